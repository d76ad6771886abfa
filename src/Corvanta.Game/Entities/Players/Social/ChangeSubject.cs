using System.Text;

namespace Corvanta;

/// <summary>What a change between a guest and its host is, so that the guest is told it by name while it is pending.</summary>
public enum ChangeKind : byte
{
    /// <summary>A change recorded before changes were named: only its host is known.</summary>
    Unnamed,
    Trade,
    StorageIn,
    StorageOut,
    Purchase,
    Sale,
    Deposit,
    Withdrawal,
    SmithsWork,
    Building,
    Crafting,
    CashShop,
    Quest,
    Drop,
}

/// <summary>A change's kind, and the name of whoever else is in it: the trade's partner, or the seller.</summary>
/// <param name="Name">A hero's name, or the text key of an NPC's title, shown in the reader's language.</param>
public sealed record ChangeSubject(ChangeKind Kind, string Name = "")
{
    public const string Prefix = "what:";

    public static readonly ChangeSubject Unnamed = new(ChangeKind.Unnamed);

    /// <summary>What each kind of change is called, in the order of <see cref="ChangeKind"/>.</summary>
    public static readonly Caption[] Sentences =
    [
        new("UI_PENDING_UNNAMED", "Your change with {1} is not settled yet."),
        new("UI_PENDING_TRADE", "Your trade with {0} is not settled yet."),
        new("UI_PENDING_STORAGE_IN", "Your move into {1}'s storage is not settled yet."),
        new("UI_PENDING_STORAGE_OUT", "Your move out of {1}'s storage is not settled yet."),
        new("UI_PENDING_PURCHASE", "Your purchase from {0} is not settled yet."),
        new("UI_PENDING_SALE", "Your sale to {0} is not settled yet."),
        new("UI_PENDING_DEPOSIT", "Your deposit in the bank is not settled yet."),
        new("UI_PENDING_WITHDRAWAL", "Your withdrawal from the bank is not settled yet."),
        new("UI_PENDING_SMITH", "The smith's work on your item is not settled yet."),
        new("UI_PENDING_BUILDING", "Your building is not settled yet."),
        new("UI_PENDING_CRAFTING", "Your crafting is not settled yet."),
        new("UI_PENDING_CASH_SHOP", "Your cash-shop purchase is not settled yet."),
        new("UI_PENDING_QUEST", "Your quest reward is not settled yet."),
        new("UI_PENDING_DROP", "What you dropped in {1}'s game is not settled yet."),
    ];

    /// <summary>What a change is, then what it keeps out of the bag or when it is settled.</summary>
    public static readonly Caption NoticeFormat = new("UI_PENDING_NOTICE", "{0} {1}");

    public static readonly Caption OutOfBag = new("UI_PENDING_OUT_OF_BAG", "Out of your bag until you play with {0} again: {1}.");

    public static readonly Caption SettledWith = new("UI_PENDING_SETTLED_WITH", "It is settled when you play with {0} again.");

    public static readonly Caption Gold = new("UI_PENDING_GOLD", "{0} gold from your bank");

    public static readonly Caption Cash = new("UI_PENDING_CASH", "{0} cash");

    /// <summary>A purchase from an NPC, whose title takes an article in English where a hero's name stands alone.</summary>
    public static readonly Caption PurchaseFromNpc = new("UI_PENDING_PURCHASE_NPC", "Your purchase from the {0} is not settled yet.");

    /// <summary>A sale to an NPC, the same way.</summary>
    public static readonly Caption SaleToNpc = new("UI_PENDING_SALE_NPC", "Your sale to the {0} is not settled yet.");

    /// <summary>
    /// An item out of the bag and how many: after its title, since a title is written for one and takes no plural. The space
    /// before the amount does not break, so that a line never begins with the amount alone.
    /// </summary>
    public static readonly Caption Amount = new("UI_PENDING_AMOUNT", "{1}\u00A0×{0}");

