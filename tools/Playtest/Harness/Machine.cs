using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>How busy the machine is: the load that others put on it counts as much as our own.</summary>
internal static class Machine
{
    /// <summary>The cores that this process may run on, as the affinity and the container's limits allow.</summary>
    public static int Cores => Environment.ProcessorCount;

    private static readonly Lock Gate = new();
    private static readonly Stopwatch SinceLoad = new();
    private static double load;

    /// <summary>
    /// The share of a core that a thread that wants to run gets at this moment, by the load average: 1 while there are more
    /// cores than threads that want them.
    /// </summary>
    public static double ShareOfACore()
    {
        lock (Gate)
        {
            if (!SinceLoad.IsRunning || SinceLoad.Elapsed > TimeSpan.FromSeconds(1))
            {
                load = ReadLoad();
                SinceLoad.Restart();
            }
            return load <= Cores ? 1 : Cores / load;
        }
    }

    /// <summary>The load average of the last minute; 0 where the system does not tell it.</summary>
    private static double ReadLoad()
    {
        try
        {
            var average = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(average, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }

    /// <summary>The first line of a file of the system that starts so, if any.</summary>
    public static string? LineOf(string path, string start) =>
        File.ReadLines(path).FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The memory that the system could give new programs without swapping, in bytes; null where it does not say.
    /// </summary>
    public static long? AvailableMemory()
    {
        try
        {
            var line = LineOf("/proc/meminfo", "MemAvailable:");
            return line is null ? null : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }
}

/// <summary>
/// How idle the cores that this process may use have been, measured from the system's counts of each core's time between
/// one look and the next. Where the system gives no counts, every core counts as idle.
/// </summary>
internal sealed class IdleCores
{
    private readonly HashSet<int> allowed = Allowed();
    private Dictionary<int, (long Idle, long Total)> before = Read();

    /// <summary>How many of the cores, taken together, were idle since the last look.</summary>
    public double Look()
    {
        var now = Read();
        var idle = 0.0;
        var counted = 0;
        foreach (var (core, (nowIdle, nowTotal)) in now)
        {
            if (allowed.Count > 0 && !allowed.Contains(core) || !before.TryGetValue(core, out var then) || nowTotal <= then.Total)
                continue;
            idle += (double)(nowIdle - then.Idle) / (nowTotal - then.Total);
            counted++;
        }

        before = now;
        return counted == 0 ? Machine.Cores : idle;
    }

    /// <summary>Each core's idle and total time, from lines such as "cpu3 user nice system idle iowait irq softirq steal".
    /// </summary>
    private static Dictionary<int, (long, long)> Read()
    {
        var cores = new Dictionary<int, (long, long)>();
        try
        {
            foreach (var line in File.ReadLines("/proc/stat"))
            {
                if (!line.StartsWith("cpu", StringComparison.Ordinal) || line.Length < 4 || !char.IsAsciiDigit(line[3]))
                    continue;
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var times = fields[1..].Take(8).Select(long.Parse).ToArray();
                cores[int.Parse(fields[0][3..])] = (times[3] + times[4], times.Sum());
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
        {
            cores.Clear();
        }
        return cores;
    }

    /// <summary>The cores that this process may run on, from a list such as "0-3,8"; empty if the system does not say.</summary>
    private static HashSet<int> Allowed()
    {
        try
        {
            var line = Machine.LineOf("/proc/self/status", "Cpus_allowed_list:");
            return line is null ? [] : [.. line.Split(':')[1].Trim().Split(',').SelectMany(Range)];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
        {
            return [];
        }

        static IEnumerable<int> Range(string part) => part.Split('-') is [var first, var last]
            ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
            : [int.Parse(part)];
    }
}
