/*
 * Resolves an inventory type and index to the local player's item whenever it is asked, and passes
 * the result to a nested item view. Only the place is stored, so UpdateData must run again before
 * the view shows a changed item.
 */
namespace Corvanta;

/// <summary>A place among the local player's items.</summary>
public readonly record struct UICharacterItemByIndexData(InventoryType inventoryType, int indexOfData);

/// <summary>An entry bound to a place among the local player's items, which shows whatever lies there.</summary>
public abstract class BaseUICharacterItemByIndex : UISelectionEntry<UICharacterItemByIndexData>
{
    public UICharacterItem? uiCharacterItem;

    public BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;
    public InventoryType InventoryType => Data.inventoryType;
    public int IndexOfData => Data.indexOfData;
    /// <summary>
    /// An empty place counts as level 1.
    /// </summary>
    public short Level => CharacterItem?.level ?? 1;

    /// <summary>
    /// The index matters only for the two lists, where one out of range gives null; the weapon
    /// hands ignore it.
    /// </summary>
    public CharacterItem? CharacterItem => InventoryType switch
    {
        InventoryType.NonEquipItems => OwningCharacter?.NonEquipItems.ElementAtOrDefault(IndexOfData),
        InventoryType.EquipItems => OwningCharacter?.EquipItems.ElementAtOrDefault(IndexOfData),
        InventoryType.EquipWeaponRight => OwningCharacter?.EquipWeapons.rightHand,
        InventoryType.EquipWeaponLeft => OwningCharacter?.EquipWeapons.leftHand,
        _ => null,
    };

    protected override void UpdateData()
    {
        // Null also when there is no owning character; the view is then hidden without being bound
        // anew.
        var item = CharacterItem;
        if (item is not null)
            uiCharacterItem?.Setup(new UICharacterItemData(item, Level, InventoryType), OwningCharacter, IndexOfData);
        uiCharacterItem?.SetVisible(item is not null);
    }
}
