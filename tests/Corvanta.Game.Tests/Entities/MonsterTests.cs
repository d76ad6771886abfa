/*
 * Watches monsters act on their own and checks what their deaths bring: strolling, chasing,
 * calling allies, choosing skills, rewards and respawning. Tests adjust the wolf's definition or
 * register another monster, furnish the scene where needed, and only then call Play and spawn. A
 * single point of damage from the hero is the usual way to start a fight. Most results are read
 * from health: the hero starts at 150, a wolf has 30, and a wolf's blow costs 4.
 */
namespace Corvanta.Tests;

/// <summary>What monsters do of their own accord, and what their deaths bring.</summary>
public sealed class MonsterTests : PlayTest
{
    public MonsterTests() => Defs.Wolf.wanderMoveSpeed = 1;

    [Fact]
    public void APassiveMonsterStrollsNearHomeAndFightsOnlyWhenHit()
    {
        Play();
        var wolf = SpawnWolf(Ahead(4));
        var walked = 0f;
        // Sampled once a second: no more than its strolling speed of 1 with a little slack, and
        // never far from home. The total shows that it did move, although the hero stands only 4
        // away and stays unhurt.
        for (var second = 0; second < 20; second++)
        {
            var before = wolf.Transform.Position;
            StepSeconds(1);
            walked += Vector3.Distance(before, wolf.Transform.Position);
            Assert.InRange(Vector3.Distance(before, wolf.Transform.Position), 0, 1.05f);
            Assert.InRange(Vector3.Distance(Ahead(4), wolf.Transform.Position), 0, 2.9f);
        }
        Assert.True(walked > 3);
        Assert.Equal(150, Hero.CurrentHp);

        Hurt(wolf, 1, Hero);
        // Two blows of 4, from 150 to 146 and then 142; the second must follow within the usual
        // pause between swings.
        StepUntil(() => Hero.CurrentHp == 146, 3);
        StepUntil(() => Hero.CurrentHp == 142, 1.2f);
    }

    [Fact]
    public void AnAggressiveMonsterChasesWhomItSeesAndGivesUpOnWhoStaysOutOfReach()
    {
        Defs.Wolf.characteristic = MonsterCharacteristic.Aggressive;
        Play();
        var wolf = SpawnWolf(Ahead(10));
        // From 10 away the hero is not noticed. The move to 8 ahead brings them within 2 of each
        // other.
        StepSeconds(5);
        Assert.Null(wolf.GetTargetEntity());

        MoveHero(Ahead(8));
        StepUntil(() => Hero.CurrentHp < 150, 5);
        MoveHero(Ahead(-40));
        // Just before the wolf gives up: it still has its target and has run well past the start.
        // The next wait allows one more second for it to let go, and then it must find its way
        // home.
        StepSeconds(4.5f);
        Assert.Same(Hero, wolf.GetTargetEntity());
        Assert.True(wolf.Transform.Position.Z < -3);

        StepUntil(() => wolf.GetTargetEntity() is null, 1);
        StepUntil(() => Vector3.Distance(wolf.Transform.Position, Ahead(10)) < 3, 30);
    }

    [Fact]
    public void AMonsterWhoseTargetStepsAwayMidSwingKeepsFacingItAndThenFollows()
    {
        Play();
        var wolf = Spawn(SampleEntities.Monster(Defs.Wolf), Ahead(1), yaw: 180);
        Hurt(wolf, 1, Hero);
        // The wolf being busy means that the swing has begun, so the hero moves away in the middle
        // of it.
        StepUntil(() => !wolf.CanDoActions());

        MoveHero(Ahead(-4));
        StepSeconds(0.6f);
        Assert.Equal(180, wolf.Transform.EulerAngles.Y, 30f);
        StepUntil(() => Hero.CurrentHp < 150, 3);
    }

    [Fact]
    public void AnAssistingMonsterCallsTheAlliesItCanSee()
    {
        Defs.Wolf.characteristic = MonsterCharacteristic.Assist;
        // The bear also assists but has an ally id of its own. It stands nearest to the victim and
        // must still stay out of it.
        var bear = Named("Bear",
            new MonsterCharacter { stats = Defs.Wolf.stats, characteristic = MonsterCharacteristic.Assist, allyId = 7 });
        Play();
        var (victim, near, far) = (SpawnWolf(Ahead(5)), SpawnWolf(Ahead(7)), SpawnWolf(Ahead(20)));
        var stranger = Spawn(SampleEntities.Monster(Register(bear)), Ahead(4));

        Hurt(victim, 1, Hero);

        // The second wolf is 2 from the victim and joins in; the third is 15 away and does not.
        Assert.Equal([Hero, Hero, null, null],
            new[] { victim, near, far, stranger }.Select(monster => monster.GetTargetEntity()));
    }

