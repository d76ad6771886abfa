using System.Net;

namespace Corvanta;

/// <summary>
/// The senders that answer a search, and which of them to list. A sender is an address and the game port that its answer
/// names, since games hosted on one machine answer from the same address and discovery port. Anyone on the network can
/// answer, from as many addresses as it likes and as often as it likes, so a sender is judged by what a host of ours does:
/// it answers each request once, so a sender is allowed as many answers as requests have gone out since it was first
/// heard, and a little ahead; one that answers more, or answers before anything was asked, is taken for a flood and never
/// listed. One address may speak for a few game ports only, as many games as one machine hosts. A sender is listed once it
/// has answered two searches in pace, and a listed host keeps its place for as long as it answers: newcomers wait for a
/// free place, however many they are and however fast they come. The work for one answer does not depend on how many are
/// heard, and only a listed host's answer is kept.
/// </summary>
public sealed class HeardHosts
{
    /// <summary>More than any local network has hosts of this game, and more than a few strangers can pretend to be.</summary>
    public const int MaxHosts = 64;

    /// <summary>How many senders are remembered at once, the listed ones among them.</summary>
    public const int MaxHeard = 4096;

    /// <summary>How many game ports one address may answer for at once: more games than anyone hosts on one machine.</summary>
    public const int MaxPortsPerAddress = 8;

    /// <summary>
    /// The searches, from the first that was answered, whose hosts count as found together and are ordered by address: one
    /// answer of a host lost on a busy network must not put it behind every look-alike that was luckier.
    /// </summary>
    public const int SettlingRounds = 4;

    private readonly Dictionary<IPEndPoint, Sender> senders = [];
    private readonly Dictionary<IPAddress, int> portsByAddress = [];
    private readonly List<Sender> listed = [];

    // Those not listed, the one heard least recently first: those that keep to a host's pace, and those that do not.
    private readonly LinkedList<Sender> waiting = [], flooding = [];
    private int? firstRound;

    /// <summary>Set when what the list shows has changed; whoever redraws it clears it.</summary>
    public bool IsDirty { get; set; }

    /// <summary>How many senders are remembered now.</summary>
    public int Count => senders.Count;

    /// <summary>
    /// The listed hosts, each by its address and the game port that it names (0 for a host that names none), those heard
    /// from the earliest search first and, among those, by address and port; those heard in the first few searches all
    /// count as heard in the first.
    /// </summary>
    public IEnumerable<(IPEndPoint From, DiscoveryData Data)> Listed => listed
        .OrderBy(host => host.FirstRound - firstRound < SettlingRounds ? 0 : host.FirstRound)
        .ThenBy(host => host.From, EndPointOrder.Instance)
        .Select(host => (host.From, host.Data));

    /// <summary>
    /// One answer, <paramref name="text"/> from <paramref name="from"/> (of which only the address counts), heard while the
    /// search's <paramref name="round"/>th round is out; <paramref name="asked"/> counts every request that has gone out, and
    /// <paramref name="ahead"/> is how many answers a sender may give ahead of them, as when a slow host's answers come
    /// together.
    /// </summary>
    public void Hear(IPEndPoint from, string text, int round, long asked, int ahead, float now)
    {
        // Nobody has been asked yet, or it is no host's answer and so nobody's.
        if (round <= 0 || !DiscoveryData.TryParse(text, out var data))
            return;
        firstRound ??= round;

        var host = new IPEndPoint(from.Address, data.gamePort);
        if (!senders.TryGetValue(host, out var sender))
        {
            if (portsByAddress.GetValueOrDefault(host.Address) >= MaxPortsPerAddress || !MakeRoom(round, now))
                return;
            sender = new Sender(host, round, asked - ahead);
            senders[host] = sender;
            portsByAddress[host.Address] = portsByAddress.GetValueOrDefault(host.Address) + 1;
            sender.Node = waiting.AddLast(sender);
        }

        sender.HeardAt = now;
        sender.Credit = Math.Min(ahead, sender.Credit + (asked - sender.AskedAt));
        sender.AskedAt = asked;
        if (sender.IsFlooding || --sender.Credit < 0)
        {
            Flood(sender);
            return;
        }
        if (sender.LastRound != round)
            (sender.LastRound, sender.Rounds) = (round, sender.Rounds + 1);
        if (sender.IsListed)
        {
            if (data != sender.Data)
                (sender.Data, IsDirty) = (data, true);
            return;
        }

        Touch(waiting, sender);
        if (sender.Rounds >= 2 && listed.Count < MaxHosts)
        {
            waiting.Remove(sender.Node!);
            (sender.Data, sender.Node, sender.IsListed, IsDirty) = (data, null, true, true);
            listed.Add(sender);
        }
    }

