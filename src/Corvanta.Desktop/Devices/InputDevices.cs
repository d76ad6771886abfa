using System.Text;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Passes the window's keyboard, mouse and clipboard on to the current world's input.</summary>
public sealed class InputDevices
{
    private static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.MouseLeft).ToDictionary(ToKeyboardKey);

    private readonly InputFeed feed = Input.Feed;
    private readonly HashSet<Key> held = [];
    private readonly Queue<string> characters = [];
    private bool isCursorLocked, isCursorVisible = true;

    /// <summary>Locking or freeing the cursor makes it jump, which must not turn the camera.</summary>
    private int framesOfCursorJump;

    public InputDevices()
    {
        feed.ReadClipboard = Raylib.GetClipboardText_;
        feed.WriteClipboard = Raylib.SetClipboardText;
        MousePresses.Watch();
    }

    /// <summary>
    /// Call once a frame, after the window has taken in its events. A press that is over already is released at once, in its
    /// place among the other events, and the game's input holds that release for the next frame.
    /// </summary>
    public void Feed()
    {
        FeedPointer();
        FeedKeys();
        foreach (var (key, button) in Buttons)
        {
            if (MousePresses.Take(button))
                Press(key);
            if (!Raylib.IsMouseButtonDown(button))
                Release(key);
        }
    }

    /// <summary>
    /// The library queues the frame's key presses and its characters apart, so each character is put back beside the key that
    /// typed it: a Backspace and then "30" must reach a field in that order, and not as "30" and then a Backspace.
    /// </summary>
    private void FeedKeys()
    {
        foreach (var (keyboardKey, key) in Keys)
        {
            if (!Raylib.IsKeyDown(keyboardKey))
                Release(key);
            else if (held.Contains(key) && Raylib.IsKeyPressedRepeat(keyboardKey))
                feed.Press(key);
        }

        characters.Clear();
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            if (Rune.IsValid(character))
                characters.Enqueue(char.ConvertFromUtf32(character));
        }

        var isControlHeld = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            var keyboardKey = (KeyboardKey)code;
            isControlHeld |= keyboardKey is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (TypesCharacter(keyboardKey) && !isControlHeld && characters.TryDequeue(out var typed))
                feed.Type(typed);
            if (!Keys.TryGetValue(keyboardKey, out var key))
                continue;

            Press(key);
            // A tap, such as the Enter that opens the chat, ends before the letters typed after it begin. A modifier's tap is
            // let go in the next frame instead, for it belongs with the keys pressed after it: Control and A select all.
            if (!Raylib.IsKeyDown(keyboardKey) && key is not (>= Key.LeftShift and <= Key.RightAlt))
                Release(key);
        }

        // Characters of held keys that repeat, or of an input method, have no press of their own.
        while (characters.TryDequeue(out var typed))
            feed.Type(typed);
    }

    /// <summary>Whether the key gives a character when pressed without Control: the printable keys, and the keypad's.</summary>
    private static bool TypesCharacter(KeyboardKey key) =>
        key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual and not KeyboardKey.KpEnter);

    private void FeedPointer()
    {
        ApplyCursorWishes();
        feed.Scroll(Raylib.GetMouseWheelMoveV());
        if (framesOfCursorJump > 0)
        {
            framesOfCursorJump--;
        }
        else if (isCursorLocked)
        {
            feed.NudgePointer(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }
        else
        {
            // On a dense display the window measures the pointer in larger units than its pixels.
            var pixels = MousePresses.Position * Screen.Width / Math.Max(1, Raylib.GetScreenWidth());
            feed.MovePointer(pixels with { Y = Screen.Height - 1 - pixels.Y });
        }
    }

    private void ApplyCursorWishes()
    {
        var wanted = (IsLocked: Input.IsCursorLocked && Raylib.IsWindowFocused(), IsVisible: Input.IsCursorVisible);
        if (wanted == (isCursorLocked, isCursorVisible))
            return;

        if (wanted.IsLocked != isCursorLocked)
        {
            framesOfCursorJump = 2;
            (wanted.IsLocked ? Raylib.DisableCursor : (Action)Raylib.EnableCursor)();
        }

        if (!wanted.IsLocked)
            (wanted.IsVisible ? Raylib.ShowCursor : (Action)Raylib.HideCursor)();
        (isCursorLocked, isCursorVisible) = wanted;
    }

    private void Press(Key key)
    {
        Release(key);
        held.Add(key);
        feed.Press(key);
    }

    private void Release(Key key)
    {
        if (held.Remove(key))
            feed.Release(key);
    }

    private static KeyboardKey ToKeyboardKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.KeypadEnter => KeyboardKey.KpEnter,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
