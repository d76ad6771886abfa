namespace Corvanta;

// Every device saves its own hero at an interval; the host also saves the map's buildings and all storages.
public partial class RirUviNetworkManager
{
    private readonly WorldSaveData worldSaveData = new();
    private readonly StorageSaveData storageSaveData = new();

    /// <summary>The copy of the hero that each save refills and writes; nothing holds it beyond the save.</summary>
    private readonly PlayerCharacterData savedHero = new();

    private float lastSaveTime;

    /// <summary>Whether the hero was dead at the last save, and for which hero; a death or a revive is saved at once.</summary>
    private (string Id, bool IsDead) lastSavedLife;

    /// <summary>Whether this map's files have been read. Until then a save would replace them with nothing.</summary>
    private bool isInstantiateSceneObjects;

    /// <summary>The local hero, if it may be saved. Its id names the file and comes from the server, so it is checked.</summary>
    private BasePlayerCharacterEntity? SavableHero =>
        BasePlayerCharacterController.OwningCharacter.OrNull() is { IsFitToSave: true } hero && hero.Id == selectedCharacter?.Id
            ? hero
            : null;

    public override void OnServerOnlineSceneLoaded()
    {
        base.OnServerOnlineSceneLoaded();
        isInstantiateSceneObjects = false;
        Assets.StartMapRoutine(LoadSavedWorld());
    }

    public override void OnClientOnlineSceneLoaded()
    {
        base.OnClientOnlineSceneLoaded();
        // The travel screen still covers the map.
        if (selectedCharacter is { } hero)
            SaveFiles.Rehearse(hero);
    }

    /// <summary>
    /// Saves the local hero and, on the host, the buildings of this map and every storage, together with whatever the device's
    /// preferences changed, as one set: whenever the process dies, a restart finds all of them as they were before or all as
    /// they are now. The autosave calls it; so may anything that should not wait for the next autosave.
    /// </summary>
    /// <returns>Whether the set was written. False when there is no hero to save, or the disk refused.</returns>
    public bool CommitNow() => Commit(evenInTrade: false);

    /// <summary>Commits at once, also a bag in the middle of a trade: the server asks for it when the trade needs it stored.</summary>
    public override bool SaveOwnHero() => Commit(evenInTrade: true);

    public override bool SaveOwnHero(Func<PlayerCharacterData, bool> adjust) => Commit(evenInTrade: true, adjust);

    protected override string? PendingTradesNote() =>
        selectedCharacter?.Id is { Length: > 0 } id ? BasePlayerCharacterEntity.PendingTradesNote(id) : null;

    private bool Commit(bool evenInTrade, Func<PlayerCharacterData, bool>? adjust = null)
    {
        if (IsServerWithoutPlayer)
            return CommitServer();
        // A hero in the middle of a trade is saved when the server asks for it, and not before.
        if (!IsClientConnected || SavableHero is not { } hero || (hero.IsInUnfinishedTrade && !evenInTrade))
            return false;

        lastSaveTime = Time.Unscaled;
        lastSavedLife = (hero.Id, hero.IsDead());
        var copy = CopyOf(hero);
        if (adjust is not null && !adjust(copy))
            return false;
        var isSaved = IsServer && MapFiles(hero.Id) is var (world, storage)
            ? copy.SaveOwnCopy(world, storage)
            : copy.SaveOwnCopy();
        if (isSaved)
            BasePlayerCharacterEntity.TellStoredEnds(hero);
        return isSaved;
    }

    /// <summary>
    /// On a server without a player: writes the book of its guests' changes with the buildings of this map and every storage,
    /// as one set, so that a decision is on the disk together with the storage or the world that it changed.
    /// </summary>
    private bool CommitServer()
    {
        if (MapFiles(TradeBook.ServerId) is not var (world, storage))
            return false;
        lastSaveTime = Time.Unscaled;
        return TradeBook.Of(TradeBook.ServerId).File(TradeBook.ServerId) is { } book
            ? SaveSet.TryWrite(book, world, storage)
            : SaveSet.TryWrite(world, storage);
    }

