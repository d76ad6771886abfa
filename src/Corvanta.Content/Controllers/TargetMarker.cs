namespace Corvanta.Content;

/// <summary>A ring and four arrowheads that turn about the point the hero was sent to.</summary>
internal static class TargetMarker
{
    private static Mesh Shape => field ??= MeshBuilder.Model(mesh =>
    {
        mesh.Torus(Theme.Accent, 0.4f, 0.09f, sides: 20).At(0, 0.1f, 0);
        mesh.Cone(Color.White, 0.15f, 0.36f, sides: 4).Turn(-125, 0, 0).At(0, 0.44f, 0.8f).Around(4);
    });

    public static void Fill(SceneObject root)
    {
        root.Layer = LayerMask.TransparentEffectsLayer;
        root.Add(new MeshRenderer { Mesh = Shape, Material = new() { Unlit = true }, CastsShadows = false });
        root.Add(new AutoRotate { eulerAngles = new(0, 140, 0) });
    }
}
