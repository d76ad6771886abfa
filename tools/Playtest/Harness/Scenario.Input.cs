using System.Diagnostics;

namespace Corvanta.Playtest;

// Keys and the pointer, fed in where the window feeds them.
internal abstract partial class Scenario
{
    private const int DragFrames = 12;

    /// <summary>The real window's id in the window system, once <see cref="ListenToTheWindow"/> has found it.</summary>
    protected string WindowId { get; private set; } = "";

    /// <summary>Runs xdotool, which sends input to the real window through the window system, and answers what it printed.</summary>
    protected static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Expect(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} to succeed");
        return output;
    }

    /// <summary>
    /// From now on input comes only through the window system, as a player's does: the real window is found and focused, and
    /// the keys and clicks sent to it by <see cref="SendKeys"/> and <see cref="SendClick"/> all arrive before the next frame.
    /// </summary>
    protected void ListenToTheWindow()
    {
        InRealTime = true;
        ListenToDevices();
        WindowId = Xdotool("search", "--sync", "--name", $"Corvanta: {Name}").Split('\n')[0];
        Xdotool("windowfocus", "--sync", WindowId);
    }

    /// <summary>Taps keys by their window-system names ("Escape", "ctrl+a"), one after the other.</summary>
    protected static void SendKeys(params string[] keys) => Xdotool(["key", "--delay", "1", .. keys]);

    /// <summary>Moves the real pointer to the middle of a widget and taps the button there at once.</summary>
    protected void SendClick(Component widget, int button = 1)
    {
        var middle = MiddleOf(widget);
        Xdotool(
            "mousemove", "--window", WindowId, $"{middle.X:F0}", $"{Screen.Height - middle.Y:F0}",
            "click", "--delay", "0", $"{button}");
    }

    /// <summary>Taps a key, or several at once.</summary>
    protected void Press(params Key[] keys)
    {
        Hold(FrameSeconds, keys);
        Step();
    }

    protected void Hold(float seconds, params Key[] keys)
    {
        using (Holding(keys))
            Wait(seconds);
    }

    /// <summary>Keeps keys down for the length of a <c>using</c> block.</summary>
    protected IDisposable Holding(params Key[] keys)
    {
        Array.ForEach(keys, Input.Feed.Press);
        return new HeldKeys(this, keys);
    }

    /// <summary>Types into whatever has the focus.</summary>
    protected void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Input.Feed.Type(character.ToString());
            Step();
        }
    }

    protected void MovePointer(Vector2 position)
    {
        Expect(!Input.IsCursorLocked, "a free cursor");
        Expect(IsOnScreen(position), $"{position} to be on the screen");
        Input.Feed.MovePointer(position);
        Step();
    }

    /// <summary>Moves the mouse by some pixels while the cursor is locked, to look around.</summary>
    protected void Look(Vector2 pixels)
    {
        Input.Feed.NudgePointer(pixels);
        Step();
    }

    protected void Click(Vector2 position, Key button = Key.MouseLeft)
    {
        MovePointer(position);
        Press(button);
    }

    /// <summary>Clicks where the main camera shows a point of the world; fails if it is out of view or behind a widget.</summary>
    protected void ClickWorld(Vector3 point)
    {
        var position = ScreenPointOf(point);
        Expect(position is not null, $"{point} to be in view and not behind a widget");
        Click(position.Value);
    }

    /// <summary>Where to click for a point of the world; null if it is out of view or behind a widget.</summary>
    protected static Vector2? ScreenPointOf(Vector3 point) =>
        Camera.Main?.WorldToScreenPoint(point) is { Z: > 0 } shown && IsOnScreen(shown.XY) && Pointer.HitTest(shown.XY) is null
            ? shown.XY
            : null;

    protected void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        MovePointer(from);
        using (Holding(button))
        {
            Step();
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                Input.Feed.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
                Step();
            }
        }
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player, which scrolls up.</summary>
    protected void Scroll(int notches)
    {
        for (var turned = 0; turned < Math.Abs(notches); turned++)
        {
            Input.Feed.Scroll(new Vector2(0, Math.Sign(notches)));
            Step(2);
        }
    }

    private static bool IsOnScreen(Vector2 position) => new Rect(Vector2.Zero, Screen.Size).Contains(position);

    private sealed class HeldKeys(Scenario scenario, Key[] keys) : IDisposable
    {
        public void Dispose()
        {
            Array.ForEach(keys, Input.Feed.Release);
            scenario.Step();
        }
    }
}
