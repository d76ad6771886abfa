namespace Corvanta.Platform;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>Where the window, or a test in its place, reports events between frames.</summary>
    public static InputFeed Feed => World.Current.Service<InputFeed>();

    /// <summary>The named buttons and axes.</summary>
    public static InputBindings Bindings => World.Current.Service<InputBindings>();

    /// <summary>In pixels from the bottom left; the middle of the screen while the cursor is locked.</summary>
    public static Vector2 PointerPosition => IsCursorLocked ? Screen.Size / 2 : Feed.Pointer;

    /// <summary>In pixels; it goes on reporting while the cursor is locked.</summary>
    public static Vector2 PointerDelta => Feed.PointerDelta;

    /// <summary>In notches; positive Y is away from the player.</summary>
    public static Vector2 Wheel => Feed.Wheel;

    public static string TypedText => Feed.TypedText;

    /// <summary>
    /// This frame's key presses, repeats and typed text in the order they came, as editing text needs them: a Backspace and
    /// then "30" is not "30" and then a Backspace.
    /// </summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Feed.Keystrokes;

    /// <summary>The fingers in the order they landed. The mouse counts as one while its left button is down.</summary>
    public static IReadOnlyList<Touch> Touches => Feed.Touches;

    public static bool IsCursorLocked
    {
        get => Feed.IsCursorLocked;
        set => Feed.IsCursorLocked = value;
    }

    public static bool IsCursorVisible
    {
        get => Feed.IsCursorVisible;
        set => Feed.IsCursorVisible = value;
    }

    public static string Clipboard
    {
        get => Feed.ReadClipboard();
        set => Feed.WriteClipboard(value);
    }

    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public static bool IsControlHeld => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    public static bool IsHeld(Key key) => Feed.Has(key, KeyState.Held);

    public static bool WasPressed(Key key) => Feed.Has(key, KeyState.Pressed);

    public static bool WasReleased(Key key) => Feed.Has(key, KeyState.Released);

    /// <summary>Pressed, or repeated by the keyboard while held: what text editing wants.</summary>
    public static bool WasPressedOrRepeated(Key key) => Feed.Has(key, KeyState.Pressed | KeyState.Repeated);

    /// <summary>False for a name that is not bound.</summary>
    public static bool IsHeld(string button) => Bindings.Has(button, KeyState.Held);

    /// <inheritdoc cref="IsHeld(string)"/>
    public static bool WasPressed(string button) => Bindings.Has(button, KeyState.Pressed);

    /// <inheritdoc cref="IsHeld(string)"/>
    public static bool WasReleased(string button) => Bindings.Has(button, KeyState.Released);

    /// <summary>0 for a name that is not bound.</summary>
    public static float Axis(string name) => Bindings.Read(name);
}
