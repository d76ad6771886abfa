/*
 * Gives the hero a weapon or skill, places passive wolves at chosen distances and reads from their
 * health who was hit and how often. A wolf starts with 30; a sword blow takes 10 and an arrow 6.
 * Definitions are changed before Play, and ArmWithMissiles, which turns the bow into a missile
 * weapon, calls Play itself.
 */
namespace Corvanta.Tests;

/// <summary>Sweeps, rays, missiles and areas, from the request to the damage.</summary>
public sealed class AttackTests : PlayTest
{
    [Fact]
    public void ASweepLandsOnTheStrikeAndOnlyWithinItsArc()
    {
        Play();
        Equip(Defs.Sword);
        // The wolves stand straight ahead, about 35 degrees to the side at a distance of 1.6,
        // behind the hero, and ahead but out of reach. Only the first two may be hurt.
        MonsterCharacterEntity[] wolves =
            [SpawnDummy(Ahead(1.5f)), SpawnDummy(new(0.9f, 0, 1.3f)), SpawnDummy(Ahead(-1.5f)), SpawnDummy(Ahead(4))];

        Assert.True(Hero.RequestAttack(false, Ahead(2)));
        // The blow falls between 0.4 and 0.65 seconds after the request. Until the attack is over,
        // a further request is refused.
        StepSeconds(0.4f);
        Assert.Equal(30, wolves[0].CurrentHp);
        Assert.False(Hero.RequestAttack(false, Ahead(2)));

        StepSeconds(0.25f);
        Assert.Equal([20, 20, 30, 30], wolves.Select(wolf => wolf.CurrentHp));
        StepUntil(Hero.CanAttack, 0.5f);
    }

    [Theory]
    [InlineData(false, false, false, CombatAmountType.Miss, 0)]
    [InlineData(false, true, false, CombatAmountType.CriticalDamage, 20)]
    [InlineData(true, false, true, CombatAmountType.BlockedDamage, 5)]
    public void AHitMayMissBeCriticalOrBeBlocked(bool hits, bool isCritical, bool isBlocked, CombatAmountType type, int damage)
    {
        (Defs.Knight.stats.baseStats.criDmgRate, Defs.Wolf.stats.baseStats.blockDmgRate) = (2, 0.5f);
        (Rule.Hits, Rule.IsCritical, Rule.IsBlocked) = (hits, isCritical, isBlocked);
        Play();
        var wolf = SpawnDummy(Ahead(1.5f));
        List<(CombatAmountType, int)> reports = [];
        wolf.onReceivedDamage += (_, kind, amount) => reports.Add((kind, amount));

        // From a blow of 10, a miss does nothing, a critical hit doubles it to 20 and a block
        // halves it to 5. The critical case also has Hits off, so a critical blow lands even where
        // the hit roll fails.
        Hurt(wolf, 10, Hero);

        Assert.Equal([(type, damage)], reports);
        Assert.Equal(30 - damage, wolf.CurrentHp);
    }

