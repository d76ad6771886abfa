namespace Corvanta.Platform;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);

/// <summary>
/// A row or column. Growing children share what the others leave; when even that is too little, children without a fixed
/// size give way in proportion.
/// </summary>
public abstract class LineLayout(int lineAxis) : LayoutGroup
{
    private protected override float Measure(List<RectTransform> children, int axis)
    {
        if (axis != lineAxis)
            return Largest(children, axis);

        var (length, shares, perShare) = (Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            if (child.Hints.Grow > 0)
                (shares, perShare) = (shares + child.Hints.Grow, MathF.Max(perShare, child.Measure(axis) / child.Hints.Grow));
            else
                length += child.Measure(axis);
        }

        return length + shares * perShare;
    }

    private protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        if (axis != lineAxis)
        {
            PutAcross(children, axis, room);
            return;
        }

        var (spare, shares, yielding) = (room - Gaps(children), 0f, 0f);
        foreach (var child in children)
        {
            spare -= Basis(child, axis);
            shares += child.Hints.Grow;
            yielding += Yield(child, axis);
        }

        var perShare = shares > 0 ? MathF.Max(0, spare) / shares : 0;
        var squeeze = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        var start = shares > 0 ? 0 : Lead(Justify, spare + squeeze * yielding);
        foreach (var child in children)
        {
            var size = Basis(child, axis) + child.Hints.Grow * perShare - Yield(child, axis) * squeeze;
            Put(child, axis, start, size);
            start += size + Spacing;
        }
    }

    private static float Basis(RectTransform child, int axis) =>
        child.Hints.Grow > 0 ? child.Hints.Least(axis) : child.Measure(axis);

    // Heights never give way: a column that is too long overflows, so that it can scroll or be trimmed.
    private static float Yield(RectTransform child, int axis) =>
        axis == 0 && child.Hints.Width is null ? Basis(child, axis) - child.Hints.MinWidth : 0;

    private float Gaps(List<RectTransform> children) => Spacing * Math.Max(0, children.Count - 1);
}
