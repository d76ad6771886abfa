/*
 * Run claims the typed keys in the Begin phase, and in the Pointer phase lets the focused field
 * read them before the mouse and the touches are handled. Each pointer first moves, which advances
 * a drag and finds what it is over, and then its presses and releases are applied to that hit.
 */
namespace Corvanta.Platform;

/// <summary>Turns each frame's input into the widgets' events.</summary>
internal sealed class PointerSystem : IWorldSystem
{
    // Widgets can appear under a resting mouse, but looking for them in every frame is not worth its cost.
    private const int RestingFramesPerCheck = 6;

    /// <summary>
    /// The order must match the buttons given to Mouse, because ReadMouse pairs keys and gestures
    /// by index.
    /// </summary>
    private static readonly Key[] ButtonKeys = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    private readonly Handlers<IScrollHandler> scrollable = new();
    private readonly Dictionary<int, PointerDevice> fingers = [];
    private readonly List<int> liftedFingers = [];
    private int restingFrames = RestingFramesPerCheck;

    public PointerDevice Mouse { get; } = new(Touch.MouseId, PointerButton.Left, PointerButton.Right, PointerButton.Middle);

    public Action<Control>? ControlClicked { get; set; }

    public InputField? Focused { get; set; }

    public long LastTypingFrame { get; private set; } = -1;

    public static PointerSystem Current => World.Current.Service<PointerSystem>();

    public void Run(FramePhase phase)
    {
        // Before anything else can read the frame's keys, the field that has the keyboard takes its typing.
        if (phase == FramePhase.Begin && Focused is not null)
            Input.Feed.ClaimTypedKeys();
        if (phase != FramePhase.Pointer)
            return;

        if (Focused is { } field)
        {
            // Stamped before the field reads, since reading may end the focus while Focus.IsTyping
            // must still hold for this frame.
            LastTypingFrame = Time.Frame;
            field.ReadKeyboard();
        }

        ReadMouse();
        ReadFingers();
    }

    private void ReadMouse()
    {
        var main = Mouse.Gestures[0].Event;
        var isBusy = Input.PointerPosition != main.Position || Input.Wheel != Vector2.Zero;
        for (var i = 0; i < ButtonKeys.Length; i++)
            isBusy |= Input.WasPressed(ButtonKeys[i]) || Mouse.Gestures[i].IsDown;
        // A busy frame leaves the count at 6, so the first resting frame makes it 7 and checks,
        // then resets it to 0. The next five are skipped and the sixth checks again.
        if (!isBusy && ++restingFrames < RestingFramesPerCheck)
            return;

        // What just happened may have changed what is shown, so the first resting frame looks again.
        restingFrames = isBusy ? RestingFramesPerCheck : 0;
        Mouse.MoveTo(Input.PointerPosition, canHit: !Input.IsCursorLocked);
        for (var i = 0; i < ButtonKeys.Length; i++)
            Mouse.Update(Mouse.Gestures[i], Input.WasPressed(ButtonKeys[i]), Input.IsHeld(ButtonKeys[i]));
        main.Wheel = Input.Wheel;
        if (main.Wheel != Vector2.Zero)
            scrollable.Find(Mouse.Hit).Send(main, static (handler, e) => handler.OnScroll(e));
        // Must follow the updates, which note the captures that a release has just ended.
        Mouse.Settle();
    }

    private void ReadFingers()
    {
        foreach (var id in liftedFingers)
            fingers.Remove(id);
        liftedFingers.Clear();

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Id == Touch.MouseId)
                continue;

            if (!fingers.TryGetValue(touch.Id, out var finger))
                fingers[touch.Id] = finger = new PointerDevice(touch.Id, PointerButton.Left);
            liftedFingers.Remove(touch.Id);
            finger.MoveTo(touch.Position, canHit: true);
            // A finger's first appearance counts as its press, so a touch first seen as ended is
            // pressed and released in this one call.
            finger.Update(finger.Gestures[0], wasPressed: !finger.Gestures[0].IsDown, isHeld: touch.Phase != TouchPhase.Ended);
            if (touch.Phase != TouchPhase.Ended)
                continue;

            // Comes after the release, which still needed the hit, and sends OnPointerExit to
            // whatever the finger was over.
            finger.Hover(null);
            liftedFingers.Add(touch.Id);
        }
    }
}
