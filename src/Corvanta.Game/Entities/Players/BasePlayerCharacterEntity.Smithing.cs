/*
 * Works on one item of the character, in the bag or worn. A Request method refuses a dead
 * character and sends the kind of slot as a byte with its index. The matching NetFunc on the
 * server passes both through SlotToWorkOn, picks the Item method for that kind of slot and sends
 * the outcome to the owner. Refining and repairing run as delegates inside the host's-gold
 * helpers, while socketing calls Item directly. A request that resolves to no slot ends without a
 * message.
 */
namespace Corvanta;

// Refining, socketing and repairing. The item's rules do the work; whatever they report is passed on to the player. Work on
// an item in a guest's bag or on it that the host's gold pays for is settled as a change of both (see HostChange).
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>
    /// Names the work in the changes of bag items, for refining and repairing alike; the helper for
    /// worn items is given the slot instead.
    /// </summary>
    private static readonly ChangeSubject Smith = new(ChangeKind.SmithsWork);

    /// <summary>
    /// False means that nothing was sent, as for a dead character. The outcome of the work does not
    /// come back here but as a game message.
    /// </summary>
    public bool RequestRefineItem(InventoryType inventoryType, short index) =>
        !IsDead() && AskServer(NetFuncRefineItem, (byte)inventoryType, index);

    public bool RequestEnhanceSocketItem(InventoryType inventoryType, short index, int enhancerId) =>
        !IsDead() && AskServer(NetFuncEnhanceSocketItem, (byte)inventoryType, index, enhancerId);

    public bool RequestRepairItem(InventoryType inventoryType, short index) =>
        !IsDead() && AskServer(NetFuncRepairItem, (byte)inventoryType, index);

    /// <summary>
    /// The byte and the index come from the client, so neither is used before SlotToWorkOn has
    /// passed them.
    /// </summary>
    protected void NetFuncRefineItem(byte byteInventoryType, short index)
    {
        GameMessage.Type outcome;
        switch (SlotToWorkOn(byteInventoryType, index))
        {
            case InventoryType.NonEquipItems:
                // A lambda cannot capture an out parameter, and an assignment inside one does not
                // count for the compiler, so a local that starts as None carries the result out to
                // outcome.
                var refined = GameMessage.Type.None;
                ChangeWithHostsGold(() => Item.RefineNonEquipItem(this, index, out refined), Smith);
                outcome = refined;
                break;
            case InventoryType.EquipItems:
                var worn = GameMessage.Type.None;
                WorkOnWornWithHostsGold(InventoryType.EquipItems, index, () => Item.RefineEquipItem(this, index, out worn));
                outcome = worn;
                break;
            case InventoryType.EquipWeaponRight:
                var right = GameMessage.Type.None;
                // A hand holds one weapon, so the helper gets index 0 and the index that was sent
                // plays no part.
                WorkOnWornWithHostsGold(InventoryType.EquipWeaponRight, 0, () => Item.RefineRightHandItem(this, out right));
                outcome = right;
                break;
            case InventoryType.EquipWeaponLeft:
                var left = GameMessage.Type.None;
                WorkOnWornWithHostsGold(InventoryType.EquipWeaponLeft, 0, () => Item.RefineLeftHandItem(this, out left));
                outcome = left;
                break;
            // Reached for null from SlotToWorkOn and for a byte that matches none of the four
            // kinds, since casting a byte to an enum does not check it.
            default:
                return;
        }

        SendGameMessageToOwner(outcome);
    }

    protected void NetFuncEnhanceSocketItem(byte byteInventoryType, short index, int enhancerId)
    {
        GameMessage.Type outcome;
        switch (SlotToWorkOn(byteInventoryType, index))
        {
            case InventoryType.NonEquipItems:
                // Without a delegate in between, the item's rule can write straight to outcome.
                Item.EnhanceSocketNonEquipItem(this, index, enhancerId, out outcome);
                break;
            case InventoryType.EquipItems:
                Item.EnhanceSocketEquipItem(this, index, enhancerId, out outcome);
                break;
            case InventoryType.EquipWeaponRight:
                Item.EnhanceSocketRightHandItem(this, enhancerId, out outcome);
                break;
            case InventoryType.EquipWeaponLeft:
                Item.EnhanceSocketLeftHandItem(this, enhancerId, out outcome);
                break;
            default:
                return;
        }

        SendGameMessageToOwner(outcome);
    }

    /// <summary>
    /// Takes the same path as refining: bag items go through ChangeWithHostsGold, worn ones through
    /// WorkOnWornWithHostsGold, which needs the slot to know which item is touched.
    /// </summary>
    protected void NetFuncRepairItem(byte byteInventoryType, short index)
    {
        GameMessage.Type outcome;
        switch (SlotToWorkOn(byteInventoryType, index))
        {
            case InventoryType.NonEquipItems:
                var repaired = GameMessage.Type.None;
                ChangeWithHostsGold(() => Item.RepairNonEquipItem(this, index, out repaired), Smith);
                outcome = repaired;
                break;
            case InventoryType.EquipItems:
                var worn = GameMessage.Type.None;
                WorkOnWornWithHostsGold(InventoryType.EquipItems, index, () => Item.RepairEquipItem(this, index, out worn));
                outcome = worn;
                break;
            case InventoryType.EquipWeaponRight:
                var right = GameMessage.Type.None;
                WorkOnWornWithHostsGold(InventoryType.EquipWeaponRight, 0, () => Item.RepairRightHandItem(this, out right));
                outcome = right;
                break;
            case InventoryType.EquipWeaponLeft:
                var left = GameMessage.Type.None;
                WorkOnWornWithHostsGold(InventoryType.EquipWeaponLeft, 0, () => Item.RepairLeftHandItem(this, out left));
                outcome = left;
                break;
            default:
                return;
        }

        SendGameMessageToOwner(outcome);
    }

    /// <summary>Where the item is; null when the character is dead or the index names no slot.</summary>
    private InventoryType? SlotToWorkOn(byte byteInventoryType, short index) => (InventoryType)byteInventoryType switch
    {
        _ when IsDead() => null,
        InventoryType.NonEquipItems when !NonEquipItems.HasIndex(index) => null,
        InventoryType.EquipItems when !EquipItems.HasIndex(index) => null,
        var inventoryType => inventoryType,
    };
}
