using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>What the two roles of the reliable UDP share. It has no thread: everything happens in a poll or a send.</summary>
internal abstract class UdpEndpoint(IDatagramLink link, UdpSettings settings, TransportEventQueue events) : IDisposable
{
    private const int MaxDatagramsPerPoll = 2048;

    // Nothing acknowledges a farewell, and the other side would have to wait out its time-out if the only one were lost.
    private const int FarewellCopies = 4;

    // While this side is stuck in a long frame it can neither hear nor be heard, so that time is held against nobody.
    private const double LongestCountedGap = 0.25;

    private readonly byte[] buffer = new byte[UdpWire.MaxDatagramBytes];
    private readonly NetDataReader reader = new();
    private readonly NetDataWriter control = new();
    private double lastReading = settings.clock();

    protected UdpSettings Settings => settings;

    protected TransportEventQueue Events => events;

    /// <summary>Seconds since the endpoint opened, as of the last poll.</summary>
    protected double Now { get; private set; }

    public void Poll()
    {
        var reading = settings.clock();
        Now += Math.Clamp(reading - lastReading, 0, LongestCountedGap);
        lastReading = reading;

        for (var i = 0; i < MaxDatagramsPerPoll && link.TryReceive(buffer, out var length, out var from); i++)
        {
            reader.SetSource(buffer, 0, length);
            if (length >= UdpWire.HeaderBytes)
                Receive((DatagramKind)reader.GetByte(), reader.GetULong(), reader, from);
        }
        Update();
    }

    public abstract void Flush();

    public virtual void Dispose() => link.Dispose();

    /// <summary>The body may be anything at all; its length must be checked before each read.</summary>
    protected abstract void Receive(DatagramKind kind, ulong token, NetDataReader body, IPEndPoint from);

    protected abstract void Update();

    protected UdpPeer Connect(long connectionId, IPEndPoint endPoint, ulong token)
    {
        events.Enqueue(TransportEventData.Connected(connectionId, endPoint));
        return new UdpPeer(link, events, connectionId, endPoint, token, Now);
    }

    /// <summary>Starts a datagram of the handshake, for <see cref="SendControl"/>.</summary>
    protected NetDataWriter BeginControl(DatagramKind kind, ulong token)
    {
        UdpWire.Begin(control, kind, token);
        return control;
    }

    protected SocketError SendControl(IPEndPoint to) => link.Send(control.Written, to);

    protected void SendDisconnect(ulong token, IPEndPoint to, DisconnectReason reason, int copies = FarewellCopies)
    {
        BeginControl(DatagramKind.Disconnect, token).Put((byte)reason);
        for (var i = 0; i < copies; i++)
            SendControl(to);
    }

    protected void SayFarewell(UdpPeer peer, DisconnectReason reason)
    {
        peer.Flush();
        SendDisconnect(peer.Token, peer.EndPoint, reason);
    }

    protected static DisconnectReason ReadReason(NetDataReader body) =>
        body.Remaining is [<= (byte)DisconnectReason.AnotherVersion and var reason, ..]
            ? (DisconnectReason)reason
            : DisconnectReason.InvalidProtocol;
}
