/*
 * Checks the rules of skills: when one may be learned, when it may be used, whom its buff reaches
 * and how its damage adds up. The two refusal tests begin with every condition under test unmet
 * and meet them one at a time, so they also fix the order in which the conditions are checked. The
 * other two apply a skill or ask for its damage directly, without CanUse.
 */
using static Corvanta.GameMessage.Type;
using static Corvanta.Skill.SkillBuffType;

namespace Corvanta.Tests;

public class SkillRuleTests : PlayTest
{
    [Fact]
    public void Learning_is_refused_for_the_first_requirement_that_is_not_met()
    {
        var hero = NewHero();
        // All three requirements are unmet at the start. The level needed is 2 for the first skill
        // level and 1 more for each after it.
        Defs.Slash.requirement = new()
        {
            attributeAmounts = [new() { attribute = Defs.Strength, amount = 11 }],
            skillLevels = [new() { skill = Defs.Toughness, level = 1 }],
            characterLevel = new(2, 1),
        };

        Assert.Equal(NotEnoughAttributeAmounts, Refusal(from: 0));
        // One point meets a requirement of 11, so the check counts the strength that the hero has
        // besides the points put into it.
        hero.Attributes[hero.IndexOfAttribute(Defs.Strength.DataId)].amount = 1;
        Assert.Equal(NotEnoughSkillLevels, Refusal(from: 0));
        hero.Skills[hero.IndexOfSkill(Defs.Toughness.DataId)].level = 1;
        Assert.Equal(NotEnoughLevel, Refusal(from: 0));
        hero.Level = 2;
        // At level 2 the first skill level lacks only a point, while the second needs character
        // level 2 + 1 = 3 and is refused for that before the points are looked at.
        Assert.Equal((NotEnoughSkillPoint, NotEnoughLevel), (Refusal(from: 0), Refusal(from: 1)));
        (hero.Level, hero.SkillPoint) = (9, 1);
        // Going from 5 is past the top even with level and points to spare; going from 4 needs
        // level 2 + 4 = 6 and is the last raise allowed.
        Assert.Equal(SkillReachedMaxLevel, Refusal(from: 5));
        Assert.True(Defs.Slash.CanLevelUp(hero, 4, out _));
        // Being registered is not enough: this skill has no requirement of its own, and the hero
        // still cannot learn it.
        Assert.False(Register(Named("Foreign", new Skill())).CanLevelUp(hero, 0, out _));

        GameMessage.Type? Refusal(short from) => Defs.Slash.CanLevelUp(hero, from, out var refusal) ? null : refusal;
    }

    [Fact]
    public void Use_is_refused_without_the_learning_weapon_mana_or_target()
    {
        var volley = Teach(Named("Volley", new Skill
        {
            skillAttackType = Skill.SkillAttackType.BasedOnWeapon,
            skillBuffType = BuffToTarget,
            availableWeapons = [Defs.Bow.WeaponType],
            consumeMp = new(10),
        }));
        Play();

        Assert.Equal(SkillIsNotLearned, Refusal(Defs.Slash));
        Assert.Equal(CannotUseSkillByCurrentWeapon, Refusal(volley));
        Equip(Defs.Bow);
        Hero.CurrentMp = 9;
        Assert.Equal(NotEnoughMp, Refusal(volley));
        Hero.CurrentMp = 10;
        Assert.Equal(NoSkillTarget, Refusal(volley));
        // The dummy stands 16 ahead, which is too far; moving the hero 2 towards it leaves 14,
        // which is in reach.
        Hero.SetTargetEntity(SpawnDummy(Ahead(16)));
        Assert.Equal(CharacterIsTooFar, Refusal(volley));
        MoveHero(Ahead(2));
        Assert.Null(Refusal(volley));
        // Use through an item waives the learning, which is what refused Slash above, but it does
        // not make every skill usable.
        Assert.True(Defs.Slash.CanUse(Hero, 1, false, out _, isItem: true));
        Assert.False(Defs.Toughness.CanUse(Hero, 1, false, out _, isItem: true));

        static GameMessage.Type? Refusal(BaseSkill skill) => skill.CanUse(Hero, 1, false, out var refusal) ? null : refusal;
    }