    /// <summary>The host of a change with a server started without a player, which has no hero's name to give.</summary>
    public static readonly Caption Server = new("UI_PENDING_SERVER", "the server");

    /// <summary>
    /// What each kind of change is called when it is settled at a later meeting, in the order of <see cref="ChangeKind"/>:
    /// the start of a sentence that says how it ended.
    /// </summary>
    public static readonly Caption[] Names =
    [
        new("UI_SETTLED_UNNAMED", "Your change with {1}"),
        new("UI_SETTLED_TRADE", "Your trade with {0}"),
        new("UI_SETTLED_STORAGE_IN", "Your move into {1}'s storage"),
        new("UI_SETTLED_STORAGE_OUT", "Your move out of {1}'s storage"),
        new("UI_SETTLED_PURCHASE", "Your purchase from {0}"),
        new("UI_SETTLED_SALE", "Your sale to {0}"),
        new("UI_SETTLED_DEPOSIT", "Your deposit in the bank"),
        new("UI_SETTLED_WITHDRAWAL", "Your withdrawal from the bank"),
        new("UI_SETTLED_SMITH", "The smith's work on your item"),
        new("UI_SETTLED_BUILDING", "Your building"),
        new("UI_SETTLED_CRAFTING", "Your crafting"),
        new("UI_SETTLED_CASH_SHOP", "Your cash-shop purchase"),
        new("UI_SETTLED_QUEST", "Your quest reward"),
        new("UI_SETTLED_DROP", "What you dropped in {1}'s game"),
    ];

    public static readonly Caption NamedPurchaseFromNpc = new("UI_SETTLED_PURCHASE_NPC", "Your purchase from the {0}");

    public static readonly Caption NamedSaleToNpc = new("UI_SETTLED_SALE_NPC", "Your sale to the {0}");

    /// <summary>How a change ended, after what it is.</summary>
    public static readonly Caption WentThrough = new("UI_SETTLED_DONE", "{0} is settled.");

    public static readonly Caption CalledOffIntoBag = new("UI_SETTLED_CALLED_OFF_BAG", "{0} was called off: what you gave is back in your bag.");

    /// <summary>Called off, where what was given is gold from the bank or cash, and no item.</summary>
    public static readonly Caption CalledOffGivenBack = new("UI_SETTLED_CALLED_OFF_BACK", "{0} was called off: what you gave is yours again.");

    /// <summary>Called off, where the change had taken nothing of the hero's.</summary>
    public static readonly Caption CalledOff = new("UI_SETTLED_CALLED_OFF", "{0} was called off.");

    /// <summary>
    /// The host had the change settled already with another copy of this hero's save, as a restored backup is: whatever it
    /// gave, it gave then, so this copy gets nothing back.
    /// </summary>
    public static readonly Caption SettledBefore =
        new("UI_SETTLED_BEFORE", "{0} was settled before, with another copy of your save: nothing more comes of it.");

    /// <summary>Many ends at one meeting, in one line: how many went through and how many were called off.</summary>
    public static readonly Caption ManySettled =
        new("UI_SETTLED_MANY", "{0} of your pending changes are settled: {1} went through, {2} called off.");

    /// <summary>What each kind of change is called in the host's log, in the order of <see cref="ChangeKind"/>.</summary>
    private static readonly string[] LogNames =
    [
        "change", "trade", "move into storage", "move out of storage", "purchase", "sale", "bank deposit",
        "bank withdrawal", "smith's work", "building", "crafting", "cash-shop purchase", "quest reward", "drop",
    ];

    /// <summary>The change as the host's log names it, with whoever else is in it.</summary>
    public string LogName => LogNames[(int)Kind] + (Name.Length > 0 ? $" with {Name}" : "");

    /// <summary>The word that a pending record keeps: the kind, and the name in base64 if there is one.</summary>
    public string Word => Prefix + Kind.ToString().ToLowerInvariant()
        + (Name.Length > 0 ? ":" + Convert.ToBase64String(Encoding.UTF8.GetBytes(Name)) : "");

