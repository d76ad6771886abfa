/*
 * Describes two goblins that share a palette and a Head method but differ in rig, motions and
 * body. Each property pairs its own Plan with its own sculpting method, Slinger or Chief. Both of
 * these call Head inside a group, add headgear to that group and then place it, so the headgear
 * moves with the skull. Weapons are modelled around the grip and moved to the hand of the matching
 * Plan.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The big-eared slinger, and the chief who got that way by eating more than the rest.</summary>
internal static class Goblins
{
    private static readonly Color Green = Color.Hex(0xBCD048), Olive = Color.Hex(0x5C9040), Red = Color.Hex(0xC83C34);
    private static readonly Color Fur = Color.Hex(0xD8C8A8), Yellow = Color.Hex(0xFFE45C);

    /// <summary>
    /// Both plans have to stand above the two properties, whose initialisers read them in textual
    /// order.
    /// </summary>
    private static readonly Biped Small = new(new(10, 32, 0), new(19, 62, 0), new(31, 38, 10), new(0, 68, 2));
    private static readonly Biped Large = new(new(18, 32, 0), new(38, 86, 0), new(54, 46, 14), new(0, 94, 10));

    /// <summary>
    /// The name comes from the property and not from the class, so renaming the property renames
    /// the creature.
    /// </summary>
    public static Creature GoblinSlinger { get; } =
        new(nameof(GoblinSlinger), Small.NewRig(), BipedMotions.Nimble with { Attacks = [BipedMotions.Chop(0.9f)] }, Slinger)
        {
            Height = 1.85f,
            Scale = 1.4f,
            ModelKind = CreatureModelKind.ClassicAnimator,
        };

    public static Creature GoblinChief { get; } = new(nameof(GoblinChief), Large.NewRig(), BipedMotions.Heavy(1.1f), Chief)
    {
        Height = 3.25f,
        Scale = 1.95f,
        Rank = CreatureRank.Elite,
    };

    private static void Slinger(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Loft(Timber, 0.55f, (26, 38, 32, 0), (44, 36, 32, 2), (64, 34, 25, 0), (70, 20, 18, 0)).Shade();
            chest.Fringe(Hide, 7, 15, 16, 7).At(0, 32, 0);
            chest.Torus(Red, 13, 9, sides: 8).At(0, 67, 2);
            chest.Ball(Fur, 30, 28, 24, sides: 6).At(0, 50, -22);
            chest.Blob(Iron, 7).At(6, 64, -23).Mirror();
        }).Bone("Chest");
        m.Group(head =>
        {
            Head(head, Green);
            // The cap is shaped and tipped back around its own rim, at y 0, before At sets it on
            // the skull.
            head.Lathe(Red, 8, (28, 0), (29, 7), (24, 8), (16, 22), (8, 33), (0, 42)).Bend(new(0, -8, -28)).Turn(-12, 0, 0)
                .At(0, 12, -1);
        }).At(0, 88, 4).Bone("Head");
        Small.Arms(m, Green, Green, 5.5f, 5, 15);
        Small.Legs(m, Green, Olive, 5.5f, 26);
        m.Group(sling =>
        {
            sling.Limb(Fur, Vector3.Zero, new(14, 6, 26), 2, sides: 4);
            sling.Ball(Hide, 16, 11, 18, sides: 6).At(16, 4, 30);
            sling.Blob(Iron, 8.5f).At(16, 10, 30);
        }).At(Small.Hand).Bone("HandR");
    }

    private static void Chief(MeshBuilder m)
    {
        m.Group(chest =>
        {
            // The lighter belly needs both tests: the normal keeps it to the front, and the height
            // limit of 76 keeps it off the chest.
            chest.Loft(Olive, 0.6f, (28, 56, 46, 2), (50, 76, 68, 7), (74, 70, 56, 3), (92, 66, 42, 0), (100, 36, 28, 0))
                .Paint(Green, (at, normal) => normal.Z > 0.8f && at.Y < 76);
            chest.Loft(Hide, 0.6f, (28, 62, 52, 2), (40, 74, 66, 5));
            chest.Dot(Brass, 22, 20).At(0, 36, 38);
            chest.Fringe(Red, 8, 27, 20, 9).At(0, 32, 2);
            chest.Fringe(Fur, 10, 27, 12, 20).Scale(1.1f, 1, 0.85f).At(0, 98, -2);
            chest.Box(Red, 76, 70, 5, taper: 0.75f).Turn(14, 0, 0).At(0, 58, -31);
        }).Bone("Chest");
        m.Group(head =>
        {
            // The crown and tusks are sized for the unscaled skull; the group's 1.12 then enlarges
            // them all together.
            Head(head, Olive);
            head.Horn(Ivory, new(13, -15, 19), new(18, -7, 24), new(18, 3, 23), 4.5f).Mirror();
            head.Cylinder(Brass, 20, 9, topRadius: 22).At(0, 17, 0);
            head.Spike(Brass, new(0, 24, 18), new(0, 44, 24), 7).Around(6);
            head.Dot(Red, 9, 9).Glow(0.5f).At(0, 23, 21);
        }).Scale(1.12f).At(0, 114, 14).Bone("Head");
        Large.Arms(m, Olive, Olive, 14, 11, 27);
        // The guard sits on the arm bone, so it lifts with the arm instead of staying with the
        // chest.
        m.Group(guard =>
        {
            guard.Dome(Iron, 20);
            guard.Spike(Ivory, new(0, 16, 0), new(0, 40, 0), 7);
        }).Turn(0, 0, -35).At(40, 86, 0).Bone("ArmR").Mirror();
        Large.Legs(m, Olive, Hide, 11, 36);
        m.Group(Club).Turn(38, 0, -24).At(Large.Hand).Bone("HandR");
    }

    /// <summary>
    /// Changes here reach both goblins; only the skin colour differs between callers. The origin
    /// lies inside the skull, and callers do the placing.
    /// </summary>
    private static void Head(MeshBuilder m, Color skin)
    {
        m.Loft(skin, 0.5f, (-21, 30, 26, 5), (-12, 48, 40, 2), (10, 50, 42, 0), (20, 36, 32, 0));
        // The order of turns matters: the first lays the ear sideways, so its 44 units reach about
        // 42 along x, and the second sweeps and tips it.
        m.Ear(skin, Blush, 21, 44).Turn(0, 0, -74).Turn(-25, 12, 0).At(21, 2, -2).Mirror();
        m.Eyes(new(12, 4, 19), 14, Yellow, frown: 18);
        m.Horn(skin.Shaded(0.85f), new(0, 0, 18), new(0, -2, 30), new(0, -8, 38), 6.5f);
        m.Extrude(Ink, 4, 0, (-15, 2), (15, 2), (9, -5), (-9, -5)).At(0, -12, 20.5f);
        // The teeth hang from y -10, the upper edge of the mouth, and sit further forward than its
        // outline.
        m.Teeth(4, 6, -5).At(0, -10, 22);
    }

    private static void Club(MeshBuilder m)
    {
        m.Lathe(Timber, 6, (5, -18), (5, 20), (15, 58), (17, 78), (9, 88));
        m.Cylinder(Iron, 17.5f, 9, sides: 6).At(0, 60, 0);
        // Each spike starts at z 12, inside the wood, so no gap shows; Around(5) sets them 72
        // degrees apart.
        m.Spike(Ivory, new(0, 72, 12), new(0, 76, 32), 6).Around(5);
    }
}