    /// <summary>
    /// Two casts of a plain buff leave one copy, not two, while a second cast of a toggle takes the
    /// first one off.
    /// </summary>
    [Theory]
    [InlineData(BuffToUser, 2, "user")]
    [InlineData(BuffToNearbyAllies, 1, "user kin")]
    [InlineData(BuffToNearbyCharacters, 1, "user kin stranger")]
    [InlineData(BuffToTarget, 1, "far")]
    [InlineData(Skill.SkillBuffType.Toggle, 1, "user")]
    [InlineData(Skill.SkillBuffType.Toggle, 2, "")]
    public void A_buff_reaches_those_that_its_kind_names(Skill.SkillBuffType kind, int casts, string receivers)
    {
        var howl = Named("Howl", new Skill { skillBuffType = kind, buffDistance = new(4), buff = new() { duration = new(9) } });
        // Its own allyId keeps the boar from being kin to the user, yet it is no enemy either,
        // which tells the two nearby kinds apart.
        var boar = Register(Named("Boar", new MonsterCharacter { stats = Defs.Wolf.stats, allyId = 7 }));
        Register(howl);
        Play();
        // Distances count from the user at 2: kin is 1 away, the hero and the stranger are 2 away,
        // and far is 7 away, outside the buff's 4. A targeted buff reaches far all the same.
        var (user, far) = (SpawnDummy(Ahead(2)), SpawnDummy(Ahead(9)));
        (string Name, BaseCharacterEntity Entity)[] present =
        [
            ("user", user), ("kin", SpawnDummy(Ahead(3))), ("far", far), ("enemy", Hero),
            ("stranger", Spawn(SampleEntities.Monster(boar, thinks: false), Ahead(4))),
        ];
        user.SetTargetEntity(far);

        for (var cast = 0; cast < casts; cast++)
            howl.ApplySkill(user, 1, false, null, 0, [], default);

        // Exactly one buff is asked for, so a buff that stacked would drop its owner from the
        // list. The names come in the order of the array above.
        Assert.Equal(receivers, string.Join(' ', present.Where(x => x.Entity.Buffs.Count == 1).Select(x => x.Name)));
    }

    /// <summary>
    /// Normal takes 7, plus 2 for each of the hero's 10 strength, plus the extra 3. BasedOnWeapon
    /// puts the sword's 10 in place of the first two. Both add half of the sword's 10 as fire, and
    /// the potion's 1.
    /// </summary>
    [Theory]
    [InlineData(Skill.SkillAttackType.None, 0, 0)]
    [InlineData(Skill.SkillAttackType.Normal, 7 + 20 + 3, 5 + 1)]
    [InlineData(Skill.SkillAttackType.BasedOnWeapon, 10 + 3, 5 + 1)]
    public void An_attack_sums_its_base_its_share_of_the_weapon_its_extras_and_the_users_buffs(
        Skill.SkillAttackType kind, float plain, float fire)
    {
        // The potion's damage is fire, so the buff's share shows up apart from the plain damage.
        Defs.Potion.buff.increaseDamages = [Damage(1) with { damageElement = Defs.Fire }];
        var hero = NewHero();
        hero.EquipWeapons = new() { rightHand = Stack(Defs.Sword) };
        hero.Buffs.Add(CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId));
        var strike = new Skill
        {
            skillAttackType = kind,
            damageAmount = Damage(7),
            effectivenessAttributes = [new() { attribute = Defs.Strength, effectiveness = 2 }],
            weaponDamageInflictions = [new() { damageElement = Defs.Fire, rate = new(0.5f) }],
            additionalDamageAmounts = [Damage(3)],
            increaseDamageAmountsWithBuffs = true,
        };

        var damages = strike.GetAttackDamages(hero, 1, false);

        Assert.Equal(new(plain, plain), damages.GetValueOrDefault(Game.DefaultDamageElement));
        Assert.Equal(new(fire, fire), damages.GetValueOrDefault(Defs.Fire));
    }
}
