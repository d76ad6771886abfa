namespace Corvanta.Platform;

/// <summary>
/// Moves content that is taller than its parent, the viewport, by wheel, drag or scrollbar. The content is anchored and
/// pivoted at the viewport's top left.
/// </summary>
public sealed class ScrollView : Widget, IScrollHandler, IDragHandler
{
    private const float UnitsPerNotch = 56;

    private float offsetAtPress;

    public RectTransform? Content { get; set; }

    /// <summary>It hides while everything fits.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field = value;
            field?.View = this;
        }
    }

    /// <summary>How far the content has moved from the top, in canvas units.</summary>
    public float Offset
    {
        get;
        set
        {
            Canvas.ForceLayout();
            field = Maths.Clamp(value, 0, Overflow);
            Content?.AnchoredPosition = new Vector2(0, field);
        }
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float Position
    {
        get => Overflow > 0 ? 1 - Offset / Overflow : 1;
        set
        {
            Canvas.ForceLayout();
            Offset = (1 - value) * Overflow;
        }
    }

    private float ViewLength => (Content?.Parent as RectTransform)?.Size.Y ?? 0;

    private float Overflow => (Content?.Size.Y - ViewLength) is > 0.5f and var overflow ? overflow : 0;

    public void OnScroll(PointerEvent pointer) => Offset -= pointer.Wheel.Y * UnitsPerNotch;

    public void OnBeginDrag(PointerEvent pointer) => offsetAtPress = Offset;

    public void OnDrag(PointerEvent pointer) =>
        Offset = offsetAtPress + (pointer.Position.Y - pointer.PressPosition.Y) / Transform.WorldScale.Y;

    protected override void OnLateUpdate()
    {
        var overflow = Overflow;
        if (Offset > overflow)
            Offset = overflow;
        Scrollbar?.SceneObject.SetActive(overflow > 0);
        if (overflow > 0)
            Scrollbar?.Show(Position, ViewLength / (ViewLength + overflow));
    }
}
