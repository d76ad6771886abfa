/*
 * Takes a hero through a budget of three revives and the restart that follows, under two values of
 * the release platform. Play sets the platform field before it launches or relaunches, because
 * Adjust copies that field into the game content. The steps hand the hero on to one another:
 * LeaveWhileDead gives the budget back in full, SpendTheBudget leaves him dead with nothing left,
 * and RestartTheRun starts from just that state. The two derived scenarios run the same steps
 * under another system language.
 */
namespace Corvanta.Playtest;

/// <summary>
/// The revive budget from full to spent and back, once through the vendor's adverts and once through the package's.
/// </summary>
internal class ReviveScenario : GameScenario
{
    /// <summary>
    /// Difficulty is both the index into _maxRevive and the difficulty passed to StartRun; the two
    /// must agree, or the runs would read a budget that Adjust did not set.
    /// </summary>
    private const int Difficulty = 2, Budget = 3, OtherPlatform = 0;

    private int platform;

    public override string Description =>
        "revive by advert until the budget is spent, restart the run; the level-up and quest hints";

    // The budget is set here, so that the scenario walks the same three revives whatever the shipped tuning gives.
    protected override void Adjust(GameContent content)
    {
        content.GlobalData.GameReleasePlatform = platform;
        content.GlobalData._maxRevive[Difficulty] = Budget;
    }

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        platform = GameGlobalData.VendorPlatform;
        Launch();
        LeaveWhileDead("Knight");
        SpendTheBudget("Knight");
        RestartTheRun();

        platform = OtherPlatform;
        Relaunch();
        SpendTheBudget("Musketeer");

