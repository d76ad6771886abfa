using System.Net;
using System.Security.Cryptography;

namespace Brimlock;

/// <summary>The listening role of the reliable UDP. It keeps nothing about a sender until the handshake is through.</summary>
/// <param name="admit">Answers a newcomer's connection id, or none if there is no room.</param>
internal sealed class UdpServerEndpoint(
    IDatagramLink link, UdpSettings settings, TransportEventQueue events, string connectKey, Func<long?> admit)
    : UdpEndpoint(link, settings, events)
{
    private const int RememberedTokens = 64;

    // More than one machine's player ever needs; a client that is held back asks again a tenth of a second later.
    private const float ArrivalsPerSecond = 4;

    private readonly byte[] cookieSecret = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);
    private readonly Dictionary<ulong, UdpPeer> peersByToken = [];
    private readonly Dictionary<long, UdpPeer> peersById = [];
    private readonly RateLimit arrivals = new();

    // A late copy of a request must not bring a closed connection back as a ghost.
    private readonly Queue<ulong> closedTokens = new();

    public int PeerCount => peersById.Count;

    public bool Send(long connectionId, DeliveryMethod method, ReadOnlySpan<byte> message) =>
        peersById.TryGetValue(connectionId, out var peer) && peer.Send(method, message, Now);

    /// <summary>The reliable segments that the connection has acknowledged; null if there is no such connection.</summary>
    public long? Confirmed(long connectionId) => peersById.TryGetValue(connectionId, out var peer) ? peer.Acknowledged : null;

    public bool Disconnect(long connectionId, DisconnectReason reason = DisconnectReason.DisconnectPeerCalled)
    {
        if (peersById.TryGetValue(connectionId, out var peer))
            Drop(peer, reason);
        return peer is not null;
    }

    public override void Flush()
    {
        foreach (var peer in peersById.Values)
            peer.Flush();
    }

    public override void Dispose()
    {
        foreach (var peer in peersById.Values)
            SayFarewell(peer, DisconnectReason.RemoteConnectionClose);
        base.Dispose();
    }

    protected override void Receive(DatagramKind kind, ulong token, NetDataReader body, IPEndPoint from)
    {
        if (!peersByToken.TryGetValue(token, out var peer))
        {
            if (kind == DatagramKind.ConnectRequest)
                AnswerRequest(token, body, from);
            return;
        }
        if (!peer.EndPoint.Equals(from))
            return;

        switch (kind)
        {
            case DatagramKind.Data:
                peer.Receive(body, Now);
                break;
            case DatagramKind.ConnectRequest:
                SendAccept(peer);
                break;
            case DatagramKind.Disconnect:
                Remove(peer, ReadReason(body));
                break;
        }
    }

    protected override void Update()
    {
        foreach (var peer in peersById.Values)
        {
            peer.Update(Now, Settings.disconnectTimeout);
            if (peer.Failure is { } reason)
                Drop(peer, reason);
        }
    }

    private void AnswerRequest(ulong token, NetDataReader body, IPEndPoint from)
    {
        if (body.AvailableBytes < sizeof(uint) + sizeof(ulong) || closedTokens.Contains(token))
            return;

        var cookie = CookieFor(token, from);
        if (body.GetUInt() != UdpWire.Protocol)
        {
            // A client of an earlier version reads an unknown reason as an invalid protocol, which is near enough.
            SendDisconnect(token, from, DisconnectReason.AnotherVersion, copies: 1);
        }
        else if (body.GetULong() != cookie)
        {
            BeginControl(DatagramKind.Challenge, token).Put(cookie);
            SendControl(from);
        }
        else if (!body.TryGetString(out var key) || key != connectKey)
        {
            SendDisconnect(token, from, DisconnectReason.ConnectionRejected, copies: 1);
        }
        else if (IsHeldBack(from))
        {
            return;
        }
        else if (admit() is { } connectionId)
        {
            SendAccept(peersById[connectionId] = peersByToken[token] = Connect(connectionId, from, token));
        }
        else
        {
            SendDisconnect(token, from, DisconnectReason.ServerFull, copies: 1);
        }
    }

    // Silence, not a refusal: the client asks again, and a stranger cannot fill the room in one burst.
    private bool IsHeldBack(IPEndPoint from) => !arrivals.Admit(from.Address, (float)Now, ArrivalsPerSecond);

    // Only someone who really receives at the address can repeat this, so forged requests take no place.
    private ulong CookieFor(ulong token, IPEndPoint from) =>
        BitConverter.ToUInt64(HMACSHA256.HashData(cookieSecret, (byte[])
            [.. BitConverter.GetBytes(token), .. BitConverter.GetBytes(from.Port), .. from.Address.GetAddressBytes()]));

    private void SendAccept(UdpPeer peer)
    {
        BeginControl(DatagramKind.Accept, peer.Token);
        SendControl(peer.EndPoint);
    }

    private void Drop(UdpPeer peer, DisconnectReason reason)
    {
        SayFarewell(peer, reason);
        Remove(peer, reason);
    }

    private void Remove(UdpPeer peer, DisconnectReason reason)
    {
        peersById.Remove(peer.ConnectionId);
        peersByToken.Remove(peer.Token);
        if (closedTokens.Count == RememberedTokens)
            closedTokens.Dequeue();
        closedTokens.Enqueue(peer.Token);
        Events.Enqueue(TransportEventData.Disconnected(peer.ConnectionId, reason));
    }
}
