/*
 * Models two robed spirits, the wraith and the lich, over one shared rig. Waist, Shoulder and Hand
 * place the bones and also much of both meshes, so moving one of them alters both creatures.
 * Hooded and Crowned build the separate bodies and call Arms for the sleeves and fingers, and the
 * lich borrows its skull from Skeletons. Meshes are built when first read, but the rig is made as
 * the class initialises.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The robed dead: a wraith with its lantern, and the crowned lich whom it serves.</summary>
internal static class Shades
{
    private const float Waist = 90;

    private static readonly Color Mist = Color.Hex(0xB0DCEC), Soul = Color.Hex(0x78FFD0), Royal = Color.Hex(0x7440BC);
    private static readonly Color Curse = Color.Hex(0xA0FF58), Crimson = Color.Hex(0xB82C50);

    private static readonly Vector3 Shoulder = new(22, 116, 0), Hand = new(44, 98, 26);
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Shoulder and
    /// Hand and above the two creatures; otherwise it would be built from zero vectors, or they
    /// would receive null.
    /// </summary>
    private static readonly Rig Bones = Spirit.NewRig(Waist, 124, Shoulder, Hand);

    public static Creature Wraith { get; } = new(nameof(Wraith), Bones, Spirit.Drifting(Waist), Hooded)
    {
        Height = 2.2f,
        Scale = 1.15f,
        Motes = Glow.Wind,
        ModelKind = CreatureModelKind.ClassicAnimator,
        Radiance = Creature.AtDusk,
    };

    /// <summary>
    /// The crown's tips reach 148 + 0.88 * 54 = 195.5 centimetres, which Scale turns into about 4.3
    /// metres, just under Height.
    /// </summary>
    public static Creature BarrowLich { get; } =
        new(nameof(BarrowLich), Bones, Spirit.Drifting(Waist, blowSeconds: 1.3f), Crowned)
        {
            Height = 4.4f,
            Scale = 2.2f,
            Rank = CreatureRank.Boss,
            Motes = Glow.Poison,
            Radiance = Creature.AtDusk,
        };

    private static void Hooded(MeshBuilder m)
    {
        // Bound to two bones rather than one, so that the trail can bend between them. It ends at
        // Waist, inside the robe, which starts at 78 and hides the join.
        m.Tube(Soul, 8, (new(0, 26, -44), 0), (new(0, 34, -20), 10), (new(0, 58, -4), 22), (new(0, 90, 0), 22))
            .Gradient(Mist).Glow(0.4f).Bones("Tail", "Body");
        m.Group(body =>
        {
            body.Lathe(Mist.Shaded(0.75f), 8, (28, 78), (23, 100), (25, 116), (12, 128));
            body.Fringe(Mist.Shaded(0.75f), 8, 25, 28, 9).At(0, 82, 0);
            body.Torus(Iron.Shaded(0.6f), 26, 5, sides: 8).Turn(0, 0, 24).At(0, 102, 0);
        }).Bone("Body");
        m.Group(head =>
        {
            head.Hull(Mist, (-52, 2, 2, 30), (-32, 22, 24, 20), (-14, 50, 52, 4), (14, 52, 56, 2), (22, 44, 48, 1));
            // The dark face ends at 23, one beyond the hood's rim at 22, and the eyes lie at 23.5.
            // Without these small steps the layers would hide or cut into each other.
            head.Hull(Ink, (10, 36, 40, 0), (23, 35, 39, 0));
            head.Extrude(Soul, 2, 0, (2, 0), (15, 8), (14, -2), (7, -5)).At(0, 2, 23.5f).Glow().Mirror();
            head.Dot(Soul, 7, 10).At(0, -11, 23).Glow();
        }).Turn(-8, 0, 0).At(0, 146, 4).Bone("Head");
        Arms(m, Mist.Shaded(0.75f), Ivory);
        // Modelled downwards from the hand at the origin, each piece resting on the one below: the
        // base spans -42 to -38, and the light -38 to -20, where the cone begins. A new height for
        // one shifts those above it.
        m.Group(lantern =>
        {
            lantern.Limb(Ink, Vector3.Zero, new(0, -14, 0), 1.5f, sides: 3);
            lantern.Cone(Ink, 13, 9).At(0, -20, 0);
            lantern.Cylinder(Soul, 8, 18, sides: 6, topRadius: 10).Glow().At(0, -38, 0);
            lantern.Cylinder(Ink, 10, 4, sides: 6).At(0, -42, 0);
        }).At(Hand + new Vector3(0, 0, 8)).Bone("HandR");
    }

    private static void Crowned(MeshBuilder m)
    {
        m.Group(skirt =>
        {
            // The tests see positions in the skirt's own space, which here equals the model's
            // because the group is never moved. The ring at 42 gives the brass hem a clean edge;
            // above it, only faces that look almost straight ahead turn crimson.
            skirt.Lathe(Royal, 8, (37, 34), (35, 42), (22, Waist)).Paint(Brass, (at, _) => at.Y < 42)
                .Paint(Crimson, (at, normal) => normal.Z > 0.9f && at.Y > 42);
            skirt.Fringe(Royal.Shaded(0.6f), 9, 32, 26, 8).At(0, 38, 0);
        }).Bones("Tail", "Body");
        m.Group(body =>
        {
            body.Loft(Royal, 0.55f, (86, 42, 40, 0), (114, 54, 40, 0), (126, 30, 26, 0));
            body.Cylinder(Brass, 24, 6).At(0, 86, 0);
            body.Box(Ivory, 22, 3.5f, 4).Repeat(3, new Vector3(0, 7, 0)).At(0, 97, 19);
            body.Blob(Curse, 7).Glow().At(0, 104, 21);
            // The five points are turned by -52, -26, 0, 26 and 52 degrees, already symmetrical,
            // so no mirroring is needed.
            body.Ear(Royal.Shaded(0.7f), Crimson, 26, 66).Repeat(5, (point, n) => point.Turn(-18, 0, 26 * (n - 2)))
                .At(0, 118, -18);
            body.Dome(Brass, 16, sides: 6).Turn(0, 0, -25).At(28, 115, 0).Mirror();
            body.Horn(Ivory, new(34, 124, 0), new(50, 130, 0), new(56, 148, 0), 6).Mirror();
        }).Bone("Body");
        m.Group(head =>
        {
            // Skull models around the origin, so the crown can be fitted in the same space before
            // the whole head is shrunk and lifted.
            Skeletons.Skull(head, Curse);
            head.Cylinder(Brass, 24, 9, topRadius: 26).At(0, 16, 0);
            head.Spike(Brass, new(0, 22, 21), new(0, 54, 28), 7).Around(7);
            head.Dot(Crimson, 9, 11).Glow(0.6f).At(0, 22, 24);
        }).Scale(0.88f).At(0, 148, 5).Bone("Head");
        Arms(m, Royal, Ivory);
        m.Group(staff =>
        {
            staff.Limb(Ink, new(0, -74, 0), new(0, 54, 0), 2.5f, 3.5f);
            staff.Horn(Brass, new(0, 50, 0), new(16, 66, 0), new(7, 90, 0), 5).Mirror();
            staff.Blob(Curse, 10).Glow().At(0, 71, 0);
        }).At(Hand + new Vector3(3, 0, 4)).Bone("HandR");
        // Placed 62 in front of the axis before being repeated around it, since that distance
        // becomes the radius of the circle. The Halo bone keeps the shards separate from the body.
        m.Shard(Curse, new(0, 52, 62), new(0, 76, 62), 6).Glow().Around(4).Bone("Halo");
    }

    private static void Arms(MeshBuilder m, Color sleeve, Color bone)
    {
        // The sleeve stops short of Hand, at (42, 96, 20), so that the fingers show beyond the
        // cuff.
        m.Group(arm =>
        {
            arm.Tube(sleeve, 6, (Shoulder, 9), (new(35, 102, 6), 10), (Hand - new Vector3(2, 2, 6), 14));
            arm.Spike(sleeve, new(40, 94, 14), new(40, 66, 6), 9);
        }).Bone("ArmR").Mirror();
        // The fingers are fanned by -30, 0 and 30 degrees while their root is still at the origin,
        // then moved to the hand; turning them afterwards would swing them away from it.
        m.Horn(bone, new(0, 0, -6), new(0, 3, 9), new(0, -7, 19), 4)
            .Repeat(3, (finger, n) => finger.Turn(0, 30 * (n - 1), 0)).At(Hand).Bone("HandR").Mirror();
    }
}