    /// <summary>Forgets every sender silent for longer than <paramref name="after"/> seconds; the last listed one among them.</summary>
    public DiscoveryData? Forget(float now, float after)
    {
        DiscoveryData? gone = null;
        for (var i = listed.Count - 1; i >= 0; i--)
        {
            if (now - listed[i].HeardAt <= after)
                continue;
            gone = listed[i].Data;
            Remove(listed[i]);
            listed.RemoveAt(i);
            IsDirty = true;
        }
        foreach (var queue in new[] { waiting, flooding })
        {
            while (queue.First is { } oldest && now - oldest.Value.HeardAt > after)
            {
                Remove(oldest.Value);
                queue.RemoveFirst();
            }
        }
        return gone;
    }

    public void Clear()
    {
        senders.Clear();
        portsByAddress.Clear();
        listed.Clear();
        waiting.Clear();
        flooding.Clear();
        (firstRound, IsDirty) = (null, true);
    }

    private static void Touch(LinkedList<Sender> queue, Sender sender)
    {
        queue.Remove(sender.Node!);
        queue.AddLast(sender.Node!);
    }

    private void Flood(Sender sender)
    {
        if (sender.IsFlooding)
        {
            Touch(flooding, sender);
            return;
        }
        sender.IsFlooding = true;
        if (sender.IsListed)
        {
            listed.Remove(sender);
            (sender.IsListed, IsDirty) = (false, true);
        }
        else
        {
            waiting.Remove(sender.Node!);
        }
        sender.Node = flooding.AddLast(sender);
    }

    // A newcomer takes the place of one that has missed a search since it was last heard, or else of a flood; while every
    // place is held by senders that keep to a host's pace, it is not heard, and asks again in the next search.
    private bool MakeRoom(int round, float now)
    {
        if (senders.Count < MaxHeard)
            return true;
        var gone = waiting.First is { } oldest && oldest.Value.LastRound < round - 1 ? oldest : flooding.First;
        if (gone is null)
            return false;
        Remove(gone.Value);
        gone.List!.Remove(gone);
        return true;
    }

    // Forgets the sender, and that its address answers for its port; where it was listed or queued is for the caller.
    private void Remove(Sender sender)
    {
        senders.Remove(sender.From);
        var ports = portsByAddress[sender.From.Address] - 1;
        if (ports > 0)
            portsByAddress[sender.From.Address] = ports;
        else
            portsByAddress.Remove(sender.From.Address);
    }

    private sealed class Sender(IPEndPoint from, int round, long askedAt)
    {
        /// <summary>The address that it answers from, and the game port that it names.</summary>
        public IPEndPoint From { get; } = from;

        /// <summary>The search in which it was first heard since it last fell silent.</summary>
        public int FirstRound { get; } = round;

        /// <summary>What it says, once it is listed.</summary>
        public DiscoveryData Data { get; set; }

        public long AskedAt { get; set; } = askedAt;

        /// <summary>Answers that it may still give for the requests gone out so far.</summary>
        public long Credit { get; set; }

        /// <summary>The last search that it answered, and how many it has answered, two being enough.</summary>
        public int LastRound { get; set; }

        public int Rounds { get; set; }

        public float HeardAt { get; set; }

        public bool IsListed { get; set; }

        public bool IsFlooding { get; set; }

        /// <summary>Its place in the queue of those not listed.</summary>
        public LinkedListNode<Sender>? Node { get; set; }
    }

    /// <summary>Addresses by their bytes, then ports: an order that a sender cannot change by answering sooner.</summary>
    private sealed class EndPointOrder : IComparer<IPEndPoint>
    {
        public static readonly EndPointOrder Instance = new();

        public int Compare(IPEndPoint? one, IPEndPoint? other)
        {
            var (a, b) = (one!.Address.GetAddressBytes(), other!.Address.GetAddressBytes());
            var byBytes = a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.AsSpan().SequenceCompareTo(b);
            return byBytes != 0 ? byBytes : one.Port.CompareTo(other.Port);
        }
    }
}
