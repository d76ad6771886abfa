namespace Brimlock;

public sealed partial class BrimlockAssets
{
    public void SpawnSceneObjects()
    {
        foreach (var identity in SceneObjects.Values.ToArray())
            NetworkSpawnScene(identity.ObjectId, identity.Transform.Position, identity.Transform.Rotation);
    }

    /// <summary>Spawns a registered scene object, for the first time or again.</summary>
    public BrimlockIdentity? NetworkSpawnScene(uint objectId, Vector3 position, Quaternion rotation)
    {
        if (!Manager.IsNetworkActive)
        {
            Warn(nameof(NetworkSpawnScene), "Network is not active cannot spawn", always: true);
            return null;
        }
        if (!TryGetSceneObject(objectId, out var identity))
        {
            Warn(nameof(NetworkSpawnScene), $"Object Id: {objectId} is not registered.");
            return null;
        }

        // Placed before it wakes, so that its components start from where it now is.
        identity.Transform.SetPose(position, rotation);
        identity.SceneObject.SetActive(true);
        identity.Initial(Manager, isSceneObject: true, objectId, BrimlockIdentity.NoOwner);
        return SpawnedObjects[objectId] = identity;
    }

    /// <summary>Instantiates a registered template and spawns the copy.</summary>
    public BrimlockIdentity? NetworkSpawn(
        int hashAssetId, Vector3 position, Quaternion rotation, uint objectId = 0, long connectionId = BrimlockIdentity.NoOwner)
    {
        if (GuidToPrefabs.TryGetValue(hashAssetId, out var prefab))
            return NetworkSpawn(prefab.Instantiate(position, rotation).SceneObject, objectId, connectionId);
        Warn(nameof(NetworkSpawn), $"Asset Id: {hashAssetId} is not registered.");
        return null;
    }

    /// <summary>Spawns an instantiated object. With object id 0 it gets a fresh one.</summary>
    public BrimlockIdentity? NetworkSpawn(
        SceneObject? sceneObject, uint objectId = 0, long connectionId = BrimlockIdentity.NoOwner)
    {
        if (IdentityOf(sceneObject, nameof(NetworkSpawn)) is not { } identity)
            return null;
        identity.SceneObject.SetActive(true);
        identity.Initial(Manager, isSceneObject: false, objectId, connectionId);
        identity.Player?.SpawnedObjects[identity.ObjectId] = identity;
        return SpawnedObjects[identity.ObjectId] = identity;
    }

    public bool NetworkDestroy(SceneObject? sceneObject, byte reasons) =>
        IdentityOf(sceneObject, nameof(NetworkDestroy)) is { } identity && NetworkDestroy(identity.ObjectId, reasons);

    /// <summary>Takes an object off the network at once. A scene object only goes to sleep.</summary>
    public bool NetworkDestroy(uint objectId, byte reasons)
    {
        if (!Manager.IsNetworkActive)
        {
            Warn(nameof(NetworkDestroy), "Network is not active cannot destroy", always: true);
            return false;
        }
        if (!SpawnedObjects.Remove(objectId, out var identity))
        {
            Warn(nameof(NetworkDestroy), $"Object Id: {objectId} is not spawned.");
            return false;
        }

        identity.Player?.SpawnedObjects.Remove(objectId);
        if (identity.Exists())
        {
            identity.OnNetworkDestroy(reasons);
            Retire(identity);
        }
        identity.ClearSubscribers();
        Manager.SendServerDestroyObject(objectId, reasons);
        return true;
    }

    /// <summary>Destroys the instantiated objects and forgets all spawned ones, telling nobody.</summary>
    public void ClearSpawnedObjects()
    {
        foreach (var (objectId, identity) in SpawnedObjects.Reverse())
        {
            identity.ClearSubscribers();
            if (identity.Exists() && !ContainsSceneObject(objectId))
                identity.SceneObject.Destroy();
        }
        SpawnedObjects.Clear();
    }

    /// <summary>On a pure client: returns the scene to how it was before anything spawned in it.</summary>
    internal void Rewind()
    {
        foreach (var objectId in SpawnedObjects.Keys.Reverse())
            NetworkDestroy(objectId, DestroyObjectReasons.RemovedFromSubscribing);
    }

    private void Retire(BrimlockIdentity identity)
    {
        if (ContainsSceneObject(identity.ObjectId))
            identity.SceneObject.SetActive(false);
        else
            identity.SceneObject.Destroy();
    }

    private BrimlockIdentity? IdentityOf(SceneObject? sceneObject, string operation)
    {
        var identity = sceneObject.Exists() ? sceneObject.Get<BrimlockIdentity>() : null;
        if (identity is null)
            Warn(operation, sceneObject.Exists() ? "identity is null." : "gameObject is null.");
        return identity;
    }
}
