namespace Corvanta.Platform;

/// <summary>
/// A rectangle placed by anchors in its parent's. Lengths are canvas units, y up; under a screen canvas its world position is
/// in screen pixels.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 sizeDelta;

    // Where the pivot would be, in the parent's units, with an anchored position of zero.
    private Vector2 anchorPoint;

    /// <summary>The lower left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The point it is positioned, turned and scaled by, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>How much larger it is than the span between its anchors. Setting it stops it from fitting its content.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (Hints.FitsContent)
                Hints = Hints with { FitsContent = false };
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = (anchorPoint + value).WithZ(LocalPosition.Z);
    }

    /// <summary>Its size as of the last layout; see <see cref="Canvas.ForceLayout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The upright rectangle around it in screen pixels, after any pending layout.</summary>
    public Rect ScreenRect
    {
        get
        {
            Canvas.ForceLayout();
            ref readonly var world = ref LocalToWorld;
            return Area.Transformed(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42)).ToRect();
        }
    }

    /// <summary>The rectangle in its own units, around the pivot.</summary>
    internal Area Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    internal Matrix3x2 ToParent
    {
        get
        {
            var (position, scale) = (LocalPosition, LocalScale);
            if (LocalRotation.IsIdentity)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

            var (right, up) = (LocalRotation * Vector3.Right * scale.X, LocalRotation * Vector3.Up * scale.Y);
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        }
    }

    // The widgets on this object register here, so that walking a tree searches no component lists.
    internal Graphic? Graphic { get; set; }

    internal Canvas? Canvas { get; set; }

    internal GraphicRaycaster? Raycaster { get; set; }

    internal ClipRect? Clip { get; set; }

    internal OpacityGroup? Opacity { get; set; }

    internal Control? Control { get; set; }

    /// <summary>A copy that was made outside any canvas has no place on the screen to keep.</summary>
    protected override bool HasWorldPose => Parent is RectTransform;

    public bool ContainsScreenPoint(Vector2 point)
    {
        Canvas.ForceLayout();
        return Area.Contains(ScreenToLocal(point));
    }

    /// <summary>A screen position in this rectangle's units, measured from its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => InverseTransformPoint(point.WithZ()).XY;

    /// <summary>Makes it cover its parent, less a margin, whatever layout the parent has.</summary>
    public void Stretch(Edges margin = default)
    {
        Hints = Hints with { Floating = true };
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = margin.Low - margin.Total * Pivot;
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        var (position, size) = (LocalPosition, Size);
        isLifted = keptWorldPose && wasPlacedByGroup;
        wasPlacedByGroup = false;
        Place();
        if (!keptWorldPose)
            return;

        Reshape(ref sizeDelta, sizeDelta + size - Size);
        LocalPosition = position;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Place(reshaped: true);
    }

    /// <summary>Follows the anchors, keeping the anchored position.</summary>
    private void Place(bool reshaped = false)
    {
        var frame = (Parent as RectTransform)?.Area ?? default;
        var anchors = new Area(frame.At(AnchorMin), frame.At(AnchorMax));
        var (offset, size) = (AnchoredPosition, Vector2.Max(Vector2.Zero, anchors.Size + sizeDelta));
        anchorPoint = anchors.At(Pivot);
        AnchoredPosition = offset;
        if (size == Size && !reshaped)
            return;

        Size = size;
        if (!isBeingSized)
            InvalidateLayout();
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}
