/*
 * Models a hovering bat and describes it as a Creature. Hover feeds the rig, the flapping motion
 * and the mesh alike, so changing it lifts all three together. Each wing is one piece, so the same
 * point serves as shoulder and hand.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A ball of violet fluff that is nearly all ears and wings.</summary>
internal static class DuskBat
{
    private const float Hover = 105;

    private static readonly Color Fur = Color.Hex(0x9474D8), Skin = Color.Hex(0xE878AC), Bib = Color.Hex(0xD8C4EC);
    private static readonly Vector3 Shoulder = new(16, Hover + 4, -4);

    /// <summary>
    /// Setting DeathCry replaces the cry that Creature would derive from Height. The blows still
    /// use the derived pitch, about 620 / 1.95^1.5 = 228 hertz.
    /// </summary>
    public static Creature Look { get; } =
        new(nameof(DuskBat), Spirit.NewRig(Hover, Hover, Shoulder, Shoulder), Spirit.Flapping(Hover), Sculpt)
        {
            Height = 1.95f,
            Scale = 1.15f,
            DeathCry = Sounds.Cry("Squeak", 1100, 0.3f),
            ModelKind = CreatureModelKind.ClassicClipPlayer,
            Radiance = Creature.AtDusk,
        };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(body =>
        {
            body.Ball(Fur.Shaded(0.85f), 34, 40, 32).At(0, -14, -4);
            body.Fringe(Bib, 7, 14, 14, 8).At(0, -4, 0);
            body.Horn(Ink, new(8, -30, -4), new(9, -40, -2), new(9, -44, 6), 4).Mirror();
        }).At(0, Hover, 0).Bone("Body");
        m.Group(head =>
        {
            head.Ball(Fur, 48, 40, 40, sides: 10);
            head.Ear(Fur, Skin, 25, 42).Turn(-6, 10, -22).At(11, 12, -2).Mirror();
            head.Eyes(new(11, 4, 16), 14, Color.Hex(0xFFD84C), frown: 16, splay: 22);
            head.Blob(Blush, 4.5f).At(0, -3, 20);
            head.Box(Ink, 16, 4, 4).At(0, -10, 16);
            head.Spike(Ivory, new(5.5f, -9, 18), new(5.5f, -21, 18), 3).Mirror();
        }).At(0, Hover + 14, 4).Bone("Head");
        // The wing is sized and tilted around its root before it is moved to Shoulder; the other
        // order would shift it off the joint.
        m.Wing(Skin, Fur.Shaded(0.7f)).Scale(0.82f).Turn(-14, 0, 0).Glow(0.25f).At(Shoulder).Bone("ArmR").Mirror();
    }
}
