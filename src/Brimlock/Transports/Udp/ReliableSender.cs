namespace Brimlock;

/// <summary>Cuts messages into numbered segments and sends each until it is acknowledged.</summary>
internal sealed class ReliableSender(DatagramBatch batch, RoundTrip roundTrip)
{
    // A greater burst would overrun the receiver's socket buffer before its next poll.
    private const int BytesPerPoll = 64 * UdpWire.MaxDatagramBytes;

    // Counted on top of each segment's length, so that tiny ones fill the backlog too.
    private const int SegmentOverhead = 128;

    private readonly Queue<Segment> waiting = new();
    private readonly Segment?[] inFlight = new Segment?[UdpWire.Window];
    private readonly Stack<Segment> spare = new();
    private long oldest;
    private long next;
    private int budget = BytesPerPoll;

    /// <summary>Roughly the memory held by what has not been acknowledged.</summary>
    public int BacklogBytes { get; private set; }

    /// <summary>How many segments have been acknowledged since the connection began.</summary>
    public long Acknowledged { get; private set; }

    public void Send(DeliveryMethod method, ReadOnlySpan<byte> message, double now)
    {
        var offset = 0;
        do
        {
            var length = Math.Min(message.Length - offset, UdpWire.MaxPayloadBytes);
            var segment = spare.TryPop(out var used) ? used : new Segment();
            segment.Fill(new SegmentFlags(method, offset == 0, offset + length == message.Length), message.Slice(offset, length));
            waiting.Enqueue(segment);
            BacklogBytes += length + SegmentOverhead;
            offset += length;
        }
        while (offset < message.Length);
        SendWaiting(now);
    }

    /// <summary>Once a poll: sends again what is overdue, then what was held back.</summary>
    public void Update(double now)
    {
        budget = BytesPerPoll;
        for (var sequence = oldest; sequence < next && budget > 0; sequence++)
        {
            if (Slot(sequence) is { } segment && now - segment.SentAt >= roundTrip.ResendAfter(segment.Sends))
                Transmit(sequence, segment, now);
        }
        SendWaiting(now);
    }

    /// <summary>Everything before <paramref name="expected"/> has arrived, and of the rest those whose bit is set.</summary>
    public void Acknowledge(ushort expected, ReadOnlySpan<byte> arrived)
    {
        var first = oldest + (ushort)(expected - oldest);
        if (first > next)
            return; // An old acknowledgement that was overtaken.

        while (oldest < first)
            Release(oldest++);
        for (var i = 0; i < arrived.Length * 8 && first + i < next; i++)
        {
            if ((arrived[i / 8] & (1 << (i % 8))) != 0)
                Release(first + i);
        }
    }

    private ref Segment? Slot(long sequence) => ref inFlight[sequence % UdpWire.Window];

    private void SendWaiting(double now)
    {
        while (budget > 0 && next - oldest < UdpWire.Window && waiting.TryDequeue(out var segment))
        {
            Slot(next) = segment;
            Transmit(next++, segment, now);
        }
    }

    private void Transmit(long sequence, Segment segment, double now)
    {
        var chunkBytes = UdpWire.SegmentHeaderBytes + segment.Payload.Length;
        var chunk = batch.Add(ChunkKind.Segment, chunkBytes - sizeof(ChunkKind));
        chunk.Put((ushort)sequence);
        chunk.Put(segment.Flags.Bits);
        chunk.Put((ushort)segment.Payload.Length);
        chunk.PutBytes(segment.Payload);
        budget -= chunkBytes;
        segment.Sends++;
        segment.SentAt = now;
    }

    private void Release(long sequence)
    {
        if (Slot(sequence) is not { } segment)
            return;
        Slot(sequence) = null;
        Acknowledged++;
        BacklogBytes -= segment.Payload.Length + SegmentOverhead;
        if (spare.Count < UdpWire.Window)
            spare.Push(segment);
    }
}
