/*
 * Adapts one client socket and one listening server to the polled ITransport interface. Sends go
 * straight to the socket, while whatever comes back passes through a separate event queue for each
 * role, filled by the poll callback given to it in the constructor. Starting a role first stops
 * its previous run and clears that run's leftover events.
 */
namespace Brimlock;

/// <summary>The transport over WebSockets: one binary message a frame, always reliable and in order.</summary>
public sealed class WebSocketTransport : ITransport
{
    private readonly TransportEventQueue clientEventQueue;
    private readonly TransportEventQueue serverEventQueue;
    private WebSocket? client;
    private WebSocketServer? server;

    public WebSocketTransport()
    {
        clientEventQueue = new TransportEventQueue(PollClient);
        // Reads the field at each call, so the one queue serves whichever server is current.
        serverEventQueue = new TransportEventQueue(() => server?.Poll());
    }

    public bool IsClientStarted() => client is { IsConnected: true };

    public bool StartClient(string address, int port)
    {
        StopClient();
        clientEventQueue.Clear();
        // A bare IPv6 address needs brackets before a port can follow: "::1" becomes "[::1]".
        // Trimming first keeps a bracketed one from getting two pairs.
        var host = Uri.CheckHostName(address) == UriHostNameType.IPv6 ? $"[{address.Trim('[', ']')}]" : address;
        // The host check also turns away text such as "a/b", which would otherwise parse as a host
        // and a path.
        if (Uri.CheckHostName(host) == UriHostNameType.Unknown
            || !Uri.TryCreate($"ws://{host}:{port}", UriKind.Absolute, out var url))
            return false;
        client = new WebSocket(url);
        client.Connect();
        // True only means that the attempt has begun; its outcome arrives as an event.
        return true;
    }

    public bool ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer) => client?.Send(writer.Written) == true;

    public bool ClientReceive(out TransportEventData eventData) => clientEventQueue.TryDequeue(out eventData);

    public void StopClient()
    {
        client?.Close();
        // PollClient no longer sees this socket, so a local stop queues no disconnect event.
        client = null;
    }

    public bool IsServerStarted() => server is not null;

    public bool StartServer(int port, int maxConnections)
    {
        StopServer();
        serverEventQueue.Clear();
        // Ids restart at 1 with each server, and one is used up only when there is room.
        long nextConnectionId = 1;
        server = WebSocketServer.TryListen(
            port, serverEventQueue, () => GetServerPeersCount() < maxConnections ? nextConnectionId++ : null);
        return server is not null;
    }

    public bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer) =>
        server?.Send(connectionId, writer.Written) == true;

    public bool ServerReceive(out TransportEventData eventData) => serverEventQueue.TryDequeue(out eventData);

    public bool ServerDisconnect(long connectionId) => ServerDisconnect(connectionId, DisconnectReason.DisconnectPeerCalled);

    /// <summary>
    /// The peer still counts towards the limit until a later poll reports its end.
    /// </summary>
    public bool ServerDisconnect(long connectionId, DisconnectReason reason) =>
        server?.Disconnect(connectionId, reason) == true;

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void Destroy()
    {
        StopClient();
        StopServer();
    }

    public int GetServerPeersCount() => server?.PeerCount ?? 0;

    /// <summary>
    /// Counts messages written to the stream, not ones the peer has confirmed; an unknown id also
    /// gives 0.
    /// </summary>
    public long GetServerPeerConfirmed(long connectionId) => server?.Confirmed(connectionId) ?? 0;

    private void PollClient()
    {
        // False means the end has just been queued, so letting go here reports it once; without a
        // client the result is null and nothing happens.
        if (client?.Report(clientEventQueue, connectionId: 0) == false)
            client = null;
    }
}
