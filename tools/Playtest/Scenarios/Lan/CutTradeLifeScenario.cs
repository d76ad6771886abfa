using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// One life of a device in <see cref="CutTradeScenario"/>: it says what its files hold, then trades once, by keys and pointer,
/// with the other device, which runs in another process. What it says goes to the standard output, a line at a time.
/// </summary>
internal abstract class CutTradeLifeScenario : CompanyScenario
{
    /// <summary>
    /// The file in the data folder that names the round's ports, whether to trade, only to meet and settle, or only to count,
    /// the language of the system, which a new device takes as its own, the host's address, and what a round of moves does.
    /// </summary>
    public const string RoundFile = "cut-trade.round";

    public const string Files = "files", Hosting = "hosting", Offered = "offered", Confirmed = "confirmed", Saving = "saving";
    public const string Storing = "storing", Landed = "landed", Cancelled = "cancelled", Untold = "untold", Done = "done";
    public const string Settled = "settled", Lost = "lost", Alone = "alone", Taken = "taken", Pinned = "pinned";
    public const string Retired = "retired";

    /// <summary>
    /// The seconds of silence after which each side gives the other up: 8 instead of 15 makes a hundred rounds affordable,
    /// and is still more than a process stalls on a loaded machine.
    /// </summary>
    public const int LinkTimeout = 8;

    public override bool InSuite => false;

    protected abstract string HeroClass { get; }

    /// <summary>What moves between the two. The host offers one of whichever it has more of, the first on a tie, and the guest
    /// one of the other kind, so that a trade that lands always changes both bags.</summary>
    protected abstract string[] Goods { get; }

    protected string[] Round => field ??= File.ReadAllText(Path.Combine(App.DataFolder, RoundFile)).Split(' ');

    protected PlayerCharacterData OwnHero => SavedHeroes.Find(hero => hero.GetDatabase()?.Id == HeroClass)!;

