/*
 * Plays whole games between several simulated devices: a host and its guests join, change maps,
 * leave, vanish or send false data. Code passed to Run or Do acts on one device, so Hero and
 * Manager mean that device's own; the Devices steps move all of them on in time. Start suits a
 * join that should succeed, while Begin leaves the waiting to the test, for joins that are refused
 * or watched halfway. Assertions compare what different devices see, and errors a test provokes
 * are claimed with ExpectError.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

public class JoiningTests : LanTest
{
    private static readonly Vector3 CaveMouth = new(7, 0, 7);

    [Fact]
    public void Four_players_see_each_other_fight_and_a_fifth_is_refused()
    {
        // The host counts as a player, so these four fill the game and Eve is one too many.
        Peer[] all = [Host(), Join("Bob"), Join("Cat"), Join("Dan")];
        // The wolf does not think, so it stays within reach, 0.8 in front of Bob.
        Do(all[0], () => HeadlessGame.Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false),
            Named("Bob").Transform.Position + Vector3.Forward * 0.8f));
        // The sword is given on the host, while the attack is requested on Bob's device, so the
        // test crosses the network both ways.
        Do(all[0], () => Named("Bob").EquipWeapons = new() { rightHand = CharacterItem.Create(Defs.Sword) });
        Do(all[1], () => Hero.RequestAttack(false, Hero.Transform.Position + new Vector3(0, 1, 1)));
        Devices.StepSeconds(1.5f);
        var seen = all
            .Select(peer => peer.Run(() => (All<BasePlayerCharacterEntity>().Count, All<MonsterCharacterEntity>()[0].CurrentHp)));
        // Distinct leaves a single entry only if all four devices agree on both the number of
        // heroes and the wolf's health.
        var (heroes, wolfsHp) = Assert.Single(seen.Distinct());
        Assert.Equal(4, heroes);
        // The range asks for a wolf that is hurt but alive, without fixing the damage of a blow.
        Assert.InRange(wolfsHp, 1, 29);

        var fifth = NewDevice("Eve");
        Begin(fifth, GameStartType.Client);
        Devices.StepUntil(fifth, () => IsAtHome);
        Assert.Equal(4, all[0].Run(() => Manager.Players.Count));
    }

    [Fact]
    public void Guests_follow_the_host_to_another_map_with_their_progress_and_their_party()
    {
        var (ann, bob, cat, dan) = (Host(), Join("Bob"), Join("Cat"), Join("Dan"));
        Do(ann, () => Hero.RequestCreateParty(shareExp: true, shareItem: false));
        Do(ann, () => Hero.RequestSendPartyInvitation(Named("Bob").ObjectId));
        Do(bob, () => Hero.RequestAcceptPartyInvitation());
        Do(ann, () => Manager.WarpCharacter(Named("Bob"), CaveId, CaveMouth));
        // Warping a guest alone to another map does not move it there; the game changes map when
        // the host's own hero is warped, as below.
        Assert.Equal("Map001", bob.Run(() => Scenes.ActiveName));

        // The levels are changed on the host just before the map change, so they arrive only if
        // progress is carried across.
        Do(ann, () => (Named("Bob").Level, Named("Cat").Level) = (4, 2));
        ann.Run(() => Manager.WarpCharacter(Hero, CaveId, CaveMouth));
        Devices.StepSeconds(3);

        Assert.All([ann, bob, cat, dan], peer => Assert.Equal((CaveId, 4), peer.Run(() =>
            (Scenes.ActiveName, All<BasePlayerCharacterEntity>().Count))));
        var arrivals = ann.Run(() => All<BasePlayerCharacterEntity>().Select(hero => hero.Transform.Position.Flat).ToList());
        // Four heroes aim at one point, so they may stand up to two spacings from it, and the next
        // check keeps them apart.
        Assert.All(arrivals, spot => Assert.InRange(Vector3.Distance(spot, CaveMouth), 0, 2 * ArrivalSpots.Spacing));
        // Skipping the first i + 1 heroes compares each pair once and no hero with itself.
        Assert.All(arrivals.SelectMany((spot, i) => arrivals.Skip(i + 1), Vector3.Distance),
            apart => Assert.True(apart >= ArrivalSpots.Spacing * 0.99f, $"heroes {apart} apart"));
        Assert.Equal((4, 10, 2),
            bob.Run(() => ((int)Hero.Level, Carried(Defs.Ore), BaseGameNetworkManager.ClientParty!.CountMember())));
        // This reads Cat's save on her own device, so the level set by the host must have been
        // stored there and not only shown.
        Assert.Equal(2, cat.Run(() => PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().Level));
    }

    [Fact]
    public void A_guest_plays_at_the_hosts_difficulty_and_keeps_its_own_choice_for_its_own_games()
    {
        var ann = Host(prepare: () => GameGlobalData.Singleton.CurMapLevel = 1);
        var bob = Join("Bob", () => GameGlobalData.Singleton.CurMapLevel = 3);
        // The level in play is the host's 1, while the guest's own choice stays 3 beside it and
        // applies again once the guest is home.
        Assert.Equal((1, 3), bob.Run(() => (BaseGameNetworkManager.CurrentMapLevel, GameGlobalData.Singleton.CurMapLevel)));

        ann.Run(() => Manager.StopHost());
        Devices.StepUntil(bob, () => IsAtHome);
        Assert.Equal(3, bob.Run(() => BaseGameNetworkManager.CurrentMapLevel));
    }

    [Fact]
    public void Whenever_the_host_stops_in_a_map_change_everyone_gets_home_and_the_next_game_starts_clean()
    {
        var (ann, bob) = (Host(), Join("Bob"));
        // Frame counts from 0 to 45 stop the host at different moments of the change. The same two
        // devices are used throughout, so anything left over from one round would spoil the next.
        foreach (var frames in new[] { 0, 2, 4, 7, 10, 14, 20, 45 })
        {
            ann.Run(() => Manager.WarpCharacter(Hero, CaveId, CaveMouth));
            Devices.Step(frames);
            ann.Run(() => Manager.StopHost());
            Devices.StepUntil(() => ann.Run(() => IsAtHome) && bob.Run(() => IsAtHome));

            Start(ann, GameStartType.Host);
            Start(bob, GameStartType.Client);
            // A clean start has both heroes, their ore neither lost nor doubled at 10, and
            // positions near the origin rather than at the cave.
            Assert.All([ann, bob], peer => Assert.Equal((2, 10, true), peer.Run(() =>
                (All<BasePlayerCharacterEntity>().Count, Carried(Defs.Ore),
                    Hero.Transform.Position.Flat.Length() <= ArrivalSpots.Spacing * 1.01f))));
        }
    }

    /// <summary>What a player or whoever helps him reads in the log: who came and went and why, each once, in words.</summary>
    [Fact]
    public void The_log_tells_a_game_in_a_few_plain_lines_without_the_codes_own_steps()
    {
        var (ann, bob) = (Host(), Join("Bob"));
        bob.Run(() => Manager.StopHost());
        // Waiting until the host counts one player makes sure that it has noticed Bob leaving
        // before he joins again; otherwise the log could differ.
        Devices.StepUntil(() => bob.Run(() => IsAtHome) && ann.Run(() => Manager.Players.Count) == 1);
        Start(bob, GameStartType.Client);
        ann.Run(() => Manager.StopHost());
        Devices.StepUntil(() => ann.Run(() => IsAtHome) && bob.Run(() => IsAtHome));

        // Only the start of an entry line is compared. The other lines must match in full, in this
        // order and with nothing between them.
        Assert.Equal(
        [
            $"Hosting a game on port {Port(ann)} for up to 4 players, with Ann.",
            "Bob entered the game from",
            "Bob left the game: the other side left (RemoteConnectionClose).",
            "Bob entered the game from",
        ], ann.Said.Select(line => line.StartsWith("Bob entered", StringComparison.Ordinal) ? "Bob entered the game from" : line));
        // Bob's own first departure adds no line on his side; only the ending caused by the host
        // is reported.
        Assert.Equal(
        [
            $"Joining the game at {Address(bob)} with Bob.",
            $"Joining the game at {Address(bob)} with Bob.",
            "The connection to the game ended: the other side left (RemoteConnectionClose).",
        ], bob.Said);

        static int Port(Peer peer) => peer.Run(() => Manager.networkPort);
        static string Address(Peer peer) => peer.Run(() => $"{Manager.networkAddress}:{Manager.networkPort}");
    }

    // Two games hosted on one machine answer the search from one address, each naming its own game port; the guest that
    // chose the second from the host list joins it there, not at the usual port, and the next join is at the usual one.
    [Fact]
    public void A_guest_joins_a_game_chosen_from_the_list_at_the_game_port_that_it_names()
    {
        // Ann keeps her own port and Cat gets another free one, so the two games can run side by
        // side.
        var (ann, second) = (Host(), Sandbox.FreePort());
        var cat = NewDevice("Cat", () => GameInstance.Singleton.NetworkSetting.networkPort = second);
        Start(cat, GameStartType.Host);
        Assert.Equal([Port(ann), second], new[] { ann, cat }.Select(host => host.Run(() =>
            DiscoveryData.TryParse(Manager.CacheDiscovery.data, out var said) ? said.gamePort : 0)));

        var bob = NewDevice("Bob", () => Manager.listedHostPort = second);
        Start(bob, GameStartType.Client);
        // Bob is counted in Cat's game and not in Ann's, which proves that the listed port was
        // used.
        Assert.Equal((1, 2), (ann.Run(() => Manager.Players.Count), cat.Run(() => Manager.Players.Count)));

        bob.Run(() => Manager.StopHost());
        Devices.StepUntil(bob, () => IsAtHome);
        Start(bob, GameStartType.Client);
        // The choice from the list serves for one join: after leaving, Bob lands in Ann's game
        // without anything being reset here.
        Assert.Equal((2, 1), (ann.Run(() => Manager.Players.Count), cat.Run(() => Manager.Players.Count)));

        static int Port(Peer peer) => peer.Run(() => Manager.networkPort);
    }

    [Fact]
    public void A_guest_that_leaves_or_vanishes_while_the_map_loads_leaves_no_ghost()
    {
        var (ann, bob, cat) = (NewDevice("Ann"), NewDevice("Bob"), NewDevice("Cat"));
        Begin(ann, GameStartType.Host);
        Begin(bob, GameStartType.Client);
        Begin(cat, GameStartType.Client);
        // Waits until all three are ready but stops before play begins; the next assertion
        // confirms that the test caught this moment.
        Devices.StepUntil(ann, () => Manager.Players.Values.Count(player => player.IsReady) == 3);
        Assert.False(ann.Run(() => IsPlaying));

        bob.Run(() => Manager.StopHost());
        // Bob leaves properly, while Cat falls silent without a goodbye. The 17 seconds give the
        // host time to give up on her.
        cat.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal(["Ann"], ann.Run(() => All<BasePlayerCharacterEntity>().ConvertAll(hero => hero.CharacterName)));
    }

    [Fact]
    public void A_guest_whose_hero_is_replaced_within_one_frame_steers_the_new_one()
    {
        var (_, bob) = (Host(), Join("Bob"));
        var first = bob.Run(() => Hero.ObjectId);
        Do(bob, () =>
        {
            // Both calls run in one go, so the old hero is withdrawn and a new one requested
            // within the same frame.
            Manager.SendClientNotReady();
            Manager.SendClientReady();
        });

        // The controller must own an object with a new id; holding on to the first would leave the
        // guest steering a hero that is gone.
        Assert.NotEqual(first, bob.Run(() => BasePlayerCharacterController.OwningCharacter!.ObjectId));
    }

    [Fact]
    public void A_guest_whose_hero_cannot_be_read_or_made_is_sent_home_and_the_others_play_on()
    {
        var (ann, bob, eve) = (Host(), Join("Bob"), NewDevice("Eve"));
        Do(bob, () =>
        {
            Manager.SendClientNotReady();
            // A ready message with a single byte in place of the hero cannot be read, and the host
            // must answer it by sending Bob home.
            Manager.ClientSendPacket(DeliveryMethod.ReliableOrdered, GameMsgTypes.ClientReady, writer => writer.Put((byte)7));
        });
        Devices.StepUntil(bob, () => IsAtHome);
        ann.ExpectError("Cannot read the player character");

        eve.Run(() =>
        {
            var hero = Game.NewHero("Eve");
            // Here the hero can be read, but no entity has the id 404, so it fails one step later,
            // when the host tries to make it.
            hero.EntityId = 404;
            Game.Start(hero, GameStartType.Client);
        });
        Devices.StepUntil(eve, () => IsAtHome);
        ann.ExpectError("Cannot find player character");
        Assert.True(ann.Run(() => IsPlaying && All<BasePlayerCharacterEntity>().Count == 1));
    }

    [Fact]
    public void A_guest_cannot_choke_the_others_with_an_endless_name()
    {
        var (ann, bob, eve) = (Host(), Join("Bob"), NewDevice("Eve"));
        eve.Run(() =>
        {
            // Our own game cuts a long name before it sends it; a stranger's need not.
            Local.Start("Eve", GameStartType.Client);
            // The name is replaced after Start, past the point where the game shortens it, so all
            // 900,000 characters would go out.
            Manager.selectedCharacter!.CharacterName = new string('E', 900_000);
        });
        Devices.StepSeconds(3);
        for (var line = 0; line < 50; line++)
            eve.Run(() => Manager.EnterChat(ChatChannel.Global, "hi", "", ""));
        Devices.StepSeconds(1);

        // Both Ann and Bob must still be playing after the long name and the fifty chat lines.
        Assert.True(ann.Run(() => IsPlaying) && bob.Run(() => IsPlaying));
        ann.ExpectError("too long");
    }

    [Fact]
    public void A_saved_name_over_the_limit_plays_cut_and_a_guests_line_break_reaches_no_one()
    {
        var ann = NewDevice("Ann");
        // The long name is written straight to the save, so the cut to 16 characters has to happen
        // when the hero is loaded for play.
        ann.Run(() => Game.NewHero(new string('a', 2100)).SavePersistentCharacterData());
        Start(ann, GameStartType.Host);
        var bob = NewDevice("Bob");
        bob.Run(() => Game.Start(Game.NewHero("Bo\nb"), GameStartType.Client));
        Devices.StepUntil(bob, () => IsPlaying);
        Settle();

        // Ordinal order puts capitals before small letters, hence "Bo b" ahead of the row of a's.
        // The line break has become a space.
        Assert.Equal(["Bo b", new string('a', 16)], ann.Run(() =>
            All<BasePlayerCharacterEntity>().Select(hero => hero.CharacterName).Order(StringComparer.Ordinal).ToList()));
        Assert.Equal("Bo b", bob.Run(() => Hero.CharacterName));
    }

    [Fact]
    public void What_a_guest_claims_about_its_groups_and_identity_is_not_believed()
    {
        var ann = Host();
        Do(ann, () => Say("/gold 5000"));
        Do(ann, () => Hero.RequestCreateGuild("Wardens"));
        var (bob, annsId) = (NewDevice("Bob"), ann.Run(() => Hero.Id));

        Forge(bob, "bob");
        Devices.StepUntil(bob, () => IsPlaying);
        Do(bob, () => Say("/level 9"));
        // The claimed guild and party, both 1, are read as 0 on the host, and the level command of
        // a guest changes nothing.
        Assert.Equal((0, 0, 1), ann.Run(() => (Named("Bob").GuildId, Named("Bob").PartyId, (int)Named("Bob").Level)));

        var twin = NewDevice("Twin");
        // The twin claims the host's own id while that hero is playing, so it must be turned away.
        Forge(twin, annsId);
        Devices.StepUntil(twin, () => IsAtHome);
        ann.ExpectError("Another player is using");

        // Bob is still loading the next map when the twin comes for his id.
        bob.IsFrozen = true;
        ann.Run(() => Manager.WarpCharacter(Hero, CaveId, CaveMouth));
        Forge(twin, "bob");
        Devices.StepSeconds(3);
        bob.IsFrozen = false;
        Devices.StepSeconds(3);
        // The twin is refused again and Bob, once thawed, finishes loading and plays on, so his id
        // stayed reserved while he was silent.
        Assert.Equal((true, true), (twin.Run(() => IsAtHome), bob.Run(() => IsPlaying)));
        ann.ExpectError("Another player is using");

        // Joins as a hero named Bob with the given id and with membership of guild 1 and party 1
        // already filled in.
        static void Forge(Peer peer, string id) => peer.Run(() =>
        {
            var hero = Game.NewHero("Bob");
            (hero.Id, hero.GuildId, hero.PartyId) = (id, 1, 1);
            Game.Start(hero, GameStartType.Client);
        });
    }

    [Fact]
    public void A_namesake_gets_none_of_the_hosts_rights_and_does_not_take_the_name_away_by_leaving()
    {
        var (ann, bob, namesake) = (Host(), Join("Bob"), NewDevice("Namesake"));
        namesake.Run(() => Local.Start("Ann", GameStartType.Client));
        Devices.StepUntil(namesake, () => IsPlaying);
        Do(namesake, () => Say("/level 9"));
        // Both heroes named Ann are checked along with Bob: the command must raise neither the
        // guest nor the host who shares its name.
        Assert.True(ann.Run(() => All<BasePlayerCharacterEntity>().TrueForAll(hero => hero.Level == 1)));

        Do(namesake, () => Manager.StopHost());
        Do(bob, () => Say("psst", ChatChannel.Whisper, to: "Ann"));
        // The guest's command arrives as ordinary chat text, and the whisper to Ann still finds
        // the host after the namesake has left.
        Assert.Equal(["Ann: /level 9", "Bob: psst"], ann.Run(() => Heard));
    }

    [Fact]
    public void A_host_cannot_make_a_guest_save_under_another_id()
    {
        var (ann, bob) = (Host(), Join("Bob"));
        Do(ann, () => Named("Bob").Id = "stolen");
        // The wait gives Bob's device time to save while its hero carries the changed id.
        Devices.StepSeconds(2.5f);

        Assert.Equal("stolen", bob.Run(() => Hero.Id));
        // The new id does reach the hero in Bob's memory, but no file may be written under it, or
        // a host could plant saves on a guest's device.
        Assert.Empty(Directory.GetFiles(bob.DataFolder, "stolen*"));
    }

    [Fact]
    public void A_host_whose_port_is_taken_advertises_nothing()
    {
        Host();
        var late = NewDevice("Bob");

        // Starting must report failure, and discovery must stay off as well, or guests would be
        // shown a game that does not exist.
        Assert.False(Begin(late, GameStartType.Host));
        Assert.False(late.Run(() => Manager.CacheDiscovery.IsServer));
        late.ExpectError("cannot start server");
    }
}
