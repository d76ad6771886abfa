namespace Corvanta.Playtest;

// Other devices, each with its own world, data folder and class-wide state. Whoever is acting steps all the others along.
internal abstract partial class Scenario
{
    private PeerGroup? peers;
    private Peer? actor;
    private Action? stepOthers;

    /// <summary>Adds a device with an empty world and no window.</summary>
    protected Peer AddPeer(string name)
    {
        var peer = (peers ??= new PeerGroup(options.Seed)).Add(name);
        peer.MakeTwinOf(this);
        stepOthers = StepPeers;

        // A delegate of the base library crosses into the peer as it is, and still runs out here.
        Action stepHere = () => Step();
        var size = Screen.Size;
        peer.Run(() => (stepOthers, Screen.Size) = (stepHere, size));
        return peer;
    }

    /// <summary>
    /// Plays a script as the peer's player: <c>On(guest, () => Click("Join"))</c>. In there the scenario's methods and fields,
    /// and every static, are the peer's own; the script may capture plain values only.
    /// </summary>
    protected void On(Peer peer, Action script)
    {
        actor = peer;
        peer.Run(script);
        actor = null;
    }

    /// <summary>Plays a script as the peer's player, and gives back what it found, which must be a plain value.</summary>
    protected T On<T>(Peer peer, Func<T> script)
    {
        actor = peer;
        var result = peer.Run(script);
        actor = null;
        return result;
    }

    private void StepPeers()
    {
        foreach (var peer in peers!.Peers)
        {
            if (peer != actor)
                peer.Step(FrameSeconds);
            if (peer.Errors is [var error, ..])
                Fail($"{peer.Name} logged an error: {error}");
        }
    }

    private void DismissPeers()
    {
        stepOthers = null;
        peers?.Dispose();
    }
}
