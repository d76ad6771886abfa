namespace Corvanta.Playtest;

/// <summary>A guest's Musketeer throws grenades among slimes. The guest has the window, and the host is the peer.</summary>
internal sealed class GrenadeScenario : GameScenario
{
    private const string Quarry = "MossSlime";

    /// <summary>On the host: what the server has made of each blow at the watched slime since the throw.</summary>
    private static readonly List<CombatAmountType> Blows = [];

    private Peer host = null!;

    public override string Description => "a guest's grenades, near and far, standing and strafing, hurt the slimes they land among";

    protected override void Adjust(GameContent content)
    {
        StartWithSkill("Musketeer", "Grenade");
        // Throw after throw, without waiting for the cooldown or the mana.
        var grenade = content.Catalogue.Definition<BaseSkill>("Grenade");
        (grenade.coolDownDuration, grenade.consumeMp) = (default, default);
    }

    protected override void Play()
    {
        Launch();
        host = LaunchPeer("host");
        On(host, () =>
        {
            HostRun("Knight");
            // Trees and boars would stand in the way of the script.
            Scenes.FindAll<HarvestableEntity>().ForEach(tree => tree.NetworkDestroy());
            Monsters.Where(monster => monster.MonsterDatabase.Id != Quarry).ToList().ForEach(monster => monster.NetworkDestroy());
        });
        JoinRun("Musketeer");

        WalkTo(new Vector3(0, 0, 21));
        var (throws, hits) = (IsShort ? 6 : 24, 0);
        for (var thrown = 0; thrown < throws; thrown++)
        {
            // From near to the edge of the reach, which the server measures from where it thinks the guest stands.
            var blows = Throw(range: 5 + thrown % 3 * 3, isStrafing: thrown % 2 == 1);
            hits += blows.Count(blow => blow != CombatAmountType.Miss);
        }
        Expect(hits > 0, "some of the grenades not to be dodged");
    }

    /// <summary>Throws a grenade at the nearest slime, and answers what the server made of it.</summary>
    private List<CombatAmountType> Throw(float range, bool isStrafing)
    {
        // A slime that has just died lies there a while, and its body would catch the crosshair.
        WaitUntil(() => Hero.CanDoActions() && Nearest<BaseMonsterCharacterEntity>().All(monster => !monster.IsDead()), 5);
        var slime = Monsters.First();
        Approach(slime, range);
        var id = slime.ObjectId;
        host.Run(() => Watch(id));

        Press(Key.Digit2);
        AimAt(() => slime.Get<Collider>()!.Bounds.Center);
        using (Holding(isStrafing ? [Key.D] : []))
        {
            Press(Key.MouseLeft);
            WaitUntil(() => host.Run(() => Blows.Count) > 0, 3,
                $"a grenade thrown {DistanceTo(slime):F1} m{(isStrafing ? " on the move" : "")} to reach {slime.Title}");
        }

        // Until its new health has come, a dying slime would look alive.
        Wait(0.5f);
        return host.Run(() => Blows.ToList());
    }

    /// <summary>Walks up to a slime until the crosshair can cover it, with no scenery or other slime in front.</summary>
    private void Approach(BaseMonsterCharacterEntity slime, float range)
    {
        for (var within = range; ; within -= 2)
        {
            WalkTo(slime, within);
            AimAt(() => slime.Get<Collider>()!.Bounds.Center);
            Step();
            if (UnderCrosshair()?.SceneObject == slime.SceneObject)
                return;
            Expect(within > 2, $"a clear line to {slime.Title}");
        }
    }

    private static void Watch(uint id)
    {
        Blows.Clear();
        var slime = Scenes.FindAll<BaseMonsterCharacterEntity>().Find(monster => monster.ObjectId == id)
            ?? throw new ScenarioFailure("the host has no such slime");
        slime.onReceivedDamage -= Record;
        slime.onReceivedDamage += Record;
    }

    private static void Record(IGameEntity? attacker, CombatAmountType type, int amount) => Blows.Add(type);
}
