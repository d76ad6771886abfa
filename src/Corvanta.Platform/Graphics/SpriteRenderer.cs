namespace Corvanta.Platform;

/// <summary>Draws a sprite, unlit and seen from both sides, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Vector3 from = LocalPoint(0, 0), to = LocalPoint(1, 1);
            return new Bounds((from + to) / 2, Vector3.Abs(to - from)).Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>Where a point of the sprite, given like its pivot, lies in the object's own space.</summary>
    public Vector3 LocalPoint(float x, float y)
    {
        if (Sprite is null)
            return Vector3.Zero;
        var flip = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        return new Vector3((new Vector2(x, y) - Sprite.Pivot) * Sprite.Size * flip, 0);
    }
}
