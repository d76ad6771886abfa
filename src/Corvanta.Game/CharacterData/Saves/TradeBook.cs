using System.Security.Cryptography;
using System.Text;

namespace Corvanta;

/// <summary>How a trade between two devices ended, as the host that decided it answers.</summary>
public enum TradeOutcome : byte
{
    Aborted = 0,
    Committed = 1,

    /// <summary>The guest asked a host that did not decide the trade: it stays pending until the right one is met.</summary>
    NotThisHost = 2,
}

/// <summary>
/// The trades of one hero that are not yet settled on both devices, saved beside the hero in every set that saves the hero.
/// As a guest, a hero keeps what it gave in a trade out of its bag, in a pending record, until the host that decided the
/// trade says how it ended. As a host, it records each trade with a guest's device before asking that device to store it,
/// marks it committed when it decides, and keeps it until that device has stored the end. A trade that was recorded but
/// never committed was called off, and so is one of this host's that it has no record of: a committed record is kept until
/// the guest's device has stored the end, so only a trade that can no longer be committed is ever ended without that. The
/// host knows a trade as its own by a seal on what the guest gave, made with a key that only its book holds, so that no
/// guest can ask it for what it never took.
/// </summary>
/// <remarks>
/// One line a record, words apart: "pending", the trade's id, the host's id, then the host's name, what was given and what
/// was received, each in base64, and the host's seal; or "prepared" or "committed", the trade's id, the guest's id, and what
/// the guest gave and what it gets, in base64; or "key" and the host's key, in base64. A record that also moves gold in or
/// out of the guest's bank ends in one word more, the gold given and the gold received, as "given:received". A pending
/// record of work on a worn item ends in the word of its place ("worn:armor", "worn:right0", ...): the last item given is the
/// one taken from that place, and the last received, if the work left it whole, goes back there.
/// </remarks>
public sealed class TradeBook
{
    /// <summary>
    /// How many trades not yet decided a host keeps; the oldest go first. A committed one is never let go before the guest's
    /// device has stored it, since its absence would then read as called off.
    /// </summary>
    public const int MostKept = 256;

    public const string Extension = ".trades";

    private static readonly Dictionary<string, TradeBook> Books = [];

    /// <summary>As a guest: the trades stored as prepared, whose end the host has yet to tell.</summary>
    public readonly List<PendingTrade> pending = [];

    /// <summary>As a host: the trades with guests' devices, until each device has stored the end.</summary>
    public readonly List<HostedTrade> hosted = [];

    /// <summary>As a host: what its seals are made with, made once and kept.</summary>
    private byte[]? key;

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

    public bool IsEmpty => pending.Count == 0 && hosted.Count == 0 && key is null;

    /// <summary>The book of a hero, read from its file the first time that this process asks after <see cref="ForgetRead"/>.</summary>
    public static TradeBook Of(string heroId)
    {
        if (!Books.TryGetValue(heroId, out var book))
            Books[heroId] = book = Read(PathOf(heroId));
        return book;
    }

    public static string PathOf(string heroId) => $"{App.DataFolder}/{heroId}{Extension}";

    /// <summary>
    /// Lets go of every book read, so that the next game reads each from the file that the hero it goes with is read from:
    /// a book in memory may hold the end of a trade whose save failed, beside a hero that the next game reads as it was.
    /// </summary>
    public static void ForgetRead() => Books.Clear();

    /// <summary>
    /// How the host answers a guest that asks about a trade, and what the guest's hero gets back or receives. A trade of this
    /// host's that it has no record of was called off, and the guest gets back what it says it gave.
    /// </summary>
    /// <param name="given">What the guest's record says it gave.</param>
    /// <param name="seal">The seal on that record, which tells whether this host took it.</param>
    /// <param name="givenGold">The banked gold that the guest's record says it gave.</param>
    public (TradeOutcome Outcome, DealingCharacterItems Items, int Gold) Answer(
        string tradeId, string guestId, DealingCharacterItems given, string seal, int givenGold = 0) =>
        HostedOf(tradeId, guestId) switch
        {
            { IsCommitted: true } trade => (TradeOutcome.Committed, trade.Receives, trade.ReceivesGold),
            { } trade => (TradeOutcome.Aborted, trade.Gives, trade.GivesGold),
            null when !mayLackRecords && givenGold >= 0 && IsSealed(tradeId, guestId, given, givenGold, seal) =>
                (TradeOutcome.Aborted, given, givenGold),
            null => (TradeOutcome.NotThisHost, [], 0),
        };

    /// <summary>Makes the key that seals this host's trades, if it has none; it is written with the next save.</summary>
    public void MakeKey() => key ??= RandomNumberGenerator.GetBytes(32);

