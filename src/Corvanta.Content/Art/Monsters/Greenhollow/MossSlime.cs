/*
 * Describes a hopping drop whose rig and motions come from Hopper. Sculpt makes the jelly body,
 * face and moss without naming a bone, then ties the flower from Daisy to Crest, so it can sway by
 * itself.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A contented green drop under a cap of moss, from which a daisy grows.</summary>
internal static class MossSlime
{
    private static readonly Color Jelly = Color.Hex(0x34B89A), Moss = Color.Hex(0x4C8A2C), Leaf = Color.Hex(0x9AD848);

    public static Creature Look { get; } = new(nameof(MossSlime), Hopper.NewRig(72), Hopper.Bouncing, Sculpt)
    {
        Height = 1.3f,
        Scale = 1.25f,
        DeathCry = Sounds.Splat,
        ModelKind = CreatureModelKind.ClipPlayer,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Lathe(Jelly, 12, (40, 0), (50, 9), (51, 24), (45, 44), (32, 61), (14, 71), (0, 73)).Gradient(Color.Hex(0x9CF4C4))
            .Glow(0.2f);
        // At y 41 the body's radius is about 46 and the eye centres lie about 45 from the axis, so
        // the eyes bulge out halfway.
        m.Eyes(new(18, 41, 41), 19, Color.White, splay: 22);
        m.Extrude(Gullet, 4, 0, (-9, 0), (9, 0), (6, -7), (0, -10), (-6, -7)).Turn(-8, 0, 0).At(0, 30, 48);
        m.Dot(Blush, 12, 7).Turn(0, 40, 0).At(32, 27, 38).Mirror();
        m.Ball(Jelly, 20, 12, 20, sides: 6).At(46, 5, 22).Mirror();
        m.Lump(Moss, 52, 22, 50).At(0, 68, -6);
        // Turning after At swings each tuft around the body's axis, to 75, 145, 215 and 285
        // degrees, which leaves the face clear.
        m.Lump(Moss.Shaded(1.2f), 24, 18, 24).At(0, 58, 25).Repeat(4, (tuft, number) => tuft.Turn(0, 75 + 70 * number, 0));
        m.Group(Daisy).At(0, 72, -2).Bone("Crest");
    }

    private static void Daisy(MeshBuilder m)
    {
        m.Tube(Leaf, 4, (Vector3.Zero, 2.5f), (new(2, 16, -2), 2), (new(7, 28, 1), 2));
        m.Ear(Leaf, Moss, 12, 20).Turn(-30, 0, 58).At(1, 9, 0);
        m.Group(flower =>
        {
            // The petal is moved 10 out before Around, which then spreads six copies around the
            // centre, 60 degrees apart.
            flower.Blob(Color.White, 6).Scale(0.8f, 0.35f, 1.2f).At(0, 0, 10).Around(6);
            flower.Blob(Brass, 6).Scale(1, 0.7f, 1);
        }).Turn(30, 0, -15).At(7, 30, 2);
    }
}
