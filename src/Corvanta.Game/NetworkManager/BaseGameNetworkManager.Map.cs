namespace Corvanta;

// The map being played, and filling it once the server's scene has loaded.
public abstract partial class BaseGameNetworkManager
{
    private const string InstantiateDelayFlag = "INSTANTIATES_OBJECTS_DELAY";
    private const float InstantiateDelay = 0.5f;

    /// <summary>The flags that must all be true before anything is spawned; add-ons may set their own.</summary>
    protected static readonly Dictionary<string, bool> readyToInstantiateObjectsStates = [];

    private static bool isReadyToInstantiateObjects;

    /// <summary>Infinite from the end of one map until the next has loaded, which keeps the gate closed.</summary>
    private float serverSceneLoadedTime = float.PositiveInfinity;

    public static MapInfo? CurrentMapInfo { get; private set; }

    /// <summary>
    /// The difficulty of the game in play: on a guest the host's, which the guest's own choice at home may differ from, so
    /// that what a guest reads of the monsters' levels is what it meets. A host of an earlier version does not tell it.
    /// </summary>
    public static short CurrentMapLevel => hostsMapLevel ?? GameGlobalData.Singleton.CurMapLevel;

    private static short? hostsMapLevel;

    public void SetMapInfo(string mapId) => SetMapInfo(GameInstance.MapInfos.GetValueOrDefault(mapId));

    public void SetMapInfo(MapInfo? mapInfo)
    {
        if (mapInfo is null)
            return;
        CurrentMapInfo = mapInfo;
        SendMapInfo();
    }

    public void SendMapInfo()
    {
        foreach (var connectionId in GetConnectionIds())
            SendMapInfo(connectionId);
    }

    public void SendMapInfo(long connectionId)
    {
        if (CurrentMapInfo is not null)
        {
            Server?.Send(connectionId, MsgTypes.UpdateMapInfo,
                new UpdateMapInfoMessage { mapId = CurrentMapInfo.Id, mapLevel = GameGlobalData.Singleton.CurMapLevel });
        }
    }

    /// <summary>The readiness gate: opens half a second after the server's scene has loaded, if no add-on holds it.</summary>
    public bool IsReadyToInstantiateObjects()
    {
        if (isReadyToInstantiateObjects)
            return true;
        readyToInstantiateObjectsStates[InstantiateDelayFlag] = Time.Unscaled - serverSceneLoadedTime >= InstantiateDelay;
        this.InvokeInstanceDevExtMethods("UpdateReadyToInstantiateObjectsStates");
        isReadyToInstantiateObjects = !readyToInstantiateObjectsStates.ContainsValue(false);
        return isReadyToInstantiateObjects;
    }

    /// <summary>Makes the templates of the scene's spawn areas known to the networking layer.</summary>
    public void RegisterEntities()
    {
        foreach (var area in Scenes.FindAll<MonsterSpawnArea>())
            area.RegisterAssets();
        foreach (var area in Scenes.FindAll<HarvestableSpawnArea>())
            area.RegisterAssets();
    }

    public override void OnClientOnlineSceneLoaded()
    {
        base.OnClientOnlineSceneLoaded();
        this.InvokeInstanceDevExtMethods(nameof(OnClientOnlineSceneLoaded));
        if (!IsServer)
            RegisterEntities();
    }

    public override void OnServerOnlineSceneLoaded()
    {
        base.OnServerOnlineSceneLoaded();
        CloseReadinessGate();
        serverSceneLoadedTime = Time.Unscaled;
        this.InvokeInstanceDevExtMethods(nameof(OnServerOnlineSceneLoaded));
        Assets.StartMapRoutine(SpawnEntities());
    }

    protected virtual void HandleUpdateMapInfoAtClient(BrimlockMessageHandler messageHandler)
    {
        if (IsServer)
            return;
        var message = messageHandler.ReadMessage<UpdateMapInfoMessage>();
        hostsMapLevel = message.mapLevel >= 0 ? message.mapLevel : null;
        SetMapInfo(message.mapId);
    }

    private void CloseReadinessGate()
    {
        readyToInstantiateObjectsStates.Clear();
        isReadyToInstantiateObjects = false;
        serverSceneLoadedTime = float.PositiveInfinity;
    }

    private IEnumerator<Wait> SpawnEntities()
    {
        while (!IsReadyToInstantiateObjects())
            yield return Wait.Frame;

        RegisterEntities();
        foreach (var area in Scenes.FindAll<MonsterSpawnArea>())
            area.SpawnAll();

        if (CurrentMapInfo is { } map)
        {
            foreach (var portal in GameInstance.MapWarpPortals.GetValueOrDefault(map.Id) ?? [])
                Spawn(portal);
            foreach (var npc in GameInstance.MapNpcs.GetValueOrDefault(map.Id) ?? [])
                Spawn(npc);
        }

        if (!IsClient)
            gameInstance.serverCharacterPrefab?.Instantiate();
    }

    private void Spawn(WarpPortal portal)
    {
        if ((portal.entityPrefab ?? gameInstance.warpPortalEntityPrefab) is not { } template)
            return;
        var entity = template.Instantiate(portal.position, Quaternion.Identity);
        entity.type = portal.warpPortalType;
        entity.mapInfo = portal.warpToMapInfo;
        entity.position = portal.warpToPosition;
        Assets.NetworkSpawn(entity.SceneObject);
    }

    private void Spawn(Npc npc)
    {
        if (npc.entityPrefab is not { } template)
            return;
        var entity = template.Instantiate(npc.position, Quaternion.Euler(npc.rotation));
        entity.Title = npc.title;
        entity.StartDialog = npc.startDialog;
        entity.Graph = npc.graph;
        Assets.NetworkSpawn(entity.SceneObject);
    }
}
