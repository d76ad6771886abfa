/*
 * Builds the staff and the bow. Staff is rigid: a shaft, its rings and, at height Crown, a group
 * of the jewel and the rank's StaffHead, both drawn around the stone's middle. Bow is skinned to
 * the hero's rig and placed at the left hand, with its limbs on HandL, the arrow on Arrow, and the
 * string shared between HandL and Nock. Of the two only the bow grows with look.Size, so Crown
 * holds for staves of each rank.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>Staves and bows, gripped at the origin and rising along +y.</summary>
internal static class Staves
{
    /// <summary>The height of a staff's stone above the hand.</summary>
    public const float Crown = 0.82f;

    public static Mesh Staff(GearLook look) => MeshBuilder.Model(m =>
    {
        m.Tube(look.Timber, 6, (new(0, -0.76f, 0), 0.028f), (new(0.015f, -0.2f, 0), 0.036f), (new(-0.015f, 0.3f, 0), 0.036f),
            (new(0, Crown - 0.18f, 0), 0.052f)).Jitter();
        // One ring for each rank up to three, from 0.58 downwards in steps of 0.09.
        m.Cylinder(look.Trim, 0.06f, 0.05f, sides: 6).Repeat(Math.Min(look.Rank, 3), new Vector3(0, -0.09f, 0))
            .At(0, Crown - 0.24f, 0);
        m.Group(head =>
        {
            look.Jewel(head, 0.06f + 0.016f * look.Rank);
            StaffHead(head, look);
        }).At(0, Crown, 0);
    });

    /// <summary>Skinned, because the string and the arrow follow the archer's draw.</summary>
    public static Mesh Bow(GearLook look) => Garments.Skinned(m =>
    {
        var hand = Physique.Hero.At("HandL");
        var reach = 0.6f * look.Size;
        var tip = new Vector3(0, reach, -0.17f);
        m.Group(bow =>
        {
            // One limb is drawn upwards and repeated by a half turn about z, which leaves z alone,
            // so both tips lie the same 0.17 behind the hand.
            bow.Group(limb =>
            {
                limb.Tube(look.Timber, 5, (new(0, 0, 0.02f), 0.046f), (new(0, reach * 0.4f, 0.03f), 0.056f),
                    (new(0, reach * 0.75f, -0.06f), 0.036f), (tip, 0.024f));
                // The tip's length stops growing at 3.5 times the step, so ranks 4 and 5 get the
                // same.
                limb.Lock(look.Trim, tip, tip + new Vector3(0, 0.05f, 0.025f) * MathF.Min(look.Rank, 3.5f), 0.036f);
                limb.Cylinder(look.Trim, 0.058f, 0.05f, sides: 6).At(0, 0.1f, 0.022f);
                if (look.Rank >= 3)
                    limb.Wing(look.Pick(Steel, Steel, look.Metal, look.Gem, look.Trim), 0.07f * look.Rank).Turn(0, -90, 0)
                        .At(0, 0.12f, 0).Glow(0.3f);
            }).Repeat(2, (limb, i) => limb.Turn(0, 0, 180 * i));
            if (look.Rank >= 2)
                look.Jewel(bow, 0.05f).At(0, 0, 0.13f);
        }).At(hand).Bone("HandL");
        // The weight is 0 at the middle, which follows Nock alone, and 1 at the tips, which stay
        // with HandL; halfway along, each bone has half. The points have already been moved to the
        // hand, so hand.Y must be taken off first.
        m.Limb(look.Rank >= 4 ? look.Gem : Ivory, tip.Flat, tip, 0.01f, sides: 3)
            .Repeat(2, (half, i) => half.Turn(0, 0, 180 * i))
            .Glow(0.5f).At(hand).Bones("Nock", "HandL", point => MathF.Abs(point.Y - hand.Y) / reach);
        // Drawn upwards and turned onto +z, with its tail at the string's depth.
        m.Group(arrow =>
        {
            arrow.Cylinder(Linen, 0.016f, 0.72f, sides: 4);
            arrow.Cone(Steel, 0.05f, 0.13f, sides: 4).At(0, 0.7f, 0);
            arrow.Cone(Crimson, 0.05f, 0.2f, sides: 3).At(0, 0.03f, 0);
        }).Turn(90, 0, 0).At(hand + new Vector3(0.03f, 0.06f, tip.Z)).Bone("Arrow");
    });

    /// <summary>
    /// Everything is measured from the stone. The stems of ranks 1, 2 and 4 start at -0.2, just
    /// inside the shaft, which ends at -0.18, so that no gap shows.
    /// </summary>
    private static void StaffHead(MeshBuilder m, GearLook look)
    {
        switch (look.Rank)
        {
            case 1:
                m.Tube(look.Timber, 5, (new(0, -0.2f, 0), 0.052f), (new(-0.15f, -0.06f, 0), 0.052f),
                    (new(-0.14f, 0.13f, 0), 0.048f),
                    (new(0.02f, 0.21f, 0), 0.044f), (new(0.15f, 0.12f, 0), 0.036f), (new(0.15f, -0.02f, 0), 0.015f));
                m.Lock(Forest, new(-0.15f, 0.12f, 0), new(-0.3f, 0.26f, 0), 0.045f);
                break;
            case 2:
                Prong(look.Timber, 0.14f).Around(3);
                break;
            case 3:
                m.Torus(look.Trim, 0.19f, 0.06f).Turn(90, 0, 0);
                m.Cone(look.Trim, 0.04f, 0.12f, sides: 4).At(0, 0.2f, 0).Repeat(3, (ray, i) => ray.Turn(0, 0, 60 * i - 60));
                break;
            case 4:
                Prong(look.Trim, 0.34f).Scale(1.35f, 1, 1).Mirror();
                look.Jewel(m, 0.045f).At(0, 0.3f, 0);
                break;
            default:
                m.Wing(look.Trim, 0.42f).Turn(0, 0, -12).At(0.04f, -0.22f, 0).Glow(0.25f).Mirror();
                m.Torus(look.Gem, 0.12f, 0.035f).At(0, 0.28f, 0).Glow();
                break;
        }

        MeshPart Prong(Color color, float top) => m.Tube(color, 4,
            (new(0, -0.2f, 0), 0.045f), (new(0.14f, -0.1f, 0), 0.042f), (new(0.16f, 0.06f, 0), 0.034f),
            (new(0.07f, top + 0.04f, 0), 0));
    }
}
