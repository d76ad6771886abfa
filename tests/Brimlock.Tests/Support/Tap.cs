using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock.Tests;

/// <summary>Keeps a copy of every datagram that a link sends, and lets a test send in its name.</summary>
public sealed class Tap(IDatagramLink inner) : IDatagramLink
{
    public List<byte[]> Sent { get; } = [];

    public IDatagramLink Inner => inner;

    public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
    {
        Sent.Add(datagram.ToArray());
        return inner.Send(datagram, to);
    }

    public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from) =>
        inner.TryReceive(buffer, out length, out from);

    public void Dispose() => inner.Dispose();
}
