namespace Corvanta;

// Who may use which storage, and how much it holds. The concrete manager keeps the contents and the banks.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>The capacity of a storage; a limit of 0 means none.</summary>
    public Storage GetStorage(StorageId storageId) => storageId.storageType switch
    {
        StorageType.Player => gameInstance.playerStorage,
        StorageType.Guild => gameInstance.guildStorage,
        StorageType.Building when buildingEntities.GetValueOrDefault(storageId.storageOwnerId) is StorageEntity building =>
            building.storage,
        _ => new Storage(),
    };

    public bool CanAccessStorage(BasePlayerCharacterEntity player, StorageId storageId) => storageId.storageType switch
    {
        StorageType.Player => storageId.Equals(new StorageId(StorageType.Player, player.UserId)),
        StorageType.Guild => guilds.ContainsKey(player.GuildId) && storageId.storageOwnerId == $"{player.GuildId}",
        StorageType.Building when TryGetBuildingEntity(storageId.storageOwnerId, out var building) =>
            building is StorageEntity && building.CreatorId == player.Id,

        // A building that is gone keeps its storage id, but what went in could never be taken out again.
        StorageType.Building => false,
        _ => true,
    };

    /// <summary>Starts mirroring the character's <see cref="BasePlayerCharacterEntity.CurrentStorageId"/> to it.</summary>
    public abstract void OpenStorage(BasePlayerCharacterEntity player);

    public abstract void CloseStorage(BasePlayerCharacterEntity player);

    /// <param name="storageItemIndex">The slot to drop on; one outside the storage means wherever the items fit.</param>
    public abstract void MoveItemToStorage(
        BasePlayerCharacterEntity player, StorageId storageId, short nonEquipIndex, short amount, short storageItemIndex);

    /// <param name="nonEquipIndex">The slot to drop on; one outside the inventory means wherever the items fit.</param>
    public abstract void MoveItemFromStorage(
        BasePlayerCharacterEntity player, StorageId storageId, short storageItemIndex, short amount, short nonEquipIndex);

    public abstract void SwapOrMergeStorageItem(
        BasePlayerCharacterEntity player, StorageId storageId, short fromIndex, short toIndex);

    public abstract bool IsStorageEntityOpen(StorageEntity? storageEntity);

    public abstract void DepositGold(BasePlayerCharacterEntity player, int amount);

    public abstract void WithdrawGold(BasePlayerCharacterEntity player, int amount);

    public abstract void DepositGuildGold(BasePlayerCharacterEntity player, int amount);

    public abstract void WithdrawGuildGold(BasePlayerCharacterEntity player, int amount);
}
