namespace Brimlock;

/// <summary>Keeps a peer that sends nonsense from filling the log: after its first faults, ever fewer are reported.</summary>
internal sealed class FaultThrottle
{
    private const int AlwaysReported = 10;

    // Counted apart, because routine warnings would otherwise use up the allowance of real errors.
    private readonly Dictionary<(long Sender, LogLevel Level), long> counts = [];

    /// <summary>The connection whose event is being handled, if any.</summary>
    public long? Sender { get; set; }

    /// <summary>Counts a fault and answers whether to log it. One that no peer caused always is.</summary>
    public bool Admit(LogLevel level)
    {
        if (Sender is not { } sender)
            return true;
        var count = counts[(sender, level)] = counts.GetValueOrDefault((sender, level)) + 1;
        return count <= AlwaysReported || BitOperations.IsPow2(count);
    }

    public void Forget(long connectionId)
    {
        foreach (var level in Enum.GetValues<LogLevel>())
            counts.Remove((connectionId, level));
    }

    public void Clear() => counts.Clear();
}
