/*
 * Models the distant scenery as two meshes, the land with its lake, castle and woods, and the
 * clouds. HeightAt gives the shape of the land, and the castle and the trees ask it where to
 * stand, so a change to it moves them along. The lake is a flat sheet that cuts through the land,
 * and its shore is wherever the land rises through LakeLevel. Both GroundColor and the planting of
 * trees read the same noise, which puts the woods on the darker ground.
 */
namespace Corvanta.Content;

/// <summary>The far part of the home scene's set: woods, a lake with its castle, mountains and clouds.</summary>
internal static class HomeValley
{
    private const float LakeLevel = -11;

    private static readonly Vector2 Crag = new(-15.5f, 112);
    private static readonly Color Meadow = Color.Hex(0x7CA848), Forest = Color.Hex(0x3C7444), Rock = Color.Hex(0x6C6890);
    private static readonly Color Snow = Color.Hex(0xFFF4EC), Lake = Color.Hex(0x4C9CC8), Wall = Color.Hex(0xD8CCC0);

    public static Mesh Land { get; } = MeshBuilder.Model(m =>
    {
        m.Ground(new Rect(-160, 30, 320, 240), 5, HeightAt, GroundColor).Jitter(0.03f);
        m.Ground(new Rect(-80, 40, 160, 140), 5, (_, _) => LakeLevel, (_, _) => Lake).Jitter(0.035f).Glow(0.35f);
        m.Group(Castle).Turn(0, 20, 0).At(Crag.X, HeightAt(Crag.X, Crag.Y) - 1.5f, Crag.Y);
        for (var i = 0; i < 2600; i++)
        {
            // Depth is drawn first because the width depends on it: x reaches 31.5 to either side
            // at z = 45 and 133 at z = 190, a fan that widens with distance as a view does.
            var z = m.Between(45, 190);
            var x = m.Between(-0.7f, 0.7f) * z;
            var y = HeightAt(x, z);
            // Trees keep 0.6 above the water, below the rocky heights, and 7 away from the middle
            // of the castle. Seed and scale of the noise must match those in GroundColor.
            if (y is > LakeLevel + 0.6f and < 0 && ValueNoise.At(x / 16, z / 16, seed: 9) > -0.15f
                && Vector2.Distance(new(x, z), Crag) > 7)
                m.Cone(Forest.Shaded(m.Between(0.7f, 1.1f)), 1, 3.2f, sides: 5).Gradient(Meadow).Scale(m.Between(0.6f, 1.1f))
                    .At(x, y - 0.3f, z);
        }
    }, seed: 2).KeepAs("home valley");

    public static Mesh Clouds { get; } = MeshBuilder.Model(m =>
    {
        Vector3[] places =
            [new(-44, 44, 230), new(30, 52, 240), new(62, 36, 200), new(-95, 38, 210), new(-6, 38, 260), new(115, 50, 230)];
        foreach (var place in places)
        {
            // Puffs shrink by 1.2 for each step from the middle. The underside is cut flat at -1
            // while the cloud is still around its own origin, so the warp has to come before the
            // cloud is moved into the sky.
            m.Group(cloud =>
            {
                for (var puff = -2; puff <= 2; puff++)
                    cloud.Blob(Color.Hex(0xF4B8A8), m.Between(5, 6.5f) - 1.2f * Math.Abs(puff), fine: true)
                        .At(puff * 4.6f, 0, m.Between(-2, 2));
            }).Warp(point => point with { Y = MathF.Max(point.Y, -1) }).Scale(1.3f, 0.6f, 1).Gradient(Snow).Glow(0.75f).At(place);
        }
    }).KeepAs("home clouds");

    /// <summary>
    /// The bed lies 1.5 under the water, and hills, crag and mountains are raised from it. The
    /// shore factor is 0 inside a winding ellipse, the lake, and grows to 1 outside. At the crag's
    /// centre it is 0, the crag adds 8 and the mountains nothing, so the height is -12.5 + 8 =
    /// -4.5, which is 6.5 above the water.
    /// </summary>
    private static float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        var shore = Maths.Smooth(Maths.InverseLerp(0.6f, 1.5f,
            new Vector2((x - 6 - 10 * MathF.Sin(z / 22)) / 26, (z - 105) / 58).Length()));
        var hills = 5.5f + 3.5f * ValueNoise.At(x / 24, z / 24, octaves: 2);
        // One minus the absolute noise peaks where the noise crosses zero, which makes sharp
        // crests instead of round hills.
        var ridges = 1 - MathF.Abs(ValueNoise.At(x / 42 + 3, z / 60, seed: 3, octaves: 3));
        var range = Maths.Smooth(Maths.InverseLerp(160, 240, z + 0.25f * MathF.Abs(x))) * (6 + 30 * ridges * ridges);
        var crag = 8 * Maths.Smooth(Maths.InverseLerp(14, 5, Vector2.Distance(point, Crag)));
        return LakeLevel - 1.5f + MathF.Max(shore * hills, crag) + range;
    }

    private static Color GroundColor(Vector3 point, Vector3 normal)
    {
        var height = point.Y + 4 * ValueNoise.At(point.X / 9, point.Z / 9, seed: 7);
        // Snow is tested first, so steep slopes above 17 are white too. Below that, rock takes
        // whatever is above 2 or steeper than about 44 degrees.
        return height > 17 ? Snow
            : height > 2 || normal.Y < 0.72f ? Rock
            : Color.Lerp(Forest, Meadow, 0.6f - 0.7f * ValueNoise.At(point.X / 16, point.Z / 16, seed: 9));
    }

    private static void Castle(MeshBuilder m)
    {
        m.Box(Wall, 7, 4.5f, 7).At(0, 2.2f, 0).Shade();
        m.Group(corner => Tower(corner, 1, 6)).At(3.5f, 0, 3.5f).Around(4);
        Tower(m, 1.7f, 10);
        m.Group(spire => Tower(spire, 0.7f, 12.5f)).At(1.9f, 0, -0.6f);

        static void Tower(MeshBuilder m, float radius, float height)
        {
            m.Cylinder(Wall, radius, height, sides: 7).Shade();
            m.Cone(Color.Hex(0x2C6C7C), radius * 1.3f, radius * 2.6f, sides: 7).At(0, height, 0);
            m.Box(Color.Hex(0xFFD070), 0.3f, 0.6f, 0.2f).At(0, height - 1.1f, -radius * 0.95f).Glow();
        }
    }
}
