using System.Security.Cryptography;
using System.Text;

namespace Corvanta;

/// <summary>How a trade between two devices ended, as the host that decided it answers.</summary>
public enum TradeOutcome : byte
{
    Aborted = 0,
    Committed = 1,

    /// <summary>
    /// The guest asked a host that did not decide the trade, or whose folder is older than the trade: it stays pending until
    /// the right one is met.
    /// </summary>
    NotThisHost = 2,

    /// <summary>
    /// The trade was this host's and has already ended on the guest's device: a copy of that device's folder made before the
    /// end asks again, and gets nothing, since whatever the trade gave or gave back was given once already. The handshake lets
    /// a guest of an earlier version in, which knows no such outcome and takes it as it takes any end but the unknown one: it
    /// drops its record and stores the bag as the host left it, to which nothing was given. That is this outcome's meaning.
    /// </summary>
    Ended = 3,
}

/// <summary>
/// The trades of one hero that are not yet settled on both devices, saved beside the hero in every set that saves the hero.
/// As a guest, a hero keeps what it gave in a trade out of its bag, in a pending record, until the host that decided the
/// trade says how it ended. As a host, it records each trade with a guest's device, and writes that record, before asking
/// that device to store it; marks it committed when it decides, or called off; and keeps it, either way, until that device
/// has stored the end. So a trade of this host's that it has no record of has ended on the guest's device already, and a
/// question about it gets nothing: whatever it gave or gave back was given once. A trade that was recorded but never
/// committed was called off. The host knows a trade as its own by a seal on what the guest gave, made with a key that only
/// its book holds, so that no guest can ask it for what it never took; and it knows how old a trade is by the number in the
/// trade's id, which counts the trades that this book has recorded, so that a folder older than the trade tells so rather
/// than answer for it.
/// </summary>
/// <remarks>
/// One line a record, words apart: "pending", the trade's id, the host's id, then the host's name, what was given and what
/// was received, each in base64, and the host's seal; or "prepared", "committed" or "aborted", the trade's id, the guest's
/// id, and what the guest gave and what it gets, in base64; or "key" and the host's key, in base64; or "count" and how many
/// trades the book has recorded; or "lost" and the number up to which trades may have been recorded in a newer copy. A record that also moves gold in or
/// out of the guest's bank ends in one word more, the gold given and the gold received, as "given:received"; a host's record
/// of a quest handed in ends in "quest:", the quest's data id and the experience it gives, as "quest:12:50". A pending
/// record of work on a worn item ends in the word of its place ("worn:armor", "worn:right0", ...): the last item given is the
/// one taken from that place, and the last received, if the work left it whole, goes back there.
/// </remarks>
public sealed class TradeBook
{
    /// <summary>
    /// How many trades a host keeps open with one guest's hero, undecided or not yet ended on its device; one more is refused.
    /// Each guest has its own share, so that one whose device never answers cannot push out another's.
    /// </summary>
    public const int MostOpenPerGuest = 64;

    public const string Extension = ".trades";

    /// <summary>
    /// The name under which a server started without a player keeps its book, and its buildings: the ids that the game
    /// makes for heroes never begin with its mark.
    /// </summary>
    public const string ServerId = "_server";

    private static readonly Dictionary<string, TradeBook> Books = [];

    /// <summary>As a guest: the trades stored as prepared, whose end the host has yet to tell.</summary>
    public readonly List<PendingTrade> pending = [];

    /// <summary>As a host: the trades with guests' devices, until each device has stored the end.</summary>
    public readonly List<HostedTrade> hosted = [];

    /// <summary>
    /// As a guest, for this game: the pending trades that it has asked about, once each; those whose end may be on its way;
    /// the ends that it took and has yet to tell the host once they are saved; and the ends that it has stored and told. None
    /// of it is written: a new game reads the book again, and asks about whatever the file still holds.
    /// </summary>
    internal readonly HashSet<string> asked = [], awaited = [], untold = [], told = [];

    /// <summary>As a host: what its seals are made with, made once and kept.</summary>
    private byte[]? key;

    /// <summary>As a host: how many trades it has recorded, the last of which has this number in its id.</summary>
    private long count;

