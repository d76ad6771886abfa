/*
 * Models the ground the hero stands on as one mesh: a round dais at the origin, two braziers, two
 * pillars, trees, and plants strewn at random. The pieces are placed by hand around the origin,
 * and HeightAt is the one source of the ground's shape, for the terrain as well as for the strewn
 * plants. Measures that other code needs, the dais's height and the places of the flames, are
 * exposed beside the mesh and have to follow its geometry.
 */
namespace Corvanta.Content;

/// <summary>The near part of the home scene's set: the dais, the ruined gate behind it, and what grows around them.</summary>
internal static class HomeHilltop
{
    public const float DaisHeight = 0.24f;

    private static readonly Color Stone = Color.Hex(0xB4AEA4), DarkStone = Color.Hex(0x84828C), Iron = Color.Hex(0x3A3640);
    private static readonly Color Grass = Color.Hex(0x86B04A), Moss = Color.Hex(0x56883E), Earth = Color.Hex(0xB89868);
    private static readonly Color Cloth = Color.Hex(0x1F7C78), Gilt = Color.Hex(0xF0C868);
    private static readonly Vector3 Brazier = new(1.4f, 0, 1.2f);

    /// <summary>
    /// The height 0.98 is that of the bowl's rim in FireBowl, and the negated X repeats what Mirror
    /// does to the mesh. Move either there and the flames must move with it.
    /// </summary>
    public static Vector3[] Flames => [Brazier with { Y = 0.98f }, Brazier with { X = -Brazier.X, Y = 0.98f }];

    public static Mesh Mesh { get; } = MeshBuilder.Model(m =>
    {
        var (boulder, pine) = (Rocks.Boulder(Biome.Green).Mesh, Trees.Pine(Biome.Green, seed: 2).Mesh);
        m.Ground(new Rect(-14, -6, 28, 16), 0.7f, HeightAt, GroundColor).Jitter(0.025f);
        Dais(m);
        m.Group(FireBowl).At(Brazier).Mirror();
        m.Group(Pillar).Turn(0, 18, 0).At(2.75f, -0.2f, 4.4f).Mirror();
        Scatter(m, Plants.Tuft(Biome.Green).Mesh, count: 520, scale: 0.5f);
        Scatter(m, Plants.Flower(0xFFF4DC).Mesh, count: 110, scale: 0.55f);
        m.Add(boulder).Scale(0.45f).At(-2.2f, 0, 0.1f);
        m.Add(boulder).Scale(0.3f).Turn(0, 130, 0).At(2.1f, 0, -0.6f);
        // Trees have their heights written in, a little below the ground so that no trunk floats.
        // The last pine stands where the slope has dropped by about 0.9.
        m.Add(Trees.Oak(Biome.Green, seed: 1).Mesh).Scale(1.3f).At(-6.2f, -0.3f, 4.6f);
        m.Add(pine).Scale(1.3f).At(6.4f, -0.4f, 5);
        m.Add(pine).Scale(0.9f).At(5, -0.9f, 6.4f);
    }, seed: 4).KeepAs("home hilltop");

    /// <summary>
    /// The noise has no weight at 1.5 from the centre and full weight at 4, which keeps the ground
    /// level under the dais. Past the brow the ground falls as a square: at x = 0, z = 5 it is 1.4
    /// beyond, so 0.22 * 1.96 gives a drop of 0.43. The x * x term bends the brow further back
    /// towards the sides.
    /// </summary>
    private static float HeightAt(float x, float z)
    {
        var beyondTheBrow = MathF.Max(0, z - 3.6f - 0.03f * x * x);
        return 0.14f * ValueNoise.At(x / 2, z / 2) * Maths.InverseLerp(1.5f, 4, new Vector2(x, z).Length())
            - 0.22f * beyondTheBrow * beyondTheBrow;
    }

