namespace Corvanta.Platform;

[Flags]
internal enum KeyState : byte
{
    Held = 1,
    Pressed = 2,
    Released = 4,
    Repeated = 8,
}

/// <summary>
/// One key that went down, or was repeated, or one piece of typed text, in the order in which a frame's keyboard events came.
/// </summary>
public readonly record struct Keystroke(Key Key, string? Text = null);

/// <summary>
/// Takes input events between frames; the next frame sees them through <see cref="Input"/>. However slowly frames come, no
/// press is lost: a key pressed and released between two frames is down in the one and up in the next.
/// </summary>
public sealed class InputFeed : IWorldSystem
{
    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    private readonly bool[] claimed = new bool[Enum.GetValues<Key>().Length];
    private readonly List<LaterEvent> later = [];
    private bool isFrameClosed;
    private string localClipboard = "";

    public InputFeed()
    {
        ReadClipboard = () => localClipboard;
        WriteClipboard = text => localClipboard = text;
    }

    /// <summary>The window replaces the pair with the system's clipboard.</summary>
    public Func<string> ReadClipboard { get; set; }

    public Action<string> WriteClipboard { get; set; }

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal List<Keystroke> Keystrokes { get; } = [];

    internal List<Touch> Touches { get; } = [];

    internal bool IsCursorLocked { get; set; }

    internal bool IsCursorVisible { get; set; } = true;

    /// <summary>Pressing a key that is held is the keyboard's repeat.</summary>
    public void Press(Key key)
    {
        if (key == Key.None || IsForLater(new(Happening.Press, key), Is(key, KeyState.Released) && !Is(key, KeyState.Held)))
            return;

        var isRepeat = Is(key, KeyState.Held);
        keys[(int)key] |= isRepeat ? KeyState.Repeated : KeyState.Held | KeyState.Pressed;
        Keystrokes.Add(new Keystroke(key));
        if (key == Key.MouseLeft)
            PlaceTouch(Touch.MouseId, Pointer);
        if (!isRepeat)
            CloseFrameAfter(key);
    }

    /// <summary>The release of a key pressed since the last frame waits for the next one, so that the press is seen.</summary>
    public void Release(Key key)
    {
        if (IsForLater(new(Happening.Release, key), Is(key, KeyState.Pressed)) || !Is(key, KeyState.Held))
            return;

        keys[(int)key] = keys[(int)key] & ~KeyState.Held | KeyState.Released;
        if (key == Key.MouseLeft)
            LiftTouch(Touch.MouseId);
        CloseFrameAfter(key);
    }

    /// <summary>For a window that loses the focus, and will not hear the releases.</summary>
    public void ReleaseAll()
    {
        if (IsForLater(new(Happening.ReleaseAll)))
            return;

        for (var key = 0; key < keys.Length; key++)
            Release((Key)key);
    }

    public void MovePointer(Vector2 position)
    {
        if (isFrameClosed)
        {
            // A pointer that goes on moving while frames stall must not pile up: only where it ends matters.
            if (later.Count > 0 && later[^1].Kind == Happening.Move)
                later.RemoveAt(later.Count - 1);
            later.Add(new LaterEvent(Happening.Move, Motion: position));
            return;
        }

        PointerDelta += position - Pointer;
        Pointer = position;
        if (Is(Key.MouseLeft, KeyState.Held))
            PlaceTouch(Touch.MouseId, position);
    }

    /// <summary>Reports motion without moving the pointer, as a locked cursor does.</summary>
    public void NudgePointer(Vector2 delta)
    {
        if (delta != Vector2.Zero && !IsForLater(new(Happening.Nudge, Motion: delta)))
            PointerDelta += delta;
    }

    public void Scroll(Vector2 notches)
    {
        if (notches != Vector2.Zero && !IsForLater(new(Happening.Scroll, Motion: notches)))
            Wheel += notches;
    }

    /// <summary>Text that the keyboard typed; it takes its place among the keys pressed so far in this frame.</summary>
    public void Type(string text)
    {
        if (text.Length == 0 || IsForLater(new(Happening.Type, Text: text)))
            return;

        TypedText += text;
        Keystrokes.Add(new Keystroke(Key.None, text));
    }

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void PlaceTouch(int id, Vector2 position)
    {
        if (IsForLater(new(Happening.Place, Finger: id, Motion: position)))
            return;

        var index = IndexOfFinger(id);
        if (index < 0)
        {
            Touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            return;
        }

        var touch = Touches[index];
        var phase = touch.Phase == TouchPhase.Stationary && position != touch.Position ? TouchPhase.Moved : touch.Phase;
        Touches[index] = new Touch(id, position, touch.Delta + position - touch.Position, phase);
    }