    /// <summary>The other process acts in its own time, so both keep to the real clock.</summary>
    protected override void Play()
    {
        UsePorts(int.Parse(Round[0]), int.Parse(Round[1]));
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        Launch();
        // A new device lists a hero of each class, saved, and starts with no gold.
        if (Round[2] == "first")
        {
            Progress.PlayerGold = 100;
            GiveSpares();
        }
        Say(Files, Count(OwnHero));
        if (Round[2] == "count")
            return;

        // The autosave waits while a trade is being stored, so a save in the middle of one is the trade's.
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Character Saving", StringComparison.Ordinal))
                Say(Scenes.Find<UIDealing>() is { dealingState: DealingState.ConfirmDealing } ? Storing : Saving);
        };
        Manager.udpSettings.disconnectTimeout = LinkTimeout;
        Trade();
    }

    /// <summary>Goes into the game, by the home screen's buttons.</summary>
    protected abstract void Enter();

    /// <summary>On a new device, before anything is counted: what the hero is given to play the rounds with.</summary>
    protected virtual void GiveSpares()
    {
    }

    protected abstract void Trade();

    // The developers' traces tell when a save begins, and the log beside the files tells what each life did.
    protected override WorldOptions Configure(WorldOptions defaults) => defaults with
    {
        SystemLanguage = File.ReadAllText(Path.Combine(defaults.DataFolder, RoundFile)).Split(' ')[3],
        LogDebug = true,
        LogToFile = true,
    };

    protected static void Say(string what, string more = "") => Console.WriteLine($"{what} {more}".TrimEnd());

    /// <summary>
    /// Each item of the bag and of the device's storages, as "id:amount" words, and the device's gold with what the hero's
    /// bank holds, as "gold:amount"; each trade that the hero's file keeps pending, as "pending=id=gives=receives" with
    /// "item*amount" joined by "+", banked gold as "gold*amount"; each trade that it hosted, as "hosted=id=state". The trades
    /// are read from the file's own lines, and those of heroes deleted with trades open are listed with the hero's own. What the hero wears is counted with the bag, and a refined item as the copies and
    /// the gold that its levels took, so that a refinement leaves the count as it was. The gems of the cash shop's pouch are
    /// counted with the hero's cash, each as its price and the cash as one of each, so that a purchase leaves the count as it
    /// was too; cash that a pending change keeps out of the hero is listed the same way.
    /// </summary>
    protected static string Count(PlayerCharacterData hero)
    {
        var path = TradeBook.PathOf(hero.Id);
        var book = File.Exists(path) ? TradeBook.Parse(File.ReadAllText(path), path) : new TradeBook();
        // The storages are in the host's files, and what a guest moves there is counted with the host's.
        var storage = new StorageSaveData();
        storage.LoadPersistentData(hero.Id);
        var stacks = hero.NonEquipItems
            .Concat(hero.EquipItems)
            .Concat(hero.SelectableWeaponSets.SelectMany(set => new[] { set.rightHand, set.leftHand }))
            .Concat(storage.storageItems.Select(stored => stored.characterItem))
            .Where(stack => stack is not null && stack.NotEmptySlot())
            .ToList();
        return string.Join(' ', WithCash(stacks, hero.UserCash)
            .Select(kind => $"{kind.Key}:{kind.Value}")
            .Append($"gold:{(long)Progress.PlayerGold + hero.UserGold + stacks.Sum(RefiningGold)}")
            .Concat(book.pending.Select(trade => $"pending={trade.TradeId}={Listed(trade.Gives, trade.GivesGold, trade.GivesCash)}"
                + $"={Listed(trade.Receives, trade.ReceivesGold, 0)}"))
            .Concat(book.hosted.Concat(TradeBook.Retired().Where(retired => retired.HeroId != hero.Id)
                    .SelectMany(retired => retired.Book.hosted))
                .Select(trade => $"hosted={trade.TradeId}={(trade.IsCommitted ? "committed" : "prepared")}")));
    }

    private static string Listed(DealingCharacterItems items, int gold, int cash)
    {
        var stacks = items.Select(offer => offer.characterItem).Where(stack => stack.NotEmptySlot()).ToList();
        var allGold = gold + stacks.Sum(RefiningGold);
        return string.Join('+', WithCash(stacks, cash).Where(kind => kind.Value != 0)
            .Select(kind => $"{kind.Key}*{kind.Value}")
            .Concat(allGold != 0 ? [$"gold*{allGold}"] : []));
    }

    /// <summary>The pouch of gems that a guest buys in the cash shop in a round of moves.</summary>
    protected static CashShopItem Pouch => GameInstance.CashShopItems.Values.First(entry => entry.Id == "JewellersPouch");

    /// <summary>The copies of each kind of item, a gem of the pouch as its price in cash, and the cash as a gem of each kind.</summary>
    private static Dictionary<string, long> WithCash(List<CharacterItem> stacks, int cash)
    {
        var counts = stacks.GroupBy(stack => stack.GetItem()?.Id ?? $"{stack.dataId}")
            .ToDictionary(kind => kind.Key, kind => (long)kind.Sum(Copies));
        foreach (var gem in Pouch.receiveItems.Where(gem => gem.item is not null && gem.amount > 0))
            counts[gem.item!.Id] = counts.GetValueOrDefault(gem.item.Id) * Pouch.sellPrice + (long)cash * gem.amount;
        return counts;
    }

    /// <summary>A stack as the copies of its item that it stands for: each level above the first took one more.</summary>
    private static int Copies(CharacterItem stack) => stack.amount * Math.Max(1, (int)stack.level);

    /// <summary>The gold that the levels of a stack above the first took.</summary>
    private static long RefiningGold(CharacterItem stack) => stack.GetItem() is { } item
        ? stack.amount * (long)Enumerable.Range(0, Math.Max(0, stack.level - 1))
            .Sum(level => level < item.RefineLevels.Length ? item.RefineLevels[level].RequireGold : 0)
        : 0;

    /// <param name="theirs">The kind that the other side offers, which this side does not offer back while it has another.</param>
    protected void OfferOne(string? theirs = null)
    {
        var item = Goods.Where(kind => kind != theirs && Carried(kind) > 0).DefaultIfEmpty(Goods.MaxBy(Carried)!).MaxBy(Carried)!;
        Drag(EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == item), Widget("Own offer"));
        if (TryWaitUntil(() => IsShown("Input dialog"), 0.3f))
            EnterAmount(1);
        WaitUntil(() => Shows("Own offer"), 5, "the offer to be shown");
    }

    /// <summary>Whether a side of the trade window shows an item.</summary>
    protected bool Shows(string side) =>
        IsShown(side) && Widget(side).GetAllInChildren<UICharacterItem>().Exists(entry => IsShown(entry) && entry.Item is not null);
}

internal sealed class CutTradeHostScenario : CutTradeLifeScenario
{
    public override string Description => "hosts one trade of `cut-trade`, on the folder given by --data";

    /// <summary>The Knight, until he is deleted; then the hero that the device hosts with next.</summary>
    protected override string HeroClass =>
        SavedHeroes.Exists(hero => hero.GetDatabase()?.Id == "Knight") ? "Knight" : "Ranger";

    protected override string[] Goods => ["TrailBread", "Waterskin"];

