/*
 * Turns numbered segments, which may come late, twice or out of order, back into messages. Receive
 * delivers a segment at once if it can, or else holds it; Advance then moves past what has arrived
 * and lets Join put held pieces together. AcknowledgeIfDue reports the same window state to the
 * sender.
 */
namespace Brimlock;

/// <summary>
/// The bytes may lie in a buffer that is refilled later, so a handler must copy what it keeps.
/// </summary>
internal delegate void DeliverMessage(DeliveryMethod method, ReadOnlySpan<byte> message);

/// <summary>Drops repeated segments, puts the rest in order and joins them. Holds one window and one message at most.</summary>
internal sealed class ReliableReceiver(DeliverMessage deliver)
{
    // A sequenced message carries a stamp on top of its own bytes.
    private const int MaxJoinedBytes = Networking.MaxMessageBytes + sizeof(uint);

    private readonly Arrival[] arrivals = new Arrival[UdpWire.Window];
    private readonly Segment?[] held = new Segment?[UdpWire.Window];
    private readonly NetDataWriter joined = new();
    /// <summary>
    /// The first sequence not yet passed; end is one past the highest that arrived. Both count on
    /// without wrapping.
    /// </summary>
    private long expected;
    private long end;
    private bool isAckDue;

    private enum Arrival : byte
    {
        Missing,
        Held,
        Delivered,
    }

    /// <summary>False if the sender is building a message larger than any allowed.</summary>
    public bool Receive(ushort wireSequence, SegmentFlags flags, ReadOnlySpan<byte> payload)
    {
        // Repeats are acknowledged too: they mean that an earlier acknowledgement was lost.
        isAckDue = true;
        // The cast undoes the 16-bit wrap: with 65534 expected, wire number 1 is 3 ahead. A repeat
        // of 9 when 10 is expected gives 65535 and falls outside the window. Slots match across
        // the wrap only if Window divides 65536.
        int ahead = (ushort)(wireSequence - expected);
        var slot = wireSequence % UdpWire.Window;
        if (ahead >= UdpWire.Window || arrivals[slot] != Arrival.Missing)
            return true;

        end = Math.Max(end, expected + ahead + 1);
        if (flags.IsFirst && flags.IsLast && (ahead == 0 || flags.Method != DeliveryMethod.ReliableOrdered))
        {
            arrivals[slot] = Arrival.Delivered;
            deliver(flags.Method, payload);
        }
        else
        {
            // Kept as a copy until the gap before it closes.
            arrivals[slot] = Arrival.Held;
            (held[slot] ??= new Segment()).Fill(flags, payload);
        }
        return Advance();
    }

    public void AcknowledgeIfDue(DatagramBatch batch)
    {
        if (!isAckDue)
            return;
        isAckDue = false;

        // With 10 expected and 11 and 13 here, end is 14, count is 4 and bits 1 and 3 are set. The
        // length travels as one byte, so Window must not exceed 2040.
        var count = (int)(end - expected);
        Span<byte> arrived = stackalloc byte[(count + 7) / 8];
        for (var i = 0; i < count; i++)
        {
            if (arrivals[(expected + i) % UdpWire.Window] != Arrival.Missing)
                arrived[i / 8] |= (byte)(1 << (i % 8));
        }

        var chunk = batch.Add(ChunkKind.Ack, sizeof(ushort) + sizeof(byte) + arrived.Length);
        chunk.Put((ushort)expected);
        chunk.Put((byte)arrived.Length);
        chunk.PutBytes(arrived);
    }

    private bool Advance()
    {
        for (; arrivals[expected % UdpWire.Window] != Arrival.Missing; expected++)
        {
            var slot = expected % UdpWire.Window;
            if (arrivals[slot] == Arrival.Held && !Join(held[slot]!))
                return false;
            // Frees the slot for the sequence one window later.
            arrivals[slot] = Arrival.Missing;
        }
        return true;
    }

    private bool Join(Segment segment)
    {
        if (segment.Flags.IsFirst)
            joined.Reset();
        // Checked before copying, so a message without end cannot grow the buffer.
        if (joined.Length + segment.Payload.Length > MaxJoinedBytes)
            return false;

        joined.PutBytes(segment.Payload);
        if (segment.Flags.IsLast)
        {
            deliver(segment.Flags.Method, joined.Written);
            joined.Reset();
        }
        return true;
    }
}
