/*
 * Builds hats, helmets and ornaments from simple solids, with the origin at the middle of the head
 * and the face towards positive z. Most methods add finished parts to the builder they are given,
 * while Star and Wing return theirs for the caller to place. A hat is assembled upright in a group
 * and tilted and raised as a whole at the end, so its inner offsets ignore the tilt. Sizes are
 * chosen to clear the hair of Heads.Crop, which is 0.69 wide.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>Headgear, modelled around the middle of the head. Brims are tipped back, so that the face shows from above.</summary>
internal static class Hats
{
    /// <summary>The bowl of a helmet, with a band round the brow and a guard for the neck.</summary>
    public static void Bowl(this MeshBuilder m, Color metal, Color trim)
    {
        m.Loft(metal, 0.56f, (0.14f, 0.76f, 0.72f, 0), (0.28f, 0.72f, 0.68f, 0), (0.39f, 0.52f, 0.5f, 0), (0.44f, 0.2f, 0.2f, 0));
        // The band begins at 0.125, just below the bowl's rim at 0.14, and is wider, so it covers
        // that edge.
        m.Loft(trim, 0.54f, (0.125f, 0.79f, 0.75f, 0), (0.2f, 0.79f, 0.75f, 0));
        // The neck guard is set back by 0.15 to 0.2, which keeps it behind the face.
        m.Loft(metal.Shaded(0.85f), 0.6f, (-0.2f, 0.8f, 0.4f, -0.2f), (0.14f, 0.74f, 0.4f, -0.15f));
    }

    public static void CheekGuards(this MeshBuilder m, Color metal) =>
        m.Extrude(metal, 0.05f, 0.015f, (-0.16f, 0.14f), (0.16f, 0.14f), (0.19f, -0.24f), (0.02f, -0.22f), (-0.16f, -0.08f))
            .Turn(0, -98, 0).At(0.365f, 0, 0.06f).Mirror();

    /// <summary>A visor, pushed up onto the brow.</summary>
    public static void Visor(this MeshBuilder m, Color metal, Color hinge)
    {
        // One half is angled back and mirrored so that the two meet in a ridge at the front. The
        // tilt onto the brow comes after Mirror and so moves both halves together.
        m.Group(visor =>
        {
            visor.Extrude(metal, 0.04f, 0.012f, (0, -0.11f), (0.42f, -0.05f), (0.42f, 0.05f), (0, 0.13f));
            // The slits are 0.046 deep against the plate's 0.04, so they stand out from it instead
            // of being hidden inside.
            visor.Box(Ink, 0.03f, 0.11f, 0.046f).Repeat(3, new Vector3(0.075f, 0, 0)).At(0.07f, 0.005f, 0);
        }).Turn(0, 26, 0).At(0, 0, 0.44f).Mirror().Turn(-24, 0, 0).At(0, 0.13f, 0);
        m.Blob(hinge, 0.07f).At(0.385f, 0.21f, 0.2f).Mirror();
    }

    public static void Pointed(this MeshBuilder m, Color cloth, Color band, Color charm) => m.Group(hat =>
    {
        hat.Lathe(cloth, 10, (0.3f, 0), (0.58f, -0.035f), (0.58f, 0), (0.34f, 0.06f)).Jitter();
        // The cone's last sections wander right and back, which bends the tip over; the first star
        // below hangs beside its end.
        hat.Tube(cloth, 8, (new(0, 0.02f, 0), 0.37f), (new(0, 0.26f, 0), 0.25f), (new(0.02f, 0.5f, -0.03f), 0.15f),
            (new(0.13f, 0.66f, -0.08f), 0.085f), (new(0.32f, 0.6f, -0.12f), 0.015f)).Jitter();
        hat.Cylinder(band, 0.37f, 0.1f, topRadius: 0.325f).At(0, 0.05f, 0);
        hat.Star(charm, 0.09f).At(0.35f, 0.53f, -0.12f).Glow(0.6f);
        hat.Star(charm, 0.085f).Turn(-24, 0, 0).At(0, 0.11f, 0.33f).Glow(0.4f);
    }).Turn(-15, 0, -3).At(0, 0.18f, -0.01f);

    public static void Cavalier(this MeshBuilder m, Color felt, Color band, Color feather) => m.Group(hat =>
    {
        // The brim and its edging share a group, so one warp bends both. It is flat for x from
        // -0.33 to 0.23 and then rises with the square of the distance: about 0.22 at x = 0.52 but
        // only 0.09 at x = -0.52, the side that carries the plume.
        hat.Group(brim =>
        {
            brim.Lathe(felt, 12, (0.3f, 0), (0.52f, 0), (0.52f, 0.035f), (0.3f, 0.04f));
            brim.Torus(band, 0.52f, 0.05f).At(0, 0.018f, 0);
        }).Warp(point => point + Vector3.Up * MathF.Pow(MathF.Max(0, MathF.Abs(point.X + 0.05f) - 0.28f), 2) * 2.6f);
        hat.Lathe(felt, 8, (0.37f, 0), (0.32f, 0.22f), (0.22f, 0.28f));
        hat.Cylinder(band, 0.375f, 0.07f, topRadius: 0.36f).At(0, 0.04f, 0);
        hat.Plume(feather, 0.72f).Turn(0, 0, 24).At(-0.25f, 0.1f, 0.22f);
        hat.Blob(band, 0.07f).At(-0.24f, 0.11f, 0.27f);
    }).Turn(-14, 0, 5).At(0, 0.18f, -0.01f);

    public static void Cowl(this MeshBuilder m, Color cloth, Color border)
    {
        var opening = Arch(0.37f, 0.3f, 0.27f);
        // The sections run from a near point behind the head to the opening. The front stays
        // uncapped to leave the face free, and the cloth is two-sided because its inside can be
        // seen there.
        m.Skin(cloth, [Arch(0.01f, 0.01f, -0.66f, -0.1f), Arch(0.26f, 0.24f, -0.42f), Arch(0.41f, 0.37f, -0.22f),
            Arch(0.43f, 0.39f, 0.1f), opening],
            capped: false).TwoSided().Jitter();
        // Starting at the second point and ending with the first leads the border from the lower
        // right over the top to the lower left, leaving the edge under the chin bare.
        m.Tube(border, 4, [.. opening[1..].Append(opening[0]).Select(point => (point, 0.04f))]);

        // The nine points start at the lower left and go round by the right. Scaling z by 1.25 at
        // the top and 0.7 at the bottom makes the peak overhang: 0.34 against 0.19 for the
        // opening.
        static Vector3[] Arch(float half, float top, float z, float y = 0) =>
        [
            new(-half * 0.6f, y - top * 0.85f, z * 0.7f), new(half * 0.6f, y - top * 0.85f, z * 0.7f),
            new(half, y - top * 0.35f, z * 0.85f),
            new(half * 0.95f, y + top * 0.55f, z), new(half * 0.5f, y + top * 0.95f, z * 1.12f),
            new(0, y + top * 1.15f, z * 1.25f),
            new(-half * 0.5f, y + top * 0.95f, z * 1.12f), new(-half * 0.95f, y + top * 0.55f, z),
            new(-half, y - top * 0.35f, z * 0.85f),
        ];
    }

    /// <summary>A woodsman's cap, peaked before and turned up behind.</summary>
    public static void Peaked(this MeshBuilder m, Color felt, Color brim, Color feather) => m.Group(hat =>
    {
        hat.Loft(felt, 0.65f, (0, 0.72f, 0.74f, 0), (0.17f, 0.56f, 0.62f, -0.04f), (0.3f, 0.2f, 0.4f, -0.14f),
            (0.36f, 0.02f, 0.05f, -0.34f)).Jitter();
        // Turned by 48 degrees, the long point of each side ends near x = 0, z = 0.54, where it
        // meets its mirror image to form the peak.
        hat.Extrude(brim, 0.04f, 0.012f, (-0.56f, -0.04f), (0, -0.03f), (0, 0.14f)).Turn(0, 48, 0).At(0.37f, 0, 0.12f).Mirror();
        hat.Loft(brim, 0.62f, (-0.03f, 0.74f, 0.72f, -0.02f), (0.12f, 0.82f, 0.66f, -0.1f));
        // Fills the top of the peak between the two brim sides; its front corner must stay where
        // their points meet.
        hat.Face(felt, new(0, -0.02f, 0.54f), new(0.3f, 0.05f, 0.18f), new(0, 0.16f, 0.24f)).TwoSided().Mirror();
        hat.Extrude(feather, 0.03f, 0.02f, (0, 0), (0.08f, 0.2f), (0.07f, 0.42f), (0, 0.62f), (-0.07f, 0.36f), (-0.05f, 0.14f))
            .Turn(0, 60, 0).Turn(-32, 0, -20).At(0.33f, 0.06f, 0.04f).Gradient(Ivory);
    }).Turn(-12, 0, 0).At(0, 0.19f, 0);

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 0.48 of it, beginning
    /// with a point straight up. A radius of 0.09 puts the inner corners at 0.043.
    /// </summary>
    public static MeshPart Star(this MeshBuilder m, Color color, float radius) => m.Extrude(color, radius * 0.4f, 0,
    [
        .. Enumerable.Range(0, 10).Select(i => (Angle: i * MathF.Tau / 10, Reach: radius * (i % 2 == 0 ? 1 : 0.48f)))
            .Select(point => (MathF.Sin(point.Angle) * point.Reach, MathF.Cos(point.Angle) * point.Reach)),
    ]);

    /// <summary>Three feathers that fan up and out to the right.</summary>
    public static MeshPart Wing(this MeshBuilder m, Color color, float size) => m.Extrude(color, 0.08f, 0.03f,
        (0, 0), (0.42f, 0.06f), (0.7f, 0.3f), (0.46f, 0.3f), (0.8f, 0.66f), (0.5f, 0.58f), (0.74f, 1.1f), (0.26f, 0.72f),
        (0, 0.3f)).Scale(size);
}
