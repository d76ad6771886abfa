/*
 * Checks requests to equip, unequip and switch weapon sets, and sends those that pass to the
 * server. The general methods only choose a place, then hand over to the one for weapons or armor,
 * which does the check and the network call. A result of true means that the request was sent, not
 * that it was granted, and nothing here moves an item itself. The crosshair for the weapons in
 * hand is worked out here too.
 */
namespace Corvanta;

// The owning client's side of equipping.
public abstract partial class BaseCharacterEntity
{
    /// <summary>Only a character of this name gets a second dual-wield weapon into the left hand without asking for it.</summary>
    private const string AutoDualWielderName = "Weapon";

    /// <summary>Equips a carried item in the place that suits it.</summary>
    public bool RequestEquipItem(short nonEquipIndex)
    {
        // Checked before the index is used on nonEquipItems; the weapon and armor requests check
        // again because they can be called directly.
        if (!CanActOnCarriedItem(nonEquipIndex))
            return false;
        var item = nonEquipItems[nonEquipIndex];
        if (item.GetWeaponItem() is { } weapon)
        {
            // The left hand needs both weapons to be of the dual kind as well as the name. In
            // every other case the weapon is requested for the right hand of the active set.
            var isLeftHand = weapon.EquipType == WeaponItemEquipType.OneHandCanDual
                && EquipWeapons.GetRightHandWeaponItem()?.EquipType == WeaponItemEquipType.OneHandCanDual
                && CharacterName == AutoDualWielderName;
            return RequestEquipWeapon(nonEquipIndex, EquipWeaponSet, isLeftHand);
        }
        if (item.GetShieldItem() is not null)
            return RequestEquipWeapon(nonEquipIndex, EquipWeaponSet, true);
        // An item that is neither weapon, shield nor armor ends here with false, and nothing is
        // sent.
        return item.GetArmorItem() is { } armor && RequestEquipArmor(nonEquipIndex, FreeOrLastSlot(armor.ArmorType));
    }

    /// <summary>For a hand, <paramref name="equipSlotIndex"/> names the weapon set.</summary>
    public bool RequestEquipItem(short nonEquipIndex, InventoryType inventoryType, byte equipSlotIndex) => inventoryType switch
    {
        InventoryType.EquipItems => RequestEquipArmor(nonEquipIndex, equipSlotIndex),
        InventoryType.EquipWeaponRight => RequestEquipWeapon(nonEquipIndex, equipSlotIndex, false),
        InventoryType.EquipWeaponLeft => RequestEquipWeapon(nonEquipIndex, equipSlotIndex, true),
        _ => false,
    };

    /// <summary>
    /// Armor uses only equipItemIndex and a hand uses only equipWeaponSet; the other number is
    /// ignored.
    /// </summary>
    public bool RequestUnEquipItem(InventoryType inventoryType, short equipItemIndex, byte equipWeaponSet) => inventoryType switch
    {
        InventoryType.EquipItems => RequestUnEquipArmor(equipItemIndex),
        InventoryType.EquipWeaponRight => RequestUnEquipWeapon(equipWeaponSet, false),
        InventoryType.EquipWeaponLeft => RequestUnEquipWeapon(equipWeaponSet, true),
        _ => false,
    };

    public bool RequestEquipWeapon(short nonEquipIndex, byte equipWeaponSet, bool isLeftHand)
    {
        if (!CanActOnCarriedItem(nonEquipIndex))
            return false;
        CallNetFunction(NetFuncEquipWeapon, FunctionReceivers.Server, nonEquipIndex, equipWeaponSet, isLeftHand);
        return true;
    }

    public bool RequestEquipArmor(short nonEquipIndex, byte equipSlotIndex)
    {
        if (!CanActOnCarriedItem(nonEquipIndex))
            return false;
        CallNetFunction(NetFuncEquipArmor, FunctionReceivers.Server, nonEquipIndex, equipSlotIndex);
        return true;
    }

    /// <summary>
    /// A hand is named by its set and side, so there is no item index to check and being able to
    /// act is enough.
    /// </summary>
    public bool RequestUnEquipWeapon(byte equipWeaponSet, bool isLeftHand)
    {
        if (!CanDoActions())
            return false;
        CallNetFunction(NetFuncUnEquipWeapon, FunctionReceivers.Server, equipWeaponSet, isLeftHand);
        return true;
    }

    /// <summary>
    /// Takes the index of a worn item, unlike RequestEquipArmor, whose second number is a slot of
    /// the armor type.
    /// </summary>
    public bool RequestUnEquipArmor(short equipItemIndex)
    {
        if (!CanActOnWornItem(equipItemIndex))
            return false;
        CallNetFunction(NetFuncUnEquipArmor, FunctionReceivers.Server, equipItemIndex);
        return true;
    }

    /// <summary>Asking for the set after the last one goes round to the first.</summary>
    public bool RequestSwitchEquipWeaponSet(byte equipWeaponSet)
    {
        if (!CanDoActions() || equipWeaponSet == EquipWeaponSet)
            return false;
        // Lets a caller step through the sets by asking for the current one plus 1. With
        // maxEquipWeaponSet at 2, set 0 leads to 1, and set 1 asks for 2, which is sent as 0.
        var set = equipWeaponSet < gameInstance.maxEquipWeaponSet ? equipWeaponSet : (byte)0;
        CallNetFunction(NetFuncSwitchEquipWeaponSet, FunctionReceivers.Server, set);
        return true;
    }

    /// <summary>The crosshair of the weapon in hand; with two weapons, the average of theirs.</summary>
    public virtual CrosshairSetting GetCrosshairSetting()
    {
        var (rightWeapon, leftWeapon) = (EquipWeapons.GetRightHandWeaponItem(), EquipWeapons.GetLeftHandWeaponItem());
        // A single weapon lends its own setting unchanged, and with none in either hand the
        // default weapon's is used.
        if (rightWeapon is null || leftWeapon is null)
            return (rightWeapon ?? leftWeapon ?? gameInstance.DefaultWeaponItem).crosshairSetting;

        var (right, left) = (rightWeapon.crosshairSetting, leftWeapon.crosshairSetting);
        // Hiding is not averaged: one weapon that hides the crosshair hides it for both. The
        // numbers are, so minimum spreads of 10 and 20 give 15.
        return new CrosshairSetting
        {
            hidden = right.hidden || left.hidden,
            expandPerFrameWhileMoving = (right.expandPerFrameWhileMoving + left.expandPerFrameWhileMoving) / 2,
            expandPerFrameWhileAttacking = (right.expandPerFrameWhileAttacking + left.expandPerFrameWhileAttacking) / 2,
            shrinkPerFrame = (right.shrinkPerFrame + left.shrinkPerFrame) / 2,
            minSpread = (right.minSpread + left.minSpread) / 2,
            maxSpread = (right.maxSpread + left.maxSpread) / 2,
        };
    }

    /// <summary>
    /// Finds the lowest free slot for this armor type, or settles for the last one although it is
    /// taken. With 3 slots and only slot 0 worn it answers 1; with all three worn it answers 2.
    /// </summary>
    private byte FreeOrLastSlot(ArmorType armorType)
    {
        byte slot = 0;
        // The bound stops one short of the slot count, so the last slot is returned without being
        // looked up. A type with one slot skips the loop and gets 0.
        while (slot < armorType.equippableSlots - 1 && this.IndexOfEquipItemByEquipPosition(armorType.Id, slot) >= 0)
            slot++;
        return slot;
    }
}
