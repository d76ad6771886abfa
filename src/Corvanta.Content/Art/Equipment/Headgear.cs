/*
 * Builds a helmet or a hood for a given look, as meshes without bones. Both start from a base
 * shape, Bowl or Cowl, and then add ornaments that tell the ranks apart. Helmet does so mostly in
 * a switch whose default is rank 5, Hood by separate checks, so that its jewel carries on from
 * rank 3 upwards. Crown serves rank 5 of both, with its own radius and height for each.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>Helmets and hoods, modelled around the middle of the head. None hides the face.</summary>
internal static class Headgear
{
    public static Mesh Helmet(GearLook look) => MeshBuilder.Model(m =>
    {
        m.Bowl(look.Metal, look.Trim);
        if (look.Rank >= 2)
            m.CheekGuards(look.Metal);
        switch (look.Rank)
        {
            case 1:
                m.Lathe(look.Metal, 10, (0.52f, 0), (0.52f, 0.025f), (0.36f, 0.1f)).Turn(-9, 0, 0).At(0, 0.14f, 0);
                m.Plume(Crimson, 0.42f).At(0, 0.42f, 0);
                break;
            case 2:
                m.Box(look.Trim, 0.07f, 0.26f, 0.04f, bevel: 0.012f).At(0, 0.1f, 0.365f);
                m.Plume(look.Cloth, 0.72f).At(0, 0.42f, 0);
                break;
            case 3:
                m.Visor(look.Metal, look.Trim);
                m.Plume(look.Cloth, 0.95f).At(0, 0.42f, 0.04f);
                m.Plume(Ivory, 0.66f).Turn(0, -14, -26).At(0.04f, 0.4f, 0).Mirror();
                break;
            case 4:
                m.Tube(look.Trim, 6, (new(0.3f, 0.26f, 0), 0.11f), (new(0.54f, 0.32f, 0.02f), 0.095f),
                    (new(0.64f, 0.54f, 0.06f), 0.06f),
                    (new(0.54f, 0.8f, 0.1f), 0)).Gradient(look.Gem).Mirror();
                // The four spikes tilt by 25, 0, -25 and -50 degrees, a crest that runs from front
                // to back.
                m.Cone(look.Gem, 0.06f, 0.18f, sides: 4).At(0, 0.4f, 0).Repeat(4, (spike, i) => spike.Turn(25 - 25 * i, 0, 0))
                    .Glow(0.6f);
                look.Jewel(m, 0.07f).At(0, 0.18f, 0.38f);
                break;
            default:
                Crown(m, look, 0.37f, 0.19f);
                m.Wing(Ivory, 0.56f).Turn(0, 28, 0).At(0.36f, 0.08f, 0.02f).Glow(0.3f).Mirror();
                m.Plume(look.Cloth, 0.95f).At(0, 0.42f, 0);
                break;
        }
    });

    public static Mesh Hood(GearLook look) => MeshBuilder.Model(m =>
    {
        m.Cowl(look.Rank == 1 ? Color.Hex(0x94744C) : look.Cloth, look.Rank == 1 ? Linen : look.Trim);
        if (look.Rank == 2)
            m.Lock(look.Cloth, new(0.24f, 0.26f, 0), new(0.36f, 0.62f, 0.02f), 0.13f).Gradient(Ivory).Mirror();
        if (look.Rank >= 3)
            look.Jewel(m, 0.07f).At(0, 0.33f, 0.37f);
        if (look.Rank == 3)
            m.Plume(Ivory, 0.6f).Turn(0, 0, -35).At(0.34f, 0.22f, 0.16f);
        // Three tines tilted by 0, -16 and -32 degrees, then mirrored: six in all.
        if (look.Rank == 4)
            m.Lock(look.Trim, new(0.26f, 0.28f, 0.1f), new(0.3f, 0.6f, 0.06f), 0.05f)
                .Repeat(3, (tine, i) => tine.Turn(0, 0, -16 * i)).Mirror();
        if (look.Rank == 5)
        {
            Crown(m, look, 0.3f, 0.32f);
            m.Wing(look.Trim, 0.42f).Turn(0, 28, 0).At(0.4f, 0.06f, 0.1f).Glow(0.3f).Mirror();
        }
    });

    private static void Crown(MeshBuilder m, GearLook look, float radius, float y)
    {
        // Each point leans outwards by 8 degrees and is 0.26 wide at its foot. Eight make 2.08, a
        // little short of the helmet's ring of about 2.26, but more than the hood's 1.82, where
        // their feet overlap.
        m.Extrude(look.Trim, 0.04f, 0.01f, (-0.13f, 0), (0.13f, 0), (0, 0.27f)).Turn(8, 0, 0).At(0, y, radius - 0.01f).Around(8)
            .Glow(0.25f);
        // Not repeated with the points: a single stone at the front, just outside the ring.
        look.Jewel(m, 0.06f).At(0, y + 0.04f, radius + 0.02f);
    }
}
