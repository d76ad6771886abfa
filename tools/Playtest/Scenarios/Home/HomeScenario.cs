/*
 * Checks the home screen in four stages that share one data folder, so their order matters. The
 * heroes are first viewed while all four exist, then a map choice is abandoned, then the Mage's
 * run is resumed and afterwards replaced by a new one. Deletion comes last because it removes the
 * Ranger for good. Relaunches within the last two stages show that what was displayed had also
 * been saved.
 */
namespace Corvanta.Playtest;

/// <summary>The home screen of a fresh device: its heroes, its chooser, and what does and does not begin a new run.</summary>
internal sealed class HomeScenario : GameScenario
{
    public override string Description => "choose heroes and delete one for good, choose a map and a difficulty, start and start again";

    protected override void Play()
    {
        // Neither 9 nor -2 is a usable choice, and both are stored before the launch so that
        // start-up has to fall back to (0, 0).
        Prefs.SetInt("LastMap", 9);
        Prefs.SetInt("LastMapLevel", -2);
        Launch();
        ExpectEqual((0, 0), (Progress.CurMap, Progress.CurMapLevel));
        MeetTheHeroes();
        ChangeOnesMind();
        KeepAndLoseARun();
        DeleteAHero();
    }

    private void MeetTheHeroes()
    {
        ExpectEqual("Knight Mage Ranger Musketeer",
            string.Join(' ', SavedHeroes.OrderBy(hero => hero.FactionId).Select(hero => hero.CharacterName)));
        foreach (var name in new[] { "Musketeer", "Ranger", "Mage", "Knight" })
        {
            ChooseHero(name);
            Hover("About/Skill");
            Wait(1);
            // The list pattern matches exactly one entity, so a previous hero left standing beside
            // the new one fails here too.
            Expect(Scenes.FindAll<BasePlayerCharacterEntity>() is [var shown] && shown.characterTitle == name,
                $"only the {name} on show");
            Screenshot(name.ToLowerInvariant());
        }
    }

    private void ChangeOnesMind()
    {
        var card = TextOf("Map card");
        Click("Map card/Change");
        Wait(0.1f);
        Click("Map chooser/Next");
        Click("Difficulties/Heroic");
        Wait(0.6f);
        Screenshot("chooser");
        Click("Map chooser/Back");
        // Back must drop both the next map and Heroic, leaving the card's text as it was.
        ExpectEqual(card, TextOf("Map card"));

        // Confirming straight after reopening shows that the chooser starts from the choice in
        // force; had it kept the abandoned one, the card would now change.
        Click("Map card/Change");
        Wait(0.1f);
        Click("Map chooser/Confirm");
        ExpectEqual(card, TextOf("Map card"));
    }

    private void KeepAndLoseARun()
    {
        ChooseHero("Mage");
        Click("Journey/Play");
        Step(3);
        Screenshot("travel");
        WaitForHero();
        var start = BaseGameNetworkManager.CurrentMapInfo!.startPosition;
        Hold(1.5f, Key.W);
        // Read after the walk and before the wait for an autosave; the resumed run must start
        // within 0.5 of this point, which the check below puts more than 2 from the map's start.
        var leftAt = Hero.Transform.Position;
        Expect(DistanceTo(start) > 2, "the Mage to walk away from the start");
        Wait(Manager.autoSaveDuration);
        LeaveGame();

        Click("Journey/Play");
        WaitForHero();
        Expect(Hero.CharacterName == "Mage" && DistanceTo(leftAt) < 0.5f, "the run to go on where the Mage left it");
        LeaveGame();

        // Map indices count from zero, so 1 is Map002; difficulty 2 is the one that the card calls
        // Heroic after the relaunch.
        StartRun("Mage", map: 1, difficulty: 2);
        var map = BaseGameNetworkManager.CurrentMapInfo!;
        Expect(map.Id == "Map002" && Hero.Level == 1 && DistanceTo(map.startPosition) < 1,
            "a new run from the second map's start");

        // The choice of run is saved with the hero that it reset, or not at all.
        Wait(Manager.autoSaveDuration + 1);
        Relaunch();
        Expect(TextOf("Map card").StartsWith($"{map.Title}\nHeroic"), "the card to show the last run");
    }

    private void DeleteAHero()
    {
        var before = SavedHeroes;
        ChooseHero("Ranger");
        Click("Heroes/Delete hero");
        Screenshot("delete");
        Click("Message dialog/No");
        Expect(Replaced() is [], "No to delete nothing");

        // Escape gives the question its cautious answer, as No does.
        Click("Heroes/Delete hero");
        Widget("Message dialog/No");
        Press(Key.Escape);
        WaitUntil(() => !IsShown("Message dialog"), 1, "Escape to close the question");
        Expect(Replaced() is [] && Widgets("Heroes/Hero").Count == 4, $"Escape to delete nothing, not to leave {Remaining()}");

        Click("Heroes/Delete hero");
        Click("Message dialog/Yes");
        Expect(Replaced() is [] && Remaining() == "Knight Mage Musketeer" && Widgets("Heroes/Hero").Count == 3,
            $"the Ranger gone and no other in its place, not {Remaining()} with {Widgets("Heroes/Hero").Count} shown");

        // Nor at the next start: a hero missing beside others was deleted, not lost from a start cut short.
        Relaunch();
        Expect(Remaining() == "Knight Mage Musketeer" && Widgets("Heroes/Hero").Count == 3,
            $"three heroes after the next start, not {Remaining()}");

        // Compares ids, not names: a new hero made under an old name would be listed, while a
        // deleted one leaves the result empty. The names and counts checked beside it cover the
        // deletion itself.
        string[] Replaced() =>
            [.. SavedHeroes.ExceptBy(before.Select(hero => hero.Id), hero => hero.Id).Select(hero => hero.CharacterName)];
        string Remaining() => string.Join(' ', SavedHeroes.OrderBy(hero => hero.FactionId).Select(hero => hero.CharacterName));
    }
}