    protected override void Trade()
    {
        if (Round[2] == "retire")
        {
            DeleteTheKnight();
            return;
        }

        Enter();
        Say(Hosting);
        if (!TryWaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 2, 60))
        {
            // The guest could not join, which a loaded machine may bring about: it says so, and the round is played again.
            Say(Alone);
            Say(Done);
            return;
        }

        if (Round[2] == "store")
        {
            // The guest moves something to or from its storage, which is in this device's files, and is cut meanwhile.
            WaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 1, 60, "the guest to leave");
            Wait(Manager.autoSaveDuration + 0.5f);
            Say(Done);
            return;
        }

        if (Round[2] == "settle")
        {
            // The guest settles what it has pending as it comes, and leaves once it has stored that. A guest that could not
            // store it comes back at once.
            WaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 1, 60, "the guest to leave");
            while (TryWaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 2, 20))
                WaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 1, 60, "the guest to leave again");
            Wait(Manager.autoSaveDuration + 0.5f);
            Say(Done);
            return;
        }

        try
        {
            TradeOnce();
        }
        catch (ScenarioFailure) when (TryWaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 1, LinkTimeout + 5))
        {
            // The guest went before the trade began: there is nothing to count but the files.
            Say(Alone);
        }

        // The first guest goes on to bank, uncut, and leaves when done.
        if (Round[2] == "first")
            WaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 1, 60, "the guest to leave");
        // Whatever the outcome, one autosave more, as a player who plays on would have.
        Wait(Manager.autoSaveDuration + 0.5f);
        Say(Done);
    }

    private void TradeOnce()
    {
        var before = Bag();
        Propose("Trade");
        WaitUntil(() => IsShown("Own offer"), 20, "the guest to accept");
        OfferOne();
        // The first trade is never cut: its window is looked at, in the pair's language.
        if (Round[2] == "first" && TryWaitUntil(() => Shows("Their offer"), 20))
            Inspect($"trade-{Round[3]}");
        // From the first offer on the guest may vanish at any moment, and the window with it.
        Click("Lock the offer");
        var isSwap = false;
        if (TryWaitUntil(() => !IsShown("Own offer") || Widget<Button>("Trade/Confirm").Interactable, 20) && IsShown("Own offer"))
        {
            // A guest left with only the kind that the host offers offers it back: such a trade leaves the bag as it was.
            isSwap = OfferedIn("Own offer") is { } own && own == OfferedIn("Their offer");
            Click("Trade/Confirm");
        }

        WaitUntil(() => !IsShown("Own offer") && Hero.DealingState == DealingState.None, 60, "the trade to end");
        if (Bag() == before)
        {
            // Said rather than insisted on, so that the files are counted all the same.
            var text = LanguageManager.GetText(GameMessage.Type.DealingCanceled);
            var isTold = TryWaitUntil(
                () => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == text), 3);
            Screenshot("cancelled");
            Say(isTold ? Cancelled : isSwap ? Landed : Untold);
        }
        else
        {
            Say(Landed);
        }
    }

    protected override void Enter() => HostRun(HeroClass);

    /// <summary>
    /// Deletes the Knight on the home screen, as a player starting over would, while the guest still has a trade pending with
    /// him, and says what the files hold with the next hero.
    /// </summary>
    private void DeleteTheKnight()
    {
        ChooseHero("Knight");
        Click("Heroes/Delete hero");
        Click("Message dialog/Yes");
        WaitUntil(() => !IsListed("Knight"), 5, "the Knight to be deleted");
        Say(Retired, Count(OwnHero));
        Say(Done);
    }

    private string? OfferedIn(string side) =>
        Widget(side).GetAllInChildren<UICharacterItem>().Find(entry => IsShown(entry) && entry.Item is not null)?.Item?.Id;

    private static string Bag() => string.Join(',', Hero.NonEquipItems.Select(stack => $"{stack.dataId}x{stack.amount}"));
}

internal sealed class CutTradeGuestScenario : CutTradeLifeScenario
{
    public override string Description => "joins one trade of `cut-trade`, on the folder given by --data";

    protected override string HeroClass => "Mage";

    protected override string[] Goods => ["Waterskin", "TrailBread"];

    /// <summary>Two spare copies of the stick in the hand, which refining the stick takes one at a time.</summary>
    protected override void GiveSpares()
    {
        var hero = (PlayerCharacterData)Scenes.FindAll<UICharacter>().Find(entry => entry.Data?.GetDatabase()?.Id == HeroClass)!.Data!;
        // Two items of one copy each, since a stack of two of an item that does not stack would be read as one.
        var stick = hero.EquipWeapons.rightHand.GetItem()!;
        hero.NonEquipItems.Add(CharacterItem.Create(stick, 1, 1));
        hero.NonEquipItems.Add(CharacterItem.Create(stick, 1, 1));
        hero.SavePersistentCharacterData();
    }

