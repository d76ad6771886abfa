using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// One life of a device that a scenario plays in a process of the playtest's own, and the lines that it says, each a word and
/// what goes with it.
/// </summary>
internal sealed class Life : IDisposable
{
    /// <summary>How long a life is waited for, to say a word or to end.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly List<string> said = [];

    /// <summary>The other life of the round, whose last words a failure of this one reports too.</summary>
    public Life? Other { get; set; }

    /// <summary>How long the life has, once let go of, to end by itself before it is killed.</summary>
    public TimeSpan Grace { get; init; }

    private Life(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
            else
                lines.CompleteAdding();
        };
        process.BeginOutputReadLine();
    }

    /// <summary>Starts the scenario <typeparamref name="T"/> on a data folder of its own.</summary>
    /// <param name="options">More of the playtest's options, such as those that draw in a window.</param>
    /// <param name="wrap">Wraps the command, for instance to start it in a network namespace.</param>
    public static Life Start<T>(
        string folder, int seed, string[]? options = null, Func<string[], string[]>? wrap = null, TimeSpan grace = default)
        where T : Scenario, new()
    {
        string[] command = ["dotnet", typeof(T).Assembly.Location, new T().Name, "--data", folder, "--seed", $"{seed}",
            .. options ?? []];
        if (wrap is not null)
            command = wrap(command);
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        return new Life(Process.Start(start)!) { Grace = grace };
    }

    public string LastWords()
    {
        HasSaid("");
        return string.Join(" | ", said.TakeLast(8));
    }

    public bool HasSaid(string word)
    {
        while (lines.TryTake(out var line))
            said.Add(line);
        return said.Exists(line => line.Split(' ')[0] == word);
    }

    /// <summary>What went with the word the last time that the life said it; nothing if it never did.</summary>
    public string Said(string word)
    {
        HasSaid("");
        return said.FindLast(line => line.Split(' ')[0] == word) is { } line && line.Contains(' ')
            ? line[(line.IndexOf(' ') + 1)..]
            : "";
    }

    /// <summary>Reads on until the life says one of the words, and answers it with the rest of its line.</summary>
    public (string Word, string Remainder) Await(params string[] words)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline && lines.TryTake(out var line, deadline - DateTime.UtcNow))
        {
            said.Add(line);
            var parts = line.Split(' ', 2);
            if (words.Contains(parts[0]))
                return (parts[0], parts.Length > 1 ? parts[1] : "");
        }

        throw new ScenarioFailure($"waited in vain for \"{string.Join("\" or \"", words)}\"; it said: {string.Join(" | ", said)}"
            + (Other is { } other ? $"; the other said: {other.LastWords()}" : ""));
    }

    /// <summary>Waits for the life to end by itself, which it must do with a pass.</summary>
    public void End()
    {
        if (!process.WaitForExit(Patience))
            Kill();
        HasSaid("");
        if (process.ExitCode != 0)
            throw new ScenarioFailure($"a life failed: {string.Join(" | ", said.TakeLast(5))}");
    }

    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited && !process.WaitForExit(Grace))
            Kill();
        process.Dispose();
        lines.Dispose();
    }
}
