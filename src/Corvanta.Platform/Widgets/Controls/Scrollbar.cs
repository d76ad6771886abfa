namespace Corvanta.Platform;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has scrolled.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 24;

    private float current = 1;
    private float grip;

    public bool Horizontal { get; set; }

    public RectTransform? Handle { get; set; }

    public Action<float>? ValueChanged { get; set; }

    /// <summary>0 at the bottom or left, 1 at the top or right.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            current = Maths.Clamp01(value);

            // Even an unchanged value moves the view, whose content may have grown since.
            View?.Position = current;
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    internal ScrollView? View { get; set; }

    private int Axis => Horizontal ? 0 : 1;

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
            Value = (FractionAt(pointer) - grip) / (1 - HandleShare);
    }

    internal void Show(float value, float visibleShare)
    {
        (current, HandleShare) = (value, Maths.Clamp(visibleShare, MathF.Min(1, ShortestHandle / Rect.Size[Axis]), 1));
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[Axis] = current * (1 - HandleShare);
        max[Axis] = min[Axis] + HandleShare;
        Handle?.AnchorMin = min;
        Handle?.AnchorMax = max;
    }

    private float FractionAt(PointerEvent pointer) => Rect.Area.FractionOf(Rect.ScreenToLocal(pointer.Position))[Axis];
}
