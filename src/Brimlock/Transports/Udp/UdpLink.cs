using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>A UDP socket. It remembers the addresses it deals with, so that a datagram costs no allocation.</summary>
public sealed class UdpLink : IDatagramLink
{
    private const int SocketBufferBytes = 1 << 20;
    private const int MaxRememberedAddresses = 256;
    private const int MaxErrorsInARow = 16;

    private readonly Socket socket;
    private readonly SocketAddress sender;
    private readonly Dictionary<SocketAddress, IPEndPoint> senders = [];
    private readonly Dictionary<IPEndPoint, SocketAddress> receivers = [];

    private UdpLink(Socket socket) => (this.socket, sender) = (socket, new SocketAddress(socket.AddressFamily));

    /// <summary>Listens on every local IPv4 and IPv6 address; port 0 is any free one. Null if the port cannot be had.</summary>
    public static UdpLink? TryOpen(int port) => Socket.OSSupportsIPv6
        ? TryBind(IPAddress.IPv6Any, port, socket => socket.DualMode = true)
        : TryBind(IPAddress.Any, port, _ => { });

    /// <summary>Opens an IPv4 socket that may broadcast. Several can share a given port, and each hears its broadcasts.</summary>
    public static UdpLink? TryOpenForBroadcasts(int port) => TryBind(IPAddress.Any, port, socket =>
    {
        socket.EnableBroadcast = true;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, port != 0);
    });

    public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
    {
        if (!receivers.TryGetValue(to, out var address))
        {
            var needsMapping = socket.AddressFamily == AddressFamily.InterNetworkV6;
            address = (needsMapping ? new IPEndPoint(to.Address.MapToIPv6(), to.Port) : to).Serialize();
            Remember(receivers, to, address);
        }

        try
        {
            socket.SendTo(datagram, SocketFlags.None, address);
            return SocketError.Success;
        }
        catch (SocketException error)
        {
            // A full send buffer is just one more way to lose a datagram.
            var isLoss = error.SocketErrorCode is SocketError.WouldBlock or SocketError.NoBufferSpaceAvailable;
            return isLoss ? SocketError.Success : error.SocketErrorCode;
        }
    }

    public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from)
    {
        for (var errors = 0; errors < MaxErrorsInARow && socket.Poll(0, SelectMode.SelectRead); errors++)
        {
            try
            {
                length = socket.ReceiveFrom(buffer, SocketFlags.None, sender);
                from = SenderEndPoint();
                return true;
            }
            catch (SocketException)
            {
                // Windows reports an oversized datagram, or an earlier one that nobody took, as an error of this receive.
            }
        }
        (length, from) = (0, null);
        return false;
    }

    public void Dispose() => socket.Dispose();

    private static UdpLink? TryBind(IPAddress address, int port, Action<Socket> configure)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp)
            {
                Blocking = false,
                ReceiveBufferSize = SocketBufferBytes,
                SendBufferSize = SocketBufferBytes,
            };
            configure(socket);
            socket.Bind(new IPEndPoint(address, port));
            return new UdpLink(socket);
        }
        catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
        {
            socket?.Dispose();
            return null;
        }
    }

    private static void Remember<TKey, TValue>(Dictionary<TKey, TValue> addresses, TKey key, TValue value) where TKey : notnull
    {
        if (addresses.Count == MaxRememberedAddresses)
            addresses.Clear();
        addresses[key] = value;
    }

    private IPEndPoint SenderEndPoint()
    {
        if (senders.TryGetValue(sender, out var endPoint))
            return endPoint;

        endPoint = (IPEndPoint)((IPEndPoint)socket.LocalEndPoint!).Create(sender);
        var key = endPoint.Serialize();
        if (endPoint.Address.IsIPv4MappedToIPv6)
            endPoint.Address = endPoint.Address.MapToIPv4();
        Remember(senders, key, endPoint);
        return endPoint;
    }
}
