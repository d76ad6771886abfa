namespace Brimlock;

/// <summary>A reliable message, or a piece of one, that is kept for resending or until its turn. Reused once done.</summary>
internal sealed class Segment
{
    private readonly NetDataWriter payload = new();

    public SegmentFlags Flags { get; private set; }

    public ReadOnlySpan<byte> Payload => payload.Written;

    public int Sends { get; set; }

    public double SentAt { get; set; }

    public void Fill(SegmentFlags flags, ReadOnlySpan<byte> bytes)
    {
        (Flags, Sends) = (flags, 0);
        payload.Reset();
        payload.PutBytes(bytes);
    }
}
