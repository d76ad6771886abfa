namespace Corvanta.Platform;

/// <summary>A picture kept as a painting recipe, so that it is sharp at any resolution.</summary>
/// <param name="size">Its natural size in canvas units.</param>
public sealed class Skin(Vector2 size, Action<SkinBrush> paint)
{
    /// <summary>Draws nothing.</summary>
    public static readonly Skin Blank = new(Vector2.One, _ => { });

    public Vector2 Size => size;

    /// <summary>How much of each side keeps its size when the skin is stretched; zero scales it as a whole.</summary>
    public float Border { get; init; }

    /// <summary>How far a shadow or glow reaches outside the rectangle.</summary>
    public float Bleed { get; init; }

    /// <summary>Shows a way, as an arrow does, so it is drawn turned over where the screens read from the right.</summary>
    public bool IsDirectional { get; init; }

    internal Action<SkinBrush> Paint => paint;
}
