namespace Corvanta.Platform;

/// <summary>
/// Places and sizes the active children of its rectangle. All widths are settled before any height, because wrapped text
/// only knows its height once it has a width.
/// </summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<RectTransform> members = [];

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room: along a row or column, or across a grid.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Where a child sits across a row or column, or in a stack.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Stretch;

    internal float Measure(int axis) => Measure(CollectMembers(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) =>
        Arrange(CollectMembers(), axis, MathF.Max(0, Rect.Size[axis] - Padding.Total[axis]));

    protected override void OnCreate() => Rect.Layout = this;

    private protected static float Lead(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    private protected static float Largest(List<RectTransform> children, int axis)
    {
        var largest = 0f;
        foreach (var child in children)
            largest = MathF.Max(largest, child.Measure(axis));
        return largest;
    }

    private protected abstract float Measure(List<RectTransform> children, int axis);

    private protected abstract void Arrange(List<RectTransform> children, int axis, float room);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateLayout();
    }

    /// <summary>Gives a child its span, measured from the left or top of the padded area.</summary>
    private protected void Put(RectTransform child, int axis, float start, float size) =>
        child.TakeSpan(axis, start + (axis == 0 ? Padding.Low.X : Padding.High.Y), size);

    /// <summary>Gives every child the same room, to sit in as it is aligned.</summary>
    private protected void PutAcross(List<RectTransform> children, int axis, float room)
    {
        foreach (var child in children)
        {
            var align = child.Hints.Align ?? Align;
            var size = child.Hints.Fixed(axis) ?? (align == Align.Stretch ? room : MathF.Min(room, child.Measure(axis)));
            Put(child, axis, Lead(align, room - size), size);
        }
    }

    private List<RectTransform> CollectMembers()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Hints.Floating: false, SceneObject.ActiveSelf: true } child)
                members.Add(child);
        }

        return members;
    }
}
