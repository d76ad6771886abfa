using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>
/// The game's own executable, from the start of its process until it has drawn the home screen, and what it holds there. Flare,
/// another game, is started in turn with it under the same screen, if it is installed, as a yardstick.
/// </summary>
internal sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 5;

    /// <summary>How long a screen is left to settle before its memory is read.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    public override string Name => "launch";

    public override string Description => "from starting the executable to the home screen, beside Flare's title";

    public override IEnumerable<Result> Run(int seed) => InFolder(folder => Launch(folder).ToList());

    private static IEnumerable<Result> Launch(string folder)
    {
        yield return new Result("with an empty data folder", ToHome(folder).Seconds, "s", AtMost: 1.2);

        var flare = Flare.Find();
        var (ours, theirs) = (new List<Launched>(), new List<Launched>());
        for (var launch = 0; launch < Launches; launch++)
        {
            // In turn, so that both see the same load on the machine.
            ours.Add(ToHome(folder));
            if (flare?.ToTitle() is { } title)
                theirs.Add(title);
        }

        var (seconds, megabytes) = (Median(ours, run => run.Seconds), Median(ours, run => run.Memory.Resident));
        yield return new Result($"with saved heroes, median of {Launches}", seconds, "s", AtMost: 1.2);
        yield return new Result("memory at the home screen", megabytes, "MB", AtMost: 240);
        yield return new Result("of that, mapped from files (code)", Median(ours, run => run.Memory.FromFiles), "MB");
        if (flare is null)
        {
            yield return new Result($"Flare is not installed, so it is not measured", double.NaN, "");
            yield break;
        }

        if (theirs.Count < Launches)
        {
            yield return new Result(
                "Flare's title could not be seen drawn (the bench reads the virtual screen)", double.NaN, "", AtMost: 0);
            yield break;
        }

        var (flareSeconds, flareMegabytes) = (Median(theirs, run => run.Seconds), Median(theirs, run => run.Memory.Resident));
        yield return new Result($"Flare to its title, median of {Launches}", flareSeconds, "s");
        yield return new Result("the home screen against Flare's title", seconds / flareSeconds, "times", AtMost: 1.5);
        yield return new Result("Flare's memory at its title", flareMegabytes, "MB");
        yield return new Result("memory at the home screen against Flare's", megabytes / flareMegabytes, "times", AtMost: 2);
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

    /// <summary>
    /// Debian's flare-game. It says nothing when its title is up, so that moment is read off the screen: the first picture that
    /// then stays unchanged for a while. It keeps its settings in a throwaway home.
    /// </summary>
    private sealed class Flare(string program, string screen)
    {
        private static readonly TimeSpan Still = TimeSpan.FromSeconds(0.4), Patience = TimeSpan.FromSeconds(30);

        public static Flare? Find()
        {
            var program = new[] { "/usr/games/flare", "/usr/bin/flare" }.FirstOrDefault(File.Exists);
            var screen = Environment.GetEnvironmentVariable("BENCH_SCREEN") ?? "";
            return program is null ? null : new Flare(program, screen);
        }

        public Launched? ToTitle()
        {
            if (!File.Exists(screen))
                return null;

            var home = Directory.CreateTempSubdirectory("corvanta-bench-flare-");
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            (start.Environment["HOME"], start.Environment["XDG_CONFIG_HOME"], start.Environment["XDG_DATA_HOME"]) =
                (home.FullName, Path.Combine(home.FullName, "config"), Path.Combine(home.FullName, "data"));
            var before = File.ReadAllBytes(screen);
            var clock = Stopwatch.StartNew();
            using var flare = Process.Start(start)!;
            flare.OutputDataReceived += (_, _) => { };
            flare.ErrorDataReceived += (_, _) => { };
            flare.BeginOutputReadLine();
            flare.BeginErrorReadLine();
            try
            {
                var (last, changedAt) = (before, TimeSpan.Zero);
                while (clock.Elapsed < Patience && !flare.HasExited)
                {
                    Thread.Sleep(20);
                    var now = File.ReadAllBytes(screen);
                    if (!now.AsSpan().SequenceEqual(last))
                        (last, changedAt) = (now, clock.Elapsed);
                    else if (last != before && clock.Elapsed - changedAt > Still)
                    {
                        Thread.Sleep(Settling - Still);
                        return new Launched(changedAt.TotalSeconds, ProcessMemory.Of(flare));
                    }
                }

                return null;
            }
            finally
            {
                flare.Kill();
                flare.WaitForExit();
                home.Delete(recursive: true);
            }
        }
    }
}
