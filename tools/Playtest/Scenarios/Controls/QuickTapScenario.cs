namespace Corvanta.Playtest;

/// <summary>
/// Taps and typing sent to the real window while the game waits, so that each press and its release fall between the same two
/// frames, as they do for anyone whose frames come slowly: the Play button, the menu's ways out, and the chat.
/// </summary>
internal sealed class QuickTapScenario : GameScenario
{
    private const float Patience = 20;

    public override string Description =>
        "clicks, keys and typing that begin and end between two frames: Play, the menu, the chat, a skill not learned";

    public override bool InSuite => OperatingSystem.IsLinux();

    public override WindowUse WindowUse => WindowUse.Always;

    protected override void Play()
    {
        Launch();
        ChooseHero("Knight");
        ChooseMap(0, 0);
        ListenToTheWindow();
        SendClick(Widget("Journey/Play"));
        if (TryWaitUntil(() => IsAskedToStartOver, 2))
            SendClick(Widget("Message dialog/Yes"));
        WaitForHero();
        Wait(1);

        // The first picture of the menu is where the player aims, so the click goes there at once.
        SendKeys("Escape");
        WaitUntil(() => IsShown("Game menu"), Patience);
        SendClick(Widget("Game menu/Resume"));
        WaitForMenu(shown: false);
        SendKeys("Escape");
        WaitForMenu(shown: true);
        Screenshot("menu");
        SendClick(Widget("Game menu/Window/Title bar/Close"));
        WaitForMenu(shown: false);
        SendKeys("Escape");
        WaitForMenu(shown: true);
        SendKeys("Escape");
        WaitForMenu(shown: false);

        // Enter opens the line, and the letters after it, w, s and e among them, belong to the line and not to the hero.
        var stand = Hero.MovementTransform.Position;
        SendKeys("Return", "s", "w", "e", "e", "t");
        WaitUntil(() => IsShown("Chat/Input"), Patience);
        var field = Widget<InputField>("Chat/Input");
        WaitUntil(() => field.Text == "sweet", Patience);
        Wait(0.5f);
        Screenshot("chat");
        Expect(Vector3.Distance(stand, Hero.MovementTransform.Position) < 0.05f, "the letters not to move the hero");
        Expect(!IsShown("Game menu") && !Controller.CacheUISceneGameplay!.uiNpcDialog!.IsVisible(), "the letters to open nothing");
        SendKeys("Return");
        WaitUntil(() => IsShown("Chat/Log") && Markup.Strip(TextOf("Chat/Log")).EndsWith("sweet"), Patience);

        // Escape closes the line and does nothing else, and the next letter is a game key again.
        SendKeys("Return", "Escape");
        WaitUntil(() => !field.IsFocused, Patience);
        Wait(0.5f);
        Expect(!IsShown("Game menu"), "Escape in the chat only to close it");

        // The bar holds skills not learned yet; a key of one says so.
        var skill = GameInstance.Skills[BaseGameData.MakeDataId(Hero.Hotkeys[1].relateId)];
        Expect(!Hero.GetCaches().Skills.ContainsKey(skill) || Hero.GetCaches().Skills[skill] == 0, "the second slot's skill unlearned");
        SendKeys("2");
        var told = string.Format(Refusals.SkillNotLearned.ToString(), skill.Title);
        WaitUntil(() => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == told), Patience);
        Screenshot("unlearned");
    }

    /// <summary>A window that has just come up may yet settle, so the pointer waits for it as a player's eye does.</summary>
    private void WaitForMenu(bool shown)
    {
        WaitUntil(() => IsShown("Game menu") == shown, Patience);
        Wait(0.3f);
    }

    private static BasePlayerCharacterController Controller => BasePlayerCharacterController.Singleton!;
}
