namespace Brimlock;

// Seats belong to players, and a connection becomes a player only by entering the game with what the game needs to know.
// Until then it waits in a room of its own, for a few seconds at most, so that strangers who only connect keep nobody out.
// The room has two parts: one for connections that have said nothing yet, and one for those that have asked to enter,
// as a client of ours does the moment it is connected. A crowd in the first part can only push out its own kind, so one
// who asks at once waits out the loading of its map among those that have done as much. In either part those that have
// done least of the exchange go first: a guest confirms what it is sent while it loads, a stranger who only asks does not.
// And nobody is pushed out while it is still within the time that a guest of ours takes for its part of the exchange:
// its first answer in the silent part, the loading of its map in the other. Each part holds its usual few and, on top of
// them, everyone still within that time, up to as many as come at the rate that the room is built for; so strangers who
// follow the exchange exactly as a guest does must come faster than that rate to push a guest out.
public partial class BrimlockGameManager
{
    // One machine is one player, but a few may come at once from behind one address, and tests run them all on loopback.
    private const int MaxEnteringPerAddress = 4;

    // New connections a second that the room holds for their whole time to ask and to load, whatever they say. An entering
    // connection holds little, a few kilobytes until it has asked and a few tens once it has, so the room at its largest
    // costs some megabytes.
    private const int ArrivalsHeld = 64;

    // Long enough for a newcomer's confirmation of the first things it is sent to come back across any local network.
    private const float TimeToConfirm = 1;

    // Long enough for a client of ours, on a busy machine, to ask to enter once it is connected.
    private const float TimeToAsk = 2;

    /// <summary>
    /// Seconds that a new connection has to enter the game before it is closed: long enough for a slow machine to load
    /// a map, which takes a fast one under three.
    /// </summary>
    public float enterGameTimeout = 10;

    /// <summary>
    /// Seconds from its connecting for which one that has asked to enter, and confirms what it is sent, cannot be pushed
    /// out by a crowd: a guest that loads its map in this time gets in under any flood slower than the room is built for.
    /// </summary>
    public float loadingTime = 6;

    /// <summary>
    /// How many connections may be on their way into the game at once, on top of the players' seats and of those still
    /// within their time to ask or to load: as many that have not yet said a word, and as many again that have asked to
    /// enter (<see cref="RoomFor"/>).
    /// </summary>
    public int maxEnteringConnections = 8;

    // Connection id → when it came or last left its seat; in order of arrival.
    private readonly OrderedDictionary<long, float> entering = [];

    // Those of them that have asked to enter the game.
    private readonly HashSet<long> asking = [];
    private readonly FaultThrottle closures = new() { Sender = 0 };

    /// <summary>How many connections have entered the game and hold a seat.</summary>
    public int SeatedCount => Players.Values.Count(player => player.IsReady);

    /// <summary>
    /// The players' seats and both parts of the room at their largest, twice over, so that one frame's arrivals find a place.
    /// </summary>
    protected override int ServerConnectionLimit => maxConnections + 2 * (MostInRoom(asked: false) + MostInRoom(asked: true));

    /// <summary>
    /// How many may wait at once, now, in the part of the room for those that have asked to enter, or for those that have
    /// not: the usual few, and everyone still within its time to do its part, up to <see cref="MostInRoom"/>.
    /// </summary>
    public int RoomFor(bool asked)
    {
        var now = Time.Unscaled;
        var sheltered = entering.Keys.Count(id => !IsOwnClient(id) && asking.Contains(id) == asked && IsSheltered(id, now));
        return Math.Min(maxEnteringConnections + sheltered, MostInRoom(asked));
    }

    /// <summary>The most that the part of the room can hold, however many come.</summary>
    public int MostInRoom(bool asked) =>
        maxEnteringConnections + (int)MathF.Ceiling(ArrivalsHeld * (asked ? Math.Max(loadingTime, TimeToConfirm) : TimeToAsk));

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
        MakeRoomFor(connectionId);
    }

    // Turns one away from the part of the room that the connection has just come into, if that part is over-full.
    private void MakeRoomFor(long connectionId)
    {
        var hasAsked = asking.Contains(connectionId);
        var alike = entering.Keys.Where(id => !IsOwnClient(id) && asking.Contains(id) == hasAsked).ToList();
        var crowded = Crowding.Choose(alike, id => GetRemoteEndPoint(id)?.Address, GetRemoteEndPoint(connectionId)?.Address,
            MaxEnteringPerAddress, RoomFor(hasAsked), out var gone, HowFar);
        if (crowded != Crowded.No)
        {
            Close(gone, DisconnectReason.Timeout, crowded == Crowded.Address
                ? "more connections came from the same address" : "too many connections are entering");
        }
    }

    // How far the connection has kept up with the exchange: not at all, so far but past its time, or still within it.
    private long HowFar(long connectionId) => IsSheltered(connectionId, Time.Unscaled) ? 2 : HasFollowed(connectionId) ? 1 : 0;

    // Whether the connection is still within its time to do its part, and has done all of it that it could so far.
    private bool IsSheltered(long connectionId, float now)
    {
        var age = now - entering[connectionId];
        return asking.Contains(connectionId) ? age < loadingTime && HasFollowed(connectionId) : age < TimeToAsk;
    }

    // Whether the connection has confirmed what it was sent, or is too new to have done so yet.
    private bool HasFollowed(long connectionId) =>
        Transport.GetServerPeerConfirmed(connectionId) > 0 || Time.Unscaled - entering[connectionId] < TimeToConfirm;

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
