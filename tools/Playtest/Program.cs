/*
 * Turns the command line into an exit code: 0 when what was asked for succeeds, 1 when a scenario
 * or seed fails, and 2 with the usage text when a UsageException says that the arguments cannot be
 * used. Main parses and Run dispatches, either printing a list, handing over to Suite, or playing
 * one scenario in this process.
 */
namespace Corvanta.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Whoever watches this process watches it alone, and not the others that it starts.
        _ = Heartbeat.IsWatched;
        try
        {
            return Run(PlaytestOptions.Parse(arguments)) ? 0 : 1;
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine($"{problem.Message}\n\n{PlaytestOptions.Usage}");
            return 2;
        }
    }

    private static bool Run(PlaytestOptions options)
    {
        var scenarios = Scenario.All();
        switch (options.Command)
        {
            case Command.Help:
                Console.WriteLine(PlaytestOptions.Usage);
                return true;
            case Command.List:
                var parts = scenarios.FindAll(scenario => !scenario.ByHand);
                scenarios.Except(parts).ToList().ForEach(scenario => Console.WriteLine(
                    $"{scenario.Name,-24}{scenario.Description}{(scenario.InSuite ? "" : " (not in the suite)")}"));
                Console.WriteLine("\nStarted only by another scenario, and not to be played alone:");
                parts.ForEach(scenario => Console.WriteLine($"  {scenario.Name,-22} {scenario.Description}"));
                return true;
            case Command.Suite:
                return Suite.Run(scenarios, options);
            default:
                var chosen = scenarios.Find(scenario => scenario.Name == options.Name)
                    ?? throw new UsageException($"There is no scenario \"{options.Name}\"; --list names them.");
                // An explicit number of seeds wins, then the short form's single seed, then the
                // scenario's own number. A single seed has to be played here: Suite.RunSeeds
                // starts this program again for each seed with --short or --seeds 1, so a child
                // that came back to RunSeeds would start children without end.
                var seeds = options.Seeds ?? (options.Short ? 1 : chosen.SeedsInFull);
                return seeds == 1 ? chosen.Run(options) : Suite.RunSeeds(chosen, options, seeds);
        }
    }
}
