namespace Corvanta.Platform;

/// <summary>Sets its children in rows of equal cells.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>A cell's size. A width of zero shares the row equally; a height of zero suits the tallest child.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    /// <summary>Cells in a row; zero takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private protected override float Measure(List<RectTransform> children, int axis)
    {
        var columns = axis == 0 && Columns == 0 ? children.Count : ColumnCount();
        var cells = axis == 0 ? columns : (children.Count + columns - 1) / columns;
        return Length(cells, NaturalCell(children, axis));
    }

    private protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        var columns = ColumnCount();
        var cell = axis == 0 && CellSize.X == 0 ? (room - Length(columns, 0)) / columns : NaturalCell(children, axis);
        var lead = axis == 0 ? Lead(Justify, room - Length(columns, cell)) : 0;
        for (var i = 0; i < children.Count; i++)
            Put(children[i], axis, lead + (axis == 0 ? i % columns : i / columns) * (cell + Spacing), cell);
    }

    private float NaturalCell(List<RectTransform> children, int axis) =>
        CellSize[axis] > 0 ? CellSize[axis] : Largest(children, axis);

    private float Length(int cells, float cell) => cells * cell + Math.Max(0, cells - 1) * Spacing;

    private int ColumnCount()
    {
        if (Columns > 0 || CellSize.X <= 0)
            return Math.Max(1, Columns);
        return Math.Max(1, (int)((Rect.Size.X - Padding.Total.X + Spacing + 0.01f) / (CellSize.X + Spacing)));
    }
}
