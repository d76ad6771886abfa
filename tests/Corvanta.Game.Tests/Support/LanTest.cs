namespace Corvanta.Testing;

/// <summary>
/// Games on several devices that meet over loopback UDP. Code given to a peer reaches that peer's game through
/// <see cref="Local"/>, and must not touch the test's own members.
/// </summary>
public abstract class LanTest : IDisposable
{
    private readonly int port = Sandbox.FreePort(), discoveryPort = Sandbox.FreePort();

    protected PeerGroup Devices { get; } = new();

    public void Dispose()
    {
        Devices.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A device that is switched on but not playing. Its hero will bear its name.</summary>
    /// <param name="prepare">Changes the device's game before it starts, say to add a definition.</param>
    protected Peer NewDevice(string name, Action? prepare = null)
    {
        var peer = Boot(Devices.Add(name));
        if (prepare is not null)
            peer.Run(prepare);
        return peer;
    }

    protected Peer Host(string name = "Ann", Action? prepare = null) => Start(NewDevice(name, prepare), GameStartType.Host);

    protected Peer Join(string name, Action? prepare = null) => Start(NewDevice(name, prepare), GameStartType.Client);

    /// <summary>Starts the device's game and waits until its hero stands on the map.</summary>
    protected Peer Start(Peer peer, GameStartType startType)
    {
        Assert.True(Begin(peer, startType));
        Devices.StepUntil(peer, () => Local.IsPlaying);
        Settle();
        return peer;
    }

    /// <summary>Starts the device's game without waiting.</summary>
    protected static bool Begin(Peer peer, GameStartType startType)
    {
        var name = peer.Name;
        return peer.Run(() => Local.Start(name, startType));
    }

    protected void Relaunch(Peer peer)
    {
        peer.Restart();
        Boot(peer);
    }

    /// <summary>Runs the code on a device, and waits for its consequences to reach all the others.</summary>
    protected void Do(Peer peer, Action code)
    {
        peer.Run(code);
        Settle();
    }

    protected void Settle() => Devices.StepSeconds(0.3f);

    protected static void AssertTold(Peer peer, params GameMessage.Type[] messages)
    {
        Assert.Equal(messages, peer.Run(() => Local.Told.ToArray()));
        peer.Run(() => Local.Told.Clear());
    }

    private Peer Boot(Peer peer)
    {
        var (gamePort, searchPort) = (port, discoveryPort);
        peer.Run(() => Local.Boot(gamePort, searchPort));
        return peer;
    }
}
