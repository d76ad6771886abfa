namespace Corvanta.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Switch it off for ground, grass and other things whose shadow is not worth drawing them twice.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Chunks farther from the eye are left out: for grass and other things too small to be missed.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
