/*
 * Builds the low plants as Props whose lambdas shape a mesh through a MeshBuilder. Plants coloured
 * by a biome or an argument are methods that make a new Prop on each call, while wheat, the lily
 * pad and the pumpkin have fixed colours and are made once and shared. Blades and Toadstool hold
 * the shapes that several plants have in common. Calls in a chain act in the order written, so a
 * test in Cut reads the shape as it stands before later moves.
 */
namespace Corvanta.Content;

/// <summary>
/// What grows underfoot. Thin leaves glow a little, or those turned from the sun would speckle the ground with black.
/// </summary>
internal static class Plants
{
    /// <summary>
    /// Flower and Blades share this, so a change also reaches tufts, wheat and reeds; Fern sets its
    /// own 0.2.
    /// </summary>
    private const float LeafGlow = 0.45f;

    public static Prop Tuft(Biome biome) => new(0, m => Blades(m, biome.Grass, biome.GrassTip, 3, 0.42f, 0.08f, 0.2f));

    public static Prop Fern(Biome biome) => new(0, m => m
        .Face(biome.Leaf, new(0, 0, 0), new(-0.17f, 0.36f, 0.42f), new(0, 0.34f, 0.85f), new(0.17f, 0.36f, 0.42f))
        .Around(6).Roughen(0.05f).Gradient(Color.Lerp(biome.Leaf, biome.LeafTip, 0.6f)).Glow(0.2f).Sway(0.3f));

    public static Prop Wheat { get; } = new(0, m => Blades(m, Color.Hex(0xC09A3C), Color.Hex(0xFCE07C), 4, 1, 0.11f, 0.22f));

    public static Prop Reeds(Biome biome) => new(0, m =>
    {
        Blades(m, biome.Grass.Shaded(0.8f), biome.GrassTip, 4, 1.1f, 0.06f, 0.25f);
        m.Lathe(Stuff.Beam, 3, (0.015f, 0), (0.015f, 0.95f), (0.07f, 1), (0.05f, 1.3f)).Sway(0.5f);
    });

    public static Prop Flower(uint petals) => new(0, m => m.Group(flower =>
    {
        flower.Face(Color.Hex(0x5C9A42), new(-0.03f, 0, 0), new(0, 0.3f, 0), new(0.03f, 0, 0)).TwoSided();
        flower.Cone(Color.Hex(petals), 0.12f, 0.02f, 5).Cut((_, normal) => normal.Y < 0).At(0, 0.3f, 0);
        flower.Cone(Color.Hex(0xF0A028), 0.05f, 0.04f, 3).Cut((_, normal) => normal.Y < 0).At(0, 0.32f, 0);
    }).Turn(14, 0, 0).Glow(LeafGlow).Sway(0.3f));

    /// <summary>
    /// Cut drops the underside and a notch. It judges a whole face by its middle, which on this
    /// seven-sided cone lies about 0.25 from the centre, two thirds of 0.42 × cos(180°/7). A face
    /// towards +z therefore passes the 0.2 limit, but on a much smaller pad none would and the
    /// notch would be lost.
    /// </summary>
    public static Prop LilyPad { get; } = new(0, m => m.Cone(Color.Hex(0x68B450), 0.42f, 0.02f, 7)
        .Cut((middle, normal) => normal.Y < 0 || (middle.Z > 0.2f && MathF.Abs(middle.X) < 0.1f)).At(0, 0.04f, 0)
        .Sway(0.18f, evenly: true));

    public static Prop Bush(Biome biome, int seed) => new(0.6f, m => biome.Snowed(m.Group(bush =>
    {
        bush.Blob(biome.Leaf, 0.58f).At(0, 0.36f, 0);
        bush.Blob(biome.Leaf, 0.42f).At(0.46f, 0.16f, 0).Around(3);
    }).Roughen(0.07f).Cut((middle, _) => middle.Y < -0.1f).Gradient(Color.Lerp(biome.Leaf, biome.LeafTip, 0.75f)).Sway(0.2f),
        0.8f), seed);

    public static Prop Toadstools(Color cap, float glow = 0) => new(0, m => m
        .Group(one => Toadstool(one, cap, glow, 5))
        .Repeat(2, (one, number) => one.Scale(0.26f - 0.09f * number).At(0.28f * number, 0, 0)));

    public static Prop GiantToadstool(Color cap) => new Prop(1.2f, m => m.Group(one =>
    {
        Toadstool(one, cap, 0.25f, 9);
        // The cap's upper slope is at about 1.41 where its radius is 0.52, so a spot centred at
        // 1.4 lies half sunk in it.
        one.Blob(Stuff.Linen, 0.13f).Scale(1, 0.4f, 1).Turn(28, 0, 0).At(0, 1.4f, 0.52f).Around(5).Glow(0.5f);
    }).Scale(1.5f).Bend(new Vector3(0.3f, 0, 0))).Post(0.4f);

    public static Prop Pumpkin { get; } = new(0.4f, m =>
    {
        m.Sphere(Color.Hex(0xE87C24), 0.38f, 7).Scale(1, 0.75f, 1).At(0, 0.22f, 0).Jitter(0.08f).Glow(0.25f);
        m.Limb(Color.Hex(0x587038), new(0, 0.45f, 0), new(0.07f, 0.65f, 0), 0.06f, sides: 3);
    });

    private static void Toadstool(MeshBuilder m, Color cap, float glow, int sides)
    {
        // The stem runs from -0.2 to 1.1 and so ends inside the cap, whose rim is at 1. It has two
        // sides fewer than the cap, so sides must be at least 5 to leave it three.
        m.Cylinder(Stuff.Linen, 0.3f, 1.3f, sides - 2, 0.2f).At(0, -0.2f, 0).Shade();
        m.Lathe(cap, sides, (0.9f, 1), (0.62f, 1.38f), (0, 1.58f)).Shade(0.15f).Glow(glow);
    }

    private static void Blades(MeshBuilder m, Color root, Color tip, int count, float height, float width, float lean) => m
        .Face(root, new(-width, 0, 0.05f), new(0, height, lean), new(width, 0, 0.05f))
        .TwoSided().Around(count).Roughen(0.05f).Gradient(tip).Glow(LeafGlow).Sway(0.55f);
}
