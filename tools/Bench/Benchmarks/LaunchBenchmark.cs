namespace Corvanta.Bench;

/// <summary>The game's own executable, from the start of its process until it has drawn the home screen.</summary>
internal sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 5;

    public override string Name => "launch";

    public override string Description => "from starting the executable to the home screen";

    public override IEnumerable<Result> Run(int seed) => InFolder<Result[]>(folder =>
    [
        new("with an empty data folder", SecondsToHome(folder), "s", AtMost: 2),
        new($"with saved heroes, median of {Launches}", Samples.Of(Launches, () => SecondsToHome(folder)).Median, "s", AtMost: 2),
    ]);

    private static double SecondsToHome(string folder)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var game = OwnProcess.Start(typeof(GameWindow), [], start => start.Environment["XDG_DATA_HOME"] = folder);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains("The home screen is up"))
                continue;

            var seconds = clock.Elapsed.TotalSeconds;
            game.Kill();
            game.WaitForExit();
            return seconds;
        }

        throw new InvalidOperationException("The game ended before its home screen.");
    }
}
