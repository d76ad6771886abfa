/*
 * Casts one skill, Smite, at a wolf that stands still in front of the hero and reads health, mana
 * and messages at chosen moments. The constructor teaches Smite before play starts, and some tests
 * alter its fields for their own case. Its numbers set the timing: a cast of 1 second, a cooldown
 * of 4, a cost of 20 mana and 12 damage, which takes the wolf from 30 to 18.
 */
namespace Corvanta.Tests;

/// <summary>Casting, interruption, cooldowns, and skills that come from items.</summary>
public sealed class SkillTests : PlayTest
{
    private readonly Skill smite;

    public SkillTests() => smite = Teach(Named("Smite", new Skill
    {
        skillType = SkillType.Active,
        skillAttackType = Skill.SkillAttackType.Normal,
        damageInfo = new() { hitDistance = 3, hitFov = 90 },
        damageAmount = Damage(12),
        castDuration = new(1),
        canBeInterruptedWhileCasting = true,
        consumeMp = new(20),
        coolDownDuration = new(4),
    }));

    [Fact]
    public void ASkillCostsManaLandsAfterItsCastAndThenCoolsDown()
    {
        Play();
        var wolf = SpawnDummy(Ahead(2));

        Assert.True(Hero.RequestUseSkill(smite.DataId, false, Ahead(2)));
        // The cast is over and the mana is spent, but the blow has not landed yet.
        StepSeconds(1.4f);
        Assert.Equal((30, 30), (wolf.CurrentHp, Hero.CurrentMp));
        StepUntil(Hero.CanDoActions);
        Assert.Equal(18, wolf.CurrentHp);

        Assert.False(Hero.RequestUseSkill(smite.DataId, false, Ahead(2)));
        StepSeconds(3);
        Use(smite, Ahead(2));
        StepSeconds(3);
        // Two casts have taken the mana from 50 to 10, so this request fails for lack of mana,
        // where the earlier one failed on the cooldown.
        Assert.False(Hero.RequestUseSkill(smite.DataId, false, Ahead(2)));
        Assert.Equal([GameMessage.Type.SkillIsCoolingDown, GameMessage.Type.NotEnoughMp], Messages);
    }

    /// <summary>
    /// The last row hits at 1.2 seconds, after the cast of 1 second, when even an interruptible
    /// skill goes through.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, true)]
    [InlineData(false, 0.5f, false)]
    [InlineData(true, 1.2f, false)]
    public void AHitInterruptsOnlyWhileAnInterruptibleCastRuns(bool isInterruptible, float hitAt, bool isInterrupted)
    {
        smite.canBeInterruptedWhileCasting = isInterruptible;
        Play();
        var wolf = SpawnDummy(Ahead(2));

        Hero.RequestUseSkill(smite.DataId, false, Ahead(2));
        StepSeconds(hitAt);
        Hurt(Hero, 1, wolf);
        Settle();
        Assert.Equal(isInterrupted, Hero.IsCastingSkillInterrupted);

        StepSeconds(2);
        Assert.Equal(isInterrupted ? 30 : 18, wolf.CurrentHp);
        Assert.True(Hero.CanDoActions());
    }

    [Fact]
    public void ASkillItemIsUsedUpOnlyWhenItsSkillIsAccepted()
    {
        var scroll = Register(Named("Scroll",
            new Item { itemType = ItemType.Skill, maxStack = 5, skillLevel = new() { skill = smite, level = 1 } }));
        Play(Stack(scroll, 2));
        var wolf = SpawnDummy(Ahead(2));

        // The second request arrives during the cooldown. It must cost neither a scroll nor a
        // second blow, so one scroll and 18 health remain.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Past the client's own check, as the second request of a lagging player would be.
            Hero.CallNetFunction("NetFuncUseSkillItem", DeliveryMethod.ReliableOrdered, FunctionReceivers.Server,
                BagIndex(scroll), false, Ahead(2));
            StepUntil(Hero.CanDoActions);
        }

        Assert.Equal((1, 18), (Carried(scroll), wolf.CurrentHp));
    }

    [Fact]
    public void DeathEndsACastAndLeavesTheRespawnedHeroFree()
    {
        Play();
        var wolf = SpawnDummy(Ahead(2));
        // With interruption switched off, it must be the death that ends the cast, not the hit.
        smite.canBeInterruptedWhileCasting = false;

        Hero.RequestUseSkill(smite.DataId, false, Ahead(2));
        StepSeconds(0.5f);
        Hurt(Hero, 1000, wolf);
        Settle();
        Hero.RequestRespawn();
        Settle();

        Assert.True(Hero.CanDoActions());
        // Outlasts the half second of cast that was left, so a surviving cast would have hurt the
        // wolf.
        StepSeconds(2);
        Assert.Equal(30, wolf.CurrentHp);
    }
}
