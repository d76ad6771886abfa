namespace Corvanta.Playtest;

/// <summary>
/// A network of its own for a scenario whose only link is a cable with nothing at its far end, as two laptops on a switch
/// have, with no route to anywhere and so no general broadcast.
/// </summary>
internal static class NoGateway
{
    /// <summary>The cable's end, and its network's own broadcast address.</summary>
    public const string Address = "10.77.0.1", Broadcast = "10.77.0.255";

    private const string Inside = "CORVANTA_NO_GATEWAY";

    /// <summary>Whether this process is the one in the namespace.</summary>
    public static bool IsInside => OwnNetwork.IsInside(Inside);

    /// <summary>Plays the same command again in the namespace, where the cable is still unplugged.</summary>
    public static (bool Passed, string Said)? Replay() => OwnNetwork.Replay(Inside,
        "ip link set lo up && ip link add cable type veth peer name far && ip link set far up");

    /// <summary>Plugs the cable in: the link gets its address, and with it a network to search.</summary>
    public static void PlugIn() => OwnNetwork.Run(
        "ip", "addr", "add", $"{Address}/24", "broadcast", Broadcast, "dev", "cable", "&&", "ip", "link", "set", "cable", "up");

    /// <summary>The routing table, which must have no default route.</summary>
    public static string Routes() => OwnNetwork.Run("ip", "route");
}
