/*
 * Handles what the transport reports about the link to the server. `OnClientReceive` hands each
 * event to `HandleGuarded` under one fixed sender id, and `Handle` reads a packet or tells the
 * manager of a connection, disconnection or error.
 */
namespace Brimlock;

/// <summary>The client role of a manager.</summary>
public sealed class BrimlockClient(BrimlockManager manager) : ManagedHandler(manager)
{
    // Faults are counted by sender, and on a host the server's link must not share a count with a guest.
    private const long ServerAsSender = -1;

    public override void OnClientReceive(TransportEventData eventData) => HandleGuarded(eventData, ServerAsSender);

    private protected override void Handle(in TransportEventData eventData)
    {
        switch (eventData.type)
        {
            case ENetworkEvent.DataEvent:
                ReadPacket(eventData.connectionId, eventData.reader!);
                break;
            case ENetworkEvent.ConnectEvent:
                Manager.Inform("BrimlockClient::OnPeerConnected");
                // A new link starts with no faults carried over from an earlier one.
                Manager.Faults.Forget(ServerAsSender);
                Manager.OnClientConnected();
                break;
            case ENetworkEvent.DisconnectEvent:
                Manager.Inform(
                    $"BrimlockClient::OnPeerDisconnected peer. disconnectInfo.Reason: {eventData.disconnectInfo.Reason}");
                // The client is stopped before the manager's callback runs, so a callback that
                // starts it again is not undone.
                Manager.StopClient();
                Manager.OnClientDisconnected(eventData.disconnectInfo);
                break;
            case ENetworkEvent.ErrorEvent:
                LogNetworkError(eventData);
                Manager.OnClientNetworkError(eventData.endPoint, eventData.socketError);
                break;
        }
    }
}
