/*
 * Describes a heavy biped with an axe: Plan supplies the rig, the limbs and the hand position,
 * while Sculpt supplies the clothes, head and weapon. The torso is a stack of lofts on the Chest
 * bone, the head is built around its own origin, and the axe around its grip.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A walrus in a horned cap and a red coat, who has come inland with an axe.</summary>
internal static class TuskRaider
{
    private static readonly Color Blubber = Color.Hex(0xA47458), Muzzle = Color.Hex(0xE4C4A0), Coat = Color.Hex(0xB4382E);

    private static readonly Biped Plan = new(new(16, 34, 0), new(35, 92, 0), new(50, 56, 14), new(0, 102, 4));

    public static Creature Look { get; } = new(nameof(TuskRaider), Plan.NewRig(), BipedMotions.Heavy(0.9f), Sculpt)
    {
        Height = 2.2f,
        Scale = 1.25f,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Loft(Coat, 0.55f, (26, 68, 58, 0), (56, 72, 64, 3), (92, 64, 50, 0), (104, 42, 36, 0)).Shade();
            // The hem and the belt below must stay wider than the coat or they sink into it. At y
            // 31 the hem is 73 wide against about 69 for the coat.
            chest.Loft(Ivory, 0.55f, (22, 72, 62, 0), (31, 73, 63, 0));
            chest.Loft(Hide, 0.55f, (46, 74, 66, 2), (56, 75, 67, 3));
            chest.Box(Brass, 16, 14, 4).At(0, 51, 37);
            chest.Fringe(Color.Hex(0x6C6874), 9, 26, 12, 18).Scale(1.1f, 1, 0.85f).At(0, 102, -3);
        }).Bone("Chest");
        m.Group(head =>
        {
            head.Loft(Blubber, 0.55f, (-22, 52, 46, 0), (0, 52, 46, 0), (20, 40, 38, 0));
            head.Ball(Muzzle, 25, 20, 20, sides: 6).At(10, -8, 23).Mirror();
            head.Blob(Ink, 6).Scale(1.3f, 0.8f, 1).At(0, 1, 29);
            head.Horn(Ivory, new(11, -12, 27), new(13, -34, 33), new(11, -56, 30), 6).Mirror();
            head.Eyes(new(11.5f, 9, 19), 11, Color.White, frown: 22);
            // The brass rim is picked by height before the cap is turned and moved; after At every
            // point would lie above y 6.
            head.Lathe(Iron, 8, (25, 0), (24, 6), (17, 16), (0, 21)).Paint(Brass, (at, _) => at.Y < 6).Turn(-10, 0, 0)
                .At(0, 17, -2);
            head.Horn(Ivory, new(18, 24, -2), new(36, 28, -2), new(40, 48, 0), 6.5f).Mirror();
        }).At(0, 122, 8).Bone("Head");
        Plan.Arms(m, Blubber, Hide, 13, 10, 23);
        Plan.Legs(m, Hide, Blubber.Shaded(0.7f), 11, 38);
        // The grip is the group's origin, with the haft running from -18 to 74, so Turn swings the
        // axe about the hand before At carries it there.
        m.Group(axe =>
        {
            axe.Limb(Timber, new(0, -18, 0), new(0, 74, 0), 3.5f);
            axe.Extrude(Iron.Shaded(1.3f), 7, 3, (-8, 52), (10, 52), (24, 36), (36, 48), (38, 66), (28, 82), (10, 68), (-8, 68))
                .Turn(0, -60, 0);
        }).Turn(35, 0, -22).At(Plan.Hand).Bone("HandR");
    }
}
