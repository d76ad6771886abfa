/*
 * Checks and charges the gold for buying, refining, repairing, crafting and founding a guild, and
 * pays out for sold items. Each charge has a matching check, which must come first: the charging
 * methods do not look at the balance themselves. Trades multiply a unit price by an amount through
 * TotalPrice and change the balance through AddGold, while the other charges subtract one fixed
 * sum.
 */
namespace Corvanta;

// Amounts come from peers, so totals are formed in 64 bits and an amount below one is never honoured.
public partial class SimpleGameplayRule
{
    public override bool CurrenciesEnoughToBuyItem(IPlayerCharacterData character, NpcSellItem sellItem, short amount) =>
        amount >= 1 && character.Gold >= TotalPrice(sellItem.sellPrice, amount);

    /// <summary>
    /// An amount below one totals 0, so it leaves the gold as it was.
    /// </summary>
    public override void DecreaseCurrenciesWhenBuyItem(IPlayerCharacterData character, NpcSellItem sellItem, short amount) =>
        AddGold(character, -TotalPrice(sellItem.sellPrice, amount));

    public override void IncreaseCurrenciesWhenSellItem(IPlayerCharacterData character, Item item, short amount) =>
        AddGold(character, TotalPrice(item.sellPrice, amount));

    public override bool CurrenciesEnoughToRefineItem(IPlayerCharacterData character, ItemRefineLevel refineLevel) =>
        character.Gold >= refineLevel.RequireGold;

    public override void DecreaseCurrenciesWhenRefineItem(IPlayerCharacterData character, ItemRefineLevel refineLevel) =>
        character.Gold -= refineLevel.RequireGold;

    public override bool CurrenciesEnoughToRepairItem(IPlayerCharacterData character, ItemRepairPrice repairPrice) =>
        character.Gold >= repairPrice.RequireGold;

    public override void DecreaseCurrenciesWhenRepairItem(IPlayerCharacterData character, ItemRepairPrice repairPrice) =>
        character.Gold -= repairPrice.RequireGold;

    public override bool CurrenciesEnoughToCraftItem(IPlayerCharacterData character, ItemCraft itemCraft) =>
        character.Gold >= itemCraft.RequireGold;

    public override void DecreaseCurrenciesWhenCraftItem(IPlayerCharacterData character, ItemCraft itemCraft) =>
        character.Gold -= itemCraft.RequireGold;

    public override bool CurrenciesEnoughToCreateGuild(IPlayerCharacterData character, SocialSystemSetting setting) =>
        character.Gold >= setting.CreateGuildRequiredGold;

    public override void DecreaseCurrenciesWhenCreateGuild(IPlayerCharacterData character, SocialSystemSetting setting) =>
        character.Gold -= setting.CreateGuildRequiredGold;

    /// <summary>
    /// The cast comes before the multiplication: 2,000,000 gold times 2,000 pieces is
    /// 4,000,000,000, which does not fit in an int.
    /// </summary>
    private static long TotalPrice(int unitPrice, short amount) => amount < 1 ? 0 : (long)unitPrice * amount;

    /// <summary>
    /// The sum is formed as a long and then held at the limits of an int, so a large sale stops at
    /// 2,147,483,647 instead of turning negative.
    /// </summary>
    private static void AddGold(IPlayerCharacterData character, long amount) =>
        character.Gold = int.CreateSaturating(character.Gold + amount);
}
