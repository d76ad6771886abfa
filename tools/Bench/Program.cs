using Corvanta.Bench;

const int DefaultSeed = 1;

var benchmarks = Benchmark.FindAll();
var chosen = new List<Benchmark>();
var seed = DefaultSeed;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--list")
    {
        benchmarks.ForEach(benchmark => Console.WriteLine($"{benchmark.Name,-16}{benchmark.Description}"));
        return 0;
    }

    if (args[i] == "--seed" && int.TryParse(args.ElementAtOrDefault(i + 1), out seed))
    {
        i++;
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

Console.WriteLine($"Seed {seed}, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
var missed = 0;
foreach (var benchmark in chosen.Count > 0 ? chosen : benchmarks)
{
    Console.WriteLine($"\n{benchmark.Name}: {benchmark.Description}");
    foreach (var result in benchmark.Run(seed))
    {
        Console.WriteLine(result);
        missed += result.MeetsAim ? 0 : 1;
    }
}

Console.WriteLine(missed == 0 ? "\nEvery aim is met." : $"\nAims missed: {missed}.");
return missed == 0 ? 0 : 1;