    /// <summary>
    /// As a host whose folder turned out older than a trade that a guest holds: the trades up to this number may have been
    /// recorded and decided in a copy of the folder that is gone, so one without a record here is not answered for.
    /// </summary>
    private long lostUpTo;

    /// <summary>Whether the book has a file, which an emptied book must then write over.</summary>
    private bool hasFile;

    /// <summary>Whether a line of the text it was read from could not be read, so that writing the book would lose it.</summary>
    private bool hasUnreadLines;

    /// <summary>
    /// Whether records may be missing, since a book that could not be read whole is kept beside: a trade without a record may
    /// then have been committed, and is not taken for called off.
    /// </summary>
    private bool mayLackRecords;

    /// <summary>Whether the host has the key that its seals are made with, in memory; it is on the disk after the next save.</summary>
    public bool HasKey => key is not null;

    public bool IsEmpty => pending.Count == 0 && hosted.Count == 0 && key is null && count == 0 && lostUpTo == 0;

    /// <summary>The book of a hero, read from its file the first time that this process asks after <see cref="ForgetRead"/>.</summary>
    public static TradeBook Of(string heroId)
    {
        if (!Books.TryGetValue(heroId, out var book))
            Books[heroId] = book = Read(PathOf(heroId));
        return book;
    }

    /// <summary>Whether a guest's book in this game waits for the host to say how a pending trade ended.</summary>
    public static bool IsAnyAwaited => Books.Values.Any(book => book.awaited.Count > 0);

    public static string PathOf(string heroId) => $"{App.DataFolder}/{heroId}{Extension}";

    /// <summary>
    /// Lets go of a hero who is deleted. Its book goes too, unless it still holds changes with guests: then it is kept, without
    /// the hero's own pending changes, so that those guests still settle them with this device, whichever hero it hosts.
    /// </summary>
    public static void Retire(string heroId)
    {
        var book = Of(heroId);
        Books.Remove(heroId);
        book.pending.Clear();
        WriteRetired(heroId, book);
    }

