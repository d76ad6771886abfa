using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// A network of its own for a scenario: this process plays again in a network namespace whose only link is a cable with
/// nothing at its far end, as two laptops on a switch have, with no route to anywhere and so no general broadcast.
/// </summary>
internal static class NoGateway
{
    /// <summary>The cable's end, and its network's own broadcast address.</summary>
    public const string Address = "10.77.0.1", Broadcast = "10.77.0.255";

    private const string Inside = "CORVANTA_NO_GATEWAY";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    /// <summary>Whether this process is the one in the namespace.</summary>
    public static bool IsInside => Environment.GetEnvironmentVariable(Inside) == "1";

    /// <summary>
    /// Plays the same command again in the namespace, where the cable is still unplugged. Null if this machine cannot
    /// make one and need not (only root may be asked to); otherwise what the replay said, and whether it passed.
    /// </summary>
    public static (bool Passed, string Said)? Replay() => ReplayInNamespace(Inside,
        "ip link set lo up && ip link add cable type veth peer name far && ip link set far up");

    /// <summary>
    /// Plays this process's command again in a network namespace of its own, after the shell commands of
    /// <paramref name="setUp"/>, with the variable <paramref name="inside"/> set to 1. Null if this machine cannot make one
    /// and need not (only root may be asked to); otherwise what the replay said, and whether it passed.
    /// </summary>
    public static (bool Passed, string Said)? ReplayInNamespace(string inside, string setUp)
    {
        var isRoot = Environment.UserName == "root";
        if (!OperatingSystem.IsLinux())
            return null;

        // A user namespace lets anyone have a network namespace where the kernel allows it; root needs none.
        List<string> command = ["unshare", "--net", .. isRoot ? Array.Empty<string>() : ["--map-root-user"],
            "sh", "-c", setUp + " && exec \"$@\"",
            "sh", Environment.ProcessPath!, .. Environment.GetCommandLineArgs()];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[inside] = "1";
        using var process = Process.Start(start)!;
        var said = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        var text = string.Concat(said.Result);
        var couldNotStart = process.ExitCode != 0 && text.Contains("unshare:");
        return couldNotStart && !isRoot ? null : (process.ExitCode == 0, text);
    }

    /// <summary>Plugs the cable in: the link gets its address, and with it a network to search.</summary>
    public static void PlugIn() =>
        Run("ip", "addr", "add", $"{Address}/24", "broadcast", Broadcast, "dev", "cable", "&&", "ip", "link", "set", "cable", "up");

    /// <summary>The routing table, which must have no default route.</summary>
    public static string Routes() => Run("ip", "route");

    internal static string Run(params string[] words)
    {
        using var process = Process.Start(new ProcessStartInfo("sh", ["-c", string.Join(' ', words)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new ScenarioFailure($"{string.Join(' ', words)} failed: {output}");
    }
}
