namespace Corvanta.Testing;

/// <summary>A test that plays alone on a flat meadow. Adjust the definitions first, then call <see cref="Play"/>.</summary>
public abstract class PlayTest : GameTest
{
    protected PlayTest()
    {
        Headless = new HeadlessGame(Defs);
        Manager.onClientReceiveGameMessage += message => Messages.Add(message.type);
        Manager.onClientReceiveNotice += Notices.Add;
    }

    protected HeadlessGame Headless { get; }
    protected RirUviNetworkManager Manager => Headless.Manager;
    protected SteadyRule Rule => Headless.Rule;

    /// <summary>The game messages that the player has been shown.</summary>
    protected List<GameMessage.Type> Messages { get; } = [];

    /// <summary>The refusals that the player's own machine has told.</summary>
    protected List<string> Notices { get; } = [];

    protected static T Named<T>(string name, T definition) where T : BaseGameData => SampleDefinitions.Named(name, definition);

    protected static DamageIncremental Damage(float amount) => new() { amount = new(new MinMaxFloat(amount, amount)) };

    protected static Vector3 Ahead(float distance) => Vector3.Forward * distance;

    /// <summary>Adds things to the meadow's scene, such as spawn areas. Call it before <see cref="Play"/>.</summary>
    protected void Furnish(Action furnish) => HeadlessGame.AddMap(Defs.Meadow, furnish);

    /// <summary>Starts a single-player game with these stacks in the bag, and waits until the map is populated.</summary>
    protected void Play(params CharacterItem[] bag)
    {
        Assert.True(Headless.Start(Headless.NewHero("Aldric", bag)));
        StepUntil(() => HasHero);
        Settle();
    }

    /// <summary>Steps long enough for a request to reach the server and its results to come back.</summary>
    protected void Settle() => Step(3);

    protected T Spawn<T>(T template, Vector3 position, float yaw = 0) where T : BaseGameEntity
    {
        var entity = HeadlessGame.Spawn(template, position, yaw);
        Settle();
        return entity;
    }

    /// <summary>A wolf that stands still and never strikes back.</summary>
    protected MonsterCharacterEntity SpawnDummy(Vector3 position) =>
        Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false), position);

    /// <summary>Puts an item into the hero's bag and equips it.</summary>
    protected void Equip(Item item)
    {
        Hero.IncreaseItems(Stack(Register(item)));
        Assert.True(Hero.RequestEquipItem(BagIndex(item)));
        Settle();
    }

    /// <summary>Has the hero attack towards a point, and waits until the action is over.</summary>
    protected void Attack(Vector3 aim)
    {
        Assert.True(Hero.RequestAttack(false, aim + Vector3.Up));
        StepUntil(Hero.CanDoActions);
    }

    /// <summary>Gives the hero's class a skill at level 1. Call it before <see cref="Play"/>.</summary>
    protected T Teach<T>(T skill) where T : BaseSkill
    {
        Headless.Teach(skill);
        return skill;
    }

    /// <summary>Has the hero use a skill towards a point, and waits until the action is over.</summary>
    protected void Use(BaseSkill skill, Vector3 aim = default)
    {
        Assert.True(Hero.RequestUseSkill(skill.DataId, false, aim));
        StepUntil(Hero.CanDoActions);
    }

    protected void MoveHero(Vector3 position)
    {
        Hero.Teleport(position);
        Step(5);
    }

    /// <summary>Changes the map, and waits until the hero stands at its origin.</summary>
    protected void Travel(MapInfo map)
    {
        var departed = Hero;
        Manager.WarpCharacter(departed, map.Id, Vector3.Zero);
        StepUntil(() => HasHero && Hero != departed);
        Settle();
    }

    protected static void Hurt(IDamageableEntity target, int damage, IGameEntity? attacker = null) =>
        HeadlessGame.Hurt(target, damage, attacker);
}