    [Fact]
    public void AHitBoxScalesTheBlowForItsOwnerAloneAndTheBodyTakesNone()
    {
        Play();
        var wolf = Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false,
            monster => monster.SceneObject.AddChild("Head").Add<CharacterHitBox>().damageRate = 2), Ahead(3));
        var other = SpawnDummy(Ahead(5));
        Dictionary<DamageElement, MinMaxFloat> blow = new() { [Game.DefaultDamageElement] = new(5, 5) };

        // The same blow of 5 goes to three targets. The first wolf's body takes nothing because it
        // has a hit box, the box doubles the blow and takes its owner from 30 to 20, and the wolf
        // without boxes drops to 25.
        foreach (var target in new IDamageableEntity[] { wolf, wolf.HitBoxes[0], other })
            target.ReceiveDamage(Hero, null, blow, null, 0);

        Assert.Equal((20, 25), (wolf.CurrentHp, other.CurrentHp));
    }

    [Fact]
    public void AHitWearsTheWeaponButLeavesEmptyHandsAlone()
    {
        Play();
        Equip(Defs.Sword);
        var wolf = SpawnDummy(Ahead(1.5f));
        // Counts weapon changes on the wolf, which holds nothing: being hit must not write to its
        // empty hands.
        var changes = 0;
        wolf.onSelectableWeaponSetsOperation += (_, _) => changes++;

        Attack(Ahead(2));

        Assert.Equal((99.5f, 0), (Hero.EquipWeapons.rightHand.durability, changes));
    }

    [Fact]
    public void ARayPiercesUpToTheFirstWallAndUsesAnArrow()
    {
        // The wall stands between the second wolf at 6 and the third at 10, so the ray passes
        // through two bodies and ends there. It costs one arrow however many it hits.
        Furnish(() => Wall(Ahead(8)));
        Play(Stack(Defs.Arrow, 3));
        Equip(Defs.Bow);
        MonsterCharacterEntity[] wolves = [SpawnDummy(Ahead(3)), SpawnDummy(Ahead(6)), SpawnDummy(Ahead(10))];

        Attack(Ahead(10));

        Assert.Equal([24, 24, 30], wolves.Select(wolf => wolf.CurrentHp));
        Assert.Equal(2, Carried(Defs.Arrow));
    }

    [Fact]
    public void EachHitAddsItsArrowsBonusToItsAttackAloneSoTheSecondHitCarriesItTwice()
    {
        Defs.Arrow.increaseDamages = [Damage(2)];
        Play(Stack(Defs.Arrow, 10));
        Equip(Defs.Bow);
        ((AnimationCharacterModel)Hero.CharacterModel!).defaultAnimations.rightHandAttackAnimations =
        [
            new() { durationType = AnimationDurationType.ByFixValue, fixDurationValue = 1, multiHitTriggerDurationRates = [0.3f, 0.3f] },
        ];
        var wolf = SpawnDummy(Ahead(3));
        List<int> blows = [];
        // Restores the wolf after each blow, as the four blows add up to 36 and would kill it at
        // 30.
        wolf.onReceivedDamage += (_, _, amount) => (blows, wolf.CurrentHp) = ([.. blows, amount], wolf.MaxHp);

        Attack(Ahead(3));
        Attack(Ahead(3));

        // The basic damage is 6 and each arrow adds 2: the first hit does 8 and the second 10. The
        // next attack starts at 8 again, so the bonus does not leak from one attack into another.
        // Four hits use four of the ten arrows.
        Assert.Equal([8, 10, 8, 10], blows);
        Assert.Equal(6, Carried(Defs.Arrow));
    }

    /// <summary>
    /// At 200 units a second a missile covers more than 3 units in a sixtieth of a second, so it
    /// could pass a body between two frames unless the stretch in between is checked.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    public void AMissileHitsTheFirstTargetOnItsWay(float speed)
    {
        ArmWithMissiles(speed, explodeDistance: 0);
        var (near, far) = (SpawnDummy(Ahead(4)), SpawnDummy(Ahead(7)));

        Attack(Ahead(7));
        StepSeconds(1);

        Assert.Equal((24, 30), (near.CurrentHp, far.CurrentHp));
        Assert.Empty(Scenes.FindAll<MissileDamageEntity>());
    }

    [Fact]
    public void AMissileKeepsItsDamageAfterItsAttackEndsAndItsCopyFliesAgain()
    {
        // Counts the onDestroy callback, which has to come once for each flight, also when a copy
        // is used again.
        var removals = 0;
        ArmWithMissiles(speed: 4, explodeDistance: 0, missile => missile.onDestroy = () => removals++);
        var wolf = SpawnDummy(Ahead(10));

        // The second attack begins while the first one's missile, whose attack has ended, is still on its way.
        Attack(Ahead(10));
        Attack(Ahead(10));
        // At speed 4 the way of 10 takes about 2.5 seconds, long enough for both missiles to be in
        // the air together.
        var copies = Scenes.FindAll<MissileDamageEntity>();
        Assert.Equal(2, copies.Count);
        StepUntil(() => wolf.CurrentHp < 30);
        Assert.Equal((24, 1), (wolf.CurrentHp, removals));
        StepUntil(() => wolf.CurrentHp < 24);
        Assert.Equal((18, 2), (wolf.CurrentHp, removals));

        Attack(Ahead(10));
        // The third missile is one of the first two objects used again, so it must fly, hurt and
        // report its removal as if it were new.
        Assert.Contains(Assert.Single(Scenes.FindAll<MissileDamageEntity>()), copies);
        StepUntil(() => wolf.CurrentHp < 18);
        Assert.Equal((12, 3), (wolf.CurrentHp, removals));
    }

    [Fact]
    public void AnExplosionHurtsAllNearItButNotTheShooter()
    {
        ArmWithMissiles(speed: 10, explodeDistance: 3);
        // The blast reaches 3 around Ahead(2). The second wolf is 2 from there and is hurt, the
        // third is 6 away and is not. The hero is also only 2 away, and his full health shows that
        // he is spared.
        MonsterCharacterEntity[] wolves = [SpawnDummy(Ahead(2)), SpawnDummy(new(2, 0, 2)), SpawnDummy(Ahead(8))];

        Attack(Ahead(2));

        Assert.Equal([24, 24, 30], wolves.Select(wolf => wolf.CurrentHp));
        Assert.Equal(Hero.MaxHp, Hero.CurrentHp);
    }

    [Fact]
    public void AnAreaHurtsThoseInItAtEachIntervalButNotItsCaster()
    {
        // The area lasts 3.5 seconds and hurts once a second, so whoever stays is hit three times
        // for 5 and falls from 30 to 15.
        var rain = Teach(Named("Rain", new SimpleAreaAttackSkill
        {
            areaDamageEntity = SampleEntities.Local<AreaDamageEntity>("Rain", radius: 3),
            damageAmount = Damage(5),
            castDistance = new(10),
            areaDuration = new(3.5f),
            applyDuration = new(1),
        }));
        Play();
        var (stays, leaves, outside) = (SpawnDummy(Ahead(2)), SpawnDummy(Ahead(3)), SpawnDummy(Ahead(9)));

        Use(rain, Ahead(2));
        StepUntil(() => leaves.CurrentHp < 30);
        // Moved out after the first hit, this wolf must stay at 25: each interval has to look at
        // who is inside at that moment.
        leaves.Teleport(Ahead(12));
        StepSeconds(4);

        Assert.Equal((15, 25, 30, 150), (stays.CurrentHp, leaves.CurrentHp, outside.CurrentHp, Hero.CurrentHp));
        Assert.Empty(Scenes.FindAll<AreaDamageEntity>());
    }

    [Fact]
    public void AReloadFillsTheMagazineFromTheBagAndNoFurther()
    {
        Defs.Bow.ammoCapacity = 3;
        Play(Stack(Defs.Arrow, 10));
        Equip(Defs.Bow);

        Reload();
        // Three arrows move from the bag into the magazine. The shot below then takes one from the
        // magazine and none from the bag, and the second reload adds only the one that is missing.
        Assert.Equal((3, 7), (Hero.EquipWeapons.rightHand.ammo, Carried(Defs.Arrow)));
        Attack(Ahead(5));
        Assert.Equal((2, 7), (Hero.EquipWeapons.rightHand.ammo, Carried(Defs.Arrow)));
        Reload();
        Assert.Equal((3, 6), (Hero.EquipWeapons.rightHand.ammo, Carried(Defs.Arrow)));

        void Reload()
        {
            // Attacking is barred as soon as the reload is requested, and its return marks the end
            // of the reload.
            Hero.RequestReload(false);
            Assert.False(Hero.CanAttack());
            StepUntil(Hero.CanAttack);
        }
    }

    private static void Wall(Vector3 position) =>
        new SceneObject("Walls").AddChild("Wall", position).Add<BoxCollider>(box => box.size = new(4, 6, 0.5f));

    /// <summary>
    /// Call this in place of Play, since the missile has to be in the weapon type before the game
    /// starts. The optional callback can alter the missile before it is used.
    /// </summary>
    private void ArmWithMissiles(float speed, float explodeDistance, Action<MissileDamageEntity>? adjust = null)
    {
        Defs.Bow.weaponType!.damageInfo = new()
        {
            damageType = DamageType.Missile,
            missileDamageEntity = SampleEntities.Missile(explodeDistance, adjust),
            missileDistance = 15,
            missileSpeed = speed,
        };
        Play();
        Equip(Defs.Bow);
    }
}
