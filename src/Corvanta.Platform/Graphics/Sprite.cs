using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>A region of a texture, shown by a widget or a <see cref="SpriteRenderer"/>.</summary>
/// <param name="rect">The region in pixels, measured from the texture's top left corner.</param>
public sealed class Sprite(Texture texture, Rect rect)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;
    public Rect Rect { get; } = rect;

    /// <summary>The point that sits at the renderer's position: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    /// <inheritdoc cref="Texture.Paint"/>
    public static Sprite Paint(int width, int height, Action<SKCanvas> paint) => new(Texture.Paint(width, height, paint));

    /// <summary>The texture coordinate of a point of the sprite, given like <see cref="Pivot"/>.</summary>
    public Vector2 UvAt(float x, float y) =>
        new((Rect.X + x * Rect.Width) / Texture.Width, (Rect.Y + (1 - y) * Rect.Height) / Texture.Height);
}
