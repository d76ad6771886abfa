namespace Brimlock;

// Seats belong to players, and a connection becomes a player only by entering the game with what the game needs to know.
// Until then it waits in a room of its own, for a few seconds at most, so that strangers who only connect keep nobody out.
// The room has two parts: one for connections that have said nothing yet, and one for those that have asked to enter,
// as a client of ours does the moment it is connected. A crowd in the first part can only push out its own kind, so one
// who asks at once waits out the loading of its map among those that have done as much.
public partial class BrimlockGameManager
{
    // One machine is one player, but a few may come at once from behind one address, and tests run them all on loopback.
    private const int MaxEnteringPerAddress = 4;

    /// <summary>
    /// Seconds that a new connection has to enter the game before it is closed: long enough for a slow machine to load
    /// a map, which takes a fast one under three.
    /// </summary>
    public float enterGameTimeout = 10;

    /// <summary>
    /// How many connections may be on their way into the game at once, on top of the players' seats: as many that have
    /// asked to enter, and as many again that have not yet said a word.
    /// </summary>
    public int maxEnteringConnections = 8;

    // Connection id → when it came or last left its seat; in order of arrival.
    private readonly OrderedDictionary<long, float> entering = [];

    // Those of them that have asked to enter the game.
    private readonly HashSet<long> asking = [];
    private readonly FaultThrottle closures = new() { Sender = 0 };

    /// <summary>How many connections have entered the game and hold a seat.</summary>
    public int SeatedCount => Players.Values.Count(player => player.IsReady);

    /// <summary>The players' seats and both parts of the room, twice over, so that one frame's arrivals find a place.</summary>
    protected override int ServerConnectionLimit => maxConnections + 4 * maxEnteringConnections;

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
        if (entering.ContainsKey(connectionId) && asking.Add(connectionId))
            MakeRoomFor(connectionId);
    }

    // Turns one away from the part of the room that the connection has just come into, if that part is over-full.
    private void MakeRoomFor(long connectionId)
    {
        var hasAsked = asking.Contains(connectionId);
        var alike = entering.Keys.Where(id => !IsOwnClient(id) && asking.Contains(id) == hasAsked).ToList();
        var crowded = Crowding.Choose(alike, id => GetRemoteEndPoint(id)?.Address, GetRemoteEndPoint(connectionId)?.Address,
            MaxEnteringPerAddress, maxEnteringConnections, out var gone);
        if (crowded != Crowded.No)
        {
            Close(gone, DisconnectReason.Timeout, crowded == Crowded.Address
                ? "more connections came from the same address" : "too many connections are entering");
        }
    }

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
    }

    private void Close(long connectionId, DisconnectReason reason, string why)
    {
        Forget(connectionId);
        if (LogInfo && closures.Admit(LogLevel.Info))
            Log.Info(Prefixed($"Closing connection {connectionId} from {GetRemoteEndPoint(connectionId)}: {why}"));
        Transport.ServerDisconnect(connectionId, reason);
    }
}
