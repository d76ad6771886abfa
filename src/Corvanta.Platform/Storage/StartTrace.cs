using System.Diagnostics;

namespace Corvanta.Platform;

/// <summary>
/// Where the time of a start goes, written to the error stream as it passes when CORVANTA_START_TRACE is set in the
/// environment, and nothing otherwise. Each line gives the seconds since the process began and the thread that marked it.
/// </summary>
public static class StartTrace
{
    public const string Variable = "CORVANTA_START_TRACE";

    private static readonly bool IsOn = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    private static readonly long Origin = Stopwatch.GetTimestamp();

    /// <summary>How old the process was when this class was first used, read from the system (to its clock's tick).</summary>
    private static readonly double OriginAge = IsOn ? ProcessAge() : 0;

    public static bool IsEnabled => IsOn;

    public static void Mark(string what)
    {
        if (!IsOn)
            return;

        var seconds = OriginAge + Stopwatch.GetElapsedTime(Origin).TotalSeconds;
        Console.Error.WriteLine($"start {seconds:0.000} s [{Environment.CurrentManagedThreadId}] {what}");
    }

    /// <summary>Marks the start and the end of a piece of work, with what it took.</summary>
    public static T Time<T>(string what, Func<T> work)
    {
        if (!IsOn)
            return work();

        var begun = Stopwatch.GetTimestamp();
        Mark($"{what}…");
        var result = work();
        Mark($"{what} took {Stopwatch.GetElapsedTime(begun).TotalMilliseconds:0.0} ms");
        return result;
    }

    public static void Time(string what, Action work) => Time(what, () =>
    {
        work();
        return 0;
    });

    /// <summary>Seconds since the process began, from Linux's records; zero where there are none.</summary>
    private static double ProcessAge()
    {
        const double Ticks = 100;
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            // The fields after the program's name, which is in brackets and may hold spaces; the start is the 22nd field.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            return uptime - long.Parse(fields[19], System.Globalization.CultureInfo.InvariantCulture) / Ticks;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }
}
