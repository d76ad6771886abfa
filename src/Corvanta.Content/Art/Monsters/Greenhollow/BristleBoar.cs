/*
 * Describes a four-legged charger: Plan supplies the rig, tail root and legs, Beast.Goring the
 * motions, and Sculpt the mesh. Body, head, jaw and tail are separate pieces on separate bones.
 * Head is modelled around its own origin, whereas the jaw is given in creature coordinates, so
 * moving the head calls for moving the jaw as well.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A hump-backed boar: mostly shoulders, tusks and temper.</summary>
internal static class BristleBoar
{
    private static readonly Color Coat = Color.Hex(0x96603C), Bristle = Color.Hex(0x40281E), Snout = Color.Hex(0xE8988A);

    private static readonly Beast Plan = new(new(19, 34, 18), new(16, 34, -34), new(0, 56, 28), new(0, 38, 48), new(0, 58, -52));

    public static Creature Look { get; } = new(nameof(BristleBoar), Plan.NewRig(), Beast.Goring, Sculpt)
    {
        Height = 1.55f,
        Scale = 1.45f,
        ModelKind = CreatureModelKind.ClassicClipPlayer,
    };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(body =>
        {
            body.Hull(Coat, (-56, 26, 26, 48), (-42, 50, 48, 48), (-10, 62, 62, 52), (16, 68, 72, 57), (36, 52, 54, 56))
                .Topped(Coat.Shaded(0.72f)).Belly(Color.Hex(0xC89C70));
            // The mane follows the falling back: from n 0 to 5 the base drops from y 86 to 65 and
            // moves from z 24 to -41, while the tuft shrinks to 0.55. Scale precedes At, so each
            // tuft shrinks towards its base.
            body.Spike(Bristle, Vector3.Zero, new(0, 34, -14), 12)
                .Repeat(6, (tuft, n) => tuft.Scale(1 - n * 0.09f).At(0, 86 - n * n * 0.4f - n * 2.2f, 24 - n * 13));
            body.Spike(Bristle, new(14, 80, 0), new(24, 100, -14), 8).Repeat(3, new Vector3(0, -5, -16)).At(0, 0, 18).Mirror();
        }).Bone("Body");
        m.Group(Head).At(0, 54, 46).Bone("Head");
        m.Hull(Coat.Shaded(0.8f), (44, 34, 14, 34), (80, 20, 9, 33)).Bone("Jaw");
        m.Tube(Snout, 4, (Plan.Tail, 3), (new(0, 66, -63), 3), (new(5, 75, -59), 3), (new(3, 70, -53), 0)).Bone("Tail");
        Plan.Legs(m, Coat.Shaded(0.85f), Bristle, 10);
    }

    private static void Head(MeshBuilder m)
    {
        m.Hull(Coat.Shaded(1.12f), (-18, 48, 48, 2), (0, 54, 52, 1), (16, 42, 40, -2), (24, 28, 24, -7), (38, 25, 21, -7));
        // The pad is wider than the muzzle's end, 28 against 25, and overlaps it by one unit in z,
        // which leaves no gap.
        m.Hull(Snout, (37, 28, 24, -6), (43, 27, 23, -6));
        m.Dot(Gullet, 6, 9).At(6, -6, 43).Mirror();
        m.Horn(Ivory, new(12, -15, 26), new(26, -7, 33), new(26, 18, 35), 6.5f).Mirror();
        m.Eyes(new(14, 11, 15), 12, Color.White, frown: 24, splay: 25);
        m.Ear(Bristle, Snout, 19, 25).Turn(5, 15, -42).At(17, 18, -4).Mirror();
    }
}
