namespace Corvanta.Playtest;

/// <summary>
/// One life of a device: it reports to a <see cref="CrashLedger"/> what it loaded, how far it has played, what it holds and
/// which deal it is in the middle of.
/// </summary>
internal partial class CrashVictimScenario : SurvivalScenario
{
    private const float LongestLifeSeconds = 600;
    private const string StampKey = "CrashStamp";

    private CharacterItem keepsake = null!;
    private BuildingEntity wall = null!;
    private CharacterHotkey? stampKey;
    private string tally = "";

    public override string Description => "plays on the folder given by --data until `crash` kills it";

    public override bool InSuite => false;

    /// <summary>
    /// Where the stamp is kept in the hero's file, the world's, the storages' and the preferences: in nothing that the
    /// deals count.
    /// </summary>
    private int[] Stamps =>
        [int.TryParse(stampKey?.relateId, out var hero) ? hero : 0, int.Parse(wall.CreatorName), keepsake.exp, Prefs.GetInt(StampKey)];

    // Each autosave is told by a developer's trace, which the log only keeps when asked for.
    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { LogToFile = true, LogDebug = true };

    protected override void Adjust(GameContent content) => MakeRepairable(content);

    protected override void Play()
    {
        Log.Written += entry =>
        {
            // What is about to be saved is told first, since a kill may fall before the frame ends.
            if (entry.Message.StartsWith("Character Saving", StringComparison.Ordinal))
            {
                Tell();
                Console.WriteLine(CrashLedger.Saving);
            }
            else if (entry.Message.StartsWith("Character Saved", StringComparison.Ordinal))
            {
                Console.WriteLine(CrashLedger.Saved);
            }
        };
        Resume(trading: true);
        PlayFor(LongestLifeSeconds, trading: true);
    }

    /// <param name="trading">Whether to make deals at home before the game starts.</param>
    /// <param name="atHome">What else to do at home before the game starts.</param>
    protected void Resume(bool trading = false, Action? atHome = null)
    {
        var heroes = LaunchAndCount();
        if (trading)
            TradeAtHome();
        atHome?.Invoke();

        var list = Scenes.Find<UICharacterList>()!;

        var played = Progress.LastCharacterClass is "" ? Dice.Pick(HeroClasses) : Progress.LastCharacterClass;
        others = [.. list.PlayerCharacterDataById.Values.Where(hero => hero.CharacterName != played)];
        StartRun(played);
        Wait(0.2f);
        wall = Scenes.Find<BuildingEntity>() ?? BuildWall();
        keepsake = FindOrStoreKeepsake();
        stampKey = Hero.Hotkeys.FirstOrDefault(hotkey => hotkey.hotkeyId == StampKey);

        var framesPerSave = (int)MathF.Ceiling(Manager.autoSaveDuration / FrameSeconds) + 1;
        Console.WriteLine($"{CrashLedger.Loaded} {string.Join(',', heroes)} {framesPerSave} {string.Join(' ', Stamps)}");
    }

    /// <summary>Launches, and reports what the files hold before anything has changed them.</summary>
    /// <returns>The ids of the heroes.</returns>
    protected List<string> LaunchAndCount()
    {
        Launch();
        var heroes = Scenes.Find<UICharacterList>()!.PlayerCharacterDataById.Keys.Order().ToList();
        ExpectEqual(HeroClasses.Length, heroes.Count);
        storedAtHome = StoredInFile();
        Console.WriteLine($"{CrashLedger.Found} {tally = Tally()}");
        return heroes;
    }

    protected void PlayFor(float seconds, bool trading = false)
    {
        var stamp = Stamps.Max();
        using var deals = (trading ? Deals() : []).GetEnumerator();
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end;)
        {
            stamp++;
            Stamp(stamp);
            if (trading)
                deals.MoveNext();
            else if (stamp % 8 == 0)
                ChooseKeys();
            StepAndTell();
            Console.WriteLine($"{CrashLedger.Played} {stamp}");
        }

        Input.Feed.ReleaseAll();
    }

    /// <summary>Steps a frame and reports what the device holds when that has changed.</summary>
    private void StepAndTell()
    {
        Step();
        Tell();
    }

    /// <summary>Reports what the device holds, once the files have been counted.</summary>
    private void Tell()
    {
        if (tally != "" && Tally() is var now && now != tally)
            Console.WriteLine($"{CrashLedger.Holds} {tally = now}");
    }

    private void Stamp(int stamp)
    {
        var text = $"{stamp}";
        var hotkey = new CharacterHotkey { hotkeyId = StampKey, type = HotkeyType.None, relateId = text };
        var index = Hero.Hotkeys.ToList().FindIndex(existing => existing.hotkeyId == StampKey);
        if (index < 0)
            Hero.Hotkeys.Add(hotkey);
        else
            Hero.Hotkeys[index] = hotkey;
        stampKey = hotkey;
        (wall.CreatorName, keepsake.exp) = (text, stamp);
        Prefs.SetInt(StampKey, stamp);
    }

    private static BuildingEntity BuildWall() => Manager.CreateBuildingEntity(
        new BuildingSaveData
        {
            Id = "wall",
            DataId = ItemNamed("WallKit").buildingEntity!.DataId,
            CurrentHp = int.MaxValue,
            Position = Landmark.Find(LandmarkKind.Plot),
            Rotation = Quaternion.Identity,
            CreatorName = "0",
        },
        initialize: false)!;

    private CharacterItem FindOrStoreKeepsake()
    {
        Hero.OpenStorage(StorageType.Player, Hero.UserId);
        if (!Hero.StorageItems[0].NotEmptySlot())
            Hero.RequestMoveItemToStorage(nonEquipIndex: 0, amount: 1, storageItemIndex: 0);
        var stored = Hero.StorageItems[0];
        Wait(0.2f);
        Press(Key.Escape);
        return stored;
    }
}
