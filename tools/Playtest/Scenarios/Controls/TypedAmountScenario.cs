namespace Corvanta.Playtest;

/// <summary>
/// The amount that the game asks for when a stack is split, dropped, stored, bought or banked, typed by keys sent to the real
/// window. Each burst is sent while the game waits, so that all of it reaches one frame, as a fast typist's or a paste's does.
/// </summary>
internal sealed class TypedAmountScenario : GameScenario
{
    private const float Patience = 20;

    public override string Description => "an amount typed into the prompt by keys sent to the real window, several to a frame";

    public override bool InSuite => OperatingSystem.IsLinux();

    public override WindowUse WindowUse => WindowUse.Always;

    protected override void Play()
    {
        Launch();
        StartRun("Knight");
        Give(("TrailBread", 20));
        Press(Key.I);
        var bread = EntryIn<UICharacterItem>("Inventory/Bag", slot => slot.Item?.Id == "TrailBread");
        var carried = Carried("TrailBread");
        Drag(Reach(bread), Screen.Size / 2);
        var field = Widget<InputField>("Input dialog/Input");
        WaitUntil(() => field.IsFocused, Patience);

        ListenToTheWindow();

        // The proposed amount is selected, so the typed one takes its place.
        ExpectEqual(bread.CharacterItem.amount.ToString(), field.Text);
        Xdotool("type", "--delay", "1", "15");
        WaitUntil(() => field.Text == "15", Patience);

        // Clearing and typing in one breath: the Backspaces come first, as they were pressed.
        Xdotool("key", "--delay", "1", "BackSpace", "BackSpace", "1", "2");
        WaitUntil(() => field.Text == "12", Patience);

        // A paste and the key after it.
        Input.Clipboard = "1";
        Xdotool("key", "--delay", "1", "ctrl+a", "ctrl+v", "3");
        WaitUntil(() => field.Text == "13", Patience);

        Xdotool("key", "Return");
        WaitUntil(() => Carried("TrailBread") == carried - 13, Patience);
    }
}
