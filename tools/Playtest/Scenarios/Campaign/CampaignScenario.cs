namespace Corvanta.Playtest;

/// <summary>
/// A scripted player of middling skill: it reads what it is told, follows the quests, shops, drinks when hurt and steps out of
/// marked ground, but neither kites nor refines. It looks at the world directly, and acts on it only by keys and clicks.
/// </summary>
internal sealed partial class CampaignScenario : GameScenario
{
    private const float GiveUpMinutes = 45;

    private Tally run = new();

    public override string Description => "plays whole runs, from the first quest to the boss, and checks their pace and danger";

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        Launch();
        ExpectAFairRun(PlayRun("Knight", map: 0, difficulty: 0));
        if (IsShort)
            return;

        ExpectAFairRun(PlayRun("Knight", map: 1, difficulty: 0));
        ExpectAFairRun(PlayRun("Knight", map: 2, difficulty: 0));
        Expect(PlayRun("Knight", map: 0, difficulty: 3).IsWon, "a well-equipped hero to win on the fourth difficulty");
        foreach (var hero in (string[])["Mage", "Ranger", "Musketeer"])
        {
            StartAfresh();
            ExpectAFairRun(PlayRun(hero, map: 0, difficulty: 0));
        }

        StartAfresh();
        Expect(PlayRun("Knight", map: 0, difficulty: 3).IsLost, "a fresh hero to fail on the fourth difficulty");
    }

    private static void ExpectAFairRun(Tally run)
    {
        Expect(run.IsWon, "the run to be won");
        Expect(run.Minutes is >= 20 and <= 30, "the run to last twenty to thirty minutes");
        Expect(run.Level >= 14, "the run to end near level 15");
        Expect(run.LowestHealth < 0.5f, "the run to be dangerous");
    }

    private void StartAfresh()
    {
        ChangeDevice();
        Launch();
    }

    private Tally PlayRun(string hero, int map, int difficulty)
    {
        StartRun(hero, map, difficulty);
        run = new Tally { Start = Time.Unscaled };
        while (run is { IsWon: false, IsLost: false, Minutes: < GiveUpMinutes })
        {
            if (Hero.IsDead())
                Revive();
            else if (Attacker is { } attacker)
                Battle(attacker);
            else if (!TryLoot() && !TryUpkeep() && !TryVisitCamp())
                Hunt();
            (run.Minutes, run.Level) = ((Time.Unscaled - run.Start) / 60, Hero.Level);
        }

        Console.WriteLine($"{hero} on {BaseGameNetworkManager.CurrentMapInfo?.Title}, difficulty {difficulty + 1}: {run}");
        Screenshot($"{hero}-map{map + 1}-difficulty{difficulty + 1}");
        if (Hero.IsDead())
        {
            Click("Death/Leave the game");
            WaitForHome();
        }
        else
        {
            Wait(Manager.autoSaveDuration);
            LeaveGame();
        }
        return run;
    }

    private void Revive()
    {
        run.Deaths++;
        WaitUntil(() => IsShown("Death"));
        run.IsLost = !IsShown("Death/Revive");
        if (run.IsLost)
            return;

        Click("Death/Revive");
        WaitUntil(() => !Hero.IsDead(), 20);
        Wait(1);
    }

    /// <summary>What has happened in a run so far.</summary>
    private sealed class Tally
    {
        public float Start, Minutes, LowestHealth = 1;
        public int Level, Kills, Deaths, Potions;
        public bool IsWon, IsLost;

        public override string ToString() =>
            $"{(IsWon ? "won" : IsLost ? "lost" : "gave up")} after {Minutes:F1} min at level {Level}; "
            + $"{Deaths} deaths, {Kills} kills, {Potions} potions, health as low as {LowestHealth * 100:F0}%";
    }
}
