/*
 * Plays out chat, parties, guilds, trade requests and the cash shop between four devices in one
 * LAN game, with Ann as host and Bob, Cat and Dan as guests. A request is made on the device of
 * the hero who acts, the host decides it, and the test then reads what each device knows:
 * ClientParty and ClientGuild, chat in Heard, messages in Told. FormParty and FoundGuild come
 * first where a group is needed, and an invitation has to be sent before it can be accepted.
 */
using static Corvanta.BaseGameNetworkManager;
using static Corvanta.GameMessage.Type;
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

public class SocialTests : LanTest
{
    private readonly Peer ann, bob, cat, dan;

    /// <summary>
    /// The tuple is evaluated from left to right, so Ann's game is up before the others join it.
    /// </summary>
    public SocialTests() => (ann, bob, cat, dan) = (Host(), Join("Bob"), Join("Cat"), Join("Dan"));

    [Fact]
    public void Each_channel_reaches_its_own_listeners_under_the_true_senders_name()
    {
        FormParty();
        FoundGuild(with: cat);
        // Moves Dan out of earshot of local chat. He also belongs to neither group, so just the
        // whisper and the global line can reach him.
        Do(ann, () => Named("Dan").Teleport(new Vector3(40, 0, 0)));
        Do(ann, () => Say("near"));
        Do(ann, () => Say("party", ChatChannel.Party));
        Do(ann, () => Say("guild", ChatChannel.Guild));
        Do(bob, () => Say("psst", ChatChannel.Whisper, to: "Dan"));
        // Bob passes Ann's name as the sender's, yet the lists below expect "Bob: all": the name
        // comes from who really sent it.
        Do(bob, () => Manager.EnterChat(ChatChannel.Global, "all", senderName: "Ann", ""));

        Assert.Equal(["Ann: near", "Ann: party", "Ann: guild", "Bob: all"], ann.Run(() => Heard));
        Assert.Equal(["Ann: near", "Ann: party", "Bob: psst", "Bob: all"], bob.Run(() => Heard));
        Assert.Equal(["Ann: near", "Ann: guild", "Bob: all"], cat.Run(() => Heard));
        Assert.Equal(["Bob: psst", "Bob: all"], dan.Run(() => Heard));
    }

