/*
 * Checks harvesting from the blow to the yield: which weapon works, how damage becomes items and
 * experience, and how a used-up vein returns. The constructor builds a vein that answers only to
 * the sword, and the tests place it either through a spawn area or directly.
 */
namespace Corvanta.Tests;

/// <summary>Trees and veins: the right tool, the yield, and growing back.</summary>
public sealed class HarvestTests : PlayTest
{
    private readonly ItemDropByWeight yield;
    private readonly Harvestable vein;

    public HarvestTests()
    {
        // A fixed 25, doubled by the effectiveness of 2, takes 50 health a blow. At 0.1 ore and 1
        // experience for each point, that gives 5 ore and 50 experience.
        Defs.Sword.harvestDamageAmount = new(new MinMaxFloat(25, 25));
        yield = new() { item = Defs.Ore, amountPerDamage = 0.1f, randomWeight = 1 };
        vein = Named("Vein", new Harvestable
        {
            expPerDamage = 1,
            harvestEffectivenesses = [new() { weaponType = Defs.Sword.weaponType, damageEffectiveness = 2, items = [yield] }],
        });
    }

    [Fact]
    public void OnlyTheRightToolHarvestsAndWhatIsUsedUpGrowsBack()
    {
        // With a radius of zero the vein stands exactly at the area's position, where the blows
        // are aimed.
        Furnish(() => new SceneObject("Hills").AddChild("Quarry", Ahead(10)).Add<HarvestableSpawnArea>(quarry =>
            (quarry.harvestableEntity, quarry.randomRadius) = (SampleEntities.Tree(vein), 0)));
        Play();
        var rock = Assert.Single(All<HarvestableEntity>());
        MoveHero(Ahead(9));

        // The bow is missing from the vein's list, so it neither hurts the vein nor yields ore.
        Equip(Defs.Bow);
        Attack(Ahead(10));
        Assert.Equal((100, 0), (rock.CurrentHp, Carried(Defs.Ore)));

        Equip(Defs.Sword);
        Attack(Ahead(10));
        Assert.Equal((50, 5, 50), (rock.CurrentHp, Carried(Defs.Ore), Hero.Exp));
        // The second blow takes the last 50 health; the vein must vanish before a full one
        // appears.
        Attack(Ahead(10));
        MoveHero(Vector3.Zero);
        StepUntil(() => All<HarvestableEntity>() is []);
        StepUntil(() => All<HarvestableEntity>() is [{ CurrentHp: 100 }]);
    }

    /// <summary>
    /// Each blow does 50 damage. At 0.001 that is 0.05 ore, too little to drop; at 0.1 it is 5; at
    /// 1000 it is 50,000, which is held at the largest short.
    /// </summary>
    [Theory]
    [InlineData(0, new short[0])]
    [InlineData(0.001f, new short[0])]
    [InlineData(0.1f, new short[] { 5 })]
    [InlineData(1000, new[] { short.MaxValue })]
    public void AYieldOnTheGroundIsNeverEmptyOrNegativeAndAnyoneMayTakeIt(float amountPerDamage, short[] dropped)
    {
        yield.amountPerDamage = amountPerDamage;
        Play();
        Equip(Defs.Sword);
        Spawn(SampleEntities.Tree(vein), Ahead(1)).collectType = HarvestableCollectType.DropToGround;

        Attack(Ahead(1));

        Assert.Equal(dropped, All<ItemDropEntity>().Select(drop => drop.dropData.amount));
        Assert.All(All<ItemDropEntity>(), drop => Assert.True(drop.IsAbleToLoot(Hero)));
    }
}
