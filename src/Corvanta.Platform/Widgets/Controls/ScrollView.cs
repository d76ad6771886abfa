namespace Corvanta.Platform;

/// <summary>
/// Moves content that is larger than its parent, the viewport, by wheel, drag or scrollbar. The content is anchored and
/// pivoted at the viewport's top left.
/// </summary>
public sealed class ScrollView : Widget, IScrollHandler, IDragHandler
{
    private const float UnitsPerNotch = 56;

    private float offsetAtPress;

    public RectTransform? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>The bar along the scrolling axis; it hides while everything fits.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field = value;
            field?.View = this;
        }
    }

    public Scrollbar? VerticalScrollbar => Horizontal ? null : Scrollbar;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            Canvas.ForceLayout();
            field = Maths.Clamp(value, 0, Overflow);
            Content?.AnchoredPosition = Horizontal ? new Vector2(-field, 0) : new Vector2(0, field);
        }
    }

    /// <summary>0 at the bottom or left, 1 at the top or right.</summary>
    public float Position
    {
        get => Flipped(Overflow > 0 ? Offset / Overflow : 0);
        set
        {
            Canvas.ForceLayout();
            Offset = Flipped(value) * Overflow;
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    private float ViewLength => (Content?.Parent as RectTransform)?.Size[Axis] ?? 0;

    private float Overflow => (Content?.Size[Axis] - ViewLength) is > 0.5f and var overflow ? overflow : 0;

    /// <summary>Scrolls as little as it takes to show something inside the content.</summary>
    public void Reveal(RectTransform item)
    {
        var (wanted, view) = (item.ScreenRect, Rect.ScreenRect);
        var move = Vector2.Max(Vector2.Zero, view.Min - wanted.Min) - Vector2.Max(Vector2.Zero, wanted.Max - view.Max);
        Offset += Along(move);
    }

    public void OnScroll(PointerEvent pointer) => Offset -= (pointer.Wheel.Y - pointer.Wheel.X) * UnitsPerNotch;

    public void OnBeginDrag(PointerEvent pointer) => offsetAtPress = Offset;

    public void OnDrag(PointerEvent pointer) => Offset = offsetAtPress + Along(pointer.Position - pointer.PressPosition);

    protected override void OnLateUpdate()
    {
        var overflow = Overflow;
        if (Offset > overflow)
            Offset = overflow;
        Scrollbar?.SceneObject.SetActive(overflow > 0);
        if (overflow > 0)
            Scrollbar?.Show(Position, ViewLength / (ViewLength + overflow));
    }

    private float Flipped(float fraction) => Horizontal ? fraction : 1 - fraction;

    /// <summary>The change of offset that moves the content by some screen pixels.</summary>
    private float Along(Vector2 pixels) => (Horizontal ? -pixels.X : pixels.Y) / Transform.WorldScale.X;
}
