/*
 * Turns transport events into updates of the manager's connection records and calls of its hooks.
 * PollEvents hands each event to OnServerReceive, which runs Handle under the guard of
 * HandleGuarded, with faults counted against the event's connection.
 */
namespace Brimlock;

/// <summary>The server role of a manager.</summary>
public sealed class BrimlockServer(BrimlockManager manager) : ManagedHandler(manager)
{
    public override void OnServerReceive(TransportEventData eventData) => HandleGuarded(eventData, eventData.connectionId);

    private protected override void Handle(in TransportEventData eventData)
    {
        var connectionId = eventData.connectionId;
        switch (eventData.type)
        {
            case ENetworkEvent.DataEvent:
                // Set before reading, since ReadPacket gives this same reader to the message's
                // handler.
                eventData.reader!.MaxStringBytes = Manager.maxClientStringBytes;
                ReadPacket(connectionId, eventData.reader);
                break;
            case ENetworkEvent.ConnectEvent:
                Manager.Inform($"BrimlockServer::OnPeerConnected peer.ConnectionId: {connectionId}");
                // The records are filled before the hook runs, so OnPeerConnected can already
                // broadcast to the newcomer and look up its end point.
                Manager.AddConnectionId(connectionId);
                Manager.NoteRemoteEndPoint(connectionId, eventData.endPoint);
                Manager.OnPeerConnected(connectionId);
                break;
            case ENetworkEvent.DisconnectEvent:
                Manager.Inform($"BrimlockServer::OnPeerDisconnected peer.ConnectionId: {connectionId}"
                    + $" disconnectInfo.Reason: {eventData.disconnectInfo.Reason}");
                // Removed before the hook, so a broadcast from OnPeerDisconnected skips this
                // connection. Its end point goes only afterwards, so the hook can still ask for
                // it.
                Manager.RemoveConnectionId(connectionId);
                Manager.Faults.Forget(connectionId);
                Manager.OnPeerDisconnected(connectionId, eventData.disconnectInfo);
                Manager.NoteRemoteEndPoint(connectionId, null);
                break;
            case ENetworkEvent.ErrorEvent:
                LogNetworkError(eventData);
                Manager.OnPeerNetworkError(eventData.endPoint, eventData.socketError);
                break;
        }
    }
}
