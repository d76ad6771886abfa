namespace Brimlock;

/// <summary>A smoothed round-trip time with its spread, which paces resends (after RFC 6298).</summary>
internal sealed class RoundTrip
{
    private const double LongestSample = 5;
    private const double LongestWait = 2;
    private const double WaitBeforeFirstSample = 0.25;
    private const int MaxBackoff = 3;

    // The other side answers when it next polls, a frame or two after the datagram came.
    private const double PollAllowance = 0.04;

    private double? mean;
    private double spread;

    public void AddSample(double seconds)
    {
        if (seconds > LongestSample)
            return;
        spread = mean is { } known ? double.Lerp(spread, Math.Abs(seconds - known), 1 / 4.0) : seconds / 2;
        mean = double.Lerp(mean ?? seconds, seconds, 1 / 8.0);
    }

    /// <summary>How long to wait for the acknowledgement of a segment that has been sent so many times.</summary>
    public double ResendAfter(int sends) =>
        Math.Min((mean + 4 * spread + PollAllowance ?? WaitBeforeFirstSample) * Math.Min(sends, MaxBackoff), LongestWait);
}
