using System.Net;
using System.Net.Sockets;
using SystemWebSocket = System.Net.WebSockets.WebSocket;

namespace Brimlock;

/// <summary>The server's end of one WebSocket. It counts as open from the moment the server admits it.</summary>
internal sealed class WSBehavior : WebSocketConnection
{
    public WSBehavior(WebSocketUpgrade upgrade)
    {
        RemoteEndPoint = upgrade.RemoteEndPoint;
        MarkOpen();
        Run(async _ => SystemWebSocket.CreateFromStream(
            await upgrade.Accept(),
            new() { IsServer = true, KeepAliveInterval = KeepAliveInterval, KeepAliveTimeout = KeepAliveTimeout }));
    }

    private protected override IPEndPoint? RemoteEndPoint { get; }

    // Only a fault of the network is an error; a guest that closes its game ends the connection in an ordinary way.
    private protected override void ReportEnd(TransportEventQueue events, long connectionId, DisconnectReason reason)
    {
        if (SocketError != SocketError.Success)
            events.Enqueue(TransportEventData.Failed(connectionId, RemoteEndPoint, SocketError));
        base.ReportEnd(events, connectionId, reason);
    }
}
