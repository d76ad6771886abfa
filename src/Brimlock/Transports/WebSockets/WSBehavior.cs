using SystemWebSocket = System.Net.WebSockets.WebSocket;

namespace Brimlock;

/// <summary>The server's end of one WebSocket. It counts as open from the moment the server admits it.</summary>
internal sealed class WSBehavior : WebSocketConnection
{
    public WSBehavior(WebSocketUpgrade upgrade)
    {
        MarkOpen();
        Run(async _ => SystemWebSocket.CreateFromStream(
            await upgrade.Accept(),
            new() { IsServer = true, KeepAliveInterval = KeepAliveInterval, KeepAliveTimeout = KeepAliveTimeout }));
    }

    private protected override void ReportEnd(TransportEventQueue events, long connectionId, DisconnectReason reason)
    {
        if (Error is not null)
            events.Enqueue(TransportEventData.Failed(connectionId));
        base.ReportEnd(events, connectionId, reason);
    }
}
