/*
 * Builds the ground, props, light and camera of the tutorial. AddTo hangs them on the page's root
 * and not on the film's, so a replay keeps them. The mesh is a single static one, and Trodden
 * shapes both the colour of the path and the gaps in the planting.
 */
namespace Corvanta.Content;

/// <summary>The clearing in which the tutorial is acted.</summary>
internal static class TutorialSet
{
    /// <summary>
    /// The fixed seed gives the same clearing each time. The draws follow one another, so adding or
    /// reordering scattered plants moves those that come after.
    /// </summary>
    private static readonly Mesh Clearing = MeshBuilder.Model(m =>
    {
        var biome = Biome.Green;
        m.Ground(new Rect(-24, -8, 48, 34), 0.9f, (_, _) => 0, GroundColor).Jitter(0.02f);
        m.Add(CampProps.Tent(biome).Mesh).Turn(0, 150, 0).At(-6.6f, 0, 5.4f);
        m.Add(Clutter.Supplies.Mesh).At(-8.2f, 0, 2.2f);
        m.Add(Clutter.Banner(biome.Cloth).Mesh).At(-3.6f, 0, 5);
        m.Add(Clutter.Fence(biome).Mesh).Repeat(3, Vector3.Right * 2).Turn(0, 8, 0).At(-1, 0, 6);
        m.Add(Rocks.Boulder(biome).Mesh).At(6.6f, 0, -2.6f);
        m.Add(Rocks.Menhir(biome).Mesh).At(6, 0, 6);

        // Trees start at a depth of 8.5 or more, behind the acting, while grass and flowers start
        // at -5, in front of it.
        Scatter(Trees.Oak(biome, 1), 16, nearest: 8.5f);
        Scatter(Trees.Pine(biome, 2), 26, nearest: 9);
        Scatter(Plants.Bush(biome, 3), 22, nearest: 6.5f);
        Scatter(Plants.Tuft(biome), 700, nearest: -5);
        Scatter(Plants.Flower(0xFFF4DC), 130, nearest: -5);
        Scatter(Plants.Flower(0xF8C030), 70, nearest: -5);

        void Scatter(Prop prop, int count, float nearest)
        {
            // Count is the number of tries, not of plants: spots on the path are skipped.
            for (var i = 0; i < count; i++)
            {
                var spot = new Vector3(m.Between(-15, 15), 0, m.Between(nearest, 15));
                // The path winds along 0.9 sin(x / 3). This limit keeps plants about 1.7 units
                // from its middle.
                if (Trodden(spot) < 0.2f)
                    m.Add(prop.Mesh).Scale(m.Between(0.8f, 1.15f)).Turn(0, m.Between(0, 360), 0).At(spot);
            }
        }
    }, seed: 6);

    public static void AddTo(SceneObject root)
    {
        root.Add<SceneLighting>();
        root.AddChild("Clearing").Add<MeshRenderer>(clearing => clearing.Mesh = Clearing);

        var eye = Camera.AddMain(root, new Vector3(0, 7.5f, -12), target: new Vector3(0, 0.5f, 0), fieldOfView: 34);
        eye.ShadowDistance = 30;
        eye.SceneObject.Add<AudioListener>();
    }

    /// <summary>From 0 in the grass to 1 on the path.</summary>
    private static float Trodden(Vector3 point) => Maths.InverseLerp(1.9f, 1, MathF.Abs(point.Z - 0.9f * MathF.Sin(point.X / 3)));

    private static Color GroundColor(Vector3 point, Vector3 normal)
    {
        var grass = Color.Lerp(Color.Hex(0x5C9A42), Color.Hex(0x86B850), 0.5f + 0.7f * ValueNoise.At(point.X / 4, point.Z / 4));
        return Color.Lerp(grass, Color.Hex(0xC8AC78), Trodden(point));
    }
}
