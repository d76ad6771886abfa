namespace Corvanta.Playtest;

/// <summary>Whole runs by the plain player: their pace, their danger, and what gear from an earlier run is worth.</summary>
internal sealed class CampaignScenario : PlainPlayerScenario
{
    /// <summary>The second difficulty, from which on gear from an earlier run counts.</summary>
    private const int Hard = 1;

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
        Expect(PlayRun("Knight", map: 0, difficulty: Hard).IsWon, "a well-equipped hero to win on Hard");
        foreach (var hero in (string[])["Mage", "Ranger", "Musketeer"])
        {
            StartAfresh();
            ExpectAFairRun(PlayRun(hero, map: 0, difficulty: 0));
        }

        StartAfresh();
        Expect(PlayRun("Knight", map: 0, difficulty: Hard).IsLost, "a fresh hero to fail on Hard");
    }

    private static void ExpectAFairRun(Tally run)
    {
        Expect(run.IsWon, "the run to be won");
        Expect(run.Minutes is >= 20 and <= 30, "the run to last twenty to thirty minutes");
        Expect(run.Deaths <= 2, "at most two deaths");
        Expect(run.Level >= 14, "the run to end near level 15");
        Expect(run.LowestHealth < 0.5f, "the run to be dangerous");
    }

    private void StartAfresh()
    {
        ChangeDevice();
        Launch();
    }
}
