using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvanta.Bench;

/// <summary>
/// Runs a benchmark in a fresh process, where it finds nothing that another has built, compiled or left in memory.
/// </summary>
internal static class OwnProcess
{
    /// <summary>Tells the new process to measure by itself, which also suits a profiler.</summary>
    public const string Option = "--alone";

    // A figure that could not be taken is NaN, which plain JSON has no word for.
    private static readonly JsonSerializerOptions Figures =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static IEnumerable<Result> Run(Benchmark benchmark, int seed)
    {
        using var process = Start(typeof(OwnProcess), [benchmark.Name, "--seed", $"{seed}", Option]);
        while (process.StandardOutput.ReadLine() is { } line)
            yield return JsonSerializer.Deserialize<Result>(line, Figures);

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The benchmark \"{benchmark.Name}\" broke off.");
    }

    public static void Report(IEnumerable<Result> results)
    {
        foreach (var result in results)
            Console.WriteLine(JsonSerializer.Serialize(result, Figures));
    }

    /// <summary>Starts the program that a type belongs to, for its output to be read.</summary>
    public static Process Start(Type member, string[] arguments, Action<ProcessStartInfo>? adjust = null)
    {
        var start = Info(member, arguments);
        adjust?.Invoke(start);
        return Process.Start(start)!;
    }

    /// <summary>How to start the program that a type belongs to, for its output to be read.</summary>
    public static ProcessStartInfo Info(Type member, string[] arguments) =>
        new("dotnet", [member.Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
}
