using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// One life of a device that a scenario plays in a process of the playtest's own, and the lines that it says, each a word and
/// what goes with it.
/// </summary>
internal sealed class Life : IDisposable
{
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    private readonly Process process;
    private readonly Watch watch;
    private readonly string name;
    private readonly BlockingCollection<string> lines = [];
    private readonly List<string> said = [];

    /// <summary>The other life of the round, whose last words a failure of this one reports too.</summary>
    public Life? Other { get; set; }

    /// <summary>How long the life has, once let go of, to end by itself before it is killed.</summary>
    public TimeSpan Grace { get; init; }

    private Life(string name, ProcessStartInfo start)
    {
        this.name = name;
        watch = new Watch(start);
        process = Process.Start(start)!;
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
        return new Life(new T().Name, start) { Grace = grace };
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

    /// <summary>
    /// Reads on until the life says one of the words, and answers it with the rest of its line. It fails if the life ends
    /// first, or stops advancing; a life that is slow merely takes longer.
    /// </summary>
    public (string Word, string Remainder) Await(params string[] words)
    {
        var awaited = $"\"{string.Join("\" or \"", words)}\"";
        while (!lines.IsCompleted)
        {
            if (lines.TryTake(out var line, LookInterval))
            {
                said.Add(line);
                var parts = line.Split(' ', 2);
                if (words.Contains(parts[0]))
                    return (parts[0], parts.Length > 1 ? parts[1] : "");
            }

            Follow($"waiting for {name} to say {awaited}");
        }

        process.WaitForExit();
        throw new ScenarioFailure($"{name} {Suite.Ending(process.ExitCode)} before it said {awaited}; it said: "
            + string.Join(" | ", said) + OtherWords());
    }

    /// <summary>Waits for the life to end by itself, which it must do with a pass.</summary>
    public void End()
    {
        while (!process.WaitForExit(LookInterval))
            Follow($"waiting for {name} to end");
        HasSaid("");
        if (process.ExitCode != 0)
            throw new ScenarioFailure($"{name} {Suite.Ending(process.ExitCode)}: {string.Join(" | ", said.TakeLast(5))}");
    }

    /// <summary>Passes the life's progress on as this process's own; a life that stopped advancing is killed, and fails.</summary>
    private void Follow(string doing)
    {
        if (watch.Look())
            Heartbeat.Report($"{doing}; it is at: {watch.Last.Step}", watch.Last.Tail);
        if (!watch.IsStuck)
            return;

        Kill();
        HasSaid("");
        throw new ScenarioFailure($"{name} {watch.Stuck}\nit said: {string.Join(" | ", said.TakeLast(8))}{OtherWords()}");
    }

    private string OtherWords() => Other is { } other ? $"; the other said: {other.LastWords()}" : "";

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
        watch.Dispose();
    }
}
