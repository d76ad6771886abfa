/*
 * Builds meshes for plate, robe, jerkin and boots from a GearLook, whose rank and colours tell the
 * five qualities apart. Each public method lays down a base of garment pieces and then adds
 * ornaments behind rank checks, inside the Skinned call that returns the mesh. Parts are placed in
 * body coordinates and tied to the rig, by Bone or by helpers such as OnTrunk, so that they move
 * with the wearer. Plate and Robe share Brooch.
 */
using static Corvanta.Content.Dyes;
using static Corvanta.Content.Garments;

namespace Corvanta.Content;

/// <summary>Body armour and boots, skinned to the hero's rig.</summary>
internal static class Armour
{
    public static Mesh Plate(GearLook look) => Skinned(m =>
    {
        m.Suit(look.Cloth, look.Rank == 1 ? look.Metal : Iron, Iron.Shaded(0.7f));
        // Pick takes five values in order of rank, so rank 1 gets 0.42 and rank 5 gets 0.32. With
        // one left out, rank 5 would index past the end.
        m.Skirt(look.Cloth, look.Rank == 1 ? look.Metal : look.Trim, look.Pick(0.42f, 0.42f, 0.38f, 0.34f, 0.32f));
        m.Belt(DarkLeather, look.Rank == 1 ? Steel : look.Trim);
        m.Cuffs(look.Rank == 1 ? Leather : look.Metal, 0.12f);
        m.OnShoulders(pauldron => Pauldron(pauldron, look));
        if (look.Rank == 1)
        {
            // The humblest plate gets a star and stops here; the metal over chest and hips begins
            // at rank 2.
            m.Star(Ivory, 0.1f).At(0, 0.87f, 0.21f).OnTrunk();
            return;
        }

        m.Loft(look.Metal, 0.62f, (0.71f, 0.5f, 0.41f, 0.005f), (0.9f, 0.6f, 0.51f, 0.025f), (1.08f, 0.54f, 0.4f, 0)).OnTrunk();
        m.Box(look.Metal, 0.05f, 0.2f, 0.24f, bevel: 0.02f).Turn(0, 0, 18).At(0.3f, 0.51f, 0).OnSkirt().Mirror();
        if (look.Rank >= 3)
            Brooch(m, look, 0.275f);
    });

    public static Mesh Robe(GearLook look) => Skinned(m =>
    {
        var cloth = look.Rank == 1 ? Color.Hex(0x6C62B0) : look.Rank == 5 ? Ivory : look.Cloth;
        var border = look.Rank == 1 ? Linen : look.Trim;
        m.Suit(cloth, cloth, cloth.Shaded(0.6f));
        m.Skirt(cloth, border, look.Pick(0.22f, 0.18f, 0.16f, 0.14f, 0.14f));
        // At rank 5 the robe itself is ivory, so the belt, and the front panel further down, carry
        // the look's cloth colour instead.
        m.Belt(look.Pick(Linen, Leather, DarkLeather, Ink, look.Cloth), look.Trim);
        // Lathe pairs are radius and height: the sleeve widens from 0.085 at 0.8 to 0.14 at 0.64,
        // and the border spans 0.61 to 0.65 to cover its rim.
        m.Lathe(cloth, 6, (0.14f, 0.64f), (0.085f, 0.8f)).At(ArmX, 0, 0).Bone("ForearmR").Mirror();
        m.Cylinder(border, 0.15f, 0.04f, sides: 6).At(ArmX, 0.61f, 0).Bone("ForearmR").Mirror();
        if (look.Rank >= 2)
        {
            m.Loft(look.Cloth.Shaded(0.75f), 0.6f, (0.96f, 0.82f, 0.5f, 0), (1.1f, 0.68f, 0.42f, 0), (1.16f, 0.3f, 0.26f, 0))
                .Bone("Chest");
            m.Loft(border, 0.6f, (0.925f, 0.84f, 0.52f, 0), (0.965f, 0.83f, 0.51f, 0)).Bone("Chest");
        }

        if (look.Rank >= 3)
        {
            Brooch(m, look, 0.25f);
            m.Extrude(look.Rank == 5 ? look.Cloth : border, 0.025f, 0,
                    (-0.07f, 0), (0.07f, 0), (0.1f, -0.34f), (0, -0.44f), (-0.1f, -0.34f))
                .Turn(-17, 0, 0).At(0, 0.62f, 0.21f).OnSkirt();
        }

        if (look.Rank >= 4)
            m.Wing(look.Trim, 0.07f * look.Rank).Turn(0, 0, -28).At(0.3f, 1.04f, -0.04f).Glow(0.25f).Bone("Chest").Mirror();
    });

