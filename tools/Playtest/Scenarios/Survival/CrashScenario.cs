using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// Kills the process of a <see cref="CrashVictimScenario"/> again and again, and reads what each restart finds.
/// </summary>
internal sealed partial class CrashScenario : SurvivalScenario
{
    private int killsInMidWrite;

    public override string Description =>
        "kills the game 200 times while it plays and saves, then fills and locks its data folder";

    protected override void Play()
    {
        var (devices, kills) = IsShort ? (1, 3) : (HeroClasses.Length, 50);
        var folders = Enumerable.Range(0, devices).Select(device => Path.Combine(App.DataFolder, $"{device}")).ToList();
        var seeds = folders.ConvertAll(_ => Dice.Next());
        Task.WaitAll(folders.Select((folder, i) => Task.Run(() => KillRepeatedly(folder, new Random(seeds[i]), kills))));
        Console.WriteLine($"{devices * kills} kills, {killsInMidWrite} of them in the middle of writing a file");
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
            if (life < kills && Directory.GetFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > started))
                Interlocked.Increment(ref killsInMidWrite);
        }

        ExpectEqual("", string.Join(' ', Directory.GetFiles(folder, "*.damaged")));
    }

    /// <summary>Half the kills fall on any frame, the others within the moments that an autosave takes.</summary>
    private static void AwaitTheMoment(Process game, CrashLedger ledger, Random dice)
    {
        for (var frames = dice.Next(400); frames > 0; frames--)
            Follow(game, ledger, until: CrashLedger.Played);
        if (dice.OneIn(2))
            Follow(game, ledger, until: CrashLedger.Saving);

        var (clock, delay) = (Stopwatch.StartNew(), TimeSpan.FromMilliseconds(dice.Between(0, 6)));
        while (clock.Elapsed < delay)
            Thread.SpinWait(50);
    }

    private static void Follow(Process game, CrashLedger ledger, string until)
    {
        while (ledger.Read(game.StandardOutput.ReadLine() ?? "nothing more") != until)
        {
        }
    }
}
