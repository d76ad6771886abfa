namespace Corvanta;

// The contents of every storage, mirrored to each character that has it open.
public partial class RirUviNetworkManager
{
    private readonly OrderedDictionary<StorageId, List<CharacterItem>> storageItems = [];

    /// <summary>The object ids of the characters who have each storage open.</summary>
    private readonly Dictionary<StorageId, HashSet<uint>> usingStorageCharacters = [];

    public override void OpenStorage(BasePlayerCharacterEntity player)
    {
        if (!RequireOpenStorage(player))
            return;
        ViewersOf(player.CurrentStorageId).Add(player.ObjectId);
        player.StorageItems = FitToSlots(player.CurrentStorageId);
    }

    public override void CloseStorage(BasePlayerCharacterEntity player)
    {
        usingStorageCharacters.GetValueOrDefault(player.CurrentStorageId)?.Remove(player.ObjectId);
        player.StorageItems.Clear();
    }

    public override void MoveItemToStorage(
        BasePlayerCharacterEntity player, StorageId storageId, short nonEquipIndex, short amount, short storageItemIndex)
    {
        if (!RequireOpenStorage(player))
            return;

        var stored = ItemsOf(storageId);
        var limits = GetStorage(storageId);
        var (storageBefore, bagBefore) = (BasePlayerCharacterEntity.Clones(stored), player.HoldBag());
        try
        {
            var moved = player.NonEquipItems.TryMove(nonEquipIndex, amount, stored, storageItemIndex, dataId =>
                stored.IncreasingItemsWillOverwhelming(dataId, amount,
                    limits.weightLimit > 0, limits.weightLimit, stored.GetTotalItemWeight(), limits.slotLimit > 0, limits.slotLimit));
            if (moved)
                FinishMove(player, storageId, storageBefore, bagBefore, GameMessage.Type.CannotCarryAnymore, ChangeKind.StorageIn);
        }
        finally
        {
            player.ReleaseBag();
        }
    }

    public override void MoveItemFromStorage(
        BasePlayerCharacterEntity player, StorageId storageId, short storageItemIndex, short amount, short nonEquipIndex)
    {
        if (!RequireOpenStorage(player, toTakeFrom: true))
            return;

        var (storageBefore, bagBefore) = (BasePlayerCharacterEntity.Clones(ItemsOf(storageId)), player.HoldBag());
        try
        {
            var moved = ItemsOf(storageId).TryMove(storageItemIndex, amount, player.NonEquipItems, nonEquipIndex, dataId =>
                player.IncreasingItemsWillOverwhelming(dataId, amount));
            if (moved)
                FinishMove(player, storageId, storageBefore, bagBefore, GameMessage.Type.NotEnoughItems, ChangeKind.StorageOut);
        }
        finally
        {
            player.ReleaseBag();
        }
    }

    public override void SwapOrMergeStorageItem(
        BasePlayerCharacterEntity player, StorageId storageId, short fromIndex, short toIndex)
    {
        if (RequireOpenStorage(player, toTakeFrom: true) && ItemsOf(storageId).TrySwapOrMerge(fromIndex, toIndex))
            UpdateStorageItemsToCharacters(ViewersOf(storageId), FitToSlots(storageId));
    }

    public override bool IsStorageEntityOpen(StorageEntity? storageEntity) =>
        storageEntity.Exists()
        && usingStorageCharacters.GetValueOrDefault(new StorageId(StorageType.Building, storageEntity.Id)) is { Count: > 0 };

    private void UpdateStorageItemsToCharacters(HashSet<uint> objectIds, List<CharacterItem> items)
    {
        foreach (var objectId in objectIds)
        {
            if (Assets.TryGetSpawnedObject(objectId, out BasePlayerCharacterEntity? viewer))
                viewer.StorageItems = items;
        }
    }

