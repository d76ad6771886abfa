/*
 * Lets a character pick up, drop, merge and swap carried items. The two request methods make a
 * first check and send a call to the server, where the matching NetFunc method checks again before
 * it changes nonEquipItems or the world. Slots are named by their index in that list, so an index
 * may mean another item once an entry has been removed.
 */
namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    public bool RequestPickupItem(uint objectId)
    {
        if (!CanDoActions())
            return false;
        CallNetFunction(NetFuncPickupItem, FunctionReceivers.Server, new PackedUInt(objectId));
        return true;
    }

    public bool RequestDropItem(short nonEquipIndex, short amount)
    {
        if (!CanActOnCarriedItem(nonEquipIndex))
            return false;
        CallNetFunction(NetFuncDropItem, FunctionReceivers.Server, nonEquipIndex, amount);
        return true;
    }

    /// <summary>Moves as much of the first stack onto the second as fits. The caller sees to it that they match.</summary>
    public void NetFuncMergeNonEquipItems(short index1, short index2)
    {
        if (!CanActOnCarriedItem(index1) || !CanActOnCarriedItem(index2) || index1 == index2)
            return;
        var (from, to) = (nonEquipItems[index1], nonEquipItems[index2]);
        // The sum of two shorts is an int, so it can't overflow here. With 30 moved onto 80 and a
        // limit of 99, the total is 110, the second stack becomes 99 and 11 stay behind.
        var total = from.amount + to.amount;
        to.amount = (short)Math.Min(total, to.GetMaxStack());
        from.amount = (short)(total - to.amount);
        nonEquipItems[index2] = to;
        // Removal has to come last, because it shifts the entries behind index1 and index2 could
        // then point at the wrong slot.
        if (from.amount > 0)
            nonEquipItems[index1] = from;
        else
            nonEquipItems.RemoveAt(index1);
    }

    public void NetFuncSwapNonEquipItems(short index1, short index2)
    {
        if (CanActOnCarriedItem(index1) && CanActOnCarriedItem(index2))
            (nonEquipItems[index1], nonEquipItems[index2]) = (nonEquipItems[index2], nonEquipItems[index1]);
    }

    protected virtual void NetFuncPickupItem(PackedUInt objectId)
    {
        if (!CanDoActions() || !this.TryGetEntityByObjectId(objectId, out ItemDropEntity? drop))
            return;
        if (Vector3.Distance(Transform.Position, drop.Transform.Position) > gameInstance.pickUpItemDistance + ReachTolerance)
            return;
        if (!drop.IsAbleToLoot(this))
        {
            SendGameMessageToOwner(GameMessage.Type.NotAbleToLoot);
            return;
        }

        var item = drop.dropData;
        // A drop with an empty slot skips the bag and is simply taken out of the world. If the
        // items don't fit, the drop stays.
        if (item.NotEmptySlot() && (this.IncreasingItemsWillOverwhelming(item.dataId, item.amount) || !this.IncreaseItems(item)))
            return;
        drop.MarkAsPickedUp();
        drop.NetworkDestroy();
    }

    protected virtual void NetFuncDropItem(short index, short amount)
    {
        if (!CanActOnCarriedItem(index) || !nonEquipItems[index].Holds(amount))
            return;
        // Taken before the decrease, which may empty the slot at this index.
        var dropData = nonEquipItems[index].WithAmount(amount);
        if (this.DecreaseItemsByIndex(index, amount))
            ItemDropEntity.DropItem(this, dropData, [ObjectId]);
    }

    private bool CanActOnCarriedItem(int index) => CanDoActions() && nonEquipItems.HasIndex(index);
}
