/*
 * Sculpts a saddled pony and joins it to the Beast plan. Plan supplies bones and legs, Gait the
 * clips, and Sculpt adds meshes bound to the bones by name, with the head built around its own
 * origin and then placed on the neck. Plan and Gait must stay above Look, which reads them during
 * static initialization.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A stout chestnut pony with a flaxen mane, saddled and packed for the road.</summary>
internal static class TrailPony
{
    private const float Scale = 1.2f;

    /// <summary>The top of the saddle, in metres.</summary>
    public static readonly Vector3 Saddle = new Vector3(0, 100, -6) * Scale * Creature.Centimetre;

    private static readonly Color Coat = Color.Hex(0xB87440), Mane = Color.Hex(0xF8E4B0), Blanket = Color.Hex(0x3468B8);

    /// <summary>
    /// No mesh here is bound to Jaw; the joint is given because NewRig makes that bone and the
    /// shared clips turn it.
    /// </summary>
    private static readonly Beast Plan = new(new(16, 54, 28), new(16, 54, -40), new(0, 84, 36), new(0, 110, 70), new(0, 84, -58));

    private static readonly Motion Gait = Beast.Biting with { Move = Beast.Gallop(0.55f, bounce: 0.8f) };

    public static Creature Look { get; } = new(nameof(TrailPony), Plan.NewRig(), Gait, Sculpt) { Height = 2, Scale = Scale };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(body =>
        {
            body.Hull(Coat, (-62, 28, 28, 72), (-48, 52, 50, 69), (-6, 52, 50, 67), (30, 52, 52, 69), (48, 32, 34, 72))
                .Belly(Mane);
            body.Hull(Blanket, (-30, 56, 40, 76), (18, 56, 40, 76));
            // Reaches 3 further than the blanket at the front, back and bottom, so it shows there
            // as a trim.
            body.Hull(Brass, (-33, 55, 42, 74), (21, 55, 42, 74));
            // The seat's top, 94 plus half of 12, is the 100 in Saddle; change them together.
            body.Hull(Hide, (-26, 28, 16, 100), (-18, 34, 12, 94), (6, 32, 12, 94), (14, 16, 16, 100));
            body.Limb(Color.Hex(0xC84838), new(-24, 101, -40), new(24, 101, -40), 9);
            body.Box(Hide, 12, 22, 22, bevel: 3).At(29, 76, -42).Mirror();
        }).Bone("Body");
        m.Group(neck =>
        {
            neck.Limb(Coat, new(0, 74, 32), new(0, 122, 54), 21, 15, sides: 8);
            neck.Lump(Mane, 16, 24, 24).Repeat(4, new Vector3(0, 13, 7)).At(0, 98, 22);
            neck.Group(Head).Turn(20, 0, 0).At(0, 128, 62);
        }).Bone("Head");
        m.Tube(Mane, 5, (Plan.Tail, 5), (new(0, 86, -74), 11), (new(0, 60, -84), 12), (new(0, 30, -80), 0)).Bone("Tail");
        Plan.Legs(m, Coat, Ink, 11);
    }

    private static void Head(MeshBuilder m)
    {
        // Paints a white blaze on the front faces that point within about 26 degrees of straight
        // up.
        m.Hull(Coat, (-18, 26, 26, 0), (-6, 38, 38, 0), (12, 34, 33, -1), (28, 26, 25, -4))
            .Paint(Color.White, (at, normal) => normal.Y > 0.9f && at.Z > 0);
        m.Hull(Mane, (27, 28, 27, -4), (38, 28, 26, -4), (44, 18, 16, -4));
        m.Dot(Hide, 5, 6).At(5, -1, 44).Mirror();
        m.Eyes(new(15, 7, 10), 13, Color.White, splay: 55);
        m.Ear(Coat, Blush, 12, 22).Turn(-20, 15, -14).At(10, 15, -8).Mirror();
        m.Horn(Mane, new(0, 18, -8), new(2, 23, 4), new(5, 16, 18), 8);
        m.Hull(Hide, (22, 31, 30, -3), (26, 30, 29, -4));
    }
}