    /// <summary>Whether the game has ended under the guest: the host is gone, or the cable was pulled.</summary>
    private static bool IsCutOff => UISceneGlobal.Singleton.uiMessageDialog is var dialog && dialog.IsVisible()
        && dialog.Title == LanguageManager.GetText(UITextKeys.UI_LABEL_DISCONNECTED);

    protected override void Trade()
    {
        try
        {
            if (Round[2] == "settle" && TradeBook.Of(OwnHero.Id).pending.Count > 0)
                TakeEndsUnsaved();
            Enter();
            if (Round[2] == "settle")
            {
                Until(() => TradeBook.Of(Hero.Id).pending.Count == 0 && !BasePlayerCharacterEntity.IsSettlingTrades, 30, "the trades to settle");
                Wait(Manager.autoSaveDuration + 0.5f);
                Say(Done);
                return;
            }

            if (Round[2] == "store")
            {
                MoveOneToOrFromStorage();
                return;
            }

            Until(() => IsShown("Trade request"), 60, "the host to ask");
            Click("Trade request/Accept");
            Until(() => Shows("Their offer"), 20, "the host's offer");
            Say(Offered);
            OfferOne(Widget("Their offer").GetAllInChildren<UICharacterItem>().Find(entry => IsShown(entry) && entry.Item is not null)
                ?.Item?.Id);
            Click("Lock the offer");
            Until(() => Widget<Button>("Trade/Confirm").Interactable, 20, "the host to lock");
            // A storage move cut earlier may still be pending as the trade begins; it is not the trade.
            var earlier = TradeBook.Of(Hero.Id).pending.ConvertAll(trade => trade.TradeId);
            Click("Trade/Confirm");
            Say(Confirmed);
            if (Round[2] == "pin")
            {
                // Dies the frame after its device stored the trade and told the host, before the end can come back.
                Until(() => TradeBook.Of(Hero.Id).pending.Exists(trade => !earlier.Contains(trade.TradeId)), 20,
                    "the trade to be stored");
                Say(Pinned);
                Process.GetCurrentProcess().Kill();
            }
            Until(() => !IsShown("Own offer"), 60, "the trade to end");
            Say(Settled);
            if (Round[2] == "first")
            {
                // Some of the host's gold goes into the bank uncut, for the withdrawals to come.
                Hero.RequestDepositGold(20);
                Until(() => Hero.UserGold >= 20 && TradeBook.Of(Hero.Id).pending.Count == 0
                    && !BasePlayerCharacterEntity.IsSettlingTrades, 20, "the first deposit to land");
            }
            Wait(Manager.autoSaveDuration + 0.5f);
            Say(Done);
        }
        catch (ScenarioFailure) when (TryWaitUntil(() => IsCutOff, LinkTimeout + 5))
        {
            // The game ended under the guest, which says whether a trade is left for that host to settle.
            if (TradeBook.Of(OwnHero.Id).pending is [var trade, ..])
            {
                Expect(TextOf("Message dialog/Text").Contains(HeroNames.Shown(trade.HostName)),
                    "the notice to name the host of the pending trade, in the language in use");
                Screenshot($"pending-{Round[3]}-{(Round[2] == "store" ? Round[5] : "trade")}");
            }
            Say(Lost, TextOf("Message dialog/Text").ReplaceLineEndings(" "));
        }
    }

