/*
 * Plays a host and a guest named Bob over a connection and checks what each may do and what each
 * sees. Code passed to Run or Do executes on that peer, where Hero means the peer's own player, so
 * the same expression gives different characters on the two sides. Both peers load the same
 * definitions through AddDefinitions before they meet. Devices moves both worlds on, which gives
 * messages time to cross before the other side is read.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>Entities as a second player meets them, over a real connection.</summary>
public sealed class GuestTests : LanTest
{
    private readonly Peer host, guest;

    public GuestTests()
    {
        (host, guest) = (Host(prepare: AddDefinitions), Join("Bob", AddDefinitions));
        Do(guest, () => Hero.Teleport(new(3, 0, 0)));
    }

    /// <summary>
    /// Made from the same name that AddDefinitions gives the skill, so a rename of this property
    /// changes both together.
    /// </summary>
    private static int Bolt => BaseGameData.MakeDataId(nameof(Bolt));

    /// <summary>
    /// The guest's character, looked up by name on whichever peer runs the code.
    /// </summary>
    private static BasePlayerCharacterEntity Bob => Named("Bob");

    [Fact]
    public void AGuestCannotPlayASkillByAnnouncingIt()
    {
        guest.Run(() =>
        {
            // The function is called directly, past the normal request, once to the server alone
            // and once to all. The host must start nothing in either case.
            foreach (var receivers in new[] { FunctionReceivers.Server, FunctionReceivers.All })
            {
                Hero.CallNetFunction("NetFuncPlayUseSkill", DeliveryMethod.ReliableOrdered, receivers,
                    false, (byte)0, Bolt, (short)99, Vector3.One);
            }
        });
        Devices.StepSeconds(0.3f);
        Assert.True(host.Run(() => Bob.CanDoActions()));

        // The proper request does make Bob busy on the host, which proves that the check above
        // could have failed.
        guest.Run(() => Hero.RequestUseSkill(Bolt, false, Vector3.One));
        Devices.StepUntil(host, () => !Bob.CanDoActions());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGuestSeesTheHostsMissileUnlessTheCastWasInterrupted(bool isInterrupted, int missiles)
    {
        host.Run(() => Hero.RequestUseSkill(Bolt, false, new(0, 1, 20)));
        // Half of the cast of one second, so the blow that follows lands while it is still
        // running.
        Devices.StepSeconds(0.5f);
        if (isInterrupted)
            host.Run(() => HeadlessGame.Hurt(Hero, 1, null));
        // By now 1.9 seconds have passed and the missile has flown for about 0.9. At speed 5 it
        // has covered some 4.5 of its 20, so it is still in the air to be counted.
        Devices.StepSeconds(1.4f);

        Assert.Equal(missiles, guest.Run(() => Scenes.FindAll<MissileDamageEntity>().Count));
    }

    [Fact]
    public void PlayersCannotHurtEachOtherOnAPeacefulMap()
    {
        host.Run(() => HeadlessGame.Hurt(Bob, 40, Hero));
        // A blow without an attacker still counts. Waiting for it on the guest shows that health
        // changes do arrive, and 145 shows that the 40 from the host was dropped.
        host.Run(() => HeadlessGame.Hurt(Bob, 5, null));
        Devices.StepUntil(guest, () => Hero.CurrentHp < 150);
        Assert.Equal(145, guest.Run(() => Hero.CurrentHp));
    }

    [Fact]
    public void APetAndAnotherPlayerCannotHurtEachOtherOnAPeacefulMap()
    {
        Do(host, () => HeadlessGame.Spawn(SampleEntities.Monster(Defs.Wolf), new(1, 0, 1)).Summon(Hero, SummonType.Pet, 1));

        // Blows are tried both ways. Full health on both sides is not enough: the pet must not
        // take Bob as a target either.
        Assert.Equal((1f, 1f, false), host.Run(() =>
        {
            var pet = All<MonsterCharacterEntity>()[0];
            HeadlessGame.Hurt(pet, 10, Bob);
            HeadlessGame.Hurt(Bob, 10, pet);
            return (pet.HpRate, Bob.HpRate, pet.HasLivingTarget());
        }));
    }

    [Fact]
    public void AKillIsSharedByDamageAndItsLootIsFirstForWhoeverDidMost()
    {
        Do(host, () =>
        {
            var wolf = HeadlessGame.Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false), new(1, 0, 1));
            HeadlessGame.Hurt(wolf, 18, Hero);
            HeadlessGame.Hurt(wolf, 12, Bob);
        });
        // The hits of 18 and 12 make shares of 60 and 40 percent. Of 49 experience that is 29.4
        // and 19.6, each rounded up.
        Assert.Equal((30, 20), (host.Run(() => Hero.Exp), guest.Run(() => Hero.Exp)));
        Assert.Equal("Gem", guest.Run(() => All<ItemDropEntity>()[0].Title));

        // Bob did less of the damage, so the gem is closed to him at first and open after the
        // wait.
        Assert.Equal(0, TryToLoot());
        Devices.StepSeconds(5);
        Assert.Equal(1, TryToLoot());

        int TryToLoot()
        {
            Do(guest, () => Hero.RequestPickupItem(All<ItemDropEntity>()[0].ObjectId));
            return guest.Run(() => Carried(Defs.Gem));
        }
    }

    [Fact]
    public void OnlyThePlayerWhoGainedALevelIsGivenTheHint()
    {
        // The order matters: host, then guest, as in the expected values below. Bob is rewarded on
        // the host, yet the hint must light up only on his own device.
        Peer[] peers = [host, guest];
        foreach (var peer in peers)
            Do(peer, () => new SceneObject("Hint").Add<ButtonAnimationUpLevel>());

        Do(host, () => Bob.RewardExp(new Reward { exp = 100 }, 1, RewardGivenType.Quest));

        Assert.Equal([false, true],
            peers.Select(peer => peer.Run(() => ButtonAnimationUpLevel.instance!.SceneObject.ActiveSelf)));
    }

    /// <summary>
    /// Runs on both peers, so that ids, loot and the skill mean the same on each.
    /// </summary>
    private static void AddDefinitions()
    {
        Defs.Wolf.randomExpMin = Defs.Wolf.randomExpMax = 49;
        Defs.Wolf.randomItems = [new() { item = Defs.Gem, dropRate = 1 }];
        Local.Game.Teach(SampleDefinitions.Named(nameof(Bolt), new Skill
        {
            skillType = SkillType.Active,
            skillAttackType = Skill.SkillAttackType.Normal,
            damageInfo = new()
            {
                damageType = DamageType.Missile,
                missileDamageEntity = SampleEntities.Missile(),
                missileDistance = 20,
                missileSpeed = 5,
            },
            castDuration = new(1),
            canBeInterruptedWhileCasting = true,
        }));
    }
}
