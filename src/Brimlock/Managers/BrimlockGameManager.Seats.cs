namespace Brimlock;

// Seats belong to players, and a connection becomes a player only by entering the game with what the game needs to know.
// Until then it waits in a room of its own, for a few seconds at most, so that strangers who only connect keep nobody out.
// The room has two parts: one for connections that have said nothing yet, and one for those that have asked to enter,
// as a client of ours does the moment it is connected. A crowd in the first part can only push out its own kind, so one
// who asks at once waits out the loading of its map among those that have done as much. In either part those that have
// done least of the exchange go first: a guest confirms what it is sent while it loads, a stranger who only asks does not.
// And the part for those that have asked grows with how many ask, so that even strangers who follow the exchange as a
// guest does must come faster than a guest loads its map to push it out.
public partial class BrimlockGameManager
{
    // One machine is one player, but a few may come at once from behind one address, and tests run them all on loopback.
    private const int MaxEnteringPerAddress = 4;

    // How far the part for those that have asked may grow past its usual size. An entering connection holds little, a
    // few tens of kilobytes, so sixteen times the usual room costs a few megabytes at most.
    private const int MaxRoomGrowth = 16;

    // Long enough for a newcomer's confirmation of the first things it is sent to come back across any local network.
    private const float TimeToConfirm = 1;

    /// <summary>
    /// Seconds that a new connection has to enter the game before it is closed: long enough for a slow machine to load
    /// a map, which takes a fast one under three.
    /// </summary>
    public float enterGameTimeout = 10;

    /// <summary>
    /// How many connections may be on their way into the game at once, on top of the players' seats: as many that have
    /// not yet said a word, and as many again that have asked to enter, or more while many ask (<see cref="AskingRoom"/>).
    /// </summary>
    public int maxEnteringConnections = 8;

    // Connection id → when it came or last left its seat; in order of arrival.
    private readonly OrderedDictionary<long, float> entering = [];

    // Those of them that have asked to enter the game.
    private readonly HashSet<long> asking = [];

    // How many have asked to enter lately: a count that fades over the time that one has to enter, and so, for a steady
    // stream, about as many as would be waiting at once if none were pushed out.
    private float recentAskers;
    private float recentAskersAt;
    private readonly FaultThrottle closures = new() { Sender = 0 };

    /// <summary>How many connections have entered the game and hold a seat.</summary>
    public int SeatedCount => Players.Values.Count(player => player.IsReady);

    /// <summary>
    /// The players' seats and both parts of the room at their largest, twice over, so that one frame's arrivals find a place.
    /// </summary>
    protected override int ServerConnectionLimit => maxConnections + 2 * (maxEnteringConnections + MaxAskingRoom);

    /// <summary>How many of those that have asked to enter may wait at once, now.</summary>
    public int AskingRoom => Math.Clamp((int)MathF.Ceiling(RecentAskers(Time.Unscaled)), maxEnteringConnections, MaxAskingRoom);

    private int MaxAskingRoom => maxEnteringConnections * MaxRoomGrowth;

    private void Seat(long connectionId, float now)
    {
        if (SeatedCount >= maxConnections)
        {
            Close(connectionId, DisconnectReason.ServerFull, "the game is full");
            return;
        }

        entering[connectionId] = now;
        MakeRoomFor(connectionId);
    }

    /// <summary>The connection has asked to enter, and so moves to the part of the room for those that have.</summary>
    private void NoteAsking(long connectionId)
    {
        if (!entering.ContainsKey(connectionId) || !asking.Add(connectionId))
            return;
        recentAskers = RecentAskers(Time.Unscaled) + 1;
        MakeRoomFor(connectionId);
    }

    private float RecentAskers(float now)
    {
        recentAskers *= MathF.Exp(-Math.Max(0, now - recentAskersAt) / Math.Max(enterGameTimeout, 1));
        recentAskersAt = now;
        return recentAskers;
    }

    // Turns one away from the part of the room that the connection has just come into, if that part is over-full.
    private void MakeRoomFor(long connectionId)
    {
        var hasAsked = asking.Contains(connectionId);
        var alike = entering.Keys.Where(id => !IsOwnClient(id) && asking.Contains(id) == hasAsked).ToList();
        var crowded = Crowding.Choose(alike, id => GetRemoteEndPoint(id)?.Address, GetRemoteEndPoint(connectionId)?.Address,
            MaxEnteringPerAddress, hasAsked ? AskingRoom : maxEnteringConnections, out var gone, HasFollowed);
        if (crowded != Crowded.No)
        {
            Close(gone, DisconnectReason.Timeout, crowded == Crowded.Address
                ? "more connections came from the same address" : "too many connections are entering");
        }
    }

    // Whether the connection has confirmed what it was sent, or is too new to have done so yet.
    private long HasFollowed(long connectionId) =>
        Transport.GetServerPeerConfirmed(connectionId) > 0 || Time.Unscaled - entering[connectionId] < TimeToConfirm ? 1 : 0;

    // A host's own client waits for the map to load, however long that takes, and is never a stranger.
    private bool IsOwnClient(long connectionId) => IsClient && connectionId == ClientConnectionId;

    /// <summary>True if the connection may take a seat now; otherwise it has been told that the game is full.</summary>
    private bool TakeSeat(long connectionId)
    {
        if (SeatedCount >= maxConnections)
        {
            Close(connectionId, DisconnectReason.ServerFull, "the game is full");
            return false;
        }
        Forget(connectionId);
        return true;
    }

    /// <summary>A player who leaves its seat is a newcomer again, with the same few seconds to come back.</summary>
    private void Unseat(long connectionId, float now)
    {
        entering.Remove(connectionId);
        entering[connectionId] = now;
        asking.Add(connectionId);
    }

    /// <summary>
    /// The server's own load kept those on their way in from entering, and each must now load the new map as a newcomer
    /// does: their few seconds start again, or one who joined just before the host took a portal would be turned away.
    /// </summary>
    private void RestartEnteringClocks(float now)
    {
        foreach (var connectionId in entering.Keys.ToList())
            entering[connectionId] = now;
    }

    private void CloseLateComers(float now)
    {
        for (var i = 0; i < entering.Count && now - entering.GetAt(i).Value > enterGameTimeout; i++)
        {
            if (!IsOwnClient(entering.GetAt(i).Key))
                Close(entering.GetAt(i--).Key, DisconnectReason.Timeout, $"it did not enter the game within {enterGameTimeout:0.#} s");
        }
    }

    private void Forget(long connectionId)
    {
        entering.Remove(connectionId);
        asking.Remove(connectionId);
    }

    private void ForgetEveryone()
    {
        entering.Clear();
        asking.Clear();
        recentAskers = 0;
    }

    private void Close(long connectionId, DisconnectReason reason, string why)
    {
        Forget(connectionId);
        if (LogInfo && closures.Admit(LogLevel.Info))
            Log.Info(Prefixed($"Closing connection {connectionId} from {GetRemoteEndPoint(connectionId)}: {why}"));
        Transport.ServerDisconnect(connectionId, reason);
    }
}
