namespace Corvanta.Content;

/// <summary>A ring and four arrowheads that turn about the point the hero was sent to.</summary>
internal static class TargetMarker
{
    private static Mesh Shape => field ??= MeshBuilder.Model(mesh =>
    {
        mesh.Torus(Theme.Accent, 0.3f, 0.035f, sides: 20).At(0, 0.1f, 0);
        mesh.Cone(Theme.Gold, 0.11f, 0.28f, sides: 4).Turn(-125, 0, 0).At(0, 0.36f, 0.58f).Around(4);
    });

    public static void Fill(SceneObject root)
    {
        root.Layer = LayerMask.TransparentEffectsLayer;
        root.Add(new MeshRenderer { Mesh = Shape, Material = new() { Unlit = true }, CastsShadows = false });
        root.Add(new AutoRotate { eulerAngles = new(0, 140, 0) });
    }
}