    [Fact]
    public void AMonsterUsesItsSkillOnceItIsHurtEnough()
    {
        var maul = Register(Named("Maul", new Skill
        {
            skillType = SkillType.Active,
            skillAttackType = Skill.SkillAttackType.Normal,
            damageInfo = Defs.Wolf.damageInfo,
            damageAmount = Damage(50),
            coolDownDuration = new(60),
        }));
        // The bear is given no damage of its own, so its ordinary blows cost nothing and any loss
        // of health comes from the skill.
        var bear = Register(Named("Bear", new MonsterCharacter
        {
            stats = Defs.Wolf.stats,
            damageInfo = Defs.Wolf.damageInfo,
            monsterSkills = [new() { skill = maul, level = 1, useRate = 1, useWhenHpRate = 0.5f }],
        }));
        Play();
        var monster = Spawn(SampleEntities.Monster(bear), Ahead(1));

        // The first blow leaves 20 of 30 health, above the half that the skill waits for. The
        // second leaves 10, and the skill then takes 50 once, as its cooldown outlasts the test.
        Hurt(monster, 10, Hero);
        StepSeconds(3);
        Assert.Equal(150, Hero.CurrentHp);
        Hurt(monster, 10, Hero);
        StepSeconds(5);
        Assert.Equal(100, Hero.CurrentHp);
    }

    [Fact]
    public void AKillPaysByTheDamageDoneDropsLootAndTheAreaReplacesTheMonster()
    {
        Defs.Wolf.randomExpMin = Defs.Wolf.randomExpMax = 60;
        Defs.Wolf.randomGoldMin = Defs.Wolf.randomGoldMax = 30;
        Defs.Wolf.randomItems = [new() { item = Defs.Ore, amount = 2, dropRate = 1 }];
        Furnish(() => new SceneObject("Den").Add<MonsterSpawnArea>(den =>
            (den.monsterCharacterEntity, den.randomRadius, den.level) =
                (SampleEntities.Monster(Defs.Wolf, thinks: false), 3, 4)));
        Play();
        var (wolf, gold) = (Assert.Single(All<MonsterCharacterEntity>()), Hero.Gold);

        // The hero does 15 of the 30 damage and is paid half: 30 experience and 15 gold. The share
        // of the blow without an attacker goes to nobody.
        Hurt(wolf, 15, Hero);
        Hurt(wolf, 15);
        Settle();
        Assert.Equal((30, gold + 15), (Hero.Exp, Hero.Gold));

        var drop = Assert.Single(All<ItemDropEntity>());
        Hero.RequestPickupItem(drop.ObjectId);
        // The second request for the same drop must add nothing, or the two ore would become four.
        Hero.RequestPickupItem(drop.ObjectId);
        Assert.Equal(2, Carried(Defs.Ore));

        // The body is gone by now and nothing has replaced it yet. After the next wait the area
        // has made a new wolf at its own level of 4.
        StepSeconds(3);
        Assert.Empty(All<MonsterCharacterEntity>());
        StepSeconds(4.5f);
        var next = Assert.Single(All<MonsterCharacterEntity>());
        Assert.Equal((4, 30), (next.Level, next.CurrentHp));
    }

    [Fact]
    public void AMonsterPlacedInTheSceneComesBackAtItsHomeWhereverItDied()
    {
        var template = SampleEntities.Monster(Defs.Wolf, thinks: false);
        // Placed as part of the scene rather than spawned, so it needs an object id set by hand.
        Furnish(() => template.Instantiate(Ahead(5), Quaternion.Identity).Identity.objectId = 1);
        Play();
        var wolf = Assert.Single(All<MonsterCharacterEntity>());

        // Two rounds show that it comes back each time and not just once. It dies 15 from its
        // home, so returning where it fell would be noticed.
        for (var life = 0; life < 2; life++)
        {
            wolf.Teleport(Ahead(20));
            Settle();
            Hurt(wolf, 100, Hero);
            StepSeconds(7.5f);
            Assert.Equal(30, Assert.Single(All<MonsterCharacterEntity>()).CurrentHp);
            Assert.InRange(Vector3.Distance(wolf.Transform.Position, Ahead(5)), 0, 0.1f);
        }
    }

