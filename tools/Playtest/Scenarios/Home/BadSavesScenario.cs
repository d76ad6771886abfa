/*
 * Spoils the saves of a launched game, starts it again so that it reads them from disk, and checks
 * what the player is told. The checks in the loop run once for each language and leave the heroes
 * as they found them, because the next round needs the Knight at level 10 and the Mage as the last
 * class. What follows the loop runs once, in English, and StartANewRun stands at its end because
 * it uses up the Knight's old run.
 */
namespace Corvanta.Playtest;

/// <summary>
/// A device whose saves have gone wrong in every way the player should hear of, read in each language: files that cannot be
/// played, a name of two thousand letters, a run that would start over, and a save that the disk refuses.
/// </summary>
internal sealed class BadSavesScenario : GameScenario
{
    /// <summary>
    /// Kept in alphabetical order, because ReadTheList compares them with a sorted list.
    /// </summary>
    private static readonly string[] Damaged = ["broken.sav", "misplaced.sav", "stranger.sav"];

    /// <summary>
    /// The bytes of the damaged files by full path, taken once they are all written and compared
    /// again at the end of Play.
    /// </summary>
    private Dictionary<string, byte[]> untouched = [];

    public override string Description => "damaged hero files, an endless name, a run that starts over and a refused save";

    protected override void Play()
    {
        Launch();
        SpoilTheSaves();
        Relaunch();

        foreach (var language in new[] { LanguageManager.English, LanguageManager.Chinese, LanguageManager.Arabic })
        {
            Click($"Languages/{language}");
            WaitForHome();
            ReadTheList(language);
            DeclineANewRun(language);
            TravelWithAnUnsendableHero(language);
            SaveOnARefusingDisk(language);
        }

        // The last round left the game in Arabic, but the next steps compare a message with its
        // English words.
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();
        WaitForAHeroWhoNeverComes();
        StartANewRun();
        Expect(untouched.All(file => File.ReadAllBytes(file.Key).SequenceEqual(file.Value)), "the damaged files to stay as they were");
    }

    /// <summary>The Knight becomes a veteran of a run that the Mage's later run ended, named as no one could type.</summary>
    private void SpoilTheSaves()
    {
        // Single throws unless exactly one saved hero matches, so a missing or doubled Knight
        // stops the scenario here.
        var knight = SavedHeroes.Single(hero => hero.GetDatabase()?.Id == "Knight");
        knight.CharacterName = new string('a', 2100);
        (knight.Level, knight.StatPoint, knight.SkillPoint) = (10, 3, 2);
        // Skills at level 2 and three quests give the new run something to take away, which
        // StartANewRun checks.
        knight.Skills = [.. knight.Skills.Select(skill => new CharacterSkill { dataId = skill.dataId, level = 2 })];
        knight.Quests = [.. GameInstance.Quests.Values.Take(3).Select(quest => CharacterQuest.Create(quest))];
        knight.SavePersistentCharacterData();
        (Progress.LastMap, Progress.LastMapLevel, Progress.LastCharacterClass) = (0, 0, "Mage");

        // A hotkey's id longer than the host will read from anyone, its own player included.
        var ranger = SavedHeroes.Single(hero => hero.GetDatabase()?.Id == "Ranger");
        ranger.Hotkeys = [new() { hotkeyId = new string('7', 3000), type = HotkeyType.Skill, relateId = "" }];
        ranger.SavePersistentCharacterData();

        File.WriteAllBytes(PathOf("broken.sav"), [0, 1, 0, 0, 0, 255, 255, 255, 255, 1]);
        // A sound save under a name that does not match its hero. The copy has to follow the
        // saving of the Knight above.
        File.Copy(PathOf(knight.Id + ".sav"), PathOf("misplaced.sav"));
        new PlayerCharacterData { Id = "stranger", DataId = 12345, EntityId = 678 }.SavePersistentCharacterData();
        untouched = Damaged.ToDictionary(PathOf, file => File.ReadAllBytes(PathOf(file)));
        // Both errors are announced before the relaunch, which is when the files are read.
        ExpectError("Cannot read the save file");
        ExpectError("holds the hero");
    }

    private void ReadTheList(string language)
    {
        var entries = Scenes.FindAll<UIDamagedSave>().Where(IsShown).Select(entry => entry.Data!.FileName).Order();
        ExpectEqual(string.Join(' ', Damaged), string.Join(' ', entries));
        // The Knight is found by his level, since his name is the very thing under test.
        var knight = Scenes.Find<UICharacterList>()!.PlayerCharacterDataById.Values.Single(hero => hero.Level == 10);
        ExpectEqual(new string('a', 16), knight.CharacterName, "the Knight's name, cut to the longest a name may be");
        Screenshot($"damaged-{language}");
    }

