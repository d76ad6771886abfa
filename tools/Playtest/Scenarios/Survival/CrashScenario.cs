using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// Kills the process of a <see cref="CrashVictimScenario"/> again and again, and reads what each restart finds.
/// </summary>
internal sealed partial class CrashScenario : SurvivalScenario
{
    private const int LeastKillsInDeals = 200;

    private readonly Dictionary<string, int> killsInDeals = [];
    private int killsInMidWrite;

    public override string Description =>
        "kills the game 320 times while it plays, deals and saves, and counts what it holds; then fills and locks its data folder";

    protected override void Play()
    {
        var (devices, kills) = IsShort ? (1, 4) : (HeroClasses.Length, 80);
        var folders = Enumerable.Range(0, devices).Select(device => Path.Combine(App.DataFolder, $"{device}")).ToList();
        var seeds = folders.ConvertAll(_ => Dice.Next());
        Task.WaitAll(folders.Select((folder, i) => Task.Run(() => KillRepeatedly(folder, new Random(seeds[i]), kills))));

        var inDeals = killsInDeals.Values.Sum();
        Console.WriteLine($"{devices * kills} kills, {killsInMidWrite} of them in the middle of writing a file and {inDeals} in "
            + $"the middle of a deal: {string.Join(", ", killsInDeals.OrderBy(deal => deal.Key).Select(deal => $"{deal.Value} {deal.Key}"))}");
        if (!IsShort)
        {
            Expect(inDeals >= LeastKillsInDeals, $"at least {LeastKillsInDeals} kills in the middle of a deal");
            var missed = CrashVictimScenario.DealKinds.Where(kind => !killsInDeals.ContainsKey(kind));
            Expect(!missed.Any(), $"a kill in the middle of every kind of deal, also {string.Join(", ", missed)}");
        }
        PlayOnBadDisks(folders[0]);
    }

    private static string[] CommandFor<T>(string folder, int seed) where T : Scenario, new() =>
        ["dotnet", typeof(T).Assembly.Location, new T().Name, "--data", folder, "--seed", $"{seed}"];

    private static Process Start(string[] command) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;

    private void KillRepeatedly(string folder, Random dice, int kills)
    {
        var ledger = new CrashLedger();
        var launchTime = TimeSpan.Zero;
        for (var life = 0; life <= kills; life++)
        {
            var started = DateTime.UtcNow;
            using var game = Start(CommandFor<CrashVictimScenario>(folder, dice.Next()));
            try
            {
                // The first life founds what the others load, and the last is there to check the kill before it.
                if (life > 0 && life < kills && dice.OneIn(8))
                {
                    Thread.Sleep(launchTime * dice.NextDouble());
                }
                else if (life > 0 && life < kills && dice.OneIn(4))
                {
                    // Deals at home come before the game starts, if the life makes any.
                    Follow(game, ledger, until: CrashLedger.Begins);
                    Spin(TimeSpan.FromMilliseconds(dice.Between(0, 10)));
                }
                else
                {
                    Follow(game, ledger, until: CrashLedger.Loaded);
                    launchTime = DateTime.UtcNow - started;
                    AwaitTheMoment(game, ledger, dice);
                }
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }

            while (game.StandardOutput.ReadLine() is { } line)
                ledger.Read(line);
            // The last life is there to check the kill before it, and nothing checks its own.
            ledger.Killed(isChecked: life < kills);
            if (life < kills && Directory.GetFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > started))
                Interlocked.Increment(ref killsInMidWrite);
        }

        ExpectEqual("", string.Join(' ', Directory.GetFiles(folder, "*.damaged")));
        lock (killsInDeals)
        {
            foreach (var (kind, count) in ledger.KillsInDeals)
                killsInDeals[kind] = killsInDeals.GetValueOrDefault(kind) + count;
        }
    }

    /// <summary>
    /// Most kills fall after a deal is asked for, within the frames that it and its save take; of the others, half fall on
    /// any frame, half within the moments that an autosave takes.
    /// </summary>
    private static void AwaitTheMoment(Process game, CrashLedger ledger, Random dice)
    {
        var isInDeal = !dice.OneIn(10);
        for (var frames = dice.Next(isInDeal ? 100 : 400); frames > 0; frames--)
            Follow(game, ledger, until: CrashLedger.Played);
        if (isInDeal)
            Follow(game, ledger, until: CrashLedger.Begins);
        else if (dice.OneIn(2))
            Follow(game, ledger, until: CrashLedger.Saving);

        Spin(TimeSpan.FromMilliseconds(dice.Between(0, isInDeal ? 15 : 6)));
    }

    private static void Spin(TimeSpan delay)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < delay)
            Thread.SpinWait(50);
    }

    private static void Follow(Process game, CrashLedger ledger, string until)
    {
        // This process steps no world of its own meanwhile, so each line that the game says is its progress.
        while (ledger.Read(game.StandardOutput.ReadLine() ?? "nothing more") != until)
            Heartbeat.Report($"waiting for the game to say \"{until}\"");
    }
}
