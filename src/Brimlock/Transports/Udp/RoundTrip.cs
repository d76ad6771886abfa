namespace Brimlock;

/// <summary>A smoothed round-trip time with its spread, which paces resends (after RFC 6298).</summary>
internal sealed class RoundTrip
{
    private const double LongestSample = 5;

    // Losses on a local network come from a bad link, not from a crowded one that waiting would relieve, and a newcomer's
    // last message on its way in has only the seconds that the host gives it: once a second, a link that loses a quarter
    // loses it for good once in hundreds of thousands of tries, where two seconds apart it was once in a thousand.
    private const double LongestWait = 1;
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
