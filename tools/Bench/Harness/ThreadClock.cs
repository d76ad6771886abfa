namespace Corvanta.Bench;

/// <summary>
/// The processor time that this process's threads have run for, which, unlike the wall clock, hardly moves with what other
/// programs do. The software renderer fills pixels on threads of its own, which are counted apart. Only Linux tells.
/// </summary>
internal static class ThreadClock
{
    private const string Tasks = "/proc/self/task";

    /// <summary>Milliseconds of the thread that plays the game, and of the renderer's threads together.</summary>
    public static (double Game, double Renderer) Now()
    {
        var (game, renderer) = (0.0, 0.0);
        if (!Directory.Exists(Tasks))
            return (double.NaN, double.NaN);

        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                // The first number is the time on a processor, in nanoseconds.
                var milliseconds = double.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]) / 1e6;
                if (Path.GetFileName(task) == $"{Environment.ProcessId}")
                    game += milliseconds;
                else if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                    renderer += milliseconds;
            }
            catch (IOException)
            {
                // A thread that ended meanwhile took its time with it.
            }
        }

        return (game, renderer);
    }
}
