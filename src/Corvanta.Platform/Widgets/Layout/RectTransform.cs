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

    // Whether the anchor point and the position were worked out for a layout that reads from the right.
    private bool placedMirrored;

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

    /// <summary>The pivot's offset from the anchors; from the right ones, to the left, when the layout reads from the right.</summary>
    public Vector2 AnchoredPosition
    {
        get => Mirror(LocalPosition.XY - anchorPoint);
        set => LocalPosition = (anchorPoint + Mirror(value)).WithZ(LocalPosition.Z);
    }

    /// <summary>
    /// Keeps this rectangle and all below it laid out from the left when the screens read from the right: a map, a picture
    /// whose marks stand for places.
    /// </summary>
    public bool KeepsDirection
    {
        get;
        set
        {
            field = value;
            Place(reshaped: true);
        }
    }

    /// <summary>
    /// Whether it is laid out as in a language that reads from the right: its anchors, pivot and offset turned about the
    /// parent's vertical middle, so that a row runs from the right and what was pinned left is pinned right. Only the
    /// places change; text, pictures and the canvas itself are not turned.
    /// </summary>
    internal bool IsMirrored
    {
        get
        {
            if (Parent is not RectTransform || SceneObject.World?.Service<WidgetTree>().IsMirrored != true)
                return false;
            for (Transform? above = this; above is not null; above = above.Parent)
            {
                if (above is RectTransform { KeepsDirection: true })
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether it stands as <see cref="IsMirrored"/> says, as of its last placing; cheap to ask.</summary>
    internal bool IsPlacedMirrored => placedMirrored;

    private Vector2 PlacedPivot => placedMirrored ? Pivot with { X = 1 - Pivot.X } : Pivot;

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
    internal Area Area => new(-PlacedPivot * Size, (Vector2.One - PlacedPivot) * Size);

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

    /// <summary>Follows the direction that the screens read in, once it changed while this one was hidden.</summary>
    internal void FollowDirection()
    {
        if (placedMirrored != IsMirrored)
            Place(reshaped: true);
    }

    private Vector2 Mirror(Vector2 offset) => placedMirrored ? offset with { X = -offset.X } : offset;

    /// <summary>Follows the anchors, keeping the anchored position.</summary>
    private void Place(bool reshaped = false)
    {
        var offset = AnchoredPosition;
        var wasMirrored = placedMirrored;
        placedMirrored = IsMirrored;
        var (low, high) = placedMirrored
            ? (AnchorMin with { X = 1 - AnchorMax.X }, AnchorMax with { X = 1 - AnchorMin.X })
            : (AnchorMin, AnchorMax);
        var frame = (Parent as RectTransform)?.Area ?? default;
        var anchors = new Area(frame.At(low), frame.At(high));
        var size = Vector2.Max(Vector2.Zero, anchors.Size + sizeDelta);
        anchorPoint = anchors.At(PlacedPivot);
        AnchoredPosition = offset;
        reshaped |= wasMirrored != placedMirrored;
        if (size == Size && !reshaped)
            return;

        Size = size;
        if (!isBeingSized)
            InvalidateLayout();
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}
