using System.Net.Sockets;

namespace Brimlock;

/// <summary>
/// Listens for WebSocket clients. Their requests are read in the background; whom to admit is decided in
/// <see cref="Poll"/>, so that the peers belong to the main thread alone.
/// </summary>
internal sealed class WebSocketServer : IDisposable
{
    private const int MaxPendingRequests = 64;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    private readonly TcpListener listener;
    private readonly TransportEventQueue events;
    private readonly Func<long?> admit;
    private readonly Dictionary<long, WSBehavior> peers = [];
    private readonly List<Task<WebSocketUpgrade?>> requests = [];

    private WebSocketServer(TcpListener listener, TransportEventQueue events, Func<long?> admit) =>
        (this.listener, this.events, this.admit) = (listener, events, admit);

    public int PeerCount => peers.Count;

    /// <summary>Listens on every local address; null if the port cannot be had.</summary>
    public static WebSocketServer? TryListen(int port, TransportEventQueue events, Func<long?> admit)
    {
        if (!Networking.IsPort(port))
            return null;
        var listener = TcpListener.Create(port);
        try
        {
            listener.Start();
            return new WebSocketServer(listener, events, admit);
        }
        catch (SocketException)
        {
            listener.Dispose();
            return null;
        }
    }

    public void Poll()
    {
        foreach (var (connectionId, peer) in peers)
        {
            if (!peer.Report(events, connectionId))
                peers.Remove(connectionId);
        }

        for (var i = 0; i < requests.Count; i++)
        {
            if (!requests[i].IsCompleted)
                continue;
            if (requests[i].Result is { } upgrade)
                Answer(upgrade);
            requests.RemoveAt(i--);
        }

        while (requests.Count < MaxPendingRequests && listener.Pending())
            requests.Add(ReadRequest());
    }

    public bool Send(long connectionId, ReadOnlySpan<byte> message) =>
        peers.TryGetValue(connectionId, out var peer) && peer.Send(message);

    public bool Disconnect(long connectionId)
    {
        if (peers.TryGetValue(connectionId, out var peer))
            peer.Close(DisconnectReason.DisconnectPeerCalled);
        return peer is not null;
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var peer in peers.Values)
            peer.Close();
        foreach (var request in requests)
            request.ContinueWith(read => read.Result?.Refuse(), TaskScheduler.Default);
    }

    private void Answer(WebSocketUpgrade upgrade)
    {
        if (admit() is not { } connectionId)
        {
            upgrade.Refuse();
            return;
        }
        var peer = peers[connectionId] = new WSBehavior(upgrade);
        if (!peer.Report(events, connectionId))
            peers.Remove(connectionId);
    }

    private async Task<WebSocketUpgrade?> ReadRequest()
    {
        using var patience = new CancellationTokenSource(RequestTimeout);
        Socket? socket = null;
        WebSocketUpgrade? upgrade = null;
        try
        {
            socket = await listener.AcceptSocketAsync(patience.Token).ConfigureAwait(false);
            socket.NoDelay = true;
            upgrade = await WebSocketUpgrade.Read(new NetworkStream(socket, ownsSocket: true), patience.Token)
                .ConfigureAwait(false);
        }
        catch (Exception error)
            when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A stranger that breaks off or dawdles is simply not admitted.
        }
        if (upgrade is null)
            socket?.Dispose();
        return upgrade;
    }
}
