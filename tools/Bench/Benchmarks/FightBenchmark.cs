namespace Corvanta.Bench;

/// <summary>
/// More than a run ever throws at a hero: the boss and a whole zone at once. Each fight is measured from its first frame, so what
/// is made on first use shows in the longest one. The Musketeer looks along the ground, and so sees the most.
/// </summary>
internal sealed class FightBenchmark : Benchmark
{
    private const int Monsters = 18;
    private const float FightSeconds = 8, CampSeconds = 3;

    public override string Name => "fight";

    public override string Description => $"the boss and {Monsters - 1} more against one hero, at 1280x720";

    public override IEnumerable<Result> Run(int seed) => InWorld(seed, _ => FightEverywhere().ToList());

    private static IEnumerable<Result> FightEverywhere()
    {
        using var display = new Display();
        var game = new ShippedGame(display.Frame, Brawl.TeachEverySkill);
        var longest = 0.0;
        foreach (var map in game.Content.RunMaps)
        {
            foreach (var heroClass in (string[])["Mage", "Musketeer"])
            {
                game.Enter(heroClass, map);
                var camp = display.Play(CampSeconds);
                if (heroClass == "Musketeer")
                    yield return Rate($"{map.Title}, Musketeer in camp", camp);

                var fight = display.Play(FightSeconds, new Brawl(Monsters).Act);
                longest = Math.Max(longest, fight.Worst);
                yield return Rate($"{map.Title}, {heroClass}", fight);
                game.Leave();
            }
        }

        yield return new Result("the longest frame of any fight", longest, "ms");
        yield return new Result("peak memory", PeakMegabytes, "MB", AtMost: 450);

        Result Rate(string view, Samples frames) =>
            new($"{view} ({display.MostTriangles / 1000}k triangles)", 1000 / frames.Mean, "frames/s", AtLeast: 30);
    }
}