    /// <summary>The books of deleted heroes that still hold changes with guests, with the id of each hero.</summary>
    public static IEnumerable<(string HeroId, TradeBook Book)> Retired()
    {
        var folder = App.DataFolder;
        var ids = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + Extension).Select(path => Path.GetFileName(path)[..^Extension.Length])
            : [];
        var retired = ids.Where(id => id != ServerId && SaveFiles.IsCharacterFile(id + SaveFiles.Extension)
            && !System.IO.File.Exists(Path.Combine(folder, id + SaveFiles.Extension)));
        foreach (var id in retired.ToList())
            yield return (id, Of(id));
    }

    /// <summary>
    /// Writes a deleted hero's book once a change in it has ended, or lets the file go with its last record; the book of a
    /// server without a player stays, since its key and count answer for every change that it ever recorded.
    /// </summary>
    public static void WriteRetired(string heroId, TradeBook book)
    {
        if (book.hosted.Count == 0 && heroId != ServerId)
            AtomicFile.TryDelete(PathOf(heroId));
        else if (!AtomicFile.TryWrite(PathOf(heroId), Encoding.UTF8.GetBytes(book.Format())))
            Log.Warning($"[TradeBook] The trades of the deleted hero {heroId} could not be written again");
    }

    /// <summary>
    /// Lets go of every book read, so that the next game reads each from the file that the hero it goes with is read from:
    /// a book in memory may hold the end of a trade whose save failed, beside a hero that the next game reads as it was.
    /// </summary>
    public static void ForgetRead() => Books.Clear();

    /// <summary>
    /// How the host answers a guest that asks about a trade, and what the guest's hero gets back or receives. A trade of this
    /// host's that it has no record of has ended on the guest's device already, unless this book is older than the trade. A
    /// trade from before trades were numbered was forgotten as soon as it was called off, so for one of those the guest gets
    /// back what it says it gave.
    /// </summary>
    /// <param name="given">What the guest's record says it gave.</param>
    /// <param name="seal">The seal on that record, which tells whether this host took it.</param>
    /// <param name="givenGold">The banked gold that the guest's record says it gave.</param>
    /// <param name="givenCash">The cash that the guest's record says it gave.</param>
    public Answer Answer(
        string tradeId, string guestId, DealingCharacterItems given, string seal, int givenGold = 0, int givenCash = 0) =>
        HostedOf(tradeId, guestId) switch
        {
            { IsCommitted: true } trade => new(TradeOutcome.Committed, trade.Receives, trade.ReceivesGold, Quest: trade.Quest),
            { } trade => new(TradeOutcome.Aborted, trade.Gives, trade.GivesGold, trade.GivesCash),
            null when mayLackRecords || givenGold < 0 || givenCash < 0
                || !IsSealed(tradeId, guestId, given, givenGold, givenCash, seal) => new(TradeOutcome.NotThisHost, []),
            null => NumberOf(tradeId) switch
            {
                null => new(TradeOutcome.Aborted, given, givenGold, givenCash),
                var number when number > count || number <= lostUpTo => OlderThan(tradeId, number.Value),
                _ => new(TradeOutcome.Ended, []),
            },
        };

    /// <summary>
    /// A trade that this book may never have heard of, since the folder it was read from is older than the trade: it stays
    /// pending on the guest's device, and new trades are numbered after it, so that no later one is taken for it.
    /// </summary>
    private Answer OlderThan(string tradeId, long number)
    {
        if (number > count)
        {
            Log.Warning($"[TradeBook] The trade {tradeId} is newer than this book, which was restored from an older copy;"
                + " trades up to it stay pending on their guests' devices");
            lostUpTo = count = number;
        }
        return new(TradeOutcome.NotThisHost, []);
    }

    /// <summary>The number that a trade's id ends in, or none for a trade from before trades were numbered.</summary>
    private static long? NumberOf(string tradeId) =>
        tradeId.LastIndexOf('-') is > 0 and var dash && long.TryParse(tradeId.AsSpan(dash + 1), out var number) && number > 0
            ? number
            : null;

    /// <summary>Makes the key that seals this host's trades, if it has none; it is written with the next save.</summary>
    public void MakeKey() => key ??= RandomNumberGenerator.GetBytes(32);

    /// <summary>The id of a new trade, unique across restarts and numbered after every trade that this book has recorded.</summary>
    public string NewTradeId() => $"{Guid.NewGuid():N}-{++count}";

    /// <summary>
    /// The seal on what a guest gives in a trade with this host, items, banked gold and cash, which the guest's record keeps.
    /// </summary>
    public string Seal(string tradeId, string guestId, DealingCharacterItems gives, int givesGold = 0, int givesCash = 0)
    {
        MakeKey();
        var what = $"{tradeId} {guestId} {Encode(gives)}" + (givesGold != 0 ? $" {givesGold}" : "")
            + (givesCash != 0 ? $" cash {givesCash}" : "");
        return Convert.ToBase64String(HMACSHA256.HashData(key!, Encoding.UTF8.GetBytes(what)));
    }

    private bool IsSealed(string tradeId, string guestId, DealingCharacterItems given, int givenGold, int givenCash, string seal)
    {
        if (key is null)
            return false;
        Span<byte> told = stackalloc byte[32];
        return Convert.TryFromBase64String(seal, told, out var length) && length == told.Length
            && CryptographicOperations.FixedTimeEquals(told,
                Convert.FromBase64String(Seal(tradeId, guestId, given, givenGold, givenCash)));
    }

    public HostedTrade? HostedOf(string tradeId, string guestId) =>
        hosted.Find(trade => trade.TradeId == tradeId && trade.GuestId == guestId);

    /// <summary>Whether the guest's hero may have one more trade open with this host.</summary>
    public bool HasRoomFor(string guestId) => hosted.Count(trade => trade.GuestId == guestId) < MostOpenPerGuest;

    /// <summary>Records a trade with a guest, unless that guest has as many open as it may; answers whether it did.</summary>
    public bool Prepare(HostedTrade trade)
    {
        if (!HasRoomFor(trade.GuestId))
            return false;
        hosted.Add(trade);
        return true;
    }

    /// <summary>
    /// Marks the trade committed, or back to prepared when the decision could not be written; answers whether the book holds
    /// it undecided, as it must for anything to be decided.
    /// </summary>
    public bool Decide(string tradeId, string guestId, bool isCommitted)
    {
        if (HostedOf(tradeId, guestId) is not { IsAborted: false } trade)
            return false;
        hosted[hosted.IndexOf(trade)] = trade with { IsCommitted = isCommitted };
        return true;
    }

    /// <summary>
    /// Marks the trade called off, and keeps it until the guest's device has stored that: the device may have stored the trade
    /// and not yet heard.
    /// </summary>
    public void CallOff(string tradeId, string guestId)
    {
        if (HostedOf(tradeId, guestId) is { } trade)
            hosted[hosted.IndexOf(trade)] = trade with { IsCommitted = false, IsAborted = true };
    }

    public bool Forget(string tradeId, string guestId) => HostedOf(tradeId, guestId) is { } trade && hosted.Remove(trade);

    /// <summary>The trades decided with a guest's hero whose end its device has yet to say it stored.</summary>
    public List<HostedTrade> DecidedWith(string guestId) =>
        hosted.FindAll(trade => trade.GuestId == guestId && (trade.IsCommitted || trade.IsAborted));

    public PendingTrade? PendingOf(string tradeId) => pending.Find(trade => trade.TradeId == tradeId);

    /// <summary>The file to write with the hero, or none while the book has neither records nor a file.</summary>
    public (string Path, ReadOnlyMemory<byte> Contents)? File(string heroId)
    {
        if (IsEmpty && !hasFile && !System.IO.File.Exists(PathOf(heroId)))
            return null;
        hasFile = true;
        return (PathOf(heroId), Encoding.UTF8.GetBytes(Format()));
    }

    public string Format()
    {
        var text = new StringBuilder();
        if (key is not null)
            text.Append($"key {Convert.ToBase64String(key)}\n");
        if (count > 0)
            text.Append($"count {count}\n");
        if (lostUpTo > 0)
            text.Append($"lost {lostUpTo}\n");
        foreach (var trade in pending)
        {
            text.Append($"pending {trade.TradeId} {trade.HostId} {Convert.ToBase64String(Encoding.UTF8.GetBytes(trade.HostName))} ")
                .Append($"{Encode(trade.Gives)} {Encode(trade.Receives)} {trade.Seal}{GoldWord(trade.GivesGold, trade.ReceivesGold)}")
                .Append(trade.Worn is { } worn ? $" {worn.Word}" : "")
                .Append(CashWord(trade.GivesCash))
                .Append(trade.What is { } what ? $" {what.Word}\n" : "\n");
        }
        foreach (var trade in hosted)
        {
            text.Append($"{(trade.IsCommitted ? "committed" : trade.IsAborted ? "aborted" : "prepared")} {trade.TradeId} {GuestWord(trade.GuestId)} ")
                .Append($"{Encode(trade.Gives)} {Encode(trade.Receives)}{GoldWord(trade.GivesGold, trade.ReceivesGold)}")
                .Append($"{CashWord(trade.GivesCash)}{QuestWord(trade.Quest)}\n");
        }
        return text.ToString();
    }

    /// <summary>Reads a book's text. A line that cannot be read is logged and skipped; the rest of the book holds.</summary>
    public static TradeBook Parse(string text, string source)
    {
        var book = new TradeBook { hasFile = true };
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                switch (line.Split(' '))
                {
                    case ["pending", var id, var host, var name, var gives, var receives, .. var rest] when rest.Length <= 5:
                        // After the seal, in this order, each if there is one: the gold, the place of a worn item, the
                        // cash given and what the change is.
                        var what = rest is [_, .., var named] && named.StartsWith(ChangeSubject.Prefix, StringComparison.Ordinal)
                            ? ChangeSubject.Parse(named) ?? throw new FormatException($"\"{named}\" names no change")
                            : null;
                        var words = what is null ? rest : rest[..^1];
                        var isPaid = words is [_, .., var paid] && paid.StartsWith(CashPrefix, StringComparison.Ordinal);
                        var givesCash = isPaid ? ReadCash(words[^1]) : 0;
                        words = isPaid ? words[..^1] : words;
                        var worn = words is [_, .., var last] && last.StartsWith(WornPlace.Prefix)
                            ? WornPlace.Parse(last) ?? throw new FormatException($"\"{last}\" is no place")
                            : (WornPlace?)null;
                        words = worn is null ? words : words[..^1];
                        if (words.Length > 2)
                            throw new FormatException("it has words too many");
                        var (givesGold, receivesGold) = words is [_, var gold] ? ReadGold(gold) : (0, 0);
                        var (given, received) = (Decode(gives), Decode(receives));
                        if (worn is not null && given.Count == 0)
                            throw new FormatException("it gives no worn item");
                        book.pending.Add(new PendingTrade(id, host, Encoding.UTF8.GetString(Convert.FromBase64String(name)),
                            given, received, words is [var told, ..] ? told : "", givesGold, receivesGold, worn, what,
                            givesCash));
                        break;
                    case ["key", var key] when book.key is null:
                        book.key = Convert.FromBase64String(key);
                        break;
                    case ["count", var counted] when book.count == 0:
                        book.count = ReadCount(counted);
                        break;
                    case ["lost", var lost] when book.lostUpTo == 0:
                        book.lostUpTo = ReadCount(lost);
                        break;
                    case [var state and ("prepared" or "committed" or "aborted"), var id, var guest, var gives, var receives,
                        .. var rest] when rest.Length <= 3:
                        // The gold if any, then the cash if any, then the quest handed in if any.
                        var quest = rest is [.., var ended] && ended.StartsWith(QuestPrefix, StringComparison.Ordinal)
                            ? ReadQuest(ended)
                            : null;
                        var paidWords = quest is null ? rest : rest[..^1];
                        var isCash = paidWords is [.., var end] && end.StartsWith(CashPrefix, StringComparison.Ordinal);
                        var gaveCash = isCash ? ReadCash(paidWords[^1]) : 0;
                        var goldWords = isCash ? paidWords[..^1] : paidWords;
                        if (goldWords.Length > 1)
                            throw new FormatException("it has words too many");
                        var (gaveGold, getsGold) = goldWords is [var hostedGold] ? ReadGold(hostedGold) : (0, 0);
                        book.hosted.Add(new HostedTrade(id, ReadGuest(guest), state == "committed", Decode(gives), Decode(receives),
                            gaveGold, getsGold, IsAborted: state == "aborted", GivesCash: gaveCash, Quest: quest));
                        break;
                    default:
                        throw new FormatException("it is no record");
                }
            }
            catch (Exception error)
            {
                Log.Error($"The line \"{Log.Shortened(line)}\" of {source} cannot be read ({error.Message}); it is skipped");
                book.hasUnreadLines = true;
            }
        }
        return book;
    }

    /// <summary>
    /// Reads a hero's book, as a new game does. A file that cannot be read whole is set aside before the next save writes what could be read, so
    /// that a record it held is still on the disk for whoever mends it.
    /// </summary>
    private static TradeBook Read(string path)
    {
        SaveSet.Recover();
        TradeBook book;
        try
        {
            book = AtomicFile.Read(path) is { } bytes ? Parse(Encoding.UTF8.GetString(bytes), path) : new TradeBook();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Cannot read the trades in {path}: {error.Message}");
            book = new TradeBook { hasFile = true, hasUnreadLines = true };
        }
        if (book.hasUnreadLines && AtomicFile.SetAside(path) is { } aside)
            Log.Warning($"The trades that could not be read are kept as {aside}");
        var name = Path.GetFileName(path);
        book.mayLackRecords = Directory.Exists(Path.GetDirectoryName(path))
            && Directory.EnumerateFiles(Path.GetDirectoryName(path)!, name + "*" + AtomicFile.DamagedSuffix).Any();

        // Left undecided in a life of the host that has ended: called off, and kept until the guest's device has stored that.
        foreach (var trade in book.hosted.FindAll(trade => !trade.IsCommitted && !trade.IsAborted))
            book.CallOff(trade.TradeId, trade.GuestId);
        return book;
    }

    private const string CashPrefix = "cash:", EncodedPrefix = "id64:", QuestPrefix = "quest:";

    /// <summary>
    /// A guest's id as one word: as it is, or in base64 after a prefix when it could not stand as a word, since a guest's
    /// device says what its hero's id is.
    /// </summary>
    private static string GuestWord(string id) =>
        id.Length > 0 && !id.Any(char.IsWhiteSpace) && !id.StartsWith(EncodedPrefix, StringComparison.Ordinal)
            ? id
            : EncodedPrefix + Convert.ToBase64String(Encoding.UTF8.GetBytes(id));

    private static string ReadGuest(string word) => word.StartsWith(EncodedPrefix, StringComparison.Ordinal)
        ? Encoding.UTF8.GetString(Convert.FromBase64String(word[EncodedPrefix.Length..]))
        : word;

    private static string CashWord(int cash) => cash == 0 ? "" : $" {CashPrefix}{cash}";

    private static int ReadCash(string word) =>
        int.TryParse(word.AsSpan(CashPrefix.Length), out var cash) && cash > 0
            ? cash
            : throw new FormatException($"\"{word}\" is no cash");

    private static string QuestWord(QuestEnd? quest) => quest is { } end ? $" {QuestPrefix}{end.QuestId}:{end.Exp}" : "";

    private static QuestEnd ReadQuest(string word) =>
        word[QuestPrefix.Length..].Split(':') is [var id, var exp] && int.TryParse(id, out var questId)
        && int.TryParse(exp, out var gain) && gain >= 0
            ? new QuestEnd(questId, gain)
            : throw new FormatException($"\"{word}\" is no quest");

    private static long ReadCount(string word) =>
        long.TryParse(word, out var number) && number > 0 ? number : throw new FormatException($"\"{word}\" is no count");

    private static string GoldWord(int gives, int receives) => gives == 0 && receives == 0 ? "" : $" {gives}:{receives}";

    /// <summary>The gold given and received, neither below nothing.</summary>
    private static (int Gives, int Receives) ReadGold(string word) =>
        word.Split(':') is [var gives, var receives] && int.TryParse(gives, out var given) && given >= 0
        && int.TryParse(receives, out var received) && received >= 0
            ? (given, received)
            : throw new FormatException($"\"{word}\" is no gold");

    private static string Encode(DealingCharacterItems items)
    {
        var writer = new NetDataWriter();
        items.Serialize(writer);
        return Convert.ToBase64String(writer.Written);
    }

    private static DealingCharacterItems Decode(string base64)
    {
        var items = new DealingCharacterItems();
        items.Deserialize(new NetDataReader(Convert.FromBase64String(base64)));
        return items;
    }
}

