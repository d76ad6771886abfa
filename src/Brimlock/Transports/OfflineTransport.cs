/*
 * Carries events between a client and a server in one process through two queues, each filled by
 * one side and drained by the other. StartClient queues a connect event, which ServerReceive hands
 * to the server and echoes to the client. From then on, what one side sends waits in its queue
 * until the other side polls.
 */
namespace Brimlock;

/// <summary>Joins a server and its one client inside the process, without a socket. The connection id is always 0.</summary>
public sealed class OfflineTransport : ITransport
{
    private const long ConnectionId = 0;

    // Named after the side that sends.
    private readonly TransportEventQueue clientData = new();
    private readonly TransportEventQueue serverData = new();
    private int peerCount;

    public bool IsClientStarted() => true;

    public bool StartClient(string address, int port)
    {
        // Drops what an earlier session left unread, so that the server meets the connect event
        // first.
        clientData.Clear();
        clientData.Enqueue(TransportEventData.Connected(ConnectionId));
        return true;
    }

    public bool ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer)
    {
        clientData.EnqueueMessage(ConnectionId, writer.Written);
        return true;
    }

    public bool ClientReceive(out TransportEventData eventData) => serverData.TryDequeue(out eventData);

    public void StopClient() => HangUp(clientData, DisconnectReason.RemoteConnectionClose);

    public bool IsServerStarted() => true;

    public bool StartServer(int port, int maxConnections)
    {
        // Clears the server's own line alone: a client that started first has its connect event
        // waiting in clientData.
        serverData.Clear();
        peerCount = 0;
        return true;
    }

    public bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer)
    {
        serverData.EnqueueMessage(ConnectionId, writer.Written);
        return true;
    }

    public bool ServerReceive(out TransportEventData eventData)
    {
        if (!clientData.TryDequeue(out eventData))
            return false;
        if (eventData.type == ENetworkEvent.ConnectEvent)
        {
            // The client learns of its connection here, ahead of any reply the server sends on
            // seeing this event.
            serverData.Enqueue(eventData);
            peerCount++;
        }
        return true;
    }

    public bool ServerDisconnect(long connectionId)
    {
        HangUp(serverData, DisconnectReason.DisconnectPeerCalled);
        return false;
    }

    public void StopServer() => HangUp(serverData, DisconnectReason.RemoteConnectionClose);

    public void Destroy()
    {
        StopClient();
        StopServer();
    }

    public int GetServerPeersCount() => peerCount;

    /// <summary>
    /// The disconnect queues behind earlier messages, so the other side can still read those first.
    /// </summary>
    private static void HangUp(TransportEventQueue line, DisconnectReason reason) =>
        line.Enqueue(TransportEventData.Disconnected(ConnectionId, reason));
}
