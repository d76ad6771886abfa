namespace Corvanta;

// The server's side of what a character wears.
public abstract partial class BaseCharacterEntity
{
    /// <summary>The index in the worn items of each taken position.</summary>
    protected readonly Dictionary<string, int> equipItemIndexes = [];

    public static string GetEquipPosition(string equipPositionId, byte equipSlotIndex) => $"{equipPositionId}:{equipSlotIndex}";

    /// <summary>Whether the armor may go into that slot, and which worn piece (or -1) has to come off for it.</summary>
    public bool CanEquipItem(CharacterItem equippingItem, byte equipSlotIndex, out GameMessage.Type message,
        out short unEquippingIndex)
    {
        unEquippingIndex = -1;
        message = GameMessage.Type.CannotEquip;
        if (equippingItem.GetArmorItem() is not { } armor || equipSlotIndex >= armor.ArmorType.equippableSlots)
            return false;
        if (!armor.CanEquip(this, equippingItem.level, out message))
            return false;
        unEquippingIndex = (short)this.IndexOfEquipItemByEquipPosition(armor.EquipPosition, equipSlotIndex);
        return true;
    }

    /// <summary>Takes a piece off into the inventory. With <paramref name="doNotValidate"/> it need not fit there.</summary>
    public bool UnEquipArmor(short index, bool doNotValidate, out GameMessage.Type message)
    {
        message = GameMessage.Type.None;
        if (!CanActOnWornItem(index))
            return false;
        var item = equipItems[index];
        if (!doNotValidate && !HasRoomFor(item, out message))
            return false;
        equipItems.RemoveAt(index);
        UpdateEquipItemIndexes();
        PutAway(item);
        return true;
    }

    public void UpdateEquipItemIndexes()
    {
        equipItemIndexes.Clear();
        for (var i = 0; i < equipItems.Count; i++)
            TryIndexEquipItem(equipItems[i], i);
    }

    protected virtual void NetFuncEquipArmor(short nonEquipIndex, byte equipSlotIndex)
    {
        if (!CanActOnCarriedItem(nonEquipIndex))
            return;
        var item = nonEquipItems[nonEquipIndex];
        if (!CanEquipItem(item, equipSlotIndex, out var refusal, out var wornIndex))
        {
            SendGameMessageToOwner(refusal);
            return;
        }

        // Taken out first: unequipping tidies the inventory, after which the index might name another item.
        nonEquipItems.RemoveAt(nonEquipIndex);
        if (wornIndex >= 0)
            UnEquipArmor(wornIndex, doNotValidate: true, out _);
        item.equipSlotIndex = equipSlotIndex;
        TryIndexEquipItem(item, equipItems.Count);
        equipItems.Add(item);
        this.FillEmptySlots();
    }

    protected virtual void NetFuncUnEquipArmor(short index)
    {
        if (equipItems.HasIndex(index) && !UnEquipArmor(index, doNotValidate: false, out var refusal))
            SendGameMessageToOwner(refusal);
    }

    private bool CanActOnWornItem(int index) => CanDoActions() && equipItems.HasIndex(index);

    /// <summary>False when the item is no armor or its position is taken.</summary>
    private bool TryIndexEquipItem(CharacterItem item, int index) =>
        item.NotEmptySlot()
        && item.GetArmorItem() is { } armor
        && equipItemIndexes.TryAdd(GetEquipPosition(armor.EquipPosition, item.equipSlotIndex), index);

    private bool HasRoomFor(CharacterItem unequipped, out GameMessage.Type message)
    {
        var fits = unequipped.IsEmptySlot() || !this.UnEquipItemWillOverwhelming(1);
        message = fits ? GameMessage.Type.None : GameMessage.Type.CannotCarryAnymore;
        return fits;
    }

    private void PutAway(CharacterItem unequipped)
    {
        if (unequipped.IsEmptySlot())
            return;
        this.AddOrSetNonEquipItems(unequipped);
        this.FillEmptySlots();
    }
}
