/*
 * Checks rules that saved games and authored data depend on, mostly by calling definitions
 * directly without starting play. Covered are ids made from names, growth by level, drops by
 * difficulty, respawn points and the migration of old armor values. The last two tests turn to the
 * interface: how rate bonuses are written, and whether an input field has the focus.
 */
namespace Corvanta.Tests;

public class DefinitionTests : GameTest
{
    /// <summary>
    /// The numbers are written out instead of computed, so a change to the hash cannot pass
    /// unnoticed. Item and NpcDialog must agree on the id of a name, and an id may be negative.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("a\0bc", 372029373)]
    [InlineData("KnightEntity", 1665926632)]
    [InlineData("铁剑", -184999768)]
    public void Data_ids_never_change_because_saves_hold_them(string id, int dataId)
    {
        Assert.Equal(dataId, new Item { name = id }.DataId);
        Assert.Equal(dataId, new NpcDialog { name = id }.DataId);
    }

    /// <summary>
    /// Growth counts from level 1, so level 4 adds three steps: 10 + 4.5 = 14.5. Whole amounts cut
    /// the growth before adding it: with a step of -1.5, -4.5 becomes -4 and the result is 6, where
    /// cutting the sum 5.5 would give 5. Level 0 goes one step back.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 10f, 10)]
    [InlineData(4, 1.5f, 14.5f, 14)]
    [InlineData(4, -1.5f, 5.5f, 6)]
    [InlineData(0, 1.5f, 8.5f, 9)]
    public void Amounts_grow_from_level_one_and_whole_ones_truncate_only_the_growth(
        short level, float step, float exact, int whole)
    {
        Assert.Equal(exact, new IncrementalFloat(10, step).GetAmount(level));
        Assert.Equal(whole, new IncrementalInt(10, step).GetAmount(level));
        Assert.Equal(whole, new IncrementalShort(10, step).GetAmount(level));
        // Minimum and maximum grow by their own steps; the maximum has a step of 0 and stays at
        // 20.
        Assert.Equal(new(exact, 20), new IncrementalMinMaxFloat(new(10, 20), new(step, 0)).GetAmount(level));

        var stats = new CharacterStatsIncremental { baseStats = new() { hp = 10 }, statsIncreaseEachLevel = new() { hp = step } };
        Assert.Equal(exact, stats.GetCharacterStats(level).hp);
    }

    /// <summary>
    /// Authored values belong to the default level, not to level 1. With default level 7 and a step
    /// of 4, health is 30 at level 7 and 38 at level 9; growth counted from level 1 would already
    /// give 54 at level 7.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_monster_has_its_authored_values_at_its_default_level(short defaultLevel)
    {
        var wolf = Defs.Wolf;
        (wolf.defaultLevel, wolf.stats.statsIncreaseEachLevel.hp) = (defaultLevel, 4);
        wolf.resistances = [new() { damageElement = Defs.Fire, amount = new(0.26f, 0.01f) }];
        wolf.armors = [new() { amount = new(7.5f, 0.25f) }];

        Assert.Equal(30, wolf.Stats.GetCharacterStats(defaultLevel).hp);
        Assert.Equal(38, wolf.Stats.GetCharacterStats((short)(defaultLevel + 2)).hp);
        // Values such as 0.26 and 0.01 have no exact binary form, so shifting the base and growing
        // back may round. The armor's 7.5 and 0.25 are exact and need no tolerance.
        Assert.Equal(0.26f, wolf.Resistances[0].amount.GetAmount(defaultLevel), 0.0001f);
        Assert.Equal(7.5f, wolf.Armors[0].amount.GetAmount(defaultLevel));
    }

    /// <summary>
    /// Difficulty 0 uses the basic table and 1 the second. A difficulty whose table is empty drops
    /// nothing and does not fall back to the ore.
    /// </summary>
    [Theory]
    [InlineData(0, "Ore")]
    [InlineData(1, "Gem")]
    [InlineData(2, null)]
    [InlineData(9, null)]
    public void A_monster_drops_from_the_table_of_the_difficulty_if_it_has_one(short difficulty, string? dropped)
    {
        Defs.Wolf.randomItems = [new() { item = Defs.Ore, amount = 1, dropRate = 1 }];
        Defs.Wolf.randomItemsLevel2 = [new() { item = Defs.Gem, amount = 1, dropRate = 1 }];
        Progress.CurMapLevel = difficulty;

        List<string> drops = [];
        Defs.Wolf.RandomItems((item, _) => drops.Add(item.Id));
        // SingleOrDefault gives null when nothing dropped and throws if more than one item did.
        Assert.Equal(dropped, drops.SingleOrDefault());
    }

