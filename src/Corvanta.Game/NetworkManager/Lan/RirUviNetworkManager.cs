namespace Corvanta;

public enum GameStartType
{
    Client,
    Host,
    SinglePlayer,
}

public enum EnableGmCommandType
{
    Everyone,
    HostOnly,
}

/// <summary>Runs a game on this device: alone, as the host of a local-network game, or as a guest in one.</summary>
public partial class RirUviNetworkManager : BaseGameNetworkManager
{
    /// <summary>The seconds between autosaves, and so the most that a game which ends without leaving can lose.</summary>
    public float autoSaveDuration = 2;

    public GameStartType startType;
    public EnableGmCommandType enableGmCommands;
    public bool writeAddonLog;

    /// <summary>The local player's hero, as it is handed to the server on every map.</summary>
    public PlayerCharacterData? selectedCharacter;

    /// <summary>The game port of the host chosen from the host list, for the next join; none to join at the setting's.</summary>
    public int? listedHostPort;

    private DiscoveryData advertised;

    public BrimlockDiscovery CacheDiscovery => field = field.OrNull() ?? SceneObject.GetOrAdd<BrimlockDiscovery>();

    /// <summary>Selects a copy of a saved hero for a game on the map, at its start if it was saved on another.</summary>
    public PlayerCharacterData SelectCharacter(IPlayerCharacterData saved, MapInfo map)
    {
        selectedCharacter = saved.CloneTo(new PlayerCharacterData());
        selectedCharacter.RepairName("The chosen hero");
        if (selectedCharacter.CurrentMapName != map.Id)
            PlaceAtStart(selectedCharacter, map);
        Assets.onlineScene.SceneName = map.GetSceneName();
        return selectedCharacter;
    }

    /// <summary>Starts a game in the mode of <see cref="startType"/>. False if it cannot, as when the port is taken.</summary>
    public bool StartGame()
    {
        if (selectedCharacter is not { } hero)
            throw new InvalidOperationException("Select a character before starting a game.");

        if (!TryStart(hero))
            return false;

        // From now on the preferences are saved with the hero, since what the hero gets may be paid for from them.
        SaveSet.Companion = CommitNow;
        return true;
    }

    private bool TryStart(PlayerCharacterData hero)
    {
        var setting = gameInstance.NetworkSetting;
        switch (startType)
        {
            case GameStartType.Client:
                (networkPort, listedHostPort) = (listedHostPort ?? setting.networkPort, null);
                Log.Info($"Joining the game at {networkAddress}:{networkPort} with {hero.CharacterName}.");
                StartClient();
                break;
            case GameStartType.Host:
                networkPort = setting.networkPort;
                maxConnections = setting.maxConnections;
                if (!TryStartHost(hero, isOffline: false))
                    return false;
                Log.Info($"Hosting a game on port {networkPort} for up to {maxConnections} players, with {hero.CharacterName}.");
                Advertise(hero);
                CacheDiscovery.StopClient();
                CacheDiscovery.StartServer();
                return true;
            case GameStartType.SinglePlayer when TryStartHost(hero, isOffline: true):
                Log.Info($"Playing alone with {hero.CharacterName}.");
                break;
            default:
                return false;
        }

        CacheDiscovery.StopClient();
        return true;
    }

    /// <summary>Readies the selected hero for a new run on the map that the player has chosen.</summary>
    public void ResetGame()
    {
        AnalyticsStats.Count(nameof(ResetGame));
        if (selectedCharacter is not { } hero)
            return;
        ResetProgress(hero);

        var progress = GameGlobalData.Singleton;
        var mapId = GameGlobalData.MapIdAt(progress.CurMap);
        Log.Debug($"############# {mapId}");
        Log.Debug($"############# characterData.CurrentMapName{mapId}");
        if (!GameInstance.MapInfos.TryGetValue(mapId, out var map))
            return;

        PlaceAtStart(hero, map);
        progress.GameCopyState = 1;
        hero.Quests.Clear();
        progress.CurRevive = 0;
    }

    public override void OnStopHost()
    {
        // What the hero did since the last autosave would be lost with the game, and the home list, which reads the files,
        // would show the hero as he was: a new run would then wipe his last quests and levels without asking.
        CommitNow();
        base.OnStopHost();
        if (Get<BrimlockDiscovery>() is not { } discovery)
            return;
        discovery.StopClient();
        discovery.StopServer();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TickAutosave();
        SpawnPendingCharacters();

        // The hero grows and players come and go while the game runs, and searchers should see the game as it is now.
        if (CacheDiscovery.IsServer && TryGetPlayerCharacter(ClientConnectionId, out var hero))
            Advertise(hero);
    }

    private void Advertise(IPlayerCharacterData hero)
    {
        var host = new DiscoveryData
        {
            id = hero.Id,
            characterName = hero.CharacterName,
            level = hero.Level,
            playerCount = (short)Math.Max(1, SeatedCount),
            maxPlayers = (short)maxConnections,
            gamePort = Server?.ServerPort ?? networkPort,
        };
        if (host != advertised)
            (CacheDiscovery.data, advertised) = (host.ToJson(), host);
    }

    protected override void ClearMap()
    {
        base.ClearMap();
        pendingSpawnPlayerCharacters.Clear();
        isInstantiateSceneObjects = false;
        storageItems.Clear();
        usingStorageCharacters.Clear();
    }

    protected override void Clean()
    {
        base.Clean();
        heldCharacterIds.Clear();
        OwnHeroRefusal = null;
        nextPartyId = 1;
        nextGuildId = 1;
        teleportPosition = null;
        SaveSet.Companion = null;
        BasePlayerCharacterEntity.ForgetAskedTrades();
    }

    private static void PlaceAtStart(PlayerCharacterData hero, MapInfo map)
    {
        hero.CurrentMapName = map.Id;
        hero.CurrentPosition = map.startPosition;
    }

    private bool TryStartHost(PlayerCharacterData hero, bool isOffline)
    {
        SetMapInfo(hero.CurrentMapName);
        if (StartHost(isOffline) is not null)
            return true;
        Clean();
        return false;
    }
}