    /// <summary>The world and the storage file, built now; none before this map's files have been read.</summary>
    private ((string, ReadOnlyMemory<byte>) World, (string, ReadOnlyMemory<byte>) Storage)? MapFiles(string heroId)
    {
        if (!isInstantiateSceneObjects || CurrentMapInfo is not { } map)
            return null;

        // Loops, since a query would be compiled at the first autosave, in the middle of play.
        var buildings = worldSaveData.buildings;
        buildings.Clear();
        foreach (var building in buildingEntities.Values)
        {
            if (building.Exists() && !building.IsDead())
                buildings.Add(building.CloneTo(new BuildingSaveData()));
        }

        var stored = storageSaveData.storageItems;
        stored.Clear();
        foreach (var (storage, items) in storageItems)
        {
            foreach (var item in items)
            {
                stored.Add(new StorageCharacterItem
                {
                    storageType = storage.storageType,
                    storageOwnerId = storage.storageOwnerId,
                    characterItem = item,
                });
            }
        }

        return worldSaveData.File(heroId, map.Id) is { } world ? (world, storageSaveData.File()) : null;
    }

    private void TickAutosave()
    {
        // A hero that leaves in the seconds after dying would otherwise come back alive from an earlier save, beside the
        // monsters that killed him, and one who leaves just after a revive would come back dead with the revive spent. A
        // guest's revive is seen here only once its new hit points arrive, which the move to the respawn point precedes.
        if (SavableHero is { } hero && lastSavedLife != (hero.Id, hero.IsDead()))
        {
            CommitNow();
            lastSavedLife = (hero.Id, hero.IsDead());
            return;
        }

        if (Time.Unscaled - lastSaveTime <= autoSaveDuration)
            return;
        lastSaveTime = Time.Unscaled;
        CommitNow();
    }

    private PlayerCharacterData CopyOf(BasePlayerCharacterEntity hero)
    {
        var copy = hero.CloneTo(savedHero);
        copy.CurrentMapLevel = GameGlobalData.Singleton.CurMapLevel;
        // Only the server's entity has the respawn point, so a guest keeps the one that it came with.
        if (!IsServer && selectedCharacter is { } brought)
            (copy.RespawnMapName, copy.RespawnPosition) = (brought.RespawnMapName, brought.RespawnPosition);
        return copy;
    }

    /// <summary>What was in the files set aside is gone from play, so the player hears of them at once, not only at home.</summary>
    private static void TellSetAside(DamagedSave[] setAside)
    {
        if (setAside.Length == 0 || UISceneGlobal.Singleton.OrNull() is not { } screen)
            return;
        // The title bar holds one line, so several files share one title, and each heads its own paragraph.
        var (title, text) = UIDamagedSave.DescribeAll(setAside);
        screen.ShowMessageDialog(title, text);
    }

    private IEnumerator<Wait> LoadSavedWorld()
    {
        while (!IsReadyToInstantiateObjects())
            yield return Wait.Frame;

        // A server without a player keeps its buildings under its own name, beside its book.
        var heroId = IsServerWithoutPlayer ? TradeBook.ServerId : selectedCharacter?.Id ?? "";
        worldSaveData.buildings.Clear();
        if (heroId != "" && CurrentMapInfo is { } map)
            worldSaveData.LoadPersistentData(heroId, map.Id);
        yield return Wait.Frame;

        foreach (var building in worldSaveData.buildings)
            CreateBuildingEntity(building, initialize: true);
        storageSaveData.LoadPersistentData(heroId);
        yield return Wait.Frame;

        foreach (var stored in storageSaveData.storageItems)
            ItemsOf(new StorageId(stored.storageType, stored.storageOwnerId)).Add(stored.characterItem);
        TellSetAside([.. new[] { worldSaveData.SetAside, storageSaveData.SetAside }.OfType<DamagedSave>()]);
        foreach (var area in Scenes.FindAll<HarvestableSpawnArea>())
            area.SpawnAll();
        isInstantiateSceneObjects = true;
    }
}
