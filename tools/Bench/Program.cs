/*
 * Runs the benchmarks named on the command line, or the whole list when none is named, and prints
 * each result and a count of missed aims. Each one goes through OwnProcess.Run; when
 * OwnProcess.Option is among the arguments, the program instead runs the chosen ones itself and
 * hands their results to OwnProcess.Report. It exits with 0 for success, 1 for a missed aim and 2
 * for an argument it cannot read.
 */
using Corvanta.Bench;

const int DefaultSeed = 1;

// As the game does, before any other thread starts.
GameWindow.PrepareProcess();

var benchmarks = Benchmark.FindAll();
var chosen = new List<Benchmark>();
var (seed, isAlone) = (DefaultSeed, false);
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--list")
    {
        benchmarks.ForEach(benchmark => Console.WriteLine($"{benchmark.Name,-16}{benchmark.Description}"));
        return 0;
    }

    // A missing or unreadable number fails the parse, and "--seed" itself then falls through to
    // the usage error.
    if (args[i] == "--seed" && int.TryParse(args.ElementAtOrDefault(i + 1), out seed))
    {
        i++;
    }
    else if (args[i] == OwnProcess.Option)
    {
        isAlone = true;
    }
    else if (benchmarks.Find(benchmark => benchmark.Name == args[i]) is { } named)
    {
        chosen.Add(named);
    }
    else
    {
        Console.Error.WriteLine($"Cannot make sense of \"{args[i]}\". Usage: ./bench [NAME...] [--seed N] [--list]");
        return 2;
    }
}

if (isAlone)
{
    chosen.ForEach(benchmark => OwnProcess.Report(benchmark.Run(seed)));
    return 0;
}

Console.WriteLine($"Seed {seed}, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
var missed = 0;
foreach (var benchmark in chosen.Count > 0 ? chosen : benchmarks)
{
    Console.WriteLine($"{benchmark.Name}: {benchmark.Description}");
    foreach (var result in OwnProcess.Run(benchmark, seed))
    {
        Console.WriteLine(result);
        missed += result.MeetsAim ? 0 : 1;
    }
}

Console.WriteLine(missed == 0 ? "Every aim is met." : $"Aims missed: {missed}.");
return missed == 0 ? 0 : 1;
