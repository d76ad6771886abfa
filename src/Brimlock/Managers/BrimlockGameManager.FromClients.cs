/*
 * Registers and handles the messages that clients send to the server: entering the game,
 * readiness, remote calls, field values and transforms. Messages about an object go through
 * `OwnedBySender`, which yields the object only if the sending connection owns it. Calls and
 * fields must also pass their own permission, `AcceptsFromOwner` or the `ClientMulticast` mode,
 * before the server applies them and passes them on.
 */
namespace Brimlock;

// What the server does with its clients' messages. A client may only speak for the objects it owns.
public partial class BrimlockGameManager
{
    protected override void RegisterServerMessages()
    {
        RegisterServerMessage(GameMsgTypes.EnterGame, HandleClientEnterGame);
        RegisterServerMessage(GameMsgTypes.ClientReady, HandleClientReady);
        RegisterServerMessage(GameMsgTypes.ClientNotReady, HandleClientNotReady);
        RegisterServerMessage(GameMsgTypes.CallFunction, HandleClientCallFunction);
        RegisterServerMessage(GameMsgTypes.UpdateSyncField, HandleClientUpdateSyncField);
        RegisterServerMessage(GameMsgTypes.InitialSyncField, HandleClientInitialSyncField);
        RegisterServerMessage(GameMsgTypes.ClientSendTransform, HandleClientSendTransform);
    }

    protected virtual void HandleClientEnterGame(BrimlockMessageHandler messageHandler)
    {
        NoteAsking(messageHandler.connectionId);
        SendServerEnterGame(messageHandler.connectionId);
        SendServerSceneChange(messageHandler.connectionId, ServerSceneName);

        // A host's own client ignores scene messages, so it is made ready here.
        if (serverSceneName.Length == 0 || serverSceneName == Scenes.ActiveName)
            SendClientReady();
    }

    /// <summary>
    /// While the server accepts no ready players the message is ignored, with no answer to the
    /// client.
    /// </summary>
    protected virtual void HandleClientReady(BrimlockMessageHandler messageHandler)
    {
        if (acceptsReadyPlayers)
            SetPlayerReady(messageHandler.connectionId, messageHandler.reader);
    }

    protected virtual void HandleClientNotReady(BrimlockMessageHandler messageHandler) =>
        SetPlayerNotReady(messageHandler.connectionId, messageHandler.reader);

    protected virtual void HandleClientInitialSyncField(BrimlockMessageHandler messageHandler) =>
        RelayOwnerField(messageHandler, isInitial: true);

    protected virtual void HandleClientUpdateSyncField(BrimlockMessageHandler messageHandler) =>
        RelayOwnerField(messageHandler, isInitial: false);

    /// <summary>
    /// Reads the fields in the order that `SerializeForClient` writes them; the target is present
    /// only for `Target`. Rights are checked before the arguments are read, so a refused call
    /// leaves the function's stored arguments as they were.
    /// </summary>
    protected virtual void HandleClientCallFunction(BrimlockMessageHandler messageHandler)
    {
        var reader = messageHandler.reader;
        var receivers = (FunctionReceivers)reader.GetByte();
        var target = receivers == FunctionReceivers.Target ? (long)reader.GetPackedULong() : NoConnection;
        var info = BrimlockElementInfo.DeserializeInfo(reader);
        if (OwnedBySender(messageHandler, info.objectId) is not { } identity)
            return;

        if (identity.GetNetFunction(info) is { } requested && !requested.AcceptsFromOwner(receivers))
        {
            if (ShouldReport(LogLevel.Warn))
                Log.Warning(Prefixed($"Connection {messageHandler.connectionId} may not call {requested.Name} for {receivers}."));
            return;
        }

        // For `Server` the method runs inside `ProcessNetFunction`, and `SendCall` is skipped
        // because it would run it a second time. Otherwise `SendCall` relays the arguments just
        // read, and for `All` it also sees to the server's own run. The relay is reliable and
        // ordered, whatever delivery the client used.
        var runsHere = receivers == FunctionReceivers.Server;
        var function = identity.ProcessNetFunction(info, reader, hookCallback: runsHere);
        if (!runsHere)
            function?.SendCall(DeliveryMethod.ReliableOrdered, receivers, target);
    }

    protected virtual void HandleClientSendTransform(BrimlockMessageHandler messageHandler)
    {
        var reader = messageHandler.reader;
        // The object id must be read before the behaviour's byte, and `&&` keeps that order.
        if (OwnedBySender(messageHandler, reader.GetPackedUInt()) is { } identity
            && identity.TryGetBehaviour(reader.GetByte(), out BrimlockTransform? transform))
        {
            transform.HandleClientSendTransform(reader);
        }
    }

    private void RelayOwnerField(BrimlockMessageHandler messageHandler, bool isInitial)
    {
        var info = BrimlockElementInfo.DeserializeInfo(messageHandler.reader);
        var field = OwnedBySender(messageHandler, info.objectId)?.GetSyncField(info);
        if (field is not { syncMode: BrimlockSyncField.SyncMode.ClientMulticast })
            return;

        // A host that owns the object already holds this value, or a newer one.
        if (!field.IsOwnerClient)
            field.Deserialize(messageHandler.reader, isInitial);
        // Not `SendUpdate`, which for a `ClientMulticast` field sends from the owner to the server
        // and never to the clients. It follows `Deserialize` so that the new value is the one
        // sent.
        field.SendToClients(isInitial);
    }

    /// <summary>
    /// Null both for an object that is not spawned and for one that another connection owns;
    /// callers drop the message in either case.
    /// </summary>
    private BrimlockIdentity? OwnedBySender(BrimlockMessageHandler messageHandler, uint objectId) =>
        Assets.TryGetSpawnedObject(objectId, out var identity)
            && identity.ConnectionId == messageHandler.connectionId
            ? identity
            : null;
}
