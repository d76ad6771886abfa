using System.Diagnostics.CodeAnalysis;

namespace Brimlock;

/// <summary>Makes a scene object a networked one: its id, its owner, its behaviours and the players that see it.</summary>
public sealed partial class BrimlockIdentity : Component
{
    /// <summary>The connection id of an object that no client owns.</summary>
    public const long NoOwner = -1;

    /// <summary>Names the template on every peer.</summary>
    public string assetId = "";

    /// <summary>Authored for a scene object, unique in its scene; otherwise 0 until the object is spawned.</summary>
    public uint objectId;

    private bool hasSetupBehaviours;
    private bool ownerValidated;
    private int spawnCount;

    /// <summary>The highest object id handed out or seen in this world.</summary>
    public static uint HighestObjectId
    {
        get => World.Current.Service<SpawnCounters>().HighestObjectId;
        internal set => World.Current.Service<SpawnCounters>().HighestObjectId = value;
    }

    public string AssetId => assetId;

    public int HashAssetId => AssetHash.Of(assetId);

    public uint ObjectId => objectId;

    /// <summary>The owner's connection.</summary>
    public long ConnectionId { get; private set; } = NoOwner;

    public BrimlockGameManager? Manager { get; private set; }

    public BrimlockBehaviour[] Behaviours { get; private set; } = [];

    /// <summary>On the server, the owner's record.</summary>
    public BrimlockPlayer? Player => Manager?.Players.GetValueOrDefault(ConnectionId);

    public bool IsServer => Manager is { IsServer: true };

    public bool IsClient => Manager is { IsClient: true };

    public bool IsOwnerClient => Manager?.ClientConnectionId == ConnectionId;

    /// <summary>Spawned from a template, as opposed to authored in the scene.</summary>
    internal bool IsInstantiated { get; private set; }

    public static uint GetNewObjectId()
    {
        if (HighestObjectId == 0)
            HighestObjectId = FindAuthored().Select(identity => identity.objectId).DefaultIfEmpty().Max();
        return ++HighestObjectId;
    }

    public static void ResetObjectId() => HighestObjectId = 0;

    /// <summary>Numbers the scene's active identities from 1. A scene recipe may end with this rather than author ids.</summary>
    public static void ReorderSceneObjectId()
    {
        uint next = 1;
        foreach (var identity in FindAuthored())
            identity.objectId = next++;
    }

    /// <summary>Brings the object to life on this peer, at every spawn.</summary>
    public void Initial(BrimlockGameManager manager, bool isSceneObject, uint objectId, long connectionId)
    {
        (this.objectId, ConnectionId, Manager, IsInstantiated) = (objectId, connectionId, manager, !isSceneObject);
        spawnCount++;
        HighestObjectId = Math.Max(HighestObjectId, objectId);
        if (!isSceneObject)
            ValidateObjectId();
        if (!hasSetupBehaviours)
            SetupBehaviours();
        if (IsServer && IsClient)
            OnServerSubscribingRemoved();
        RebuildSubscribers(initialize: true);
    }

    public void ValidateObjectId()
    {
        if (objectId == 0 || IsSceneObjectExists(objectId))
            objectId = GetNewObjectId();
    }

    public bool IsSceneObjectExists(uint objectId) => Manager?.Assets.ContainsSceneObject(objectId)
        ?? Scenes.FindAll<BrimlockIdentity>().Any(other => other != this && other.objectId == objectId);

    public void SetOwnerClient(bool isOwnerClient)
    {
        if (ownerValidated)
            return;
        ownerValidated = true;
        foreach (var behaviour in Behaviours)
            behaviour.OnSetOwnerClient(isOwnerClient);
    }

    public void NetworkUpdate(float time)
    {
        if (Manager is null)
            return;
        if (mayHaveFieldsToSend)
        {
            mayHaveFieldsToSend = false;
            foreach (var field in syncFields)
            {
                field.NetworkUpdate(time);
                mayHaveFieldsToSend |= field.HasMoreToSend;
            }
        }
        foreach (var behaviour in Behaviours)
            behaviour.NetworkUpdate(time);
    }

    public bool TryGetBehaviour<T>(byte behaviourIndex, [NotNullWhen(true)] out T? behaviour) where T : BrimlockBehaviour
    {
        behaviour = behaviourIndex < Behaviours.Length ? Behaviours[behaviourIndex] as T : null;
        return behaviour is not null;
    }

    /// <summary>On the server: destroys the object on every peer, in a later frame.</summary>
    public void NetworkDestroy() => NetworkDestroy(0);

    /// <summary>On the server: destroys the object on every peer after some unscaled seconds.</summary>
    public void NetworkDestroy(float delay)
    {
        if (IsServer)
            Manager!.Assets.StartMapRoutine(DestroyAfter(delay, Manager.Assets, spawnCount));
    }

    public void OnNetworkDestroy(byte reasons)
    {
        foreach (var behaviour in Behaviours)
            behaviour.OnNetworkDestroy(reasons);
    }

    /// <summary>The active identities that the scene brought; instantiated ones may linger until the frame ends.</summary>
    internal static List<BrimlockIdentity> FindAuthored() =>
        [.. Scenes.FindAll<BrimlockIdentity>().Where(identity => !identity.IsInstantiated)];

    private void SetupBehaviours()
    {
        Behaviours = [.. GetAllInChildren<BrimlockBehaviour>()];
        for (var i = 0; i < Behaviours.Length; i++)
            Behaviours[i].Setup(checked((byte)i));
        hasSetupBehaviours = true;
    }

    private IEnumerator<Wait> DestroyAfter(float delay, BrimlockAssets assets, int spawn)
    {
        yield return Wait.RealSeconds(delay);

        // Ids restart on every map and scene objects spawn again, so the id alone may name a stranger or a later life.
        if (spawn == spawnCount && assets.SpawnedObjects.GetValueOrDefault(objectId) == this)
            assets.NetworkDestroy(objectId, DestroyObjectReasons.RequestedToDestroy);
    }
}
