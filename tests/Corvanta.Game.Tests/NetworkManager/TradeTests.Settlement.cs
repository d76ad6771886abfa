using static Corvanta.GameMessage.Type;
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>
/// Each change between a guest and its host settles once: whoever floods the host, whichever copy of a folder comes back,
/// and whatever the host missed before it died.
/// </summary>
public partial class TradeTests
{
    /// <summary>
    /// Dan's device asks for 300 purchases and never answers, while the host waits for Bob's device to store a trade with
    /// Cat; Cat is cut once her device has stored it. Dan is refused past his own share, and the trade keeps its records, so
    /// Cat, back, gets what Bob gave: nothing is made or lost.
    /// </summary>
    [Fact]
    public void A_guest_that_floods_the_host_with_changes_it_never_stores_pushes_out_no_other_guests_trade()
    {
        Do(ann, () => GameGlobalData.Singleton.PlayerGold = 100_000);
        OpenShop(dan);
        var dansHero = ann.Run(() => Named("Dan").Id);
        MakeOffersAndLetBobConfirm();
        bob.IsFrozen = true;
        cat.Run(() => Hero.RequestConfirmDealing());
        Devices.StepUntil(() => PendingOn(cat) == 1, 2, "Cat to store the trade");
        cat.IsFrozen = true;
        dan.Run(() =>
        {
            for (var i = 0; i < 300; i++)
                Hero.RequestBuyNpcItem(0, 1);
            Manager.Transport.Flush();
        });
        dan.IsFrozen = true;
        Devices.StepSeconds(0.5f);
        bob.IsFrozen = false;
        Devices.StepSeconds(17);

        ComeBack(cat);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((6, 7), (14, 3), 0), (Saved(bob), Saved(cat), PendingOn(cat)));
        Assert.Equal(TradeBook.MostOpenPerGuest, ann.Run(() => TradeBook.Of(Hero.Id).hosted.Count(trade => trade.GuestId == dansHero)));
    }

    [Fact]
    public void A_guest_past_its_share_of_open_changes_is_told_so_and_keeps_its_bag()
    {
        Do(ann, () => GameGlobalData.Singleton.PlayerGold = 100_000);
        OpenShop(bob);
        var id = ann.Run(() => Named("Bob").Id);
        ann.Run(() =>
        {
            var book = TradeBook.Of(Hero.Id);
            for (var i = 0; i < TradeBook.MostOpenPerGuest; i++)
                book.Prepare(new HostedTrade(book.NewTradeId(), id, true, [], []));
        });
        bob.Run(() => Told.Clear());

        Do(bob, () => Hero.RequestBuyNpcItem(0, 2));
        AssertTold(bob, TooManyUnsettledChanges);
        Assert.Equal((Untouched, Untouched, 100_000), (Goods(bob), Saved(bob), HostsGold()));
    }

    /// <summary>
    /// Cat's folder is copied while her trade is pending, and put back after the trade has ended on her device: the copy asks
    /// again, and gets nothing, since the end was given once already.
    /// </summary>
    [Fact]
    public void A_copy_of_a_guests_folder_that_asks_again_after_the_trade_ended_gets_nothing_back()
    {
        LetCatStoreTheTrade();
        var copy = CopyFolder(cat);
        Settle();
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((14, 3), 0), (Saved(cat), RecordsOn(ann)));

        cat.Run(() => Manager.StopClient());
        Devices.StepSeconds(1);
        PutBack(cat, copy);
        ComeBack(cat);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((10, 3), 0, 0), (Saved(cat), PendingOn(cat), RecordsOn(ann)));
        Assert.Equal(10, Saved(bob).Potions + Saved(cat).Potions);
    }

    /// <summary>
    /// The host dies right after it decided, before it reads that Bob's and Cat's devices stored the end: back, it asks them,
    /// and both records go, though neither device has anything left to ask about.
    /// </summary>
    [Fact]
    public void A_host_that_died_before_it_heard_that_the_ends_were_stored_clears_its_records_when_the_guests_come_back()
    {
        MakeOffersAndLetBobConfirm();
        cat.Run(() => Hero.RequestConfirmDealing());
        Devices.StepUntil(() => CommittedOn(ann) == 2, 2, "the host to decide");
        ann.IsFrozen = true;
        Devices.StepUntil(() => PendingOn(bob) == 0 && PendingOn(cat) == 0, 2, "both guests to store the end");

        Relaunch(ann);
        Start(ann, GameStartType.Host);
        Assert.Equal(2, RecordsOn(ann));
        ComeBack(bob);
        ComeBack(cat);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal((0, (6, 7), (14, 3)), (RecordsOn(ann), Saved(bob), Saved(cat)));
    }

    /// <summary>
    /// The host's folder is copied before a trade between Bob and Cat, which then ends on Bob's device while Cat is cut off; the
    /// host starts again from the copy. It cannot know how the trade ended, so Cat's side stays pending, giving nothing twice,
    /// and a later trade is not taken for it.
    /// </summary>
    [Fact]
    public void A_host_started_from_an_older_copy_of_its_folder_pays_no_guest_twice()
    {
        // A deposit first, so that the copy already holds the key that seals trades.
        Do(ann, () => GameGlobalData.Singleton.PlayerGold = 100);
        Do(bob, () => Hero.RequestDepositGold(30));
        var copy = CopyFolder(ann);
        LetCatStoreTheTrade();
        cat.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal(((6, 7), (10, 3)), (Saved(bob), Saved(cat)));

        ann.IsFrozen = true;
        PutBack(ann, copy);
        Relaunch(ann);
        Start(ann, GameStartType.Host);
        ComeBack(bob);
        ComeBack(cat);
        Assert.Equal(((6, 7), (10, 3), 1), (Saved(bob), Saved(cat), PendingOn(cat)));

        // A new change gets a number past the trade's, so the trade is never answered as ended by mistake.
        Do(bob, () => Hero.RequestDepositGold(10));
        cat.Run(() => Manager.StopClient());
        ComeBack(cat);
        Assert.Equal(((10, 3), 1), (Saved(cat), PendingOn(cat)));
    }

    /// <summary>
    /// Bob's device stores a move into the host's storage and is cut before it hears that the move landed; Ann then deletes
    /// her hero and hosts with a new one. What Bob needs to settle is kept, so he gets the end, and the kept book goes with it.
    /// </summary>
    [Fact]
    public void A_host_who_deletes_his_hero_keeps_what_his_guests_need_and_they_settle_with_his_next_hero()
    {
        Do(ann, () => Named("Bob").OpenStorage(StorageType.Player, ""));
        bob.Run(() => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        Devices.StepUntil(() => PendingOn(bob) == 1, 2, "Bob's device to store the move");
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal(((4, 0), 1), (InStorage(), CommittedOn(ann)));

        var deleted = ann.Run(() => Hero.Id);
        Relaunch(ann);
        ann.Run(() => PlayerCharacterDataExtension.DeletePersistentCharacterData(deleted));
        Start(ann, GameStartType.Host);
        Assert.NotEqual(deleted, ann.Run(() => Hero.Id));
        ComeBack(bob);
        Do(bob, () => Manager.CommitNow());

        Assert.Equal(((6, 5), 0, (4, 0)), (Saved(bob), PendingOn(bob), InStorage()));
        Assert.False(ann.Run(() => File.Exists(TradeBook.PathOf(deleted))));
    }

    /// <summary>
    /// Bob buys a crate of 13 ore for 40 of his 100 cash, and his device saves at every frame: no save holds the ore with the
    /// cash from before, or the cash spent without the ore or a pending record. Cut once his device has stored the purchase,
    /// by the host dying, the link dropping or his own device dying, it lands whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("host")]
    [InlineData("link")]
    [InlineData("guest")]
    public void A_guests_cash_shop_purchase_is_saved_whole_or_not_at_all_wherever_it_is_cut(string cut)
    {
        var crate = ann.Run(() =>
        {
            var entry = new CashShopItem { name = "Crate", sellPrice = 40, receiveItems = [new() { item = Defs.Ore, amount = 13 }] };
            Named("Bob").UserCash = 100;
            return (GameInstance.CashShopItems[entry.DataId] = entry).DataId;
        });
        Settle();
        Do(bob, () => Manager.CommitNow());
        Assert.Equal((100, 10, 0), SavedCash(bob));

        bob.Run(() => Manager.RequestCashShopBuy(crate, (_, _) => { }));
        var seen = new HashSet<(int Cash, int Ore, int Pending)>();
        for (var frame = 0; frame < 60 && (cut == "none" || seen.Count < 2); frame++)
        {
            Devices.Step();
            bob.Run(() => Manager.CommitNow());
            seen.Add(SavedCash(bob));
        }
        Assert.Subset(new HashSet<(int, int, int)> { (100, 10, 0), (60, 10, 1), (60, 23, 0) }, seen);
        if (cut != "none")
            CutBob(cut);
        Do(bob, () => Manager.CommitNow());
        Do(ann, () => Manager.CommitNow());
        Assert.Contains(SavedCash(bob), new[] { (100, 10, 0), (60, 23, 0) });
        Assert.Equal(0, RecordsOn(ann));
    }

    /// <summary>
    /// Cat's device stores the trade and is cut before it hears the end, which the host decides, or calls off. Back, she is
    /// told once how it ended, by the partner's name, however often the same answer comes; Bob, who saw it end, is told
    /// nothing more.
    /// </summary>
    [Theory]
    [InlineData(false, "Your trade with Bob is settled.")]
    [InlineData(true, "Your trade with Bob was called off: what you gave is back in your bag.")]
    public void A_guest_who_comes_back_is_told_once_how_her_pending_trade_ended(bool isCalledOff, string notice)
    {
        LetCatStoreTheTrade();
        cat.IsFrozen = true;
        if (isCalledOff)
            Do(ann, () => Named("Cat").StopDealing());
        Devices.StepSeconds(17);
        var tradeId = cat.Run(() => Asked!.TradeId);

        ComeBack(cat);
        var outcome = isCalledOff ? TradeOutcome.Aborted : TradeOutcome.Committed;
        for (var again = 0; again < 2; again++)
            Do(ann, () => Named("Cat").RequestSettleTrade(tradeId, outcome));
        Assert.Equal([notice], cat.Run(() => Noticed.ToArray()));
        Assert.Empty(bob.Run(() => Noticed.ToArray()));
        Assert.Equal(0, PendingOn(cat));
    }

    /// <summary>
    /// Bob drops four ore, and his device dies before its next save; Ann picks them up. His device stored the bag without them
    /// before they lay on the ground, so he comes back with six, and nothing is in two bags.
    /// </summary>
    [Fact]
    public void A_guests_drop_lies_on_the_ground_only_once_his_device_has_stored_the_bag_without_it()
    {
        bob.Run(() =>
        {
            Hero.RequestDropItem(BagIndex(Defs.Ore), 4);
            Manager.Transport.Flush();
        });
        Devices.StepUntil(() => ann.Run(() => All<ItemDropEntity>().Count) == 1, 2, "the ore to lie on the ground");
        bob.IsFrozen = true;
        Devices.StepSeconds(6);
        Do(ann, () =>
        {
            var drop = All<ItemDropEntity>().Single();
            Hero.Transform.Position = drop.Transform.Position;
            Hero.RequestPickupItem(drop.ObjectId);
        });
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(14, Saved(ann).Ore);

        ComeBack(bob);
        Do(bob, () => Manager.CommitNow());
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((6, 5), 0, 0), (Saved(bob), PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>The cash, the ore and the pending changes of the device's saved hero.</summary>
    private static (int Cash, int Ore, int Pending) SavedCash(Peer peer) => peer.Run(() =>
    {
        var hero = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single();
        return (hero.UserCash, hero.NonEquipItems.Where(stack => stack.dataId == Defs.Ore.DataId).Sum(stack => stack.amount),
            ReadBook(peer).pending.Count);
    });

    /// <summary>A guest can tell that its host has gone quiet long before the link is given up.</summary>
    [Fact]
    public void A_guest_hears_how_long_its_host_has_been_quiet()
    {
        Devices.StepSeconds(3);
        Assert.True(bob.Run(() => Manager.Transport.ClientSilence) < 1, "a host that plays on is heard");
        ann.IsFrozen = true;
        Devices.StepSeconds(3);
        Assert.True(bob.Run(() => Manager.Transport.ClientSilence) >= 2.5, "a frozen host is not heard");
    }

    private static string CopyFolder(Peer peer)
    {
        var copy = Directory.CreateTempSubdirectory("folder-copy").FullName;
        foreach (var file in Directory.GetFiles(peer.DataFolder, "*", SearchOption.AllDirectories).Where(IsSaved))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(peer.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>Puts the copy back in place of the device's folder, as a player restoring a backup does.</summary>
    private static void PutBack(Peer peer, string copy)
    {
        foreach (var file in Directory.GetFiles(peer.DataFolder, "*", SearchOption.AllDirectories).Where(IsSaved))
            File.Delete(file);
        foreach (var file in Directory.GetFiles(copy, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(peer.DataFolder, Path.GetRelativePath(copy, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Whether a file of the data folder is one that a backup holds, rather than the running game's lock.</summary>
    private static bool IsSaved(string file) => !file.EndsWith(".lock", StringComparison.Ordinal);

    /// <summary>
    /// Cat hands in a quest that takes three ore and gives two potions and 20 of the host's gold, and her device is silent; the
    /// host saves and dies. Her device never stored the hand-in, so the host must not have paid: she could hand it in again.
    /// Uncut, both sides of it land.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 7, 120)]
    [InlineData(true, 10, 5, 100)]
    public void A_quest_that_a_guest_hands_in_pays_the_hosts_gold_only_once_her_device_has_stored_it(
        bool isCut, int ore, int potions, int gold)
    {
        Do(ann, () =>
        {
            GameGlobalData.Singleton.PlayerGold = 100;
            Defs.Hunt.tasks = [new() { taskType = QuestTaskType.CollectItem, itemAmount = new() { item = Defs.Ore, amount = 3 } }];
            Defs.Hunt.rewardItems = [new() { item = Defs.Potion, amount = 2 }];
            Named("Cat").AcceptQuest(Defs.Hunt.DataId);
        });
        cat.IsFrozen = isCut;
        ann.Run(() => Assert.True(Named("Cat").CompleteQuest(Defs.Hunt.DataId)));
        Settle();
        Do(ann, () => Manager.CommitNow());
        if (isCut)
        {
            Relaunch(ann);
            Start(ann, GameStartType.Host);
            ComeBack(cat);
            Do(ann, () => Manager.CommitNow());
        }
        Do(cat, () => Manager.CommitNow());
        Assert.Equal(((ore, potions), gold, 0), (Saved(cat), HostsGold(), PendingOn(cat)));
    }

    /// <summary>
    /// Cat hands in a quest that cannot be repeated, for three ore, two potions, 20 of the host's gold and 5 experience, and her
    /// device stores it; then the host dies before it decides, or her answer never reaches it. The hand-in is called off as a
    /// whole: her quest is still open and her experience as it was, so she can hand it in again, and is paid once. Cut after
    /// the host decided, she gets the whole end when she comes back.
    /// </summary>
    [Theory]
    [InlineData("host")]
    [InlineData("link")]
    [InlineData("decided")]
    public void A_quest_hand_in_that_is_called_off_leaves_the_quest_open_to_hand_in_again(string cut)
    {
        static void DefineQuest()
        {
            Defs.Hunt.canRepeat = false;
            Defs.Hunt.rewardExp = 5;
            Defs.Hunt.tasks = [new() { taskType = QuestTaskType.CollectItem, itemAmount = new() { item = Defs.Ore, amount = 3 } }];
            Defs.Hunt.rewardItems = [new() { item = Defs.Potion, amount = 2 }];
        }
        Do(ann, () =>
        {
            GameGlobalData.Singleton.PlayerGold = 100;
            DefineQuest();
            Named("Cat").AcceptQuest(Defs.Hunt.DataId);
        });
        Do(cat, () => Manager.CommitNow());
        var before = SavedQuest(cat);
        Assert.False(before.IsDone);

        ann.Run(() => Assert.True(Named("Cat").CompleteQuest(Defs.Hunt.DataId)));
        ann.IsFrozen = cut != "decided";
        Devices.StepUntil(() => PendingOn(cat) == 1, 2, "Cat's device to store the hand-in");
        if (cut == "decided")
        {
            cat.IsFrozen = true;
            Devices.StepUntil(() => CommittedOn(ann) == 1, 2, "the host to decide");
        }
        else if (cut == "host")
        {
            Relaunch(ann);
            Start(ann, GameStartType.Host);
            ann.Run(DefineQuest);
        }
        else
        {
            ann.Run(() => Manager.Transport.ServerDisconnect(Named("Cat").ConnectionId, DisconnectReason.DisconnectPeerCalled));
            cat.IsFrozen = true;
            ann.IsFrozen = false;
            Devices.StepSeconds(1);
        }
        ComeBack(cat);
        Do(cat, () => Manager.CommitNow());
        if (cut != "decided")
        {
            Assert.Equal((Untouched, before, 100, 0), (Saved(cat), SavedQuest(cat), HostsGold(), PendingOn(cat)));
            ann.Run(() => Assert.True(Named("Cat").CompleteQuest(Defs.Hunt.DataId)));
        }
        Settle();
        Do(cat, () => Manager.CommitNow());
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((7, 7), (true, before.Experience + 5), 120, 0, 0),
            (Saved(cat), SavedQuest(cat), HostsGold(), PendingOn(cat), RecordsOn(ann)));
        ann.Run(() => Assert.False(Named("Cat").CompleteQuest(Defs.Hunt.DataId)));
    }

    /// <summary>Whether the device's saved hero has handed the quest in, and its experience counted over every level.</summary>
    private static (bool IsDone, long Experience) SavedQuest(Peer peer) => peer.Run(() =>
    {
        var hero = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single();
        var experience = hero.Exp + Enumerable.Range(1, hero.Level - 1).Sum(level => (long)CharacterDataExtension.ExpToLeave((short)level));
        return (hero.Quests.Any(quest => quest.dataId == Defs.Hunt.DataId && quest.isComplete), experience);
    });
}
