/*
 * Describes a large elite biped: Plan gives the rig and limb positions, and Sculpt adds a lofted
 * torso, a head from the Head method and tufts of fur. The tufts over the shoulders and forearms
 * hang on the arm bone instead of Chest, so they follow a swinging arm.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A shaggy mountain with ram's horns, a blue face and fists like boulders.</summary>
internal static class Yeti
{
    private static readonly Color Fur = Color.Hex(0xEEDCB8), Shag = Color.Hex(0x8C7468), Skin = Color.Hex(0x3C5CA8);

    private static readonly Biped Plan = new(new(20, 36, -2), new(44, 98, 2), new(66, 40, 20), new(0, 102, 16));

    public static Creature Look { get; } = new(nameof(Yeti), Plan.NewRig(), BipedMotions.Heavy(1.1f), Sculpt)
    {
        Height = 3.6f,
        Scale = 2.35f,
        Rank = CreatureRank.Elite,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(chest =>
        {
            chest.Loft(Shag, 0.6f, (30, 60, 50, 0), (56, 76, 64, 2), (94, 92, 68, 0), (114, 70, 54, -2), (124, 36, 30, -2))
                .Gradient(Fur);
            // The belly patch reaches z 38 while the torso there ends near z 34, so only a shallow
            // cap shows.
            chest.Ball(Skin.Shaded(1.35f), 46, 46, 18).At(0, 64, 29);
            chest.Fringe(Shag, 10, 29, 20, 8).At(0, 40, 0);
            // Turning each copy by -34, 0 and 34 degrees before At makes a fan with one common
            // base behind the shoulders.
            chest.Shard(Ice, new(0, 0, 0), new(0, 40, -22), 8).Repeat(3, (shard, n) => shard.Turn(0, 0, 34 * (n - 1)))
                .At(0, 108, -24);
        }).Bone("Chest");
        // The tilt comes before the move, so the head turns about its own centre and not about the
        // feet.
        m.Group(Head).Turn(-6, 0, 0).At(0, 116, 28).Bone("Head");
        Plan.Arms(m, Fur, Skin, 19, 16, 36);
        Plan.Claws(m, Ivory, 25);
        m.Group(shag =>
        {
            shag.Fringe(Fur, 6, 16, 20, 10).Turn(0, 0, 28).At(46, 108, 2);
            shag.Fringe(Shag, 6, 15, 18, 8).Turn(-30, 0, 10).At(64, 60, 6);
        }).Bone("ArmR").Mirror();
        Plan.Legs(m, Shag, Skin, 14, 40);
    }

    private static void Head(MeshBuilder m)
    {
        m.Ball(Fur, 56, 54, 46);
        // The face is layered forwards to stay visible: the fur ball ends at z 23, this slab at
        // 25, and the teeth start at 26.
        m.Box(Skin, 38, 34, 16, bevel: 6).At(0, -2, 17);
        m.Eyes(new(9.5f, 6, 24), 11, Color.Hex(0xFFD84C), frown: 24, splay: 8);
        m.Box(Gullet, 26, 10, 3).At(0, -10, 24.5f);
        m.Teeth(4, 5, -4).At(0, -5, 26);
        m.Spike(Ivory, new(11, -16, 26), new(14, 1, 29), 4).Mirror();
        m.Spike(Fur, new(0, -18, 16), new(0, -40, 22), 10).Repeat(3, new Vector3(13, 0, 0)).At(-13, 0, 0);
        m.Spike(Fur, new(0, 20, 4), new(0, 40, 12), 11);
        m.Tube(Hide, 5, (new(16, 16, 2), 9), (new(33, 27, 0), 8.5f), (new(45, 15, 4), 7), (new(42, 0, 14), 5),
            (new(35, 4, 28), 0)).Mirror();
    }
}
