namespace Corvanta.Bench;

/// <summary>
/// More than a run ever throws at a hero: the boss and a whole zone at once. Each fight is measured from its first frame, so what
/// is made on first use shows in the longest one. The Musketeer looks along the ground, and so sees the most.
/// </summary>
internal class FightBenchmark : Benchmark
{
    private const int Monsters = 18;
    private const float FightSeconds = 8, CampSeconds = 3;

    public override string Name => "fight";

    public override string Description => $"the boss and {Monsters - 1} more against one hero, at {Width}x{Height}";

    /// <summary>The window's size; the aims are for the size that the game is laid out for.</summary>
    protected virtual int Width => 1280;

    protected virtual int Height => 720;

    protected virtual double AimFrameRate => 45;

    /// <summary>Whether to measure every class, the camps and the memory, or the Musketeer's fights alone.</summary>
    protected virtual bool IsThorough => true;

    public override IEnumerable<Result> Run(int seed) => InWorld(seed, _ => FightEverywhere().ToList());

    private IEnumerable<Result> FightEverywhere()
    {
        using var display = new Display(Width, Height);
        var game = new ShippedGame(display.Frame, Brawl.TeachEverySkill);
        var (longest, onGame, onRenderer, fights) = (0.0, 0.0, 0.0, 0);
        var longestAt = "";
        if (IsThorough)
        {
            display.Play(1);
            foreach (var share in MemoryShares.Now("home screen"))
                yield return share;
        }

        foreach (var map in game.Content.RunMaps)
        {
            foreach (var heroClass in IsThorough ? ["Mage", "Musketeer"] : (string[])["Musketeer"])
            {
                game.Enter(heroClass, map);
                var camp = display.Play(CampSeconds);
                if (heroClass == "Musketeer" && IsThorough)
                    yield return Rate($"{map.Title}, Musketeer in camp", camp);

                var fight = display.Play(FightSeconds, new Brawl(Monsters).Act);
                if (fight.Worst > longest)
                    (longest, longestAt) =
                        (fight.Worst, $"{map.Title}, {heroClass}, frame {display.LongestFrame}: {display.LongestFrameHad}");
                var (used, usedByRenderer) = display.ProcessorMilliseconds;
                (onGame, onRenderer, fights) = (onGame + used, onRenderer + usedByRenderer, fights + 1);
                yield return Rate($"{map.Title}, {heroClass}", fight);
                game.Leave();
            }
        }

        // Other programs on the machine stretch the wall clock, but hardly the time that the work itself takes.
        yield return new Result("processor time of a fight's frame, game's thread", onGame / fights, "ms");
        yield return new Result("processor time of a fight's frame, renderer's threads", onRenderer / fights, "ms");
        // Which one it was tells what was done in it: a fight's first frame makes what the fight is the first to show.
        yield return new Result(
            $"the longest frame of any fight at {display.Size} ({longestAt})", longest, "ms", AtMost: IsThorough ? 50 : null);
        if (!IsThorough)
            yield break;

        yield return new Result("peak memory", PeakMegabytes, "MB", AtMost: 350);
        game.Enter("Musketeer", game.Content.RunMaps[0]);
        new Brawl(Monsters).Act();
        display.Play(2);
        foreach (var share in MemoryShares.Now("in a fight"))
            yield return share;

        Result Rate(string view, Samples frames) => new(
            $"{view} ({display.MostTriangles / 1000}k triangles, scale {display.RenderScale:0.00})",
            1000 / frames.Mean, "frames/s", AtLeast: AimFrameRate);
    }
}

/// <summary>The same fights in a large window, whose world is drawn with fewer pixels than it shows.</summary>
internal sealed class LargeFightBenchmark : FightBenchmark
{
    public override string Name => "fight-large";

    protected override int Width => 2560;

    protected override int Height => 1440;

    protected override double AimFrameRate => 30;

    protected override bool IsThorough => false;
}
