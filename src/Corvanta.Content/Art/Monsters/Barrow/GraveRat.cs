/*
 * Models a four-legged rat and describes it as a Creature. Plan gives the rig, the legs and the
 * root of the tail, while Sculpt adds the body, head, jaw and candle at fixed coordinates that
 * have to agree with it.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A fat, buck-toothed rat with a stub of grave candle stuck to its back.</summary>
internal static class GraveRat
{
    private static readonly Color Coat = Color.Hex(0xBCB0A8), Pale = Color.Hex(0xDCCEC0);

    private static readonly Beast Plan = new(new(15, 22, 16), new(22, 24, -22), new(0, 38, 22), new(0, 28, 44), new(0, 28, -44));

    public static Creature Look { get; } = new(nameof(GraveRat), Plan.NewRig(), Beast.Biting, Sculpt)
    {
        Height = 1.3f,
        Scale = 1.25f,
        ModelKind = CreatureModelKind.ClipPlayer,
        Radiance = Creature.AtDusk,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(body =>
        {
            body.Hull(Coat, (-48, 22, 20, 30), (-34, 52, 48, 36), (-10, 56, 54, 38), (14, 42, 40, 35), (28, 30, 30, 36))
                .Topped(Coat.Shaded(0.75f)).Belly(Pale);
            body.Lathe(Ivory, 6, (14, 0), (7, 5), (6.5f, 22)).At(0, 62, -18);
            // The flame has its own absolute position: the candle stands at 62 and is 22 tall, so
            // the flame starts at 84. Move both together.
            body.Shard(Color.Hex(0xFFC040), new(0, 84, -18), new(0, 102, -18), 5).Glow();
        }).Bone("Body");
        m.Group(head =>
        {
            head.Hull(Coat, (-16, 28, 26, 0), (-4, 40, 36, 1), (12, 32, 28, -1), (34, 11, 10, -6)).Belly(Pale);
            head.Blob(Blush, 6).At(0, -4, 36);
            head.Box(Ivory, 4.5f, 12, 2.5f).At(2.6f, -15, 31).Mirror();
            head.Eyes(new(10, 8, 12), 12, Color.Hex(0xFF7060), frown: 10, splay: 28);
            // The two whiskers are turned by 14 and -10 degrees, then mirrored to the other cheek.
            head.Spike(Pale, new(4, 0, 0), new(30, 0, -4), 1.2f).Repeat(2, (hair, n) => hair.Turn(0, 0, 14 - 24 * n))
                .At(0, -5, 28).Mirror();
            head.Group(ear =>
            {
                ear.Ball(Coat.Shaded(0.8f), 28, 28, 7);
                ear.Dot(Blush, 20, 20).At(0, 0, 2.5f);
            }).Turn(-15, 20, 0).At(20, 22, -6).Mirror();
        }).At(0, 42, 38).Bone("Head");
        // Kept outside the head's group so that it can have its own bone, hence the coordinates
        // measured from the ground.
        m.Hull(Pale, (42, 18, 8, 27), (62, 9, 5, 27)).Bone("Jaw");
        m.Tube(Blush, 5, (Plan.Tail, 6), (new(6, 18, -66), 5), (new(-8, 22, -86), 4), (new(-12, 42, -96), 3),
            (new(0, 56, -90), 0)).Bone("Tail");
        Plan.Legs(m, Coat, Blush, 7);
    }
}