    public static Mesh Jerkin(GearLook look) => Skinned(m =>
    {
        var hide = look.Pick(Color.Hex(0xC48C4C), Color.Hex(0x6C7C3C), Color.Hex(0x34548C), Color.Hex(0x40345C), look.Cloth);
        m.Suit(hide, look.Pick(Ivory, Linen, Ivory, look.Cloth, Ivory), DarkLeather);
        m.Skirt(hide, look.Trim, look.Pick(0.46f, 0.44f, 0.4f, 0.34f, 0.32f));
        m.Belt(DarkLeather, look.Rank == 1 ? Steel : look.Trim);
        m.Baldric(look.Rank < 4 ? DarkLeather : look.Trim);
        m.Pouch(Leather, 0.2f);
        m.Cuffs(look.Rank < 3 ? Leather : look.Trim);
        // Rank 1 has a patch instead of shoulder pads. The pads are min(rank - 1, 3) layers deep,
        // so one at rank 2, two at 3 and three at 4 and 5, each layer 0.035 further out, 0.04
        // lower and tilted 14 degrees more.
        if (look.Rank == 1)
            m.Box(Linen, 0.1f, 0.09f, 0.02f).Turn(0, 0, 12).At(0.1f, 0.78f, 0.205f).OnTrunk();
        else
            m.OnShoulders(pad => pad.Dome(hide.Shaded(0.8f), 0.17f, sides: 6).Scale(1, 0.7f, 1).Gradient(look.Trim)
                .Repeat(Math.Min(look.Rank - 1, 3), (scale, i) =>
                    scale.Turn(0, 0, -14 * i).At(0.035f * i, 0.05f - 0.04f * i, 0)));
        if (look.Rank >= 3)
            look.Jewel(m, 0.055f).At(0, 0.89f, 0.24f).OnTrunk();
        if (look.Rank >= 4)
            m.OnShoulders(crest =>
                crest.Wing(look.Rank == 4 ? look.Gem : look.Trim, 0.055f * look.Rank).At(0.04f, 0.08f, 0).Glow(0.3f));
    });

    public static Mesh Boots(GearLook look) => Skinned(m =>
    {
        var top = look.Pick(0.22f, 0.28f, 0.3f, 0.32f, 0.32f);
        m.Shoes(look.Pick(Leather, DarkLeather.Shaded(1.3f), look.Metal, look.Metal, look.Metal), top);
        m.Group(shin =>
        {
            shin.Cylinder(look.Rank == 1 ? Leather.Shaded(1.3f) : look.Trim, 0.12f, 0.06f, sides: 6, topRadius: 0.135f)
                .At(0, top - 0.04f, 0);
            if (look.Rank >= 3)
                look.Jewel(shin, 0.04f).At(0, top - 0.01f, 0.12f);
            if (look.Rank >= 4)
                shin.Wing(look.Rank == 4 ? look.Gem : Ivory, 0.045f * look.Rank).Turn(0, 55, 0).At(0.09f, 0.15f, -0.02f)
                    .Glow(0.3f);
        }).At(LegX, 0, 0).Bone("ShinR").Mirror();
        // Tied to the foot and kept out of the shin group, so that the toe cap follows the ankle.
        if (look.Rank >= 2)
            m.Box(look.Trim, 0.19f, 0.09f, 0.11f, bevel: 0.03f).At(LegX, 0.08f, 0.175f).Bone("FootR").Mirror();
    });

    private static void Pauldron(MeshBuilder m, GearLook look)
    {
        // Grows from 0.153 at rank 1 to 0.225 at rank 5. The trim ring is 0.012 wider, so that it
        // shows around the dome.
        var radius = 0.135f + 0.018f * look.Rank;
        m.Dome(look.Metal, radius).Scale(1, 0.85f, 1).At(0, 0.02f, 0);
        m.Cylinder(look.Trim, radius + 0.012f, 0.04f).At(0, -0.01f, 0);
        if (look.Rank == 4)
            m.Cone(look.Gem, 0.05f, 0.17f, sides: 4).At(0, 0.16f, 0).Repeat(2, (spike, i) => spike.Turn(0, 0, -15 - 35 * i))
                .Glow(0.6f);
        if (look.Rank == 5)
            m.Wing(look.Trim, 0.3f).Turn(0, 0, -8).At(0.08f, 0.08f, 0).Glow(0.25f);
    }

    /// <summary>
    /// The caller gives z because the brooch must lie on what is beneath it: 0.275 over the
    /// breastplate, 0.25 over the robe.
    /// </summary>
    private static void Brooch(MeshBuilder m, GearLook look, float z) => m.Group(brooch =>
    {
        brooch.Wing(look.Trim, 0.16f).Turn(0, 12, -25).At(0.02f, -0.03f, 0).Mirror();
        look.Jewel(brooch, 0.055f);
    }).At(0, 0.9f, z).Bone("Chest");
}
