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

    /// <summary>An item out of the bag and how many: after its title, since a title is written for one and takes no plural.</summary>
    public static readonly Caption Amount = new("UI_PENDING_AMOUNT", "{1} ×{0}");

    /// <summary>The host of a change with a server started without a player, which has no hero's name to give.</summary>
    public static readonly Caption Server = new("UI_PENDING_SERVER", "the server");

    /// <summary>What each kind of change is called in the host's log, in the order of <see cref="ChangeKind"/>.</summary>
    private static readonly string[] LogNames =
    [
        "change", "trade", "move into storage", "move out of storage", "purchase", "sale", "bank deposit",
        "bank withdrawal", "smith's work", "building", "crafting", "cash-shop purchase", "quest reward",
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
        var (other, host) = (Markup.Escape(Shown(Name)),
            hostName.Length > 0 ? Markup.Escape(HeroNames.Shown(hostName)) : Server.ToString());
        var toNpc = Name.Length > 0 && HeroNames.Shown(Name) == Name && IsTextKey(Name);
        var said = (Kind, toNpc) switch
        {
            (ChangeKind.Purchase, true) => PurchaseFromNpc,
            (ChangeKind.Sale, true) => SaleToNpc,
            _ => Sentences[(int)Kind],
        };
        var sentence = string.Format(said.ToString(), Kind == ChangeKind.Trade && other == "" ? host : other, host);
        // The items' titles are the game's own, and shown as they are, in their quality's colour.
        var held = string.Join(", ", outOfBag);
        var then = held.Length > 0 ? string.Format(OutOfBag.ToString(), host, held) : string.Format(SettledWith.ToString(), host);
        return string.Format(NoticeFormat.ToString(), sentence, then);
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
