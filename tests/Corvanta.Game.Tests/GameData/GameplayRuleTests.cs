/*
 * Checks the sums of SimpleGameplayRule for hits, damage, recovery, experience, gold and
 * durability by calling the rule directly. Tests that need special stats or gear write them into
 * Defs before play starts, then adjust the live Hero and ask the rule. The wolf is the opponent,
 * and in two tests also the non-hero that must neither drain nor earn.
 */
namespace Corvanta.Tests;

public class GameplayRuleTests : PlayTest
{
    private const float Tolerance = 0.0001f;

    // The game itself plays by the steady rule, so nothing changes between setting a character up and asking this one.
    private readonly SimpleGameplayRule rule = new();

    /// <summary>
    /// Returned by reference, so that an assignment changes the knight's definition itself and not
    /// a copy.
    /// </summary>
    private ref CharacterStats HeroStats => ref Defs.Knight.stats.baseStats;

    /// <summary>
    /// The rows fit accuracy / (accuracy + evasion) times hero level / (hero level + 1): 90/100 ×
    /// 9/10 = 0.81. Equal stats at level 1 would give 0.25 and are raised to 0.7, level 500 is held
    /// at 0.99, and an accuracy of 0 leaves just the level share.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, 0.7f)]
    [InlineData(0, 10, 30, 30 / 31f)]
    [InlineData(90, 10, 9, 0.81f)]
    [InlineData(10, 0, 500, 0.99f)]
    public void The_chance_to_hit_weighs_accuracy_and_level_between_its_bounds(
        float accuracy, float evasion, short level, float chance)
    {
        (HeroStats.accuracy, Defs.Wolf.stats.baseStats.evasion) = (accuracy, evasion);
        var wolf = PlayAgainstWolf();
        Hero.Level = level;

        Assert.Equal(chance, rule.GetHitChance(Hero, wolf), Tolerance);
    }

    /// <summary>
    /// Critical damage uses the raw rate, so 2 turns 100 into 200, while a block uses the bounded
    /// one: 100 × (1 − 0.95) = 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f, 0, 95)]
    [InlineData(0.5f, 0.5f, 50, 50)]
    [InlineData(2, 0.95f, 200, 5)]
    public void Criticals_and_blocks_are_never_impossible_nor_certain(float rate, float chance, float critical, float blocked)
    {
        HeroStats = HeroStats with { criRate = rate, criDmgRate = rate, blockRate = rate, blockDmgRate = rate };
        var wolf = PlayAgainstWolf();

        // The attacker comes first, so the two swap places for blocks to make the hero's stats
        // count both times.
        Assert.Equal((chance, chance), (rule.GetCriticalChance(Hero, wolf), rule.GetBlockChance(wolf, Hero)));
        Assert.Equal(critical, rule.GetCriticalDamage(Hero, wolf, 100), Tolerance);
        Assert.Equal(blocked, rule.GetBlockDamage(wolf, Hero, 100), Tolerance);
    }

    /// <summary>
    /// Armor scales what resistance leaves by 100 / (100 + armor): 0.3 is capped at 0.2, and 80 ×
    /// 0.5 = 40. Negative armor at most doubles the damage, which also covers -100, where the
    /// divisor would be zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0.1f, 0, 90)]
    [InlineData(0.3f, 100, 40)]
    [InlineData(-0.5f, 50, 100)]
    [InlineData(0, -50, 200)]
    [InlineData(0, -100, 200)]
    [InlineData(0, -300, 200)]
    public void Resistance_up_to_its_cap_and_then_armor_reduce_their_own_element(float resistance, float armor, float damage)
    {
        Defs.Fire.maxResistanceAmount = 0.2f;
        Defs.Knight.resistances = [new() { damageElement = Defs.Fire, amount = new(resistance) }];
        Defs.Knight.armors = [new() { damageElement = Defs.Fire, amount = new(armor) }];
        Play();

        Assert.Equal(damage, rule.GetDamageReducedByResistance(Hero, 100, Defs.Fire), Tolerance);
        Assert.Equal(100, rule.GetDamageReducedByResistance(Hero, 100, null));
    }

