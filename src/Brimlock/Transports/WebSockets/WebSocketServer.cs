using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>
/// Listens for WebSocket clients. Their requests are read in the background; whom to admit is decided in
/// <see cref="Poll"/>, so that the peers belong to the main thread alone.
/// </summary>
internal sealed class WebSocketServer : IDisposable
{
    // A stranger may open connections and say nothing; those must never crowd out a player who is knocking.
    private const int MaxPendingRequests = 64;
    private const int MaxPendingPerAddress = 8;
    private const int MaxAcceptsPerPoll = 256;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(3);

    private readonly TcpListener listener;
    private readonly TransportEventQueue events;
    private readonly Func<long?> admit;
    private readonly Dictionary<long, WSBehavior> peers = [];
    private readonly List<PendingRequest> requests = [];

    private WebSocketServer(TcpListener listener, TransportEventQueue events, Func<long?> admit) =>
        (this.listener, this.events, this.admit) = (listener, events, admit);

    public int PeerCount => peers.Count;

    /// <summary>How many connections are still to say what they want.</summary>
    internal int PendingCount => requests.Count;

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
            var request = requests[i];
            if (!request.Reading.IsCompleted)
                continue;
            if (request.Reading.Result is { } upgrade)
                Answer(upgrade);
            else
                request.Socket.Dispose();
            requests.RemoveAt(i--);
        }

        for (var accepted = 0; accepted < MaxAcceptsPerPoll && listener.Pending(); accepted++)
        {
            // A connection may be gone again before it is taken, and its far end is then unknown.
            Socket? socket = null;
            try
            {
                socket = listener.AcceptSocket();
                Take(socket, (socket.RemoteEndPoint as IPEndPoint)?.Address);
            }
            catch (SocketException)
            {
                socket?.Dispose();
            }
        }
    }

    public bool Send(long connectionId, ReadOnlySpan<byte> message) =>
        peers.TryGetValue(connectionId, out var peer) && peer.Send(message);

    /// <summary>The messages written to the connection's stream, which carries them or breaks; null if it is not ours.</summary>
    public long? Confirmed(long connectionId) => peers.TryGetValue(connectionId, out var peer) ? peer.Written : null;

    public bool Disconnect(long connectionId, DisconnectReason reason = DisconnectReason.DisconnectPeerCalled)
    {
        if (peers.TryGetValue(connectionId, out var peer))
            peer.Close(reason);
        return peer is not null;
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var peer in peers.Values)
            peer.Close();
        foreach (var request in requests)
            request.Abandon();
        requests.Clear();
    }

    private void Take(Socket socket, IPAddress? address)
    {
        socket.NoDelay = true;
        requests.Add(new PendingRequest(socket, address));
        if (Crowding.Choose(requests, request => request.Address, address, MaxPendingPerAddress, MaxPendingRequests, out var gone)
            != Crowded.No)
        {
            gone.Abandon();
            requests.Remove(gone);
        }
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

    /// <summary>A connection whose request is being read; it is closed if the request does not come in time.</summary>
    private sealed class PendingRequest
    {
        private readonly CancellationTokenSource patience = new(RequestTimeout);

        public PendingRequest(Socket socket, IPAddress? address)
        {
            (Socket, Address) = (socket, address);
            Reading = Read();
        }

        public Socket Socket { get; }

        public IPAddress? Address { get; }

        public Task<WebSocketUpgrade?> Reading { get; }

        public void Abandon()
        {
            patience.Cancel();
            Socket.Dispose();
        }

        private async Task<WebSocketUpgrade?> Read()
        {
            try
            {
                return await WebSocketUpgrade.Read(new NetworkStream(Socket, ownsSocket: true), patience.Token)
                    .ConfigureAwait(false);
            }
            catch (Exception error)
                when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A stranger that breaks off or dawdles is simply not admitted.
                return null;
            }
        }
    }
}