/// <summary>A trade that this hero's device stored as prepared, and that the host has yet to say how it ended.</summary>
/// <param name="Gives">What this hero gave, kept out of its bag meanwhile.</param>
/// <param name="Receives">What it gets if the trade went through.</param>
/// <param name="Seal">The host's seal on what was given, by which it knows the trade as its own without a record.</param>
/// <param name="GivesGold">The gold that this hero's bank gave, kept out of it meanwhile.</param>
/// <param name="ReceivesGold">The gold that its bank gets if the trade went through.</param>
/// <param name="Worn">
/// For work on a worn item: where it was worn. The last of <paramref name="Gives"/> is the item as it was, taken from there,
/// and the last of <paramref name="Receives"/> the item as the work left it, unless the work destroyed it.
/// </param>
/// <param name="What">What the change is, as the host named it; none for one recorded before changes were named.</param>
/// <param name="GivesCash">The cash that this hero gave, kept out of it meanwhile.</param>
public sealed record PendingTrade(
    string TradeId, string HostId, string HostName, DealingCharacterItems Gives, DealingCharacterItems Receives, string Seal,
    int GivesGold = 0, int ReceivesGold = 0, WornPlace? Worn = null, ChangeSubject? What = null, int GivesCash = 0);

/// <summary>
/// A host's record of a trade with a guest's device: what the guest gave, and what it gets if committed; called off once
/// <paramref name="IsAborted"/>.
/// </summary>
/// <param name="Quest">For a quest handed in: the quest, which is done, and the experience it gives, only if committed.</param>
public sealed record HostedTrade(
    string TradeId, string GuestId, bool IsCommitted, DealingCharacterItems Gives, DealingCharacterItems Receives,
    int GivesGold = 0, int ReceivesGold = 0, bool IsAborted = false, int GivesCash = 0, QuestEnd? Quest = null);

/// <summary>A quest that a hero hands in, by its data id, and the experience that it gives.</summary>
public sealed record QuestEnd(int QuestId, int Exp);

/// <summary>
/// How the host answers a guest's question about a trade: the outcome, and what the guest's hero gets, the end of a quest
/// among it.
/// </summary>
public readonly record struct Answer(
    TradeOutcome Outcome, DealingCharacterItems Items, int Gold = 0, int Cash = 0, QuestEnd? Quest = null);
