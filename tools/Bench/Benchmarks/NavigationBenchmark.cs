/*
 * Times one build of a generated map's walkable area, then repeated path searches over that same
 * area, short ones and map-wide ones. The results are evaluated in the order listed, so the
 * searches come after the timed build.
 */
namespace Corvanta.Bench;

/// <summary>What the loading screen waits for, and what a chaser asks every frame.</summary>
internal sealed class NavigationBenchmark : Benchmark
{
    private const float ChaseDistance = 15;

    public override string Name => "navigation";

    public override string Description =>
        $"the walkable area of a {Wilderness.Side} m map with {Wilderness.ObstacleCount} obstacles";

    public override IEnumerable<Result> Run(int seed) => InWorld<Result[]>(seed, _ =>
    {
        var area = Wilderness.Create();
        // Both searches fill this one object, so creating it is not part of their time.
        var path = new NavPath();
        return
        [
            new("build", Milliseconds(area.Build), "ms", AtMost: 1000),
            new($"path of up to {ChaseDistance} m", Steady(FindNearPath, runs: 2000).Milliseconds * 1000, "µs"),
            new("path across the map", Steady(FindFarPath, runs: 500).Milliseconds * 1000, "µs"),
        ];

        void FindNearPath()
        {
            // The goal lies anywhere within 15 m of the start: a random point 0.6 from the
            // circle's centre gives 9 m.
            var start = Wilderness.Anywhere();
            Navigation.FindPath(start, start + Rng.InsideUnitCircle.AtHeight() * ChaseDistance, path);
        }

        void FindFarPath() => Navigation.FindPath(Wilderness.Anywhere(), Wilderness.Anywhere(), path);
    });
}
