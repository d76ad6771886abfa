/*
 * Checks how a character's totals are summed from level, attribute points, skills, gear, sockets,
 * buffs and equipment sets, and how the cache of those totals behaves. Tests first change the
 * shared definitions, then make a hero, equip or buff it, and compare worked numbers with the
 * cache or with getters that sum afresh. A changed hero must go through GetCaches again before its
 * totals are read, even through a cache reference already held. The last theory covers which
 * hand's weapon is picked for a strike.
 */
using System.Runtime.CompilerServices;

namespace Corvanta.Tests;

/// <summary>The knight has 100 hit points of his own and 10 strength at 5 each: a base of 150.</summary>
public class TotalsTests : GameTest
{
    /// <summary>
    /// Rates take half of the base, which includes level and spent points but not gear. With flat
    /// and rate gear, strength is 10 + 4 + 5 = 19, not 21. With 4 points it is 14 + 7 = 21, and hit
    /// points are 170 + 85 + 7 * 5 = 290.
    /// </summary>
    [Theory]
    [InlineData("nothing", 150, 10)]
    [InlineData("level 3", 170, 10)]
    [InlineData("4 points", 170, 14)]
    [InlineData("flat gear", 150 + 30 + 4 * 5, 14)]
    [InlineData("flat gear at level 3", 150 + 50 + 4 * 5, 14)]
    [InlineData("rate gear", 150 + 75 + 5 * 5, 15)]
    [InlineData("flat gear, rate gear", 150 + 50 + 100, 19)]
    [InlineData("4 points, rate gear", 170 + 85 + 7 * 5, 21)]
    [InlineData("flat gear, rate buff", 150 + 50 + 75, 14)]
    [InlineData("two gems and a lost one", 190, 10)]
    [InlineData("toughness 2", 170, 10)]
    [InlineData("gear in the bag, gear in the spare set", 150, 10)]
    public void Sources_add_up_and_rates_see_only_the_base(string sources, int maxHp, float strength)
    {
        var flat = Armor("Flat", armor =>
        {
            // The 30 is for level 1 and the 10 for each level after it, so level 3 gives 30 + 2 *
            // 10 = 50.
            armor.increaseStats = new() { baseStats = new() { hp = 30 }, statsIncreaseEachLevel = new() { hp = 10 } };
            armor.increaseAttributes = [new() { attribute = Defs.Strength, amount = new(4) }];
        });
        var rate = Armor("Rate", armor =>
        {
            armor.increaseStatsRate = new() { baseStats = new() { hp = 0.5f } };
            armor.increaseAttributesRate = [new() { attribute = Defs.Strength, amount = new(0.5f) }];
        });
        Defs.Potion.buff.increaseStatsRate = new() { baseStats = new() { hp = 0.5f } };
        var hero = NewHero();
        // More than the 4 points and 2 skill levels a row asks for. The adds' results are dropped,
        // so a refused one would show only as a wrong total.
        hero.StatPoint = hero.SkillPoint = 5;
        var gems = Stack(Defs.Sword);
        // The 404 matches no gem and must be passed over without spoiling its neighbours: two gems
        // at 20 each lift 150 to 190.
        gems.sockets = [Defs.Gem.DataId, 404, Defs.Gem.DataId];
        // Keys must match the names in the rows exactly, since a row is split at ", " and looked
        // up here. Only the picked actions run.
        Dictionary<string, Action> add = new()
        {
            ["nothing"] = () => { },
            ["level 3"] = () => hero.Level = 3,
            ["4 points"] = () => hero.AddAttribute(out _, Defs.Strength.DataId, 4),
            ["flat gear"] = () => hero.EquipItems.Add(Stack(flat)),
            ["flat gear at level 3"] = () => hero.EquipItems.Add(Stack(flat, level: 3)),
            ["rate gear"] = () => hero.EquipItems.Add(Stack(rate)),
            ["rate buff"] = () => hero.Buffs.Add(CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId)),
            ["two gems and a lost one"] = () => hero.EquipWeapons = new() { leftHand = gems },
            ["toughness 2"] = () => hero.AddSkill(out _, Defs.Toughness.DataId, 2),
            ["gear in the bag"] = () => hero.NonEquipItems.Add(Stack(flat)),
            ["gear in the spare set"] = () => hero.SelectableWeaponSets.Add(new() { rightHand = gems }),
        };

        // Read once beforehand, so that each change must also mark the cache.
        var cache = hero.GetCaches();
        foreach (var source in sources.Split(", "))
            add[source]();