    private void DeclineANewRun(string language)
    {
        ChooseHero("Knight");
        Click("Journey/Play");
        Expect(IsAskedToStartOver, "a question before the Knight's run starts over");
        Screenshot($"new-run-{language}");
        Click("Message dialog/Cancel");
        Wait(0.5f);
        Expect(!Manager.IsNetworkActive && Progress.LastCharacterClass == "Mage", "Cancel to start nothing and change nothing");
        // The level of the saved hero shows that asking the question has not already reset the
        // run.
        ExpectEqual(10, SavedHeroes.Single(hero => hero.GetDatabase()?.Id == "Knight").Level);
    }

    private void TravelWithAnUnsendableHero(string language)
    {
        ChooseHero("Ranger");
        Click("Journey/Play");
        ExpectError("Cannot read the player character");
        WaitUntil(() => IsShown("Message dialog") && !Manager.IsNetworkActive, 10, "the game to stop and say why");
        WaitForHome();
        // The text is looked up while the language of this round is active, so the same line
        // serves all three.
        ExpectEqual(RirUviNetworkManager.HeroUnreadable.ToString(), TextOf("Message dialog/Text"));
        Screenshot($"unsendable-{language}");
        Click("Message dialog/OK");
    }

    /// <summary>A folder in the way of the file that the hero's save writes first refuses that save, as a full disk would.</summary>
    private void SaveOnARefusingDisk(string language)
    {
        StartRun("Mage");
        // The name contains the hero's id, so the folder can be made only once the run has started
        // and Hero is known.
        var obstacle = Directory.CreateDirectory(PathOf($"{Hero.Id}.sav.tmp"));
        ExcuseErrors("Cannot write");
        // Allows three autosave intervals, since the notice depends on a save being tried while
        // the folder is in the way.
        WaitUntil(() => IsShown("Save notice"), 3 * Manager.autoSaveDuration, "the notice that the hero cannot be saved");
        // English must end with its own words and Chinese with its full stop; for Arabic the
        // ending is not checked.
        Expect(TextOf("Save notice").EndsWith(language == LanguageManager.English ? "stay as they were then." : "。", StringComparison.Ordinal)
            || language == LanguageManager.Arabic, "the notice to say that nothing since the last save is kept");
        Screenshot($"cannot-save-{language}");

        // With the folder gone the next autosave can succeed, which the wait below needs and which
        // comes before leaving the game.
        obstacle.Delete();
        WaitUntil(() => !IsShown("Save notice"), 3 * Manager.autoSaveDuration, "the notice to go once a save succeeds");
        LeaveGame();
    }

    /// <summary>The hero vanishes from the map, as if the host had lost it; the travel screen must not wait for ever.</summary>
    private void WaitForAHeroWhoNeverComes()
    {
        // The first round leaves by Esc and expects no message; the second sits the wait out until
        // the game gives up and says why.
        foreach (var leaves in new[] { true, false })
        {
            StartRun("Mage");
            Hero.NetworkDestroy();
            WaitUntil(() => IsShown("Travel/Cancel"), 7, "a way back from the wait");
            if (leaves)
            {
                Screenshot("waiting");
                Press(Key.Escape);
                WaitForHome();
                Expect(!IsShown("Message dialog"), "Esc to leave without a word");
                continue;
            }

            WaitUntil(() => IsShown("Message dialog"), 30, "the wait to end with a word why");
            WaitForHome();
            Expect(TextOf("Message dialog/Text").StartsWith("Your hero was not on the map after 30 seconds"), "the reason");
            Screenshot("gave-up");
            Click("Message dialog/OK");
        }
    }

    private void StartANewRun()
    {
        ChooseHero("Knight");
        Click("Journey/Play");
        Click("Message dialog/Yes");
        WaitForHero();
        // The level falls from 10 to 1 and the skill points from 2 to 0, while the 3 attribute
        // points set in SpoilTheSaves remain.
        Expect(Hero is { Level: 1, SkillPoint: 0, StatPoint: 3 } && Hero.Quests.Count == 0 && Hero.Skills.All(skill => skill.level == 0),
            "the new run to take the level, the skills and the quests, and keep the attribute points");
        ExpectEqual(new string('a', 16), Hero.CharacterName);
        LeaveGame();
    }

    private static string PathOf(string file) => Path.Combine(App.DataFolder, file);
}
