namespace Corvanta.Playtest;

/// <summary>One life of a device: it reports to a <see cref="CrashLedger"/> what it loaded and how far it has played.</summary>
internal class CrashVictimScenario : SurvivalScenario
{
    private const float LongestLifeSeconds = 600;

    private CharacterItem keepsake = null!;
    private BuildingEntity wall = null!;

    public override string Description => "plays on the folder given by --data until `crash` kills it";

    public override bool InSuite => false;

    /// <summary>Where the stamp is kept in the hero's file, the world's, the storages' and the preferences.</summary>
    private int[] Stamps => [Hero.UserGold, int.Parse(wall.CreatorName), keepsake.exp, Progress.Diamond];

    // Each autosave is told by a developer's trace, which the log only keeps when asked for.
    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { LogToFile = true, LogDebug = true };

    protected override void Play()
    {
        Resume();
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Character Saving", StringComparison.Ordinal))
                Console.WriteLine(CrashLedger.Saving);
        };
        PlayFor(LongestLifeSeconds);
    }

    protected void Resume()
    {
        Launch();
        var heroes = Scenes.Find<UICharacterList>()!.PlayerCharacterDataById.Keys.Order().ToList();
        ExpectEqual(HeroClasses.Length, heroes.Count);
        StartRun(Progress.LastCharacterClass is "" ? Dice.Pick(HeroClasses) : Progress.LastCharacterClass);
        Wait(0.2f);
        wall = Scenes.Find<BuildingEntity>() ?? BuildWall();
        keepsake = FindOrStoreKeepsake();

        var framesPerSave = (int)MathF.Ceiling(Manager.autoSaveDuration / FrameSeconds) + 1;
        Console.WriteLine($"{CrashLedger.Loaded} {string.Join(',', heroes)} {framesPerSave} {string.Join(' ', Stamps)}");
    }

    protected void PlayFor(float seconds)
    {
        var stamp = Stamps.Max();
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end;)
        {
            stamp++;
            (Hero.UserGold, wall.CreatorName, keepsake.exp, Progress.Diamond) = (stamp, $"{stamp}", stamp, stamp);
            if (stamp % 8 == 0)
                ChooseKeys();
            Step();
            Console.WriteLine($"{CrashLedger.Played} {stamp}");
        }

        Input.Feed.ReleaseAll();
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
