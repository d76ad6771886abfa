/*
 * Times the way from the home screen into each map, then makes more visits to see whether memory
 * keeps growing. Visit makes one round trip but returns only the seconds of entering. It keeps the
 * slowest frames in arrival and play, which both rounds of visits share, so these are reported
 * after the last visit.
 */
namespace Corvanta.Bench;

/// <summary>From the home screen to each map and back, drawn all the way.</summary>
internal sealed class TravelBenchmark : Benchmark
{
    private const int Loads = 10;
    private const float StaySeconds = 0.5f;

    public override string Name => "travel";

    public override string Description => "from the home screen to a playable map, in the window";

    /// <summary>
    /// Travel is lazy, so the list must be filled here, before InWorld disposes of the world.
    /// </summary>
    public override IEnumerable<Result> Run(int seed) => InWorld(seed, _ => Travel().ToList());

    private static IEnumerable<Result> Travel()
    {
        using var display = new Display();
        var game = new ShippedGame(display.Frame);
        var maps = game.Content.RunMaps;
        var (arrival, play) = (0.0, 0.0);
        foreach (var map in maps)
            yield return new Result($"{map.Title}, first visit", Visit(map), "s", AtMost: 2.5);

        // A map's layout is kept once it was made, so only what grows after a visit to each is a leak.
        var (heap, process) = SettledMemory();
        // Samples runs through the visits at once, before memory is read again. With three maps
        // the order is 2, 0, 1, 2 and so on.
        var again = new Samples(Enumerable.Range(0, Loads).Select(load => Visit(maps[(load + maps.Count - 1) % maps.Count])));
        var (heapAfter, processAfter) = SettledMemory();
        yield return new Result("a later visit, median", again.Median, "s", AtMost: 2.5);
        yield return new Result($"growth of the process over {Loads} loads", 100 * (processAfter / process - 1), "%", AtMost: 5);
        yield return new Result($"growth of the live objects over {Loads} loads", 100 * (heapAfter / heap - 1), "%", AtMost: 5);
        yield return new Result("the frame that hides the travel screen, and the next, the longest", arrival, "ms", AtMost: 100);
        yield return new Result("the longest frame of play after arriving", play, "ms", AtMost: 100);
        yield return new Result("peak memory", PeakMegabytes, "MB", AtMost: 350);

        double Visit(MapInfo map)
        {
            display.Play(StaySeconds);
            var seconds = Milliseconds(() => game.Enter("Knight", map)) / 1000;
            // Enter returns right after the frame that made the map playable, so this is still
            // that frame's time.
            var hiding = display.LastMilliseconds;
            display.Frame();
            arrival = Math.Max(arrival, Math.Max(hiding, display.LastMilliseconds));
            play = Math.Max(play, display.Play(StaySeconds).Worst);
            game.Leave();
            return seconds;
        }
    }

    private static (double Heap, double Process) SettledMemory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        // Comes before the working set is read, so that free memory the collector can give back
        // does not pass for growth.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return (heap, Environment.WorkingSet);
    }
}