    [Fact]
    public void A_map_without_a_respawn_map_sends_a_hero_to_its_own_saved_point()
    {
        // The two positions differ, so the result shows whether it came from the hero or from the
        // map.
        var hero = NewHero();
        (hero.RespawnMapName, hero.RespawnPosition, Defs.Meadow.respawnPosition) = ("Shrine", Vector3.One, Vector3.Up);

        Defs.Meadow.GetRespawnPoint(hero, out var map, out var position);
        Assert.Equal(("Shrine", Vector3.One), (map, position));

        // Once a respawn map is set, even the map itself, its id and position replace the hero's
        // saved ones.
        Defs.Meadow.respawnMapInfo = Defs.Meadow;
        Defs.Meadow.GetRespawnPoint(hero, out map, out position);
        Assert.Equal((Defs.Meadow.Id, Vector3.Up), (map, position));
    }

    /// <summary>
    /// Validate returns true when it changed something. Buff and debuff must both be moved in one
    /// call, so a migration that stopped after the first would fail; the second call finds nothing
    /// left to do.
    /// </summary>
    [Fact]
    public void One_validation_migrates_the_old_armor_of_both_buff_and_debuff()
    {
        var skill = new Skill { buff = OldArmor(5), debuff = OldArmor(-3) };

        Assert.True(skill.Validate());
        Assert.Equal(5, skill.buff.increaseArmors.Single().amount.baseAmount);
        Assert.Equal(-3, skill.debuff.increaseArmors.Single().amount.baseAmount);
        Assert.False(skill.Validate());
    }

    [Theory]
    [InlineData(nameof(SimpleAreaBuffSkill))]
    [InlineData(nameof(SimpleAreaAttackSkill))]
    [InlineData(nameof(SimpleResurrectionSkill))]
    [InlineData(nameof(GuildSkill))]
    [InlineData(nameof(Item))]
    public void Every_buff_or_bonus_that_a_definition_carries_has_its_old_armor_migrated(string kind)
    {
        // Pairs each definition with a function that reads its armors. The reading has to wait
        // until Validate has run, because the lists are filled there.
        var (definition, armors) = kind switch
        {
            nameof(SimpleAreaBuffSkill) => Carrying(new SimpleAreaBuffSkill { buff = OldArmor(5) }, skill => skill.buff),
            nameof(SimpleAreaAttackSkill) => Carrying(new SimpleAreaAttackSkill { debuff = OldArmor(5) }, skill => skill.debuff),
            nameof(SimpleResurrectionSkill) => Carrying(new SimpleResurrectionSkill { buff = OldArmor(5) }, skill => skill.buff),
            nameof(GuildSkill) => Carrying(new GuildSkill { buff = OldArmor(5) }, skill => skill.buff),
            _ => Enhancer(new Item { itemType = ItemType.SocketEnhancer, socketEnhanceEffect = new() { stats = OldStats(5) } }),
        };

        Assert.True(definition.Validate());
        Assert.Equal([5f], armors());
        Assert.False(definition.Validate());

        static (BaseGameData, Func<IEnumerable<float>>) Carrying<T>(T definition, Func<T, Buff> buff) where T : BaseGameData =>
            (definition, () => buff(definition).increaseArmors.Select(armor => armor.amount.baseAmount));

        // A socket effect holds plain amounts, where a buff holds amounts that grow by level, so
        // it needs its own reader.
        static (BaseGameData, Func<IEnumerable<float>>) Enhancer(Item item) =>
            (item, () => item.socketEnhanceEffect.armors.Select(armor => armor.amount));
    }

    private static CharacterStats OldStats(float armor) => new() { armor = armor };

    /// <summary>
    /// The old form keeps armor as a number inside the stats; migration turns it into an entry of
    /// increaseArmors.
    /// </summary>
    private static Buff OldArmor(float armor) => new() { increaseStats = new() { baseStats = OldStats(armor) } };

    [Fact]
    public void A_rate_bonus_to_a_chance_reads_as_its_percentage()
    {
        var view = new UICharacterStats { displayType = UICharacterStats.DisplayType.Rate };
        Template.Build(() => Ui.Label(out view.uiTextStats).With(view));

        view.Data = new() { hp = 0.1f, criRate = 0.1f, criDmgRate = 0.1f, blockRate = 0.1f, blockDmgRate = 0.1f };
        // Five stats are set to 0.1, and each must give one line ending in 10.00%. A rate shown
        // unscaled, or left out, lowers the count.
        Assert.Equal(5, view.uiTextStats!.text.Split('\n').Count(line => line.EndsWith(" 10.00%", StringComparison.Ordinal)));
    }

    [Fact]
    public void Typing_is_noticed_in_a_field_that_was_made_after_the_first_question()
    {
        // Asked before the field exists: an answer that relied on fields gathered at this first
        // call would miss the one made next.
        Assert.False(GenericUtils.IsFocusInputField());
        var screen = Template.Build(() => Ui.Canvas("Screen", 0, Ui.Input(out InputField _))).SceneObject;
        screen.GetInChildren<InputField>()!.Activate();
        Step();
        Assert.True(GenericUtils.IsFocusInputField());

        // Destroying the focused field must also end the focus, or the game would go on believing
        // that the player is typing.
        screen.Destroy();
        Step(2);
        Assert.False(GenericUtils.IsFocusInputField());
    }
}
