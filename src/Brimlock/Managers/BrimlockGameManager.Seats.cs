namespace Brimlock;

// Seats belong to players, and a connection becomes a player only by entering the game with what the game needs to know.
// Until then it waits in a room of its own, for a few seconds at most, so that strangers who only connect keep nobody out.
public partial class BrimlockGameManager
{
    // One machine is one player, but a few may come at once from behind one address, and tests run them all on loopback.
    private const int MaxEnteringPerAddress = 4;

    /// <summary>
    /// Seconds that a new connection has to enter the game before it is closed: long enough for a slow machine to load
    /// a map, which takes a fast one under three.
    /// </summary>
    public float enterGameTimeout = 10;

    /// <summary>How many connections may be on their way into the game at once, on top of the players' seats.</summary>
    public int maxEnteringConnections = 8;

    // Connection id → when it came or last left its seat; in order of arrival.
    private readonly OrderedDictionary<long, float> entering = [];
    private readonly FaultThrottle closures = new() { Sender = 0 };

    /// <summary>How many connections have entered the game and hold a seat.</summary>
    public int SeatedCount => Players.Values.Count(player => player.IsReady);

    /// <summary>The players' seats and a room for newcomers, twice over, so that one frame's arrivals find a place.</summary>
    protected override int ServerConnectionLimit => maxConnections + 2 * maxEnteringConnections;

    private void Seat(long connectionId, float now)
    {
        if (SeatedCount >= maxConnections)
        {
            Close(connectionId, DisconnectReason.ServerFull, "the game is full");
            return;
        }

        entering[connectionId] = now;
        var strangers = entering.Keys.Where(id => !IsOwnClient(id)).ToList();
        var crowded = Crowding.Choose(strangers, id => GetRemoteEndPoint(id)?.Address, GetRemoteEndPoint(connectionId)?.Address,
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
        entering.Remove(connectionId);
        return true;
    }

    /// <summary>A player who leaves its seat is a newcomer again, with the same few seconds to come back.</summary>
    private void Unseat(long connectionId, float now)
    {
        entering.Remove(connectionId);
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

    private void Close(long connectionId, DisconnectReason reason, string why)
    {
        entering.Remove(connectionId);
        if (LogInfo && closures.Admit(LogLevel.Info))
            Log.Info(Prefixed($"Closing connection {connectionId} from {GetRemoteEndPoint(connectionId)}: {why}"));
        Transport.ServerDisconnect(connectionId, reason);
    }
}
