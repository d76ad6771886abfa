/*
 * Models the ghoul from simple solids and describes it as a Creature. Plan supplies the rig as
 * well as the arms, claws and legs, so those follow its points, while the chest, head and cuffs
 * use fixed coordinates that must be kept in step by hand. Sculpt is only handed over here; it
 * runs when the creature's Mesh is first read.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A stooped, grinning grave-robber that carries its own headstone and drags its claws.</summary>
internal static class BarrowGhoul
{
    private static readonly Color Flesh = Color.Hex(0xA4CCA8), Bruise = Color.Hex(0x8078B0), Slab = Color.Hex(0xB4B4C4);

    private static readonly Biped Plan = new(new(16, 44, -10), new(36, 94, 10), new(56, 44, 34), new(0, 96, 26));

    /// <summary>
    /// Height is in metres after scaling, so it must change with Scale: the headstone's top, at 92
    /// + 65 = 157 centimetres less a little for its tilt, comes to about 3.3 metres at 2.1.
    /// </summary>
    public static Creature Look { get; } = new(nameof(BarrowGhoul), Plan.NewRig(), BipedMotions.Heavy(1.1f), Sculpt)
    {
        Height = 3.25f,
        Scale = 2.1f,
        Rank = CreatureRank.Elite,
        ModelKind = CreatureModelKind.ClassicAnimator,
        Radiance = Creature.AtDusk,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Loft(Flesh, 0.55f, (40, 40, 32, -10), (58, 34, 28, -8), (80, 62, 52, 0), (102, 70, 56, 6), (116, 40, 34, 4))
                .Topped(Bruise);
            chest.Box(Ivory, 18, 3.5f, 5).Turn(0, 20, 14).Repeat(3, new Vector3(2, 7, 5)).At(10, 64, 12).Mirror();
            chest.Fringe(Hide, 7, 19, 22, 7).At(0, 48, -10);
            chest.Horn(Ivory, new(24, 106, 2), new(33, 122, -2), new(32, 138, -10), 6).Mirror();
            chest.Group(Headstone).Turn(-8, 0, 10).At(0, 92, -26);
        }).Bone("Chest");
        m.Group(head =>
        {
            head.Box(Flesh.Shaded(1.12f), 44, 30, 38, bevel: 9).At(0, 6, 0);
            // Fills the mouth: it spans heights -20 to -4, bridging the gap between the skull's
            // underside at -9 and the jaw below.
            head.Box(Gullet, 34, 16, 28).At(0, -12, 3);
            head.Box(Flesh, 44, 10, 36, bevel: 4).Turn(10, 0, 0).At(0, -23, 5);
            head.Teeth(5, 6.5f, -9).At(0, -7, 18);
            head.Teeth(4, 9, 10).At(0, -22, 21);
            head.Embers(new(10.5f, 7, 18), 13, Color.Hex(0xFFE040), frown: 22);
            head.Ear(Flesh, Bruise, 15, 30).Turn(-15, 20, -58).At(19, 8, -4).Mirror();
            head.Horn(Ink, new(0, 18, 4), new(0, 30, 0), new(3, 32, -14), 3).Repeat(3, new Vector3(8, 0, 0)).At(-8, 0, 0);
        }).Turn(-8, 0, 0).At(0, 104, 44).Bone("Head");
        Plan.Arms(m, Flesh, Bruise, 11, 9, 24);
        Plan.Claws(m, Ivory, 34);
        m.Limb(Iron.Shaded(0.7f), new(54, 58, 24), new(56, 51, 29), 13).Bone("ArmR").Mirror();
        Plan.Legs(m, Flesh, Bruise, 8, 34);
    }

    private static void Headstone(MeshBuilder m)
    {
        m.Extrude(Slab, 13, 2, (-21, -14), (21, -14), (23, 48), (14, 62), (-6, 65), (-12, 54), (-23, 50));
        // The cross is 14 deep against the slab's 13, so its faces do not coincide with the
        // stone's and stay visible.
        m.Box(Ink, 5, 26, 14).At(0, 42, 0);
        m.Box(Ink, 19, 5, 14).At(0, 46, 0);
    }
}
