/*
 * Covers the creatures that go with the hero: timed summons, pets that live in the bag as items,
 * and mounts with seats. The constructor prepares one hound, used both as the pet's body and as
 * the summoned monster, and a whistle that calls a horse. Tests then start the game, act through
 * the hero's requests or direct damage, and step the world until the result shows. Companion looks
 * up the hero's summon afresh each time, so it follows replacements and map changes.
 */
namespace Corvanta.Tests;

/// <summary>Summons, pets and mounts.</summary>
public sealed class CompanionTests : PlayTest
{
    private readonly MonsterCharacterEntity hound;
    private readonly Item whistle;

    public CompanionTests()
    {
        // The hound's 80 health is what later checks count from: 80 when unhurt, 50 after a wound
        // of 30.
        Defs.Pet.petEntity = hound = SampleEntities.Monster(Named("Hound", new MonsterCharacter
        {
            stats = new() { baseStats = new() { hp = 80, moveSpeed = 6, atkSpeed = 1 } },
            damageInfo = new() { hitDistance = 1.5f, hitFov = 90 },
            damageAmount = Damage(10),
            wanderMoveSpeed = 2,
        }));
        GameInstance.AddCharacterEntities([hound]);
        whistle = Register(Named("Whistle", new Item { itemType = ItemType.Mount, mountEntity = SampleEntities.Horse() }));
    }

    /// <summary>
    /// Fails unless the hero has exactly one summon, so each use also checks the count.
    /// </summary>
    private static BaseMonsterCharacterEntity Companion => Assert.Single(Hero.Summons).CacheEntity!;

    [Fact]
    public void ASummonReplacesTheLastFollowsItsMasterAndLeavesWhenItsTimeIsUp()
    {
        // One hound for each cast and a stack of one, so a second cast has to push out the first;
        // the duration of 8 ends the last one.
        var call = Teach(Named("Call", new Skill
        {
            skillType = SkillType.Active,
            summon = new() { monsterEntity = hound, duration = new(8), amountEachTime = new(1), maxStack = new(1) },
        }));
        Play();

        Use(call);
        var first = Companion;
        Use(call);
        Assert.NotSame(first, Assert.Single(All<MonsterCharacterEntity>()));

        MoveHero(Ahead(30));
        StepUntil(() => Vector3.Distance(Companion.Transform.Position, Ahead(30)) < 5, 2);
        // A blow from its own master must not count, so the hound keeps its full 80.
        Hurt(Companion, 10, Hero);
        Assert.Equal(80, Companion.CurrentHp);

        // Both sides are checked: the entity leaves the world and the hero's own list is cleared.
        StepUntil(() => All<MonsterCharacterEntity>() is []);
        Assert.Empty(Hero.Summons);
    }

    [Fact]
    public void APetAvengesItsMasterSharesTheExperienceAndReturnsToTheBagLocked()
    {
        // Equal bounds remove the chance from the reward. The 40 is split evenly, 20 for the hero
        // and 20 for the pet.
        Defs.Wolf.randomExpMin = Defs.Wolf.randomExpMax = 40;
        Play(Stack(Defs.Pet));
        Hero.RequestUseItem(BagIndex(Defs.Pet));
        var wolf = SpawnDummy(Ahead(4));
        Assert.Equal(0, Carried(Defs.Pet));

        // The hero never strikes; being hurt by the wolf is what sets the pet on it.
        Hurt(Hero, 1, wolf);
        StepUntil(wolf.IsDead);
        Assert.Equal((20, 20), (Hero.Exp, Companion.Exp));

        Hero.RequestUnSummon(Companion.ObjectId);
        Settle();
        // The pet is in the bag again but still locked, so using it summons nothing and its item
        // keeps the 20 experience.
        Hero.RequestUseItem(BagIndex(Defs.Pet));
        Assert.Empty(Hero.Summons);
        Assert.Equal(20, Hero.NonEquipItems[BagIndex(Defs.Pet)].exp);

        StepSeconds(Game.petUnSummonLockDuration + 1);
        Hero.RequestUseItem(BagIndex(Defs.Pet));
        Assert.Equal(20, Companion.Exp);
    }

