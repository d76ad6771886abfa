namespace Corvanta;

// A guest's storage move, building, deal with a shop, banking, purchase in the cash shop, or a smith's work on what is in its
// bag changes its bag, its bank or its cash, which its own device saves, and the host's storage, world or gold, which the host saves. Such a change is settled as a
// trade is, with the host as the other side and the same records: the server takes what the bag gives out of it and asks the
// guest's device to store the change as pending; once the device says it has, the host applies its own side and records the
// change committed, in the one set that also writes its storage, world and preferences; then the server puts in what the bag
// gets, and the guest's device stores the end. A change that the host never committed was called off, and a guest that comes
// back with it pending gets back what it gave. Meanwhile what the bag gave is in neither place and what it gets is still the
// host's, so nothing of the change can be used twice, whichever process dies or whenever the link drops.
//
// The guest's device must never save a bag that the change has altered without the pending record beside it: the bag's list
// goes to the device an operation at a time, over as many datagrams as it takes, and the device saves whenever its interval
// comes. So the server makes the change with the bag held back from the device, puts the bag back as it was, and asks the
// device to store the change first; the device saves its bag as the change will leave it, and only then do the bag's new
// contents go out, which the device, waiting for the end, saves no more until the end has come.
//
// Work on a worn item is settled the same way, the item as it was being given and the item as the work leaves it received:
// the item is taken off while the change is pending, and goes back where it was worn with the end, or into the bag if that
// place has been taken meanwhile. The worn items are held back from the device as the bag is.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>On the server: this guest's changes whose pending record its device has yet to say it stored.</summary>
    private readonly Dictionary<string, HostChange> hostChanges = [];

    /// <summary>
    /// On the server: whether a change of this hero's bag together with the host's storage or world is settled in steps,
    /// since another device saves the hero and a book records the decision: the host hero's, or that of a server without a
    /// player.
    /// </summary>
    internal bool SettlesHostChanges => IsServer && IsSavedElsewhere && IsSpawned && DecidingSide is not null;

    /// <summary>
    /// On the server: whether a hand-in of the quest by this guest waits for its device or to be settled, so that the quest is
    /// not handed in twice meanwhile: it is done once that end has come.
    /// </summary>
    private bool IsHandInOpen(int questId) =>
        hostChanges.Values.Any(change => change.quest?.QuestId == questId)
        || (SettlesHostChanges && DecidingSide!.Book.hosted.Exists(trade =>
            trade.GuestId == Id && !trade.IsAborted && trade.Quest?.QuestId == questId));

    /// <summary>Whether this hero may begin one more change with the host: always, unless it is a guest at its share.</summary>
    internal bool HasRoomForHostChange => !SettlesHostChanges || DecidingSide!.Book.HasRoomFor(Id);

    /// <summary>On the server: whether this is a guest's hero, which its own device saves.</summary>
    internal bool IsHostsGuest => IsServer && IsSavedElsewhere;

    /// <summary>
    /// On the server: refuses a move into or out of storage, or a building, of a guest's hero while no book could record it,
    /// telling the player; answers whether it did. That is only the moment between the host's hero leaving and the game
    /// ending. Such a change would leave the same goods in the server's save and in the guest's, so it is not made at all.
    /// Deals with gold, the smith's work and quests are made at once then: nothing of them stays in the server's save but its
    /// gold.
    /// </summary>
    internal bool RefusesUnsettledChange()
    {
        if (!IsServer || !IsSavedElsewhere || !IsSpawned || DecidingSide is not null)
            return false;
        SendGameMessageToOwner(GameMessage.Type.ServiceNotAvailable);
        return true;
    }

    /// <summary>
    /// On the server: makes a change of this hero and of the host's gold, a deal with a shop, banking or a purchase in the
    /// cash shop. For a guest the gold, the bank and the cash are left as they were and the change is settled in steps, the
    /// host's gold changing with its decision, and the quest that <paramref name="quest"/> says is handed in ending with it.
    /// </summary>
    internal void ChangeWithHostsGold(Action change, ChangeSubject what, QuestEnd? quest = null)
    {
        if (!SettlesHostChanges)
        {
            change();
            return;
        }

        var (bagBefore, gold, banked, cash) = (HoldBag(), GameGlobalData.Singleton.PlayerGold, UserGold, UserCash);
        try
        {
            change();
            var (goldChange, bankChange) = ((long)GameGlobalData.Singleton.PlayerGold - gold, (long)UserGold - banked);
            // Cash is only ever spent here.
            var cashSpent = Math.Max(0, cash - UserCash);
            GameGlobalData.Singleton.PlayerGold = gold;
            (UserGold, UserCash) = (banked, cash);
            BeginHostChange(bagBefore, () => ChangeHostsGold(goldChange), GameMessage.Type.NotEnoughGold, what, (int)bankChange,
                cashSpent: cashSpent, quest: quest);
        }
        finally
        {
            ReleaseBag();
        }
    }

    /// <summary>
    /// The host's side of a change with its gold, made when the host decides: answers how to take it back, or none when the
    /// gold has gone meanwhile on something else and the change can no longer be paid.
    /// </summary>
    private static Action? ChangeHostsGold(long goldChange)
    {
        var now = GameGlobalData.Singleton.PlayerGold + goldChange;
        if (now < 0 || now > int.MaxValue)
            return null;
        GameGlobalData.Singleton.PlayerGold = (int)now;
        return () => GameGlobalData.Singleton.PlayerGold =
            (int)Math.Clamp(GameGlobalData.Singleton.PlayerGold - goldChange, 0, int.MaxValue);
    }

    /// <summary>
    /// On the server: has the smith's paid work on a worn item done, the item being worn at <paramref name="type"/> and, among
    /// the armor, at <paramref name="index"/>. For a guest the item, the bag and the host's gold are left as they were and the
    /// work is settled in steps, as a deal with the host's gold is.
    /// </summary>
    internal void WorkOnWornWithHostsGold(InventoryType type, int index, Action work)
    {
        var place = new WornPlace(type, type == InventoryType.EquipItems ? (byte)0 : EquipWeaponSet);
        var before = type == InventoryType.EquipItems
            ? (EquipItems.HasIndex(index) ? EquipItems[index] : CharacterItem.Empty)
            : (type == InventoryType.EquipWeaponRight ? EquipWeapons.rightHand : EquipWeapons.leftHand) ?? CharacterItem.Empty;
        if (!SettlesHostChanges || before.IsEmptySlot())
        {
            work();
            return;
        }

        before = before.Clone();
        var (bagBefore, gold) = (HoldBag(), GameGlobalData.Singleton.PlayerGold);
        var (wornBefore, setsBefore) = (Clones(EquipItems), SelectableWeaponSets.Select(Clone).ToList());
        (equipItems.isHeld, selectableWeaponSets.isHeld) = (true, true);
        try
        {
            work();
            var goldChange = (long)GameGlobalData.Singleton.PlayerGold - gold;
            var after = place.Find(this, before.id).Clone();
            GameGlobalData.Singleton.PlayerGold = gold;
            // Put back before the device hears anything, as the bag is.
            EquipItems = wornBefore;
            SelectableWeaponSets = setsBefore;
            (equipItems.isHeld, selectableWeaponSets.isHeld) = (false, false);
            var isWorked = !SameItems([before], [after]) || after.durability != before.durability;
            var worn = isWorked ? new WornWork(place, before, after) : null;
            BeginHostChange(bagBefore, () => ChangeHostsGold(goldChange), GameMessage.Type.NotEnoughGold,
                new ChangeSubject(ChangeKind.SmithsWork), worn: worn);
        }
        finally
        {
            (equipItems.isHeld, selectableWeaponSets.isHeld) = (false, false);
            ReleaseBag();
        }

        static EquipWeapons Clone(EquipWeapons weapons) =>
            new() { rightHand = (weapons.rightHand ?? new()).Clone(), leftHand = (weapons.leftHand ?? new()).Clone() };
    }

    /// <summary>
    /// On the server: answers the bag as it is, and for a guest whose changes are settled, holds its changes back from the
    /// guest's device until <see cref="BeginHostChange"/> or <see cref="ReleaseBag"/>.
    /// </summary>
    internal List<CharacterItem> HoldBag()
    {
        nonEquipItems.isHeld = SettlesHostChanges;
        return Clones(NonEquipItems);
    }

    /// <summary>Lets the bag's changes go to the guest's device again; whatever was held must have been put back.</summary>
    internal void ReleaseBag() => nonEquipItems.isHeld = false;

    /// <summary>
    /// On the server, for a guest whose bag has just changed from <paramref name="bagBefore"/>, held back from its device
    /// (see <see cref="HoldBag"/>), while the host's own side is still as it was: keeps what the bag gets out of it until the
    /// guest's device has stored the change as pending, then has <paramref name="apply"/> make the host's side and answer how
    /// to take it back if the decision cannot be written, or answer none when the host's side can no longer be made, which
    /// the player is told as <paramref name="refusal"/>. The bank gives or gets <paramref name="bankChange"/> the same way, as
    /// the bag does, and a worn item that <paramref name="worn"/> says was worked on, which is worn as it was until then, and
    /// the cash that <paramref name="cashSpent"/> says it costs. A quest that <paramref name="quest"/> says is handed in is
    /// done, and gives its experience, with the end. The guest is told the change as <paramref name="what"/>.
    /// </summary>
    internal void BeginHostChange(
        List<CharacterItem> bagBefore, Func<Action?> apply, GameMessage.Type refusal, ChangeSubject what, int bankChange = 0,
        WornWork? worn = null, int cashSpent = 0, QuestEnd? quest = null)
    {
        var bagAfter = Clones(NonEquipItems);
        var (gives, receives) = Difference(bagBefore, bagAfter);
        var (givesGold, receivesGold) = (Math.Max(0, -bankChange), Math.Max(0, bankChange));
        // Put back before the device hears anything, so that it never holds the bag as the change left it.
        NonEquipItems = bagBefore;
        ReleaseBag();
        if (DecidingSide is not { } host)
            return;
        if (gives.Count == 0 && receives.Count == 0 && bankChange == 0 && worn is null && cashSpent == 0 && quest is null)
        {
            // Nothing of the guest's hero changes, so the host's side is the host's alone.
            apply();
            return;
        }

        var book = host.Book;
        if (!book.HasRoomFor(Id))
        {
            SendGameMessageToOwner(GameMessage.Type.TooManyUnsettledChanges);
            return;
        }

        book.MakeKey();
        var id = book.NewTradeId();
        // The worn item as it was comes last of what is given, and as it is after the work last of what is received.
        var (allGives, allReceives) = (Copy(gives), Copy(receives));
        if (worn is { } work)
        {
            allGives.Add(new DealingCharacterItem { characterItem = work.before.Clone() });
            if (work.after.NotEmptySlot())
                allReceives.Add(new DealingCharacterItem { characterItem = work.after.Clone() });
        }
        book.Prepare(new HostedTrade(id, Id, false, allGives, allReceives, givesGold, receivesGold, GivesCash: cashSpent,
            Quest: quest));
        // The record, the key that makes its seal and the count in its id are on the disk before the device hears of it, so
        // that a host that dies after is never without the record of a change that a device holds.
        if (!gameManager.SaveOwnHero())
        {
            // Nothing of the change has moved; the host's screen says why it cannot save.
            book.Forget(id, Id);
            SendGameMessageToOwner(GameMessage.Type.ServiceNotAvailable);
            return;
        }
        // The log names the change once, by its id, which the later lines about it give.
        Log.Info($"[BasePlayerCharacterEntity] {CharacterName}'s {what.LogName} is the change {id}");
        // The request goes before the bag's and the bank's changes, which the device saves ahead of them.
        RequestDescribeChange(id, what, cashSpent);
        RequestPrepareHostChange(new PendingTrade(id, host.Id, host.Name, allGives, allReceives,
            book.Seal(id, Id, allGives, givesGold, cashSpent), givesGold, receivesGold, worn?.place));
        var bagPrepared = Clones(bagBefore);
        TakeOut(bagPrepared, gives);
        NonEquipItems = bagPrepared;
        this.FillEmptySlots();
        UserGold -= givesGold;
        UserCash -= cashSpent;
        worn?.place.TakeOut(this, worn.before);
        SendFieldsNow();
        hostChanges[id] = new HostChange(id, gives, receives, givesGold, receivesGold, Clones(NonEquipItems), bagAfter, apply)
        {
            worn = worn,
            refusal = refusal,
            cashSpent = cashSpent,
            quest = quest,
        };
        gameManager.Transport.Flush();
    }

    /// <summary>
    /// A guest's drop leaves a bag that its own device saves for the host's ground, from where anyone may take it into a bag
    /// that another device saves. So it is settled as any change with the host: the item lies on the ground only once the
    /// guest's device has stored the bag without it, and a device that dies before its next save cannot keep what someone
    /// else has picked up.
    /// </summary>
    protected override void NetFuncDropItem(short index, short amount)
    {
        if (!SettlesHostChanges)
        {
            base.NetFuncDropItem(index, amount);
            return;
        }
        if (!CanDoActions() || !nonEquipItems.HasIndex(index) || !nonEquipItems[index].Holds(amount))
            return;

        var dropped = nonEquipItems[index].WithAmount(amount);
        var bagBefore = HoldBag();
        try
        {
            if (this.DecreaseItemsByIndex(index, amount))
            {
                BeginHostChange(bagBefore, () => ItemDropEntity.DropItem(this, dropped, [ObjectId]) is { } drop
                    ? () => drop.NetworkDestroy()
                    : null, GameMessage.Type.None, new ChangeSubject(ChangeKind.Drop));
            }
        }
        finally
        {
            ReleaseBag();
        }
    }

    /// <summary>The guest's device has stored the change as pending, or could not: the host decides it and settles.</summary>
    private void DecideHostChange(HostChange change, bool isStored)
    {
        hostChanges.Remove(change.id);
        if (DecidingSide is not { } host)
            return;
        var book = host.Book;
        // A device that could not store the change has nothing to ask about later, so the record goes at once.
        if (!isStored)
        {
            book.Forget(change.id, Id);
            CallOffHostChange(change, book);
            return;
        }
        // Only a change whose record the book holds undecided is decided.
        if (book.HostedOf(change.id, Id) is not { IsCommitted: false, IsAborted: false })
        {
            CallOffHostChange(change, book);
            return;
        }
        if (change.apply() is not { } undo)
        {
            if (change.refusal != GameMessage.Type.None)
                SendGameMessageToOwner(change.refusal);
            CallOffHostChange(change, book);
            return;
        }

        book.Decide(change.id, Id, isCommitted: true);
        // The decision: written together with the storage or world that the change has just made.
        if (!gameManager.SaveOwnHero())
        {
            undo();
            book.Decide(change.id, Id, isCommitted: false);
            CallOffHostChange(change, book);
            return;
        }

        settledTrades.Add(change.id);
        // Where the player put it, unless the bag has changed since; then wherever it fits.
        if (SameItems(NonEquipItems, change.bagPrepared))
            NonEquipItems = change.bagAfter;
        else
            PutIn(change.receives);
        if (change.worn is { } worn)
            PutOn(worn.place, worn.after);
        UserGold = int.CreateSaturating((long)UserGold + change.receivesGold);
        if (change.quest is { } quest)
            EndQuest(quest);
        RequestSettleTrade(change.id, TradeOutcome.Committed);
    }

    /// <summary>
    /// Gives back what the bag gave and tells the guest's device, which ends its pending record. The record here stays, called
    /// off, until the device has stored that, so a device that stored the change and never heard this gets back the same when
    /// it comes back.
    /// </summary>
    private void CallOffHostChange(HostChange change, TradeBook book)
    {
        book.CallOff(change.id, Id);
        PutIn(change.gives);
        if (change.worn is { } worn)
            PutOn(worn.place, worn.before);
        this.FillEmptySlots();
        UserGold = int.CreateSaturating((long)UserGold + change.givesGold);
        UserCash = int.CreateSaturating((long)UserCash + change.cashSpent);
        settledTrades.Add(change.id);
        RequestSettleTrade(change.id, TradeOutcome.Aborted);
    }

    /// <summary>Wears the item where it was worn, or puts it in the bag if that place has been taken.</summary>
    private void PutOn(WornPlace place, CharacterItem item)
    {
        if (!place.PutIn(this, item))
            this.IncreaseItems(item.Clone());
    }

    /// <summary>Calls off the changes that the guest's device has not said it stored in time, or at all before it left.</summary>
    internal void CallOffUnheardHostChanges(bool evenIfRecent)
    {
        if (hostChanges.Count == 0 || DecidingSide is not { } host)
            return;
        foreach (var change in Due(hostChanges.Values, evenIfRecent))
        {
            hostChanges.Remove(change.id);
            Log.Info($"[BasePlayerCharacterEntity] {CharacterName}'s device did not store the change {change.id}; it is called off");
            CallOffHostChange(change, host.Book);
        }
    }

    // Apart, so that the check made in every frame does not allocate the query's closure.
    private static List<HostChange> Due(IEnumerable<HostChange> changes, bool evenIfRecent) =>
        [.. changes.Where(change => evenIfRecent || change.HasTimedOut)];

    /// <summary>What a bag lost and gained between two states, each kind of item once, whatever its slots.</summary>
    internal static (DealingCharacterItems Gives, DealingCharacterItems Receives) Difference(
        IEnumerable<CharacterItem> before, IEnumerable<CharacterItem> after)
    {
        var kinds = new Dictionary<string, (CharacterItem Sample, int Amount)>();
        foreach (var (stacks, sign) in ((IEnumerable<CharacterItem>, int)[])[(before, -1), (after, 1)])
        {
            foreach (var stack in stacks.Where(stack => stack.NotEmptySlot()))
            {
                var kind = KindOf(stack);
                var (sample, amount) = kinds.GetValueOrDefault(kind, (stack, 0));
                kinds[kind] = (sample, amount + sign * stack.amount);
            }
        }

        DealingCharacterItems gives = [], receives = [];
        foreach (var (sample, amount) in kinds.Values.Where(kind => kind.Amount != 0))
        {
            for (var left = Math.Abs(amount); left > 0; left -= short.MaxValue)
            {
                (amount < 0 ? gives : receives).Add(new DealingCharacterItem
                {
                    characterItem = sample.WithAmount((short)Math.Min(left, short.MaxValue)),
                });
            }
        }
        return (gives, receives);
    }

    /// <summary>Takes each of the items out of the stacks that are of its very kind; false if some are not there.</summary>
    internal static bool TakeOut(IList<CharacterItem> stacks, DealingCharacterItems items)
    {
        foreach (var item in items)
        {
            var (kind, left) = (KindOf(item.characterItem), (int)item.characterItem.amount);
            for (var i = stacks.Count - 1; i >= 0 && left > 0; i--)
            {
                if (stacks[i].NotEmptySlot() && KindOf(stacks[i]) == kind)
                {
                    var taken = Math.Min(left, stacks[i].amount);
                    stacks.DecreaseItemsByIndex(i, taken);
                    left -= taken;
                }
            }
            if (left > 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether two lists of stacks hold the same items in the same slots.</summary>
    internal static bool SameItems(IList<CharacterItem> one, IList<CharacterItem> other) =>
        one.Count == other.Count && one.Zip(other).All(pair =>
            pair.First.IsEmptySlot() ? pair.Second.IsEmptySlot()
            : pair.Second.NotEmptySlot() && pair.First.amount == pair.Second.amount && KindOf(pair.First) == KindOf(pair.Second));

    internal static List<CharacterItem> Clones(IEnumerable<CharacterItem> stacks) => [.. stacks.Select(stack => stack.Clone())];

    /// <summary>Everything about a stack but how many it holds.</summary>
    private static string KindOf(CharacterItem stack)
    {
        var writer = new NetDataWriter();
        stack.WithAmount(0).Serialize(writer, isOwnerClient: true);
        return Convert.ToBase64String(writer.Written);
    }

    private sealed class HostChange(
        string id, DealingCharacterItems gives, DealingCharacterItems receives, int givesGold, int receivesGold,
        List<CharacterItem> bagPrepared, List<CharacterItem> bagAfter, Func<Action?> apply)
    {
        public readonly string id = id;
        public readonly DealingCharacterItems gives = gives, receives = receives;

        /// <summary>The gold that the guest's bank gives, and gets.</summary>
        public readonly int givesGold = givesGold, receivesGold = receivesGold;

        /// <summary>The bag without what it gives, and the bag as the change leaves it, slot by slot.</summary>
        public readonly List<CharacterItem> bagPrepared = bagPrepared, bagAfter = bagAfter;

        public readonly Func<Action?> apply = apply;
        public readonly float startedAt = Time.Unscaled;

        /// <summary>The worn item worked on, which is off while the change is pending.</summary>
        public WornWork? worn;

        /// <summary>What the player is told if the host's side can no longer be made when the host decides.</summary>
        public GameMessage.Type refusal;

        /// <summary>The cash that the change costs, which is out of the hero while it is pending.</summary>
        public int cashSpent;

        /// <summary>The quest handed in, which is done with the end.</summary>
        public QuestEnd? quest;

        public bool HasTimedOut => Time.Unscaled - startedAt > DealingStoreSeconds;
    }
}

/// <summary>Work on a worn item: where it was worn, the item as it was, and as the work left it (empty if destroyed).</summary>
internal sealed class WornWork(WornPlace place, CharacterItem before, CharacterItem after)
{
    public readonly WornPlace place = place;
    public readonly CharacterItem before = before, after = after;
}
