namespace Corvanta.Platform;

/// <summary>Shows a whole texture, such as a downloaded picture or a camera's view; nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    private static readonly Area WholeTexture = new(Vector2.UnitY, Vector2.UnitX);

    public Texture? Texture { get; set; }

    internal override void Draw(in Painter painter)
    {
        if (Texture is not null)
            painter.Quad(new Patch(Texture, WholeTexture), Rect.Area, Color);
    }
}
