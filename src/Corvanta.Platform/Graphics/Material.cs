namespace Corvanta.Platform;

/// <summary>
/// How a renderer's surface is drawn. The colours themselves are in the mesh; a material tints and blends them.
/// </summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. Its alpha counts unless <see cref="Blend"/> is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the whole surface: a hit flash, the glow of a refined blade.</summary>
    public Color Emission { get; set; } = Color.Black;

    public BlendMode Blend { get; set; }

    /// <summary>Shows the colours as they are, without light, shadow or fog.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>
    /// Dissolves wherever it would hide the camera's <see cref="Camera.Focus"/>. Meant for trees, walls and roofs.
    /// </summary>
    public bool RevealsFocus { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}

public enum BlendMode
{
    Opaque,

    /// <summary>Mixed with what lies behind, by alpha.</summary>
    Fade,

    /// <summary>Brightens what lies behind: fire, magic, beams of light.</summary>
    Additive,
}
