/*
 * Builds swords, daggers and two tools as meshes without bones. The three weapons differ only in
 * the measures they pass to Blade, which sets Forge's blade on Hilt's handle, while Tool puts a
 * given head on a shared wooden shaft. Heads and blades are drawn in the x-y plane and turned by
 * -90 at the end, which takes +x to +z, so a new edge must be drawn towards +x.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>Swords, daggers and tools: gripped at the origin, rising along +y, with the edge towards +z.</summary>
internal static class Blades
{
    /// <summary>
    /// Lengths before scaling: Blade multiplies the finished mesh by look.Size, so a sword's 0.78
    /// becomes 0.936 at rank 5, where Size is 1.2.
    /// </summary>
    public const float SwordLength = 0.78f, GreatswordLength = 1.15f, DaggerLength = 0.46f;

    public static Mesh Sword(GearLook look) => Blade(look, SwordLength, width: 0.095f, grip: 0.13f);

    public static Mesh Greatsword(GearLook look) => Blade(look, GreatswordLength, width: 0.14f, grip: 0.3f);

    public static Mesh Dagger(GearLook look) => Blade(look, DaggerLength, width: 0.07f, grip: 0.11f, curve: 0.08f);

    public static Mesh Axe() => Tool(m =>
    {
        m.Extrude(Steel, 0.07f, 0.035f, (-0.08f, 0.5f), (0.08f, 0.5f), (0.28f, 0.38f), (0.34f, 0.58f), (0.28f, 0.78f),
            (0.08f, 0.66f), (-0.08f, 0.66f));
        m.Box(Iron, 0.16f, 0.18f, 0.11f, bevel: 0.02f).At(-0.01f, 0.58f, 0);
    });

    public static Mesh Pickaxe() => Tool(m =>
    {
        m.Tube(Steel.Shaded(0.8f), 4, (new(0, 0.64f, 0), 0.075f), (new(0.22f, 0.61f, 0), 0.055f), (new(0.42f, 0.48f, 0), 0))
            .Mirror();
        m.Box(Iron, 0.13f, 0.16f, 0.13f, bevel: 0.02f).At(0, 0.63f, 0);
    });

    private static Mesh Tool(Action<MeshBuilder> head) => MeshBuilder.Model(m =>
    {
        m.Cylinder(Wood, 0.042f, 1.02f, sides: 6, topRadius: 0.035f).At(0, -0.28f, 0);
        m.Group(head).Turn(0, -90, 0);
    });

    private static Mesh Blade(GearLook look, float length, float width, float grip, float curve = 0) =>
        MeshBuilder.Model(m => m.Group(sword =>
        {
            // Bent before it is lifted, so that the curve is measured from the blade's own foot,
            // which then meets the guard at 0.12.
            sword.Group(blade => Forge(blade, look, length, width)).Bend(new(-curve, 0, 0)).At(0, 0.12f, 0);
            Hilt(sword, look, width, grip);
        }).Turn(0, -90, 0).Scale(look.Size));

    private static void Forge(MeshBuilder m, GearLook look, float length, float width)
    {
        // The right half of each outline, in widths and lengths.
        var half = look.Pick<(float X, float Y)[]>(
            [(0.85f, 0), (0.85f, 0.48f), (0.55f, 0.53f), (0.85f, 0.58f), (0.8f, 0.86f)],
            [(0.9f, 0), (0.9f, 0.82f)],
            [(0.75f, 0), (0.8f, 0.3f), (1.2f, 0.76f)],
            [(0.8f, 0), (1.5f, 0.16f), (0.85f, 0.22f), (0.95f, 0.62f), (1.55f, 0.7f)],
            [(0.9f, 0), (1.45f, 0.14f), (1, 0.3f), (1.4f, 0.46f), (1.05f, 0.6f), (1.5f, 0.76f)]);
        (float X, float Y)[] outline = [.. half, (0, 1), .. half.Reverse().Select(point => (-point.X, point.Y))];
        // Widths count from the middle line, so a blade is nearly twice as broad as its width: a
        // rank 2 sword runs from x = -0.0855 to 0.0855 and narrows from y = 0.64 to its tip at
        // 0.78.
        var steel = m.Extrude(look.Rank == 1 ? Steel : look.Metal, 0.05f, width * 0.45f,
            [.. outline.Select(point => (point.X * width, point.Y * length))]).Glow(0.2f);
        // Brownish at the foot, where steel has a share of only 0.35, and full steel from 0.65 /
        // 1.6, about 0.41 of the length.
        if (look.Rank == 1)
            steel.Recolor((point, old) => Color.Lerp(Color.Hex(0xA86038), old, 0.35f + 1.6f * point.Y / length));
        // The flat faces have a normal of z = 1 or -1, so the test colours just the bevels and
        // rims.
        if (look.Rank >= 4)
            steel.Paint(look.Gem, (_, normal) => MathF.Abs(normal.Z) < 0.97f).Glow(0.45f);
        // 0.056 deep against the blade's 0.05, so that the inlay stands out on both faces instead
        // of vanishing inside.
        if (look.Rank >= 3)
            m.Box(look.Gem, width * 0.35f, length * 0.6f, 0.056f, taper: 0.9f).At(0, length * 0.35f, 0).Glow(0.8f);
    }

    private static void Hilt(MeshBuilder m, GearLook look, float width, float grip)
    {
        m.Cylinder(look.Rank < 3 ? DarkLeather : look.Cloth, 0.035f, grip + 0.1f, sides: 6).At(0, -grip, 0);
        m.Blob(look.Trim, 0.055f).At(0, -grip - 0.02f, 0);
        var sweep = look.Pick(0, -0.03f, 0.07f, 0.12f, 0.03f);
        m.Tube(look.Trim, 4, (new(0, 0.12f, 0), 0.055f), (new(width * 1.4f, 0.12f, 0), 0.045f),
            (new(width * 2.2f, 0.12f + sweep, 0), look.Rank < 3 ? 0.045f : 0.01f)).Mirror();
        if (look.Rank == 5)
            m.Wing(look.Trim, width * 2.6f).Turn(0, 0, -25).At(width * 0.5f, 0.11f, 0).Mirror();
        if (look.Rank >= 2)
            look.Jewel(m, 0.06f).At(0, 0.13f, 0);
    }
}
