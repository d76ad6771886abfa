namespace Corvanta.Platform;

/// <summary>Part of a texture. <c>Uv.Min</c> belongs to the bottom left corner of what is drawn.</summary>
internal readonly record struct Patch(Texture Texture, Area Uv);

/// <summary>Turns one graphic's shapes, given in its own units, into clipped screen triangles.</summary>
internal readonly struct Painter(WidgetDrawList list, WidgetAtlas atlas, PlacedGraphic placed)
{
    // Each of the clip's four sides can add one corner.
    private const int MostCorners = 12;

    public WidgetAtlas Atlas => atlas;

    /// <summary>Pixels to one of the graphic's units.</summary>
    public float Scale { get; } = MathF.Sqrt(MathF.Abs(placed.Matrix.GetDeterminant()));

    /// <summary>Whether the graphic is neither turned, mirrored nor squashed, so that it can sit on the pixel grid.</summary>
    public bool IsUpright { get; } =
        placed.Matrix is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(placed.Matrix.M11 - placed.Matrix.M22) < 1e-3f;

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, placed.Matrix);

    public void Solid(Area area, Color color) => Quad(atlas.White, area, color);

    public void Quad(Patch patch, Area area, Color color)
    {
        if (IsUpright)
            PixelQuad(patch, new Area(ToScreen(area.Min), ToScreen(area.Max)).Round(), color);
        else
            Polygon(patch, area, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], color);
    }

    /// <summary>Draws a patch over an area that is already in screen pixels.</summary>
    public void PixelQuad(Patch patch, Area pixels, Color color)
    {
        var shown = pixels.Intersect(placed.Clip);
        if (shown.IsEmpty)
            return;

        color = Faded(color);
        var (low, high) = (patch.Uv.At(pixels.FractionOf(shown.Min)), patch.Uv.At(pixels.FractionOf(shown.Max)));
        list.Add(patch.Texture,
        [
            new(shown.Min, low, color),
            new(new Vector2(shown.Max.X, shown.Min.Y), new Vector2(high.X, low.Y), color),
            new(shown.Max, high, color),
            new(new Vector2(shown.Min.X, shown.Max.Y), new Vector2(low.X, high.Y), color),
        ]);
    }

    /// <summary>Draws the convex piece of a patch whose corners are given as fractions of the area.</summary>
    public void Polygon(Patch patch, Area area, ReadOnlySpan<Vector2> fractions, Color color)
    {
        Span<WidgetVertex> corners = stackalloc WidgetVertex[MostCorners];
        Span<WidgetVertex> spare = stackalloc WidgetVertex[MostCorners];
        var count = 0;
        foreach (var fraction in fractions)
            corners[count++] = new WidgetVertex(ToScreen(area.At(fraction)), patch.Uv.At(fraction), Faded(color));
        for (var axis = 0; axis < 2; axis++)
        {
            count = Cut(corners[..count], spare, axis, placed.Clip.Min[axis], keptSide: 1);
            count = Cut(spare[..count], corners, axis, placed.Clip.Max[axis], keptSide: -1);
        }

        list.Add(patch.Texture, corners[..count]);
    }

    /// <summary>Stretches the middle of a patch and keeps its border; <paramref name="uvBorder"/> is a fraction.</summary>
    public void Sliced(Patch patch, Area area, Edges border, Edges uvBorder, Color color)
    {
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.Low * squeeze, area.Max - border.High * squeeze, area.Max];
        var uv = patch.Uv;
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(uvBorder.Low), uv.At(Vector2.One - uvBorder.High), uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var piece = Cell(cuts, cell % 3, cell / 3);
            if (!piece.IsEmpty)
                Quad(patch with { Uv = Cell(uvs, cell % 3, cell / 3) }, piece, color);
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static int Cut(ReadOnlySpan<WidgetVertex> polygon, Span<WidgetVertex> kept, int axis, float limit, int keptSide)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from.Position[axis] - limit) * keptSide, (to.Position[axis] - limit) * keptSide);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 == toDepth >= 0)
                continue;

            var t = fromDepth / (fromDepth - toDepth);
            kept[count++] = new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color);
        }

        return count;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * placed.Opacity);
}
