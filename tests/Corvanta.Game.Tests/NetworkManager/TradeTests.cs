using static Corvanta.GameMessage.Type;
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>Bob offers four of his ten ore for two of Cat's five potions.</summary>
public partial class TradeTests : LanTest
{
    private static readonly (int Ore, int Potions) Untouched = (10, 5);

    private readonly Peer ann, bob, cat, dan;

    public TradeTests() => (ann, bob, cat, dan) = (Host(), Join("Bob"), Join("Cat"), Join("Dan"));

    [Fact]
    public void Nothing_moves_until_both_have_locked_and_confirmed()
    {
        MakeOffers();
        Do(bob, () => Hero.RequestConfirmDealing());
        AssertTold(bob, InvalidDealingState);
        Assert.Equal(Untouched, Goods(bob));

        LockAndConfirm();
        Assert.Equal(((6, 7), (14, 3)), (Goods(bob), Goods(cat)));
        AssertEveryoneIsFree();
    }

    [Fact]
    public void An_offer_that_was_swapped_for_another_item_cancels_the_whole_trade()
    {
        MakeOffers();
        Do(ann, () => Named("Bob").NonEquipItems[0] = CharacterItem.Create(Defs.Ore, 1, 10));
        LockAndConfirm();

        AssertTold(cat, DealingCanceled);
        Assert.Equal((Untouched, Untouched), (Goods(bob), Goods(cat)));
        AssertEveryoneIsFree();
    }

    [Fact]
    public void Nobody_can_accept_for_another_trade_with_themselves_or_start_a_second_deal()
    {
        Do(bob, () => Hero.RequestSendDealingRequest(Hero.ObjectId));
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        Do(bob, () => Hero.RequestAcceptDealingRequest());
        AssertTold(bob, NotFoundCharacter, CannotAcceptDealingRequest);
        AssertEveryoneIsFree();

        MakeOffers();
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Ann").ObjectId));
        Do(ann, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        AssertTold(bob, CharacterIsInAnotherDeal);
        AssertTold(ann, CharacterIsInAnotherDeal);
    }

    [Fact]
    public void A_partner_who_vanishes_frees_the_other_and_comes_back_with_everything()
    {
        MakeOffers();
        Do(bob, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestConfirmDealing());
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        AssertEveryoneIsFree();

        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Assert.Equal((Untouched, Untouched), (Goods(bob), Goods(cat)));
    }

    /// <summary>
    /// A request lapses the moment its duration is over: the invited device is told then, so its dialog closes, and an Accept
    /// that comes a second later starts nothing.
    /// </summary>
    [Fact]
    public void A_trade_request_lapses_at_its_duration_and_the_invited_device_is_told_at_once()
    {
        cat.Run(() => Hero.onDealingRequestLapsed += () => Told.Add(InvitationLapsed));
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        var duration = ann.Run(() => GameInstance.Singleton.dealingRequestDuration);
        Devices.StepSeconds(duration - 1);
        AssertTold(cat);

        Devices.StepSeconds(2);
        AssertTold(cat, InvitationLapsed);
        Do(cat, () => Hero.RequestAcceptDealingRequest());
        AssertTold(cat, CannotAcceptDealingRequest);
        AssertEveryoneIsFree();
        Assert.Equal(DealingState.None, ann.Run(() => Named("Cat").DealingState));
    }

    /// <summary>The giver's bag is walked from its last slot, whatever the order of the clicks.</summary>
    [Theory]
    [InlineData("Sword Shield")]
    [InlineData("Shield Sword")]
    public void The_receiver_gets_the_givers_items_from_the_givers_last_slot_first(string clicks)
    {
        Do(ann, () =>
        {
            var bob = Named("Bob");
            (bob.NonEquipItems[2], bob.NonEquipItems[3]) = (CharacterItem.Create(Defs.Sword), CharacterItem.Create(Defs.Shield));
        });
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptDealingRequest());
        foreach (var name in clicks.Split(' '))
            Do(bob, () => Hero.RequestSetDealingItem(BagIndex(name == "Sword" ? Defs.Sword : Defs.Shield), 1));
        LockAndConfirm();

        var bag = cat.Run(() => string.Join(' ', Hero.NonEquipItems.Select(stack => stack.GetItem()?.Id ?? "-")));
        Assert.Equal("Ore Potion Shield Sword - -", bag);
    }

