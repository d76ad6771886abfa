namespace Corvanta.Bench;

/// <summary>The whole frames in which a hero with a full bag is written to the disk, the very first one included.</summary>
internal sealed class AutosaveBenchmark : Benchmark
{
    private const int Saves = 30;

    public override string Name => "autosave";

    public override string Description => "a frame without a window that saves a hero with a full bag";

    public override IEnumerable<Result> Run(int seed) => InWorld<Result[]>(seed, world =>
    {
        var game = new ShippedGame(Step);
        game.Enter("Knight", game.Content.RunMaps[0]);
        foreach (var item in game.Content.Catalogue.Definitions<Item>())
            ShippedGame.Hero.IncreaseItems(CharacterItem.Create(item));

        var frames = Samples.Of(Saves, NextSavingFrame);
        return [new("median", frames.Median, "ms", AtMost: 16), new($"the longest of {Saves}", frames.Worst, "ms", AtMost: 16)];

        double NextSavingFrame()
        {
            // A hero who has not changed is not written again.
            ShippedGame.Hero.Exp++;
            var (before, milliseconds) = (LastWrite(), 0.0);
            while (LastWrite() == before)
                milliseconds = Milliseconds(Step);
            return milliseconds;
        }

        DateTime LastWrite() =>
            Directory.EnumerateFiles(world.Options.DataFolder, $"{ShippedGame.Hero.Id}*.sav", SearchOption.AllDirectories)
               .Max(File.GetLastWriteTimeUtc);
    });
}