        // The hero is saved dead the moment he dies and the budget stays spent, so the next launch must offer the restart at once.
        Relaunch();
        StartRun("Musketeer", difficulty: Difficulty);
        RestartTheRun();
    }

    /// <summary>
    /// Each of the three revives is paid for differently: by a watched advert, by a banked free
    /// revive, and by a plain click while no advert is available. The panel counts 3, 2, 1, 0 over
    /// the four deaths, so a free revive also takes one from the budget.
    /// </summary>
    private void SpendTheBudget(string hero)
    {
        StartRun(hero, difficulty: Difficulty);
        ExpectEqual(Budget, Progress._maxRevive[Difficulty]);
        Die(revivesLeft: Budget);
        WaitUntil(AdvertisingYOX.Singleton.IsAdReady);
        Screenshot("death");
        Click("Death/Revive");
        Click("Advert/Skip");
        Wait(0.2f);
        // CurRevive counts the revives used, so it must still be 0 here; the short wait before
        // gives a revive granted by mistake the time to show.
        Expect(Hero.IsDead() && Progress.CurRevive == 0, "a skipped advert to revive nobody");

        WaitUntil(AdvertisingYOX.Singleton.IsAdReady);
        Click("Death/Revive");
        // A second advert opens at its full count, not where the first one ended.
        ExpectEqual("5", Widget<ProgressBar>("Advert").SceneObject.GetInChildren<Label>()!.Text, "the count of a fresh advert");
        Screenshot("advert");
        // Stops one second short of the advert's length, so the hero must still be dead; the two
        // seconds that ComeBack allows cover the rest.
        Wait(AdvertBreak.Seconds - 1);
        Expect(Hero.IsDead() && IsShown("Advert"), "the advert to come first");
        ComeBack();

        // Two are banked rather than one, to show that a single revive takes exactly one: 2
        // becomes 1 below.
        Progress.FreeRevive = 2;
        Die(revivesLeft: 2);
        Expect(!IsShown("Death/Revive/Icon"), "no advert mark while a free revive is banked");
        Click("Death/Revive");
        ComeBack();
        ExpectEqual(1, Progress.FreeRevive);

        // With neither a free revive nor an advert to be had, the button must still revive, and
        // within the two seconds of ComeBack.
        Progress.FreeRevive = 0;
        AdvertBreak.Current.IsAvailable = false;
        Die(revivesLeft: 1);
        Click("Death/Revive");
        ComeBack();

        // Has to come before the last death, while the hero is alive. It also gives him levels and
        // a quest, so that the restart has something to clear.
        if (hero == "Knight")
            EarnBothHints();
        Die(revivesLeft: 0);
    }

    /// <summary>
    /// Leaving in the moment after a death, and in the moment after a revive, comes back to the same state: dead with the
    /// same budget, then alive at the respawn point with one revive spent. An earlier save must not stand the hero up again
    /// beside the monsters.
    /// </summary>
    private void LeaveWhileDead(string hero)
    {
        StartRun(hero, difficulty: Difficulty);
        // Read before he is moved and killed, for the comparison after the revive.
        BaseGameNetworkManager.CurrentMapInfo!.GetRespawnPoint(Hero, out _, out var respawnPoint);
        // About 5.7 units from where he stood, well over the tolerance of 1 used below, so lying
        // where he fell cannot be mistaken for being back at the start.
        var fell = Hero.Transform.Position + new Vector3(4, 0, 4);
        Hero.Teleport(fell);
        // Lets one autosave pass with the hero alive at this spot; that is the earlier save that
        // must not win over his death.
        Wait(Manager.autoSaveDuration + 0.5f);
        Hero.CurrentHp = 0;
        Hero.Killed(null);
        Wait(0.2f);
        Click("Death/Leave the game");
        WaitForHome();

        StartRun(hero, difficulty: Difficulty);
        WaitUntil(() => IsShown("Death"), 1, "the death panel on coming back");
        Expect(Hero.IsDead(), "the hero who left dead to come back dead");
        ExpectEqual($"{Budget}", TextOf("Death/Revives"));
        Expect(Vector3.Distance(Hero.Transform.Position.Flat, fell.Flat) < 1, "the hero to lie where he fell");
        Wait(1.5f);
        Screenshot("back-dead");

        // Without an advert the revive comes at once, and the game is left straight after it, with
        // no wait for an autosave.
        AdvertBreak.Current.IsAvailable = false;
        Click("Death/Revive");
        ComeBack();
        LeaveGame();
        StartRun(hero, difficulty: Difficulty);
        Wait(0.5f);
        Expect(!Hero.IsDead() && !IsShown("Death"), "the revived hero to come back alive");
        ExpectEqual(1, Progress.CurRevive);
        Expect(Vector3.Distance(Hero.Transform.Position.Flat, respawnPoint.Flat) < 3, "the revived hero at his respawn point");
        Screenshot("back-revived");
        (AdvertBreak.Current.IsAvailable, Progress.CurRevive) = (true, 0);
        LeaveGame();
    }

    /// <summary>
    /// Needs a living hero with no hint showing. Both hints go when clicked, but the quest hint
    /// must return within 5.1 seconds of closing its window, and the level hint must go for good
    /// once no point is left.
    /// </summary>
    private void EarnBothHints()
    {
        Expect(!IsShown("Level hint") && !IsShown("Quest hint"), "no hints yet");
        GainALevel();
        Click("Level hint");
        Expect(!IsShown("Level hint") && Scenes.Find<UICharacterSkills>() is not null, "the hint to give way to the skills");
        Press(Key.Escape);

        // The pattern matches a quest with exactly one task, so handing over that task's item in
        // its full amount meets the whole quest.
        var quest = GameInstance.Quests.Values.First(one => one.tasks is [{ taskType: QuestTaskType.CollectItem }]);
        Hero.AcceptQuest(quest.DataId);
        Hero.IncreaseItems(CharacterItem.Create(quest.tasks[0].itemAmount.item!, 1, quest.tasks[0].itemAmount.amount));
        WaitUntil(() => IsShown("Quest hint"), 5.1f);
        Click("Quest hint");
        Expect(!IsShown("Quest hint"));
        Press(Key.Escape);
        WaitUntil(() => IsShown("Quest hint"), 5.1f);
        // A second level while the quest hint is up puts both hints into one screenshot.
        GainALevel();
        Wait(1);
        Screenshot("hints");
        SpendEveryPoint();
        Expect(!IsShown("Level hint"), "the level hint to go with the last point spent");
    }

    /// <summary>By the raise buttons of the skills and of the attributes, as a player would.</summary>
    private void SpendEveryPoint()
    {
        // The points are functions, not numbers, because they have to be read again after each
        // click.
        foreach (var (key, window, points) in ((Key, string, Func<int>)[])
            [(Key.K, "Windows/Skills", () => Hero.SkillPoint), (Key.C, "Windows/Character", () => Hero.StatPoint)])
        {
            Press(key);
            for (var tries = 0; points() > 0; tries++)
            {
                // Turns a loop that would not end into a failure: 30 points can be spent in one
                // window, a 31st try fails.
                Expect(tries < 30, $"the points of {window} to be spent");
                var left = points();
                // A Raise widget without a Button gives null, which also differs from false, so
                // only one whose button is disabled is passed over.
                Click(Widgets($"{window}/Raise").Find(raise => raise.Get<Button>()?.Interactable != false)
                    ?? throw new ScenarioFailure($"{window} has nothing to raise"));
                // The next click waits until the count has dropped, so each click is matched to a
                // point spent.
                WaitUntil(() => points() < left, 1, $"a point of {window} to be spent");
            }
            Press(key);
        }
        Wait(0.5f);
    }

    private void GainALevel()
    {
        Hero.RewardExp(new Reward { exp = Hero.GetNextLevelExp() }, 1, RewardGivenType.Quest);
        WaitUntil(() => IsShown("Level hint"), 1);
    }

    /// <summary>
    /// Expects a dead hero with no revive left; the revive button is then hidden and the restart is
    /// what remains to click.
    /// </summary>
    private void RestartTheRun()
    {
        ExpectEqual("0", TextOf("Death/Revives"));
        Expect(!IsShown("Death/Revive"));
        Screenshot("spent");
        Click("Death/Restart the run");
        ComeBack();
        // As long as the quest hint is given to appear elsewhere, so a hint that survived the
        // restart would have shown by now.
        Wait(5.1f);
        Expect(Hero is { Level: 1, Quests.Count: 0 } && Progress.CurRevive == 0, "a new run");
        Expect(!IsShown("Level hint") && !IsShown("Quest hint"), "the hints to be cleared");
    }

    /// <summary>
    /// The number is what the panel must show at this death, before the next revive is taken from
    /// it.
    /// </summary>
    private void Die(int revivesLeft)
    {
        Hero.CurrentHp = 0;
        Hero.Killed(null);
        Wait(1);
        ExpectEqual($"{revivesLeft}", TextOf("Death/Revives"));
    }

    private void ComeBack() => WaitUntil(() => !Hero.IsDead() && !IsShown("Death") && !IsShown("Advert"), 2);
}

internal sealed class ReviveInChineseScenario : ReviveScenario
{
    public override string Description => "the revives and adverts of `revive`, in Chinese";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "zh" };
}

/// <summary>
/// Play is inherited unchanged, so the digits it compares, such as the 5 on the advert and the 0 on
/// the death panel, must read the same in Arabic.
/// </summary>
internal sealed class ReviveInArabicScenario : ReviveScenario
{
    public override string Description => "the revives and adverts of `revive`, in Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };
}
