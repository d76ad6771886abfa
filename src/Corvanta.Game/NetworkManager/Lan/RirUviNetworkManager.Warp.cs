namespace Corvanta;

// One map runs at a time: when the host's hero changes maps, everybody follows.
public partial class RirUviNetworkManager
{
    /// <summary>Where the last map change led, and so where guests who come from another map appear.</summary>
    private Vector3? teleportPosition;

    public override bool IsInstanceMap() => false;

    public override void WarpCharacterToInstance(BasePlayerCharacterEntity player, string mapName, Vector3 position) =>
        WarpCharacter(player, mapName, position);

    public override void WarpCharacter(BasePlayerCharacterEntity player, string mapName, Vector3 position)
    {
        if (!CanWarpCharacter(player))
            return;

        if (string.IsNullOrEmpty(mapName) || (mapName == CurrentMapInfo?.Id && !IsInstanceMap()))
        {
            player.Teleport(ArrivalSpot(position, player));
        }
        else if (playerCharacters.ContainsKey(player.ConnectionId) && player.IsOwnerClient
            && GameInstance.MapInfos.TryGetValue(mapName, out var map) && map.IsSceneSet())
        {
            ChangeMap(player, map, position);
        }
    }

    protected override void HandleUpdateMapInfoAtClient(BrimlockMessageHandler messageHandler)
    {
        // The copy is taken while it still names the old map, which is what makes the server place it at the warp's target.
        // A bag that may hold the end of a trade whose record this device has not dropped is neither saved nor taken along:
        // the hero goes on as its file has it, and asks about the trade again.
        if (!IsServer && SavableHero is { } hero)
        {
            if (!hero.IsInUnfinishedTrade)
                PackUp(hero).SavePersistentCharacterData();
            else
                TakeSavedCopy(hero);
        }
        base.HandleUpdateMapInfoAtClient(messageHandler);
    }

    private void TakeSavedCopy(BasePlayerCharacterEntity hero)
    {
        hero.IsFitToSave = false;
        if (PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Find(saved => saved.Id == hero.Id) is { } saved)
            selectedCharacter = saved;
        BasePlayerCharacterEntity.ForgetAskedTrades();
    }

    private void ChangeMap(BasePlayerCharacterEntity hero, MapInfo map, Vector3 position)
    {
        // Taken before the map is cleared, and written with the traveller, as one set.
        var mapFiles = MapFiles(hero.Id);

        // Before the guests hear of the change, so that they see their trades and storages close while their heroes still stand.
        foreach (var connectionId in playerCharacters.Keys.ToArray())
            UnregisterPlayerCharacter(connectionId);
        ClearMap();
        SetMapInfo(map);
        teleportPosition = position;

        var traveller = PackUp(hero);
        traveller.CurrentMapName = map.Id;
        traveller.CurrentPosition = position;
        var copy = traveller.CloneTo(new PlayerCharacterData());
        if (mapFiles is var (world, storage))
            copy.SaveOwnCopy(world, storage);
        else
            copy.SaveOwnCopy();

        Assets.NetworkDestroy(hero.ObjectId, DestroyObjectReasons.RequestedToDestroy);
        ServerSceneChange(map.GetSceneName());
    }

    /// <summary>Takes the hero's present state along to the next map. The entity left behind is not saved again.</summary>
    private PlayerCharacterData PackUp(BasePlayerCharacterEntity hero)
    {
        hero.IsFitToSave = false;
        return selectedCharacter = CopyOf(hero);
    }
}
