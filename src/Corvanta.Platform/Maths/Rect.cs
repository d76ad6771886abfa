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

    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>Whether the two share any area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;
}
