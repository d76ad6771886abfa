namespace Corvanta.Testing;

/// <summary>
/// What turns a loaded <see cref="GameInstance"/> into a game that can be started: layers, templates, scenes and the real
/// network manager. It asserts nothing, so the peers of a multiplayer test can use it too.
/// </summary>
public sealed class HeadlessGame
{
    public const string HomeScene = "Home";

    public HeadlessGame(SampleDefinitions definitions)
    {
        var game = GameInstance.Singleton;
        (game.playerTag, game.monsterTag, game.npcTag) = (new("Player"), new("Monster"), new("Npc"));
        (game.itemDropTag, game.buildingTag, game.harvestableTag) = (new("Drop"), new("Building"), new("Harvestable"));
        (game.characterLayer, game.itemDropLayer, game.buildingLayer, game.harvestableLayer) = (new(8), new(9), new(10), new(11));
        game.gameplayRule = Rule;
        // As in the shipped game: heroes who arrive together stand side by side, and that is within a word's reach.
        game.conversationDistance = 2.8f;
        game.homeScene = new(HomeScene);
        game.itemDropEntityPrefab = SampleEntities.Drop();
        game.warpPortalEntityPrefab = SampleEntities.Portal();

        Defs = definitions;
        HeroTemplate = SampleEntities.Hero(Defs.Knight);
        GameInstance.AddCharacterEntities([HeroTemplate]);
        Scenes.Register(HomeScene, () => { });
        Defs.Meadow.startPosition = Vector3.Zero;
        AddMap(Defs.Meadow);
        Manager = Template.Build("Network", root => root.Add<RirUviNetworkManager>()).Get<RirUviNetworkManager>()!;
    }

    public SampleDefinitions Defs { get; }
    public SteadyRule Rule { get; } = new();
    public PlayerCharacterEntity HeroTemplate { get; }
    public RirUviNetworkManager Manager { get; }

    /// <summary>Gives an empty world its game instance, with the sample definitions loaded.</summary>
    public static SampleDefinitions LoadDefinitions()
    {
        LanguageManager.Reset();
        GameInstance.ForgetContent();

        var definitions = new SampleDefinitions();
        new SceneObject(nameof(GameGlobalData)).Add<GameGlobalData>();
        new SceneObject(nameof(GameInstance)).Add<GameInstance>(game =>
        {
            game.gameDatabase = definitions;
            game.expTree = [100, 200, 400, 800];
            // In place of loading the home scene.
            game.SetOnGameDataLoadedCallback(() => { });
        });
        World.Current.Step(WorldTest.FrameSeconds);
        return definitions;
    }

    /// <summary>Deals plain damage without an attack being played.</summary>
    public static void Hurt(IDamageableEntity target, int damage, IGameEntity? attacker) =>
        target.ReceiveDamage(
            attacker, null, new() { [GameInstance.Singleton.DefaultDamageElement] = new(damage, damage) }, null, 0);

    /// <summary>
    /// Registers a map that is its own respawn map: flat walkable ground plus whatever the test furnishes it with.
    /// </summary>
    public static MapInfo AddMap(MapInfo map, Action? furnish = null)
    {
        map.respawnMapInfo ??= map;
        GameInstance.AddMapInfos([map]);
        Scenes.Register(map.scene, () =>
        {
            var ground = new SceneObject("Ground");
            ground.Add<TerrainCollider>(terrain => terrain.heights = new HeightField(new(100), 10, (_, _) => 0));
            ground.Add<NavArea>();
            furnish?.Invoke();
        });
        return map;
    }

    /// <summary>Spawns a copy of a template on the server, with no owner.</summary>
    public static T Spawn<T>(T template, Vector3 position, float yaw = 0) where T : BaseGameEntity
    {
        var assets = BaseGameNetworkManager.Singleton.Assets;
        assets.RegisterPrefab(template.Identity);
        var entity = template.Instantiate(position, Quaternion.Euler(0, yaw, 0));
        assets.NetworkSpawn(entity.SceneObject);
        return entity;
    }

    /// <summary>Registers a skill and gives it to the knight's class at level 1.</summary>
    public void Teach(BaseSkill skill)
    {
        GameInstance.AddSkills([skill]);
        Defs.Knight.CacheSkillLevels[skill] = 1;
    }

    /// <summary>A level 1 knight with empty hands and these stacks in the bag.</summary>
    public PlayerCharacterData NewHero(string name, params CharacterItem[] bag) =>
        new PlayerCharacterData { Id = GenericUtils.GetUniqueId(), NonEquipItems = bag }
            .SetNewPlayerCharacterData(name, Defs.Knight.DataId, HeroTemplate.EntityId);

    /// <summary>Starts the game on the meadow. Step the world until <see cref="OnTheMap.HasHero"/>.</summary>
    public bool Start(PlayerCharacterData hero, GameStartType startType = GameStartType.SinglePlayer)
    {
        Manager.startType = startType;
        Manager.SelectCharacter(hero, Defs.Meadow);
        return Manager.StartGame();
    }
}