    /// <summary>The link is cut the moment the guest has confirmed: the host has begun the exchange, the guest never hears.</summary>
    [Fact]
    public void A_trade_whose_guest_is_cut_off_after_confirming_lands_on_neither_saved_hero()
    {
        Do(ann, () => Hero.RequestSendDealingRequest(Named("Bob").ObjectId));
        Do(bob, () => Hero.RequestAcceptDealingRequest());
        Do(ann, () => Hero.RequestSetDealingItem(BagIndex(Defs.Ore), 2));
        Do(bob, () => Hero.RequestSetDealingItem(BagIndex(Defs.Potion), 1));
        Do(ann, () => Hero.RequestLockDealing());
        Do(bob, () => Hero.RequestLockDealing());
        Do(ann, () => Hero.RequestConfirmDealing());
        CutOffRightAfterConfirming(bob);

        Devices.StepSeconds(17);
        AssertTold(ann, DealingCanceled);
        AssertEveryoneIsFree();
        Assert.Equal((Untouched, Untouched), (Goods(ann), Saved(ann)));
        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Assert.Equal(Untouched, Goods(bob));
    }

    /// <summary>Between two guests, the one that stored its side first gets its offer back, and stores that too.</summary>
    [Fact]
    public void A_guest_who_stored_its_side_gets_it_undone_when_the_other_guest_is_cut_off()
    {
        MakeOffersAndLetBobConfirm();
        CutOffRightAfterConfirming(cat);
        Devices.StepSeconds(0.5f);
        // What Bob gave is out of his bag, and in the pending trade beside it.
        Assert.Equal(((6, 5), 1), (Saved(bob), PendingOn(bob)));

        Devices.StepSeconds(17);
        AssertTold(bob, DealingCanceled);
        Assert.Equal((Untouched, Untouched, 0), (Goods(bob), Saved(bob), PendingOn(bob)));
        Relaunch(cat);
        Start(cat, GameStartType.Client);
        Assert.Equal(Untouched, Goods(cat));
    }