    private static Color GroundColor(Vector3 point, Vector3 normal)
    {
        var grass = Color.Lerp(Moss, Grass, 0.55f + 0.7f * ValueNoise.At(point.X / 2, point.Z / 2, seed: 5));
        return Color.Lerp(grass, Earth, Maths.InverseLerp(2, 1.4f, point.XZ.Length()));
    }

    private static void Dais(MeshBuilder m)
    {
        // Fourteen blocks of 0.56 make 7.84, more than the 7.16 around a circle of radius 1.14, so
        // neighbours overlap there. Fewer or narrower blocks would open gaps.
        m.Box(DarkStone, 0.56f, 0.24f, 0.42f, bevel: 0.04f).At(0, 0.01f, 1.14f).Around(14).Roughen(0.015f).Jitter(0.07f);
        m.Lathe(Stone, 14, (1.04f, 0), (1.04f, DaisHeight - 0.04f), (0.99f, DaisHeight), (0, DaisHeight)).Jitter(0.04f);
        m.Torus(Color.Hex(0x7CF0DC), 0.84f, 0.014f, sides: 28).At(0, DaisHeight, 0).Glow();
    }

    private static void FireBowl(MeshBuilder m)
    {
        m.Box(DarkStone, 0.44f, 0.2f, 0.44f, bevel: 0.04f).At(0, 0.08f, 0);
        m.Box(Stone, 0.28f, 0.6f, 0.28f, bevel: 0.03f, taper: 0.8f).At(0, 0.45f, 0).Shade();
        m.Lathe(Iron, 8, (0.09f, 0.74f), (0.24f, 0.86f), (0.27f, 0.98f), (0.22f, 0.98f), (0, 0.9f));
        m.Dome(Color.Hex(0xFF8A30), 0.2f).Scale(1, 0.4f, 1).At(0, 0.93f, 0).Glow();
    }

    private static void Pillar(MeshBuilder m)
    {
        m.Box(DarkStone, 0.95f, 0.5f, 0.95f, bevel: 0.07f).At(0, 0.25f, 0);
        // Courses are as far apart as they are high. The first spans 0.5 to 1.06, from the top of
        // the base, and the fifth ends at 3.3, just inside the capital that starts at 3.28.
        m.Box(Stone, 0.68f, 0.56f, 0.68f, bevel: 0.05f)
            .Repeat(5, (block, course) => block.Turn(0, m.Between(-6, 6), 0).At(0, 0.78f + 0.56f * course, 0))
            .Roughen(0.02f).Jitter(0.07f);
        m.Box(DarkStone, 0.9f, 0.24f, 0.9f, bevel: 0.06f).At(0, 3.4f, 0);
        m.Blob(Moss, 0.36f).Scale(1.2f, 0.45f, 1.1f).Roughen(0.05f).At(0.1f, 3.55f, -0.1f);
        m.Limb(Gilt, new(-0.36f, 3.1f, -0.42f), new(0.36f, 3.1f, -0.42f), 0.03f);
        m.Extrude(Cloth, 0.03f, 0, (-0.28f, 1.35f), (0, 1.6f), (0.28f, 1.35f), (0.28f, 3.1f), (-0.28f, 3.1f)).At(0, 0, -0.42f)
            .Shade();
        m.Extrude(Gilt, 0.05f, 0, (0, 2.15f), (0.16f, 2.45f), (0, 2.75f), (-0.16f, 2.45f)).At(0, 0, -0.42f);
    }

    private static void Scatter(MeshBuilder m, Mesh plant, int count, float scale)
    {
        for (var i = 0; i < count; i++)
        {
            // A spot too near the dais is dropped, not drawn again, so fewer plants than count may
            // grow. The limit of 1.7 clears the ring of blocks, which reaches about 1.35.
            var (x, z) = (m.Between(-7, 7), m.Between(-2.2f, 5));
            if (new Vector2(x, z).Length() > 1.7f)
                m.Add(plant).Scale(scale * m.Between(0.7f, 1.3f)).Turn(0, m.Between(0, 360), 0).At(x, HeightAt(x, z), z);
        }
    }
}
