using System.Net;
using System.Net.Sockets;

namespace Brimlock;

/// <summary>Packs the chunks for one peer into as few datagrams as hold them, in the order they were written.</summary>
internal sealed class DatagramBatch(IDatagramLink link, IPEndPoint to, ulong token)
{
    private readonly NetDataWriter datagram = new();

    /// <summary>How the last send went.</summary>
    public SocketError LastResult { get; private set; }

    /// <summary>Makes room for a chunk with a body of the given size, and answers where to write the body.</summary>
    public NetDataWriter Add(ChunkKind kind, int bodyBytes)
    {
        if (datagram.Length + sizeof(ChunkKind) + bodyBytes > UdpWire.MaxDatagramBytes)
            Flush();
        if (datagram.Length == 0)
            UdpWire.Begin(datagram, DatagramKind.Data, token);
        datagram.Put((byte)kind);
        return datagram;
    }

    public void Flush()
    {
        if (datagram.Length > 0)
            LastResult = link.Send(datagram.Written, to);
        datagram.Reset();
    }
}
