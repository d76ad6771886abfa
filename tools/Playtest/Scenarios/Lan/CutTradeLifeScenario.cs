namespace Corvanta.Playtest;

/// <summary>
/// One life of a device in <see cref="CutTradeScenario"/>: it says what its files hold, then trades once, by keys and pointer,
/// with the other device, which runs in another process. What it says goes to the standard output, a line at a time.
/// </summary>
internal abstract class CutTradeLifeScenario : CompanyScenario
{
    /// <summary>
    /// The file in the data folder that names the round's ports, whether to trade or only to count, and the language of the
    /// system, which a new device takes as its own.
    /// </summary>
    public const string RoundFile = "cut-trade.round";

    public const string Files = "files", Hosting = "hosting", Offered = "offered", Confirmed = "confirmed", Saving = "saving";
    public const string Storing = "storing", Landed = "landed", Cancelled = "cancelled", Untold = "untold", Done = "done";


    public override bool InSuite => false;

    protected abstract string HeroClass { get; }

    /// <summary>What moves between the two. Each side offers one of whichever it has more of, the first on a tie; as the two
    /// lists run opposite ways, the two offers always differ.</summary>
    protected abstract string[] Goods { get; }


    /// <summary>The other process acts in its own time, so both keep to the real clock.</summary>
    protected override void Play()
    {
        var round = File.ReadAllText(Path.Combine(App.DataFolder, RoundFile)).Split(' ');
        UsePorts(int.Parse(round[0]), int.Parse(round[1]));
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        Launch();
        // A new device lists a hero of each class, saved, and starts with no gold.
        if (round[2] == "first")
            Progress.PlayerGold = 100;
        Say(Files, Count(SavedHeroes.Find(hero => hero.GetDatabase()?.Id == HeroClass)!.NonEquipItems));
        if (round[2] == "count")
            return;

        // The autosave waits while a trade is being stored, so a save in the middle of one is the trade's.
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Character Saving", StringComparison.Ordinal))
                Say(Scenes.Find<UIDealing>() is { dealingState: DealingState.ConfirmDealing } ? Storing : Saving);
        };
        Trade();
    }

    /// <summary>Goes into the game, by the home screen's buttons.</summary>
    protected abstract void Enter();

    protected abstract void Trade();

    // The developers' traces tell when a save begins.
    protected override WorldOptions Configure(WorldOptions defaults) => defaults with
    {
        SystemLanguage = File.ReadAllText(Path.Combine(defaults.DataFolder, RoundFile)).Split(' ')[3],
        LogDebug = true,
    };


    protected static void Say(string what, string more = "") => Console.WriteLine($"{what} {more}".TrimEnd());

    /// <summary>Each item of the bag and the device's gold, as "id:amount" words.</summary>
    private static string Count(IEnumerable<CharacterItem> bag) => string.Join(' ', bag
        .Where(stack => stack.NotEmptySlot())
        .GroupBy(stack => stack.GetItem()?.Id ?? $"{stack.dataId}")
        .Select(kind => $"{kind.Key}:{kind.Sum(stack => stack.amount)}")
        .Append($"gold:{Progress.PlayerGold}"));

    protected void OfferOne()
    {
        var item = Goods.MaxBy(Carried)!;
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

    protected override string HeroClass => "Knight";

    protected override string[] Goods => ["TrailBread", "Waterskin"];

    protected override void Trade()
    {
        // A guest that has been killed is missed after 3 s instead of 15, which makes a hundred rounds affordable.
        Manager.udpSettings.disconnectTimeout = 3;
        Enter();
        Say(Hosting);
        WaitUntil(() => Scenes.FindAll<BasePlayerCharacterEntity>().Count == 2, 60, "the guest to come");
        var before = Bag();

        Propose("Trade");
        WaitUntil(() => IsShown("Own offer"), 20, "the guest to accept");
        Click("Offer gold");
        EnterAmount(3);
        OfferOne();
        // From the first offer on the guest may vanish at any moment, and the window with it.
        Click("Lock the offer");
        if (TryWaitUntil(() => !IsShown("Own offer") || Widget<Button>("Trade/Confirm").Interactable, 20) && IsShown("Own offer"))
            Click("Trade/Confirm");

        WaitUntil(() => !IsShown("Own offer") && Hero.DealingState == DealingState.None, 60, "the trade to end");
        if (Bag() == before)
        {
            // Said rather than insisted on, so that the files are counted all the same.
            var text = LanguageManager.GetText(GameMessage.Type.DealingCanceled);
            var isTold = TryWaitUntil(
                () => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == text), 3);
            Screenshot("cancelled");
            Say(isTold ? Cancelled : Untold);
        }
        else
        {
            Say(Landed);
        }

        // Whatever the outcome, one autosave more, as a player who plays on would have.
        Wait(Manager.autoSaveDuration + 0.5f);
        Say(Done);
    }

    protected override void Enter() => HostRun(HeroClass);

    private static string Bag() => string.Join(',', Hero.NonEquipItems.Select(stack => $"{stack.dataId}x{stack.amount}"));
}

internal sealed class CutTradeGuestScenario : CutTradeLifeScenario
{
    public override string Description => "joins one trade of `cut-trade`, on the folder given by --data";

    protected override string HeroClass => "Mage";

    protected override string[] Goods => ["Waterskin", "TrailBread"];

    protected override void Trade()
    {
        Enter();
        WaitUntil(() => IsShown("Trade request"), 60, "the host to ask");
        Click("Trade request/Accept");
        WaitUntil(() => Shows("Their offer"), 20, "the host's offer");
        Say(Offered);
        OfferOne();
        Click("Lock the offer");
        WaitUntil(() => Widget<Button>("Trade/Confirm").Interactable, 20, "the host to lock");
        Click("Trade/Confirm");
        Say(Confirmed);
        WaitUntil(() => !IsShown("Own offer"), 60, "the trade to end");
        Wait(Manager.autoSaveDuration + 0.5f);
        Say(Done);
    }

    protected override void Enter() => JoinRun(HeroClass);
}
