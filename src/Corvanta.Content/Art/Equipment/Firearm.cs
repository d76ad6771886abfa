/*
 * Describes three guns by length, muzzle radius and scope, and builds their meshes for a given
 * look. Model draws stock, barrel and ornaments, and calls Scope where there is one; barrel and
 * scope are modelled along +y and then turned onto +z. Bore sets the barrel's height for both
 * Model and Muzzle. The mesh is not scaled by rank, so Muzzle holds for all five looks.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>A kind of gun: gripped at the origin, its barrel along +z.</summary>
/// <param name="Mouth">The barrel's radius at the muzzle.</param>
internal sealed record Firearm(float Length, float Mouth, bool HasScope)
{
    private const float Bore = 0.12f;

    public static readonly Firearm Musket = new(0.92f, 0.05f, false), Blunderbuss = new(0.74f, 0.14f, false), Longrifle =
        new(1.2f, 0.04f, true);

    public Vector3 Muzzle => new(0, Bore, Length);

    public Mesh Model(GearLook look) => MeshBuilder.Model(m =>
    {
        Color metal = look.Rank == 1 ? Iron : look.Metal, bayonet = look.Rank == 3 ? look.Metal : look.Gem;
        m.Extrude(look.Timber, 0.1f, 0.02f, (-0.3f, -0.12f), (-0.08f, -0.02f), (0.04f, -0.02f), (0.1f, 0.03f),
            (Length * 0.66f, 0.05f),
            (Length * 0.68f, 0.12f), (-0.04f, 0.13f), (-0.12f, 0.08f), (-0.32f, 0.08f)).Turn(0, -90, 0);
        m.Box(look.Trim, 0.105f, 0.21f, 0.035f).Turn(-6, 0, 0).At(0, -0.02f, -0.31f);
        m.Group(barrel =>
        {
            // Over the last 0.26 the radius passes from 0.042 to Mouth, so one formula flares the
            // blunderbuss through 0.081 to 0.14 and leaves the longrifle nearly straight.
            barrel.Lathe(metal, 8, (0.054f, 0), (0.042f, Length - 0.26f), (float.Lerp(0.042f, Mouth, 0.4f), Length - 0.1f),
                (Mouth, Length));
            barrel.Torus(look.Trim, Mouth, 0.04f, sides: 8).At(0, Length, 0);
            barrel.Cylinder(look.Rank >= 4 ? look.Gem : Ink, Mouth * 0.8f, 0.004f).At(0, Length, 0).Glow();
            // One ring for each rank, spread over 0.4 of the length: at rank 4 a musket's stand
            // 0.092 apart.
            barrel.Cylinder(look.Rank >= 4 ? look.Gem : look.Trim, 0.066f, 0.035f).Glow(look.Rank >= 4 ? 0.8f : 0)
                .Repeat(look.Rank, new Vector3(0, Length * 0.4f / look.Rank, 0)).At(0, Length * 0.3f, 0.008f);
        }).Turn(90, 0, 0).At(0, Bore, 0);
        m.Tube(look.Trim, 4, (new(0.04f, 0.12f, 0.04f), 0.022f), (new(0.04f, 0.2f, -0.03f), 0.022f),
            (new(0.04f, 0.23f, 0.05f), 0.014f));
        m.Box(look.Trim, 0.016f, 0.05f, 0.04f).At(0, Bore + Mouth + 0.025f, Length - 0.03f);
        if (HasScope)
            m.Group(scope => Scope(scope, look)).Turn(90, 0, 0).At(0, 0.235f, 0.06f);
        if (look.Rank >= 2)
            look.Jewel(m, 0.04f).At(0.045f, 0, -0.21f).Mirror();
        // The point ends 0.06 below the mouth's lower edge, which lies at Bore - Mouth, so a wide
        // muzzle pushes it further down.
        if (look.Rank is 3 or 4)
            m.Lock(bayonet, new(0, 0.05f, Length * 0.66f), new(0, 0.06f - Mouth, Length + 0.24f), 0.04f);
        if (look.Rank == 5)
            m.Wing(look.Trim, 0.22f).Turn(0, 90, 0).Turn(0, -20, -50).At(0.03f, Bore - 0.02f, Length * 0.72f).Glow(0.25f)
                .Mirror();
    });

    private static void Scope(MeshBuilder m, GearLook look)
    {
        m.Lathe(look.Trim, 8, (0.04f, 0), (0.032f, 0.06f), (0.032f, 0.26f), (0.056f, 0.32f), (0.056f, 0.38f));
        // Reaches 0.005 beyond the tube at both ends, so that the glow shows there as lenses.
        m.Cylinder(look.Gem, 0.03f, 0.39f, topRadius: 0.03f).At(0, -0.005f, 0).Glow();
        m.Box(Iron, 0.03f, 0.14f, 0.08f).At(0, 0.17f, 0.05f);
    }
}
