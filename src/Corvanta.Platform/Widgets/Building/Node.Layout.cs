namespace Corvanta.Platform;

public sealed partial class Node
{
    public Node Width(float width) => Hint(hints => hints with { Width = width });

    public Node Height(float height) => Hint(hints => hints with { Height = height });

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Size(float side) => Size(side, side);

    public Node MinWidth(float width) => Hint(hints => hints with { MinWidth = width });

    public Node MinHeight(float height) => Hint(hints => hints with { MinHeight = height });

    public Node MaxWidth(float width) => Hint(hints => hints with { MaxWidth = width });

    /// <summary>Takes a share of the room that the others in its row or column leave.</summary>
    public Node Grow(float share = 1) => Hint(hints => hints with { Grow = share });

    /// <summary>Sets where it sits across its row or column.</summary>
    public Node AlignSelf(Align align) => Hint(hints => hints with { Align = align });

    /// <summary>
    /// Pins it to a place in its parent, outside any layout. The offsets lead inwards from an edge; from the middle they
    /// lead right and up.
    /// </summary>
    public Node At(Anchor anchor, float x = 0, float y = 0)
    {
        var point = anchor.Point;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = point;
        Rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        return Hint(hints => hints with { Floating = true });
    }

    /// <summary>Covers its parent less a margin, outside any layout.</summary>
    public Node Fill(Edges margin = default) => Do(_ => Rect.Stretch(margin));

    /// <summary>After <see cref="At"/>: spans the parent's width less a margin on each side, keeping its own height.</summary>
    public Node FillWidth(float margin = 0)
    {
        // Setting the size delta stops the rectangle from fitting its content, so the hints are put back afterwards for the
        // height to go on fitting it.
        var hints = Rect.Hints;
        (Rect.AnchorMin, Rect.AnchorMax) = (Rect.AnchorMin with { X = 0 }, Rect.AnchorMax with { X = 1 });
        (Rect.Pivot, Rect.SizeDelta) = (Rect.Pivot with { X = 0.5f }, Rect.SizeDelta with { X = -2 * margin });
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = 0 };
        return Hint(_ => hints with { Floating = true });
    }

    public Node Padding(Edges padding) => Group(group => group.Padding = padding);

    public Node Padding(float horizontal, float vertical) => Padding(new Edges(horizontal, vertical));

    public Node Gap(float gap) => Group(group => group.Spacing = gap);

    /// <summary>Sets where the children go along the row or column when they leave room.</summary>
    public Node Justify(Align justify) => Group(group => group.Justify = justify);

    /// <summary>Sets where the children sit across the row or column.</summary>
    public Node AlignItems(Align align) => Group(group => group.Align = align);

    /// <summary>Turns it anticlockwise about its pivot.</summary>
    public Node Rotated(float degrees) => Do(_ => Rect.LocalEulerAngles = new Vector3(0, 0, degrees));

    public Node Scaled(float scale) => Do(_ => Rect.LocalScale = new Vector3(scale));

    private Node Hint(Func<LayoutHints, LayoutHints> change) => Do(_ => Rect.Hints = change(Rect.Hints));

    private Node Group(Action<LayoutGroup> change)
    {
        change(Body.SceneObject.Get<LayoutGroup>() ?? throw new InvalidOperationException($"{SceneObject} has no layout group."));
        return this;
    }
}