    /// <summary>
    /// Cat's device stores the trade and says so, and is cut off before it hears that the host committed it: the host keeps
    /// its record, and when Cat comes back she gets what Bob gave, once, however often she asks.
    /// </summary>
    [Fact]
    public void A_guest_cut_off_after_the_host_decided_gets_its_side_when_it_comes_back()
    {
        LetCatStoreTheTrade();
        cat.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal(((6, 7), (10, 3), 1), (Goods(bob), Saved(cat), CommittedOn(ann)));

        Relaunch(cat);
        Start(cat, GameStartType.Client);
        Devices.StepSeconds(1);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((14, 3), (14, 3), 0, 0), (Goods(cat), Saved(cat), PendingOn(cat), RecordsOn(ann)));
        AssertEveryoneIsFree();
    }

    /// <summary>
    /// Cat comes back for a committed trade and her device cannot store its end: the end is in her bag, and not in her file.
    /// She leaves and joins again before anything is saved, her hero as her file has it; then asks again and again, and the
    /// host tells her the end again. She gets Bob's ore once, and the host's record goes once her device has stored that.
    /// </summary>
    [Fact]
    public void The_end_of_a_trade_lands_once_however_often_it_is_asked_for_or_told_and_whatever_the_guest_could_store()
    {
        LetCatStoreTheTrade();
        cat.IsFrozen = true;
        Devices.StepSeconds(17);
        Relaunch(cat);

        var blocked = BlockSaves(cat);
        Start(cat, GameStartType.Client);
        Devices.StepSeconds(3);
        cat.ExpectError("");
        Assert.Equal(((14, 3), (10, 3), 1, 1), (Goods(cat), Saved(cat), PendingOn(cat), CommittedOn(ann)));

        cat.Run(() => Manager.StopClient());
        Devices.StepSeconds(1);
        Directory.Delete(blocked);
        var tradeId = cat.Run(() => Asked!.TradeId);
        Start(cat, GameStartType.Client);
        Devices.StepSeconds(1);
        cat.Run(() => Told.Clear());
        for (var again = 0; again < 3; again++)
        {
            cat.Run(() => Hero.RequestSettlePending(Asked!));
            Do(ann, () => Named("Cat").RequestSettleTrade(tradeId, TradeOutcome.Committed));
        }
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((14, 3), (14, 3), 0, 0), (Goods(cat), Saved(cat), PendingOn(cat), RecordsOn(ann)));
        Relaunch(cat);
        Start(cat, GameStartType.Client);
        Assert.Equal((14, 3), Goods(cat));
    }

    /// <summary>Cat's device asks about the trade twice as the host decides it, before it has heard the end.</summary>
    [Fact]
    public void A_guest_that_asks_about_a_trade_as_it_is_decided_gets_its_end_once()
    {
        LetCatStoreTheTrade();
        cat.Run(() =>
        {
            Hero.RequestSettlePending(Asked!);
            Hero.RequestSettlePending(Asked!);
        });
        Devices.StepSeconds(3);
        Assert.Equal(((14, 3), (14, 3), (6, 7), (6, 7)), (Goods(cat), Saved(cat), Goods(bob), Saved(bob)));
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(0, RecordsOn(ann));
    }

    /// <summary>
    /// The host calls the trade off before it hears that Cat's device stored it, and Cat hears nothing more: the host keeps
    /// its record of Cat's side, called off, and Cat, coming back with the trade pending, gets back what she gave; the record
    /// goes once her device has stored that.
    /// </summary>
    [Fact]
    public void A_trade_called_off_before_the_guest_said_it_stored_it_leaves_no_record_and_the_guest_its_goods()
    {
        LetCatStoreTheTrade();
        cat.IsFrozen = true;
        Do(ann, () => Named("Cat").StopDealing());
        Do(ann, () => Manager.CommitNow());
        Assert.Equal((1, 0, Untouched, 0), (RecordsOn(ann), CommittedOn(ann), Saved(bob), PendingOn(bob)));

        Devices.StepSeconds(17);
        Relaunch(cat);
        Start(cat, GameStartType.Client);
        Devices.StepSeconds(1);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal((Untouched, Untouched, 0, 0), (Goods(cat), Saved(cat), PendingOn(cat), RecordsOn(ann)));
    }

    /// <summary>The trade that the guest's device last asked about, kept in that device.</summary>
    private static PendingTrade? Asked => field ??=
        TradeBook.Of(PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().Id).pending.FirstOrDefault();

    /// <summary>Stands a folder where the hero's file is written first, so that every save of the device fails.</summary>
    private static string BlockSaves(Peer peer)
    {
        var id = peer.Run(() => PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().Id);
        var path = Path.Combine(peer.DataFolder, id + SaveFiles.Extension + AtomicFile.TemporarySuffix);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A host that never recorded the trade called it off: the guest that stored it gets back what it gave.</summary>
    [Fact]
    public void A_guest_that_comes_back_to_a_host_without_a_decision_gets_back_what_it_gave()
    {
        MakeOffersAndLetBobConfirm();
        cat.Run(() => Hero.RequestConfirmDealing());
        // The host stops the moment it has asked both devices to store the trade, before it hears that they did.
        Devices.StepUntil(() => ann.Run(() => Named("Cat").NonEquipItems.Sum(stack => stack.amount)) == 13, 2, "the exchange");
        ann.IsFrozen = true;
        Devices.StepUntil(() => PendingOn(cat) == 1 && PendingOn(bob) == 1, 2, "both guests to store the trade");
        Assert.Equal((0, 2), (CommittedOn(ann), RecordsOn(ann)));

        Relaunch(ann);
        Start(ann, GameStartType.Host);
        foreach (var guest in (Peer[])[bob, cat])
        {
            Relaunch(guest);
            Start(guest, GameStartType.Client);
        }
        Devices.StepSeconds(1);
        Assert.Equal((Untouched, Untouched, 0, 0), (Saved(bob), Saved(cat), PendingOn(bob), PendingOn(cat)));
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(0, RecordsOn(ann));
    }

    /// <summary>A guest's gold is the host's, so a deposit moves the host's gold into the guest's hero, which another device saves.</summary>
    [Fact]
    public void A_guests_deposit_goes_back_to_the_host_if_the_guest_leaves_before_storing_it()
    {
        Do(ann, () => GameGlobalData.Singleton.PlayerGold = 100);
        Do(bob, () => Hero.RequestDepositGold(30));
        Assert.Equal((70, 30), (HostsGold(), bob.Run(() => PlayerCharacterDataExtension.LoadAllPersistentCharacterData()[0].UserGold)));

        bob.Run(() =>
        {
            Hero.RequestDepositGold(20);
            Manager.Transport.Flush();
        });
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal(70, HostsGold());
        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Assert.Equal(30, bob.Run(() => Hero.UserGold));
    }

    /// <summary>The storages are the host's, so a guest's move changes the host's save and the guest's hero in one step.</summary>
    [Fact]
    public void A_guests_storage_moves_are_undone_in_the_hosts_storage_if_the_guest_leaves_before_storing_them()
    {
        Do(ann, () => Named("Bob").OpenStorage(StorageType.Player, ""));
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        Assert.Equal(((4, 0), (6, 5)), (InStorage(), Saved(bob)));

        bob.Run(() =>
        {
            Hero.RequestMoveItemToStorage(BagIndex(Defs.Potion), 2, -1);
            Hero.RequestMoveItemFromStorage(0, 3, -1);
            Manager.Transport.Flush();
        });
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        Assert.Equal((4, 0), InStorage());
        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Assert.Equal((6, 5), Goods(bob));
    }

    /// <summary>
    /// The host dies the moment Bob's device has stored a move to or from the host's storage, whether or not the host heard:
    /// once both are back, each ore is in Bob's saved bag or the host's saved storage, once, and nothing is left pending.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_storage_move_that_the_guests_device_stored_lands_once_though_the_host_dies_at_once(bool isPuttingIn)
    {
        Do(ann, () => Named("Bob").OpenStorage(StorageType.Player, ""));
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((4, 0), (6, 5)), (InStorage(), Saved(bob)));

        bob.Run(() =>
        {
            if (isPuttingIn)
                Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 2, -1);
            else
                Hero.RequestMoveItemFromStorage(0, 3, -1);
        });
        Devices.StepUntil(() => Saved(bob) != (6, 5) || PendingOn(bob) == 1, 2, "Bob's device to store the move");
        ann.IsFrozen = true;

        Relaunch(ann);
        Start(ann, GameStartType.Host);
        ComeBack(bob);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal((10, 5, 0, 0), (InStorage().Ore + Saved(bob).Ore, Saved(bob).Potions, PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>
    /// Bob's device stores a move and falls silent before the host hears: the host calls it off, and Bob, back, gets back
    /// what he put in. A move that nothing cuts lands as before.
    /// </summary>
    [Fact]
    public void A_storage_move_whose_guest_falls_silent_after_storing_it_is_called_off_on_both_devices()
    {
        Do(ann, () => Named("Bob").OpenStorage(StorageType.Player, ""));
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Potion), 1, -1));
        Assert.Equal(((0, 1), (10, 4)), (InStorage(), Saved(bob)));

        bob.Run(() => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        // The device stores the move and answers; the answer is lost with the link.
        Devices.StepUntil(() => PendingOn(bob) == 1, 2, "Bob's device to store the move");
        bob.IsFrozen = true;
        ann.Run(() => Manager.Transport.ServerDisconnect(Named("Bob").ConnectionId, DisconnectReason.DisconnectPeerCalled));
        Devices.StepSeconds(1);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((0, 1), 0), (InStorage(), CommittedOn(ann)));

        ComeBack(bob);
        Do(ann, () => Manager.CommitNow());
        Assert.Equal(((10, 4), (10, 4), 0, 0), (Goods(bob), Saved(bob), PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>
    /// Bob's bag reaches his device an operation at a time, over as many datagrams as it takes, and the device may save
    /// between any two: no operation of a move reaches it before the move's pending record does, so that no save holds the
    /// bag as the move left it without the record.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_change_of_a_guests_bag_by_a_storage_move_reaches_its_device_before_the_pending_record(bool isPuttingIn)
    {
        Do(ann, () => Named("Bob").OpenStorage(StorageType.Player, ""));
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        bob.Run(() =>
        {
            // Counted in the device's own copy of this class, which the handler runs in.
            ((BrimlockSyncList)Hero.NonEquipItems).onOperation += (_, _) =>
                bagOperations = (bagOperations.Unrecorded + (TradeBook.Of(Hero.Id).pending.Count == 0 ? 1 : 0), bagOperations.Seen + 1);
        });

        Do(bob, () =>
        {
            if (isPuttingIn)
                Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 2, -1);
            else
                Hero.RequestMoveItemFromStorage(0, 3, -1);
        });
        Settle();
        var (unrecorded, seen) = bob.Run(() => bagOperations);
        Assert.Equal((0, isPuttingIn ? (4, 5) : (9, 5)), (unrecorded, Goods(bob)));
        Assert.True(seen > 0);
    }

    private static (int Unrecorded, int Seen) bagOperations;

    /// <summary>
    /// A guest's gold is the host's and its bank is in its hero, so a sale, a purchase or banking changes both devices' saves.
    /// The moment Bob's device has stored such a change, the host dies, or Bob's device falls silent before the host hears:
    /// once both are back, every coin and every ore is in one of the two saves, once, and nothing is left pending.
    /// </summary>
    [Theory]
    [InlineData("deposit", false)]
    [InlineData("withdraw", false)]
    [InlineData("sell", false)]
    [InlineData("buy", false)]
    [InlineData("deposit", true)]
    [InlineData("withdraw", true)]
    [InlineData("sell", true)]
    [InlineData("buy", true)]
    public void A_guests_deal_with_the_hosts_gold_that_its_device_stored_lands_once_whichever_side_is_cut(
        string deal, bool isGuestCut)
    {
        Do(ann, () => GameGlobalData.Singleton.PlayerGold = 100);
        Do(bob, () => Hero.RequestDepositGold(30));
        Assert.Equal((70, 30), (HostsGold(), SavedBank(bob)));
        if (deal is "sell" or "buy")
            OpenShop(bob);

        bob.Run(() =>
        {
            _ = deal switch
            {
                "deposit" => Hero.RequestDepositGold(20),
                "withdraw" => Hero.RequestWithdrawGold(25),
                "sell" => Hero.RequestSellItem(BagIndex(Defs.Ore), 4),
                _ => Hero.RequestBuyNpcItem(0, 2),
            };
        });
        Devices.StepUntil(() => SavedBank(bob) != 30 || Saved(bob) != Untouched || PendingOn(bob) == 1, 2,
            "Bob's device to store the deal");
        if (isGuestCut)
        {
            // The device's answer is lost with the link.
            bob.IsFrozen = true;
            ann.Run(() => Manager.Transport.ServerDisconnect(Named("Bob").ConnectionId, DisconnectReason.DisconnectPeerCalled));
            Devices.StepSeconds(1);
        }
        else
        {
            ann.IsFrozen = true;
            Relaunch(ann);
            Start(ann, GameStartType.Host);
        }

        ComeBack(bob);
        Do(ann, () => Manager.CommitNow());
        Relaunch(ann);
        // Ore is worth 3 coins to the shop that buys it and 9 to the one that sells it.
        Assert.Contains((HostsGold() + SavedBank(bob), Saved(bob).Ore), deal switch
        {
            "sell" => [(100, 10), (112, 6)],
            "buy" => [(100, 10), (82, 12)],
            _ => new[] { (100, 10) },
        });
        Assert.Equal((0, 0), (PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>
    /// The smith's work on what a guest wears, nothing interrupting it: the host's gold pays, the guest hears how it went, and
    /// the item is worn as the work left it, a spare copy that refining takes gone from the bag.
    /// </summary>
    [Theory]
    [InlineData("repair", 1000, RepairSuccess, 500, "hand 1 100")]
    [InlineData("repair", 400, NotEnoughGold, 400, "hand 1 20")]
    [InlineData("refine", 1000, RefineSuccess, 900, "armor 2 0")]
    [InlineData("refine", 50, NotEnoughGold, 50, "armor 1 0, bag 1 0")]
    public void Work_on_what_a_guest_wears_is_paid_by_the_host_and_lands_on_the_guests_device(
        string work, int gold, GameMessage.Type told, int goldLeft, string saved)
    {
        Wear(gold);
        bob.Run(() => Manager.CommitNow());
        bob.Run(() => Local.Told.Clear());

        Do(bob, () => _ = work == "repair"
            ? Hero.RequestRepairItem(InventoryType.EquipWeaponRight, 0)
            : Hero.RequestRefineItem(InventoryType.EquipItems, 0));
        Do(bob, () => Manager.CommitNow());
        Do(ann, () => Manager.CommitNow());

        AssertTold(bob, told);
        Assert.Equal(goldLeft, HostsGold());
        Assert.Equal(saved, string.Join(", ", SavedCopies(bob, work == "repair" ? "Sword" : "Helmet")));
        Assert.Equal((0, 0), (PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>
    /// A guest's worn sword repaired for 500 of the host's coins, cut once the guest's device has stored the work: the host
    /// dies before it decides, the link drops with the device's answer, or the device dies once it has answered and the
    /// host goes on to take the price. After both are back the sword is mended and paid for, or neither, and it is on the
    /// hero once.
    /// </summary>
    [Theory]
    [InlineData("host", 1000)]
    [InlineData("link", 1000)]
    [InlineData("guest", 500)]
    public void Work_on_what_a_guest_wears_lands_with_its_price_or_not_at_all_whichever_side_is_cut(string cut, int goldLeft)
    {
        Wear(1000);
        Do(bob, () => Manager.CommitNow());
        Assert.Equal(["hand 1 20"], SavedCopies(bob, "Sword"));

        bob.Run(() => Hero.RequestRepairItem(InventoryType.EquipWeaponRight, 0));
        Devices.StepUntil(() => PendingOn(bob) == 1 || SavedCopies(bob, "Sword") is ["hand 1 100"], 2,
            "Bob's device to store the repair");
        // Pending, the sword is off: nothing of the work can be used twice.
        Assert.True(PendingOn(bob) == 0 || SavedCopies(bob, "Sword") is [], "the sword is saved worn while the work is pending");
        CutBob(cut);
        Do(bob, () => Manager.CommitNow());
        Do(ann, () => Manager.CommitNow());
        Relaunch(ann);
        // Given back or mended after the cut, the sword comes back into the bag.
        Assert.Equal((goldLeft, goldLeft == 500 ? "bag 1 100" : "bag 1 20"), (HostsGold(), string.Join(", ", SavedCopies(bob, "Sword"))));
        Assert.Equal((0, 0), (PendingOn(bob), RecordsOn(ann)));
    }

    /// <summary>
    /// The host has the gold; Bob holds a sword worn down to 20 of 100 in his right hand, and wears a helmet of level 1 with a
    /// spare one in his bag. Repairing below 30 of 100 costs 500 coins, refining 100 and a spare.
    /// </summary>
    private void Wear(int gold) => Do(ann, () =>
    {
        Defs.Sword.itemRefine = new ItemRefine { repairPrices = [new() { durabilityRate = 0.3f, requireGold = 500 }] };
        Defs.Helmet.itemRefine = new ItemRefine { levelTemp = new() { requireGold = 100, requireItems = [new() { amount = 1 }] } };
        GameGlobalData.Singleton.PlayerGold = gold;
        var bob = Named("Bob");
        var sword = CharacterItem.Create(Defs.Sword, 1, 1);
        sword.durability = 20;
        bob.EquipWeapons = new EquipWeapons { rightHand = sword };
        bob.EquipItems = [CharacterItem.Create(Defs.Helmet, 1, 1)];
        bob.IncreaseItems(CharacterItem.Create(Defs.Helmet, 1, 1));
    });

    /// <summary>Every copy of the item in the device's saved hero: where it is ("hand", "armor", "bag"), its level and durability.</summary>
    private static List<string> SavedCopies(Peer peer, string item) => peer.Run(() =>
    {
        var (hero, dataId) = (PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single(), BaseGameData.MakeDataId(item));
        return hero.SelectableWeaponSets.SelectMany(set => new[] { set.rightHand, set.leftHand }).Select(copy => ("hand", copy))
            .Concat(hero.EquipItems.Select(copy => ("armor", copy)))
            .Concat(hero.NonEquipItems.Select(copy => ("bag", copy)))
            .Where(pair => pair.copy is { } copy && copy.NotEmptySlot() && copy.dataId == dataId)
            .Select(pair => $"{pair.Item1} {pair.copy.level} {pair.copy.durability}").ToList();
    });

    /// <summary>
    /// Cuts Bob from the host once his device has stored a change: "host" kills the host, which starts again; "link" drops
    /// the link with the device's answer; "guest" kills his device once it has answered. Then Bob comes back.
    /// </summary>
    private void CutBob(string cut)
    {
        switch (cut)
        {
            case "host":
                ann.IsFrozen = true;
                Relaunch(ann);
                Start(ann, GameStartType.Host);
                break;
            case "link":
                bob.IsFrozen = true;
                ann.Run(() => Manager.Transport.ServerDisconnect(Named("Bob").ConnectionId, DisconnectReason.DisconnectPeerCalled));
                Devices.StepSeconds(1);
                break;
            default:
                bob.IsFrozen = true;
                Devices.StepSeconds(17);
                break;
        }
        ComeBack(bob);
    }

    /// <summary>The guest's device starts again and joins, and asks about what it holds pending until that is settled.</summary>
    private void ComeBack(Peer guest)
    {
        Relaunch(guest);
        Start(guest, GameStartType.Client);
        Devices.StepSeconds(1);
    }

    /// <summary>The guest talks to a shop that the host places beside it, which sells ore at 9 coins.</summary>
    private void OpenShop(Peer guest)
    {
        var name = guest.Name;
        static NpcEntity Shop() => SampleEntities.Npc(new NpcDialog
        {
            name = "Shop",
            type = NpcDialogType.Shop,
            sellItems = [new NpcSellItem { item = Defs.Ore, sellPrice = 9 }],
        });
        guest.Run(() => BaseGameNetworkManager.Singleton.Assets.RegisterPrefab(Shop().Identity));
        var id = ann.Run(() => HeadlessGame.Spawn(Shop(), Named(name).Transform.Position + Vector3.Forward).ObjectId);
        Settle();
        Do(guest, () => Hero.RequestNpcActivate(id));
    }

    private static int SavedBank(Peer peer) => peer.Run(() => PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().UserGold);

    private (int Ore, int Potions) InStorage() => ann.Run(() =>
    {
        Hero.OpenStorage(StorageType.Player, "");
        var stored = Hero.StorageItems;
        return (stored.Where(stack => stack.dataId == Defs.Ore.DataId).Sum(stack => stack.amount),
            stored.Where(stack => stack.dataId == Defs.Potion.DataId).Sum(stack => stack.amount));
    });

    private int HostsGold() => ann.Run(() => GameGlobalData.Singleton.PlayerGold);

    private static void CutOffRightAfterConfirming(Peer guest)
    {
        guest.Run(() =>
        {
            Hero.RequestConfirmDealing();
            Manager.Transport.Flush();
        });
        guest.IsFrozen = true;
    }

    private static int PendingOn(Peer peer) => peer.Run(() => ReadBook(peer).pending.Count);

    private static int CommittedOn(Peer peer) => peer.Run(() => ReadBook(peer).hosted.Count(trade => trade.IsCommitted));

    private static int RecordsOn(Peer peer) => peer.Run(() => ReadBook(peer).hosted.Count);

    /// <summary>The book of the device's hero as its file holds it.</summary>
    private static TradeBook ReadBook(Peer peer)
    {
        var id = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().Id;
        var path = TradeBook.PathOf(id);
        return File.Exists(path) ? TradeBook.Parse(File.ReadAllText(path), path) : new TradeBook();
    }

    private static (int Ore, int Potions) Goods(Peer peer) => peer.Run(() => (Carried(Defs.Ore), Carried(Defs.Potion)));

    /// <summary>What the device's save file holds.</summary>
    private static (int Ore, int Potions) Saved(Peer peer) => peer.Run(() =>
    {
        var bag = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single().NonEquipItems;
        return (bag.Where(stack => stack.dataId == Defs.Ore.DataId).Sum(stack => stack.amount),
            bag.Where(stack => stack.dataId == Defs.Potion.DataId).Sum(stack => stack.amount));
    });

    private void MakeOffers()
    {
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptDealingRequest());
        Do(bob, () => Hero.RequestSetDealingItem(BagIndex(Defs.Ore), 4));
        Do(bob, () => Hero.RequestSetDealingItem(BagIndex(Defs.Potion), -3));
        Do(cat, () => Hero.RequestSetDealingItem(BagIndex(Defs.Potion), 2));
    }

    /// <summary>Both offer, Bob confirms, then Cat, and her device stores the trade as pending.</summary>
    private void LetCatStoreTheTrade()
    {
        MakeOffersAndLetBobConfirm();
        cat.Run(() => Hero.RequestConfirmDealing());
        Devices.StepUntil(() => PendingOn(cat) == 1, 2, "Cat to store the trade");
    }

    private void MakeOffersAndLetBobConfirm()
    {
        MakeOffers();
        Do(bob, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestLockDealing());
        Do(bob, () => Hero.RequestConfirmDealing());
    }

    private void LockAndConfirm()
    {
        Do(bob, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestLockDealing());
        Do(bob, () => Hero.RequestConfirmDealing());
        Do(cat, () => Hero.RequestConfirmDealing());
    }

    private void AssertEveryoneIsFree() =>
        Assert.True(ann.Run(() => All<BasePlayerCharacterEntity>().TrueForAll(hero => hero.CanDoActions())));
}
