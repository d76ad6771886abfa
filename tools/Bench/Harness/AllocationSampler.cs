using System.Diagnostics.Tracing;

namespace Corvanta.Bench;

/// <summary>
/// Counts by type what the runtime reports of every hundred kilobytes allocated, while <see cref="Recording"/> is set. Set
/// BENCH_ALLOCATIONS to have a measured stretch print the types that it allocates to the error stream: each count stands for
/// about a hundred kilobytes.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    private readonly Dictionary<string, int> counts = [];

    public static bool IsWanted => Environment.GetEnvironmentVariable("BENCH_ALLOCATIONS") is not null;

    public volatile bool Recording;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (!Recording || !data.EventName!.StartsWith("GCAllocationTick", StringComparison.Ordinal))
            return;
        var type = data.PayloadNames!.IndexOf("TypeName") is var at and >= 0 ? $"{data.Payload![at]}" : "?";
        lock (counts)
            counts[type] = counts.GetValueOrDefault(type) + 1;
    }

    public void Print(string title)
    {
        lock (counts)
        {
            Console.Error.WriteLine($"Allocated types, in hundreds of kilobytes, {title}:");
            foreach (var (type, count) in counts.OrderByDescending(pair => pair.Value))
                Console.Error.WriteLine($"{count,6}  {type}");
        }
    }
}
