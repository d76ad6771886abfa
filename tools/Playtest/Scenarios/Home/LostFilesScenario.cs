namespace Corvanta.Playtest;

/// <summary>
/// The preferences, the storages and a map's buildings of a device, each cut short by a byte, and a hero's trades with a line
/// that cannot be read: every one is told by name (the trades by their hero's) and by the name that it is kept under, at home
/// (and the first three in play), in each language; and the run that the lost preferences recorded goes on with the hero's
/// own map and at its own difficulty instead of starting over, or going on at another.
/// </summary>
internal sealed class LostFilesScenario : GameScenario
{
    private const short Hard = 1;

    public override string Description => "damaged preferences, storage and world, each told by name; the hero's run goes on";

    protected override void Play()
    {
        Launch();
        var (ranger, world, levels) = PlayARangersRun();
        ReopenWorld();
        foreach (var file in new[] { Prefs.FileName, "_storage.sav", world })
            CutTheLastByte(file);
        var trades = ranger + TradeBook.Extension;
        File.WriteAllText(Path.Combine(App.DataFolder, trades), "pending t1 broken\n");
        // As a new process would: this one read the book before its file was damaged behind its back.
        TradeBook.ForgetRead();
        ExpectError("pending t1 broken");

        Launch();
        ExpectError("Cannot read the save file");
        ExpectEqual(string.Join(' ', new[] { Prefs.FileName, trades }.Order()), string.Join(' ', Shown().Order()),
            "the damaged files listed at home");
        ExpectEqual((0, 0), (Progress.PlayerGold, Progress.Diamond));

        ChooseHero("Ranger");
        ExpectEqual((1, Hard), (Progress.CurMap, Progress.CurMapLevel), "the map and difficulty that the journey shows for the Ranger");
        Screenshot("lost-at-home");
        Click("Journey/Play");
        WaitForHero();
        Expect(Hero.Id == ranger && Hero.Level == 9 && BaseGameNetworkManager.CurrentMapInfo?.Id == "Map002",
            $"the Ranger's run to go on at level 9 on the second map, not level {Hero.Level} on {BaseGameNetworkManager.CurrentMapInfo?.Id}");
        ExpectEqual(Hard, Progress.CurMapLevel, "the difficulty of the Ranger's run");
        ExpectEqual(Hard, Progress.LastMapLevel, "the difficulty recorded again for the run");
        ExpectEqual(levels, AreaLevels(), "the levels of the monsters of each area, as in the run before the loss");
        WaitUntil(() => IsShown("Message dialog"), 3, "the player to be told of the storages and the buildings");
        var told = TextOf("Message dialog");
        Expect(told.Contains("_storage.sav.damaged", StringComparison.Ordinal) && told.Contains(world + ".damaged", StringComparison.Ordinal)
            && told.Contains(GameInstance.MapInfos["Map002"].Title, StringComparison.Ordinal),
            $"the dialog to name the files kept beside and the map that lost its buildings, not \"{told}\"");
        Screenshot("lost-in-play");
        Click("Message dialog/OK");
        LeaveGame();

        foreach (var language in new[] { LanguageManager.English, LanguageManager.Chinese, LanguageManager.Arabic })
        {
            Click($"Languages/{language}");
            WaitForHome();
            ExpectEqual(string.Join(' ', new[] { Prefs.FileName, world, "_storage.sav", trades }.Order()),
                string.Join(' ', Shown().Order()));
            // The trades are a hero's, and named by the hero, in the language in use, rather than by the file's id.
            var hero = SavedHeroes.Find(saved => saved.Id == ranger)!.CharacterName;
            ExpectEqual(string.Format(UIDamagedSave.TradesTitle.ToString(), HeroNames.Shown(hero)),
                Scenes.FindAll<UIDamagedSave>().Find(entry => IsShown(entry) && entry.Data!.FileName == trades)?.uiTextFile?.text,
                "the title of the trades' entry");
            Screenshot($"lost-{language}");
        }
        TellInPlayInEveryLanguage(world);
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();
    }

    /// <summary>When drawn, the dialog in play again in Chinese and in Arabic, with the damaged copies put back each time.</summary>
    private void TellInPlayInEveryLanguage(string world)
    {
        if (DrawingOptions.Length == 0)
            return;
        foreach (var language in new[] { LanguageManager.Chinese, LanguageManager.Arabic })
        {
            foreach (var file in new[] { "_storage.sav", world })
                File.Copy(Path.Combine(App.DataFolder, file + AtomicFile.DamagedSuffix), Path.Combine(App.DataFolder, file), overwrite: true);
            Click($"Languages/{language}");
            WaitForHome();
            ChooseHero("Ranger");
            Click("Journey/Play");
            WaitForHero();
            WaitUntil(() => IsShown("Message dialog"), 3, $"the storages and the buildings told in {language}");
            Step(2);
            Screenshot($"lost-in-play-{language}");
            Click("Message dialog/OK");
            LeaveGame();
        }
    }

    /// <summary>A Hard run on the second map at level 9, with a wall built, an item stored, and gold and diamonds to lose.</summary>
    /// <returns>The Ranger's id, the name of the world file of the run and the levels of its monsters.</returns>
    private (string Ranger, string World, string Levels) PlayARangersRun()
    {
        StartRun("Ranger", map: 1, difficulty: Hard);
        Hero.Level = 9;
        Manager.CreateBuildingEntity(new BuildingSaveData
        {
            Id = "wall",
            DataId = ItemNamed("WallKit").buildingEntity!.DataId,
            CurrentHp = 100,
            Position = Hero.Transform.Position + Hero.Transform.Forward * 3,
            Rotation = Quaternion.Identity,
        }, initialize: false);
        Hero.OpenStorage(StorageType.Player, Hero.UserId);
        Hero.RequestMoveItemToStorage(nonEquipIndex: 0, amount: 1, storageItemIndex: 0);
        Wait(0.2f);
        Press(Key.Escape);
        (Progress.PlayerGold, Progress.Diamond) = (7701, 890);
        Wait(Manager.autoSaveDuration + 1);
        var saved = (Hero.Id, $"{Hero.Id}_world_Map002.sav", AreaLevels());
        LeaveGame();
        return saved;
    }

    /// <summary>The level at which each of the map's spawn areas makes its monsters, which the difficulty raises.</summary>
    private static string AreaLevels() => string.Join(' ', Scenes.FindAll<MonsterSpawnArea>()
        .Select(area => $"{area.uid}:{area.level}").Order(StringComparer.Ordinal));

    private static void CutTheLastByte(string file)
    {
        var path = Path.Combine(App.DataFolder, file);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..^1]);
    }

    private static IEnumerable<string> Shown() =>
        Scenes.FindAll<UIDamagedSave>().Where(IsShown).Select(entry => entry.Data!.FileName);
}
