namespace Corvanta.Platform;

/// <summary>A distance for each side of a rectangle: <c>Low</c> is left and bottom, <c>High</c> is right and top.</summary>
public readonly record struct Edges(Vector2 Low, Vector2 High)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Edges(float left, float top, float right, float bottom)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    /// <summary>What the sides take from the width and from the height.</summary>
    public Vector2 Total => Low + High;

    public static implicit operator Edges(float all) => new(all, all);
}
