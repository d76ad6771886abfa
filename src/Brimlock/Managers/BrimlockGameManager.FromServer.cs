/*
 * Turns the server's messages into changes to this client's objects, clock offsets and scene. The
 * object handlers read an id, look it up through Spawned, and do nothing when it finds none. A
 * pure client creates, fills and destroys its own copies. A host shares its objects with the
 * server, so it is only told when its own client starts or stops seeing one, though function calls
 * still run there. Handlers must read bytes in the order the server wrote them. The enter-game
 * answer releases a postponed ready message, and a scene change leads through FollowServerScene to
 * a new one.
 */
namespace Brimlock;

// What a client does with the server's messages. A host's objects are the server's own, so it ignores replicated state.
public partial class BrimlockGameManager
{
    // Object ids restart on every map, so until a host's own client hears of the new one, its messages name strangers.
    private bool isOwnClientOnOldMap;

    protected override void RegisterClientMessages()
    {
        // EnterGame travels both ways: the client sends it empty, and the server's answer of the
        // same type carries the connection id.
        RegisterClientMessage(GameMsgTypes.EnterGame, HandleServerEnterGame);
        RegisterClientMessage(GameMsgTypes.ServerSpawnSceneObject, HandleServerSpawnSceneObject);
        RegisterClientMessage(GameMsgTypes.ServerSpawnObject, HandleServerSpawnObject);
        RegisterClientMessage(GameMsgTypes.ServerDestroyObject, HandleServerDestroyObject);
        RegisterClientMessage(GameMsgTypes.CallFunction, HandleServerCallFunction);
        RegisterClientMessage(GameMsgTypes.UpdateSyncField, HandleServerUpdateSyncField);
        RegisterClientMessage(GameMsgTypes.InitialSyncField, HandleServerInitialSyncField);
        RegisterClientMessage(GameMsgTypes.OperateSyncList, HandleServerUpdateSyncList);
        RegisterClientMessage(GameMsgTypes.ServerTime, HandleServerTime);
        RegisterClientMessage(GameMsgTypes.ServerSyncBehaviour, HandleServerSyncBehaviour);
        RegisterClientMessage(GameMsgTypes.ServerError, HandleServerError);
        RegisterClientMessage(GameMsgTypes.ServerSceneChange, HandleServerSceneChange);
    }

    protected virtual void HandleServerEnterGame(BrimlockMessageHandler messageHandler)
    {
        // The id must be stored before the owed ready message is sent, since SendClientReady on a
        // host postpones again while the id is still -1.
        ClientConnectionId = messageHandler.reader.GetLong();
        if (isReadyOwed)
            SendClientReady();
    }

    protected virtual void HandleServerSpawnSceneObject(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<ServerSpawnSceneObjectMessage>();
        if (!IsServer)
            Assets.NetworkSpawnScene(message.objectId, message.position, message.rotation);
        // The reader now stands just behind the message, where the server appended the initial
        // fields that StartSeeing reads.
        if (Spawned(message.objectId) is { } identity)
            StartSeeing(identity, messageHandler.reader);
    }

    protected virtual void HandleServerSpawnObject(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<ServerSpawnObjectMessage>();
        if (!IsServer)
            Assets.NetworkSpawn(message.hashAssetId, message.position, message.rotation, message.objectId, message.connectionId);
        if (Spawned(message.objectId) is not { } identity)
            return;
        // Ownership is settled before StartSeeing, so the subscription call or the field reading
        // already runs with it. With own id 3, an object sent with connectionId 3 is this client's
        // and one with 5 is not.
        identity.SetOwnerClient(message.connectionId == ClientConnectionId);
        StartSeeing(identity, messageHandler.reader);
    }

    /// <summary>
    /// A host does not destroy here, because the object is the server's own; it only passes on that
    /// its client no longer sees it. A pure client that lacks the object does nothing.
    /// </summary>
    protected virtual void HandleServerDestroyObject(BrimlockMessageHandler messageHandler)
    {
        var message = messageHandler.ReadMessage<ServerDestroyObjectMessage>();
        // The server tells every client of every object that goes, also those that this one never saw.
        if (!IsServer && Assets.ContainsSpawnedObject(message.objectId))
            Assets.NetworkDestroy(message.objectId, message.reasons);
        else if (message.reasons == DestroyObjectReasons.RemovedFromSubscribing)
            Spawned(message.objectId)?.OnServerSubscribingRemoved();
    }

