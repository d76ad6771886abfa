/*
 * Supplies a small set of game definitions built in code, so that tests can work out expected
 * results by hand. Property initializers create the definitions first, and the constructor then
 * makes the links that an initializer cannot, because it may not read another instance property.
 * LoadData hands the finished objects to GameInstance. The objects are mutable and linked by
 * reference, so a change to one reaches whatever refers to it.
 */
namespace Corvanta.Testing;

/// <summary>A few definitions in round numbers, with no entity templates.</summary>
public sealed class SampleDefinitions : BaseGameDatabase
{
    public SampleDefinitions()
    {
        // The bow's type gets the very AmmoType object that Arrow carries, so the two match by
        // reference. Bow's initializer sets weaponType, so it is not null here.
        Bow.weaponType!.requireAmmoType = Arrow.ammoType;
        // Ten points at 5 hit points each add 50 to the base 100, which makes the 150 at level 1.
        Knight.attributes = [new() { attribute = Strength, amount = new(10) }];
        Knight.skillLevels = [new() { skill = Slash }, new() { skill = Toughness }];
        Hunt.tasks =
        [
            new() { taskType = QuestTaskType.KillMonster, monsterCharacterAmount = new() { monster = Wolf, amount = 2 } },
            new() { taskType = QuestTaskType.CollectItem, itemAmount = new() { item = Ore, amount = 3 } },
        ];
    }

    /// <summary>Each point gives 5 hit points.</summary>
    public Attribute Strength { get; } = Named("Strength", new Attribute { statsIncreaseEachLevel = new() { hp = 5 } });

    /// <summary>Each point gives 2 mana; at most 10 points.</summary>
    public Attribute Wisdom { get; } =
        Named("Wisdom", new Attribute { statsIncreaseEachLevel = new() { mp = 2 }, maxAmount = 10 });

    public DamageElement Fire { get; } = Named("Fire", new DamageElement { maxResistanceAmount = 1 });

    public Item Ore { get; } = Named("Ore", new Item { itemType = ItemType.Junk, maxStack = 20, weight = 1, sellPrice = 3 });

    public Item Potion { get; } = Named("Potion", new Item
    {
        itemType = ItemType.Potion,
        maxStack = 10,
        sellPrice = 5,
        buff = new Buff { duration = new(5), recoveryHp = new(50) },
    });

    /// <summary>
    /// Equal minimum and maximum damage leave nothing to chance in the roll: the base damage is 10
    /// for each hit.
    /// </summary>
    public Item Sword { get; } = Named("Sword", new Item
    {
        itemType = ItemType.Weapon,
        weaponType = Named("Blades", new WeaponType { damageInfo = new() { hitDistance = 2, hitFov = 90 } }),
        damageAmount = new() { amount = new(new MinMaxFloat(10, 10)) },
        maxDurability = 100,
        maxSocket = 2,
        sellPrice = 50,
    });

    /// <summary>Two-handed, and needs <see cref="Arrow"/>s.</summary>
    public Item Bow { get; } = Named("Bow", new Item
    {
        itemType = ItemType.Weapon,
        weaponType = Named("Bows", new WeaponType
        {
            equipType = WeaponItemEquipType.TwoHand,
            damageInfo = new() { damageType = DamageType.Raycast, missileDistance = 15 },
        }),
        damageAmount = new() { amount = new(new MinMaxFloat(6, 6)) },
    });

    public Item Arrow { get; } =
        Named("Arrow", new Item { itemType = ItemType.Ammo, ammoType = Named("Arrows", new AmmoType()), maxStack = 10 });

    /// <summary>
    /// Shield gives 5 and Helmet 3, so an armor total of 5, 3 or 8 tells which of them are worn.
    /// </summary>
    public Item Shield { get; } =
        Named("Shield", new Item { itemType = ItemType.Shield, armorAmount = new() { amount = new(5) } });

    public Item Helmet { get; } = Named("Helmet", new Item
    {
        itemType = ItemType.Armor,
        armorType = Named("Head", new ArmorType()),
        armorAmount = new() { amount = new(3) },
    });

    /// <summary>A socket enhancer that gives 20 hit points.</summary>
    public Item Gem { get; } = Named("Gem", new Item
    {
        itemType = ItemType.SocketEnhancer,
        maxStack = 10,
        socketEnhanceEffect = new() { stats = new() { hp = 20 } },
    });

    public Item Pet { get; } = Named("Pet", new Item { itemType = ItemType.Pet });

    /// <summary>
    /// The Knight's 50 base mana pays for five uses at 10 each, if none comes back in between.
    /// </summary>
    public Skill Slash { get; } = Named("Slash", new Skill
    {
        skillType = SkillType.Active,
        maxLevel = 5,
        consumeMp = new(10),
        coolDownDuration = new(3),
    });

    /// <summary>Passive: 10 hit points for each level.</summary>
    public Skill Toughness { get; } = Named("Toughness", new Skill
    {
        skillType = SkillType.Passive,
        maxLevel = 5,
        buff = new Buff { increaseStats = new() { baseStats = new() { hp = 10 }, statsIncreaseEachLevel = new() { hp = 10 } } },
    });

    /// <summary>With its 10 <see cref="Strength"/>, 150 hit points at level 1. Both skills start unlearned.</summary>
    public PlayerCharacter Knight { get; } = Named("Knight", new PlayerCharacter
    {
        stats = new()
        {
            baseStats = new()
            {
                hp = 100,
                mp = 50,
                stamina = 100,
                food = 100,
                water = 100,
                moveSpeed = 5,
                atkSpeed = 1,
                weightLimit = 100,
            },
            statsIncreaseEachLevel = new() { hp = 10 },
        },
    });

    /// <summary>
    /// Three hits of the Sword's 10 use up its 30 hit points when nothing else alters the damage;
    /// two leave it with 10.
    /// </summary>
    public MonsterCharacter Wolf { get; } = Named("Wolf", new MonsterCharacter
    {
        stats = new() { baseStats = new() { hp = 30, moveSpeed = 4, atkSpeed = 1 } },
        damageInfo = new() { hitDistance = 1.5f, hitFov = 90 },
        damageAmount = new() { amount = new(new MinMaxFloat(4, 4)) },
    });

    /// <summary>Kill two wolves and bring three ore.</summary>
    public Quest Hunt { get; } = Named("Hunt", new Quest { rewardExp = 50, rewardGold = 20 });

    /// <summary>
    /// The map and its scene share one name. The start position is off the origin, so arriving
    /// there can be told from arriving at Vector3.Zero.
    /// </summary>
    public MapInfo Meadow { get; } = Named("Map001", new MapInfo { scene = new("Map001"), startPosition = new(1, 0, 2) });

    /// <summary>
    /// Named only labels a definition, so a new one must also go into the matching list below.
    /// LoadedGameData comes after the last of them, because it reports the data as loaded.
    /// </summary>
    public override void LoadData(GameInstance gameInstance)
    {
        GameInstance.AddAttributes([Strength, Wisdom]);
        GameInstance.AddItems([Ore, Potion, Sword, Bow, Arrow, Shield, Helmet, Gem, Pet]);
        GameInstance.AddCharacters([Knight, Wolf]);
        GameInstance.AddQuests([Hunt]);
        GameInstance.AddMapInfos([Meadow]);
        gameInstance.LoadedGameData();
    }

    /// <summary>
    /// Sets name and title alike and returns the same object, which lets it wrap an initializer.
    /// Data ids are made from names, so two definitions of a kind need different ones.
    /// </summary>
    public static T Named<T>(string name, T definition) where T : BaseGameData
    {
        definition.name = definition.title = name;
        return definition;
    }
}
