/*
 * Holds the terms of one refining step and checks whether a character can meet them;
 * Item.CanRefine picks the entry for the current level and asks it, and Item.RefineItem rolls
 * against its rate and collects its price.
 */
namespace Corvanta;

/// <summary>The chance, the cost and the risk of raising an item by one level.</summary>
public sealed class ItemRefineLevel
{
    public float successRate;
    public ItemAmount[] requireItems = [];
    public int requireGold;
    public short refineFailDecreaseLevels;
    public bool refineFailDestroyItem;

    public float SuccessRate { get => successRate; set => successRate = value; }
    public ItemAmount[] RequireItems => requireItems;
    public int RequireGold { get => requireGold; set => requireGold = value; }
    public short RefineFailDecreaseLevels => refineFailDecreaseLevels;
    public bool RefineFailDestroyItem => refineFailDestroyItem;
    /// <summary>
    /// Combined once and kept, so requireItems must be final before the first read.
    /// </summary>
    public Dictionary<Item, short> CacheRequireItems => field ??= GameDataHelpers.CombineItems(requireItems, null);

    public bool CanRefine(IPlayerCharacterData character) => CanRefine(character, out _);

    /// <summary>
    /// Gold is tested before materials, and only the first lack is reported. If the price is 1 copy
    /// of the item being refined, owning 1 is short and owning 2 passes, whether worn or in the
    /// bag. An entry without an item is never short.
    /// </summary>
    public bool CanRefine(IPlayerCharacterData character, out GameMessage.Type gameMessageType)
    {
        // One more than required, because the item being refined is among those counted.
        bool IsShort(ItemAmount material) => material.item is { DataId: var dataId }
            && character.CountNonEquipItems(dataId) + character.CountEquipItems(dataId) <= material.amount;

        gameMessageType =
            !GameInstance.Singleton.GameplayRule.CurrenciesEnoughToRefineItem(character, this) ? GameMessage.Type.NotEnoughGold
            : requireItems.Any(IsShort) ? GameMessage.Type.NotEnoughItems
            : GameMessage.Type.None;
        return gameMessageType == GameMessage.Type.None;
    }
}
