/*
 * Runs the client's side of a connection, driven by the base class's Poll, which passes datagrams
 * to Receive and then calls Update. Until there is a peer, KeepAsking repeats the connect request,
 * first with cookie 0 and then with the one from the server's challenge. An Accept or Data
 * datagram creates the peer, which handles the traffic from then on. End closes the attempt or the
 * connection for good and queues the disconnect event.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Brimlock;

/// <summary>The connecting role of the reliable UDP: one attempt, then one connection. Events carry connection id 0.</summary>
internal sealed class UdpClientEndpoint(
    IDatagramLink link, UdpSettings settings, TransportEventQueue events, string host, int port, string connectKey)
    : UdpEndpoint(link, settings, events)
{
    private const double RequestInterval = 0.1;

    private readonly ulong ownToken = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
    /// <summary>
    /// Starts with the endpoint, so the time the lookup takes counts towards connectTimeout.
    /// </summary>
    private readonly Task<IPAddress?> lookup = Resolve(host);
    /// <summary>
    /// Null until the first request goes out; before that, Receive ignores everything and Dispose
    /// has nobody to tell.
    /// </summary>
    private IPEndPoint? server;
    private UdpPeer? peer;
    private ulong cookie;
    private double nextRequestAt;
    private bool hasEnded;

    public bool IsConnected => peer is not null;

    /// <summary>Seconds since the server was last heard, once connected.</summary>
    public double Silence => peer?.SilentFor(Now) ?? 0;

    public bool Send(DeliveryMethod method, ReadOnlySpan<byte> message) => peer?.Send(method, message, Now) ?? false;

    public override void Flush() => peer?.Flush();

    public override void Dispose()
    {
        // Also while connecting: the server may have accepted already.
        peer?.Flush();
        if (!hasEnded && server is not null)
            SendDisconnect(ownToken, server, DisconnectReason.RemoteConnectionClose);
        // Comes last, because it closes the link that the farewell uses.
        base.Dispose();
    }

    // The token alone identifies the server, since one with several addresses may answer from any of them.
    protected override void Receive(DatagramKind kind, ulong token, NetDataReader body, IPEndPoint from)
    {
        if (token != ownToken || hasEnded || server is null)
            return;

        switch (kind)
        {
            // Resetting nextRequestAt lets the Update of this same poll answer. If a request left
            // at 1.00 and the challenge is read at 1.03, the reply goes at 1.03, not 1.10. Later
            // challenges are ignored once a cookie is set.
            case DatagramKind.Challenge when cookie == 0 && body.AvailableBytes >= sizeof(ulong):
                (cookie, nextRequestAt) = (body.GetULong(), Now);
                break;
            case DatagramKind.Accept or DatagramKind.Data:
                // Data proves an acceptance that was lost or overtaken.
                peer ??= Connect(connectionId: 0, server, token);
                // Connect has already queued the connect event, so whatever the peer queues from
                // this body follows it.
                peer.Receive(body, Now);
                break;
            case DatagramKind.Disconnect:
                // A missing or unknown reason also reads as InvalidProtocol, so it too becomes
                // AnotherVersion before the connection stands.
                End(ReadReason(body) is DisconnectReason.InvalidProtocol && peer is null
                    ? DisconnectReason.AnotherVersion // what a server of an earlier version says to a newer client
                    : ReadReason(body));
                break;
        }
    }

    protected override void Update()
    {
        if (peer is null)
        {
            if (!hasEnded)
                KeepAsking();
            return;
        }

        peer.Update(Now, Settings.disconnectTimeout);
        if (peer.Failure is { } reason)
        {
            // Must precede End, which drops the peer whose token and address the farewell needs.
            SayFarewell(peer, reason);
            End(reason);
        }
    }

    private static async Task<IPAddress?> Resolve(string host)
    {
        if (IPAddress.TryParse(host, out var literal))
            return literal;
        if (string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase))
            return IPAddress.Loopback;
        if (Uri.CheckHostName(host) != UriHostNameType.Dns)
            return null;
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            // False sorts before true, so the first IPv4 address wins, even behind an IPv6 one.
            // Without any IPv4 the first address is taken, and an empty list gives null.
            return addresses.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // Null makes KeepAsking report ConnectionFailed, where a faulted task would throw from
            // Result inside a poll.
            return null;
        }
    }

    private void KeepAsking()
    {
        if (Now > Settings.connectTimeout || lookup is { IsCompleted: true, Result: null })
        {
            End(DisconnectReason.ConnectionFailed);
            return;
        }
        // Waiting for completion here keeps Result below from blocking the poll.
        if (!lookup.IsCompleted || Now < nextRequestAt)
            return;

        nextRequestAt = Now + RequestInterval;
        var request = BeginControl(DatagramKind.ConnectRequest, ownToken);
        request.Put(UdpWire.Protocol);
        request.Put(cookie);
        request.Put(connectKey);
        var result = SendControl(server ??= new IPEndPoint(lookup.Result!, port));
        // A send error ends the attempt at once instead of using up the time-out.
        if (result is SocketError.HostUnreachable or SocketError.NetworkUnreachable)
            End(DisconnectReason.HostUnreachable, result);
        else if (result != SocketError.Success)
            End(DisconnectReason.ConnectionFailed, result);
    }

    /// <summary>
    /// Clearing peer makes Send return false, and hasEnded stops further requests and datagrams, so
    /// the disconnect event is queued once.
    /// </summary>
    private void End(DisconnectReason reason, SocketError error = SocketError.Success)
    {
        (hasEnded, peer) = (true, null);
        Events.Enqueue(TransportEventData.Disconnected(0, reason, error));
    }
}
