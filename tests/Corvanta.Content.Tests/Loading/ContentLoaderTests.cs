/*
 * Feeds small YAML texts to the content loader and checks either the definitions it builds or the
 * errors it gives. Load names the texts 1.yaml, 2.yaml and so on by their position, which is where
 * the file names in the expected errors come from. ErrorsOf runs the same Load and takes the list
 * of mistakes from the exception that must come of it. Tests of good content read the definitions
 * back from the catalogue and compare the values worked out from the short forms.
 */
namespace Corvanta.Content.Tests;

public class ContentLoaderTests : WorldTest
{
    [Theory]
    [InlineData("items:\n  Sword:\n    price: 3", 3, "Item has no field 'price'; did you mean 'sellPrice'?")]
    [InlineData("monsterCharacters:\n  Wolf:\n    randomExpMn: 3", 3, "no field 'randomExpMn'; did you mean 'randomExpMin'")]
    [InlineData("items:\n  Sword:\n    sellprise: 3", 3, "no field 'sellprise'; did you mean 'sellPrice'?")]
    [InlineData("items:\n  Sword:\n    weaponType: Spork", 3, "no WeaponType has the id 'Spork'")]
    [InlineData("items:\n  Sword:\n    weaponType: {title: Spork}", 3, "expected an id of type WeaponType")]
    [InlineData("items:\n  Sword:\n    dropModel: Nothing", 3, "the catalogue has no SceneObject named 'Nothing'")]
    [InlineData("items:\n  Sword:\n    weight: heavy", 3, "expected a number, found 'heavy'")]
    [InlineData("items:\n  Sword:\n    maxStack: 70000", 3, "a whole number from -32768 to 32767")]
    [InlineData("items:\n  Sword:\n    itemType: Hat", 3, "expected one of Junk, Armor")]
    [InlineData("items:\n  Sword:\n    damageAmount: 1..2..3", 3, "expected a range")]
    [InlineData("items:\n  Sword:\n    damageAmount: 8 + 1/level from 0", 3, "expected a range, optionally level-scaled")]
    [InlineData("items:\n  Sword:\n    buff: {recoveryHp: 10 + 2.5/level from 2}", 3, "expected a number, optionally level-scaled")]
    [InlineData("items:\n  Sword:\n    fireStagger: [1]", 3, "expected [x, y]")]
    [InlineData("items:\n  Sword:\n    title: {ENG: Sword, FR: Epee}", 3, "unknown language 'FR'")]
    [InlineData("items:\n  Sword:\n    like: Spork", 3, "no Item has the id 'Spork'")]
    [InlineData("items:\n  Sword:\n    like: Sword", 3, "'Sword' is like itself")]
    [InlineData("items:\n  Sword:\n  Sword:", 3, "Duplicate key")]
    [InlineData("items:\n  Sword:\n    title: 'open\n", 3, "quoted scalar")]
    [InlineData("items:\n  Sword:\nitmes:", 3, "unknown section 'itmes'; did you mean 'items'?")]
    [InlineData("skills:\n  Zap:\n    kind: Item", 3, "'kind' must be one of")]
    [InlineData("playerCharacters:\n  Wolf:\nmonsterCharacters:\n  Wolf:", 4, "same data id as 'Wolf' at 1.yaml:2")]
    public void A_mistake_is_reported_with_its_file_and_line(string yaml, int line, string message)
    {
        // Exactly one error is allowed, so a mistake that set off further complaints would fail
        // here too.
        var error = Assert.Single(ErrorsOf(yaml));

        Assert.Equal(("1.yaml", line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The same text is loaded twice, as 1.yaml and as 2.yaml. The second copy is the one reported,
    /// and its message must lead back to the first.
    /// </summary>
    [Theory]
    [InlineData("items:\n  Sword:", "duplicate id 'Sword', first used at 1.yaml:2")]
    [InlineData("game:\n  startGold: 1", "'startGold' is already set at 1.yaml:2")]
    [InlineData("languages:\n  ENG: {HELLO: Hello}", "'HELLO' already has a text in ENG at 1.yaml:2")]
    public void What_two_files_both_define_names_both_places(string yaml, string message) =>
        Assert.Equal([new ContentError("2.yaml", 2, message)], ErrorsOf(yaml, yaml));

    [Fact]
    public void Every_mistake_is_reported_once_and_in_order()
    {
        var errors = ErrorsOf("items:\n  A: {weight: x}\n  B: {like: A}\n  C: {colour: red}",
            "quests:\n  Q: {rewardItems: {D: 1}}");

        Assert.Equal([("1.yaml", 2L), ("1.yaml", 4L), ("2.yaml", 2L)], errors.Select(error => (error.File, error.Line)));
    }

    [Fact]
    public void References_may_cross_files_and_form_cycles()
    {
        // Ask names a dialog that comes only with the second file, and Answer names Ask in return,
        // so neither order of reading could resolve both at once.
        var content = Load("dialogs:\n  Ask: {menus: [{dialog: Answer}]}", "dialogs:\n  Answer: {menus: [{dialog: Ask}]}");

        var ask = content.Definition<NpcDialog>("Ask");
        // Following the cycle round must lead to the very same object, not to an equal copy.
        Assert.Same(ask, ask.menus[0].dialog!.menus[0].dialog);
    }

    [Fact]
    public void Short_forms_fill_the_fields_they_stand_for()
    {
        var content = Load("""
            languages: {CN: }
            damageElements: {Fire: }
            items:
              Torch:
                title: {ENG: Torch, CN: 火把}
                damageAmount: {Fire: 8..12 + 1..2/level}
                increaseStats: {criRate: 35%, hp: 10 - 2/level}
            quests:
              Light: {tasks: [{collect: {Torch: 3}}]}
            """);

        var torch = content.Definition<Item>("Torch");
        var task = Assert.Single(content.Definition<Quest>("Light").tasks);
        Assert.Equal(["Torch", "火把"], torch.titles.Select(text => text.value));
        // Growth counts from level 1, so level 3 adds two steps: 8 + 2 * 1 = 10 and 12 + 2 * 2 =
        // 16.
        Assert.Equal(("Fire", new MinMaxFloat(10, 16)),
            (torch.damageAmount.damageElement!.Id, torch.damageAmount.amount.GetAmount(3)));
        // A percentage is read as a fraction, 35% as 0.35, and growth may be negative: 10 - 2 * 2
        // = 6 at level 3.
        Assert.Equal((0.35f, 6f), (torch.increaseStats.GetCharacterStats(3).criRate, torch.increaseStats.GetCharacterStats(3)
            .hp));
        // The key "collect" alone settles the type of the task, and its one pair gives the item
        // and the amount.
        Assert.Equal((QuestTaskType.CollectItem, torch, 3), (task.taskType, task.itemAmount.item, task.itemAmount.amount));
    }

    [Fact]
    public void Growth_may_be_written_for_the_level_where_it_is_first_met()
    {
        var wolf = Load("""
            monsterCharacters:
              Wolf: {stats: {hp: 50 + 20/level from 3}, damageAmount: 20..26 + 3/level from 5}
            """).Definition<MonsterCharacter>("Wolf");

        // The written 50 holds at level 3, and levels below it are reckoned backwards: 50 - 2 * 20
        // = 10 at level 1, 50 + 2 * 20 = 90 at level 5.
        Assert.Equal((10f, 50f, 90f), (wolf.stats.GetCharacterStats(1).hp, wolf.stats.GetCharacterStats(3).hp,
            wolf.stats.GetCharacterStats(5).hp));
        // The same for both ends of a range: level 1 is four steps below level 5, so 20 - 4 * 3 =
        // 8 and 26 - 4 * 3 = 14.
        Assert.Equal((new MinMaxFloat(8, 14), new MinMaxFloat(20, 26)),
            (wolf.damageAmount.amount.GetAmount(1), wolf.damageAmount.amount.GetAmount(5)));
    }

    [Fact]
    public void A_definition_like_another_changes_only_what_it_names()
    {
        var content = Load("""
            items:
              Small: {weight: 2, buff: {duration: 4, recoveryHp: 10}}
              Large: {like: Small, buff: {recoveryHp: 50}}
            """);

        // Large keeps the weight of 2 and also the buff's duration of 4, although it writes a buff
        // of its own: nested records are merged field by field, not replaced whole. Small must
        // still have its 10, so the change may not reach back into it.
        Assert.Equal(
            [(2f, 4f, 10), (2f, 4f, 50)],
            content.Definitions<Item>().Select(item =>
                (item.weight, item.buff.duration.baseAmount, item.buff.recoveryHp.baseAmount)));
    }

    [Fact]
    public void Parts_of_a_list_are_spliced_into_it()
    {
        var content = Load("""
            anchors: [&usual {Pelt: 50%, Fang: {amount: 2}}]
            items: {Pelt: , Fang: , Gem: }
            monsterCharacters:
              Wolf: {randomItems: [*usual, [{item: Gem, dropRate: 1}]]}
            """);

        // Both parts end up in one flat list, in the order written. Pelt gives only a rate and
        // keeps an amount of 1; Fang gives only an amount and keeps a rate of 0.1.
        Assert.Equal(
            [("Pelt", 1, 0.5f), ("Fang", 2, 0.1f), ("Gem", 1, 1f)],
            content.Definition<MonsterCharacter>("Wolf")
                .randomItems.Select(drop => (drop.item!.Id, (int)drop.amount, drop.dropRate)));
    }

    [Fact]
    public void A_skill_that_shows_cast_effects_is_given_a_cast_if_it_has_none()
    {
        // Glow is added as a template so that the skills' cast effects have something to refer to.
        var catalogue = GameContent.Load([new ContentFile("1.yaml", """
            skills:
              Flash: {skillCastEffects: Glow}
              Charge: {skillCastEffects: Glow, castDuration: 0.8}
              Shove:
            """)], recipes => recipes.AddTemplate<GameEffect>("Glow", root => root.Add<GameEffect>())).Catalogue;

        // Flash shows effects but names no cast, so it gets 0.001; Charge keeps its own 0.8; Shove
        // shows none and stays at 0.
        Assert.Equal([0.001f, 0.8f, 0f], catalogue.Definitions<BaseSkill>().Select(skill => skill.GetCastDuration(1)));
    }

    private static Catalogue Load(params string[] texts) =>
        GameContent.Load(texts.Select((text, index) => new ContentFile($"{index + 1}.yaml", text))).Catalogue;

    /// <summary>
    /// Fails if the texts load without a mistake, so it is only for content that must be refused.
    /// </summary>
    private static IReadOnlyList<ContentError> ErrorsOf(params string[] texts) =>
        Assert.Throws<ContentException>(() => Load(texts)).Errors;
}
