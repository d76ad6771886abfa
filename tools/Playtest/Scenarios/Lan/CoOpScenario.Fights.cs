namespace Corvanta.Playtest;

// Against slimes, and against each other.
internal sealed partial class CoOpScenario
{
    private const Key FireballKey = Key.Digit1, SummonKey = Key.Digit5, RekindleKey = Key.Digit6;

    private static BaseMonsterCharacterEntity Slime => Monsters.First(monster => monster.MonsterDatabase.Id == Quarry);

    private static bool Shows(string name) => Scenes.FindAll<Transform>().Exists(thing => thing.SceneObject.Name.Contains(name));

    private void HuntAlone()
    {
        WalkTo(new Vector3(0, 0, 20));
        ReadTheMeadowSign();
        On(host, () => WalkTo(OtherPlayer, within: 3));
        var slime = Slime;
        WalkTo(slime, within: 8);
        ClickWorld(slime.OpponentAimTransform.Position);
        Press(FireballKey);
        WaitUntil(() => Shows("FireballMissile") && host.Run(() => Shows("FireballMissile")), 3);
        WaitUntil(() => Shows("ExplosionEffect"), 2);
        Wait(0.1f);
        Screenshot("fireball");
        Fight(slime);
        WaitForText("Quest tracker", "1/");

        var comer = OtherPlayer.Transform.Position;
        StepOffTheDrop(comer);
        On(host, () =>
        {
            WalkTo(Nearest<ItemDropEntity>().First(), within: 1.5f);
            Press(Key.F);
            ExpectMessage(GameMessage.Type.NotAbleToLoot);
        });
        Loot(radius: 12);
        ExpectEqual(1, Carried(Jelly));
    }

    /// <summary>The guest chose another difficulty at home; the sign must say what the host's game holds.</summary>
    private void ReadTheMeadowSign()
    {
        var words = ZoneSign("Millers' Meadow");
        WaitUntil(() => IsShown(words), 2, "the meadow's sign to be in sight");
        Expect(words.Text.EndsWith("Levels 4-7", StringComparison.Ordinal),
            $"the sign to read the levels of the host's difficulty, not {words.Text}");
        Screenshot("meadow-sign");
    }

    private void HuntAsAParty()
    {
        Press(Key.P);
        Click("Form a party");
        Click("New party/Share experience");
        Click("New party/Share loot");
        Click("New party/Create");
        Press(Key.P);
        Propose("Invite to the party");
        On(host, () => Click("Party invitation/Accept"));

        var experience = Hero.Exp;
        var comer = Hero.Transform.Position;
        On(host, () =>
        {
            Fight(Slime);
            StepOffTheDrop(comer);
        });
        Loot(radius: 30);
        Expect(Hero.Exp > experience && Carried(Jelly) == 2, "a share of the host's kill");
    }

    /// <summary>
    /// The killer stands on the drop, and heroes keep apart, so one who comes for it would push against him: he steps aside,
    /// across the way of the one who comes, to whichever side the ground allows.
    /// </summary>
    private void StepOffTheDrop(Vector3 comer)
    {
        Wait(0.5f);
        var drop = Nearest<ItemDropEntity>().First().Transform.Position;
        var way = Vector3.Normalize((drop - comer).Flat);
        var across = new Vector3(way.Z, 0, -way.X) * 2.5f;
        var aside = new[] { drop + across, drop - across }
            .First(point => Navigation.TryFindNearest(point, 0.3f, out _) || point == drop - across);
        var deadline = Time.Unscaled + 3;
        Steer(() => aside, until: () => DistanceTo(aside) < 0.6f || Time.Unscaled > deadline);
    }

    private void RaiseTheHost()
    {
        WalkTo(OtherPlayer, within: 3);
        On(host, () =>
        {
            Hero.CurrentHp = 0;
            Hero.Killed(null);
            Widget("Death");
        });
        Wait(1);
        ClickWorld(OtherPlayer.Transform.Position + Vector3.Up * 0.5f);
        Press(RekindleKey);
        Wait(1);
        Screenshot("rekindle");
        On(host, () => WaitUntil(() => !Hero.IsDead() && !IsShown("Death") && Progress.CurRevive == 0));
    }

    private void VisitTheArena()
    {
        WaitUntil(Hero.CanDoActions);
        Press(SummonKey);
        WaitUntil(() => Hero.Summons.Count == 1);
        FollowTheHostTo("Arena");
        Expect(Hero.Summons is [{ CacheEntity: not null }] && IsShown("Party frames/Frame"), "summon and party to follow");
        WaitUntil(() => OtherPlayer.Exists());
        Expect(DistanceTo(OtherPlayer) >= 1.2f, $"heroes who arrive together to stand apart, not {DistanceTo(OtherPlayer)}");
        Screenshot("arena-arrival");

        WalkTo(new Vector3(-2, 0, -3));
        On(host, () => WalkTo(OtherPlayer));
        Expect(!CanHurtTheOther(), "a party to keep its peace");
        Press(Key.P);
        SelectMember("Party", "Knight");
        Click("Party/Remove");
        Click("Message dialog/Yes");
        Press(Key.P);
        WaitUntil(() => OtherPlayer.PartyId == 0);

        var hasFlinched = false;
        Hero.onCurrentHpChange += _ => hasFlinched |= Hero.GetInChildren<Animator>()!.GetBool(ModelParameters.ANIM_HURT);
        On(host, () => Engage(OtherPlayer));
        // A blow may miss, as the rules allow, so the duel waits for the ones that land.
        WaitUntil(() => hasFlinched, 30, "a blow of the host's to land");
        Screenshot("duel");
        On(host, () => OtherPlayer.CurrentHp = 1);
        WaitUntil(() => Hero.IsDead(), 30, "the host's next blow to fell the guest");
        Progress.FreeRevive = 1;
        Click("Death/Revive");
        WaitUntil(() => !Hero.IsDead() && DistanceTo(BaseGameNetworkManager.CurrentMapInfo!.startPosition) < 1);

        // Only the host's hero takes the arena's way back, so a guest who asks is told so, and stays.
        OpenMenu();
        Click("Game menu/Return to camp");
        WaitUntil(() => Widgets("Messages/Message").Exists(
            line => line.Get<TextWrapper>()!.text == Refusals.OnlyHostLeadsBack.ToString()), 3, "the guest to be told why not");
        Expect(Scenes.ActiveName == "Arena", "the guest to stay in the arena");
        Screenshot("arena-way-back");
        FollowTheHostTo("Map001");
    }

    /// <summary>In the camp the host walks through the portal; in the arena "Return to camp" leads everyone back.</summary>
    private void FollowTheHostTo(string scene)
    {
        On(host, () =>
        {
            var isInArena = BaseGameNetworkManager.WayBackToCamp(BaseGameNetworkManager.CurrentMapInfo) is not null;
            OpenMenu();
            Click("Game menu/Return to camp");
            if (!isInArena)
            {
                Wait(0.2f);
                // Near enough to see it, a click on the ring's middle takes the hero in, over the ground seen through it.
                var portal = Nearest<WarpPortalEntity>().First().Transform.Position;
                Steer(() => portal, until: () => DistanceTo(portal) < 7);
                ClickWorld(portal + Vector3.Up * 1.45f);
            }

            WaitUntil(() => !BasePlayerCharacterController.OwningCharacter.Exists(), 8);
            WaitForHero();
        });
        WaitForScene(scene);
        WaitForHero();
        Wait(0.5f);
    }
}
