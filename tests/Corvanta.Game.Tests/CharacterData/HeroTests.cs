/*
 * Covers the rules of a single hero without a network: creation, validation of loaded data,
 * spending and refunding points, quest progress and skill use. The tests change the sample
 * definitions or the hero first and then call one rule, mostly through extension methods on the
 * character data. Where a cost is involved, they also check that a refused action takes nothing.
 */
namespace Corvanta.Tests;

public class HeroTests : GameTest
{
    [Fact]
    public void A_new_hero_wears_the_class_gear_and_starts_at_full_health_on_its_map()
    {
        Defs.Helmet.increaseStats = new() { baseStats = new() { hp = 9.9f } };
        (Defs.Knight.rightHandEquipItem, Defs.Knight.armorItems) = (Defs.Sword, [null, Defs.Helmet]);
        // A maximum stack of 0 means that the item does not stack, so two pieces of ore must take
        // two places.
        Defs.Ore.maxStack = 0;
        // With stacks of 10, the 25 potions become 10, 10 and 5, the entry without an item is
        // skipped, and the ore adds 1 and 1. The null among the armor items above must be skipped
        // as well.
        Game.startItems =
            [new() { item = Defs.Potion, amount = 25 }, new() { amount = 3 }, new() { item = Defs.Ore, amount = 2 }];

        var hero = NewHero();

        Assert.Equal((1, 159, 50), (hero.Level, hero.CurrentHp, hero.CurrentMp));
        Assert.Equal((Defs.Sword, 100), (hero.EquipWeapons.GetRightHandWeaponItem(), hero.EquipWeapons.rightHand.durability));
        Assert.Equal([10, 10, 5, 1, 1], hero.NonEquipItems.Select(stack => (int)stack.amount));
        Assert.Equal([Defs.Slash, Defs.Toughness], hero.Skills.Select(skill => skill.GetSkill()));
        Assert.Equal(("Map001", Defs.Meadow.startPosition), (hero.RespawnMapName, hero.CurrentPosition));
    }

    [Fact]
    public void Validation_refunds_stale_points_and_stows_what_cannot_be_worn()
    {
        var foreignSkill = Register(new Skill { name = "Foreign" });
        var hero = NewHero();
        // The first Wisdom entry is a duplicate and 404 matches no attribute, so their 3 + 2
        // points are refunded. The later Wisdom entry with 1 stays, and Strength is added with 0.
        hero.Attributes =
        [
            CharacterAttribute.Create(Defs.Wisdom, 3),
            new() { dataId = 404, amount = 2 },
            CharacterAttribute.Create(Defs.Wisdom, 1),
        ];
        // The knight does not have the foreign skill, so its 4 levels come back as skill points,
        // Slash keeps its 2 and Toughness is added at 0.
        hero.Skills = [CharacterSkill.Create(foreignSkill, 4), CharacterSkill.Create(Defs.Slash, 2)];
        // A potion cannot be held and ore cannot be worn, so both must move to the bag. The shield
        // and the helmet are in fitting places and stay.
        hero.EquipWeapons = new() { rightHand = Stack(Defs.Potion), leftHand = Stack(Defs.Shield) };
        hero.EquipItems = [Stack(Defs.Ore), Stack(Defs.Helmet)];

        hero.ValidateCharacterData();

        Assert.Equal((5, 4), (hero.StatPoint, hero.SkillPoint));
        Assert.Equal([(Defs.Wisdom, 1), (Defs.Strength, 0)],
            hero.Attributes.Select(each => (each.GetAttribute(), (int)each.amount)));
        Assert.Equal([2, 0], hero.Skills.Select(skill => (int)skill.level));
        Assert.Equal([Defs.Potion, Defs.Ore], hero.NonEquipItems.Select(stack => stack.GetItem()));
        Assert.True(hero.EquipWeapons.IsEmptyRightHandSlot() && hero.EquipWeapons.NotEmptyLeftHandSlot());
        Assert.Single(hero.EquipItems);
    }

