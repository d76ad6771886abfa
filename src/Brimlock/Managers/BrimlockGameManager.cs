using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>The game-level protocol: handshake, players, scenes, the server's time and the spawned objects' updates.</summary>
public partial class BrimlockGameManager : BrimlockManager
{
    private const long NoConnection = -1;

    /// <summary>Seconds between two sends of the server's time.</summary>
    public float updateServerTimeDuration = 5;

    /// <summary>Leaves it to the game to call <see cref="SendClientEnterGame"/>.</summary>
    public bool doNotEnterGameOnConnect;

    /// <summary>Keeps the manager for good; otherwise it goes once the offline scene has loaded.</summary>
    public bool doNotDestroyOnSceneChanges;

    private float lastSendServerTime;

    /// <summary>On the server, one record for each connection.</summary>
    public OrderedDictionary<long, BrimlockPlayer> Players { get; } = [];

    /// <summary>This client's id on the server; -1 until the server has told it.</summary>
    public long ClientConnectionId { get; private set; } = NoConnection;

    public int ServerUnixTimeOffset { get; private set; }

    public float ServerTimeOffset { get; private set; }

    /// <summary>Whole seconds since 1970 UTC on this machine.</summary>
    public int Timestamp => (int)(Time.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public int ServerUnixTime => IsServer ? Timestamp : Timestamp + ServerUnixTimeOffset;

    public float ServerTime => IsServer ? Time.Unscaled : Time.Unscaled + ServerTimeOffset;

    public BrimlockAssets Assets => field ??= GetOrAdd<BrimlockAssets>();

    public bool TryGetPlayer(long connectionId, [NotNullWhen(true)] out BrimlockPlayer? player) =>
        Players.TryGetValue(connectionId, out player);

    public bool ContainsPlayer(long connectionId) => Players.ContainsKey(connectionId);

    public BrimlockPlayer GetPlayer(long connectionId) => Players[connectionId];

    public OrderedDictionary<long, BrimlockPlayer>.ValueCollection GetPlayers() => Players.Values;

    public BrimlockIdentity? SpawnPlayer(long connectionId) => SpawnPlayer(connectionId, Assets.PlayerPrefab);

    public BrimlockIdentity? SpawnPlayer(long connectionId, BrimlockIdentity? prefab) =>
        prefab is null ? null : SpawnPlayer(connectionId, prefab.HashAssetId);

    public BrimlockIdentity? SpawnPlayer(long connectionId, int hashAssetId) =>
        Assets.NetworkSpawn(hashAssetId, Assets.GetPlayerSpawnPosition(), Quaternion.Identity, 0, connectionId);

    public override void OnPeerConnected(long connectionId)
    {
        if (ContainsPlayer(connectionId))
            return;
        SendServerTime(connectionId);
        Players[connectionId] = new BrimlockPlayer(this, connectionId);
        Seat(connectionId, Time.Unscaled);
    }

    public override void OnPeerDisconnected(long connectionId, DisconnectInfo disconnectInfo)
    {
        Forget(connectionId);
        if (!TryGetPlayer(connectionId, out var player))
            return;
        player.IsReady = false;
        player.ClearSubscribing(destroyObjectsOnPeer: false);
        player.DestroyAllObjects();
        Players.Remove(connectionId);
    }

    public override void OnClientConnected()
    {
        ClientConnectionId = NoConnection;
        (hasSentReady, isReadyOwed) = (false, false);
        if (!doNotEnterGameOnConnect)
            SendClientEnterGame();
    }

    public override void OnStartServer()
    {
        base.OnStartServer();
        ClientConnectionId = NoConnection;
        if (MustLoad(Assets.onlineScene))
        {
            serverSceneName = Assets.onlineScene;
            RequestScene(serverSceneName, online: true);
            return;
        }

        serverSceneName = Scenes.ActiveName;
        acceptsReadyPlayers = true;
        InitializeAssetsOnce();
        Assets.SpawnSceneObjects();
        OnServerOnlineSceneLoaded();
    }

    public override void OnStopServer()
    {
        base.OnStopServer();
        ForgetEveryone();
        LeaveGame();
    }

    public override void OnStopClient()
    {
        base.OnStopClient();
        if (!IsServer)
            LeaveGame();
    }

    /// <summary>Lets the game append to this client's ready message.</summary>
    public virtual void SerializeClientReadyExtra(NetDataWriter writer) { }

    /// <summary>On the server: reads what the client appended. The identity is null without a player template.</summary>
    public virtual void DeserializeClientReadyExtra(BrimlockIdentity? playerIdentity, long connectionId, NetDataReader reader) { }

    public virtual void OnServerOnlineSceneLoaded() { }

    public virtual void OnClientOnlineSceneLoaded() { }

    public virtual void OnServerError(ServerErrorMessage message)
    {
        if (message.shouldDisconnect && !IsServer)
            StopClient();
    }

    /// <summary>Spawns the player's own object and sends it everything it should see.</summary>
    public virtual void SetPlayerReady(long connectionId, NetDataReader reader)
    {
        if (!IsServer || !TryGetPlayer(connectionId, out var player) || player.IsReady || !TakeSeat(connectionId))
            return;

        player.IsReady = true;
        DeserializeClientReadyExtra(SpawnPlayer(connectionId), connectionId, reader);
        foreach (var identity in Assets.SpawnedObjects.Values)
        {
            if (identity.Exists())
                identity.OfferTo(player);
        }
    }

    public virtual void SetPlayerNotReady(long connectionId, NetDataReader reader)
    {
        if (!IsServer || !TryGetPlayer(connectionId, out var player) || !player.IsReady)
            return;

        // Destroy notices reach only ready players, so they go out first.
        player.ClearSubscribing(destroyObjectsOnPeer: true);
        player.IsReady = false;
        player.DestroyAllObjects();
        Unseat(connectionId, Time.Unscaled);
    }

    protected override void OnCreate()
    {
        if (doNotDestroyOnSceneChanges)
            SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (loadSceneAsyncOperation is null)
            UpdateNetworkObjects(Time.Unscaled);
        if (IsServer)
            CloseLateComers(Time.Unscaled);
        base.OnUpdate();
    }

    private void UpdateNetworkObjects(float time)
    {
        // By position, since an object's update may spawn another.
        var objects = Assets.SpawnedObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects.GetAt(i).Value is { IsDestroyed: false } identity)
                identity.NetworkUpdate(time);
        }

        if (IsServer && time - lastSendServerTime > updateServerTimeDuration)
        {
            SendServerTime();
            lastSendServerTime = time;
        }
    }

    private void LeaveGame()
    {
        Players.Clear();
        Assets.Clear();
        if (IsShuttingDown)
            return;
        if (MustLoad(Assets.offlineScene))
            RequestScene(Assets.offlineScene, online: false);
        else
            nextScene = null;
    }
}
