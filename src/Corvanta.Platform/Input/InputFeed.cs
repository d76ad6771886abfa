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

/// <summary>Takes input events between frames; the next frame sees them through <see cref="Input"/>.</summary>
public sealed class InputFeed : IWorldSystem
{
    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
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
        if (key == Key.None)
            return;

        keys[(int)key] |= Has(key, KeyState.Held) ? KeyState.Repeated : KeyState.Held | KeyState.Pressed;
        Keystrokes.Add(new Keystroke(key));
        if (key == Key.MouseLeft)
            PlaceTouch(Touch.MouseId, Pointer);
    }

    public void Release(Key key)
    {
        if (!Has(key, KeyState.Held))
            return;

        keys[(int)key] = keys[(int)key] & ~KeyState.Held | KeyState.Released;
        if (key == Key.MouseLeft)
            LiftTouch(Touch.MouseId);
    }

    /// <summary>For a window that loses the focus, and will not hear the releases.</summary>
    public void ReleaseAll()
    {
        for (var key = 0; key < keys.Length; key++)
            Release((Key)key);
    }

    public void MovePointer(Vector2 position)
    {
        PointerDelta += position - Pointer;
        Pointer = position;
        if (Has(Key.MouseLeft, KeyState.Held))
            PlaceTouch(Touch.MouseId, position);
    }

    /// <summary>Reports motion without moving the pointer, as a locked cursor does.</summary>
    public void NudgePointer(Vector2 delta) => PointerDelta += delta;

    public void Scroll(Vector2 notches) => Wheel += notches;

    /// <summary>Text that the keyboard typed; it takes its place among the keys pressed so far in this frame.</summary>
    public void Type(string text)
    {
        if (text.Length == 0)
            return;

        TypedText += text;
        Keystrokes.Add(new Keystroke(Key.None, text));
    }

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void PlaceTouch(int id, Vector2 position)
    {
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

    public void LiftTouch(int id)
    {
        if (IndexOfFinger(id) is var index and >= 0)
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
    }

    internal bool Has(Key key, KeyState anyOf) => (keys[(int)key] & anyOf) != 0;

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
