/*
 * Follows the hero's health, food and experience over simulated time. Definitions and rules are
 * mostly adjusted before Play, and then time is stepped until a moment at which the expected value
 * is known. The hero starts with 150 health, so Hurt by 100 leaves 50, the base for the recovery
 * figures.
 */
namespace Corvanta.Tests;

/// <summary>Buffs, recovery, hunger, experience, death and respawn.</summary>
public sealed class VitalsTests : PlayTest
{
    [Fact]
    public void APotionHealsOverItsDurationAndOneTickMore()
    {
        Play(Stack(Defs.Potion, 2));
        Hurt(Hero, 100);

        Assert.True(Hero.RequestUseItem(BagIndex(Defs.Potion)));
        StepSeconds(2.5f);
        // About 25 of the healing has arrived by now. The end value near 106 includes the
        // additional tick, hence ranges instead of exact numbers.
        Assert.InRange(Hero.CurrentHp, 70, 80);
        StepUntil(() => Hero.Buffs.Count == 0);

        Assert.InRange(Hero.CurrentHp, 104, 108);
        Assert.Equal(1, Carried(Defs.Potion));
    }

    [Fact]
    public void ABuffChangesStatsWhileItLastsAndDoesNotStackWithItself()
    {
        var trance = Teach(Named("Trance", new Skill
        {
            skillType = SkillType.Active,
            skillBuffType = Skill.SkillBuffType.BuffToUser,
            buff = new() { duration = new(5), disallowAttack = true, increaseStats = new() { baseStats = new() { hp = 40 } } },
        }));
        Play();

        // The second use must not add to the first: 150 plus 40 is 190, while two stacked buffs
        // would give 230.
        Use(trance);
        Use(trance);
        Assert.Equal((190, false), (Hero.MaxHp, Hero.CanAttack()));
        StepSeconds(6);
        Assert.Equal((150, true), (Hero.MaxHp, Hero.CanAttack()));
    }

    [Fact]
    public void ABuffAreaReachesThoseWhoStandInIt()
    {
        var ground = Teach(Named("Ground", new SimpleAreaBuffSkill
        {
            areaBuffEntity = SampleEntities.Local<AreaBuffEntity>("Ground", radius: 2),
            buff = new() { recoveryHp = new(10) },
            areaDuration = new(2.5f),
            applyDuration = new(1),
        }));
        Play();
        Hurt(Hero, 100);

        Use(ground);
        StepSeconds(4);

        // An area that lasts 2.5 seconds and applies once a second heals twice: 50 + 2 * 10 = 70.
        Assert.Equal(70, Hero.CurrentHp);
    }

    [Fact]
    public void AFedHeroRecoversAndAHungryOneStarvesToDeath()
    {
        Rule.hpRecoveryRatePerSeconds = 0.1f;
        Play();
        Hurt(Hero, 100);
        StepSeconds(3);
        Assert.InRange(Hero.CurrentHp, 80, 100);
        // Health must be full before hunger begins, or the next wait would end at once on the old
        // wound.
        StepUntil(() => Hero.CurrentHp == 150);

        Rule.foodDecreasePerSeconds = 10;
        StepUntil(() => Hero.CurrentHp < 150);
        // Health starts to fall while some food is left, not when it reaches zero.
        Assert.InRange(Hero.CurrentFood, 10, 39);
        StepUntil(Hero.IsDead, 30);
    }

    [Fact]
    public void PoisonWithoutAnApplierKillsAndTheHeroRespawnsWholeAtTheRespawnPoint()
    {
        Defs.Potion.buff = new() { duration = new(2), damageOverTimes = [Damage(400)] };
        Defs.Meadow.respawnPosition = new(5, 0, 5);
        Play();
        var (deaths, respawns) = (0, 0);
        Hero.onDead += () => deaths++;
        Hero.onRespawn += () => respawns++;
        Hero.Exp = 50;
        Assert.False(Hero.RequestRespawn());

        // Applied directly, since this is how a buff gets no applier; the death it causes must
        // cope with null.
        Hero.ApplyBuff(Defs.Potion.DataId, BuffType.PotionBuff, 1, null);
        StepSeconds(4);
        // The damage of 400 exceeds the 150 health, yet health stops at 0, death is reported once
        // and 2 of the 50 experience are lost.
        Assert.Equal((1, 0, 48), (deaths, Hero.CurrentHp, Hero.Exp));
        Assert.Empty(Hero.Buffs);
        Assert.False(Hero.RequestAttack(false, Ahead(1)));

        Assert.True(Hero.RequestRespawn());
        StepSeconds(0.5f);
        Assert.Equal((1, 150), (respawns, Hero.CurrentHp));
        Assert.InRange(Vector3.Distance(Hero.Transform.Position, new(5, 0, 5)), 0, 0.2f);
    }

    [Fact]
    public void FallingOffTheMapKills()
    {
        Defs.Meadow.deadY = -5;
        Play();
        // Far outside the ground the hero falls until it is below deadY.
        MoveHero(new(500, 0, 0));
        StepUntil(Hero.IsDead);
    }

    [Fact]
    public void ExperienceStopsEvenAfterARewardHasJumpedPastTheCap()
    {
        Progress.MaxCharacterLevle = 2;
        Play();
        var levelUps = 0;
        Hero.onLevelUp += () => levelUps++;

        // One reward lifts the hero to level 3, past the cap of 2, with 10 experience over and a
        // single level-up event. The next reward must add nothing, so a test for equality with the
        // cap would not be enough.
        Hero.RewardExp(new Reward { exp = 310 }, 1, RewardGivenType.Quest);
        Hero.RewardExp(new Reward { exp = 1000 }, 1, RewardGivenType.Quest);
        Settle();

        Assert.Equal((3, 10, 1, 170), (Hero.Level, Hero.Exp, levelUps, Hero.MaxHp));
    }

    [Fact]
    public void ACharacterWithoutSpeedOrHitPointsHasSoundRates()
    {
        // Zero speed and zero maximum health would otherwise be divisors; the expected rates are 1
        // and 0, not NaN.
        Defs.Wolf.stats = default;
        Play();
        var wolf = SpawnDummy(Ahead(2));
        Assert.Equal((1, 0), (wolf.MoveAnimationSpeedMultiplier, wolf.HpRate));
    }
}
