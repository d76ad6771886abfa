using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>Sends and receives single datagrams without blocking or promising anything: a socket, or a stand-in.</summary>
public interface IDatagramLink : IDisposable
{
    SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to);

    /// <summary>Takes the next waiting datagram; one that is longer than the buffer may be cut or lost.</summary>
    bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from);
}
