namespace Corvanta;

// A trade changes two heroes, and a guest's hero is saved on the guest's own device, so a trade is settled in steps.
// Record: the host writes the trade with each guest into its own save, as prepared. Prepare: the server takes what the guest
// gives out of the guest's bag and asks the guest's device to store the trade as pending, with what it gave and what it gets.
// Decide: once every such device has said that it stored the trade, the host applies its own side and marks the trade
// committed, in one write. Settle: the server puts in what each guest gets and tells its device, which stores the end of the
// trade and says so; the host then forgets its record. A trade that the host never marked committed was called off, whatever
// happened meanwhile: a guest that comes back with a pending trade gets back what it gave, from the host's own record, so that
// no request can make anything. So whenever either process dies or the link between them drops, nothing of a trade is in two
// bags, and the two devices settle it when they meet again.
//
// Settling is idempotent. The guest's device takes the end of a trade only while its book has the trade pending, and drops the
// record in the save that stores the bag with the end: until that save, it saves nothing, and a game that ends first leaves
// both the hero and the book as the files hold them, so the next game asks again with a bag that lacks the end. The host
// gives a guest's hero the end of a trade once in a game, however often and in whatever order it is asked. A host that has
// no record of a trade it decided called it off: records are kept until the guest's device has stored the end, if committed,
// and ended as soon as the trade can no longer be committed otherwise.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>How long the server waits for a device to store its side before it calls the trade off.</summary>
    public const float DealingStoreSeconds = 30;

    /// <summary>On the server, while the trade that both have confirmed is being stored.</summary>
    private Exchange? exchange;

    /// <summary>On the owning client: the trade's state as the server last reported it.</summary>
    private DealingState shownDealingState;

    /// <summary>On a guest's device: what each change that the host is about to ask it to store is, and the cash it gives.</summary>
    private readonly Dictionary<string, (ChangeSubject What, int GivesCash)> describedChanges = [];

    /// <summary>On the owning client: whether this hero has asked about the trades that its device has pending.</summary>
    private bool hasAskedAboutTrades;

    /// <summary>
    /// On a guest's device: the changes, pending until this meeting, that the host has settled since the last word of them, with
    /// how each ended. They are told once the host has answered every question about them, so that they come together.
    /// </summary>
    private readonly List<(PendingTrade Change, TradeOutcome Outcome)> settledEnds = [];

    /// <summary>How many ends of pending changes are told one line each; more are told in one line, so as not to flood the screen.</summary>
    public const int MostSettledLines = 3;

    /// <summary>On the server: the pending trades of this guest that have been settled in this game, each only once.</summary>
    private readonly HashSet<string> settledTrades = [];

    /// <summary>On the server: whether this guest's device has been asked about the trades decided with it in earlier games.</summary>
    private bool hasAskedAboutEnds;

    /// <summary>
    /// Whether this client's copy may hold a trade that the server has not finished, and must not be saved yet: the bag may
    /// have changed for a trade whose end this device has not stored.
    /// </summary>
    internal bool IsInUnfinishedTrade => shownDealingState == DealingState.ConfirmDealing || IsSettlingTrades;

    /// <summary>On a guest's device: whether it waits for the host to say how trades that it has pending ended.</summary>
    public static bool IsSettlingTrades => TradeBook.IsAnyAwaited;

    /// <summary>Whether another device saves this hero, so that the server must wait for it to have stored a change.</summary>
    private bool IsSavedElsewhere => !IsOwnerClient;

    public bool RequestDealingStored(int exchangeId, bool isStored) => AskServer(NetFuncDealingStored, exchangeId, isStored);

    public bool RequestPrepareTrade(PendingTrade trade)
    {
        SendFieldsNow();
        return TellOwner(NetFuncPrepareTrade, trade.TradeId, trade.HostId, trade.HostName, trade.Gives, trade.Receives, trade.Seal);
    }

    /// <summary>Asks the device to store a change with the host whose changes of the bag and the bank are sent after this.</summary>
    public bool RequestPrepareHostChange(PendingTrade change)
    {
        SendFieldsNow();
        if (change.Worn is { } worn)
        {
            CallNetFunction(NetFuncPrepareWornChange, ConnectionId, change.TradeId, change.HostId, change.HostName, change.Gives,
                change.Receives, change.Seal, change.GivesGold, change.ReceivesGold, worn.Word);
        }
        else
        {
            CallNetFunction(NetFuncPrepareHostChange, ConnectionId, change.TradeId, change.HostId, change.HostName, change.Gives,
                change.Receives, change.Seal, change.GivesGold, change.ReceivesGold);
        }
        return true;
    }

    public bool RequestTradePrepared(string tradeId, bool isStored) => AskServer(NetFuncTradePrepared, tradeId, isStored);

    public bool RequestSettleTrade(string tradeId, TradeOutcome outcome)
    {
        SendFieldsNow();
        return TellOwner(NetFuncSettleTrade, tradeId, (byte)outcome);
    }

    public bool RequestTradeSettled(string tradeId) => AskServer(NetFuncTradeSettled, tradeId);

    public bool RequestIsTradeEnded(string tradeId) => TellOwner(NetFuncIsTradeEnded, tradeId);

    public bool RequestSettlePending(PendingTrade trade) => trade switch
    {
        { GivesCash: not 0 } => AskServer(NetFuncSettlePendingCash, trade.TradeId, trade.Gives, trade.Seal, trade.GivesGold,
            trade.GivesCash),
        { GivesGold: 0 } => AskServer(NetFuncSettlePending, trade.TradeId, trade.Gives, trade.Seal),
        _ => AskServer(NetFuncSettlePendingGold, trade.TradeId, trade.Gives, trade.Seal, trade.GivesGold),
    };

    /// <summary>
    /// Tells the guest's device what the change that it is about to be asked to store is, and the cash that it gives; sent
    /// just before that request.
    /// </summary>
    public bool RequestDescribeChange(string tradeId, ChangeSubject what, int givesCash = 0) =>
        TellOwner(NetFuncDescribeChange, tradeId, what.Word, givesCash);

    /// <summary>The book of this hero's unsettled trades, on the device that saves it.</summary>
    private TradeBook OwnBook => TradeBook.Of(Id);

    /// <summary>The host's own hero, whose save holds the server's decisions; none on a server without a player.</summary>
    private static BasePlayerCharacterEntity? DecidingHero => BasePlayerCharacterController.OwningCharacter.OrNull();

    /// <summary>
    /// Who decides a guest's changes on this server, with the book that records them: the host's hero, or a server started
    /// without a player, under a book of its own that it saves with its storage and buildings. None in the moment between
    /// the host's hero leaving and the game ending.
    /// </summary>
    private static Decider? DecidingSide => DecidingHero is { } hero ? new(hero.Id, hero.CharacterName)
        : BaseGameNetworkManager.Singleton.OrNull() is { IsServerWithoutPlayer: true } ? new(TradeBook.ServerId, "")
        : null;

    private void SendFieldsNow()
    {
        foreach (var field in Identity.SyncFields)
            field.SendPendingNow();
    }

    /// <summary>Begins the exchange of both offers, which have been checked.</summary>
    private void BeginExchange(BasePlayerCharacterEntity partner)
    {
        if (DecidingSide is not { } host)
        {
            TellBoth(partner, GameMessage.Type.DealingCanceled);
            StopDealing();
            return;
        }

        var book = host.Book;
        var guests = ((BasePlayerCharacterEntity[])[this, partner]).Where(side => side.IsSavedElsewhere).ToList();
        if (guests.Find(guest => !book.HasRoomFor(guest.Id)) is { } full)
        {
            full.SendGameMessageToOwner(GameMessage.Type.TooManyUnsettledChanges);
            TellBoth(partner, GameMessage.Type.DealingCanceled);
            StopDealing();
            return;
        }

        // Unique across restarts, since a device may ask about it in a later life of the host.
        var id = book.NewTradeId();
        exchange = new Exchange(id, partner);
        partner.exchange = new Exchange(id, this);
        book.MakeKey();
        foreach (var side in guests)
            book.Prepare(new HostedTrade(id, side.Id, false, Copy(side.dealingItems), Copy(side.exchange!.partner.dealingItems)));
        // The record, and the count in the trade's id, are on the disk before any device hears of the trade.
        if (guests.Count > 0 && !gameManager.SaveOwnHero())
        {
            book.hosted.RemoveAll(trade => trade.TradeId == id);
            StopDealing();
            return;
        }

        PrepareIfSavedElsewhere(partner, host);
        partner.PrepareIfSavedElsewhere(this, host);
        DecideOnceStored();
    }

    /// <summary>Takes this guest's offer out of its bag and asks its device to store the trade as pending.</summary>
    private void PrepareIfSavedElsewhere(BasePlayerCharacterEntity partner, Decider host)
    {
        if (!IsSavedElsewhere)
            return;
        var gives = Copy(dealingItems);
        var trade = new PendingTrade(exchange!.id, host.Id, host.Name, gives, Copy(partner.dealingItems),
            host.Book.Seal(exchange.id, Id, gives));
        TakeOutOffer();
        exchange.isTakenOut = true;
        var what = new ChangeSubject(ChangeKind.Trade, partner.CharacterName);
        Log.Info($"[BasePlayerCharacterEntity] {CharacterName}'s {what.LogName} is the change {trade.TradeId}");
        RequestDescribeChange(trade.TradeId, what);
        // Sent after the bag's changes, which travel in the same order, so the device stores all of them.
        RequestPrepareTrade(trade);
    }

    /// <summary>Once every guest's device has stored its side, the host records the trade and applies its own side.</summary>
    private void DecideOnceStored()
    {
        if (exchange is not { partner: var partner } mine || partner.exchange is not { } theirs
            || !mine.IsStored || !theirs.IsStored)
            return;

        // The sides still in their bags are checked again: a bag may have changed while the devices stored theirs. Only a
        // trade whose every guest's side the book holds undecided is decided.
        var sides = (BasePlayerCharacterEntity[])[this, partner];
        if (!(mine.isTakenOut || CanCoverOffer()) || !(theirs.isTakenOut || partner.CanCoverOffer())
            || DecidingSide is not { } host
            || !Array.TrueForAll(sides, side => !side.exchange!.isTakenOut
                || host.Book.HostedOf(mine.id, side.Id) is { IsCommitted: false, IsAborted: false }))
        {
            StopDealing();
            return;
        }

        var book = host.Book;
        foreach (var side in sides)
        {
            if (side.exchange!.isTakenOut)
                book.Decide(mine.id, side.Id, isCommitted: true);
            else
                side.exchange.bagBefore = [.. side.NonEquipItems.Select(stack => stack.Clone())];
        }

        if (!mine.isTakenOut)
            SwapInBag(partner);
        if (!theirs.isTakenOut)
            partner.SwapInBag(this);

        // The decision: from the moment this is written the trade has happened, whatever fails after.
        if (!gameManager.SaveOwnHero())
        {
            foreach (var side in (BasePlayerCharacterEntity[])[this, partner])
                book.Decide(mine.id, side.Id, isCommitted: false);
            StopDealing();
            return;
        }

        SwapGold(partner);
        exchange = partner.exchange = null;
        if (mine.isTakenOut)
            SettleCommitted(mine.id, partner);
        if (theirs.isTakenOut)
            partner.SettleCommitted(mine.id, this);
        StopDealing();
    }

    /// <summary>Puts back what was taken out or swapped, on both sides, and tells both players and the guests' devices.</summary>
    private void CallOffExchange()
    {
        var partner = exchange!.partner;
        foreach (var side in (BasePlayerCharacterEntity[])[this, partner])
        {
            if (side.exchange is { } stored && side.Exists())
            {
                if (stored.bagBefore is { } bag)
                    side.NonEquipItems = bag;
                if (stored.isTakenOut)
                {
                    side.PutIn(side.dealingItems);
                    side.settledTrades.Add(stored.id);
                    side.RequestSettleTrade(stored.id, TradeOutcome.Aborted);
                    // A device that said it could not store the trade has nothing to ask about; any other may have stored
                    // it, and the record stays, called off, until the device has stored that.
                    if (DecidingSide is { } host && stored.isStored && !stored.isSaidStored)
                        host.Book.Forget(stored.id, side.Id);
                    else if (DecidingSide is { } decider)
                        decider.Book.CallOff(stored.id, side.Id);
                }
            }

            side.exchange = null;
        }

        TellBoth(partner.Exists() ? partner : null, GameMessage.Type.DealingCanceled);
    }

    /// <summary>Gives this guest what it gets from the trade and tells its device, which stores the end.</summary>
    private void SettleCommitted(string tradeId, BasePlayerCharacterEntity partner)
    {
        PutIn(partner.dealingItems);
        settledTrades.Add(tradeId);
        RequestSettleTrade(tradeId, TradeOutcome.Committed);
    }

    private void TakeOutOffer()
    {
        foreach (var offer in ByLastSlotFirst(dealingItems))
            NonEquipItems.DecreaseItemsByIndex(offer.nonEquipIndex, offer.characterItem.amount);
        this.FillEmptySlots();
    }

    private void PutIn(DealingCharacterItems items)
    {
        foreach (var offer in ByLastSlotFirst(items))
            this.IncreaseItems(offer.characterItem.Clone());
    }

    private static DealingCharacterItems Copy(DealingCharacterItems items)
    {
        var copy = new DealingCharacterItems();
        copy.AddRange(items.Select(offer =>
            new DealingCharacterItem { nonEquipIndex = offer.nonEquipIndex, characterItem = offer.characterItem.Clone() }));
        return copy;
    }

    /// <summary>On a guest's device, once its hero is in the game: asks the host about each trade still pending.</summary>
    private void AskAboutPendingTrades()
    {
        if (hasAskedAboutTrades || IsServer || !IsOwnerClient || !IsSpawned || Id == "")
            return;
        hasAskedAboutTrades = true;
        foreach (var trade in OwnBook.pending)
        {
            if (OwnBook.asked.Add(trade.TradeId) && OwnBook.awaited.Add(trade.TradeId))
                RequestSettlePending(trade);
        }
    }

    /// <summary>On a guest's device, once the host has answered every question it asked: tells the player how each ended.</summary>
    private void TellSettledEnds()
    {
        if (settledEnds.Count == 0 || OwnBook is var book && book.asked.Overlaps(book.awaited))
            return;
        foreach (var line in SettledNotices(settledEnds))
            gameManager.ClientReceiveNotice(line);
        settledEnds.Clear();
    }

    /// <summary>
    /// What the player is told of the pending changes that ended at one meeting, in the language in use: a line for each, or
    /// one line for them all when they are too many to read.
    /// </summary>
    public static List<string> SettledNotices(IReadOnlyList<(PendingTrade Change, TradeOutcome Outcome)> ends)
    {
        if (ends.Count > MostSettledLines)
        {
            var calledOff = ends.Count(end => end.Outcome == TradeOutcome.Aborted);
            return [string.Format(ChangeSubject.ManySettled.ToString(), Numbers.Format(ends.Count),
                Numbers.Format(ends.Count - calledOff), Numbers.Format(calledOff))];
        }
        return ends.Select(end => (end.Change.What ?? ChangeSubject.Unnamed).Settled(end.Change.HostName, end.Outcome,
            end.Change.Gives.Count > 0, end.Change.GivesGold > 0 || end.Change.GivesCash > 0)).ToList();
    }

    /// <summary>
    /// On the server, once a guest's hero is in the game: asks its device about each trade decided with it whose end it has not
    /// said it stored. The host may have died before it read the answer, and a device that has stored the end asks nothing.
    /// </summary>
    private void AskAboutDecidedTrades()
    {
        if (hasAskedAboutEnds || !IsServer || !IsSavedElsewhere || !IsSpawned || Id == "" || DecidingSide is null)
            return;
        hasAskedAboutEnds = true;
        foreach (var (_, book) in AnsweringBooks())
        {
            foreach (var trade in book.DecidedWith(Id))
                RequestIsTradeEnded(trade.TradeId);
        }
    }

    /// <summary>
    /// On the guest's device: the host asks whether a trade that it decided has ended here. It has, if this device neither has
    /// it pending nor waits for its end nor has its end still to save; otherwise the device settles it as it does any other.
    /// </summary>
    protected void NetFuncIsTradeEnded(string tradeId)
    {
        if (OwnBook is var book && book.PendingOf(tradeId) is null && !book.awaited.Contains(tradeId) && !book.untold.Contains(tradeId))
            RequestTradeSettled(tradeId);
    }

    /// <summary>
    /// For a new game: its host is asked again about whatever is still pending, by the hero and the book that the files hold,
    /// which a game that ended before it saved the end of a trade leaves as they were.
    /// </summary>
    internal static void ForgetAskedTrades()
    {
        TradeBook.ForgetRead();
    }

    /// <summary>On a guest's device, once its hero is saved: tells the host each end of a trade that the save has stored.</summary>
    internal static void TellStoredEnds(BasePlayerCharacterEntity hero)
    {
        var book = hero.OwnBook;
        if (book.untold.Count == 0 || hero.IsServer)
            return;
        foreach (var tradeId in book.untold)
        {
            book.told.Add(tradeId);
            hero.RequestTradeSettled(tradeId);
        }
        book.untold.Clear();
        hero.gameManager.Transport.Flush();
    }

    /// <summary>
    /// The note for a guest with changes still pending, one line each: what the change is, with whom, and what is out of the
    /// bag until it is settled with that host.
    /// </summary>
    public static string? PendingTradesNote(string heroId) =>
        TradeBook.Of(heroId).pending is { Count: > 0 } pending
            ? string.Join("\n", pending.Select(trade => (trade.What ?? ChangeSubject.Unnamed).Notice(trade.HostName, OutOfBag(trade)))
                .Distinct())
            : null;

    /// <summary>What a pending change keeps out of the hero, in the language in use.</summary>
    private static IEnumerable<string> OutOfBag(PendingTrade trade)
    {
        foreach (var given in trade.Gives)
        {
            if (given.characterItem.GetItem() is { } item)
                yield return string.Format(ChangeSubject.Amount.ToString(), Numbers.Format(given.characterItem.amount), item.Title);
        }
        if (trade.GivesGold > 0)
            yield return string.Format(ChangeSubject.Gold.ToString(), Numbers.Format(trade.GivesGold));
        if (trade.GivesCash > 0)
            yield return string.Format(ChangeSubject.Cash.ToString(), Numbers.Format(trade.GivesCash));
    }

    /// <summary>
    /// On the owning client: stores the hero and answers whether that worked. This host never asks it; a host of an earlier
    /// version does, after what a guest earned, and puts its own gold back when a guest leaves before this answer, so a
    /// guest of this version still answers it.
    /// </summary>
    protected void NetFuncStoreDealing(int exchangeId)
    {
        var isStored = gameManager.SaveOwnHero();
        RequestDealingStored(exchangeId, isStored);
        // At once, not at the end of the frame: from the moment the file is written the server must hear of it.
        gameManager.Transport.Flush();
    }

    /// <summary>
    /// The answer to the request above, which this host never makes: a guest of an earlier version answers only a host that
    /// asks. Kept so that every later call keeps its id.
    /// </summary>
    protected void NetFuncDealingStored(int exchangeId, bool isStored)
    {
    }

    /// <summary>On the guest's device: stores the trade as pending, with the bag that has given its side, and answers.</summary>
    protected void NetFuncPrepareTrade(
        string tradeId, string hostId, string hostName, DealingCharacterItems gives, DealingCharacterItems receives, string seal) =>
        PrepareTrade(new PendingTrade(tradeId, hostId, hostName, gives, receives, seal));

    /// <summary>
    /// The same for a change with the host, whose changes of the bag and the bank come after this: the hero is saved as the
    /// change leaves it, without what the bag and the bank give, and saves no more until the end has come.
    /// </summary>
    protected void NetFuncPrepareHostChange(
        string tradeId, string hostId, string hostName, DealingCharacterItems gives, DealingCharacterItems receives, string seal,
        int givesGold, int receivesGold)
    {
        // Gold below nothing could only make the settlement give back what was never given.
        if (givesGold >= 0 && receivesGold >= 0)
            PrepareTrade(new PendingTrade(tradeId, hostId, hostName, gives, receives, seal, givesGold, receivesGold), isToFollow: true);
    }

    /// <summary>The same for work on a worn item, which is off from the moment it is stored until the end has come.</summary>
    protected void NetFuncPrepareWornChange(
        string tradeId, string hostId, string hostName, DealingCharacterItems gives, DealingCharacterItems receives, string seal,
        int givesGold, int receivesGold, string worn)
    {
        if (givesGold >= 0 && receivesGold >= 0 && gives.Count > 0 && WornPlace.Parse(worn) is { } place)
        {
            PrepareTrade(new PendingTrade(tradeId, hostId, hostName, gives, receives, seal, givesGold, receivesGold, place),
                isToFollow: true);
        }
    }

    /// <summary>
    /// On the guest's device: what the change that comes next is. Kept only until that change is stored, and only while it
    /// names a change and gives no cash below nothing.
    /// </summary>
    protected void NetFuncDescribeChange(string tradeId, string what, int givesCash)
    {
        if (ChangeSubject.Parse(what) is { } subject && givesCash >= 0 && describedChanges.Count < TradeBook.MostOpenPerGuest)
            describedChanges[tradeId] = (subject, givesCash);
    }

    /// <summary>Takes out of a hero what a change with the host gives, a worn item from where it is worn.</summary>
    private static bool TakeOutGiven(PlayerCharacterData hero, PendingTrade trade)
    {
        if (trade.Worn is not { } place)
            return TakeOut(hero.NonEquipItems, trade.Gives);
        var fromBag = Copy(trade.Gives);
        var worn = fromBag[^1].characterItem;
        fromBag.RemoveAt(fromBag.Count - 1);
        return place.TakeOut(hero, worn) && TakeOut(hero.NonEquipItems, fromBag);
    }

    /// <param name="isToFollow">Whether the bag's and the bank's changes come after the request, rather than before it.</param>
    private void PrepareTrade(PendingTrade trade, bool isToFollow = false)
    {
        var tradeId = trade.TradeId;
        if (describedChanges.Remove(tradeId, out var described))
            trade = trade with { What = described.What, GivesCash = isToFollow ? described.GivesCash : 0 };
        // A trade whose end this device has taken is not begun again, however late or often the host asks.
        var book = OwnBook;
        if (book.told.Contains(tradeId) || book.untold.Contains(tradeId))
        {
            RequestTradePrepared(tradeId, false);
            return;
        }
        var isNew = book.PendingOf(tradeId) is null;
        if (isNew)
            book.pending.Add(trade);
        book.awaited.Add(tradeId);
        var isStored = isToFollow
            ? gameManager.SaveOwnHero(hero => TakeOutGiven(hero, trade) && (hero.UserGold -= trade.GivesGold) >= 0
                && (hero.UserCash -= trade.GivesCash) >= 0)
            : gameManager.SaveOwnHero();
        if (!isStored && isNew)
        {
            book.pending.RemoveAll(pending => pending.TradeId == tradeId);
            // The bag's changes are still to come, and the host's end after them: no save until then.
            if (!isToFollow)
                book.awaited.Remove(tradeId);
        }
        RequestTradePrepared(tradeId, isStored);
        // At once, not at the end of the frame: from the moment the file is written the server must hear of it.
        gameManager.Transport.Flush();
    }

    /// <summary>A guest's device has stored its side, or could not. An answer for a trade given up is ignored.</summary>
    protected void NetFuncTradePrepared(string tradeId, bool isStored)
    {
        if (hostChanges.TryGetValue(tradeId, out var change))
        {
            DecideHostChange(change, isStored);
            return;
        }
        if (exchange is not { isTakenOut: true } mine || mine.id != tradeId || mine.isStored)
            return;
        (mine.isStored, mine.isSaidStored) = (true, isStored);
        if (isStored)
            DecideOnceStored();
        else
            StopDealing();
    }

    /// <summary>
    /// On the guest's device: the trade has ended as the host says; the bag already shows it. Only a trade still pending is
    /// taken; for one whose end is stored the host hears so again, and anything else changes nothing.
    /// </summary>
    protected void NetFuncSettleTrade(string tradeId, byte outcome)
    {
        var book = OwnBook;
        if ((TradeOutcome)outcome == TradeOutcome.NotThisHost)
        {
            book.awaited.Remove(tradeId);
            return;
        }
        if (book.PendingOf(tradeId) is null)
        {
            // A change that this device could not store ends here too.
            book.awaited.Remove(tradeId);
            if (book.told.Contains(tradeId))
                RequestTradeSettled(tradeId);
            return;
        }

        // A change that this device asked about is one that the player has been told is pending, and left before its end.
        if (book.asked.Contains(tradeId))
            settledEnds.Add((book.PendingOf(tradeId)!, (TradeOutcome)outcome));
        // Forgotten here even if the save fails: the bag has the end of the trade, and the next save stores both, and tells
        // the host. Until then the file has the record and the bag from before, which the next game reads and asks about.
        book.pending.RemoveAll(pending => pending.TradeId == tradeId);
        book.awaited.Remove(tradeId);
        book.untold.Add(tradeId);
        gameManager.SaveOwnHero();
    }

    /// <summary>The guest's device has stored the end of a trade, so the host need not keep its record any longer.</summary>
    protected void NetFuncTradeSettled(string tradeId)
    {
        if (exchange?.id == tradeId)
            return;
        foreach (var (heroId, book) in AnsweringBooks())
        {
            if (!book.Forget(tradeId, Id))
                continue;
            if (heroId is not null)
                TradeBook.WriteRetired(heroId, book);
            Log.Info($"[BasePlayerCharacterEntity] The change {tradeId} is settled on {CharacterName}'s device as well");
            return;
        }
    }

    /// <summary>
    /// On the server: the books that answer a guest's questions, the host's own first, then those of the heroes this device
    /// hosted with and has since deleted, each with that hero's id, and the book of this device's server without a player
    /// if it has one. None in the moment between the host's hero leaving and the game ending.
    /// </summary>
    private static IEnumerable<(string? RetiredHero, TradeBook Book)> AnsweringBooks()
    {
        if (DecidingSide is not { } host)
            yield break;
        yield return (null, host.Book);
        if (host.Id != TradeBook.ServerId && File.Exists(TradeBook.PathOf(TradeBook.ServerId)))
            yield return (TradeBook.ServerId, TradeBook.Of(TradeBook.ServerId));
        foreach (var (heroId, book) in TradeBook.Retired())
        {
            if (heroId != host.Id)
                yield return (heroId, book);
        }
    }

    /// <summary>
    /// A guest came back with a trade still pending: its hero gets what the host's record says, once in this game, whether
    /// it asks again or asks about a trade that has just been settled here. A trade of this host's that it has no record of
    /// was called off, and the guest gets back what it gave, if the host's seal is on it; one of another host's stays pending
    /// on the guest's device.
    /// </summary>
    protected void NetFuncSettlePending(string tradeId, DealingCharacterItems gives, string seal) =>
        SettlePending(tradeId, gives, seal, 0);

    /// <summary>The same, for a change that also took gold out of the hero's bank.</summary>
    protected void NetFuncSettlePendingGold(string tradeId, DealingCharacterItems gives, string seal, int givesGold) =>
        SettlePending(tradeId, gives, seal, givesGold);

    /// <summary>The same, for a change that also took cash.</summary>
    protected void NetFuncSettlePendingCash(string tradeId, DealingCharacterItems gives, string seal, int givesGold, int givesCash) =>
        SettlePending(tradeId, gives, seal, givesGold, givesCash);

    private void SettlePending(string tradeId, DealingCharacterItems gives, string seal, int givesGold, int givesCash = 0)
    {
        if (exchange?.id == tradeId || !settledTrades.Add(tradeId))
            return;
        // The device waits for an answer before it saves again, so every question gets one.
        var (outcome, items, gold, cash, quest) = new Answer(TradeOutcome.NotThisHost, []);
        foreach (var (heroId, book) in AnsweringBooks())
        {
            (outcome, items, gold, cash, quest) = book.Answer(tradeId, Id, gives, seal, givesGold, givesCash);
            if (outcome == TradeOutcome.NotThisHost)
                continue;
            // Given back now, so it can never be committed after.
            if (outcome == TradeOutcome.Aborted)
            {
                book.CallOff(tradeId, Id);
                if (heroId is not null)
                    TradeBook.WriteRetired(heroId, book);
            }
            break;
        }
        PutIn(items);
        UserGold = int.CreateSaturating((long)UserGold + gold);
        UserCash = int.CreateSaturating((long)UserCash + cash);
        if (quest is not null)
            EndQuest(quest);
        if (outcome != TradeOutcome.NotThisHost)
            Log.Info($"[BasePlayerCharacterEntity] {CharacterName}'s pending change {tradeId} is settled: {outcome}");
        RequestSettleTrade(tradeId, outcome);
    }

    private sealed class Exchange(string id, BasePlayerCharacterEntity partner)
    {
        public readonly string id = id;
        public readonly BasePlayerCharacterEntity partner = partner;
        public readonly float startedAt = Time.Unscaled;

        /// <summary>Whether this side's offer was taken out of its bag for another device to store the trade.</summary>
        public bool isTakenOut;

        /// <summary>The bag before the swap, for a side of the host's own, while the decision is being written.</summary>
        public List<CharacterItem>? bagBefore;

        public bool isStored;

        /// <summary>Whether the device said that it stored its side, so that it may come back for it.</summary>
        public bool isSaidStored;

        public bool IsStored => !isTakenOut || isStored;

        public bool HasTimedOut => Time.Unscaled - startedAt > DealingStoreSeconds;
    }
}

/// <summary>
/// Who decides a guest's changes: the id under which its book is kept, and the name that the guest's device shows for it,
/// which is empty for a server without a player.
/// </summary>
internal sealed record Decider(string Id, string Name)
{
    public TradeBook Book => TradeBook.Of(Id);
}
