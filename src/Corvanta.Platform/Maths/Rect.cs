namespace Corvanta.Platform;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>Moves every edge outwards; a negative margin shrinks.</summary>
    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
