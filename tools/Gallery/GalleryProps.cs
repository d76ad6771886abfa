/*
 * Models each prop once, as a static mesh that other models copy in. GalleryLandscape scatters the
 * plants and rocks, and GalleryScene places the camp's props, each with a scale, turn and position
 * of its own. For that reason a prop is built around the origin with the ground at a height of 0.
 * Most chain a shape with steps that repeat, colour or bend it.
 */
namespace Corvanta.Testing;

/// <summary>
/// The gallery's props, which between them use most of <see cref="MeshBuilder"/>. They are apart from the game's scenery, so
/// that new art never moves the benchmark's figure.
/// </summary>
internal static class GalleryProps
{
    /// <summary>
    /// These colours stay above the props, whose initialisers run in textual order and read them.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x7A5236), Timber = Color.Hex(0xB48450), Stone = Color.Hex(0x94969C);
    private static readonly Color Cloth = Color.Hex(0xF0E2C0), Crimson = Color.Hex(0xC4473C);

    public static Mesh Pine { get; } = MeshBuilder.Model(m =>
    {
        m.Cylinder(Bark, 0.24f, 1.5f, sides: 5, topRadius: 0.18f).At(0, -0.3f, 0);
        // Three tiers, numbered from 0: their scales are 1, 0.78 and 0.56, and their bases are at
        // 0.9, 1.95 and 3. The turn of 25 degrees a tier keeps the corners of the seven-sided
        // cones from lining up.
        m.Cone(Color.Hex(0x2C6B48), 1.5f, 2, sides: 7)
            .Gradient(Color.Hex(0x559E5A))
            .Repeat(3, (tier, number) => tier.Scale(1 - 0.22f * number).Turn(0, 25 * number, 0).At(0, 0.9f + 1.05f * number, 0))
            .Roughen(0.09f)
            .Sway(0.35f);
    });

    public static Mesh Oak { get; } = MeshBuilder.Model(m =>
    {
        // The trunk begins 0.3 below the ground, so that no gap opens under it on a slope.
        m.Tube(Bark, 5, (new(0, -0.3f, 0), 0.46f), (new(0, 0.5f, 0), 0.26f), (new(0.15f, 2.4f, 0), 0.2f));
        m.Group(crown =>
        {
            var leaves = Color.Hex(0x4A8C3A);
            crown.Blob(leaves, 1.35f, fine: true).At(0, 3.1f, 0);
            crown.Blob(leaves, 0.95f).At(1, 2.5f, 0).Around(3);
        }).Roughen(0.14f).Gradient(Color.Hex(0x9CC653)).Jitter(0.04f).Sway(0.4f);
    });

    public static Mesh Rock { get; } = MeshBuilder.Model(m =>
    {
        m.Blob(Stone, 0.7f).Roughen(0.16f).Scale(1.2f, 0.8f, 1).At(0, 0.2f, 0).Shade().Jitter();
        m.Blob(Stone, 0.3f).Roughen(0.07f).At(0.85f, 0.1f, -0.3f).Shade();
    });

    /// <summary>
    /// A blade is a single triangle, which would vanish from behind without TwoSided. The landscape
    /// puts 1100 tufts into one mesh, so each added triangle counts many times over.
    /// </summary>
    public static Mesh Tuft { get; } = MeshBuilder.Model(m => m
        .Face(Color.Hex(0x5C9A42), new(-0.07f, 0, 0.04f), new(0, 0.42f, 0.2f), new(0.07f, 0, 0.04f))
        .TwoSided()
        .Around(3)
        .Gradient(Color.Hex(0xB2D468))
        .Glow(0.35f)
        .Sway(0.5f));

    public static Mesh Flower { get; } = MeshBuilder.Model(m => m.Group(flower =>
    {
        flower.Cone(Color.Hex(0x5C9A42), 0.03f, 0.3f, sides: 3);
        flower.Lathe(Color.Hex(0xFFF4DC), 5, (0, 0.24f), (0.11f, 0.32f), (0, 0.31f));
        flower.Cone(Color.Hex(0xF8C030), 0.05f, 0.04f, sides: 3).At(0, 0.32f, 0);
    }).Sway(0.3f));