    protected virtual void HandleServerInitialSyncField(BrimlockMessageHandler messageHandler) =>
        Mirrored(messageHandler, out var info)?.ProcessSyncField(info, messageHandler.reader, isInitial: true);

    protected virtual void HandleServerUpdateSyncField(BrimlockMessageHandler messageHandler) =>
        Mirrored(messageHandler, out var info)?.ProcessSyncField(info, messageHandler.reader, isInitial: false);

    /// <summary>
    /// Unlike the field and list handlers this goes through Spawned directly, so a host's own
    /// client runs the function too.
    /// </summary>
    protected virtual void HandleServerCallFunction(BrimlockMessageHandler messageHandler)
    {
        var info = BrimlockElementInfo.DeserializeInfo(messageHandler.reader);
        Spawned(info.objectId)?.ProcessNetFunction(info, messageHandler.reader, hookCallback: true);
    }

    protected virtual void HandleServerUpdateSyncList(BrimlockMessageHandler messageHandler) =>
        Mirrored(messageHandler, out var info)?.ProcessSyncList(info, messageHandler.reader);

    protected virtual void HandleServerTime(BrimlockMessageHandler messageHandler)
    {
        if (IsServer)
            return;
        var message = messageHandler.ReadMessage<ServerTimeMessage>();
        ServerUnixTimeOffset = message.serverUnixTime - Timestamp;
        // ServerTime adds this difference to the local clock: a message saying 130 that is read at
        // local 30 gives 100, so local 35 reads as 135.
        ServerTimeOffset = message.serverTime - Time.Unscaled;
    }

    protected virtual void HandleServerSyncBehaviour(BrimlockMessageHandler messageHandler)
    {
        var reader = messageHandler.reader;
        // The packed id comes first, then one byte, then the data that ProcessSyncBehaviour reads.
        // If the object is unknown, the rest stays unread.
        if (!IsServer)
            Spawned(reader.GetPackedUInt())?.ProcessSyncBehaviour(reader.GetByte(), reader);
    }

    protected virtual void HandleServerError(BrimlockMessageHandler messageHandler) =>
        OnServerError(messageHandler.ReadMessage<ServerErrorMessage>());

    protected virtual void HandleServerSceneChange(BrimlockMessageHandler messageHandler)
    {
        // Spawn, destroy and scene messages share one ordered channel, so those read after this
        // one concern the new map and ids can be looked up again.
        isOwnClientOnOldMap = false;
        if (!IsServer)
            FollowServerScene(messageHandler.ReadMessage<ServerSceneChangeMessage>().serverSceneName);
    }

    private void StartSeeing(BrimlockIdentity identity, NetDataReader reader)
    {
        if (IsServer)
        {
            identity.OnServerSubscribingAdded();
            return;
        }
        // Forgetting must come first; afterwards it would also hit the fields just read.
        identity.ForgetReceivedState();
        identity.ReadInitialSyncFields(reader);
    }

    /// <summary>
    /// Null means unknown, or that a host's own client still has messages of the old map to read.
    /// Without the flag, a late notice about the old object 7 would reach the new map's object 7.
    /// </summary>
    private BrimlockIdentity? Spawned(uint objectId) =>
        !isOwnClientOnOldMap && Assets.TryGetSpawnedObject(objectId, out var identity) ? identity : null;

    /// <summary>Reads an element's address and answers its object, unless this is a host.</summary>
    private BrimlockIdentity? Mirrored(BrimlockMessageHandler messageHandler, out BrimlockElementInfo info)
    {
        // The address is read on a host too, because the out parameter must be set; the null
        // answer then makes the caller skip the payload.
        info = BrimlockElementInfo.DeserializeInfo(messageHandler.reader);
        return IsServer ? null : Spawned(info.objectId);
    }
}
