/*
 * Puts a WebSocket listener beside the inherited UDP server, on the UDP port plus an offset, and
 * runs the two as one. Both feed the inherited event queue and draw ids from the inherited Admit,
 * so an id belongs to one kind of peer. Calls for a connection ask the WebSocket side first and
 * fall back to UDP.
 */
namespace Brimlock;

/// <summary>
/// The UDP transport, with a server that also takes WebSocket clients on a second port. Both kinds share one run of
/// connection ids and one connection limit.
/// </summary>
public sealed class MixTransport(string connectKey, int webSocketPortOffset, UdpSettings? settings = null)
    : BrimlockTransport(connectKey, settings)
{
    private WebSocketServer? webSocketServer;

    private protected override long FirstConnectionId => 1;

    public override bool IsServerStarted() => base.IsServerStarted() && webSocketServer is not null;

    public override bool StartServer(int port, int maxConnections)
    {
        if (base.StartServer(port, maxConnections))
            webSocketServer = WebSocketServer.TryListen(port + webSocketPortOffset, serverEventQueue, Admit);
        // Null if either listener failed, since the base start has already run this class's
        // StopServer and cleared the old one. Stopping both keeps the server from running with UDP
        // alone.
        if (webSocketServer is null)
            StopServer();
        return IsServerStarted();
    }

    /// <summary>
    /// The delivery method reaches only the UDP side.
    /// </summary>
    public override bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer) =>
        webSocketServer?.Send(connectionId, writer.Written) == true || base.ServerSend(connectionId, deliveryMethod, writer);

    public override bool ServerDisconnect(long connectionId, DisconnectReason reason) =>
        webSocketServer?.Disconnect(connectionId, reason) == true || base.ServerDisconnect(connectionId, reason);

    public override void StopServer()
    {
        base.StopServer();
        webSocketServer?.Dispose();
        webSocketServer = null;
    }

    /// <summary>
    /// Admit compares this sum with the limit: 3 UDP peers and 1 WebSocket peer fill a server of 4.
    /// </summary>
    public override int GetServerPeersCount() => base.GetServerPeersCount() + (webSocketServer?.PeerCount ?? 0);

    public override long GetServerPeerConfirmed(long connectionId) =>
        webSocketServer?.Confirmed(connectionId) ?? base.GetServerPeerConfirmed(connectionId);

    private protected override void PollServer()
    {
        base.PollServer();
        webSocketServer?.Poll();
    }
}
