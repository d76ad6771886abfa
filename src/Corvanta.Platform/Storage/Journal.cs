/*
 * Sends each entry the options let through to the console, a size-limited file and the
 * subscribers, in that order, under one lock.
 */
namespace Corvanta.Platform;

/// <summary>Where one world's log entries go.</summary>
internal sealed class Journal(WorldOptions options)
{
    private const int MaxFileBytes = 512 * 1024;

    private readonly Lock gate = new();

    private readonly RollingFile? file =
        options.LogToFile ? new RollingFile(Path.Combine(options.DataFolder, "game.log"), MaxFileBytes) : null;

    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Debug && !options.LogDebug)
            return;

        // The file's size check, rename and append are separate steps, so threads must take turns;
        // handlers of Written also run inside the lock.
        lock (gate)
        {
            if (options.LogToConsole)
                (entry.Severity <= LogSeverity.Info ? Console.Out : Console.Error).WriteLine(entry);
            // Without a current world the time is empty and the line starts with a space.
            file?.TryAppendLine($"{World.CurrentOrNone?.Clock.Now:yyyy-MM-dd HH:mm:ss} {entry}");
            Written?.Invoke(entry);
        }
    }
}
