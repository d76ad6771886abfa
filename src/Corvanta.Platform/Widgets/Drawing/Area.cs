namespace Corvanta.Platform;

/// <summary>A rectangle kept as two corners, which is the form that clipping and slicing work in.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inset(Edges edges) => new(Min + edges.Low, Max - edges.High);

    public Area Round() => new(Round(Min), Round(Max));

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    /// <summary>The upright area around this one after a transformation.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        var center = Vector2.Transform(Center, matrix);
        return new Area(center - reach, center + reach);
    }

    public Rect ToRect() => new(Min.X, Min.Y, Size.X, Size.Y);

    // Halves always go up: rounding them to even would change a width as it moves.
    public static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));
}
