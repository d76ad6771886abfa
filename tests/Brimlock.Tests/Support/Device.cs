/*
 * Builds a complete game instance inside the world that is current when the constructor runs, so a
 * caller must make a new world first, as NetworkTest.NewDevice does. The constructor registers
 * three scenes, loads Home, and builds a manager with its prefabs. The other members reach the
 * game through Manager, which switches the current world; using one device therefore takes the
 * world away from another.
 */
namespace Brimlock.Tests;

public enum TransportKind
{
    Udp,
    WebSocket,
    Mixed,
}

/// <summary>One machine: a world with a game manager in it. Reading <see cref="Manager"/> makes that world current.</summary>
public sealed class Device
{
    /// <summary>
    /// Meadow is the online scene and Home the offline one, while Cave is an extra scene to change
    /// to.
    /// </summary>
    public const string Meadow = nameof(Meadow), Cave = nameof(Cave), Home = nameof(Home);
    public const uint SignId = 1;

    private readonly World world = World.Current;
    private readonly RecordingManager manager;

    public Device(int port, TransportKind transport)
    {
        Scenes.Register(Home, () => { });
        // The sign gets the same fixed id on each device, so the copies of host and guest match
        // without being spawned.
        Scenes.Register(Meadow, () => Template.Build("Sign", root => Probe.Fill(root).Identity.objectId = SignId));
        Scenes.Register(Cave, () => { });
        Scenes.LoadNow(Home);

        manager = Template.Build("Network", root =>
        {
            var added = root.Add(new RecordingManager { networkPort = port, doNotDestroyOnSceneChanges = true });
            added.useWebSocket = transport == TransportKind.WebSocket;
            // Only Mixed needs a factory. The other two kinds differ just in useWebSocket.
            if (transport == TransportKind.Mixed)
                added.transportFactory = root.Add<MixTransportFactory>();

            (added.Assets.onlineScene.sceneName, added.Assets.offlineScene.sceneName) = (Meadow, Home);
            added.Assets.playerPrefab = Prefab("Pawn");
            added.Assets.spawnablePrefabs =
            [
                Prefab("Crate"),
                Prefab("Ghost", probe => probe.SceneObject.Add<BrimlockVisibleChecker>().updateInterval = 0.1f),
                Prefab("Kite", probe => probe.Mover.ownerClientCanSendTransform = true),
            ];
        }).Get<RecordingManager>()!;
    }

    public RecordingManager Manager
    {
        get
        {
            world.MakeCurrent();
            return manager;
        }
    }

    public long Id => Manager.ClientConnectionId;

    /// <summary>
    /// Manager is read first, which makes this world current before ActiveName is asked. The result
    /// is empty while a scene loads.
    /// </summary>
    public string Scene => Manager.IsLoadingScene ? "" : Scenes.ActiveName;

    public List<Probe> Probes => [.. Manager.Assets.GetSpawnedObjects().Select(identity => identity.Get<Probe>()!)];

    /// <summary>
    /// Null until this device owns a spawned pawn, which makes it fit as a condition to wait on.
    /// Other players' pawns are passed over by the owner check.
    /// </summary>
    public Probe? Pawn => Probes.Find(probe => probe.Identity.AssetId == "Pawn" && probe.IsOwnerClient);

    /// <summary>This device's copy of an object.</summary>
    public Probe? this[uint objectId] => Probes.Find(probe => probe.ObjectId == objectId);

    /// <summary>
    /// Assumes that the spawn succeeds: a null result would throw here.
    /// </summary>
    public Probe Spawn(string assetId, Vector3 position = default, long owner = BrimlockIdentity.NoOwner) =>
        Manager.Assets.NetworkSpawn(AssetHash.Of(assetId), position, Quaternion.Identity, 0, owner)!.Get<Probe>()!;

    private static BrimlockIdentity Prefab(string assetId, Action<Probe>? adjust = null) =>
        Template.Create<BrimlockIdentity>(assetId, root =>
        {
            var probe = Probe.Fill(root);
            // The id is set before adjust runs, so an adjustment sees a finished probe.
            probe.Identity.assetId = assetId;
            adjust?.Invoke(probe);
        });
}

public sealed class RecordingManager : BrimlockGameManager
{
    /// <summary>
    /// Reasons in the order in which they came, so a test can check both their number and their
    /// sequence.
    /// </summary>
    public List<DisconnectReason> Disconnects { get; } = [];

    public override void OnClientDisconnected(DisconnectInfo disconnectInfo) => Disconnects.Add(disconnectInfo.Reason);
}
