using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>Plays the short form of every scenario. The game keeps class-wide state, so each gets a process of its own.</summary>
internal static class Suite
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    public static bool Run(List<Scenario> scenarios, PlaytestOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("corvanta-suite-");
        var (passed, failed) = (0, 0);
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        Parallel.ForEachAsync(scenarios.Where(scenario => scenario.InSuite), limit, async (scenario, _) =>
        {
            var (hasPassed, output) = await Play(scenario, options with { Short = true }, options.OutFolder ?? scratch.FullName);
            Interlocked.Increment(ref hasPassed ? ref passed : ref failed);
            Console.WriteLine(output);
        }).Wait();

        scratch.Delete(recursive: true);
        Console.WriteLine($"{passed} passed, {failed} failed");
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

        using var process = Process.Start(start)!;
        var streams = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var hasEnded = await Task.WhenAny(streams, Task.Delay(Patience)) == streams;
        if (!hasEnded)
            process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();

        var said = await streams;
        return process.ExitCode == 0
            ? (true, said[0].TrimEnd().Split('\n')[^1])
            : (false,
                $"{string.Concat(said)}{scenario.Name} {(hasEnded ? $"ended with code {process.ExitCode}" : "took too long")}");
    }
}
