/*
 * Moves the hero through portals and between maps and checks what arrives with it. The constructor
 * registers the cave before a test starts play, and tests reach it by a portal or by Travel. Two
 * tests give an object on the new map the id of one left behind, so that a stale timer would hit
 * the wrong object.
 */
namespace Corvanta.Tests;

/// <summary>Portals, and what must not follow the hero through them.</summary>
public sealed class PortalTests : PlayTest
{
    private readonly MapInfo cave;

    public PortalTests() => cave = HeadlessGame.AddMap(Named("Cave", new MapInfo { scene = new("Cave") }));

    [Fact]
    public void APortalThatAsksFirstWorksOnlyFromInsideIt()
    {
        Play();
        Spawn(SampleEntities.Portal(), Ahead(5)).position = Ahead(-20);
        Assert.False(Hero.RequestEnterWarp());

        MoveHero(Ahead(5));
        Assert.Equal(5, Hero.Transform.Position.Z, 0.1f);
        Assert.True(Hero.RequestEnterWarp());
        Step(5);

        Assert.Equal(-20, Hero.Transform.Position.Z, 0.1f);
        // The warp has put the hero at -20, away from the portal at 5, so a second request finds
        // none to enter.
        Assert.False(Hero.RequestEnterWarp());
    }

    [Fact]
    public void WalkingIntoAPortalTakesTheHeroAndItsBagToAnotherMap()
    {
        Play(Stack(Defs.Ore, 4));
        var portal = Spawn(SampleEntities.Portal(), Ahead(4));
        (portal.warpImmediatelyWhenEnter, portal.mapInfo, portal.position) = (true, cave, Ahead(-7));

        Hero.PointClickMovement(Ahead(8));
        // The click lies beyond the portal, so the walk must cross it. HasHero is asked first
        // because there may be no hero while the map changes.
        StepUntil(() => HasHero && Hero.Transform.Position.Z < -6);

        Assert.Equal((cave, 4), (BaseGameNetworkManager.CurrentMapInfo, Carried(Defs.Ore)));
    }

    [Fact]
    public void ADropExpiresButItsTimerDoesNotOutliveTheMap()
    {
        Game.itemAppearDuration = 5;
        Play(Stack(Defs.Ore, 4));
        Hero.RequestDropItem(0, 1);
        StepSeconds(3);
        Hero.RequestDropItem(0, 1);
        // After 5.5 seconds the first drop has expired, while the second is 2.5 seconds old and
        // has as long left.
        StepSeconds(2.5f);
        var lastId = Assert.Single(All<ItemDropEntity>()).ObjectId;

        Travel(cave);
        List<MonsterCharacterEntity> wolves = [SpawnDummy(Ahead(3)), SpawnDummy(Ahead(4)), SpawnDummy(Ahead(5))];
        // Unless a wolf has taken over the drop's id, the wait below would prove nothing about the
        // old timer.
        Assert.Contains(wolves, wolf => wolf.ObjectId == lastId);
        StepSeconds(6);

        Assert.Equal(wolves, All<MonsterCharacterEntity>());
    }

    [Fact]
    public void AMonsterKilledOnOneMapDoesNotRespawnOnTheNext()
    {
        // Both maps use id 1 but different places, so a respawn carried over would show as an
        // extra or a moved monster.
        var template = SampleEntities.Monster(Defs.Wolf, thinks: false);
        Furnish(() => template.Instantiate(Ahead(5), Quaternion.Identity).Identity.objectId = 1);
        HeadlessGame.AddMap(cave, () => template.Instantiate(Ahead(-9), Quaternion.Identity).Identity.objectId = 1);
        Play();
        Hurt(Assert.Single(All<MonsterCharacterEntity>()), 100);

        Travel(cave);
        var place = Assert.Single(All<MonsterCharacterEntity>()).Transform.Position;
        StepSeconds(8);

        Assert.Equal(place, Assert.Single(All<MonsterCharacterEntity>()).Transform.Position);
    }
}