    /// <summary>
    /// The seal on what a guest gives in a trade with this host, items and banked gold, which the guest's record keeps.
    /// </summary>
    public string Seal(string tradeId, string guestId, DealingCharacterItems gives, int givesGold = 0)
    {
        MakeKey();
        var what = $"{tradeId} {guestId} {Encode(gives)}" + (givesGold != 0 ? $" {givesGold}" : "");
        return Convert.ToBase64String(HMACSHA256.HashData(key!, Encoding.UTF8.GetBytes(what)));
    }

    private bool IsSealed(string tradeId, string guestId, DealingCharacterItems given, int givenGold, string seal)
    {
        if (key is null)
            return false;
        Span<byte> told = stackalloc byte[32];
        return Convert.TryFromBase64String(seal, told, out var length) && length == told.Length
            && CryptographicOperations.FixedTimeEquals(told, Convert.FromBase64String(Seal(tradeId, guestId, given, givenGold)));
    }

    public HostedTrade? HostedOf(string tradeId, string guestId) =>
        hosted.Find(trade => trade.TradeId == tradeId && trade.GuestId == guestId);

    public void Prepare(HostedTrade trade)
    {
        hosted.Add(trade);
        var undecided = hosted.Count(each => !each.IsCommitted);
        if (undecided > MostKept)
            hosted.RemoveAll(each => !each.IsCommitted && undecided-- > MostKept);
    }

    /// <summary>Marks the trade committed, or back to prepared when the decision could not be written.</summary>
    public void Decide(string tradeId, string guestId, bool isCommitted)
    {
        if (HostedOf(tradeId, guestId) is { } trade)
            hosted[hosted.IndexOf(trade)] = trade with { IsCommitted = isCommitted };
    }

    public bool Forget(string tradeId, string guestId) => HostedOf(tradeId, guestId) is { } trade && hosted.Remove(trade);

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
        foreach (var trade in pending)
        {
            text.Append($"pending {trade.TradeId} {trade.HostId} {Convert.ToBase64String(Encoding.UTF8.GetBytes(trade.HostName))} ")
                .Append($"{Encode(trade.Gives)} {Encode(trade.Receives)} {trade.Seal}{GoldWord(trade.GivesGold, trade.ReceivesGold)}")
                .Append(trade.Worn is { } worn ? $" {worn.Word}\n" : "\n");
        }
        foreach (var trade in hosted)
        {
            text.Append($"{(trade.IsCommitted ? "committed" : "prepared")} {trade.TradeId} {trade.GuestId} ")
                .Append($"{Encode(trade.Gives)} {Encode(trade.Receives)}{GoldWord(trade.GivesGold, trade.ReceivesGold)}\n");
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
                    case ["pending", var id, var host, var name, var gives, var receives, .. var rest] when rest.Length <= 3:
                        // The place of a worn item comes last, after the gold if any.
                        var worn = rest is [_, .., var last] && last.StartsWith(WornPlace.Prefix)
                            ? WornPlace.Parse(last) ?? throw new FormatException($"\"{last}\" is no place")
                            : (WornPlace?)null;
                        var words = worn is null ? rest : rest[..^1];
                        if (words.Length > 2)
                            throw new FormatException("it has words too many");
                        var (givesGold, receivesGold) = words is [_, var gold] ? ReadGold(gold) : (0, 0);
                        var (given, received) = (Decode(gives), Decode(receives));
                        if (worn is not null && given.Count == 0)
                            throw new FormatException("it gives no worn item");
                        book.pending.Add(new PendingTrade(id, host, Encoding.UTF8.GetString(Convert.FromBase64String(name)),
                            given, received, words is [var told, ..] ? told : "", givesGold, receivesGold, worn));
                        break;
                    case ["key", var key] when book.key is null:
                        book.key = Convert.FromBase64String(key);
                        break;
                    case [var state and ("prepared" or "committed"), var id, var guest, var gives, var receives, .. var rest]
                        when rest.Length <= 1:
                        var (gaveGold, getsGold) = rest is [var hostedGold] ? ReadGold(hostedGold) : (0, 0);
                        book.hosted.Add(new HostedTrade(id, guest, state == "committed", Decode(gives), Decode(receives),
                            gaveGold, getsGold));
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

        // Decided in a life of the host that has ended, or never: whoever stored one is answered that it was called off.
        if (book.hosted.RemoveAll(trade => !trade.IsCommitted) is > 0 and var ended)
            Log.Info($"[TradeBook] {ended} trades of {path} that were never decided are ended");
        return book;
    }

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
public sealed record PendingTrade(
    string TradeId, string HostId, string HostName, DealingCharacterItems Gives, DealingCharacterItems Receives, string Seal,
    int GivesGold = 0, int ReceivesGold = 0, WornPlace? Worn = null);

/// <summary>A host's record of a trade with a guest's device: what the guest gave, and what it gets if committed.</summary>
public sealed record HostedTrade(
    string TradeId, string GuestId, bool IsCommitted, DealingCharacterItems Gives, DealingCharacterItems Receives,
    int GivesGold = 0, int ReceivesGold = 0);
