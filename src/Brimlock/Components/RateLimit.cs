using System.Net;

namespace Brimlock;

/// <summary>
/// A bucket of answers for each sender, refilled at a steady rate, and a bound on the senders kept: a flood from many
/// addresses forgets the oldest, which then start again with a full bucket, but all together never get more than
/// <see cref="MaxSenders"/> buckets' worth.
/// </summary>
internal sealed class RateLimit
{
    public const int MaxSenders = 64;

    private readonly OrderedDictionary<IPAddress, (float Tokens, float At)> buckets = [];
    private float spentAt, spentTokens;

    /// <summary>Whether the sender may have one more answer now.</summary>
    public bool Admit(IPAddress sender, float now, float perSecond)
    {
        if (!buckets.Remove(sender, out var bucket))
        {
            if (buckets.Count == MaxSenders)
                buckets.RemoveAt(0);
            bucket = (perSecond, now);
        }
        var tokens = Math.Min(perSecond, bucket.Tokens + (now - bucket.At) * perSecond);

        // Also bounded in all, since a datagram's sender address can be made up.
        spentTokens = Math.Max(0, spentTokens - (now - spentAt) * perSecond * MaxSenders);
        spentAt = now;
        var admitted = tokens >= 1 && spentTokens < perSecond * MaxSenders;
        if (admitted)
            spentTokens++;
        buckets[sender] = (admitted ? tokens - 1 : tokens, now);
        return admitted;
    }

    public void Clear() => buckets.Clear();
}