    /// <summary>
    /// Walks to the banker, opens its storage, and does what the round says: moves one of its goods in, or one that it stored
    /// earlier out, or banks some of the host's gold, or takes some of what it banked, or has the stick in its hand refined
    /// with a spare copy, or buys a pouch of gems in the cash shop; or, when it has nothing stored or banked, no spare or too
    /// little cash, moves one in. It says "offered" when the
    /// storage is open and "confirmed" with what it does as it asks for it, and "settled" once the move has landed and its
    /// device stored the end.
    /// </summary>
    private void MoveOneToOrFromStorage()
    {
        OpenBankersStorage();
        Say(Offered);

        string Holdings() => $"{Hero.UserGold} {Hero.UserCash} {Hero.EquipWeapons.rightHand?.level} "
            + string.Join(',', Hero.NonEquipItems.Select(stack => $"{stack.dataId}x{stack.amount}"));
        var before = Holdings();
        var stored = Hero.StorageItems.ToList().FindIndex(stack => stack.NotEmptySlot());
        // The host's gold is what a guest spends and banks; the first round gave it some.
        var kind = Round[5] switch
        {
            "out-of-storage" when stored < 0 => "into-storage",
            "withdrawal" when Hero.UserGold <= 0 => "deposit",
            "refine-worn" when !CanRefineWorn() => "into-storage",
            "cash-shop" when Hero.UserCash < Pouch.sellPrice => "into-storage",
            var asked => asked,
        };
        switch (kind)
        {
            case "out-of-storage":
                Hero.RequestMoveItemFromStorage((short)stored, 1, -1);
                break;
            case "deposit":
                Hero.RequestDepositGold(7);
                break;
            case "withdrawal":
                Hero.RequestWithdrawGold(Math.Min(Hero.UserGold, 5));
                break;
            case "refine-worn":
                Hero.RequestRefineItem(InventoryType.EquipWeaponRight, 0);
                break;
            case "cash-shop":
                Manager.RequestCashShopBuy(Pouch.DataId, (_, _) => { });
                break;
            default:
                MoveOneIntoStorage();
                break;
        }
        Say(Confirmed, kind);
        Until(() => Holdings() != before && TradeBook.Of(Hero.Id).pending.Count == 0 && !BasePlayerCharacterEntity.IsSettlingTrades,
            20, "the move to land");
        Say(Settled);
        Wait(Manager.autoSaveDuration + 0.5f);
        Say(Done);
    }

    /// <summary>Whether the stick in the hand can be refined with a spare copy in the bag; the host's gold pays.</summary>
    private static bool CanRefineWorn() => Hero.EquipWeapons.rightHand is { } stick && stick.NotEmptySlot()
        && stick.GetItem() is { } item && stick.level < item.MaxLevel
        && Hero.NonEquipItems.Any(stack => stack.NotEmptySlot() && stack.dataId == stick.dataId);

    /// <summary>Walks to the banker and opens its storage, by the conversation's answers.</summary>
    private void OpenBankersStorage()
    {
        // A guest's device knows the people of the map from the content, and sees each once near.
        var banker = (GameInstance.MapNpcs.GetValueOrDefault(BaseGameNetworkManager.CurrentMapInfo?.Id ?? "") ?? [])
            .First(npc => npc.startDialog?.Id.StartsWith("Banker", StringComparison.Ordinal) == true);
        WalkTo(banker.position, within: 1.5f);
        Press(Key.E);
        Until(() => IsShown("Conversation"), 5, "the banker to speak");
        var storageMenu = Catalogue.Current.Definition<NpcDialog>("BankerStorage");
        var toStorage = Array.FindIndex(Widget<UINpcDialog>("Conversation").Data!.menus, menu => menu.dialog == storageMenu);
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == toStorage));
        Until(() => Widget<UINpcDialog>("Conversation").Data?.Id == "BankerStorage", 5, "the banker to offer the storage");
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == NpcDialog.CONFIRM_MENU_INDEX));
        Until(() => IsShown("Storage"), 5, "the storage to open");
    }

    private void MoveOneIntoStorage()
    {
        var item = Goods.MaxBy(Carried)!;
        Hero.RequestMoveItemToStorage((short)Hero.NonEquipItems.ToList().FindIndex(stack => stack.GetItem()?.Id == item), 1, -1);
    }

    /// <summary>
    /// Comes for the ends of its pending trades while its hero's file cannot be written, so that the host never hears that
    /// they are stored, and leaves with the ends in its bag and nothing saved, to come back at once.
    /// </summary>
    private void TakeEndsUnsaved()
    {
        var hero = OwnHero.Id + ".sav";
        ExcuseErrors(hero);
        var blocked = Directory.CreateDirectory(Path.Combine(App.DataFolder, hero + AtomicFile.TemporarySuffix));
        Enter();
        Until(() => TradeBook.Of(Hero.Id).pending.Count == 0 && !BasePlayerCharacterEntity.IsSettlingTrades, 30, "the ends to be taken");
        Say(Taken);
        LeaveGame();
        blocked.Delete();
    }

    protected override void Enter()
    {
        ChooseHero(HeroClass);
        Click("Journey/Play with friends");
        Fill("Ways/Address", Round[4]);
        Embark("Ways/Join");
    }

    /// <summary>Waits for the condition, and gives up at once when the game ends under the guest.</summary>
    private void Until(Func<bool> condition, float seconds, string what)
    {
        WaitUntil(() => IsCutOff || condition(), seconds, what);
        if (IsCutOff)
            throw new ScenarioFailure("cut off");
    }
}