    [Fact]
    public void AThrowerWithAWallInTheWayWalksOnUntilItCanHitRatherThanThrowingIntoTheWall()
    {
        Defs.Wolf.damageInfo = new()
        {
            damageType = DamageType.Missile,
            missileDamageEntity = SampleEntities.Missile(),
            missileDistance = 9,
            missileSpeed = 14,
        };
        Play();
        var wall = new SceneObject("Wall");
        // The wall stands halfway between wolf and hero. The hero is 6 away and the missile
        // reaches 9, so distance alone would let the wolf throw.
        wall.Transform.Position = Ahead(3);
        wall.Add<BoxCollider>(box => box.size = new(4, 6, 0.5f));
        var wolf = SpawnWolf(Ahead(6));
        Hurt(wolf, 1, Hero);

        StepUntil(() => Hero.CurrentHp < 150, 5);
        // It had to come round to the hero's side of the wall before its missile could hit.
        Assert.InRange(wolf.Transform.Position.Z, 0, 3);
    }

    [Fact]
    public void AMonsterKeepsASkillThatThrowsForAClearShotAndStrikesByHandMeanwhile()
    {
        // A reach of 3 in a full circle lets the hand strike from 2 away whatever the monster
        // faces, and the thin wall does not stop it.
        Defs.Wolf.damageInfo = new() { hitDistance = 3, hitFov = 360 };
        var bolt = Register(Named("Bolt", new Skill
        {
            skillType = SkillType.Active,
            skillAttackType = Skill.SkillAttackType.Normal,
            damageInfo = new()
            {
                damageType = DamageType.Missile,
                missileDamageEntity = SampleEntities.Missile(),
                missileDistance = 9,
                missileSpeed = 14,
            },
            damageAmount = Damage(50),
            coolDownDuration = new(60),
        }));
        var caster = Register(Named("Caster", new MonsterCharacter
        {
            stats = Defs.Wolf.stats,
            damageInfo = Defs.Wolf.damageInfo,
            damageAmount = Defs.Wolf.damageAmount,
            monsterSkills = [new() { skill = bolt, level = 1, useRate = 1 }],
        }));
        Play();
        var wall = new SceneObject("Wall");
        wall.Transform.Position = Ahead(1);
        wall.Add<BoxCollider>(box => box.size = new(4, 6, 0.2f));
        var monster = Spawn(SampleEntities.Monster(caster), Ahead(2), yaw: 180);
        Hurt(monster, 1, Hero);

        StepUntil(() => Hero.CurrentHp < 150, 3);
        StepSeconds(2);
        Assert.Empty(monster.SkillUsages);
        // Hurt, but by less than 50: the loss comes from hand blows, and the bolt has been kept
        // back.
        Assert.InRange(Hero.CurrentHp, 101, 149);

        wall.Destroy();
        var before = Hero.CurrentHp;
        // With the way clear the bolt goes out and costs 50 by itself; the skill is then recorded
        // as used once.
        StepUntil(() => Hero.CurrentHp <= before - 50, 3);
        Assert.Single(monster.SkillUsages);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASafeAreaEndsAChaseAndStopsBlowsBothWays(bool is2D)
    {
        // The safe area is tried with a 2D and a 3D trigger. In the 2D case the hero is given a 2D
        // collider, so that there is something for that trigger to touch.
        Furnish(() =>
        {
            var camp = new SceneObject("Camps").AddChild("Camp", Vector3.Left * 10);
            camp.Add<Collider>(is2D ? new CircleCollider { radius = 3 } : new SphereCollider { radius = 3 }).isTrigger = true;
            camp.Add<SafeArea>();
        });
        Play();
        if (is2D)
            Hero.SceneObject.Add<CircleCollider>();
        var wolf = SpawnWolf(Ahead(3));
        Hurt(wolf, 1, Hero);

        MoveHero(Vector3.Left * 10);
        Hurt(Hero, 10, wolf);
        Hurt(wolf, 10, Hero);
        // Neither blow counted inside the camp: the wolf's 29 is its 30 less the point that began
        // the fight, and it has dropped its target.
        Assert.Equal((150, 29, null), (Hero.CurrentHp, wolf.CurrentHp, wolf.GetTargetEntity()));

        MoveHero(Vector3.Zero);
        // Protection ends on leaving, so the same blow now costs 10.
        Hurt(Hero, 10, wolf);
        Assert.Equal(140, Hero.CurrentHp);
    }

    /// <summary>
    /// Leaves the monster's thinking on, which the tests that only need a target turn off.
    /// </summary>
    private MonsterCharacterEntity SpawnWolf(Vector3 position) => Spawn(SampleEntities.Monster(Defs.Wolf), position);
}
