namespace Corvanta.Testing;

/// <summary>The game of whichever peer the code runs in. See <see cref="LanTest"/>.</summary>
public static class Local
{
    public const string CaveId = "Map002";

    public static HeadlessGame Game { get; private set; } = null!;

    /// <summary>The game messages shown to the player.</summary>
    public static List<GameMessage.Type> Told { get; } = [];

    /// <summary>The notices that the player's own device has told, besides the server's game messages.</summary>
    public static List<string> Noticed { get; } = [];

    /// <summary>The chat lines shown to the player, as "sender: text".</summary>
    public static List<string> Heard { get; } = [];

    public static SampleDefinitions Defs => Game.Defs;

    public static RirUviNetworkManager Manager => Game.Manager;

    public static bool IsPlaying => HasHero && !Manager.IsLoadingScene;

    public static bool IsAtHome =>
        !Manager.IsNetworkActive && !Manager.IsLoadingScene && Scenes.ActiveName == HeadlessGame.HomeScene;

    public static GuildSkill Rally => GameInstance.GuildSkills[BaseGameData.MakeDataId(nameof(Rally))];

    public static StorageEntity Chest => (StorageEntity)GameInstance.BuildingEntities[BaseGameData.MakeDataId(nameof(Chest))];

    /// <summary>This peer's copy of a hero.</summary>
    public static BasePlayerCharacterEntity Named(string name) =>
        All<BasePlayerCharacterEntity>().Single(hero => hero.CharacterName == name);

    public static void Say(string text, ChatChannel channel = ChatChannel.Local, string to = "") =>
        Manager.EnterChat(channel, text, Hero.CharacterName, to);

    public static void Boot(int port, int discoveryPort)
    {
        Told.Clear();
        Heard.Clear();
        Noticed.Clear();
        Game = new HeadlessGame(HeadlessGame.LoadDefinitions());
        Manager.onClientReceiveGameMessage += message => Told.Add(message.type);
        Manager.onClientReceiveNotice += Noticed.Add;
        Manager.onClientReceiveChat += line => Heard.Add($"{line.sender}: {line.message}");
        Manager.enableGmCommands = EnableGmCommandType.HostOnly;
        (Manager.CacheDiscovery.broadcastPort, Manager.CacheDiscovery.broadcastAddress) = (discoveryPort, Sandbox.Broadcast);

        var game = GameInstance.Singleton;
        game.NetworkSetting.networkPort = port;
        (game.inventorySystem, game.baseSlotLimit) = (InventorySystem.LimitSlots, 6);
        game.defaultControllerPrefab = IdleController.NewTemplate();
        game.SocialSystemSetting.GuildExpTree = [10, 1000];

        HeadlessGame.AddMap(new MapInfo { name = CaveId, scene = new(CaveId) });
        GameInstance.AddCharacterEntities([SampleEntities.Monster(Defs.Wolf, thinks: false)]);
        GameInstance.AddBuildingEntities([SampleEntities.Building<StorageEntity>(nameof(Chest))]);
        GameInstance.AddGuildSkills(
        [
            new GuildSkill { name = nameof(Rally), skillType = GuildSkillType.Active, buff = new Buff { duration = new(30) } },
        ]);
    }

    /// <summary>
    /// Starts a game with the device's saved hero, or else with a new one who carries ten ore and five potions.
    /// </summary>
    public static bool Start(string name, GameStartType startType) => Game.Start(
        PlayerCharacterDataExtension.LoadAllPersistentCharacterData().SingleOrDefault()
        ?? Game.NewHero(name, CharacterItem.Create(Defs.Ore, 1, 10), CharacterItem.Create(Defs.Potion, 1, 5)),
        startType);
}
