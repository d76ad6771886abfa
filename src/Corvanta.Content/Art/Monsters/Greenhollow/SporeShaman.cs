/*
 * Describes a robed biped with a staff: Plan gives rig, limbs and hand, and the nimble motions are
 * copied with a different attack. Sculpt builds robe, head and staff, each on its own bone. Hat is
 * nested in the head group, so it takes on its own tilt first and the head's placement after.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A bearded toadstool who leans on a staff of glowing puffballs.</summary>
internal static class SporeShaman
{
    private static readonly Color Stalk = Color.Hex(0xF0DEB8), Cap = Color.Hex(0xA8389C), Robe = Color.Hex(0x3E6E5A);
    private static readonly Color Spore = Color.Hex(0xC8F85C);

    private static readonly Biped Plan = new(new(11, 22, 0), new(21, 60, 0), new(40, 48, 18), new(0, 66, 0));

    public static Creature Look { get; } =
        new(nameof(SporeShaman), Plan.NewRig(), BipedMotions.Nimble with { Attacks = [BipedMotions.Hex(0.9f)] }, Sculpt)
        {
            Height = 2,
            Scale = 1.25f,
            Motes = Glow.Poison,
        };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Lathe(Robe, 8, (29, 16), (27, 36), (20, 68)).Shade();
            // At 152 degrees the leaf hangs down and outwards, about 26 down and 14 out, before
            // Around makes a collar of seven.
            chest.Ear(Robe.Shaded(1.5f), Robe, 19, 30).Turn(152, 0, 0).At(0, 68, 17).Around(7);
        }).Bone("Chest");
        m.Group(head =>
        {
            head.Lathe(Stalk, 8, (20, 0), (25, 10), (24, 30), (20, 48));
            head.Eyes(new(10.5f, 22, 21), 13, Spore, frown: 14, splay: 20);
            head.Blob(Blush, 6).At(0, 13, 25);
            head.Spike(Color.White, new(0, 8, 21), new(0, -30, 32), 12);
            head.Horn(Color.White, new(3, 9, 25), new(15, 6, 27), new(22, -8, 26), 5).Mirror();
            head.Group(Hat).Turn(-22, 0, 0).At(0, 42, -5);
        }).At(0, 64, 0).Bone("Head");
        Plan.Arms(m, Robe, Stalk, 7, 8, 14);
        Plan.Legs(m, Stalk, Timber, 6, 24);
        // The origin is the grip: the shaft reaches 44 below the hand and 60 above it.
        m.Group(staff =>
        {
            staff.Tube(Timber, 5, (new(0, -44, 0), 2.5f), (new(2, 20, 0), 3), (new(10, 44, 4), 3.5f), (new(6, 60, 8), 4));
            staff.Ball(Spore, 24, 22, 24, sides: 6).Glow().At(6, 68, 8);
            staff.Blob(Spore, 6).Glow().At(18, 52, 8);
        }).At(Plan.Hand).Bone("HandR");
    }

    private static void Hat(MeshBuilder m)
    {
        // The profile dips from the stalk to the rim at y -3 before rising, which gives an
        // underside for Belly to colour.
        m.Lathe(Cap, 12, (18, 0), (52, -3), (56, 4), (46, 22), (26, 37), (0, 42)).Gradient(Color.Hex(0xE060B0))
            .Belly(Stalk.Shaded(0.8f));
        m.Dot(Ivory, 15, 14).Turn(-30, 0, 0).At(0, 13, 49.5f).Around(6).Glow(0.3f);
        // The extra turn after At moves this ring off the front, to 30, 120, 210 and 300 degrees,
        // while the lower ring starts at 0.
        m.Dot(Ivory, 19, 17).Turn(-54, 0, 0).At(0, 30, 35).Turn(0, 30, 0).Around(4).Glow(0.3f);
    }
}
