/*
 * Holds the lookup tables that the spawning methods work from. Initialize fills them for the
 * current scene, and Clear empties them before the next one. Templates are keyed by asset hash,
 * scene and spawned objects by object id. The highest object id and the turn of the spawn points
 * are shared state outside the component, and Clear resets both. Lookups that return an identity
 * also check that it still exists, while the Contains methods look at the key alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>The game manager's registry: templates that can spawn, the scene's own objects, and all that is spawned.</summary>
public sealed partial class BrimlockAssets : Component
{
    /// <summary>Picks players' start points at random rather than in turn.</summary>
    public bool playerSpawnRandomly;

    public BrimlockIdentity? playerPrefab;
    /// <summary>
    /// Null entries are allowed: RegisterPrefab logs them, if warnings are on, and skips them.
    /// </summary>
    public BrimlockIdentity?[] spawnablePrefabs = [];

    /// <summary>Loaded when the network stops.</summary>
    public BrimlockScene offlineScene = new();

    /// <summary>Loaded when the server starts.</summary>
    public BrimlockScene onlineScene = new();

    public BrimlockLoadSceneEvent? onLoadSceneStart;
    public BrimlockLoadSceneEvent? onLoadSceneProgress;
    public BrimlockLoadSceneEvent? onLoadSceneFinish;

    // Outlives Clear: a scene object that is asleep cannot be found in the scene when the same scene is served again.
    private readonly List<BrimlockIdentity> knownSceneObjects = [];

    /// <summary>
    /// Set from playerPrefab by RegisterPrefabs, but only if that is not null; otherwise it keeps
    /// its value, even through Clear.
    /// </summary>
    public BrimlockIdentity? PlayerPrefab { get; set; }

    public List<BrimlockSpawnPoint> CacheSpawnPoints { get; } = [];

    /// <summary>
    /// Keyed by HashAssetId, the number that NetworkSpawn looks up.
    /// </summary>
    public Dictionary<int, BrimlockIdentity> GuidToPrefabs { get; } = [];

    public OrderedDictionary<uint, BrimlockIdentity> SceneObjects { get; } = [];

    /// <summary>
    /// Keeps the order of spawning, since clearing and rewinding go through it backwards, newest
    /// first.
    /// </summary>
    public OrderedDictionary<uint, BrimlockIdentity> SpawnedObjects { get; } = [];

    public BrimlockGameManager Manager => field ??= Get<BrimlockGameManager>()!;

    /// <summary>Whether the current scene has been registered since the last <see cref="Clear"/>.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Looked up in the current world at each use, so the counter belongs to the world and not to
    /// this component.
    /// </summary>
    private static SpawnCounters Counters => World.Current.Service<SpawnCounters>();

    public static void ResetSpawnPositionCounter() => Counters.NextSpawnPoint = 0;

    public void Initialize()
    {
        // Spawn points are collected before the scene objects go to sleep, because a sleeping
        // object cannot be found in the scene.
        RegisterPrefabs();
        RegisterSpawnPoints();
        RegisterSceneObjects();
        IsInitialized = true;
    }

    public void Clear()
    {
        StopAllRoutines();
        // Has to run before SceneObjects is emptied: it asks that table which spawned objects
        // belong to the scene, and would destroy those too if the table were already empty.
        ClearSpawnedObjects();
        CacheSpawnPoints.Clear();
        GuidToPrefabs.Clear();
        SceneObjects.Clear();
        BrimlockIdentity.ResetObjectId();
        ResetSpawnPositionCounter();
        IsInitialized = false;
    }

    /// <summary>Runs a routine that outlives the object it is about, but ends when the map is cleared.</summary>
    public void StartMapRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void RegisterPrefabs()
    {
        GuidToPrefabs.Clear();
        foreach (var prefab in spawnablePrefabs)
            RegisterPrefab(prefab);
        if (playerPrefab is null)
            return;
        // Registered last, so the player's template wins if a listed one has the same hash.
        PlayerPrefab = playerPrefab;
        RegisterPrefab(playerPrefab);
    }

    public void RegisterPrefab(BrimlockIdentity? prefab)
    {
        if (TracePrefab(nameof(RegisterPrefab), prefab))
            GuidToPrefabs[prefab.HashAssetId] = prefab;
    }

    /// <summary>
    /// Removes by hash alone, so it drops whichever template is registered under that hash. False
    /// means null or not registered.
    /// </summary>
    public bool UnregisterPrefab(BrimlockIdentity? prefab) =>
        TracePrefab(nameof(UnregisterPrefab), prefab) && GuidToPrefabs.Remove(prefab.HashAssetId);

    public void RegisterSpawnPoints()
    {
        CacheSpawnPoints.Clear();
        CacheSpawnPoints.AddRange(Scenes.FindAll<BrimlockSpawnPoint>());
    }

    /// <summary>Registers the scene's identities that have an object id, and puts them to sleep until they spawn.</summary>
    public void RegisterSceneObjects()
    {
        // Drops the destroyed ones and those awake, which the search below finds again; without
        // this they would be listed twice. Sleeping ones stay, as the search would miss them.
        knownSceneObjects.RemoveAll(identity => !identity.Exists() || identity.SceneObject.ActiveInHierarchy);
        knownSceneObjects.AddRange(BrimlockIdentity.FindAuthored().Where(identity => identity.ObjectId != 0));
        SceneObjects.Clear();
        foreach (var identity in knownSceneObjects)
        {
            identity.SceneObject.SetActive(false);
            // If two identities share an id, both go to sleep but only the later one can be looked
            // up.
            SceneObjects[identity.ObjectId] = identity;
            // Lifts the shared maximum to cover the scene's ids: from 4, with scene ids 3 and 9,
            // it ends at 9.
            BrimlockIdentity.HighestObjectId = Math.Max(BrimlockIdentity.HighestObjectId, identity.ObjectId);
        }
    }

    public Vector3 GetPlayerSpawnPosition()
    {
        if (CacheSpawnPoints.Count == 0)
            return Vector3.Zero;
        if (playerSpawnRandomly)
            return CacheSpawnPoints[Rng.Range(0, CacheSpawnPoints.Count)].Position;
        // Wraps the turn around. With three points the calls take 0, 1 and 2; the counter then
        // stands at 3 and goes back to 0. The check also covers a list that has become shorter.
        if (Counters.NextSpawnPoint >= CacheSpawnPoints.Count)
            ResetSpawnPositionCounter();
        return CacheSpawnPoints[Counters.NextSpawnPoint++].Position;
    }

    public bool ContainsSceneObject(uint objectId) => SceneObjects.ContainsKey(objectId);

    /// <summary>
    /// False for an unknown id and for an object that has been destroyed. In the second case the
    /// out value may still refer to it, so use it only on true.
    /// </summary>
    public bool TryGetSceneObject(uint objectId, [NotNullWhen(true)] out BrimlockIdentity? identity) =>
        SceneObjects.TryGetValue(objectId, out identity) && identity.Exists();

    public bool TryGetSceneObject<T>(uint objectId, [NotNullWhen(true)] out T? component) where T : class =>
        TryGetComponent(SceneObjects, objectId, out component);

    public OrderedDictionary<uint, BrimlockIdentity>.ValueCollection GetSceneObjects() => SceneObjects.Values;

    public bool ContainsSpawnedObject(uint objectId) => SpawnedObjects.ContainsKey(objectId);

    public bool TryGetSpawnedObject(uint objectId, [NotNullWhen(true)] out BrimlockIdentity? identity) =>
        SpawnedObjects.TryGetValue(objectId, out identity) && identity.Exists();

    public bool TryGetSpawnedObject<T>(uint objectId, [NotNullWhen(true)] out T? component) where T : class =>
        TryGetComponent(SpawnedObjects, objectId, out component);

    public OrderedDictionary<uint, BrimlockIdentity>.ValueCollection GetSpawnedObjects() => SpawnedObjects.Values;

    private static bool TryGetComponent<T>(
        OrderedDictionary<uint, BrimlockIdentity> objects, uint objectId, [NotNullWhen(true)] out T? component) where T : class
    {
        // A missing id, a destroyed object and an object without a T all end as null, and so as
        // false.
        component = objects.TryGetValue(objectId, out var identity) && identity.Exists() ? identity.Get<T>() : null;
        return component is not null;
    }

    /// <summary>
    /// Doubles as the null check for registering and unregistering: true lets the caller use the
    /// template. A null is a warning, while a valid one is logged only in LogDev mode.
    /// </summary>
    private bool TracePrefab(string operation, [NotNullWhen(true)] BrimlockIdentity? prefab)
    {
        if (prefab is null)
            Warn(operation, "prefab is null.");
        else if (Manager.LogDev)
            Log.Info($"[{SceneObject.Name}] BrimlockAssets::{operation} [{prefab.HashAssetId}] name [{prefab.SceneObject.Name}]");
        return prefab is not null;
    }

    /// <summary>
    /// With always set, the message skips the log level check; the spawning methods use that when
    /// the network is not active.
    /// </summary>
    private void Warn(string operation, string problem, bool always = false)
    {
        if (always || Manager.ShouldReport(LogLevel.Warn))
            Log.Warning($"[{SceneObject.Name}] BrimlockAssets::{operation} - {problem}");
    }
}
