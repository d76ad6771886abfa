using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// What this process tells whoever started it about how far it has come: a file, named by an environment variable, that it
/// rewrites about once a second while it advances, with the step that it is on and the last lines of its log. A process that
/// stops rewriting it is stuck; one that merely runs slowly on a busy machine is not.
/// </summary>
internal static class Heartbeat
{
    public const string Variable = "CORVANTA_PROGRESS";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private static readonly Lock Gate = new();
    private static readonly Queue<string> Tail = new();
    private static readonly Stopwatch SinceReport = Stopwatch.StartNew();
    private static long reports;

    // Taken out of the environment at once, so that a process started without a watch of its own reports for nobody.
    private static readonly string? Path = Take();

    /// <summary>Keeps a line of the log, to be shown if this process is found stuck.</summary>
    public static void Logged(string line)
    {
        lock (Gate)
        {
            Tail.Enqueue(line.Length > 300 ? line[..300] + "…" : line);
            while (Tail.Count > 15)
                Tail.Dequeue();
        }
    }

    /// <summary>Whether this process is watched. Asked first thing, it takes the file's name out of the environment.</summary>
    public static bool IsWatched => Path is not null;

    /// <summary>Says that this process has advanced, in the scenario's method that is running, doing what is named.</summary>
    /// <param name="tail">The log to show in place of this process's own, for a wait that is another's.</param>
    public static void Report(string? doing = null, string? tail = null)
    {
        if (Path is null || SinceReport.Elapsed < Interval)
            return;

        lock (Gate)
        {
            SinceReport.Restart();
            var step = doing is null ? Caller() : $"{Caller()}, {doing}";
            var text = $"{++reports}\n{step.ReplaceLineEndings(" ")}\n{tail ?? string.Join('\n', Tail)}";
            var next = Path + ".next";
            File.WriteAllText(next, text);
            File.Move(next, Path, overwrite: true);
        }
    }

    private static string? Take()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        Environment.SetEnvironmentVariable(Variable, null);
        return string.IsNullOrEmpty(path) ? null : path;
    }

    /// <summary>The innermost method of a scenario, outside the harness, that is running now, with its file and line.</summary>
    private static string Caller()
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames();
        var frame = frames.FirstOrDefault(frame => frame.GetMethod()?.DeclaringType is { } type
            && type.Namespace == typeof(Heartbeat).Namespace && frame.GetFileName() is { } file
            && !file.Contains($"{System.IO.Path.DirectorySeparatorChar}Harness{System.IO.Path.DirectorySeparatorChar}"));
        if (frame?.GetMethod() is not { } method)
            return "setting up";

        var type = method.DeclaringType!;
        // A lambda or a local function sits in a nested type of the class that wrote it.
        while (type.DeclaringType is { } outer && type.Name.Contains('<'))
            type = outer;
        return $"{type.Name}.{method.Name} ({System.IO.Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()})";
    }
}

/// <summary>
/// Watches a process that it started for progress. Silence counts in the time that the machine could have given the process:
/// a minute in which twice as many threads wanted to run as there are cores counts as half a minute.
/// </summary>
internal sealed class Watch : IDisposable
{
    /// <summary>How long a process may go without advancing, on an unloaded machine, before it is taken to be stuck.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly string path;
    private readonly TimeSpan patience;
    private readonly Stopwatch sinceLook = Stopwatch.StartNew();
    private string last = "";
    private TimeSpan quiet;

    /// <param name="start">Gets the variable that names the file.</param>
    /// <param name="margin">More patience, for a process that watches others, so that the innermost one stuck is found first.
    /// </param>
    public Watch(ProcessStartInfo start, TimeSpan margin = default)
    {
        path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"corvanta-progress-{Guid.NewGuid():N}");
        start.Environment[Heartbeat.Variable] = path;
        patience = Patience + margin;
    }

    public bool IsStuck => quiet > patience;

    /// <summary>The step and the log that the process last reported.</summary>
    public (string Step, string Tail) Last => last.Split('\n', 3) is [_, var step, var tail] ? (step, tail) : ("starting", "");

    /// <summary>Why the process is taken to be stuck, with the step it was on and the last lines of its log.</summary>
    public string Stuck =>
        $"stopped advancing for {patience.TotalMinutes:0} minutes of the time that the machine's load left it, at: {Last.Step}"
        + (Last.Tail != "" ? $"\nthe last lines of its log:\n{Last.Tail}" : "");

    /// <summary>Reads the file again: whether the process has advanced since the last look.</summary>
    public bool Look()
    {
        var elapsed = sinceLook.Elapsed;
        sinceLook.Restart();
        string now;
        try
        {
            now = File.ReadAllText(path);
        }
        catch (IOException)
        {
            now = last;
        }

        if (now != last)
        {
            (last, quiet) = (now, TimeSpan.Zero);
            return true;
        }

        quiet += elapsed * Machine.ShareOfACore();
        return false;
    }

    public void Dispose() => File.Delete(path);
}
