/*
 * Wraps a datagram link and, while IsOn is set, swallows traffic in both directions; Wrap must
 * supply the inner link before anything else is called.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock.Tests;

/// <summary>A link that loses everything, both ways, while it is on.</summary>
public sealed class Outage : IDatagramLink
{
    private IDatagramLink socket = null!;

    public bool IsOn { get; set; }

    public IDatagramLink Wrap(IDatagramLink opened)
    {
        socket = opened;
        return this;
    }

    /// <summary>
    /// Reports success for a lost datagram, as the sender of a real one would see.
    /// </summary>
    public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to) => IsOn ? SocketError.Success : socket.Send(datagram, to);

    public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from)
    {
        // Discards what is waiting while the outage is on, so datagrams drained then do not turn
        // up later.
        while (socket.TryReceive(buffer, out length, out from))
        {
            if (!IsOn)
                return true;
        }

        return false;
    }

    public void Dispose() => socket.Dispose();
}
