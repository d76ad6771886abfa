/*
 * Runs a client role and a server role side by side, each with its own UDP endpoint and event
 * queue. Starting a role stops its old endpoint, empties its queue and then opens a link. While a
 * role is stopped its endpoint is null, so sends answer false and counts answer 0. The virtual
 * server members let a derived transport add another kind of peer that shares serverEventQueue and
 * Admit.
 */
namespace Brimlock;

/// <summary>The transport over our reliable UDP: the usual one on a local network.</summary>
public class BrimlockTransport : ITransport
{
    private protected readonly TransportEventQueue serverEventQueue;
    private readonly TransportEventQueue clientEventQueue;
    private readonly string connectKey;
    private readonly UdpSettings settings;
    private UdpClientEndpoint? client;
    private UdpServerEndpoint? server;
    /// <summary>
    /// Advanced only when Admit lets someone in, so a refused newcomer uses up no id; StartServer
    /// sets it back to FirstConnectionId.
    /// </summary>
    private long nextConnectionId;

    public BrimlockTransport(string connectKey, UdpSettings? settings = null)
    {
        (this.connectKey, this.settings) = (connectKey, settings ?? new UdpSettings());
        // The callbacks read the field each time they run, so one queue serves every later
        // endpoint and does nothing while there is none.
        clientEventQueue = new TransportEventQueue(() => client?.Poll(), () => client?.Flush());
        serverEventQueue = new TransportEventQueue(PollServer, () => server?.Flush());
    }

    private protected int MaxConnections { get; private set; }

    private protected virtual long FirstConnectionId => 0;

    public bool IsClientStarted() => client is { IsConnected: true };

    public bool StartClient(string address, int port)
    {
        // Stopped before the queue is cleared, so that events left by the old link are not taken
        // for events of the new one.
        StopClient();
        clientEventQueue.Clear();
        if (Networking.IsPort(port) && settings.OpenLink(port: 0) is { } link)
            client = new UdpClientEndpoint(link, settings, clientEventQueue, address, port, connectKey);
        // False for a port outside 0 to 65535 or a link that did not open; true says only that
        // connecting has begun.
        return client is not null;
    }

    public bool ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer) =>
        client is not null && client.Send(deliveryMethod, writer.Written);

    public bool ClientReceive(out TransportEventData eventData) => clientEventQueue.TryDequeue(out eventData);

    public double ClientSilence => client?.Silence ?? 0;

    public void StopClient()
    {
        client?.Dispose();
        client = null;
    }

    public virtual bool IsServerStarted() => server is not null;

    public virtual bool StartServer(int port, int maxConnections)
    {
        StopServer();
        // The limit and the first id are set before the endpoint exists, because it is handed
        // Admit, which reads both.
        serverEventQueue.Clear();
        (MaxConnections, nextConnectionId) = (maxConnections, FirstConnectionId);
        if (settings.OpenLink(port) is { } link)
            server = new UdpServerEndpoint(link, settings, serverEventQueue, connectKey, Admit);
        return server is not null;
    }

    public virtual bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer) =>
        server is not null && server.Send(connectionId, deliveryMethod, writer.Written);

    public bool ServerReceive(out TransportEventData eventData) => serverEventQueue.TryDequeue(out eventData);

    public bool ServerDisconnect(long connectionId) => ServerDisconnect(connectionId, DisconnectReason.DisconnectPeerCalled);

    public virtual bool ServerDisconnect(long connectionId, DisconnectReason reason) =>
        server is not null && server.Disconnect(connectionId, reason);

    public virtual void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void Destroy()
    {
        StopClient();
        StopServer();
    }

    public virtual int GetServerPeersCount() => server?.PeerCount ?? 0;

    public virtual long GetServerPeerConfirmed(long connectionId) => server?.Confirmed(connectionId) ?? 0;

    public void Flush()
    {
        server?.Flush();
        client?.Flush();
    }

    /// <summary>
    /// The server queue polls through this method, so an override adds its own listener to the same
    /// poll.
    /// </summary>
    private protected virtual void PollServer() => server?.Poll();

    /// <summary>The connection id of a newcomer, or none if the server is full.</summary>
    private protected long? Admit() => GetServerPeersCount() < MaxConnections ? nextConnectionId++ : null;
}