    /// <summary>A finger that landed since the last frame is lifted in the next one, so that its landing is seen.</summary>
    public void LiftTouch(int id)
    {
        var index = IndexOfFinger(id);
        if (!IsForLater(new(Happening.Lift, Finger: id), index >= 0 && Touches[index].Phase == TouchPhase.Began) && index >= 0)
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
    }

    void IWorldSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.End)
            return;

        foreach (ref var state in keys.AsSpan())
            state &= KeyState.Held;

        PointerDelta = Wheel = Vector2.Zero;
        TypedText = "";
        Keystrokes.Clear();
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        for (var key = 0; key < keys.Length; key++)
            claimed[key] &= keys[key] != 0;

        // What came after the frame was closed is played into the next one, in its order, until that closes too.
        isFrameClosed = false;
        if (later.Count == 0)
            return;

        LaterEvent[] waiting = [.. later];
        later.Clear();
        foreach (var happening in waiting)
            Replay(happening);
    }

    /// <summary>
    /// Hides from the game the letters, digits and spaces of this frame that an input field takes in, for as long as their
    /// keys are held: what is typed into a field must not also walk the hero or open a window.
    /// </summary>
    internal void ClaimTypedKeys()
    {
        foreach (var stroke in Keystrokes)
        {
            if (TypesText(stroke.Key))
                claimed[(int)stroke.Key] = true;
        }
    }

    internal bool Has(Key key, KeyState anyOf) => (keys[(int)key] & anyOf) != 0 && !claimed[(int)key];

    private bool Is(Key key, KeyState anyOf) => (keys[(int)key] & anyOf) != 0;

    private static bool TypesText(Key key) => key is >= Key.A and <= Key.Digit9 or Key.Space;

    /// <summary>
    /// Whether an event belongs to a later frame: because the frame is closed, or because it is the second change of the same
    /// key or finger since the last frame, which would hide the first. A second change closes the frame.
    /// </summary>
    private bool IsForLater(LaterEvent happening, bool isSecondChange = false)
    {
        isFrameClosed |= isSecondChange;
        if (isFrameClosed)
            later.Add(happening);
        return isFrameClosed;
    }

    private void Replay(LaterEvent happening)
    {
        switch (happening.Kind)
        {
            case Happening.Press:
                Press(happening.Key);
                break;
            case Happening.Release:
                Release(happening.Key);
                break;
            case Happening.ReleaseAll:
                ReleaseAll();
                break;
            case Happening.Move:
                MovePointer(happening.Motion);
                break;
            case Happening.Nudge:
                NudgePointer(happening.Motion);
                break;
            case Happening.Scroll:
                Scroll(happening.Motion);
                break;
            case Happening.Type:
                Type(happening.Text!);
                break;
            case Happening.Place:
                PlaceTouch(happening.Finger, happening.Motion);
                break;
            case Happening.Lift:
                LiftTouch(happening.Finger);
                break;
        }
    }

    /// <summary>
    /// Enter, Escape, Tab, a function key or a mouse button may open a field or move the focus, so what comes after it waits for
    /// the next frame, when the field that it opened can take it. Typing and editing keys and modifiers go on in the frame.
    /// </summary>
    private void CloseFrameAfter(Key key) =>
        isFrameClosed |= key is >= Key.F1 and <= Key.F12 or Key.Enter or Key.KeypadEnter or Key.Escape or Key.Tab
            or >= Key.MouseLeft;

    private int IndexOfFinger(int id)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == id && Touches[i].Phase != TouchPhase.Ended)
                return i;
        }

        return -1;
    }
}

internal enum Happening : byte
{
    Press,
    Release,
    ReleaseAll,
    Move,
    Nudge,
    Scroll,
    Type,
    Place,
    Lift,
}

/// <summary>An input event held back for a later frame.</summary>
internal readonly record struct LaterEvent(
    Happening Kind, Key Key = Key.None, Vector2 Motion = default, string? Text = null, int Finger = 0);
