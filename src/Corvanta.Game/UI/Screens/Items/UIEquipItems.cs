/*
 * Keeps a fixed set of equipment entries, found by a text key of position and index, and refills
 * them from a character. The lookup is built once, at its first read, from the weapon and armour
 * layouts, and each entry joins the selection manager then. UpdateData empties the entries, places
 * the worn armour and the weapons of each set, and reselects last.
 */
namespace Corvanta;

/// <summary>The entry that stands for one slot of an armour type.</summary>
public readonly record struct UIEquipItemPair(ArmorType armorType, byte equipSlotIndex, UICharacterItem? ui);

/// <summary>The entries that stand for the hands of one weapon set.</summary>
public readonly record struct UIEquipWeaponsPair(
    byte equipWeaponSetIndex, UICharacterItem? rightHandSlot, UICharacterItem? leftHandSlot);

/// <summary>The equipment board: a fixed entry for every armour slot and every hand of every weapon set.</summary>
public class UIEquipItems : BaseUIItemWindow
{
    /// <summary>
    /// The hands of a layout with a single weapon set; read only while <see cref="equipWeaponSlots"/> is empty.
    /// </summary>
    public UICharacterItem? rightHandSlot;
    public UICharacterItem? leftHandSlot;
    /// <summary>
    /// Both layouts are read while the lookup is built; entries added to them later are not picked
    /// up.
    /// </summary>
    public UIEquipWeaponsPair[] equipWeaponSlots = [];
    public UIEquipItemPair[] otherEquipSlots = [];

    /// <summary>
    /// Null until the lookup is first read. CacheSlots assigns it before filling it, because
    /// CacheSlot adds to this field.
    /// </summary>
    private OrderedDictionary<string, UICharacterItem>? slots;

    public ICharacterData? character { get; private set; }

    public OrderedDictionary<string, UICharacterItem> CacheEquipItemSlots => slots ?? CacheSlots();

    /// <summary>
    /// The lookup key: position "Ring" with index 1 gives "Ring:1", which keeps two slots of one
    /// armour type apart.
    /// </summary>
    public static string GetEquipPosition(string equipPositionId, byte equipSlotIndex) => $"{equipPositionId}:{equipSlotIndex}";

    /// <summary>
    /// Reads the number after the last colon, so a position id may hold colons itself: "a:b:2"
    /// gives 2. Text that does not end in a number from 0 to 255 makes the parse throw.
    /// </summary>
    public static byte GetEquipSlotIndexFromEquipPosition(string equipPosition) =>
        byte.Parse(equipPosition.AsSpan(equipPosition.LastIndexOf(':') + 1));

    public static UICharacterItemData CreateEmptyUIData(InventoryType inventoryType) =>
        new(CharacterItem.Empty, 1, inventoryType);

    /// <summary>
    /// Returns true only when it has turned the single pair of hands into weapon set 0. A layout
    /// that already has sets is left alone, so a second call returns false.
    /// </summary>
    public bool MigrateUIWeaponSlots()
    {
        if (equipWeaponSlots.Length > 0)
            return false;

        equipWeaponSlots = [new(0, rightHandSlot, leftHandSlot)];
        return true;
    }

    public void UpdateData(ICharacterData? character)
    {
        // Stored before the loop, because the first read of the lookup sets up the entries with
        // this character.
        this.character = character;
        // Emptying comes first because the loops below touch only slots with something in them; an
        // item taken off would otherwise stay on show. Index -1 marks an entry with no item behind
        // it.
        foreach (var slot in CacheEquipItemSlots.Values)
            slot.Setup(CreateEmptyUIData(slot.InventoryType), character, -1);

        // Counts places in EquipItems before the armour test, so an item that is skipped does not
        // shift the index of those after it.
        foreach (var (index, worn) in (character?.EquipItems ?? []).Index())
        {
            if (worn.GetArmorItem() is { } armor)
                SlotAt(armor.EquipPosition, worn.equipSlotIndex)?.Setup(new(worn, InventoryType.EquipItems), character, index);
        }
        // The place in the list is the number of the weapon set, and so the index part of the
        // slot's key.
        foreach (var (set, weapons) in (character?.SelectableWeaponSets ?? []).Index())
            SetEquipWeapons(weapons, (byte)set);

        // An open dialog must follow its slot, or its buttons would name an index that has shifted.
        Slots.Manager.Select(Slots.Manager.SelectedUI);
    }

    private static (string Position, InventoryType Type) Hand(bool isLeftHand) => isLeftHand
        ? (GameDataConst.EQUIP_POSITION_LEFT_HAND, InventoryType.EquipWeaponLeft)
        : (GameDataConst.EQUIP_POSITION_RIGHT_HAND, InventoryType.EquipWeaponRight);

    /// <summary>
    /// Null when the layout has no entry for that place; the item is then simply not shown.
    /// </summary>
    private UICharacterItem? SlotAt(string position, byte index) =>
        CacheEquipItemSlots.GetValueOrDefault(GetEquipPosition(position, index));

    private void SetEquipWeapons(EquipWeapons equipWeapons, byte equipWeaponSet)
    {
        SetEquipWeapon(equipWeapons.rightHand, isLeftHand: false, equipWeaponSet);
        SetEquipWeapon(equipWeapons.leftHand, isLeftHand: true, equipWeaponSet);
    }

    private void SetEquipWeapon(CharacterItem item, bool isLeftHand, byte equipWeaponSet)
    {
        var (position, type) = Hand(isLeftHand);
        // An empty hand returns here and keeps the empty state that UpdateData has just given its
        // entry.
        if (item.GetEquipmentItem() is null || SlotAt(position, equipWeaponSet) is not { } slot)
            return;

        // Unequipping sends this back to name the set.
        item.equipSlotIndex = equipWeaponSet;
        // A hand holds one item, so the index is 0, not the -1 of an empty slot; the inventory
        // type tells which hand it is.
        slot.Setup(new UICharacterItemData(item, type), character, 0);
    }

    private OrderedDictionary<string, UICharacterItem> CacheSlots()
    {
        slots = [];
        // Must run before the loop, which reads the hands from equipWeaponSlots alone.
        MigrateUIWeaponSlots();
        foreach (var (set, right, left) in equipWeaponSlots)
            CacheEquipWeaponSlots(right, left, set);
        foreach (var (armorType, index, slot) in otherEquipSlots)
            CacheSlot(slot, (armorType.Id, InventoryType.EquipItems), index);
        return slots;
    }

    private void CacheEquipWeaponSlots(UICharacterItem? right, UICharacterItem? left, byte equipWeaponSet)
    {
        CacheEquipWeaponSlot(right, isLeftHand: false, equipWeaponSet);
        CacheEquipWeaponSlot(left, isLeftHand: true, equipWeaponSet);
    }

    private void CacheEquipWeaponSlot(UICharacterItem? slot, bool isLeftHand, byte equipWeaponSet) =>
        CacheSlot(slot, Hand(isLeftHand), equipWeaponSet);

    private void CacheSlot(UICharacterItem? slot, (string Position, InventoryType Type) place, byte index)
    {
        // The first entry for a key wins. A later one with the same key is passed over entirely,
        // with no setup, drag handler or selection.
        if (slot is null || !slots!.TryAdd(GetEquipPosition(place.Position, index), slot))
            return;

        slot.Setup(CreateEmptyUIData(place.Type), character, -1);
        slot.SetupAsEquipSlot(place.Position, index);
        DragHandlerOf(slot)?.SetupForEquipItems(slot);
        Slots.Manager.Add(slot);
    }
}
