/*
 * Fills the bag's slots with the carried items that pass two filters. A caller sets the filters
 * and then calls UpdateData, which hands IsListed and SetupSlot to the refresh. Changing a filter
 * alone redraws nothing.
 */
namespace Corvanta;

/// <summary>The bag: a character's carried items, or those of them that pass a filter.</summary>
public class UINonEquipItems : BaseUIItemWindow
{
    /// <summary>Empty admits every category.</summary>
    public List<string> filterCategories = [];

    /// <summary>Empty admits every type.</summary>
    public List<ItemType> filterItemTypes = [];

    public ICharacterData? character { get; private set; }

    public void UpdateData(ICharacterData? character)
    {
        this.character = character;
        Slots.Refresh(character?.NonEquipItems, SetupSlot, keyOf: slot => slot.IndexOfData, IsListed);
    }

    private void SetupSlot(UICharacterItem slot, CharacterItem item, int index)
    {
        slot.Setup(new UICharacterItemData(item, InventoryType.NonEquipItems), character, index);
        DragHandlerOf(slot)?.SetupForNonEquipItems(slot);
    }

    private bool IsListed(CharacterItem carried)
    {
        var (admitsAnyCategory, admitsAnyType) = (filterCategories.Count == 0, filterItemTypes.Count == 0);
        // What resolves to no item is an empty slot, listed only where slots are limited and no
        // filter is set.
        if (carried.GetItem() is not { } item)
            return GameInstance.Singleton.IsLimitInventorySlot && admitsAnyCategory && admitsAnyType;

        // An item without a category passes any category filter, but must still match the type
        // filter.
        return (admitsAnyCategory || string.IsNullOrEmpty(item.category) || filterCategories.Contains(item.category))
            && (admitsAnyType || filterItemTypes.Contains(item.itemType));
    }
}