    public static ChangeSubject? Parse(string word)
    {
        if (!word.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var parts = word[Prefix.Length..].Split(':');
        if (parts.Length > 2 || !parts[0].All(char.IsAsciiLetterLower)
            || !Enum.TryParse<ChangeKind>(parts[0], ignoreCase: true, out var kind))
            return null;
        try
        {
            return new ChangeSubject(kind, parts is [_, var name] ? Encoding.UTF8.GetString(Convert.FromBase64String(name)) : "");
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// What the guest is told of the pending change, in the language in use: what it is, and what is out of the bag until
    /// it is settled with the host, or that it is settled then.
    /// </summary>
    public string Notice(string hostName, IEnumerable<string> outOfBag)
    {
        var host = HostShown(hostName);
        var sentence = Said(Sentences, PurchaseFromNpc, SaleToNpc, host);
        // The items' titles are the game's own, and shown as they are, in their quality's colour.
        var held = string.Join(", ", outOfBag);
        var then = held.Length > 0 ? string.Format(OutOfBag.ToString(), host, held) : string.Format(SettledWith.ToString(), host);
        return string.Format(NoticeFormat.ToString(), sentence, then);
    }

    /// <summary>
    /// What the guest is told when the change, pending until this meeting with its host, has ended as the host answered:
    /// what it is, and whether it went through or was called off, giving back what it took.
    /// </summary>
    /// <param name="hasGivenItems">Whether the change took items out of the bag, or a worn item.</param>
    /// <param name="hasGivenMoney">Whether it took gold from the bank or cash.</param>
    public string Settled(string hostName, TradeOutcome outcome, bool hasGivenItems, bool hasGivenMoney)
    {
        var ending = outcome switch
        {
            TradeOutcome.Aborted when hasGivenItems => CalledOffIntoBag,
            TradeOutcome.Aborted when hasGivenMoney => CalledOffGivenBack,
            TradeOutcome.Aborted => CalledOff,
            TradeOutcome.Ended => SettledBefore,
            _ => WentThrough,
        };
        return string.Format(ending.ToString(), Said(Names, NamedPurchaseFromNpc, NamedSaleToNpc, HostShown(hostName)));
    }

    /// <summary>The host as the reader knows it: a hero's name, or the server for a server without a player.</summary>
    private static string HostShown(string hostName) =>
        hostName.Length > 0 ? Markup.Escape(HeroNames.Shown(hostName)) : Server.ToString();

    /// <summary>
    /// The change's own words from one table, with the partner or seller as {0} and the host as {1}: a trade between two
    /// guests names the partner, and one with the host names the host.
    /// </summary>
    private string Said(Caption[] table, Caption fromNpc, Caption toNpc, string host)
    {
        var other = Markup.Escape(Shown(Name));
        var toNpcTitle = Name.Length > 0 && HeroNames.Shown(Name) == Name && IsTextKey(Name);
        var said = (Kind, toNpcTitle) switch
        {
            (ChangeKind.Purchase, true) => fromNpc,
            (ChangeKind.Sale, true) => toNpc,
            _ => table[(int)Kind],
        };
        return string.Format(said.ToString(), Kind == ChangeKind.Trade && other == "" ? host : other, host);
    }

    /// <summary>
    /// Whether a name is the key of an NPC's title. An English title is its own key and has no English entry, so the key is
    /// looked for in every language's table, not only in the one in use.
    /// </summary>
    private static bool IsTextKey(string name)
    {
        if (LanguageManager.GetText(name, "").Length > 0)
            return true;
        foreach (var texts in LanguageManager.Languages.Values)
        {
            if (texts.ContainsKey(name))
                return true;
        }
        return false;
    }

    /// <summary>A hero's name as the reader knows it, or an NPC's title in the reader's language.</summary>
    private static string Shown(string name) =>
        HeroNames.Shown(name) is var hero && hero != name ? hero : LanguageManager.GetText(name, name);
}