    [Fact]
    public void APetThatVanishesAtOnceReturnsToTheBagAtItsLevel()
    {
        Play();
        // Built by hand rather than from an item, to give it a level, experience and no duration.
        var pet = CharacterSummon.Create(SummonType.Pet, Defs.Pet.DataId);
        pet.Summon(Hero, level: 3, duration: 0, exp: 40);
        Hero.Summons.Add(pet);

        // No step has run since the summoning, so the level and experience must already be held by
        // then to reach the bag.
        Companion.NetworkDestroy();
        StepSeconds(1);

        var returned = Assert.Single(Hero.NonEquipItems);
        Assert.Equal((3, 40), (returned.level, returned.exp));
    }

    [Fact]
    public void APetKeepsItsWoundsAcrossAMapChange()
    {
        var cave = HeadlessGame.AddMap(Named("Cave", new MapInfo { scene = new("Cave") }));
        Play(Stack(Defs.Pet));
        Hero.RequestUseItem(BagIndex(Defs.Pet));
        Settle();
        Hurt(Companion, 30);
        StepSeconds(1);

        Travel(cave);

        // 80 less 30 is 50. The companion found here is the one on the new map, and it must be
        // tied to the hero again.
        Assert.Equal((50, Hero), (Companion.CurrentHp, Companion.Summoner));
    }

    [Fact]
    public void AMountCarriesItsRiderAndGoesWhenTheRiderGetsOff()
    {
        Play(Stack(whistle));
        Hero.RequestUseItem(BagIndex(whistle));
        Settle();
        Assert.False(Hero.CanAttack());

        Hero.PointClickMovement(Ahead(10));
        StepSeconds(3);
        // The rider sits one above the mount, hence the added height.
        Assert.InRange(Vector3.Distance(Hero.Transform.Position, Ahead(10) + Vector3.Up), 0, 0.2f);

        Hero.RequestExitVehicle();
        StepSeconds(0.5f);
        // Getting off puts the hero one to the side of where the mount stood.
        Assert.InRange(Vector3.Distance(Hero.Transform.Position, Ahead(10) + Vector3.Right), 0, 0.2f);
        // The mount is gone, but the whistle was not used up and can call it again.
        Assert.Empty(All<MountEntity>());
        Assert.Equal((true, 1), (Hero.CanAttack(), Carried(whistle)));
    }

    [Fact]
    public void OnlyRealSeatsCanBeTakenAndAPassengerIsFreedWhenTheMountGoes()
    {
        Play();
        var horse = Spawn(SampleEntities.Horse(), Ahead(1));

        // The horse's seats are 0 and 1, so 2 is the first number past the end.
        Hero.RequestEnterVehicleToSeat(horse.ObjectId, 2);
        Settle();
        Assert.Null(Hero.PassengingVehicleEntity);

        Hero.RequestEnterVehicleToSeat(horse.ObjectId, 1);
        Settle();
        // A passenger in seat 1 may attack, unlike the rider in the test above.
        Assert.Equal((horse, true), (Hero.PassengingVehicleEntity, Hero.CanAttack()));

        horse.NetworkDestroy();
        Settle();
        // Entering another horse succeeds only if the loss of the first one released the hero.
        Assert.True(Hero.EnterVehicle(Spawn(SampleEntities.Horse(), Ahead(1)), 0));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(1, true)]
    public void NoSeatIsTakenFromAfarOrByTheDead(float distance, bool isDead)
    {
        Play();
        var horse = Spawn(SampleEntities.Horse(), Ahead(distance));
        if (isDead)
            Hurt(Hero, 1000);
        // Read after the fatal blow, so that the comparison covers only what the two requests do.
        // One horse is too far for a living hero; the other is near, but the hero is dead.
        var standing = Hero.Transform.Position;

        Hero.RequestEnterVehicle(horse.ObjectId);
        Hero.RequestEnterVehicleToSeat(horse.ObjectId, 1);
        Settle();
        Assert.Null(Hero.PassengingVehicleEntity);
        Assert.Equal(standing, Hero.Transform.Position);
    }
}
