/*
 * Decides whether a weapon or shield may go into a hand, and moves items between the hands and the
 * inventory. CanEquipWeapon moves nothing and only reports which hands must be emptied;
 * NetFuncEquipWeapon acts on that answer, taking the item out of the inventory, emptying those
 * hands through UnEquipWeapon and writing the item with SetHeldItem. They share
 * selectableWeaponSets, which holds a pair of hands for each set, and nonEquipItems, the carried
 * items. A refusal comes before any item has moved, and its reason is sent to the owner as a game
 * message.
 */
namespace Corvanta;

// The server's side of what a character holds.
public abstract partial class BaseCharacterEntity
{
    /// <summary>Whether the item may go into that hand of that set, and which hands have to be emptied for it.</summary>
    public bool CanEquipWeapon(CharacterItem equippingItem, byte equipWeaponSet, bool isLeftHand, out GameMessage.Type message,
        out bool shouldUnequipRightHand, out bool shouldUnequipLeftHand)
    {
        (shouldUnequipRightHand, shouldUnequipLeftHand) = (false, false);
        var weapon = equippingItem.GetWeaponItem();
        // Stands as the answer when the item is neither weapon nor shield, because CanEquip, which
        // would set it, is then not reached. Below the next check a null weapon means a shield.
        message = GameMessage.Type.CannotEquip;
        if ((weapon ?? equippingItem.GetShieldItem()) is not { } item || !item.CanEquip(this, equippingItem.level, out message))
            return false;

        this.FillWeaponSetsIfNeeded(equipWeaponSet);
        var hands = selectableWeaponSets[equipWeaponSet];
        var right = hands.GetRightHandWeaponItem()?.EquipType;
        // Kept apart from isLeftTaken because a OneHand weapon drives out a left weapon but leaves
        // a shield: over sword and shield it empties only the right hand, while a TwoHand weapon
        // empties both.
        var hasLeftWeapon = hands.GetLeftHandWeaponItem() is not null;
        var isLeftTaken = hasLeftWeapon || hands.GetLeftHandShieldItem() is not null;

        // The refusal names the hand the item belongs in, so a shield meant for the right hand
        // gets the left-hand message. A OneHandCanDual weapon passes for both hands.
        message = (weapon?.EquipType, isLeftHand) switch
        {
            (null, false) => GameMessage.Type.InvalidEquipPositionLeftHand,
            (WeaponItemEquipType.OneHand or WeaponItemEquipType.TwoHand, true) => GameMessage.Type.InvalidEquipPositionRightHand,
            _ => GameMessage.Type.None,
        };
        if (message != GameMessage.Type.None)
            return false;

        (shouldUnequipRightHand, shouldUnequipLeftHand) = weapon?.EquipType switch
        {
            null => (right is WeaponItemEquipType.TwoHand, isLeftTaken),
            WeaponItemEquipType.TwoHand => (right is not null, isLeftTaken),
            WeaponItemEquipType.OneHand => (right is not null, hasLeftWeapon),
            WeaponItemEquipType.OneHandCanDual when isLeftHand =>
                (right is WeaponItemEquipType.OneHand or WeaponItemEquipType.TwoHand, isLeftTaken),
            WeaponItemEquipType.OneHandCanDual => (right is not null, false),
            _ => (false, false),
        };
        return true;
    }

    /// <summary>Empties a hand into the inventory. With <paramref name="doNotValidate"/> it need not fit there.</summary>
    public bool UnEquipWeapon(byte equipWeaponSet, bool isLeftHand, bool doNotValidate, out GameMessage.Type message)
    {
        message = GameMessage.Type.None;
        if (!CanDoActions())
            return false;
        this.FillWeaponSetsIfNeeded(equipWeaponSet);
        var hands = selectableWeaponSets[equipWeaponSet];
        var item = isLeftHand ? hands.leftHand : hands.rightHand;
        // A caller that skips this check has to count the room itself, as NetFuncEquipWeapon does.
        if (!doNotValidate && !HasRoomFor(item, out message))
            return false;
        SetHeldItem(equipWeaponSet, isLeftHand, CharacterItem.Empty);
        PutAway(item);
        return true;
    }

    protected virtual void NetFuncEquipWeapon(short nonEquipIndex, byte equipWeaponSet, bool isLeftHand)
    {
        if (!CanActOnCarriedItem(nonEquipIndex))
            return;
        var item = nonEquipItems[nonEquipIndex];
        if (!CanEquipWeapon(item, equipWeaponSet, isLeftHand, out var refusal, out var emptyRight, out var emptyLeft))
        {
            SendGameMessageToOwner(refusal);
            return;
        }
        // The equipped item frees one slot and each emptied hand fills one: a TwoHand weapon over
        // sword and shield gives 1 + 1 - 1 = 1, a plain swap 0, an empty hand -1.
        var netItemsGained = (emptyRight ? 1 : 0) + (emptyLeft ? 1 : 0) - 1;
        if (this.UnEquipItemWillOverwhelming(netItemsGained))
        {
            SendGameMessageToOwner(GameMessage.Type.CannotCarryAnymore);
            return;
        }

        // Taken out first: unequipping tidies the inventory, after which the index might name another item.
        nonEquipItems.RemoveAt(nonEquipIndex);
        // Hands are emptied before the new item is written, or UnEquipWeapon would put that item
        // straight back into the inventory.
        if (emptyRight)
            UnEquipWeapon(equipWeaponSet, isLeftHand: false, doNotValidate: true, out _);
        if (emptyLeft)
            UnEquipWeapon(equipWeaponSet, isLeftHand: true, doNotValidate: true, out _);
        item.equipSlotIndex = equipWeaponSet;
        SetHeldItem(equipWeaponSet, isLeftHand, item);
        this.FillEmptySlots();
    }

    protected virtual void NetFuncUnEquipWeapon(byte equipWeaponSet, bool isLeftHand)
    {
        if (!UnEquipWeapon(equipWeaponSet, isLeftHand, doNotValidate: false, out var refusal))
            SendGameMessageToOwner(refusal);
    }

    protected void NetFuncSwitchEquipWeaponSet(byte equipWeaponSet)
    {
        if (!CanDoActions())
            return;
        // A set number that is too high becomes the last set: with maxEquipWeaponSet at 2, a
        // request for 5 selects set 1.
        var set = (byte)Math.Min(equipWeaponSet, gameInstance.maxEquipWeaponSet - 1);
        this.FillWeaponSetsIfNeeded(set);
        EquipWeaponSet = set;
    }

    private CharacterItem HeldItem(bool isLeftHand) => isLeftHand ? EquipWeapons.leftHand : EquipWeapons.rightHand;

    /// <summary>Writes the whole set back, which is what sends it to the clients.</summary>
    private void SetHeldItem(byte set, bool isLeftHand, CharacterItem item)
    {
        this.FillWeaponSetsIfNeeded(set);
        var hands = selectableWeaponSets[set];
        if (isLeftHand)
            hands.leftHand = item;
        else
            hands.rightHand = item;
        selectableWeaponSets[set] = hands;
    }
}
