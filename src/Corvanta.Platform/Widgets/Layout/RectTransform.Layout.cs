namespace Corvanta.Platform;

public sealed partial class RectTransform
{
    private bool isQueued;
    private bool isBeingSized;
    private bool wasPlacedByGroup;

    // Taken out of a layout group to be dragged: it keeps the size that the group gave it.
    private bool isLifted;

    public LayoutHints Hints
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
            (Parent as RectTransform)?.OnChildrenChanged();
        }
    }

    internal LayoutGroup? Layout { get => field is { Enabled: true } ? field : null; set; }

    /// <summary>The outermost rectangle whose layout places this one, or this one itself.</summary>
    internal RectTransform LayoutRoot => IsInGroup ? ((RectTransform)Parent!).LayoutRoot : this;

    private bool IsInGroup => !Hints.Floating && Parent is RectTransform { Layout: not null };

    /// <summary>Queues the outermost rectangle whose layout depends on this one. Hidden ones wait until they are shown.</summary>
    internal void InvalidateLayout()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        var top = LayoutRoot;
        if (top.isQueued || (top.Layout is null && !top.Hints.FitsContent))
            return;

        top.isQueued = true;
        SceneObject.World!.Service<WidgetTree>().QueueLayout(top);
    }

    /// <summary>The size it asks for along an axis.</summary>
    internal float Measure(int axis)
    {
        if (Hints.Fixed(axis) is { } given)
            return given;

        var content = MathF.Max(Layout?.Measure(axis) ?? 0, Graphic is { Enabled: true } ? Graphic.Measure(axis) : 0);
        var size = MathF.Max(content, Hints.Least(axis));
        return axis == 0 && Hints.MaxWidth is { } most ? MathF.Min(size, most) : size;
    }

    internal void LayOut()
    {
        isQueued = false;
        if (!SceneObject.ActiveInHierarchy || IsInGroup)
            return;

        for (var axis = 0; axis < 2; axis++)
        {
            if (Hints.FitsContent && !isLifted && AnchorMin[axis] == AnchorMax[axis])
                Resize(axis, Measure(axis));
            Layout?.Arrange(axis);
        }
    }

    /// <summary>Takes the place that its group gives it, measured from the parent's left or top.</summary>
    internal void TakeSpan(int axis, float start, float size)
    {
        (isBeingSized, wasPlacedByGroup) = (true, true);
        AnchorMin = AnchorMax = Anchor.UpperLeft.Point;
        Resize(axis, size);
        var position = AnchoredPosition;
        position[axis] = axis == 0 ? start + size * Pivot.X : -start - size * (1 - Pivot.Y);
        AnchoredPosition = position;
        Layout?.Arrange(axis);
    }

    protected override void OnEnable()
    {
        FollowDirection();
        InvalidateLayout();
    }

    protected override void OnChildrenChanged()
    {
        if (Layout is not null)
            InvalidateLayout();
    }

    private void Resize(int axis, float size)
    {
        var delta = sizeDelta;
        delta[axis] = size;
        isBeingSized = true;
        Reshape(ref sizeDelta, delta);
        isBeingSized = false;
    }
}
