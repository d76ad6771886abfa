using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// Plays the short form of every scenario. The game keeps class-wide state, so each gets a process of its own, and as many
/// play at once as the machine has room for at that moment.
/// </summary>
internal static class Suite
{
    /// <summary>Beyond the fewest, another scenario starts only while this much of the cores that we may use was idle, and ...
    /// </summary>
    private const double IdleCoresForAnother = 1;

    /// <summary>... while the system can give this much memory without swapping.</summary>
    private const long MemoryForAnother = 1L << 30;

    /// <summary>A scenario that has just started has not shown its load yet; the next waits at least this long.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    public static bool Run(List<Scenario> scenarios, PlaytestOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("corvanta-suite-");
        var (passed, failed) = (0, 0);
        // A few always play at once, however busy the machine: they take longer, and none fails for that. More play while
        // cores are idle.
        var (fewest, most) = (Math.Max(2, Machine.Cores / 3), Math.Max(2, Machine.Cores * 3 / 4));
        var waiting = new Queue<Scenario>(scenarios.Where(scenario => scenario.InSuite));
        var playing = new List<Task>();
        var idle = new IdleCores();
        var sinceStart = Stopwatch.StartNew();
        var (idleCores, mostAtOnce) = (0.0, 0);
        while (waiting.Count > 0)
        {
            // Smoothed, since one second's measure swings as programs start and wait.
            idleCores = (idleCores + idle.Look()) / 2;
            playing.RemoveAll(task => task.IsCompleted);
            var hasRoom = playing.Count < most && sinceStart.Elapsed >= Settling
                && (playing.Count < fewest || idleCores >= IdleCoresForAnother)
                && Machine.AvailableMemory() is not < MemoryForAnother;
            if (playing.Count == 0 || hasRoom)
            {
                var scenario = waiting.Dequeue();
                sinceStart.Restart();
                playing.Add(Task.Run(async () =>
                {
                    var (hasPassed, output) =
                        await Play(scenario, options with { Short = true }, options.OutFolder ?? scratch.FullName);
                    Interlocked.Increment(ref hasPassed ? ref passed : ref failed);
                    Console.WriteLine(output);
                }));
                mostAtOnce = Math.Max(mostAtOnce, playing.Count);
            }
            else
            {
                Task.WaitAny([.. playing, Task.Delay(TimeSpan.FromSeconds(1))]);
            }
        }

        Task.WaitAll(playing);
        scratch.Delete(recursive: true);
        Console.WriteLine($"{passed} passed, {failed} failed; at most {mostAtOnce} played at once on {Machine.Cores} cores");
        return failed == 0;
    }

    /// <summary>Plays one scenario on several seeds in turn, each in a process of its own, and says how many passed.</summary>
    public static bool RunSeeds(Scenario scenario, PlaytestOptions options, int seeds)
    {
        var outFolder = options.OutFolder ?? "playtest-out";
        var failed = 0;
        foreach (var seed in Enumerable.Range(options.Seed, seeds))
        {
            var (hasPassed, output) = Play(scenario, options with { Seed = seed }, outFolder).Result;
            failed += hasPassed ? 0 : 1;
            Console.WriteLine($"seed {seed}: {output}");
        }

        Console.WriteLine($"{scenario.Name}: {seeds - failed} of {seeds} seeds passed");
        return failed == 0;
    }

    /// <returns>Whether it passed, and what to show for it: its verdict, or all it said if it failed.</returns>
    private static async Task<(bool, string)> Play(Scenario scenario, PlaytestOptions options, string outFolder)
    {
        var size = $"{options.Size.Width}x{options.Size.Height}";
        List<string> command =
        [
            "dotnet", typeof(Suite).Assembly.Location, scenario.Name, .. options.Short ? ["--short"] : (string[])["--seeds", "1"],
            "--seed", $"{options.Seed}", "--size", size, "--out", outFolder,
        ];
        var hasWindow = options.Window || scenario.WindowUse != WindowUse.OnRequest;
        if (hasWindow)
            command.Add("--window");

        using var display = hasWindow && OperatingSystem.IsLinux() ? new VirtualDisplay(size) : null;
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;

        // The scenario watches the processes that it starts itself, and is given longer, so that it names the one stuck.
        using var watch = new Watch(start, margin: TimeSpan.FromMinutes(1));
        using var process = Process.Start(start)!;
        var streams = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        while (await Task.WhenAny(streams, Task.Delay(TimeSpan.FromSeconds(1))) != streams)
        {
            watch.Look();
            if (watch.IsStuck)
            {
                process.Kill(entireProcessTree: true);
                break;
            }
        }
        await process.WaitForExitAsync();

        var said = await streams;
        if (process.ExitCode == 0)
            return (true, said[0].TrimEnd().Split('\n')[^1]);
        return (false, $"{string.Concat(said)}{scenario.Name} "
            + (watch.IsStuck ? $"was stopped: it {watch.Stuck}"
                : Ending(process.ExitCode) + (said[0].Contains("FAIL ", StringComparison.Ordinal) ? "" : ", without a verdict")));
    }

    /// <summary>What an exit code says of how a process ended that did not pass.</summary>
    public static string Ending(int code) => code switch
    {
        128 + 9 => "was killed by signal 9 (by someone else, or for want of memory)",
        > 128 and < 128 + 65 => $"was killed by signal {code - 128}",
        _ => $"ended with code {code}",
    };
}
