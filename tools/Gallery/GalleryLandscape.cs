/*
 * Models the ground, the woods and the pond's water as three static meshes, which AddTo hangs
 * under a scene's root with a renderer each. HeightAt is the one source of height: the ground mesh
 * is shaped by it and Scatter stands the props on it. The props themselves come from GalleryProps
 * and are merged into the ground and woods meshes.
 */
namespace Corvanta.Testing;

/// <summary>The gallery's hills, pond and woods, around a level clearing at the origin.</summary>
internal static class GalleryLandscape
{
    private const float Reach = 60, WaterLevel = -0.3f;

    /// <summary>
    /// HeightAt and GroundColor read these fields while Ground is being modelled, so they must be
    /// declared above it.
    /// </summary>
    private static readonly Vector2 Pond = new(9, -0.5f);
    private static readonly Color Meadow = Color.Hex(0x7DB04C), Moss = Color.Hex(0x55933F), Sand = Color.Hex(0xCDB27C);

    private static readonly Mesh Ground = MeshBuilder.Model(m =>
    {
        m.Ground(new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach), 1.25f, HeightAt, GroundColor).Jitter(0.02f);
        Scatter(m, GalleryProps.Tuft, count: 1100, within: 26, clearing: 3.6f);
        Scatter(m, GalleryProps.Flower, count: 260, within: 20, clearing: 4);
    });

    private static readonly Mesh Woods = MeshBuilder.Model(m =>
    {
        Scatter(m, GalleryProps.Pine, count: 420, within: Reach, clearing: 12);
        Scatter(m, GalleryProps.Oak, count: 130, within: 45, clearing: 12);
        Scatter(m, GalleryProps.Rock, count: 110, within: 35, clearing: 6.5f);
    }, seed: 3);

    /// <summary>
    /// A flat square of 12 by 12 around the pond. Its edges lie beyond the bowl's radius of 5,
    /// where the ground is higher than the water, so the ground hides them and draws the shoreline.
    /// </summary>
    private static readonly Mesh Water = MeshBuilder.Model(m => m
        .Ground(new Rect(Pond - new Vector2(6), new Vector2(12)), 1, (_, _) => WaterLevel, (_, _) => Color.Hex(0x48A8D0, 0.78f))
        .Jitter(0.03f)
        .Sway(0.5f, evenly: true));

    /// <summary>
    /// The hills start 10 from the origin and reach full height at 38. The bowl sinks from nothing
    /// at 5 from the pond's middle to 1.3 deep at 1.5. The pond's middle is about 9 from the
    /// origin, still without hills, so the height there is -1.3.
    /// </summary>
    public static float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        var hills =
            (1 + ValueNoise.At(x / 14, z / 14, octaves: 2)) * 3.2f * Maths.Smooth(Maths.InverseLerp(10, 38, point.Length()));
        return hills - 1.3f * Maths.Smooth(Maths.InverseLerp(5, 1.5f, Vector2.Distance(point, Pond)));
    }

    public static void AddTo(SceneObject root)
    {
        root.AddChild("Ground").Add<MeshRenderer>(ground => (ground.Mesh, ground.CastsShadows) = (Ground, false));
        root.AddChild("Woods").Add<MeshRenderer>(woods => (woods.Mesh, woods.Material.RevealsFocus) = (Woods, true));
        root.AddChild("Pond")
            .Add<MeshRenderer>(pond => (pond.Mesh, pond.Material.Blend, pond.SortingOrder) = (Water, BlendMode.Fade, -1));
    }

    /// <summary>
    /// Sand shows around (1, 1), fully within 2.6 and gone at 4, and on the shore. The shore's
    /// share reaches 1 at a height of -0.25, just above the water at -0.3, so no grass touches the
    /// water.
    /// </summary>
    private static Color GroundColor(Vector3 point, Vector3 normal)
    {
        var grass = Color.Lerp(Moss, Meadow, 0.55f + 0.7f * ValueNoise.At(point.X / 6, point.Z / 6, seed: 5, octaves: 2));
        var trodden = Maths.InverseLerp(4, 2.6f, Vector2.Distance(point.XZ, new Vector2(1, 1)));
        return Color.Lerp(grass, Sand, MathF.Max(trodden, Maths.InverseLerp(-0.05f, -0.25f, point.Y)));
    }

    /// <summary>
    /// Draws random spots in a square until count of them have been accepted; a refused spot is not
    /// counted. The clearing must therefore leave enough room inside the square, or the loop would
    /// not end.
    /// </summary>
    private static void Scatter(MeshBuilder m, Mesh prop, int count, float within, float clearing)
    {
        var clusters = m.Random.Next();
        for (var placed = 0; placed < count;)
        {
            var (x, z) = (m.Between(-within, within), m.Between(-within, within));
            var spot = new Vector3(x, HeightAt(x, z), z);
            // Refuses the clearing, the shore and the pond, then thins the rest by noise to form
            // clusters. The threshold is drawn anew for each spot: where the noise is 0.2, about
            // 70 percent pass.
            if (spot.XZ.Length() < clearing || spot.Y < -0.05f || ValueNoise.At(x / 5, z / 5, clusters) < m.Between(-0.5f, 0.5f))
                continue;

            var tint = new Color(m.Between(0.88f, 1.1f), m.Between(0.94f, 1.04f), 1);
            m.Add(prop).Scale(m.Between(0.7f, 1.25f)).Turn(0, m.Between(0, 360), 0).Recolor((_, old) => old * tint).At(spot);
            placed++;
        }
    }
}
