using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>Something to measure. Deriving from this class is all it takes to be listed and run.</summary>
internal abstract class Benchmark
{
    protected const float FrameSeconds = 1 / 60f;

    /// <summary>What to type after ./bench.</summary>
    public abstract string Name { get; }

    public abstract string Description { get; }

    public static List<Benchmark> FindAll() =>
    [
        .. typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name),
    ];

    public abstract IEnumerable<Result> Run(int seed);

    /// <summary>The most that this process has held in memory, the graphics driver's share included.</summary>
    protected static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    /// <summary>Measures in a seeded world with a throwaway data folder. A logged error voids the figure.</summary>
    protected static T InWorld<T>(int seed, Func<World, T> measure) => InFolder(folder =>
    {
        using var world = new World(Sandbox.Options(folder, seed));
        string? firstError = null;
        Log.Written += entry => firstError ??= entry.Severity == LogSeverity.Error ? entry.Message : null;
        var figure = measure(world);
        return firstError is null ? figure : throw new InvalidOperationException($"An error was logged: {firstError}");
    });

    protected static T InFolder<T>(Func<string, T> measure)
    {
        var folder = Directory.CreateTempSubdirectory("corvanta-bench-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays a frame without drawing it.</summary>
    protected static void Step() => World.Current.Step(FrameSeconds);

    protected static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Repeats an action until the runtime has optimised it and buffers have grown, then measures its steady cost.
    /// </summary>
    protected static Cost Steady(Action action, int runs)
    {
        const int Batches = 25;
        var warmUpTime = TimeSpan.FromSeconds(1.5);
        var start = Stopwatch.GetTimestamp();
        for (var run = 0; run < runs || Stopwatch.GetElapsedTime(start) < warmUpTime; run++)
            action();

        // Other programs can only slow a batch down, so the fastest is the truest. A buffer that grows once is not steady.
        var costs = new Cost[Batches];
        foreach (ref var cost in costs.AsSpan())
        {
            var (bytes, time) = (GC.GetAllocatedBytesForCurrentThread(), 0.0);
            for (var run = 0; run < runs; run++)
                time += Milliseconds(action);
            cost = new Cost(time / runs, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)runs);
        }

        return new Cost(costs.Min(cost => cost.Milliseconds), costs.Select(cost => cost.Bytes).Order().ElementAt(Batches / 2));
    }

    /// <summary>The time and the memory that one run takes.</summary>
    protected readonly record struct Cost(double Milliseconds, double Bytes);
}
