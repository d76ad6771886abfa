namespace Brimlock;

/// <summary>Keeps a peer that sends nonsense from filling the log: after its first faults, ever fewer are reported.</summary>
internal sealed class FaultThrottle
{
    private const int AlwaysReported = 10;

    private readonly Dictionary<long, long> counts = [];

    /// <summary>The connection whose event is being handled, if any.</summary>
    public long? Sender { get; set; }

    /// <summary>Counts a fault and answers whether to log it. One that no peer caused always is.</summary>
    public bool Admit()
    {
        if (Sender is not { } sender)
            return true;
        long count = counts[sender] = counts.GetValueOrDefault(sender) + 1;
        return count <= AlwaysReported || BitOperations.IsPow2(count);
    }

    public void Forget(long connectionId) => counts.Remove(connectionId);

    public void Clear() => counts.Clear();
}
