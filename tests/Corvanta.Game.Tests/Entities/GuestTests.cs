using static Corvanta.Testing.HeadlessGame;

namespace Corvanta.Tests;

/// <summary>Entities as a second player meets them, over a real connection.</summary>
public sealed class GuestTests : IDisposable
{
    // Each peer has statics of its own.
    private static HeadlessGame game = null!;
    private static Skill bolt = null!;

    private readonly PeerGroup peers = new();
    private readonly Peer host, guest;

    public GuestTests()
    {
        (host, guest) = (peers.Add("host"), peers.Add("guest"));
        var port = PeerGroup.FreePort();
        foreach (var (peer, startType) in new[] { (host, GameStartType.Host), (guest, GameStartType.Client) })
        {
            peer.Run(() => Start(startType, port));
            peers.StepUntil(peer, () => LocalHero is not null);
        }
        guest.Run(() => Hero.Teleport(new(3, 0, 0)));
        peers.StepSeconds(1);
    }

    private static BasePlayerCharacterEntity Hero => LocalHero!;

    private static BasePlayerCharacterEntity Other => Scenes.FindAll<BasePlayerCharacterEntity>().Single(hero => hero != Hero);

    private static MonsterCharacterEntity Wolf => Scenes.Find<MonsterCharacterEntity>()!;

    public void Dispose() => peers.Dispose();

    [Fact]
    public void AGuestCannotPlayASkillByAnnouncingIt()
    {
        guest.Run(() =>
        {
            foreach (var receivers in new[] { FunctionReceivers.Server, FunctionReceivers.All })
            {
                Hero.CallNetFunction("NetFuncPlayUseSkill", DeliveryMethod.ReliableOrdered, receivers,
                    false, (byte)0, bolt.DataId, (short)99, Vector3.One);
            }
        });
        peers.StepSeconds(0.3f);
        Assert.True(host.Run(() => Other.CanDoActions()));

        guest.Run(() => Hero.RequestUseSkill(bolt.DataId, false, Vector3.One));
        peers.StepUntil(host, () => !Other.CanDoActions());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGuestSeesTheHostsMissileUnlessTheCastWasInterrupted(bool isInterrupted, int missiles)
    {
        host.Run(() => Hero.RequestUseSkill(bolt.DataId, false, new(0, 1, 20)));
        peers.StepSeconds(0.5f);
        if (isInterrupted)
            host.Run(() => Hurt(Hero, 1, null));
        peers.StepSeconds(1.4f);

        Assert.Equal(missiles, guest.Run(() => Scenes.FindAll<MissileDamageEntity>().Count));
    }

    [Fact]
    public void PlayersCannotHurtEachOtherOnAPeacefulMap()
    {
        host.Run(() => Hurt(Other, 40, Hero));
        host.Run(() => Hurt(Other, 5, null));
        peers.StepUntil(guest, () => Hero.CurrentHp < 150);
        Assert.Equal(145, guest.Run(() => Hero.CurrentHp));
    }

    [Fact]
    public void AKillIsSharedByDamageAndItsLootIsFirstForWhoeverDidMost()
    {
        host.Run(() => { Spawn(SampleEntities.Monster(game.Defs.Wolf, thinks: false), new(1, 0, 1)); });
        peers.StepSeconds(0.2f);
        host.Run(() =>
        {
            Hurt(Wolf, 18, Hero);
            Hurt(Wolf, 12, Other);
        });
        peers.StepSeconds(0.5f);
        Assert.Equal((30, 20), (host.Run(() => Hero.Exp), guest.Run(() => Hero.Exp)));
        Assert.Equal("Ore", guest.Run(() => Scenes.Find<ItemDropEntity>()!.Title));

        Assert.Equal(0, TryToLoot());
        peers.StepSeconds(5);
        Assert.Equal(1, TryToLoot());

        int TryToLoot()
        {
            guest.Run(() => Hero.RequestPickupItem(Scenes.Find<ItemDropEntity>()!.ObjectId));
            peers.StepSeconds(0.5f);
            return guest.Run(() => Hero.NonEquipItems.Count);
        }
    }

    private static void Start(GameStartType startType, int port)
    {
        game = new HeadlessGame(LoadDefinitions());
        game.Defs.Wolf.randomExpMax = 49;
        game.Defs.Wolf.randomItems = [new() { item = game.Defs.Ore, dropRate = 1 }];
        GameInstance.AddCharacterEntities([SampleEntities.Monster(game.Defs.Wolf, thinks: false)]);
        game.Teach(bolt = SampleDefinitions.Named("Bolt", new Skill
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
        game.UsePort(port);
        game.Start(game.NewHero($"{startType}"), startType);
    }
}