    [Fact]
    public void A_party_shares_experience_and_ends_when_its_leader_leaves()
    {
        FormParty();
        // Equal minimum and maximum take chance out of the reward: 40 experience, shared by the
        // two party members, is 20 each. Cat is outside the party and gets 0.
        Do(ann, () =>
        {
            (Defs.Wolf.randomExpMin, Defs.Wolf.randomExpMax) = (40, 40);
            HeadlessGame.Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false), Vector3.Forward * 3);
        });
        Do(ann, () => All<MonsterCharacterEntity>()[0]
            .ReceiveDamage(Hero, null, new() { [GameInstance.Singleton.DefaultDamageElement] = new(30, 30) }, null, 0));
        Assert.Equal([20, 20, 0], new[] { ann, bob, cat }.Select(peer => peer.Run(() => Hero.Exp)));

        // Bob is a member but not the leader, so his change of settings is refused.
        Do(bob, () => Hero.RequestPartySetting(false, false));
        AssertTold(bob, NotPartyLeader);
        Do(ann, () => Hero.RequestLeaveParty());
        Assert.True(bob.Run(() => ClientParty is null && Hero.PartyId == 0));
    }

    /// <summary>A friend comes back with another hero: his first one has left for good, and must not keep the last seat.</summary>
    [Fact]
    public void A_full_party_gives_the_seat_of_a_member_who_left_the_game_to_a_newcomer()
    {
        // With three seats, Ann, Bob and Cat fill the party, so Dan can get in only if Cat's seat
        // is freed.
        ann.Run(() => GameInstance.Singleton.SocialSystemSetting.maxPartyMember = 3);
        FormParty();
        Do(ann, () => Hero.RequestSendPartyInvitation(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptPartyInvitation());
        Do(cat, () => Manager.StopClient());
        Devices.StepSeconds(1);

        Do(ann, () => Hero.RequestSendPartyInvitation(Named("Dan").ObjectId));
        Do(dan, () => Hero.RequestAcceptPartyInvitation());
        Devices.StepSeconds(1.5f);

        Assert.Empty(dan.Run(() => Told.ToArray()));
        Assert.Equal(["Ann", "Bob", "Dan"], ann.Run(() => MemberNames(ClientParty)));
        Assert.Equal(["Ann", "Bob", "Dan"], bob.Run(() => MemberNames(ClientParty)));
        Assert.Equal(["Ann", "Bob", "Dan"], dan.Run(() => MemberNames(ClientParty)));

        // A device without a party yields an empty list, and sorting keeps the order of joining
        // out of the comparison.
        static string[] MemberNames(PartyData? party) =>
            [.. (party?.GetMembers() ?? []).Select(member => member.characterName).Order()];
    }

    [Fact]
    public void Only_a_live_invitation_of_the_right_kind_lets_anyone_in()
    {
        FormParty();
        FoundGuild(with: bob);
        // Cat has asked for a deal but holds no invitation, so neither of her acceptances may let
        // her in.
        Do(cat, () => Hero.RequestSendDealingRequest(Named("Ann").ObjectId));
        Do(cat, () => Hero.RequestAcceptPartyInvitation());
        Do(cat, () => Hero.RequestAcceptGuildInvitation());
        Do(ann, () => Hero.RequestDeclineDealingRequest());
        Do(ann, () => Hero.RequestSendPartyInvitation(Named("Dan").ObjectId));
        // Dan's invitation is to the party, so accepting one to a guild must fail. His second
        // answer has the right kind but comes after the invitation has lapsed, which leaves Ann
        // and Bob as the two members of each group.
        Do(dan, () => Hero.RequestAcceptGuildInvitation());
        StepPastTheAnswer();
        Do(dan, () => Hero.RequestAcceptPartyInvitation());

        Assert.Equal((2, 2), ann.Run(() => (ClientParty!.CountMember(), ClientGuild!.CountMember())));
    }

    [Fact]
    public void An_invitation_accepted_after_it_lapsed_says_so_and_lets_nobody_in()
    {
        FoundGuild(with: bob);
        Do(ann, () => Hero.RequestSendGuildInvitation(Named("Cat").ObjectId));
        StepPastTheAnswer();
        Do(cat, () => Hero.RequestAcceptGuildInvitation());

        AssertTold(cat, InvitationLapsed);
        Assert.Equal((2, 0), (ann.Run(() => ClientGuild!.CountMember()), cat.Run(() => Hero.GuildId)));
    }

    /// <summary>Nobody here opens a window that would ask about a member: the guest learns it from what the server sends.</summary>
    [Fact]
    public void A_guest_knows_at_once_which_of_its_guild_and_party_are_in_the_game_and_later_who_left()
    {
        FormParty();
        FoundGuild(with: bob);
        Do(ann, () => Hero.RequestSendGuildInvitation(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptGuildInvitation());
        static string[] Online(SocialGroupData? group) =>
            [.. group!.members.Values.Where(member => IsCharacterOnline(member.id)).Select(member => member.characterName).Order()];

        Assert.Equal(["Ann", "Bob", "Cat"], cat.Run(() => Online(ClientGuild)));
        Assert.Equal(["Ann", "Bob", "Cat"], bob.Run(() => Online(ClientGuild)));
        Assert.Equal(["Ann", "Bob"], bob.Run(() => Online(ClientParty)));

        Do(bob, () => Manager.StopClient());
        // Longer than the two seconds for which a character counts as online after it was last
        // reported.
        Devices.StepSeconds(3);
        Assert.Equal(["Ann", "Cat"], ann.Run(() => Online(ClientGuild)));
        Assert.Equal(["Ann", "Cat"], cat.Run(() => Online(ClientGuild)));
    }

    [Fact]
    public void A_guilds_roles_skills_storage_and_bank_serve_its_members_even_late_ones()
    {
        FoundGuild(with: bob);
        // All of this happens before Cat joins, so what she reads later has to reach her on
        // joining. Role 1 is given the right to invite, but not to kick, before Bob receives it;
        // both are tried below.
        Do(ann, () =>
        {
            Manager.IncreaseGuildExp(Hero, 12);
            Hero.RequestAddGuildSkill(Rally.DataId);
            Hero.RequestDepositGuildGold(300);
            Hero.RequestSetGuildRole(1, "Herald", canInvite: true, canKick: false, 0);
            Hero.RequestSetGuildMemberRole(Named("Bob").Id, 1);
        });
        Do(bob, () => Hero.RequestSendGuildInvitation(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptGuildInvitation());
        Assert.Equal((2, 300, 1),
            cat.Run(() => ((int)ClientGuild!.level, ClientGuild.gold, (int)ClientGuild.GetSkillLevel(Rally.DataId))));

        Do(cat, () => Hero.RequestUseGuildSkill(Rally.DataId));
        Assert.Single(cat.Run(() => Hero.Buffs.Select(buff => buff.dataId).ToList()));
        // The bank holds 300, so 301 is refused and changes nothing. The next request takes 100
        // and leaves 200.
        Do(cat, () => Hero.RequestWithdrawGuildGold(301));
        Do(cat, () => Hero.RequestWithdrawGuildGold(100));
        AssertTold(cat, NotEnoughGoldToWithdraw);
        Do(bob, () => Hero.RequestKickFromGuild(Named("Cat").Id));
        AssertTold(bob, CannotKickGuildMember);
        Assert.Equal(200, bob.Run(() => ClientGuild!.gold));

        // Ann opens the guild's storage for every hero at once; Dan is no member and is turned
        // away.
        Do(ann, () => All<BasePlayerCharacterEntity>().ForEach(hero => hero.OpenStorage(StorageType.Guild, $"{Hero.GuildId}")));
        AssertTold(dan, CannotAccessStorage);
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 7, -1));
        // Bob falls silent right after his move, and the wait is long enough for the host to drop
        // him. His seven ore must still be in the storage: Cat takes three, which makes 13 with
        // her own ten, and four remain.
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        Do(cat, () => Hero.RequestMoveItemFromStorage(0, 3, -1));
        Assert.Equal((13, 4), (cat.Run(() => Carried(Defs.Ore)), ann.Run(() => Hero.StorageItems.Sum(stack => stack.amount))));
    }

    /// <summary>
    /// Cat earns a kill's gold and takes 100 from the guild's bank, and her device falls silent at once: that gold is the
    /// host's and the guild's alone, so when she is dropped nothing of it is taken back, and none is made or lost.
    /// </summary>
    [Fact]
    public void Gold_that_a_guest_earns_or_takes_from_the_guild_bank_stays_when_the_guest_is_cut_off()
    {
        FoundGuild(with: cat);
        Do(ann, () => Hero.RequestDepositGuildGold(300));
        // Read after the founding and the deposit, so the later difference is just the reward of
        // 50 and the 100 withdrawn.
        var before = HostsGoldAndGuilds();
        ann.Run(() => Named("Cat").RewardCurrencies(new Reward { gold = 50 }, 1, RewardGivenType.KillMonster));
        // Flush sends the request at once; without it the freeze that follows could keep it from
        // leaving the device.
        cat.Run(() =>
        {
            Hero.RequestWithdrawGuildGold(100);
            Manager.Transport.Flush();
        });
        cat.IsFrozen = true;
        Devices.StepSeconds(17);

        Assert.False(ann.Run(() => Manager.TryGetPlayerCharacterByName("Cat", out _)));
        Assert.Equal((before.Gold + 150, 200), HostsGoldAndGuilds());
    }

    /// <summary>
    /// A guild that is not found gives -1, which cannot be mistaken for an empty bank.
    /// </summary>
    private (long Gold, int Guild) HostsGoldAndGuilds() => ann.Run(() =>
        ((long)GameGlobalData.Singleton.PlayerGold, Manager.TryGetGuild(Hero.GuildId, out var guild) ? guild.gold : -1));

    [Fact]
    public void Search_finds_by_exact_name_and_friends_are_not_served()
    {
        Do(bob, () => Hero.RequestFindCharacters("Cat"));
        Assert.Equal(["Cat"], bob.Run(() => ClientFoundCharacters.members.Values.Select(found => found.characterName).ToList()));

        Do(bob, () => Hero.RequestAddFriend(Named("Cat").Id));
        AssertTold(bob, ServiceNotAvailable);
    }

    [Fact]
    public void The_cash_shop_charges_only_for_what_fits_and_stacks_it_properly()
    {
        // Bob has ten ore, so one crate of 55 makes 65, held in stacks of at most 20. After paying
        // 40 of his 100 he could still afford a second crate, so its refusal is due to the bag,
        // and his cash stays at 60.
        var crate = ann.Run(() =>
        {
            var entry =
                new CashShopItem { name = "Crate", sellPrice = 40, receiveItems = [new() { item = Defs.Ore, amount = 55 }] };
            Named("Bob").UserCash = 100;
            return (GameInstance.CashShopItems[entry.DataId] = entry).DataId;
        });
        for (var purchase = 0; purchase < 2; purchase++)
        {
            // The answer's error is added to Heard on Bob's device, one entry for each purchase.
            Do(bob, () => Manager.RequestCashShopBuy(crate,
                (_, answer) => Heard.Add($"{((ResponseCashShopBuyMessage)answer).error}")));
        }

        Assert.Equal(["None", "CannotCarryAllRewards"], bob.Run(() => Heard));
        Assert.Equal((65, 20), bob.Run(() => (Carried(Defs.Ore), (int)Hero.NonEquipItems.Max(stack => stack.amount))));
        Assert.Equal(60, ann.Run(() => Named("Bob").UserCash));
    }

    /// <summary>Well past an invitation's duration.</summary>
    private void StepPastTheAnswer() => Devices.StepSeconds(ann.Run(() => GameInstance.Singleton.dealingRequestDuration) + 6);

    /// <summary>
    /// Leaves Ann as leader and Bob as the one other member, with experience shared.
    /// </summary>
    private void FormParty()
    {
        Do(ann, () => Hero.RequestCreateParty(shareExp: true, shareItem: true));
        Do(ann, () => Hero.RequestSendPartyInvitation(Named("Bob").ObjectId));
        Do(bob, () => Hero.RequestAcceptPartyInvitation());
    }

    /// <summary>
    /// A guild that costs items would take them from a guest's bag, which its own device saves, outside any settlement: a
    /// guest is refused, and keeps its bag and its gold; the host pays and founds it.
    /// </summary>
    [Fact]
    public void A_guild_that_costs_items_is_founded_by_the_host_and_refused_to_a_guest_who_keeps_everything()
    {
        Do(ann, () =>
        {
            GameInstance.Singleton.SocialSystemSetting.createGuildRequireItems = [new() { item = Defs.Ore, amount = 2 }];
            GameGlobalData.Singleton.PlayerGold = 5000;
        });
        Do(bob, () => Hero.RequestCreateGuild("Owls"));
        AssertTold(bob, GuildItemsOnlyForHost);
        // Bob still has his ten ore, belongs to no guild, and the gold is untouched.
        Assert.Equal((10, 0, 5000), ann.Run(() => (Named("Bob").CountNonEquipItems(Defs.Ore.DataId), Named("Bob").GuildId,
            GameGlobalData.Singleton.PlayerGold)));

        // The same request from the host goes through and takes two of Ann's ten ore.
        Do(ann, () => Hero.RequestCreateGuild("Wardens"));
        Assert.Equal((8, true), ann.Run(() => (Hero.CountNonEquipItems(Defs.Ore.DataId), Hero.GuildId > 0)));
    }

    /// <summary>
    /// Leaves a guild led by Ann with one other member. The gold command comes first because
    /// founding has a price; it is carried out and not heard as chat.
    /// </summary>
    private void FoundGuild(Peer with)
    {
        var name = with.Name;
        Do(ann, () => Say("/gold 5000"));
        Do(ann, () => Hero.RequestCreateGuild("Wardens"));
        Do(ann, () => Hero.RequestSendGuildInvitation(Named(name).ObjectId));
        Do(with, () => Hero.RequestAcceptGuildInvitation());
    }
}
