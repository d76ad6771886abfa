/*
 * Describes the camp's people in All: each gets a mesh from a builder method of its own, a scale
 * and a looped pastime. The builders dress a head and body, then use Holding to fix props to the
 * hands. The postures at the top suit those props, so the two have to be changed together, and
 * they have to stay above All, which reads them as it is filled. Habit joins three postures into a
 * pastime and lays the breathing of Gaits.Idle over it.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>One of the camp's people: a mesh on the hero's rig, stretched to a build, and what they do all day.</summary>
internal sealed record NpcLook(string Id, Mesh Body, Vector3 Build, Move Pastime)
{
    private static readonly Posture Guarding = Stances.Staff.Left(-0.34f, 0.68f, 0.08f, 40).Chest(-3).Feet(0, 0, 0.06f);
    private static readonly Posture Hawking = Stances.Relaxed.Left(-0.22f, 0.9f, 0.26f).Chest(4);
    private static readonly Posture Waving = Hawking.Right(0.56f, 1.3f, 0.16f).Head(-4, 0, 8).Chest(0, 0, 5);
    private static readonly Posture Hefting = Stances.Shouldered.Left(-0.34f, 0.68f, 0.08f, 40).Feet(0, 0, 0.07f);
    private static readonly Posture Testing = Hefting.Head(12).Left(-0.16f, 0.74f, 0.42f);
    private static readonly Posture Reading = Stances.Relaxed.Left(-0.2f, 0.8f, 0.34f).Right(0.3f, 0.84f, 0.3f, -20, 0, -20);
    /// <summary>
    /// The right hand comes up to the ledger in the left, and the pastime then moves the quill 0.12
    /// across the page and back.
    /// </summary>
    private static readonly Posture Writing = Reading.Head(16, -8).Right(0.02f, 0.94f, 0.4f, -10, 0, -30);

    /// <summary>
    /// The pastimes differ in length, from 4.7 to 8.3 seconds, so people who start together drift
    /// out of step.
    /// </summary>
    public static readonly NpcLook[] All =
    [
        new("Warden", Garments.Skinned(Warden), new(1.06f, 1.1f, 1.06f),
            Habit(Guarding, 8.3f, Guarding.Head(-4, 38), Guarding.Head(-4, -34))),
        new("Merchant", Garments.Skinned(Merchant), new(1.08f, 0.96f, 1.08f),
            Habit(Hawking, 5.1f, Waving, Waving.Right(0.7f, 1.2f, 0.16f, 0, 0, -35))),
        new("Smith", Garments.Skinned(Smith), new(1.24f, 1.04f, 1.18f),
            Habit(Hefting, 4.7f, Testing.Right(0.34f, 1, 0.34f, 20, -30), Testing.Right(0.26f, 0.9f, 0.3f, 84, -68))),
        new("Banker", Garments.Skinned(Banker), new(0.9f, 0.9f, 0.9f),
            Habit(Reading, 5.9f, Writing, Writing.Right(-0.1f, 0.93f, 0.42f, 0, 0, -40))),
        new("Wayfinder", Garments.Skinned(Wayfinder), new(0.96f, 1.04f, 0.96f),
            Habit(Stances.Staff, 7.1f, Stances.Staff.Left(-0.3f, 1.36f, 0.34f)
                .Head(-8, -25), Stances.Staff.Left(-0.22f, 1.36f, 0.4f).Head(-8, 5))),
    ];

    /// <summary>Stands at ease, then goes twice between two postures.</summary>
    private static Move Habit(Posture rest, float seconds, Posture to, Posture fro)
    {
        // Move returns the first posture before the first beat and the last after the last, so
        // both ends are at rest and the loop has no seam. Over 8.3 seconds the Warden stands for
        // about 3.5 before he first looks aside.
        var habit =
            new Move("Habit", seconds, (0.42f, rest), (0.54f, to), (0.63f, fro), (0.71f, to), (0.79f, fro), (0.96f, rest));
        // Idle is rebuilt round the posture of the moment, so breath and sway add to the gesture.
        // Its own 3.6 seconds are not used: two breaths stretch over the whole pastime, 4.15
        // seconds each for the Warden.
        return new(habit.Name, seconds, at => Gaits.Idle(habit.PostureAt(at)).PostureAt(at));
    }

    /// <summary>
    /// Props are modelled about their own origin, then moved to the hero's hand and bound to its
    /// bone, so the origin is where the fist grips.
    /// </summary>
    private static void Holding(MeshBuilder m, string hand, Action<MeshBuilder> prop) =>
        m.Group(prop).At(Physique.Hero.At(hand)).Bone(hand);

    private static void Warden(MeshBuilder m)
    {
        var hair = Color.Hex(0xE4E0DC);
        m.Head(Tan, hair, Royal, browTilt: 14, head =>
        {
            head.Crop(hair);
            head.Beard(hair, 0.1f);
            head.Moustache(hair, curl: 0.03f);
            head.Lock(hair, new(0, 0.24f, 0.24f), new(0, 0.42f, -0.26f), 0.13f).Repeat(3, new Vector3(0.16f, 0, 0))
                .At(-0.16f, 0, 0).Jitter();
            // The patch covers one eye, so unlike the Banker's spectacles at the same distance
            // from the middle it isn't mirrored. The tilted band below is its strap.
            head.Disc(Ink, 0.15f, 0.17f).At(-0.125f, -0.03f, 0.296f);
            head.Loft(Ink, 0.4f, (-0.012f, 0.7f, 0.585f, 0), (0.012f, 0.7f, 0.585f, 0)).Turn(0, 0, 22).At(0, 0.07f, 0);
        });
        // Gear is picked by its place in GearLook.All, so reordering that list changes what he
        // wears.
        m.Add(Armour.Plate(GearLook.All[2] with { Metal = Iron }));
        m.Add(Armour.Boots(GearLook.All[1]));
        m.Fists(Leather);
        m.Collar(Royal, 0.2f);
        m.Cape(Royal, Gold, 0.16f);
        Holding(m, "HandR", banner =>
        {
            // The pole reaches from -0.78 to 1.42, where the cone takes over. Staff holds the hand
            // at 0.8, which leaves the foot of the pole just above the ground.
            banner.Cylinder(Wood, 0.03f, 2.2f, sides: 6).At(0, -0.78f, 0);
            banner.Cone(Gold, 0.07f, 0.24f, sides: 4).At(0, 1.42f, 0);
            banner.Extrude(Royal, 0.02f, 0, (0, 0.92f), (0.7f, 0.9f), (0.52f, 1.14f), (0.72f, 1.38f), (0, 1.38f));
            banner.Star(Gold, 0.14f).At(0.26f, 1.15f, 0);
        });
    }

    private static void Merchant(MeshBuilder m)
    {
        var (hair, saffron) = (Color.Hex(0x4A2C24), Color.Hex(0xF09C2C));
        m.Head(Brown, hair, Leather, browTilt: 0, head =>
        {
            head.Crop(hair);
            head.Moustache(hair, curl: 0.05f);
            head.Sphere(Ivory, 0.42f).Scale(1, 0.58f, 0.95f).At(0, 0.33f, -0.02f).Jitter();
            head.Torus(Crimson, 0.35f, 0.13f, sides: 8).Turn(-8, 0, 12).At(0, 0.24f, 0).Mirror();
            head.Blob(Color.Hex(0x40D8B0), 0.075f).At(0, 0.3f, 0.39f).Glow(0.5f);
        });
        m.Suit(saffron, Ivory, Crimson.Shaded(0.7f));
        m.Sphere(saffron, 0.27f).At(0, 0.76f, 0.05f).OnTrunk();
        m.Skirt(saffron, Crimson, 0.36f);
        m.Pouch(Leather, 0.24f);
        m.Shoes(Crimson);
        m.Fists(Brown);
        // Bound to the chest, so the pack leans and turns with it. The flasks start at 0.02, right
        // above the side pockets, whose tops are at 0.01.
        m.Group(pack =>
        {
            pack.Box(Leather, 0.74f, 0.86f, 0.46f, bevel: 0.12f).Shade();
            pack.Box(Linen, 0.16f, 0.3f, 0.26f, bevel: 0.04f).At(0.42f, -0.14f, 0).Mirror();
            pack.Box(DarkLeather, 0.07f, 0.88f, 0.48f, bevel: 0.03f).At(0.18f, 0, 0).Mirror();
            pack.Limb(Teal, new(-0.52f, 0.55f, -0.04f), new(0.52f, 0.55f, -0.04f), 0.16f, sides: 8).Jitter();
            pack.Lathe(Rose, 6, (0.05f, 0), (0.1f, 0.08f), (0.03f, 0.18f), (0.04f, 0.25f)).At(0.48f, 0.02f, 0.04f).Glow(0.4f)
                .Mirror();
        }).At(0, 1, -0.52f).Bone("Chest");
    }

    private static void Smith(MeshBuilder m)
    {
        var hair = Color.Hex(0xD8602C);
        m.Head(Tan, hair, Teal, browTilt: 16, head =>
        {
            head.Beard(hair, 0.24f);
            head.Moustache(hair, curl: -0.1f);
            head.Loft(DarkLeather, 0.4f, (0.15f, 0.66f, 0.58f, 0), (0.2f, 0.62f, 0.55f, 0));
            head.Group(lens =>
            {
                lens.Cylinder(Gold, 0.09f, 0.07f);
                // Slightly longer than the rim, 0.075 against 0.07, so that the glass isn't hidden
                // inside it.
                lens.Cylinder(Color.Hex(0x80D8E8), 0.062f, 0.075f).Glow(0.4f);
            }).Turn(55, 0, 0).At(0.11f, 0.19f, 0.23f).Mirror();
        });
        m.Suit(Linen, Tan, Iron.Shaded(0.7f));
        m.Extrude(DarkLeather, 0.04f, 0, (-0.14f, 1.02f), (0.14f, 1.02f), (0.22f, 0.7f), (0.24f, 0.3f), (-0.24f, 0.3f),
            (-0.22f, 0.7f))
            .At(0, 0, 0.21f).OnTrunk();
        m.Belt(Leather, Steel);
        m.Cuffs(Leather, 0.125f);
        m.Shoes(Leather);
        m.Fists(Leather);
        Holding(m, "HandR", hammer =>
        {
            hammer.Cylinder(Wood, 0.035f, 0.7f, sides: 6).At(0, -0.16f, 0);
            hammer.Box(Iron, 0.2f, 0.2f, 0.36f, bevel: 0.03f).At(0, 0.55f, 0);
            // The band is 0.01 wider than the hammer's head, which keeps their faces from
            // coinciding.
            hammer.Box(Gold, 0.21f, 0.21f, 0.07f).At(0, 0.55f, 0);
        });
    }

    private static void Banker(MeshBuilder m)
    {
        var (hair, plum) = (Color.Hex(0xEDEAF2), Color.Hex(0x7C2F54));
        m.Head(Fair, hair, Teal, browTilt: -8, head =>
        {
            // With i from 0 to 2, x is 0.33, 0.27 and 0.09 while z goes back to -0.26, so the
            // tufts curve round behind the head.
            head.Blob(hair, 0.14f).Repeat(3, (tuft, i) => tuft.At(0.33f - 0.06f * i * i, 0.05f, -0.04f - 0.11f * i)).Mirror();
            head.Torus(Gold, 0.095f, 0.024f, sides: 8).Turn(90, 0, 0).At(0.125f, -0.035f, 0.3f).Mirror();
            head.Moustache(hair, curl: 0);
            head.Group(hat =>
            {
                hat.Lathe(Ink.Shaded(1.5f), 10, (0.42f, 0), (0.42f, 0.035f), (0.26f, 0.04f), (0.3f, 0.5f));
                // The hat widens from 0.26 to 0.3 and measures about 0.27 at the top of this band,
                // so 0.275 lies just outside it.
                hat.Cylinder(Gold, 0.275f, 0.1f, sides: 10).At(0, 0.04f, 0);
            }).Turn(-10, 0, -5).At(0, 0.22f, 0);
        });
        m.Suit(plum, plum, Ink.Shaded(1.5f));
        m.Skirt(plum, Gold, 0.34f);
        m.Extrude(Ivory, 0.04f, 0, (-0.12f, 1.08f), (0.12f, 1.08f), (0, 0.78f)).At(0, 0, 0.205f).OnTrunk();
        m.Belt(Ink, Gold);
        m.Cuffs(Ivory);
        m.Shoes(Ink);
        m.Fists(Fair);
        Holding(m, "HandR", quill => quill.Lock(Ivory, new(0, 0, 0), new(0, 0.48f, -0.04f), 0.055f));
        // Each half starts at x 0, the spine. The roll of 12 comes before Mirror, so the halves
        // tilt opposite ways and the book lies open; the turn of -22 after it tips both together.
        Holding(m, "HandL", ledger => ledger.Group(half =>
        {
            half.Box(Forest, 0.22f, 0.025f, 0.3f).At(0.11f, 0, 0);
            half.Box(Ivory, 0.19f, 0.04f, 0.27f).At(0.1f, 0.025f, 0);
        }).Turn(0, 0, 12).Mirror().Turn(-22, 0, 0).At(0.06f, 0.08f, 0.08f));
    }

    private static void Wayfinder(MeshBuilder m)
    {
        var (hair, light) = (Color.Hex(0xE8F0FF), Color.Hex(0x8CF0FF));
        m.Head(Brown, hair, light, browTilt: -4, head =>
        {
            head.Crop(hair);
            head.Fringe(hair);
            head.Lock(hair, new(0.27f, 0, 0.18f), new(0.24f, -0.56f, 0.28f), 0.075f).Mirror();
            head.Cowl(Teal, Ivory);
        });
        m.Suit(Teal, Ivory, Teal);
        m.Skirt(Ivory, Teal, 0.1f);
        m.Belt(Teal.Shaded(0.6f), Gold);
        m.Cuffs(Teal, 0.15f);
        m.Cape(Teal, Ivory, 0.22f);
        m.Shoes(Leather);
        m.Fists(Brown);
        Holding(m, "HandR", crook =>
        {
            // The hook ends at x 0.33, y 1.05, and the lantern hangs there: its base fills 0.7 to
            // 0.74, the light 0.74 to 0.94, and the cap rises from there to 1.07, over the tip.
            // Moving the hook means moving all three.
            crook.Tube(Wood, 5, (new(0, -0.78f, 0), 0.03f), (new(0, 1, 0), 0.035f), (new(0.1f, 1.2f, 0), 0.035f),
                (new(0.28f, 1.2f, 0), 0.03f), (new(0.33f, 1.05f, 0), 0.015f));
            crook.Lathe(light, 6, (0.08f, 0.74f), (0.11f, 0.94f)).At(0.33f, 0, 0).Glow();
            crook.Cone(Gold, 0.15f, 0.13f).At(0.33f, 0.94f, 0);
            crook.Cylinder(Gold, 0.1f, 0.04f, sides: 6).At(0.33f, 0.7f, 0);
        });
    }
}