        // The cache object stays the same, and this second GetCaches brings it up to date before
        // the next line reads it.
        Assert.Same(cache, hero.GetCaches());
        Assert.Equal((maxHp, strength), (cache.MaxHp, cache.Attributes[Defs.Strength]));
    }

    /// <summary>
    /// Three pieces give both effects: 7 from the first, then half of 150, 2 * 5 for the flat
    /// strength and 5 * 5 for half of the base 10, which makes 267. Five pieces give no more, as
    /// there are only two effects. The fraction of 7.9 is dropped, not rounded up.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 0)]
    [InlineData(2, 150 + 7, 0)]
    [InlineData(3, 150 + 7 + 75 + 2 * 5 + 5 * 5, 1)]
    [InlineData(5, 150 + 7 + 75 + 2 * 5 + 5 * 5, 1)]
    public void A_set_grants_one_more_effect_for_each_piece_after_the_first(int pieces, int maxHp, short slashLevel)
    {
        var set = new EquipmentSet
        {
            effects =
            [
                new() { stats = new() { hp = 7.9f } },
                new()
                {
                    statsRate = new() { hp = 0.5f },
                    attributes = [new() { attribute = Defs.Strength, amount = 2 }],
                    attributesRate = [new() { attribute = Defs.Strength, amount = 0.5f }],
                    skills = [new() { skill = Defs.Slash, level = 1 }],
                },
            ],
        };
        Defs.Sword.equipmentSet = Defs.Helmet.equipmentSet = set;
        var hero = NewHero();
        hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword) };
        // The sword is the first piece, so one piece means no helmets. Copies of the same helmet
        // each count.
        hero.EquipItems = [.. Enumerable.Range(1, pieces - 1).Select(_ => Stack(Defs.Helmet))];

        var cache = hero.GetCaches();
        Assert.Equal((pieces - 1, maxHp, slashLevel), (cache.EquipmentSets[set], cache.MaxHp, cache.Skills[Defs.Slash]));
        // Set effects reach the cache only; GetStats leaves them out however many pieces are worn.
        Assert.Equal(150, hero.GetStats().hp);
    }

    [Fact]
    public void The_cache_caps_an_attribute_but_not_the_stats_it_gave()
    {
        var hero = NewHero();
        var circlet = Armor("Circlet",
            armor => armor.increaseAttributes = [new() { attribute = Defs.Wisdom, amount = new(12.5f) }]);
        hero.EquipItems.Add(Stack(circlet));

        // The getter reports the full 12.5. The cache shows the attribute capped at 10, yet its
        // MaxMp is still worked out from 12.5.
        Assert.Equal(12.5f, hero.GetAttributes()[Defs.Wisdom]);
        Assert.Equal((10, 75), (hero.GetCaches().Attributes[Defs.Wisdom], hero.GetCaches().MaxMp));
    }

    [Fact]
    public void Armor_resistance_and_damage_come_from_the_sources_asked_for()
    {
        var physical = Game.DefaultDamageElement;
        // Large enough to stand out if it were counted: the armor total below is 9, so a weapon's
        // own armorAmount adds nothing.
        Defs.Sword.armorAmount = new() { amount = new(100) };
        Defs.Sword.increaseArmors = [new() { amount = new(1) }];
        Defs.Sword.increaseDamages = [new() { damageElement = Defs.Fire, amount = new(new MinMaxFloat(1, 2)) }];
        Defs.Knight.resistances = [new() { damageElement = Defs.Fire, amount = new(0.25f) }];
        Defs.Potion.buff.increaseResistances = [new() { damageElement = Defs.Fire, amount = new(0.5f) }];
        Defs.Potion.buff.increaseDamages = Defs.Sword.increaseDamages;
        var hero = NewHero();
        hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword), leftHand = Stack(Defs.Shield) };
        // A second sword among the worn items makes three sources of fire damage with the right
        // hand and the buff: 3 * (1, 2) = (3, 6).
        hero.EquipItems = [Stack(Defs.Helmet), Stack(Defs.Sword)];
        hero.Buffs.Add(CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId));

        Assert.Equal(3 + 5 + 1, hero.GetArmors()[physical]);
        // With its sources left out, the map is empty rather than filled with zero entries.
        Assert.Empty(hero.GetArmors(sumWithEquipments: false));
        Assert.Equal(0.75f, hero.GetResistances()[Defs.Fire]);
        Assert.Equal(0.25f, hero.GetResistances(sumWithBuffs: false)[Defs.Fire]);
        Assert.Equal(new MinMaxFloat(3, 6), hero.GetIncreaseDamages()[Defs.Fire]);
        Assert.Empty(hero.GetIncreaseDamages(false, false));
    }

    [Fact]
    public void A_rebuild_refills_the_maps_a_reader_holds_with_what_the_getters_sum()
    {
        Defs.Sword.armorAmount = new() { amount = new(100) };
        // Amounts such as 1.1 and 0.3 have no exact binary form, so the exact comparisons below
        // also require the cache and the getters to round alike.
        Defs.Sword.increaseDamages = [new() { damageElement = Defs.Fire, amount = new(new MinMaxFloat(1.1f, 2.3f)) }];
        Defs.Knight.resistances = [new() { damageElement = Defs.Fire, amount = new(0.25f) }];
        Defs.Potion.buff.increaseResistances = [new() { damageElement = Defs.Fire, amount = new(0.3f) }];
        Defs.Potion.buff.increaseDamages = Defs.Sword.increaseDamages;
        Defs.Potion.buff.increaseAttributesRate = [new() { attribute = Defs.Strength, amount = new(0.3f) }];
        var hero = NewHero();
        hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword), leftHand = Stack(Defs.Shield) };
        hero.EquipItems = [Stack(Defs.Helmet)];
        // Read before the buff and skill are added, so the maps are filled once and then have to
        // be refilled in place.
        var cache = hero.GetCaches();
        (object, object, object, object, object) held =
            (cache.Attributes, cache.Resistances, cache.Armors, cache.IncreaseDamages, cache.Skills);

        hero.Buffs.Add(CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId));
        hero.AddSkill(out _, Defs.Toughness.DataId, 2);
        // The result is not needed, but the call is: it refills the maps after the changes above.
        hero.GetCaches();

        Assert.Equal(held, (cache.Attributes, cache.Resistances, cache.Armors, cache.IncreaseDamages, cache.Skills));
        Assert.Equal(hero.GetStats(), cache.Stats);
        Assert.Equal(hero.GetAttributes(), cache.Attributes);
        Assert.Equal(hero.GetResistances(), cache.Resistances);
        Assert.Equal(hero.GetArmors(), cache.Armors);
        Assert.Equal(hero.GetIncreaseDamages(), cache.IncreaseDamages);
        Assert.Equal(hero.GetSkills(), cache.Skills);
        // A fixed number, 0.25 from the knight and 0.3 from the buff, so that the cache and the
        // getter cannot pass by being wrong together.
        Assert.Equal(0.55f, cache.Resistances[Defs.Fire]);
    }

    [Fact]
    public void A_ban_lasts_as_long_as_its_buff()
    {
        Defs.Potion.buff.isHide = Defs.Potion.buff.disallowMove = true;
        var hero = NewHero();
        hero.Buffs.Add(CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId));
        Assert.True(hero.GetCaches() is { IsHide: true, DisallowMove: true, DisallowAttack: false });

        // Clearing the list must mark the cache, and the rebuild must reset the flags rather than
        // only ever switch them on.
        hero.Buffs.Clear();
        Assert.True(hero.GetCaches() is { IsHide: false, DisallowMove: false });
    }

    [Fact]
    public void Marking_a_record_that_was_never_read_makes_no_cache()
    {
        var hero = NewHero();
        // Taken from a second hero, because reading this one would make the cache that the next
        // check expects to be missing.
        var maxHp = NewHero().GetCaches().MaxHp;

        // A copy made for a save is marked as it is filled, and never read.
        Assert.Null(hero.MarkToMakeCaches());
        var cache = hero.GetCaches();
        Assert.Equal(maxHp, cache.MaxHp);
        // Once a read has made the cache, marking returns that same object instead of null.
        Assert.Same(cache, hero.MarkToMakeCaches());
    }

    [Fact]
    public void A_cache_does_not_keep_its_character_alive()
    {
        // The hero is made and read inside another method so that no local here still refers to it
        // when the collection runs.
        var hero = ReadAndForget();
        GC.Collect();
        Assert.False(hero.IsAlive);

        // If this were inlined, its local could live on in the caller's frame and keep the hero
        // reachable.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference ReadAndForget()
        {
            var read = NewHero();
            read.GetCaches();
            return new WeakReference(read);
        }
    }

    /// <summary>
    /// The asked-for hand is used if it holds a weapon, otherwise the other one. A shield is no
    /// weapon, so asking for the left with a shield there ends at the right. With no weapon in
    /// either hand, the default weapon is returned as the right hand's.
    /// </summary>
    [Theory]
    [InlineData("Sword", "Bow", true, "Bow", true)]
    [InlineData("Sword", "Bow", false, "Sword", false)]
    [InlineData("Sword", "Shield", true, "Sword", false)]
    [InlineData("", "Bow", false, "Bow", true)]
    [InlineData("", "Shield", true, GameDataConst.DEFAULT_WEAPON_ID, false)]
    public void The_hand_that_strikes_is_one_with_a_weapon(string right, string left, bool isLeft, string strikes, bool endsLeft)
    {
        var hero = NewHero();
        hero.EquipWeapons = new() { rightHand = ItemNamed(right), leftHand = ItemNamed(left) };

        // The tuple is evaluated left to right, so isLeft is read after the call has updated it by
        // reference; swapping the two would compare the old value.
        Assert.Equal((strikes, endsLeft), (hero.GetAvailableWeapon(ref isLeft).GetItem()!.Id, isLeft));

        static CharacterItem ItemNamed(string name) => CharacterItem.Create(BaseGameData.MakeDataId(name));
    }

    /// <summary>
    /// Configures the item before registering it, so it is complete by the time it is registered.
    /// </summary>
    private static Item Armor(string name, Action<Item> configure)
    {
        var armor = new Item { name = name, itemType = ItemType.Armor };
        configure(armor);
        return Register(armor);
    }
}
