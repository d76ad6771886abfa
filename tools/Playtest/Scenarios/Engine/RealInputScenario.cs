namespace Corvanta.Playtest;

/// <summary>The one scenario whose input comes through the window system, as a player's does.</summary>
internal sealed class RealInputScenario : Scenario
{
    private const float Patience = 20;

    public override string Description => "keys, clicks and resizing sent to the real window with xdotool";

    public override bool InSuite => OperatingSystem.IsLinux();

    public override WindowUse WindowUse => WindowUse.Always;

    protected override void Play()
    {
        var (clicks, submitted) = (0, "");
        new SceneObject("Camera").Add<Camera>();
        Ui.Canvas("Screen", 0,
            Ui.Panel(
                Ui.Input(out InputField field).Named("Name").Width(240),
                Ui.Input(out InputField number).Named("Number").Width(240),
                Ui.Button("Count", () => clicks++).Named("Count")).At(Anchor.UpperLeft, 20, 20));
        field.Submitted = text => submitted = text;

        ListenToTheWindow();

        // Press and release both arrive between two frames, like a tap on a touch pad.
        SendClick("Count");
        WaitUntil(() => clicks == 1, Patience);

        SendClick("Name");
        WaitUntil(() => field.IsFocused, Patience);
        Xdotool("type", "Ravens 42!");
        WaitUntil(() => field.Text == "Ravens 42!", Patience);
        Xdotool("key", "BackSpace");
        WaitUntil(() => field.Text == "Ravens 42", Patience);
        Xdotool("key", "Return");
        WaitUntil(() => submitted == "Ravens 42", Patience);
        Screenshot("typed");

        // A fast typist, or a paste, puts several characters into one frame; a number field must keep them all.
        number.ContentType = ContentType.IntegerNumber;
        SendClick("Number");
        WaitUntil(() => number.IsFocused, Patience);
        Xdotool("type", "--delay", "12", "30");
        Xdotool("type", "--delay", "1", "512");
        WaitUntil(() => number.Text == "30512", Patience);

        Xdotool("windowsize", WindowId, "961", "541");
        WaitUntil(() => Screen.Size == new Vector2(961, 541), Patience);
        SendClick("Count");
        WaitUntil(() => clicks == 2, Patience);
        Screenshot("resized");
    }

    private void SendClick(string path) => SendClick(Widget(path));
}
