/*
 * Describes a small biped whose Look joins a rig from Plan, a nimble motion set with its own
 * attack, and the Sculpt method. Sculpt builds torso, wings and tail as one group on the Chest
 * bone and the head around its own origin, then lets Plan add the limbs. The hand-held shard takes
 * its place from Plan too, so it follows changes to the proportions.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A small blue devil with a big grin and an icicle to throw.</summary>
internal static class IceImp
{
    private static readonly Color Blue = Color.Hex(0x4884E4), Navy = Color.Hex(0x30388C), Pale = Color.Hex(0xB4D8FC);

    private static readonly Biped Plan = new(new(9, 30, 0), new(16, 58, 0), new(30, 38, 10), new(0, 64, 0));

    /// <summary>
    /// The with expression makes a changed copy, so other users of Nimble keep their attacks.
    /// </summary>
    public static Creature Look { get; } =
        new(nameof(IceImp), Plan.NewRig(), BipedMotions.Nimble with { Attacks = [BipedMotions.Chop(0.9f)] }, Sculpt)
        {
            Height = 1.9f,
            Scale = 1.4f,
            ModelKind = CreatureModelKind.ClipPlayer,
        };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Ball(Blue, 36, 44, 32).Paint(Pale, (_, normal) => normal.Z > 0.7f).At(0, 45, 0);
            chest.Wing(Color.Hex(0x9C78E8), Navy).Scale(0.55f).Turn(-12, 15, 18).At(6, 58, -13).Mirror();
            chest.Tube(Blue, 4, (new(0, 32, -12), 4), (new(4, 20, -34), 3), (new(12, 34, -50), 2.5f));
            chest.Shard(Ice, new(12, 32, -49), new(16, 56, -54), 7);
        }).Bone("Chest");
        m.Group(head =>
        {
            head.Loft(Blue, 0.55f, (-21, 18, 18, 8), (-11, 44, 38, 2), (9, 50, 42, 0), (21, 32, 30, 0));
            head.Eyes(new(11.5f, 5, 19), 14, Color.Hex(0xFFF090), frown: 26);
            head.Extrude(Ink, 5, 0, (-17, 3), (0, 0), (17, 3), (10, -7), (0, -9), (-10, -7)).At(0, -8, 20);
            // Four teeth spaced 6 apart stand at x -9, -3, 3 and 9, with a forward offset that
            // keeps them in front of the mouth.
            head.Teeth(4, 6, -6).At(0, -7.5f, 22.5f);
            head.Horn(Ice, new(13, 15, 2), new(25, 32, 0), new(17, 54, -4), 8).Glow(0.35f).Mirror();
            head.Ear(Blue, Navy, 14, 24).Turn(0, 15, -70).At(22, 0, -2).Mirror();
            head.Spike(Color.White, new(0, 17, 6), new(0, 35, 0), 8).Repeat(2, new Vector3(0, -2, -12));
        }).At(0, 83, 2).Bone("Head");
        Plan.Arms(m, Blue, Navy, 5, 4.5f, 13);
        Plan.Legs(m, Blue, Navy, 5, 22);
        // The shard starts behind and below the hand's origin and ends ahead of it, so it passes
        // through the fist.
        m.Shard(Ice, new(-4, -10, -10), new(16, 36, 32), 7).At(Plan.Hand).Bone("HandR");
    }
}