    /// <summary>
    /// Asked anew for every move, because a character can lose its guild while it has the storage open. A building that is
    /// destroyed while its storage is open takes no more, but gives back what it held: its owner opened it, and once the
    /// window closes nothing could reach those items again.
    /// </summary>
    private bool RequireOpenStorage(BasePlayerCharacterEntity player, bool toTakeFrom = false)
    {
        var storageId = player.CurrentStorageId;
        var isLeftBehind = toTakeFrom && storageId.storageType == StorageType.Building
            && !TryGetBuildingEntity(storageId.storageOwnerId, out _);
        return storageId != StorageId.Empty
            && player.Require(isLeftBehind || CanAccessStorage(player, storageId), GameMessage.Type.CannotAccessStorage);
    }

    private void FinishMove(
        BasePlayerCharacterEntity player, StorageId storageId, List<CharacterItem> storageBefore, List<CharacterItem> bagBefore, GameMessage.Type refusal, ChangeKind kind)
    {
        player.FillEmptySlots();
        if (player.SettlesHostChanges)
        {
            // A guest's move lands in the storage once the guest's device has stored its side; see HostChange.
            var storageAfter = BasePlayerCharacterEntity.Clones(ItemsOf(storageId));
            SetItems(storageId, storageBefore);
            // Refused when the host decides if the storage has changed since so that the move no longer fits or is there.
            player.BeginHostChange(bagBefore, () => LandMove(storageId, storageBefore, storageAfter), refusal, new ChangeSubject(kind));
            return;
        }
        if (player.RefusesUnsettledChange())
        {
            SetItems(storageId, storageBefore);
            player.NonEquipItems = bagBefore;
            return;
        }
        UpdateStorageItemsToCharacters(ViewersOf(storageId), FitToSlots(storageId));
    }

    /// <summary>
    /// Makes the host's side of a guest's move, now that the guest's device has stored its own: the storage as the move left
    /// it, or, if something else has changed the storage since, what the move put in and took out, as long as that still fits
    /// and is still there. Answers how to take it back, or none.
    /// </summary>
    private Action? LandMove(StorageId storageId, List<CharacterItem> storageBefore, List<CharacterItem> storageAfter)
    {
        var items = ItemsOf(storageId);
        var now = BasePlayerCharacterEntity.Clones(items);
        var landed = BasePlayerCharacterEntity.Clones(storageAfter);
        if (!BasePlayerCharacterEntity.SameItems(items, storageBefore))
        {
            var (loses, gains) = BasePlayerCharacterEntity.Difference(storageBefore, storageAfter);
            var limits = GetStorage(storageId);
            landed = BasePlayerCharacterEntity.Clones(now);
            if (!BasePlayerCharacterEntity.TakeOut(landed, loses))
                return null;
            foreach (var item in gains.Select(gain => gain.characterItem))
            {
                if (landed.IncreasingItemsWillOverwhelming(item.dataId, item.amount, limits.weightLimit > 0, limits.weightLimit,
                        landed.GetTotalItemWeight(), limits.slotLimit > 0, limits.slotLimit) || !landed.IncreaseItems(item.Clone()))
                    return null;
            }
        }

        SetItems(storageId, landed);
        return () => SetItems(storageId, now);
    }

    /// <summary>
    /// Puts copies of the stacks in the storage: a list given here is also kept by a change that is still to be decided, and a
    /// later move that takes from a stack in the storage changes that stack where it lies.
    /// </summary>
    private void SetItems(StorageId storageId, List<CharacterItem> stacks)
    {
        var items = ItemsOf(storageId);
        items.Clear();
        items.AddRange(BasePlayerCharacterEntity.Clones(stacks));
        UpdateStorageItemsToCharacters(ViewersOf(storageId), FitToSlots(storageId));
    }

    private List<CharacterItem> FitToSlots(StorageId storageId)
    {
        var items = ItemsOf(storageId);
        var slotLimit = GetStorage(storageId).slotLimit;
        items.FillEmptySlots(slotLimit > 0, slotLimit);
        return items;
    }

    private List<CharacterItem> ItemsOf(StorageId storageId) =>
        storageItems.TryGetValue(storageId, out var items) ? items : storageItems[storageId] = [];

    private HashSet<uint> ViewersOf(StorageId storageId) =>
        usingStorageCharacters.TryGetValue(storageId, out var viewers) ? viewers : usingStorageCharacters[storageId] = [];
}
