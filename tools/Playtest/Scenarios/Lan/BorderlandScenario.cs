/*
 * Runs a guest's own window beside two peers, one serving and one playing the rival knight,
 * through two maps in turn. MeetOn opens a map on the server and brings both knights in; the steps
 * after it lean on the state the earlier ones left, so their order matters. Between the maps the
 * server stops and both players go home, which lets MeetOn begin afresh. Code inside On or Run
 * sees the hero, the other player and the progress of the peer it runs on, so facts held by the
 * server are set and read there.
 */
namespace Corvanta.Playtest;

/// <summary>Two knights on a server without a player, which is started from the networking layer's own overlay.</summary>
internal sealed class BorderlandScenario : CompanyScenario
{
    private const int Purse = 1000;

    private Peer server = null!, rival = null!;

    public override string Description =>
        "a server without a player: faction and guild wars, repair, a passenger seat and a portal that asks first";

    protected override string FixtureYaml => Borderland.Yaml;

    /// <summary>
    /// Durability the right-hand weapon has lost, zero when whole. Repair strikes no blow itself,
    /// so the wear it waits for must come from the fighting before it.
    /// </summary>
    private static float Wear => Borderland.Durability - Hero.EquipWeapons.rightHand.durability;

    protected override void AddFixtures(Catalogue catalogue) => Borderland.Register(catalogue);

    protected override void Adjust(GameContent content) => Borderland.Install(content);

    protected override void Play()
    {
        Launch();
        (server, rival) = (LaunchPeer("server"), LaunchPeer("rival"));
        MeetOn(Borderland.OfFactions);
        FightForAFaction();
        Repair();
        RidePillion();

        // The server must stop first, since GoHome waits for the notice that this brings to the
        // players.
        On(server, () =>
        {
            Manager.StopHost();
            WaitForHome();
        });
        GoHome();
        On(rival, GoHome);
        MeetOn(Borderland.OfGuilds);
        FightForAGuild();
        ConfirmThePortal();
    }

    /// <summary>
    /// Sets the purse, scene and map before the click that starts the server, and lets the knights
    /// join only once the server's own character exists and has walked.
    /// </summary>
    private void MeetOn(string map)
    {
        On(server, () =>
        {
            (Progress.PlayerGold, Manager.networkPort) = (Purse, GameInstance.Singleton.NetworkSetting.networkPort);
            Manager.Assets.onlineScene.SceneName = Shrine.Name;
            Manager.SetMapInfo(map);
            Manager.GetOrAdd<BrimlockManagerUI>();
            Click("Network overlay/Start Server");
            WaitUntil(() => Scenes.Find<ServerCharacter>() is not null);
            Hold(0.5f, Key.W);
            Expect(Scenes.Find<ServerCharacter>()!.Transform.Position.Z > 2, "the operator to walk about");
        });
        JoinRun("Knight");
        Borderland.AddButtons(Hero);
        On(rival, () =>
        {
            JoinRun("Knight");
            Hold(0.6f, Key.D);
        });
    }

    private void GoHome()
    {
        WaitForHome();
        Acknowledge("Server has been closed");
    }

    private void FightForAFaction()
    {
        Enlist(0, 0);
        // Peace is proved by failure: up to four presses of V, each given a second to tell, so
        // this takes some four seconds.
        Expect(!CanHurtTheOther(), "one faction to keep its peace");
        Enlist(0, 1);
        Expect(CanHurtTheOther(), "two factions to fight");
        Screenshot("factions");
        Hold(0.1f, Key.S);

        // Pairs knights with sides in the order the server finds them. Who gets which does not
        // matter, only whether the sides are equal: (0, 0) allies them and (0, 1) parts them.
        void Enlist(params int[] sides)
        {
            On(server, () =>
            {
                foreach (var (knight, side) in Scenes.FindAll<BasePlayerCharacterEntity>().Zip(sides))
                    knight.FactionId = GameInstance.Factions.Keys.ElementAt(side);
            });
            Wait(0.3f);
        }
    }

    private void Repair()
    {
        WaitUntil(() => Wear > 0 && Hero.CanDoActions());
        Click("Borderland/Repair");
        ExpectMessage(GameMessage.Type.RepairSuccess);
        WaitUntil(() => Wear == 0, 1);
        // The price leaves the server's gold, not the guest's, and the exact match allows no other
        // spending since MeetOn filled the purse.
        ExpectEqual(Purse - Borderland.RepairPrice, server.Run(() => Progress.PlayerGold));
    }

    private void RidePillion()
    {
        // The id is taken here because OtherPlayer would mean someone else when evaluated on the
        // server.
        var driver = OtherPlayer.ObjectId;
        On(server, () => Scenes.FindAll<BasePlayerCharacterEntity>().Single(knight => knight.ObjectId == driver)
            .Mount(ItemNamed("PonyBridle").mountEntity));
        WaitUntil(() => OtherPlayer.PassengingVehicleEntity is not null);
        Click("Borderland/Climb on");
        WaitUntil(() => Hero.PassengingVehicle is { objectId: not 0, seatIndex: 1 });

        var from = Hero.Transform.Position;
        Hold(0.5f, Key.A);
        // The same starting point serves both checks: the passenger's own key must not move it,
        // then the rival's must carry it more than 6 away.
        Expect(DistanceTo(from) < 0.1f, "a passenger not to steer");
        On(rival, () => Hold(1, Key.D));
        Wait(0.5f);
        Expect(DistanceTo(from) > 6 && DistanceTo(OtherPlayer) < 1, "the passenger to be carried along");
        Screenshot("pillion");
        On(rival, () => Press(Key.X));
        WaitUntil(() => Hero.PassengingVehicleEntity is null && Hero.Transform.Position.Y < 0.1f, 2, "both to be set down");
    }

    private void FightForAGuild()
    {
        FoundGuild("Owls");
        Expect(CanHurtTheOther(), "a guild to fight a stranger");
        Hold(0.1f, Key.S);
        WaitUntil(Hero.CanDoActions);
        Propose("Invite to the guild");
        On(rival, () => Click("Guild invitation/Accept"));
        // Waits until the guest's side knows of the shared guild, or the blows below could be
        // struck too early.
        WaitUntil(() => OtherPlayer.GuildId == Hero.GuildId);
        Expect(!CanHurtTheOther(), "a guild to keep its peace");
    }

    private void ConfirmThePortal()
    {
        var portal = Nearest<WarpPortalEntity>().Single();
        Expect(!IsShown("Portal hint"), "no hint from afar");
        WalkTo(portal, within: 0.5f);
        Wait(0.5f);
        // Half a second inside the portal and still within 1 of it shows that stepping in does not
        // warp by itself; only the key below does.
        Expect(IsShown("Portal hint") && DistanceTo(portal) < 1, "the portal to wait for an answer");
        Screenshot("portal");
        Press(Key.E);
        WaitUntil(() => DistanceTo(Borderland.BeyondThePortal) < 0.5f && !IsShown("Portal hint"), 2);
    }
}
