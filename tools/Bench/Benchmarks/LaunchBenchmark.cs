using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>
/// The game's own executable, from the start of its process until it says that it has drawn the home screen, and what it holds
/// there. The start as a player sees it, beside another game's, is measured by <see cref="StartBenchmark"/>.
/// </summary>
internal sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 5;

    /// <summary>How long a screen is left to settle before its memory is read.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    public override string Name => "launch";

    public override string Description => "from starting the executable to the home screen, by its own word";

    public override IEnumerable<Result> Run(int seed) => InFolder(folder => Launch(folder).ToList());

    private static IEnumerable<Result> Launch(string folder)
    {
        yield return new Result("with an empty data folder", ToHome(folder).Seconds, "s", AtMost: 1.2);

        var runs = Enumerable.Range(0, Launches).Select(_ => ToHome(folder)).ToList();
        yield return new Result($"with saved heroes, median of {Launches}", Median(runs, run => run.Seconds), "s", AtMost: 1.2);
        yield return new Result("memory at the home screen", Median(runs, run => run.Memory.Resident), "MB", AtMost: 240);
        yield return new Result("of that, mapped from files (code)", Median(runs, run => run.Memory.FromFiles), "MB");
    }

    private static double Median(List<Launched> runs, Func<Launched, double> figure) => new Samples(runs.Select(figure)).Median;

    private static Launched ToHome(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var game = OwnProcess.Start(typeof(GameWindow), [], start => start.Environment["XDG_DATA_HOME"] = folder);
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (!line.Contains("The home screen is up"))
                    continue;

                var seconds = clock.Elapsed.TotalSeconds;
                Thread.Sleep(Settling);
                return new Launched(seconds, ProcessMemory.Of(game));
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        throw new InvalidOperationException("The game ended before its home screen.");
    }

    private readonly record struct Launched(double Seconds, ProcessMemory Memory);
}
