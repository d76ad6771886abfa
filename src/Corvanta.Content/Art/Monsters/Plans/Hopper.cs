/*
 * Moves a bouncing creature with two bones, Root and Crest: Bouncing squashes, lifts and tips Root
 * while Crest swings, and NewRig makes both bones. Leap serves as attack and skill and must stay
 * above Bouncing, which reads it during static initialization.
 */
using static System.MathF;
using static Corvanta.Content.Motion;

namespace Corvanta.Content;

/// <summary>The body plan of a round thing that bounces, with a crest (ears, a sprout) that lags behind it.</summary>
internal static class Hopper
{
    private static readonly ActionAnimation Leap = Blow("Leap", 0.9f,
        Stretch(-0.36f).Move(Root, 0, 0, -14).Turn(Root, -8).Turn("Crest", 22),
        Stretch(0.24f).Move(Root, 0, 22, 52).Turn(Root, 26).Turn("Crest", -42));

    /// <summary>
    /// Max holds the hop on the ground while Sin(a) is below -0.25, a pause between jumps that peak
    /// at 34.
    /// </summary>
    public static Motion Bouncing { get; } = new(
        Cycle("Wobble", 1.3f, a => Stretch(0.06f * Sin(a)).Turn("Crest", 5 * Cos(a), 0, 9 * Sin(a - 1))),
        Cycle("Hop", 0.55f, a => Stretch(0.2f * Sin(a + 0.5f) - 0.03f).Move(Root, 0, 34 * Max(0, Sin(a) * 0.8f + 0.2f), 0)
            .Turn(Root, -9 * Cos(a)).Turn("Crest", -12 - 24 * Sin(a + 0.8f))),
        Flinch(Stretch(-0.3f).Turn(Root, -12).Turn("Crest", 32)),
        Fall(Stretch(0.35f).Move(Root, 0, 16, 0), Stretch(-0.74f).Turn("Crest", -20, 0, 50)),
        [Leap],
        Cycle("Quiver", 0.25f, a => Stretch(-0.16f + 0.06f * Sin(a))),
        Leap);

    public static Rig NewRig(float crestHeight) =>
        new Rig().Bone(Root, null, Vector3.Zero).Bone("Crest", Root, new Vector3(0, crestHeight, 0));
}
