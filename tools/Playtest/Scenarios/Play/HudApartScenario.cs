namespace Corvanta.Playtest;

/// <summary>
/// The gameplay screen at its most crowded: the bag open with its note on unsettled trades, the quest note, a prompt to pick
/// something up, the ammunition, the target's frame, a message over the Friends window and over the menu. None of them lies over
/// another, and a dead hero is offered no key to pick up or talk.
/// </summary>
internal class HudApartScenario : GameScenario
{
    private const string Bag = "Windows/Inventory";

    public override string Description =>
        "the bag, its note, the quest note, the prompts, the ammunition, the target and a message over a window or the menu keep apart";

    protected override void Play()
    {
        Launch();
        StartRun("Ranger");
        WaitUntil(() => IsShown("Ammunition") && IsShown("Quest note"), 3, "the ammunition and the note on quests");

        // "Inventory" alone would name the button that opens the bag.
        Press(Key.I);
        Widget(Bag);
        ExpectApartAtEverySize(Bag, "Minimap", "Ammunition", "Hotkeys");
        Press(Key.I);

        // Set-up: what a guest's device holds after a trade that it has not settled with a host.
        TradeBook.Of(Hero.Id).pending.Add(new PendingTrade("unsettled", "host", "Ranger", [], [], ""));
        Give(("BoarTusk", 1));
        Press(Key.I);
        Drag(Reach(EntryIn<UICharacterItem>("Inventory/Bag", slot => slot.Item?.Id == "BoarTusk")), Screen.Size / 2);
        WaitUntil(() => Carried("BoarTusk") == 0, 3, "the tusk to be dropped");
        WaitUntil(() => IsShown("Pick up") && IsShown("Held in trade"), 3, "the prompt to pick the tusk up, and the note");
        ExpectApartAtEverySize(Bag, "Minimap", "Ammunition", "Hotkeys", "Quest note", "Pick up");
        Inspect("bag-note-and-prompt");
        Hover("Inventory/Held in trade");
        // The change holds nothing out of the bag, so the note says only that it is not settled yet.
        var whole = LanguageManager.GetText("ITEMS_AWAITED_IN_TRADE",
            "A change with your host is not settled yet. It is settled when you play with that host again.");
        WaitUntil(() => WidgetAudit.ShownLabels().Exists(label => label.Text == whole), 3, "the whole note in a tooltip");
        Inspect("bag-note-in-full");
        Press(Key.I);

        Click("Window buttons/Friends");
        WaitUntil(() => IsShown("Messages/Message"), 3, "the word that friends are not kept here");
        ExpectApart("Friends", "Messages");
        Inspect("friends-and-message");
        Press(Key.Escape);

        // The menu veils the whole screen, and a message that comes as it opens keeps clear of the window that it holds.
        Press(Key.Digit8);
        var empty = string.Format(Refusals.EmptySlot.ToString(), Numbers.Format(8));
        WaitUntil(() => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == empty), 3, "the word on slot 8");
        Press(Key.Escape);
        Widget("Game menu/Window");
        ExpectApart("Game menu/Window", "Messages");
        Inspect("menu-and-message");
        Press(Key.Escape);

        var foe = Monsters.First();
        WalkTo(foe, within: 7);
        ClickWorld(foe.Transform.Position + Vector3.Up * 0.5f);
        WaitUntil(() => IsShown("Target"), 3, "a click to pick the foe");
        Press(Key.I);
        Widget(Bag);
        ExpectApartAtEverySize("Target", "Quest note", Bag, "Minimap", "Ammunition");
        Inspect("target-and-bag");
        Press(Key.I);
        ExpectNamesOffTheHero(foe);

        // Dead, the hero is offered neither key, though a tusk lies at his feet.
        Give(("BoarTusk", 1));
        Press(Key.I);
        Drag(Reach(EntryIn<UICharacterItem>("Inventory/Bag", slot => slot.Item?.Id == "BoarTusk")), Screen.Size / 2);
        Press(Key.I);
        WaitUntil(() => IsShown("Pick up"), 3, "the prompt to pick the tusk up");
        Hero.CurrentHp = 0;
        WaitUntil(() => IsShown("Death"), 3, "the death panel");
        Expect(!IsShown("Pick up") && !IsShown("Activate"), "no key offered to a dead hero");
        Inspect("dead");
    }

    /// <summary>
    /// With the foe between the camera and the hero, the foe's name, over its head, would lie over his body: it rises off him,
    /// and stays readable.
    /// </summary>
    private void ExpectNamesOffTheHero(BaseMonsterCharacterEntity foe)
    {
        var ahead = Camera.Main!.Transform.Forward with { Y = 0 };
        Expect(Navigation.TryFindNearest(foe.Transform.Position + Vector3.Normalize(ahead) * 1.5f, 3, out var ground), "ground past the foe");
        // Set-up: the hero is set down just past the foe, as a fight often leaves him.
        Hero.Teleport(ground);
        Wait(1);
        ExpectEqual("", string.Join("; ", WidgetAudit.FiguresCovered()));
        Expect(WidgetAudit.ShownLabels().Exists(label => label.Text == foe.Title), $"the name {foe.Title} shown");
        Inspect("foe-behind-the-hero");
    }
}

internal sealed class HudApartInChineseScenario : HudApartScenario
{
    public override string Description => "the crowded screen of `hud-apart`, in Chinese";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "zh" };
}

internal sealed class HudApartInArabicScenario : HudApartScenario
{
    public override string Description => "the crowded screen of `hud-apart`, in Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };
}
