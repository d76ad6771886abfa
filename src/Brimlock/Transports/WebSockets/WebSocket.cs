using System.Net.WebSockets;
using System.Text;

namespace Brimlock;

/// <summary>The client's end of a WebSocket.</summary>
public sealed class WebSocket : WebSocketConnection
{
    private readonly Uri url;

    public WebSocket(Uri url) =>
        this.url = url.Scheme is "ws" or "wss" ? url : throw new ArgumentException($"Unsupported protocol: {url.Scheme}");

    /// <summary>Starts to connect, without waiting.</summary>
    public void Connect() => Run(async abort =>
    {
        var socket = new ClientWebSocket
        {
            // A game on the local network is never behind the system's web proxy.
            Options = { Proxy = null, KeepAliveInterval = KeepAliveInterval, KeepAliveTimeout = KeepAliveTimeout },
        };
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abort);
        patience.CancelAfter(OpenTimeout);
        await socket.ConnectAsync(url, patience.Token);
        return socket;
    });

    public bool SendString(string text) => Send(Encoding.UTF8.GetBytes(text));

    public string? RecvString() => Recv() is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
