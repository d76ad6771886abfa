using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>
/// The makings of a person's head, modelled around its middle: 0.64 wide, 0.56 high, with the face at z = 0.28.
/// </summary>
internal static class Heads
{
    /// <summary>Where the middle of the head is on the hero's rig.</summary>
    public static readonly Vector3 Middle = new(0, 1.4f, 0);

    /// <summary>A whole head on the hero's rig: the face, and whatever <paramref name="features"/> adds to it.</summary>
    /// <param name="browTilt">Degrees: above 0 is fierce, below 0 kindly.</param>
    public static void Head(this MeshBuilder m, Color skin, Color hair, Color iris, float browTilt, Action<MeshBuilder> features)
    {
        m.Group(head =>
        {
            head.Loft(skin, 0.4f, (-0.28f, 0.42f, 0.4f, 0.04f), (-0.21f, 0.6f, 0.54f, 0.01f), (-0.12f, 0.64f, 0.56f, 0),
                (0.16f, 0.64f, 0.56f, 0), (0.27f, 0.48f, 0.42f, 0)).Glow(0.18f);
            head.Box(skin, 0.08f, 0.14f, 0.1f, bevel: 0.03f).At(0.335f, -0.07f, 0.02f).Mirror();
            head.Box(Color.Lerp(skin, Rose, 0.25f), 0.075f, 0.06f, 0.08f, bevel: 0.02f).At(0, -0.105f, 0.285f).Glow(0.18f);
            head.Disc(Color.Lerp(skin, Rose, 0.5f), 0.09f, 0.05f).At(0.17f, -0.135f, 0.281f).Glow(0.18f).Mirror();
            head.Box(hair.Shaded(0.8f), 0.13f, 0.034f, 0.03f).Turn(0, 0, browTilt).At(0.13f, 0.075f, 0.283f).Mirror();
            head.Extrude(Color.Hex(0x8A3A38), 0.012f, 0, (-0.055f, 0.01f), (0.06f, 0.016f), (0.03f, -0.018f), (-0.025f, -0.02f))
                .At(0, -0.18f, 0.281f);
            features(head);
        }).At(Middle).Bone("Head");
        m.Group(eye =>
        {
            eye.Disc(Ivory, 0.128f, 0.15f).At(0, -0.004f, -0.0015f).Glow(0.4f);
            eye.Disc(Ink, 0.1f, 0.145f).At(0, 0.004f, 0.001f);
            eye.Disc(iris, 0.066f, 0.056f).At(0, -0.028f, 0.003f).Glow(0.5f);
            eye.Disc(Color.White, 0.038f, 0.044f).At(0.012f, 0.03f, 0.005f).Glow();
        }).Repeat(2, new Vector3(0.25f, 0, 0)).At(Middle + new Vector3(-0.125f, -0.035f, 0.284f)).Bone("Eyes");
    }

    /// <summary>A thin oval that faces forwards.</summary>
    public static MeshPart Disc(this MeshBuilder m, Color color, float width, float height) =>
        m.Cylinder(color, 0.54f, 0.004f).Turn(90, 0, 0).Scale(width, height, 1).Cut((_, normal) => normal.Z < 0.5f);

    /// <summary>Hair that lies close enough to the skull to stay under any hat.</summary>
    public static void Crop(this MeshBuilder m, Color hair, float length = 0.2f)
    {
        m.Loft(hair, 0.45f, (-length, 0.56f, 0.24f, -0.18f), (-0.02f, 0.69f, 0.34f, -0.15f), (0.17f, 0.69f, 0.4f, -0.12f))
            .Shade(0.2f);
        m.Loft(hair, 0.45f, (0.15f, 0.69f, 0.62f, -0.005f), (0.23f, 0.64f, 0.58f, -0.005f), (0.31f, 0.42f, 0.38f, 0));
        m.Lock(hair, new(0.3f, 0.18f, 0.13f), new(0.32f, -0.1f, 0.14f), 0.065f).Mirror();
    }

    public static void Fringe(this MeshBuilder m, Color hair)
    {
        m.Lock(hair, new(0.08f, 0.22f, 0.25f), new(-0.02f, 0.07f, 0.31f), 0.085f);
        m.Lock(hair, new(-0.1f, 0.22f, 0.24f), new(-0.24f, 0.06f, 0.28f), 0.085f);
        m.Lock(hair, new(0.19f, 0.22f, 0.22f), new(0.26f, 0.07f, 0.27f), 0.07f);
    }

    /// <summary>A tuft that swells a little before it comes to a point.</summary>
    public static MeshPart Lock(this MeshBuilder m, Color hair, Vector3 root, Vector3 tip, float radius) =>
        m.Tube(hair, 4, (root, radius * 0.85f), (Vector3.Lerp(root, tip, 0.4f), radius), (tip, 0));

    public static void Moustache(this MeshBuilder m, Color hair, float curl) => m.Tube(hair, 5,
        (new(0.005f, -0.15f, 0.3f), 0.025f), (new(0.09f, -0.17f, 0.305f), 0.044f), (new(0.18f, -0.17f + curl / 3, 0.3f), 0.03f),
        (new(0.25f, -0.17f + curl, 0.29f), 0)).Mirror();

    public static void Beard(this MeshBuilder m, Color hair, float length)
    {
        m.Loft(hair, 0.55f, (-0.26f - length, 0.06f, 0.06f, 0.33f), (-0.28f - length * 0.4f, 0.38f, 0.22f, 0.26f),
            (-0.25f, 0.58f, 0.36f, 0.16f), (-0.195f, 0.6f, 0.34f, 0.14f)).Shade(0.12f).Glow(0.12f);
        m.Lock(hair, new(0.29f, -0.04f, 0.15f), new(0.25f, -0.36f, 0.2f), 0.075f).Mirror();
    }

    /// <summary>A feather or a horsehair plume that rises from the origin and falls away backwards.</summary>
    public static MeshPart Plume(this MeshBuilder m, Color color, float size) => m.Tube(color, 6,
            (Vector3.Zero, 0.06f), (new(0, 0.16f, -0.02f), 0.15f), (new(0, 0.3f, -0.14f), 0.22f), (new(0, 0.33f, -0.36f), 0.24f),
            (new(0, 0.22f, -0.58f), 0.2f), (new(0, 0.04f, -0.74f), 0.12f), (new(0, -0.06f, -0.98f), 0))
        .Scale(0.8f * size, size, size).Jitter();
}
