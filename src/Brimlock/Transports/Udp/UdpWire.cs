namespace Brimlock;

/// <summary>The first byte of a datagram. docs/networking.md gives the layouts.</summary>
internal enum DatagramKind : byte
{
    ConnectRequest = 1,
    Challenge,
    Accept,
    Disconnect,
    Data,
    DiscoveryRequest,
    DiscoveryResponse,
}

/// <summary>The first byte of each piece of a data datagram.</summary>
internal enum ChunkKind : byte
{
    Ping = 1,
    Pong,
    Ack,
    Message,
    Segment,
}

/// <summary>The sizes that both ends of the reliable UDP agree on.</summary>
internal static class UdpWire
{
    /// <summary>"BRM" and a version; another one means that the two sides cannot talk.</summary>
    public const uint Protocol = 0x014D5242;

    /// <summary>Small enough to cross any IPv6 path whole.</summary>
    public const int MaxDatagramBytes = 1200;

    /// <summary>The kind and the connection's token.</summary>
    public const int HeaderBytes = sizeof(byte) + sizeof(ulong);

    /// <summary>The chunk kind, the sequence number, the flags and the length.</summary>
    public const int SegmentHeaderBytes = sizeof(byte) + sizeof(ushort) + sizeof(byte) + sizeof(ushort);

    public const int MaxPayloadBytes = MaxDatagramBytes - HeaderBytes - SegmentHeaderBytes;

    /// <summary>How many segments may be unacknowledged. A power of two, far below the range of sequence numbers.</summary>
    public const int Window = 1024;

    public static void Begin(NetDataWriter datagram, DatagramKind kind, ulong token)
    {
        datagram.Reset();
        datagram.Put((byte)kind);
        datagram.Put(token);
    }
}

/// <summary>One byte that says how a segment's message is delivered and where in the message the segment lies.</summary>
internal readonly record struct SegmentFlags(byte Bits)
{
    private const byte MethodMask = 0x07;
    private const byte FirstBit = 0x40;
    private const byte LastBit = 0x80;

    public SegmentFlags(DeliveryMethod method, bool isFirst, bool isLast)
        : this((byte)((byte)method | (isFirst ? FirstBit : 0) | (isLast ? LastBit : 0)))
    {
    }

    public DeliveryMethod Method => (DeliveryMethod)(Bits & MethodMask);

    public bool IsFirst => (Bits & FirstBit) != 0;

    public bool IsLast => (Bits & LastBit) != 0;
}
