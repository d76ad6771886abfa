/*
 * Pairs a key with an English text for each caption, so that windows refer to a field and not to a
 * literal. Most go straight into labels and buttons, while code that needs a plain string calls
 * `ToString()` on them. Several come in pairs of which the state of the game picks one, such as
 * the wording for a guest in a friend's game, so a change to one should be checked against its
 * partner.
 */
namespace Corvanta.Content;

/// <summary>The captions of the bag, the item dialog, the storages, the workshops and the cash shop.</summary>
internal static class ItemTexts
{
    public static readonly Caption Inventory = new("ITEMS_INVENTORY", "Inventory");
    public static readonly Caption Weapons = new("ITEMS_WEAPONS", "Weapons");
    public static readonly Caption Equip = new("ITEMS_EQUIP", "Equip");
    public static readonly Caption Unequip = new("ITEMS_UNEQUIP", "Unequip");
    public static readonly Caption Refine = new("ITEMS_REFINE", "Refine");
    /// <summary>
    /// The button reads "Set gem", though its key and field speak of a socket; it chooses the item
    /// whose sockets are to be filled.
    /// </summary>
    public static readonly Caption Socket = new("ITEMS_SOCKET", "Set gem");
    public static readonly Caption Sell = new("ITEMS_SELL", "Sell");
    public static readonly Caption Offer = new("ITEMS_OFFER", "Offer");
    public static readonly Caption Store = new("ITEMS_STORE", "Store");
    public static readonly Caption Take = new("ITEMS_TAKE", "Take");
    public static readonly Caption Drop = new("ITEMS_DROP", "Drop");
    /// <summary>
    /// The item dialog shows this only for a bag item that can be used or built.
    /// </summary>
    public static readonly Caption UseHint = new("ITEMS_USE_HINT", "Drag it to the action bar to use it.");
    /// <summary>
    /// Title for the device's own heroes; `HostStorage` is handed to the same window as the title
    /// for guests.
    /// </summary>
    public static readonly Caption PlayerStorage = new("ITEMS_PLAYER_STORAGE", "Your storage");
    public static readonly Caption GuildStorage = new("ITEMS_GUILD_STORAGE", "Guild storage");
    public static readonly Caption BuildingStorage = new("ITEMS_BUILDING_STORAGE", "Storage chest");
    public static readonly Caption Banked = new("ITEMS_BANKED", "In the bank");
    public static readonly Caption Deposit = new("ITEMS_DEPOSIT", "Deposit");
    public static readonly Caption Withdraw = new("ITEMS_WITHDRAW", "Withdraw");
    public static readonly Caption RefineHint = new("ITEMS_REFINE_HINT", "Drag a weapon or a piece of armour here.");
    public static readonly Caption Now = new("ITEMS_NOW", "Now");
    public static readonly Caption Cost = new("ITEMS_COST", "Cost");
    public static readonly Caption NoFurther = new("ITEMS_NO_FURTHER", "It cannot be refined any further.");
    public static readonly Caption Gems = new("ITEMS_GEMS", "Your gems");
    public static readonly Caption NoGems = new("ITEMS_NO_GEMS", "You carry no gems.");
    public static readonly Caption NoFreeSocket = new("ITEMS_NO_FREE_SOCKET", "It has no free socket.");
    public static readonly Caption Recipes = new("ITEMS_RECIPES", "Recipes");
    /// <summary>
    /// Chosen when at least one pending change gives items, gold or cash. With three pending, of
    /// which one gives gold, this text shows and not `AwaitedInTrade`.
    /// </summary>
    public static readonly Caption HeldInTrade = new("ITEMS_HELD_IN_TRADE",
        "What a change with your host has yet to settle is held out of your bag until you play with that host again.");
    public static readonly Caption Craft = new("ITEMS_CRAFT", "Craft");
    public static readonly Caption NoRecipes =
        new("ITEMS_NO_RECIPES", "Your class knows no recipes. Ask the smith, or build a workbench.");
    public static readonly Caption CraftBySkill = new("ITEMS_CRAFT_BY_SKILL", "Use the skill to craft this.");
    public static readonly Caption CashShop = new("ITEMS_CASH_SHOP", "Cash shop");
    public static readonly Caption CashPackages = new("ITEMS_CASH_PACKAGES", "Cash packages");
    public static readonly Caption Buy = new("ITEMS_BUY", "Buy");
    public static readonly Caption CashIsTheHeros =
        new("ITEMS_CASH_IS_THE_HEROS", "This hero's cash. Diamonds are another currency, spent on the home screen.");
    public static readonly Caption PickOffer = new("ITEMS_PICK_OFFER", "Choose an offer to see what it holds.");
    public static readonly Caption NoStore = new("ITEMS_NO_STORE", "Packages cannot be bought in this edition.");
    /// <summary>
    /// Serves twice for a guest: as the storage window's title and as the banker's menu entry that
    /// leads there.
    /// </summary>
    public static readonly Caption HostStorage = new("ITEMS_HOST_STORAGE", "The host's storage");
    /// <summary>
    /// Takes the place of the gold amount in a guest's bag, with `HostGoldNote` as its tooltip.
    /// </summary>
    public static readonly Caption HostGold = new("ITEMS_HOST_GOLD", "The host's gold");
    public static readonly Caption HostGoldNote = new("ITEMS_HOST_GOLD_NOTE",
        "In a friend's game you buy, sell and bank with the host's gold, and the host's device keeps the count.");
    /// <summary>
    /// Replaces the NPC's description when a guest reaches the storage dialog, so it has to read as
    /// spoken by the banker and end in a question that the dialog's answers fit.
    /// </summary>
    public static readonly Caption HostVault = new("ITEMS_HOST_VAULT",
        "In a friend's game this is the host's vault: what you leave in it stays with the host. Shall I open it?");
    /// <summary>
    /// Keep the `{0}` in any wording, since `string.Format` puts the number of pending changes
    /// there: two give "Changes unsettled with your host: 2". The number comes last, so no plural
    /// form depends on it.
    /// </summary>
    public static readonly Caption UnsettledWithHost = new("ITEMS_UNSETTLED_WITH_HOST", "Changes unsettled with your host: {0}");
    /// <summary>
    /// Used when no pending change gives anything, as with a purchase, so it must not say that
    /// something is held out of the bag.
    /// </summary>
    public static readonly Caption AwaitedInTrade = new("ITEMS_AWAITED_IN_TRADE",
        "A change with your host is not settled yet. It is settled when you play with that host again.");
}
