namespace Brimlock;

/// <summary>The server's record of one connection: what it sees and what it owns.</summary>
public sealed class BrimlockPlayer(BrimlockGameManager manager, long connectionId)
{
    public BrimlockGameManager Manager { get; } = manager;

    public long ConnectionId { get; } = connectionId;

    /// <summary>The client has loaded the server's scene and said so.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>The objects that this player has been sent.</summary>
    public HashSet<BrimlockIdentity> SubscribingObjects { get; } = [];

    /// <summary>The objects that this player owns.</summary>
    public OrderedDictionary<uint, BrimlockIdentity> SpawnedObjects { get; } = [];

    public void AddSubscribing(BrimlockIdentity identity)
    {
        SubscribingObjects.Add(identity);
        Manager.SendServerSpawnObjectWithData(ConnectionId, identity);
    }

    public void RemoveSubscribing(BrimlockIdentity identity, bool destroyObjectsOnPeer)
    {
        SubscribingObjects.Remove(identity);
        if (destroyObjectsOnPeer)
            Manager.SendServerDestroyObject(ConnectionId, identity.ObjectId, DestroyObjectReasons.RemovedFromSubscribing);
    }

    public void ClearSubscribing(bool destroyObjectsOnPeer)
    {
        foreach (var identity in SubscribingObjects.ToArray())
        {
            identity.RemoveSubscriber(this, removePlayerSubscribing: false);
            RemoveSubscribing(identity, destroyObjectsOnPeer);
        }
    }

    public void DestroyAllObjects()
    {
        foreach (var objectId in SpawnedObjects.Keys.ToArray())
            Manager.Assets.NetworkDestroy(objectId, DestroyObjectReasons.RequestedToDestroy);
        SpawnedObjects.Clear();
    }
}
