namespace Corvanta.Playtest;

/// <summary>
/// The preferences, the storages and a map's buildings of a device, each cut short by a byte, and a hero's trades with a line
/// that cannot be read: every one is told by name and by the name that it is kept under, at home (and the first three in
/// play), in each language; and the run that the lost preferences recorded goes on with the hero's own map instead of
/// starting over.
/// </summary>
internal sealed class LostFilesScenario : GameScenario
{
    public override string Description => "damaged preferences, storage and world, each told by name; the hero's run goes on";

    protected override void Play()
    {
        Launch();
        var (ranger, world) = PlayARangersRun();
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
        Click("Journey/Play");
        WaitForHero();
        Expect(Hero.Id == ranger && Hero.Level == 9 && BaseGameNetworkManager.CurrentMapInfo?.Id == "Map002",
            $"the Ranger's run to go on at level 9 on the second map, not level {Hero.Level} on {BaseGameNetworkManager.CurrentMapInfo?.Id}");
        WaitUntil(() => IsShown("Message dialog"), 3, "the player to be told of the storages and the buildings");
        var told = TextOf("Message dialog");
        Expect(told.Contains("_storage.sav.damaged", StringComparison.Ordinal) && told.Contains(world + ".damaged", StringComparison.Ordinal),
            $"the dialog to name the files kept beside, not \"{told}\"");
        Screenshot("lost-in-play");
        Click("Message dialog/OK");
        LeaveGame();

        foreach (var language in new[] { LanguageManager.English, LanguageManager.Chinese, LanguageManager.Arabic })
        {
            Click($"Languages/{language}");
            WaitForHome();
            ExpectEqual(string.Join(' ', new[] { Prefs.FileName, world, "_storage.sav", trades }.Order()),
                string.Join(' ', Shown().Order()));
            Screenshot($"lost-{language}");
        }
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();
    }

    /// <summary>A run on the second map at level 9, with a wall built, an item stored, and gold and diamonds to lose.</summary>
    /// <returns>The Ranger's id and the name of the world file of the run.</returns>
    private (string Ranger, string World) PlayARangersRun()
    {
        StartRun("Ranger", map: 1);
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
        var saved = (Hero.Id, $"{Hero.Id}_world_Map002.sav");
        LeaveGame();
        return saved;
    }

    private static void CutTheLastByte(string file)
    {
        var path = Path.Combine(App.DataFolder, file);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..^1]);
    }

    private static IEnumerable<string> Shown() =>
        Scenes.FindAll<UIDamagedSave>().Where(IsShown).Select(entry => entry.Data!.FileName);
}
