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
    /// and whether it passed.
    /// </summary>
    public static (bool Passed, string Said)? Replay(string marker, string setup, TimeSpan? patience = null)
    {
        var isRoot = Environment.UserName == "root";
        if (!OperatingSystem.IsLinux())
            return null;

        // A user namespace lets anyone have a network namespace where the kernel allows it; root needs none.
        List<string> command = ["unshare", "--net", .. isRoot ? Array.Empty<string>() : ["--map-root-user"],
            "sh", "-c", $"{setup} && exec \"$@\"", "sh", Environment.ProcessPath!, .. Environment.GetCommandLineArgs()];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[marker] = "1";
        using var process = Process.Start(start)!;
        var said = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(patience ?? TimeSpan.FromMinutes(4)))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        var text = string.Concat(said.Result);
        var couldNotStart = process.ExitCode != 0 && text.Contains("unshare:");
        return couldNotStart && !isRoot ? null : (process.ExitCode == 0, text);
    }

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
