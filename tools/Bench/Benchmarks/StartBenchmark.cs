using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>
/// The game as a player starts it, the published executable and ./play, each on an empty screen of its own, until that screen
/// first shows a drawn scene, and its peak memory a while later. Flare, another game, is started in turn with them, if it is
/// installed, as a yardstick.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const int Starts = 5;

    /// <summary>How long after the first scene the peak memory is read.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    public override string Name => "start";

    public override string Description => "from starting the published game, and ./play, to its first drawn screen, beside Flare's";

    public override IEnumerable<Result> Run(int seed) => InFolder(folder => Measure(folder).ToList());

    private static IEnumerable<Result> Measure(string folder)
    {
        var ours = Programs(folder);
        if (!VirtualScreen.CanStart || ours.Count == 0)
        {
            yield return new Result("needs Xvfb and the published game, which ./bench makes", double.NaN, "");
            yield break;
        }

        using var screen = VirtualScreen.Start();
        foreach (var (name, start) in ours)
        {
            // The first start of all fills the data folder and the caches beside it.
            if (screen.Launch(start(), Settling) is { } first)
                yield return new Result($"{name}, the first start of all", first.Seconds, "s");
        }

        var flare = FlareStart();
        var runs = ours.ToDictionary(program => program.Name, _ => new List<VirtualScreen.Started>());
        var theirs = new List<VirtualScreen.Started>();
        for (var round = 0; round < Starts; round++)
        {
            // In turn, so that all see the same load on the machine.
            foreach (var (name, start) in ours)
                runs[name].Add(screen.Launch(start(), Settling) ?? throw new InvalidOperationException($"{name} drew nothing."));
            if (flare is not null && screen.Launch(flare(), Settling) is { } title)
                theirs.Add(title);
        }

        (double Seconds, double Megabytes)? flareFigures = theirs.Count == Starts
            ? (Median(theirs, run => run.Seconds), Median(theirs, run => run.PeakMegabytes))
            : null;
        if (flareFigures is { } yardstick)
        {
            yield return new Result($"Flare to its first screen, median of {Starts}", yardstick.Seconds, "s");
            yield return new Result("Flare's peak memory", yardstick.Megabytes, "MB");
            yield return new Result("  of its memory then, mapped from files or shared", Median(theirs, run => run.Memory.Files), "MB");
        }
        else
        {
            yield return new Result(
                flare is null ? "Flare is not installed, so it is not measured" : "Flare drew nothing", double.NaN, "");
        }

        foreach (var (name, _) in ours)
        {
            var (seconds, megabytes) = (Median(runs[name], run => run.Seconds), Median(runs[name], run => run.PeakMegabytes));
            yield return new Result($"{name} to its first screen, median of {Starts}", seconds, "s");
            yield return new Result($"{name}'s peak memory", megabytes, "MB");
            yield return new Result("  of its memory then, mapped from files or shared", Median(runs[name], run => run.Memory.Files), "MB");
            yield return new Result("  the C library's heap", Median(runs[name], run => run.Memory.NativeHeap), "MB");
            yield return new Result("  other anonymous memory (managed heap, runtime)", Median(runs[name], run => run.Memory.OtherAnonymous), "MB");
            if (flareFigures is { } figures)
            {
                // A fixed margin rather than a share: the window and the loading overlay's moment at 100 % cost the same
                // however quick the other game is.
                yield return new Result($"{name}'s start beyond Flare's", seconds - figures.Seconds, "s", AtMost: 0.40);
                yield return new Result($"{name}'s start against Flare's", seconds / figures.Seconds, "times");
                yield return new Result($"{name}'s memory against Flare's", megabytes / figures.Megabytes, "times", AtMost: 2);
            }
        }
    }

    /// <summary>
    /// The ways to start the game that ./bench has published. Each executable has a data folder of its own: another build
    /// finds the caches of this one stamped for another, and writing its own over them would have each start make all again.
    /// </summary>
    private static List<(string Name, Func<ProcessStartInfo> Start)> Programs(string folder)
    {
        var programs = new List<(string, Func<ProcessStartInfo>)>();
        void Add(string name, string variable)
        {
            if (Environment.GetEnvironmentVariable(variable) is not { Length: > 0 } path || !File.Exists(path))
                return;

            var data = Path.Combine(folder, variable);
            programs.Add((name, () =>
            {
                var start = new ProcessStartInfo(path);
                start.Environment["XDG_DATA_HOME"] = data;
                return start;
            }
            ));
        }

        Add("the published game", "BENCH_PUBLISHED");
        Add("./play", "BENCH_PLAY");
        // Another way of compiling the game, to be compared: BENCH_AGAINST names its executable, BENCH_AGAINST_NAME the way.
        Add(Environment.GetEnvironmentVariable("BENCH_AGAINST_NAME") ?? "the other build", "BENCH_AGAINST");
        return programs;
    }

    /// <summary>Debian's flare-game, with its settings in a throwaway home.</summary>
    private static Func<ProcessStartInfo>? FlareStart()
    {
        if (new[] { "/usr/games/flare", "/usr/bin/flare" }.FirstOrDefault(File.Exists) is not { } program)
            return null;

        return () =>
        {
            var home = Directory.CreateTempSubdirectory("corvanta-bench-flare-").FullName;
            var start = new ProcessStartInfo(program);
            (start.Environment["HOME"], start.Environment["XDG_CONFIG_HOME"], start.Environment["XDG_DATA_HOME"]) =
                (home, Path.Combine(home, "config"), Path.Combine(home, "data"));
            return start;
        };
    }

    private static double Median(List<VirtualScreen.Started> runs, Func<VirtualScreen.Started, double> figure) =>
        new Samples(runs.Select(figure)).Median;
}
