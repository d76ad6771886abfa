/*
 * Finds and counts items in the bag, the worn list and the weapon sets. The searches hand
 * IndexWhere a key and a matcher: a kind of item goes by data id through HasDataId, one particular
 * item by instance id through HasId. CountWhere adds up amounts with the same sort of matcher.
 * IsEquipped chains the id searches over the places in turn and reports the first hit. Nothing
 * here changes a list, so an index stays good until the caller adds, removes or moves entries.
 */
namespace Corvanta;

// Counting and finding carried and worn items.
public static partial class CharacterDataExtension
{
    /// <summary>
    /// Adds the amounts of the matching stacks, so stacks of 20 and 5 count as 25; a null character
    /// has 0.
    /// </summary>
    public static int CountNonEquipItems(this ICharacterData? character, int dataId) =>
        character is null ? 0 : CountWhere(character.NonEquipItems, dataId, HasDataId);

    /// <summary>How many are worn; failing that, 1 if either hand of the active set holds one.</summary>
    public static int CountEquipItems(this ICharacterData character, int dataId)
    {
        var worn = CountWhere(character.EquipItems, dataId, HasDataId);
        if (worn != 0)
            return worn;

        // The amounts in the hands are not read, and two matching hands still give 1.
        var hands = character.EquipWeapons;
        return hands.leftHand.dataId == dataId || hands.rightHand.dataId == dataId ? 1 : 0;
    }

    public static int IndexOfEmptyItemSlot(this IList<CharacterItem> list) =>
        list.IndexWhere(true, static (stack, isEmpty) => stack.IsEmptySlot() == isEmpty);

    public static int IndexOfEmptyNonEquipItemSlot(this ICharacterData character) =>
        character.NonEquipItems.IndexOfEmptyItemSlot();

    public static int IndexOfNonEquipItem(this ICharacterData character, int dataId) =>
        character.NonEquipItems.IndexWhere(dataId, HasDataId);

    public static int IndexOfNonEquipItem(this ICharacterData character, string? id) =>
        character.NonEquipItems.IndexWhere(id, HasId);

    public static int IndexOfEquipItem(this ICharacterData character, int dataId) =>
        character.EquipItems.IndexWhere(dataId, HasDataId);

    public static int IndexOfEquipItem(this ICharacterData character, string? id) => character.EquipItems.IndexWhere(id, HasId);

    /// <summary>
    /// An empty position is turned away first: a null one would otherwise equal the null that an
    /// entry without an equipment definition yields.
    /// </summary>
    public static int IndexOfEquipItemByEquipPosition(this ICharacterData character,
        string? equipPosition, byte equipSlotIndex) =>
        string.IsNullOrEmpty(equipPosition)
            ? -1
            : character.EquipItems.IndexWhere((equipPosition, equipSlotIndex), static (item, place) =>
                item.equipSlotIndex == place.equipSlotIndex && item.GetEquipmentItem()?.EquipPosition == place.equipPosition);

    /// <summary>
    /// Finds an item by its instance id: worn, in any weapon set, or else in the bag.
    /// An item in the bag is not equipped, but the outputs still say where it is.
    /// </summary>
    public static bool IsEquipped(this ICharacterData character, string? id,
        out InventoryType inventoryType, out int itemIndex, out byte equipWeaponSet, out CharacterItem characterItem)
    {
        // Stays 0 for worn and bag items too, so it names a set only when inventoryType is one of
        // the weapon hands.
        equipWeaponSet = 0;
        itemIndex = character.IndexOfEquipItem(id);
        if (itemIndex >= 0)
        {
            (inventoryType, characterItem) = (InventoryType.EquipItems, character.EquipItems[itemIndex]);
            return true;
        }

        var sets = character.SelectableWeaponSets;
        var setIndex = sets.IndexWhere(id, static (set, key) => HasId(set.rightHand, key) || HasId(set.leftHand, key));
        if (setIndex >= 0)
        {
            // itemIndex keeps the negative result of the worn search here; the set index and the
            // hand in inventoryType locate the item.
            equipWeaponSet = (byte)setIndex;
            (inventoryType, characterItem) = HasId(sets[setIndex].rightHand, id)
                ? (InventoryType.EquipWeaponRight, sets[setIndex].rightHand)
                : (InventoryType.EquipWeaponLeft, sets[setIndex].leftHand);
            return true;
        }

        inventoryType = InventoryType.NonEquipItems;
        // An id found nowhere also ends here, with a negative index and the empty item, so the
        // index has to be tested before use.
        itemIndex = character.IndexOfNonEquipItem(id);
        characterItem = itemIndex >= 0 ? character.NonEquipItems[itemIndex] : CharacterItem.Empty;
        return false;
    }

    private static bool HasDataId(CharacterItem item, int dataId) => item.dataId == dataId;

    /// <summary>
    /// A null or empty id matches nothing, so entries without an id are not taken for one another.
    /// </summary>
    private static bool HasId(CharacterItem item, string? id) => !string.IsNullOrEmpty(id) && item.id == id;

    private static int CountWhere<TKey>(IList<CharacterItem> list, TKey key, Func<CharacterItem, TKey, bool> matches)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i], key))
                count += list[i].amount;
        }
        return count;
    }
}
