/*
 * Passes the player's storage and bank requests to the game manager, which does the moving of
 * items and gold. CurrentStorageId ties the item calls together: OpenStorage sets it,
 * NetFuncCloseStorage empties it, and moves and swaps hand it to the manager, so a client never
 * names the storage that it acts on. Opening ends with a call back to the owner's client, where
 * onShowStorage is raised.
 */
namespace Corvanta;

// Storages and gold banks. The manager keeps them; the character knows which one storage it has open.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>Raised with the kind of storage, its weight limit and its slot limit.</summary>
    public Action<StorageType, short, short>? onShowStorage;

    /// <summary>
    /// Must change together with the manager's open and close calls, which receive only the
    /// character and not the id.
    /// </summary>
    public StorageId CurrentStorageId { get; private set; } = StorageId.Empty;

    public bool RequestOpenStorage(uint objectId) => AskServer(NetFuncOpenStorage, new PackedUInt(objectId));

    public bool RequestCloseStorage() => AskServer(NetFuncCloseStorage);

    /// <param name="storageItemIndex">The slot to drop on, or -1 for wherever the items fit.</param>
    public bool RequestMoveItemToStorage(short nonEquipIndex, short amount, short storageItemIndex) =>
        AskServer(NetFuncMoveItemToStorage, nonEquipIndex, amount, storageItemIndex);

    /// <param name="nonEquipIndex">The slot to drop on, or -1 for wherever the items fit.</param>
    public bool RequestMoveItemFromStorage(short storageItemIndex, short amount, short nonEquipIndex) =>
        AskServer(NetFuncMoveItemFromStorage, storageItemIndex, amount, nonEquipIndex);

    /// <summary>
    /// Both indexes must name existing slots; -1 has no meaning here, unlike in the two moves.
    /// </summary>
    public bool RequestSwapOrMergeStorageItem(short fromIndex, short toIndex) =>
        AskServer(NetFuncSwapOrMergeStorageItem, fromIndex, toIndex);

    public bool RequestDepositGold(int amount) => AskServer(NetFuncDepositGold, amount);

    public bool RequestWithdrawGold(int amount) => AskServer(NetFuncWithdrawGold, amount);

    public bool RequestDepositGuildGold(int amount) => AskServer(NetFuncDepositGuildGold, amount);

    public bool RequestWithdrawGuildGold(int amount) => AskServer(NetFuncWithdrawGuildGold, amount);

    /// <summary>On the server: opens a storage in place of the one that is open, and shows it to the player.</summary>
    public void OpenStorage(StorageType storageType, string ownerId)
    {
        var storageId = new StorageId(storageType, ownerId);
        // Require sends the refusal itself. Asking for the storage that is already open returns
        // silently, and in both cases the open one stays as it is.
        if (!Require(gameManager.CanAccessStorage(this, storageId), GameMessage.Type.CannotAccessStorage)
            || storageId == CurrentStorageId)
            return;

        // The order matters: the manager closes while CurrentStorageId still names the old
        // storage, and opens once it names the new one.
        gameManager.CloseStorage(this);
        CurrentStorageId = storageId;
        gameManager.OpenStorage(this);
        var limits = gameManager.GetStorage(storageId);
        // Sent to the owner's connection only, with the enum as a byte that NetFuncShowStorage
        // casts back.
        CallNetFunction(NetFuncShowStorage, ConnectionId, (byte)storageType, limits.weightLimit, limits.slotLimit);
    }

    protected void NetFuncOpenStorage(PackedUInt objectId)
    {
        // TryReach demands that the object exists, that the character is free to act, so neither
        // dead nor dealing, and that it is close enough.
        if (TryReach(objectId, out StorageEntity? storage))
            OpenStorage(StorageType.Building, storage.Id);
    }

    protected void NetFuncCloseStorage()
    {
        // The manager goes first, while the id still tells which storage is being left.
        gameManager.CloseStorage(this);
        CurrentStorageId = StorageId.Empty;
    }

    protected void NetFuncShowStorage(byte byteStorageType, short weightLimit, short slotLimit) =>
        onShowStorage?.Invoke((StorageType)byteStorageType, weightLimit, slotLimit);

    protected void NetFuncMoveItemToStorage(short nonEquipIndex, short amount, short storageItemIndex)
    {
        // Only the source slot is checked here. The target may be -1, which is no slot but a valid
        // request, so it goes to the manager as it came.
        if (!IsDead() && NonEquipItems.HasIndex(nonEquipIndex))
            gameManager.MoveItemToStorage(this, CurrentStorageId, nonEquipIndex, amount, storageItemIndex);
    }

    protected void NetFuncMoveItemFromStorage(short storageItemIndex, short amount, short nonEquipIndex)
    {
        // The mirror of the move above: the source is now a slot of the open storage, and the bag
        // slot may be -1.
        if (!IsDead() && StorageItems.HasIndex(storageItemIndex))
            gameManager.MoveItemFromStorage(this, CurrentStorageId, storageItemIndex, amount, nonEquipIndex);
    }

    protected void NetFuncSwapOrMergeStorageItem(short fromIndex, short toIndex)
    {
        if (!IsDead() && StorageItems.HasIndex(fromIndex) && StorageItems.HasIndex(toIndex))
            gameManager.SwapOrMergeStorageItem(this, CurrentStorageId, fromIndex, toIndex);
    }

    /// <summary>
    /// Unlike the item moves, the gold calls pass no storage id, so they do not depend on
    /// CurrentStorageId; the manager gets the amount as sent.
    /// </summary>
    protected void NetFuncDepositGold(int amount) => gameManager.DepositGold(this, amount);

    protected void NetFuncWithdrawGold(int amount) => gameManager.WithdrawGold(this, amount);

    protected void NetFuncDepositGuildGold(int amount) => gameManager.DepositGuildGold(this, amount);

    protected void NetFuncWithdrawGuildGold(int amount) => gameManager.WithdrawGuildGold(this, amount);
}
