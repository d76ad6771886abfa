namespace Corvanta.Bench;

/// <summary>
/// Whole frames of the shipped game in which every monster is awake, animated and in a duel: chasing, striking, shooting and
/// casting, with their effects, name plates and combat numbers.
/// </summary>
internal sealed class BattleBenchmark : Benchmark
{
    private const int WarmUpFrames = 900, Frames = 1200;

    public override string Name => "battle";

    public override string Description => "a whole frame without a window, among fighting monsters";

    public override IEnumerable<Result> Run(int seed)
    {
        // The first battle is also the one in which the runtime optimises the code. The smaller ones share its process on
        // purpose: alone, a battle of 100 would still be compiling through the frames it measures after the same warm-up.
        var many = Fight(seed, 1000);
        var (few, usual) = (Fight(seed, 100), Fight(seed, 200));
        yield return new Result("200 monsters, median", usual.Times.Median, "ms", AtMost: 3);
        yield return new Result("200 monsters, 99th percentile", usual.Times.Percentile(99), "ms", AtMost: 8);
        yield return new Result("allocated in a frame of 200", usual.Bytes / 1024, "KB", AtMost: 0);
        yield return new Result("the same without plates and numbers", Fight(seed, 200, hasScreens: false).Bytes / 1024, "KB");
        yield return new Result("hits in a second among 200", usual.HitsPerSecond, "hits");
        yield return new Result("100 monsters, median", few.Times.Median, "ms");
        yield return new Result("1,000 monsters, median", many.Times.Median, "ms");
        yield return new Result("1,000 monsters against 100", many.Times.Median / few.Times.Median, "times", AtMost: 10);

        // A hundred fit into the processor's caches, and these two do not: this shows how the work itself grows.
        var half = Fight(seed, 500);
        yield return new Result("1,000 monsters against 500", many.Times.Median / half.Times.Median, "times");

        // Flat where the work grows in step with the monsters; a step between two sizes is memory, not more work.
        (string Name, int Count, Figures Figures)[] sizes =
            [("100", 100, few), ("200", 200, usual), ("500", 500, half), ("1,000", 1000, many)];
        foreach (var (name, count, figures) in sizes)
            yield return new Result($"a monster's share of the median among {name}", 1000 * figures.Times.Median / count, "µs");
    }

    private static Figures Fight(int seed, int monsters, bool hasScreens = true) => InWorld(seed, _ =>
    {
        var game = new ShippedGame(Step, content =>
        {
            Duels.ClearField(content);
            if (!hasScreens)
                (content.GameInstance.uiSceneGameplayPrefab, content.GameInstance.monsterCharacterUI) = (null, null);
        });
        game.Enter("Knight", game.Content.RunMaps[0]);
        var hits = 0;
        Duels.Start(monsters, () => hits++);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Step();

        using var sampler = AllocationSampler.IsWanted ? new AllocationSampler() : null;
        sampler?.Recording = true;
        var (bytes, hitsBefore) = (GC.GetAllocatedBytesForCurrentThread(), hits);
        var times = Samples.Of(Frames, () => Milliseconds(Step));
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        sampler?.Recording = false;
        sampler?.Print($"{monsters} monsters");
        return new Figures(times, (double)bytes / Frames, (hits - hitsBefore) / (Frames * FrameSeconds));
    });

    private readonly record struct Figures(Samples Times, double Bytes, double HitsPerSecond);
}
