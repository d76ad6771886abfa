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

    public override IEnumerable<Result> Run(int seed) => Programs().SelectMany(program => program.Results).ToList();

    /// <summary>
    /// The game as this benchmark runs it, the published game, and the other build that BENCH_AGAINST names, if any: each from
    /// an empty data folder, then in turn with saved heroes, so that all see the same load on the machine.
    /// </summary>
    private static IEnumerable<(string Name, List<Result> Results)> Programs()
    {
        var programs = new List<(string Name, Func<ProcessStartInfo> Start, string Folder)>();
        void Add(string name, Func<ProcessStartInfo> start) =>
            programs.Add((name, start, Directory.CreateTempSubdirectory("corvanta-bench-").FullName));

        void AddProgram(string name, string variable)
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } path && File.Exists(path))
                Add($"{name}: ", () => new ProcessStartInfo(path) { RedirectStandardOutput = true });
        }

        Add("", () => OwnProcess.Info(typeof(GameWindow), []));
        AddProgram("the published game", "BENCH_PUBLISHED");
        AddProgram(Environment.GetEnvironmentVariable("BENCH_AGAINST_NAME") ?? "the other build", "BENCH_AGAINST");

        try
        {
            var empty = programs.Select(program => ToHome(program.Start, program.Folder)).ToList();
            var runs = programs.Select(_ => new List<Launched>()).ToList();
            for (var round = 0; round < Launches; round++)
            {
                for (var i = 0; i < programs.Count; i++)
                    runs[i].Add(ToHome(programs[i].Start, programs[i].Folder));
            }

            return programs.Select((program, i) => (program.Name, new List<Result>
            {
                new($"{program.Name}with an empty data folder", empty[i].Seconds, "s", AtMost: 1.2),
                new($"{program.Name}with saved heroes, median of {Launches}", Median(runs[i], run => run.Seconds), "s", AtMost: 1.2),
                new($"{program.Name}memory at the home screen", Median(runs[i], run => run.Memory.Resident), "MB", AtMost: 240),
                new($"{program.Name}of that, mapped from files (code)", Median(runs[i], run => run.Memory.FromFiles), "MB"),
            })).ToList();
        }
        finally
        {
            programs.ForEach(program => Directory.Delete(program.Folder, recursive: true));
        }
    }

    private static double Median(List<Launched> runs, Func<Launched, double> figure) => new Samples(runs.Select(figure)).Median;

    private static Launched ToHome(Func<ProcessStartInfo> program, string folder)
    {
        var start = program();
        start.Environment["XDG_DATA_HOME"] = folder;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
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
