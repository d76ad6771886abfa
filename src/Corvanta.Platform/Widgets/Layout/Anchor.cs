namespace Corvanta.Platform;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
        public Vector2 Point => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
    }
}