    /// <summary>
    /// The posts stand at x = -0.8 and 0.8, so a section is 1.6 wide. The camp repeats it at that
    /// same step, which makes the posts of neighbouring sections coincide.
    /// </summary>
    public static Mesh Fence { get; } = MeshBuilder.Model(m =>
    {
        m.Box(Bark, 0.2f, 1.1f, 0.2f, bevel: 0.04f).At(0.8f, 0.5f, 0).Mirror();
        m.Box(Timber, 1.6f, 0.14f, 0.07f).Roughen(0.015f).At(0, 0.38f, 0).Repeat(2, new Vector3(0, 0.4f, 0));
    });

    public static Mesh Tent { get; } = MeshBuilder.Model(m =>
    {
        // The stripes are bands of 30 degrees, one for each of the 12 sides. Adding 360 keeps the
        // number positive, as the remainder of a negative odd number would be -1, and adding 15
        // more centres the bands on multiples of 30. A normal at 0 degrees gives 12, which stays
        // cloth; one at 30 gives 13, which is crimson.
        m.Lathe(Cloth, 12, (1.75f, 0), (1.6f, 1.4f), (1.85f, 1.35f), (0.7f, 2.3f), (0, 3.1f))
            .Paint(Crimson, (_, normal) => (int)((MathF.Atan2(normal.X, normal.Z) * Maths.RadToDeg + 375) / 30) % 2 == 1)
            .Shade(0.12f);
        // The tilt of 6 degrees follows the wall, which comes in by 0.15 over its first 1.4 of
        // height.
        m.Extrude(Color.Hex(0x38282C), 0.06f, 0, (-0.42f, 0), (0.42f, 0), (0, 1.3f)).Turn(-6, 0, 0).At(0, 0, 1.7f);
        m.Cylinder(Bark, 0.04f, 0.9f, sides: 4).At(0, 2.9f, 0);
        m.Extrude(Color.Hex(0xF2B83C), 0.02f, 0, (0, 0), (0.8f, 0), (0.55f, 0.18f), (0.8f, 0.36f), (0, 0.36f)).At(0, 3.4f, 0);
    });

    public static Mesh Campfire { get; } = MeshBuilder.Model(m =>
    {
        // Ten stones on a circle of radius 0.68 are about 0.43 apart, so stones of radius 0.2
        // nearly touch.
        m.Blob(Stone, 0.2f).At(0.68f, 0.08f, 0).Around(10).Roughen(0.05f).Jitter();
        m.Limb(Bark, new(0.45f, 0.05f, 0), new(0.05f, 0.45f, 0), 0.08f).Around(5);
        m.Dome(Color.Hex(0xFF7A28), 0.45f).Scale(1, 0.35f, 1).Glow();
        // The ends are painted while the log still lies along x, where their normals are the ones
        // near x = 1 or -1. The turn has to come afterwards.
        m.Limb(Bark, new(-0.8f, 0.22f, 0), new(0.8f, 0.22f, 0), 0.25f, sides: 7)
            .Paint(Timber, (_, normal) => MathF.Abs(normal.X) > 0.9f)
            .Turn(0, 65, 0)
            .At(1.8f, 0, 0.5f);
    });

    public static Mesh Crystals { get; } = MeshBuilder.Model(m =>
    {
        m.Cylinder(Stone, 1.1f, 0.25f, topRadius: 0.95f).Jitter();
        m.Torus(Color.Hex(0x7CE4FF), 0.8f, 0.06f).At(0, 0.25f, 0).Glow();
        // Shard 0 stands upright at full size. Shards 1 to 3 are at 0.55, lean by 32 degrees and
        // are turned by 120, 240 and 360, evenly around it.
        m.Lathe(Color.Hex(0x3C6CD8), 5, (0.18f, 0), (0.3f, 1.3f), (0, 1.8f))
            .Gradient(Color.Hex(0xA8F4FF))
            .Repeat(4, (shard, number) => shard.Scale(number == 0 ? 1 : 0.55f).Turn(number == 0 ? 0 : 32, 120 * number, 0))
            .At(0, 0.2f, 0)
            .Jitter(0.1f)
            .Glow(0.7f);
    });
}
