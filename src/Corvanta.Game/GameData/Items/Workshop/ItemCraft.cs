/*
 * Checks and carries out a crafting recipe: CanCraft tests the item, gold, room and materials, and
 * CraftItem adds the result and then takes the price through Materials and the gameplay rule.
 */
namespace Corvanta;

/// <summary>A recipe that turns materials and gold into one item.</summary>
public sealed class ItemCraft
{
    public Item? craftingItem;
    public ItemAmount[] craftRequirements = [];
    public int requireGold;

    /// <summary>
    /// One shared instance whose crafting item is null, so CanCraft answers InvalidItemData.
    /// Changing its fields would affect every user of it.
    /// </summary>
    public static ItemCraft Empty { get; } = new();

    public Item? CraftingItem => craftingItem;
    public int RequireGold => requireGold;
    public Dictionary<Item, short> CacheCraftRequirements => field ??= GameDataHelpers.CombineItems(craftRequirements, null);

    private static BaseGameplayRule Rule => GameInstance.Singleton.GameplayRule;

    public bool CanCraft(IPlayerCharacterData character) => CanCraft(character, out _);

    public bool CanCraft(IPlayerCharacterData character, out GameMessage.Type gameMessageType)
    {
        // The null test must stay first, as the room test reads craftingItem.DataId. Room is
        // judged with the materials still in the bag, so slots they would free do not count.
        gameMessageType =
            craftingItem is null ? GameMessage.Type.InvalidItemData
            : !Rule.CurrenciesEnoughToCraftItem(character, this) ? GameMessage.Type.NotEnoughGold
            : character.IncreasingItemsWillOverwhelming(craftingItem.DataId, 1) ? GameMessage.Type.CannotCarryAnymore
            : !Materials.AreCarried(character, CacheCraftRequirements) ? GameMessage.Type.NotEnoughItems
            : GameMessage.Type.None;
        return gameMessageType == GameMessage.Type.None;
    }

    /// <summary>Crafts without checking; ask <see cref="CanCraft(IPlayerCharacterData)"/> first.</summary>
    public void CraftItem(IPlayerCharacterData character)
    {
        // The item goes in before anything is paid, so a failed IncreaseItems costs the character
        // nothing.
        if (craftingItem is null || !character.IncreaseItems(CharacterItem.Create(craftingItem, 1, 1)))
            return;

        Materials.Take(character, CacheCraftRequirements);
        Rule.DecreaseCurrenciesWhenCraftItem(character, this);
    }
}
