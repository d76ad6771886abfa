using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// A network of its own for a scenario: this process plays again in a network namespace, where what it sends reaches
/// nothing beyond the namespace, so that it may broadcast and flood as it likes without troubling anyone else's games.
/// </summary>
internal static class OwnNetwork
{
    /// <summary>Whether this process is the replay that <paramref name="marker"/> names.</summary>
    public static bool IsInside(string marker) => Environment.GetEnvironmentVariable(marker) == "1";

    /// <summary>
    /// Plays the same command again in a new namespace, after the shell commands of <paramref name="setup"/> have made its
    /// links. Null if this machine cannot make one and need not (only root may be asked to); otherwise what the replay said,
    /// and that it passed. A replay that fails fails this one with what it saw; one that stops advancing is killed, and fails
    /// this one with the step that it was on.
    /// </summary>
    public static (bool Passed, string Said)? Replay(string marker, string setup)
    {
        var isRoot = Environment.UserName == "root";
        if (!OperatingSystem.IsLinux())
            return null;
        // ./playtest installs it on Debian; elsewhere the player is told what is missing, rather than shown a shell's complaint.
        if (!IsOnPath("ip"))
            throw new ScenarioFailure("expected the program ip (Debian's iproute2), which lays a network's links, to be there");

        // A user namespace lets anyone have a network namespace where the kernel allows it; root needs none.
        List<string> command = ["unshare", "--net", .. isRoot ? Array.Empty<string>() : ["--map-root-user"],
            "sh", "-c", $"{setup} && exec \"$@\"", "sh", Environment.ProcessPath!, .. Environment.GetCommandLineArgs()];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[marker] = "1";
        // The replay watches lives of its own, and the one of them that is stuck is the one to name.
        using var watch = new Watch(start, margin: TimeSpan.FromSeconds(30));
        using var process = Process.Start(start)!;
        var said = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        while (!process.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            if (watch.Look())
                Heartbeat.Report($"playing in a network of its own; there it is at: {watch.Last.Step}", watch.Last.Tail);
            if (watch.IsStuck)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Console.Write(string.Concat(said.Result));
                throw new ScenarioFailure($"the run in a network of its own {watch.Stuck}");
            }
        }

        process.WaitForExit();
        var text = string.Concat(said.Result);
        var couldNotStart = process.ExitCode != 0 && text.Contains("unshare:");
        if (couldNotStart && !isRoot)
            return null;
        if (process.ExitCode != 0)
        {
            // The rule that it found broken, or else how it ended: killed, say, or unable to start.
            Console.Write(text);
            var verdict = text.Split('\n').LastOrDefault(line => line.StartsWith("FAIL ", StringComparison.Ordinal));
            throw new ScenarioFailure(verdict is null
                ? $"the run in a network of its own {Suite.Ending(process.ExitCode)}, without a verdict"
                : $"in a network of its own: {verdict[(verdict.IndexOf(": ", StringComparison.Ordinal) + 2)..]}");
        }

        return (true, text);
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Runs a shell command in this process's namespace and answers what it printed.</summary>
    public static string Run(params string[] words)
    {
        using var process = Process.Start(new ProcessStartInfo("sh", ["-c", string.Join(' ', words)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new ScenarioFailure($"{string.Join(' ', words)} failed: {output}");
    }
}