    /// <summary>
    /// An itemIndex of -1 pays with points, and one of 0 or more pays with the item at that place
    /// in the bag. One point covers the whole amount, 10 in the first case, which is also the most
    /// that Wisdom may reach. Index 3 points past the only item and is refused without a message.
    /// </summary>
    [Theory]
    [InlineData(1, 10, -1, true, GameMessage.Type.None)]
    [InlineData(1, 11, -1, false, GameMessage.Type.AttributeReachedMaxAmount)]
    [InlineData(0, 1, -1, false, GameMessage.Type.NotEnoughStatPoint)]
    [InlineData(0, 1, 0, true, GameMessage.Type.None)]
    [InlineData(0, 11, 0, false, GameMessage.Type.AttributeReachedMaxAmount)]
    [InlineData(1, 1, 3, false, GameMessage.Type.None)]
    public void An_attribute_rises_only_when_allowed_and_paid_for(
        short points, short amount, int itemIndex, bool rises, GameMessage.Type message)
    {
        var hero = NewHero(Stack(Defs.Potion));
        hero.StatPoint = points;

        Assert.Equal((rises, message), (hero.AddAttribute(out var answer, Defs.Wisdom.DataId, amount, itemIndex), answer));
        Assert.Equal(rises ? amount : 0, hero.GetAttributes()[Defs.Wisdom]);
        // The potion is used up only when it paid for a rise; a refusal leaves it in the bag.
        Assert.Equal(rises && itemIndex >= 0 ? 0 : 1, hero.NonEquipItems.Count);
    }

    [Fact]
    public void A_reset_refunds_every_level_once_it_is_paid_for()
    {
        var hero = NewHero(Stack(Defs.Potion));
        hero.SkillPoint = 1;
        hero.Skills = [CharacterSkill.Create(Defs.Slash, 3), CharacterSkill.Create(Defs.Toughness, 2)];

        // The bag holds one item, at index 0, so index 1 cannot pay. Had this refused call
        // refunded anything, the total below would be wrong: 1 point held plus 3 and 2 levels
        // makes 6.
        Assert.False(hero.ResetSkills(itemIndex: 1));
        Assert.True(hero.ResetSkills(itemIndex: 0));

        Assert.Equal((6, 0, 0), (hero.SkillPoint, hero.Skills.Count, hero.NonEquipItems.Count));
    }

    [Fact]
    public void A_quest_counts_only_its_own_monsters_and_what_is_carried()
    {
        var hero = NewHero(Stack(Defs.Ore, 2));
        var quest = CharacterQuest.Create(Defs.Hunt);

        // The knight is not a target of this quest, so the kills are rejected and the count below
        // starts from the wolves alone.
        Assert.False(quest.AddKillMonster(Defs.Knight.DataId, 5));
        Assert.True(quest.AddKillMonster(Defs.Wolf.DataId, 3));
        Assert.Equal((3, true), (quest.GetProgress(hero, 0, out var isComplete), isComplete));
        // The hunting task is done, but the hero carries only 2 ore; the third piece completes the
        // quest.
        Assert.False(quest.IsAllTasksDone(hero));

        hero.IncreaseItems(Stack(Defs.Ore));
        Assert.True(quest.IsAllTasksDone(hero));
    }

    /// <summary>
    /// With 10 mana the skill takes it all, while 9 is too little and stays untouched. The cooldown
    /// of 3 starts in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(9, 9)]
    public void Using_a_skill_starts_its_cooldown_and_takes_the_mana_if_there_is_enough(int mana, int manaLeft)
    {
        var hero = new PlayerCharacterData { CurrentMp = mana };
        var usage = CharacterSkillUsage.Create(SkillUsageType.Skill, Defs.Slash.DataId);

        usage.Use(hero, 1);

        Assert.Equal((3, manaLeft), (usage.coolDownRemainsDuration, hero.CurrentMp));
    }
}
