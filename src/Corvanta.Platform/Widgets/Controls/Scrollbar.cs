namespace Corvanta.Platform;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has scrolled.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 24;

    private float current = 1;
    private float grip;

    public RectTransform? Handle { get; set; }

    internal ScrollView? View { get; set; }

    private float HandleShare { get; set; } = 1;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A press on the handle holds it where it was grabbed; one beside it centres it there.
        var intoHandle = FractionAt(pointer) - current * (1 - HandleShare);
        grip = intoHandle >= 0 && intoHandle <= HandleShare ? intoHandle : HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && HandleShare < 1)
            View?.Position = (FractionAt(pointer) - grip) / (1 - HandleShare);
    }

    internal void Show(float value, float visibleShare)
    {
        (current, HandleShare) = (value, Maths.Clamp(visibleShare, MathF.Min(1, ShortestHandle / Rect.Size.Y), 1));
        Handle?.AnchorMin = new Vector2(0, current * (1 - HandleShare));
        Handle?.AnchorMax = new Vector2(1, Handle.AnchorMin.Y + HandleShare);
    }

    private float FractionAt(PointerEvent pointer) => Rect.Area.FractionOf(Rect.ScreenToLocal(pointer.Position)).Y;
}
