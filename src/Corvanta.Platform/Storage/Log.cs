namespace Corvanta.Platform;

public enum LogSeverity
{
    /// <summary>A developer's trace, dropped unless the world was asked for it.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message)
{
    public override string ToString() => Severity == LogSeverity.Info ? Message : $"{Severity}: {Message}";
}

/// <summary>The current world's log: the console, and a bounded file in the data folder. Safe on any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => World.Current.Journal.Written += value;
        remove => World.Current.Journal.Written -= value;
    }

    /// <summary>As much of a quoted text, such as a line of a damaged file, as an entry needs to show which it was.</summary>
    public static string Shortened(string text, int most = 120) => text.Length <= most ? text : text[..most] + "…";

    /// <summary>A trace for whoever works on the game; a player's log leaves it out unless asked for it.</summary>
    public static void Debug(string message) => Write(new LogEntry(LogSeverity.Debug, message));

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    public static void Exception(Exception error, string? context = null) =>
        Error(context is null ? error.ToString() : $"{context} failed: {error}");

    /// <summary>Runs someone else's callback, logging what it throws instead of passing it on.</summary>
    public static void Guard(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(error, context);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (World.CurrentOrNone is { } world)
            world.Journal.Write(entry);
        else if (entry.Severity != LogSeverity.Debug)
            Console.Error.WriteLine(entry);
    }
}