    /// <summary>
    /// At 40 the hero still recovers; 39 stops that recovery and drains 7.5, and both drains add up
    /// to 15.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 7.5f, 2.5f, 0)]
    [InlineData(39, 40, 0, 2.5f, 7.5f)]
    [InlineData(40, 39, 7.5f, 0, 7.5f)]
    [InlineData(0, 0, 0, 0, 15)]
    public void Hunger_stops_healing_thirst_stops_mana_and_each_hurts_only_a_hero(
        int food, int water, float hp, float mp, float drain)
    {
        var wolf = PlayAgainstWolf();
        (Hero.CurrentFood, Hero.CurrentWater) = (food, water);

        Assert.Equal((hp, mp), (rule.GetRecoveryHpPerSeconds(Hero), rule.GetRecoveryMpPerSeconds(Hero)));
        Assert.Equal((drain, 0), (rule.GetDecreasingHpPerSeconds(Hero), rule.GetDecreasingHpPerSeconds(wolf)));
    }

    /// <summary>
    /// 199 × 0.5 = 99.5 rounds up to 100, just enough for level 2. Reaching level 4 takes 700 and
    /// level 5 another 800, so 2000 leaves 500.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 1, 99)]
    [InlineData(199, 0.5f, 2, 0)]
    [InlineData(750, 1, 4, 50)]
    [InlineData(2000, 1, 5, 500)]
    public void Experience_rounds_up_and_pays_for_every_level_it_covers(int exp, float multiplier, int level, int expLeft)
    {
        var wolf = PlayAgainstWolf();

        Assert.Equal(level > 1, rule.RewardExp(Hero, new Reward { exp = exp }, multiplier, RewardGivenType.Quest));
        Assert.Equal((level, expLeft, 5 * (level - 1), level - 1), (Hero.Level, Hero.Exp, Hero.StatPoint, Hero.SkillPoint));
        Assert.False(rule.RewardExp(wolf, new Reward { exp = exp }, multiplier, RewardGivenType.Quest));
    }

    /// <summary>
    /// In the last row the price exceeds an int and would wrap to -131072, which a purse of 1000
    /// would seem to cover.
    /// </summary>
    [Theory]
    [InlineData(100, 10, true)]
    [InlineData(100, 11, false)]
    [InlineData(100, 0, false)]
    [InlineData(100, -5, false)]
    [InlineData(131072, 32767, false)]
    public void A_purchase_is_affordable_only_for_a_real_amount_whose_whole_price_is_covered(
        int price, short amount, bool affordable)
    {
        var hero = NewHero();
        hero.Gold = 1000;

        Assert.Equal(affordable, rule.CurrenciesEnoughToBuyItem(hero, new NpcSellItem { sellPrice = price }, amount));
    }

    [Fact]
    public void Income_stops_at_the_largest_purse()
    {
        Play();
        Hero.Gold = int.MaxValue - 10;
        rule.IncreaseCurrenciesWhenSellItem(Hero, Defs.Sword, 1);
        Assert.Equal(int.MaxValue, Hero.Gold);

        rule.RewardCurrencies(Hero, new Reward { gold = 500_000_000 }, 1, RewardGivenType.Quest);
        Assert.Equal(int.MaxValue, Hero.Gold);
    }

    /// <summary>
    /// One normal hit uses up the whole 0.1. A broken helmet stays worn at 0 unless it is to be
    /// destroyed; null means nothing is worn.
    /// </summary>
    [Theory]
    [InlineData(CombatAmountType.Miss, true, 0.1f)]
    [InlineData(CombatAmountType.NormalDamage, false, 0f)]
    [InlineData(CombatAmountType.NormalDamage, true, null)]
    public void A_hit_wears_armor_down_and_destroys_only_what_breaks_for_good(CombatAmountType hit, bool destroys, float? left)
    {
        (Defs.Helmet.maxDurability, Defs.Helmet.destroyIfBroken) = (0.1f, destroys);
        var wolf = PlayAgainstWolf();
        Equip(Defs.Helmet);

        rule.OnCharacterReceivedDamage(wolf, Hero, hit, 1);
        Assert.Equal(left, Hero.EquipItems.SingleOrDefault()?.durability);
    }

    private MonsterCharacterEntity PlayAgainstWolf()
    {
        Play();
        return SpawnDummy(Ahead(2));
    }
}
