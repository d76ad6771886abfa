/*
 * Builds and sends the handshake, scene, time and object messages for both roles. Client sends do
 * nothing while disconnected. On the server, the handshake answer, the time and the scene change
 * go to a connection whether or not it is ready, while errors, spawns and destroy notices pass
 * through SendIfReady and reach only ready players. A spawn carries the object's initial fields in
 * the same packet, and the remaining fields and lists follow it. The two ready flags are shared
 * with the connect, enter-game and scene-change code.
 */
namespace Brimlock;

public partial class BrimlockGameManager
{
    /// <summary>
    /// Order matters as well as arrival: a scene change must be read before the spawns of its map,
    /// and a spawn before that object's destroy notice.
    /// </summary>
    private const DeliveryMethod InOrder = DeliveryMethod.ReliableOrdered;

    /// <summary>
    /// Tells FollowServerScene whether a ready message must be withdrawn before a new load;
    /// connecting and SendClientNotReady clear it.
    /// </summary>
    private bool hasSentReady;
    private bool isReadyOwed;

    public void SendClientEnterGame()
    {
        if (IsClientConnected)
            ClientSendPacket(InOrder, GameMsgTypes.EnterGame);
    }

    public void SendClientReady()
    {
        if (!IsClientConnected)
            return;

        // A host's objects are set up as soon as the server reads this, and must know by then which of them are its own.
        isReadyOwed = IsServer && ClientConnectionId == NoConnection;
        // If a host's map is ready while its id is still -1, nothing is sent and hasSentReady
        // stays false. HandleServerEnterGame stores the id and calls again, which clears the debt
        // and sends.
        if (isReadyOwed)
            return;
        hasSentReady = true;
        // The server reads this addition in DeserializeClientReadyExtra, so both overrides must
        // agree on its layout.
        ClientSendPacket(InOrder, GameMsgTypes.ClientReady, SerializeClientReadyExtra);
    }

    public void SendClientNotReady()
    {
        if (!IsClientConnected)
            return;
        (hasSentReady, isReadyOwed) = (false, false);
        // Travels on the same ordered channel as the ready message, so the server reads an earlier
        // ready before its withdrawal.
        ClientSendPacket(InOrder, GameMsgTypes.ClientNotReady);
    }

    public void SendServerEnterGame(long connectionId) =>
        ServerSendPacket(connectionId, InOrder, GameMsgTypes.EnterGame, new LongMessage { value = connectionId });

    public void SendServerTime()
    {
        foreach (var connectionId in ConnectionIds)
            SendServerTime(connectionId);
    }

    /// <summary>
    /// Skips the ready check because OnPeerConnected sends this before the player's record exists.
    /// Sequenced delivery may lose a packet, but an older time never replaces a newer one.
    /// </summary>
    public void SendServerTime(long connectionId) => ServerSendPacket(connectionId, DeliveryMethod.Sequenced,
        GameMsgTypes.ServerTime, new ServerTimeMessage { serverUnixTime = Timestamp, serverTime = ServerTime });

    public void SendServerSceneChange(string sceneName)
    {
        foreach (var connectionId in ConnectionIds)
            SendServerSceneChange(connectionId, sceneName);
    }

    /// <summary>
    /// DropMap has just marked the players as not ready, so a ready check here would silence the
    /// very message that leads them to become ready again.
    /// </summary>
    public void SendServerSceneChange(long connectionId, string sceneName) => ServerSendPacket(
        connectionId, InOrder, GameMsgTypes.ServerSceneChange, new ServerSceneChangeMessage { serverSceneName = sceneName });

    public void SendServerError(bool shouldDisconnect, string errorMessage)
    {
        foreach (var connectionId in ConnectionIds)
            SendServerError(connectionId, shouldDisconnect, errorMessage);
    }

    /// <summary>
    /// The server closes nothing here; shouldDisconnect is acted on by the receiving client in
    /// OnServerError.
    /// </summary>
    public void SendServerError(long connectionId, bool shouldDisconnect, string errorMessage) => SendIfReady(connectionId,
        GameMsgTypes.ServerError, new ServerErrorMessage { shouldDisconnect = shouldDisconnect, errorMessage = errorMessage });

    public void SendServerDestroyObject(uint objectId, byte reasons)
    {
        foreach (var connectionId in ConnectionIds)
            SendServerDestroyObject(connectionId, objectId, reasons);
    }

    public void SendServerDestroyObject(long connectionId, uint objectId, byte reasons) => SendIfReady(
        connectionId, GameMsgTypes.ServerDestroyObject,
        new ServerDestroyObjectMessage { objectId = objectId, reasons = reasons });

    /// <summary>
    /// No asset hash or owner is sent, as the client looks the object up by its id among those of
    /// its own scene.
    /// </summary>
    public void SendServerSpawnSceneObject(long connectionId, BrimlockIdentity identity) =>
        SendSpawn(connectionId, identity, GameMsgTypes.ServerSpawnSceneObject, new ServerSpawnSceneObjectMessage
        {
            objectId = identity.ObjectId,
            position = identity.Transform.Position,
            rotation = identity.Transform.Rotation,
        });

    public void SendServerSpawnObject(long connectionId, BrimlockIdentity identity) =>
        SendSpawn(connectionId, identity, GameMsgTypes.ServerSpawnObject, new ServerSpawnObjectMessage
        {
            hashAssetId = identity.HashAssetId,
            objectId = identity.ObjectId,
            connectionId = identity.ConnectionId,
            position = identity.Transform.Position,
            rotation = identity.Transform.Rotation,
        });

    /// <summary>Sends an object to a client that starts to see it: the spawn, the remaining fields, the lists' items.</summary>
    public void SendServerSpawnObjectWithData(long connectionId, BrimlockIdentity? identity)
    {
        if (!identity.Exists() || !IsPlayerReady(connectionId))
            return;
        if (Assets.ContainsSceneObject(identity.ObjectId))
            SendServerSpawnSceneObject(connectionId, identity);
        else
            SendServerSpawnObject(connectionId, identity);
        // Fields and lists come after the spawn, because a client drops updates for an object it
        // does not know yet.
        identity.SendInitSyncFields(connectionId);
        identity.SendInitSyncLists(connectionId);
    }

    private bool IsPlayerReady(long connectionId) => Players.GetValueOrDefault(connectionId) is { IsReady: true };

    private void SendSpawn<T>(long connectionId, BrimlockIdentity identity, ushort msgType, T message) where T : INetSerializable
    {
        // WriteInitialSyncFields receives only a writer, so the identity must be told beforehand
        // which connection the fields are for.
        identity.AddressSyncFields(connectionId);
        SendIfReady(connectionId, msgType, message, identity.WriteInitialSyncFields);
    }

    private void SendIfReady<T>(long connectionId, ushort msgType, T message, Action<NetDataWriter>? extraSerializer = null)
        where T : INetSerializable
    {
        if (IsPlayerReady(connectionId))
            ServerSendPacket(connectionId, InOrder, msgType, message, extraSerializer);
    }
}
