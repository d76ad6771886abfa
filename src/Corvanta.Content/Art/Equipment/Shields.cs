/*
 * Builds the shield for a look, with Round for ranks 1 and 2 and Heater above them. Shield moves
 * either one 0.11 forward, so that it stands in front of the hand at the origin.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>Shields, gripped at the origin and facing +z.</summary>
internal static class Shields
{
    public static Mesh Shield(GearLook look) =>
        MeshBuilder.Model(m =>
            m.Group(shield => (look.Rank <= 2 ? Round : (Action<MeshBuilder, GearLook>)Heater)(shield, look)).At(0, 0, 0.11f));

    /// <summary>The humblest is a pot's lid, knob and all.</summary>
    private static void Round(MeshBuilder m, GearLook look) => m.Group(disc =>
    {
        var isLid = look.Rank == 1;
        var radius = isLid ? 0.26f : 0.32f;
        var face = disc.Lathe(isLid ? Color.Hex(0xD08850) : look.Cloth, 12,
            (radius, -0.02f), (radius, 0.01f), (radius * 0.6f, 0.06f), (0, 0.075f));
        // The disc still lies flat here, face up, so normal.Y finds the front. The product is
        // positive in two opposite quarters: (0.1, 0.1) turns ivory, (-0.1, 0.1) keeps the cloth.
        if (!isLid)
            face.Paint(Ivory, (middle, normal) => normal.Y > 0 && middle.X * middle.Z > 0);
        disc.Torus(isLid ? look.Metal : look.Trim, radius, 0.06f);
        if (isLid)
            disc.Lathe(DarkLeather, 6, (0.025f, 0.06f), (0.025f, 0.1f), (0.06f, 0.12f), (0.04f, 0.16f));
        else
            disc.Dome(look.Metal, 0.1f).At(0, 0.055f, 0);
    }).Turn(90, 0, 0);

    /// <summary>
    /// The outline runs down one half and back up its mirror image, so half must go from top to
    /// bottom and leave out the two points on the middle line, which would otherwise appear twice.
    /// </summary>
    private static void Heater(MeshBuilder m, GearLook look)
    {
        (float X, float Y)[] half = look.Rank == 4
            ? [(0.12f, 0.3f), (0.33f, 0.44f), (0.27f, 0.08f), (0.33f, -0.08f), (0.18f, -0.22f)]
            : [(0.14f, 0.32f), (0.3f, 0.32f), (0.29f, -0.04f), (0.18f, -0.28f)];
        (float, float)[] outline = [(0, 0.39f), .. half, (0, -0.45f), .. half.Reverse().Select(point => (-point.X, point.Y))];
        m.Extrude(look.Trim, 0.06f, 0.01f, outline);
        // Smaller but thicker than the trim plate, 0.1 against 0.06, so that it stands out and
        // leaves the trim as a rim.
        m.Extrude(look.Cloth, 0.1f, 0.025f, outline).Scale(0.85f, 0.87f, 1).Shade(0.2f);
        m.Wing(look.Trim, 0.22f).At(0.02f, -0.06f, 0.055f).Mirror();
        m.Lock(look.Trim, new(0, 0, 0.04f), new(0, -0.3f, 0.05f), 0.05f);
        look.Jewel(m, 0.07f).At(0, 0.02f, 0.06f);
        if (look.Rank == 5)
            m.Wing(look.Metal, 0.36f).At(0.2f, 0.06f, -0.01f).Glow(0.25f).Mirror();
    }
}
