/*
 * Animates hovering creatures and builds their skeleton. NewRig makes the bones; Drifting moves
 * them as arms with a circling halo, Flapping as wings. Both sets build their actions on Gather,
 * Dart and Reel, and mirror right-arm poses to the left. The hoverHeight given to a set should
 * equal the waist given to NewRig, since the death clips lower Body by it.
 */
using static System.MathF;
using static Corvanta.Content.BipedMotions;
using static Corvanta.Content.Motion;

namespace Corvanta.Content;

/// <summary>The body plan of what hovers: arms or wings, a trailing tail, and a halo of things that circle it.</summary>
internal static class Spirit
{
    /// <summary>
    /// Halo is drawn in to 0.7 here and thrown out to 1.4 in Dart; its Y scale stays 1, so the ring
    /// changes in width and not in height.
    /// </summary>
    private static readonly Pose Gather = Stretch(0.08f, "Body").Move("Body", 0, 14, -16).Turn("Body", -16).Turn("Tail", -24)
        .Scale("Halo", 0.7f, 1, 0.7f);

    private static readonly Pose Dart = Pose.Rest.Move("Body", 0, -8, 30).Turn("Body", 20).Turn("Head", -14).Turn("Tail", 30)
        .Scale("Halo", 1.4f, 1, 1.4f);

    /// <summary>
    /// Drifting scales this by 0.8 / (blowSeconds * blowSeconds), so slow hitters recoil less: 0.9
    /// seconds gives about 0.99, 1.3 about 0.47. blowSeconds must be above zero.
    /// </summary>
    private static readonly Pose Reel = Stretch(-0.14f, "Body").Move("Body", 0, 4, -14).Turn("Body", -20).Turn("Tail", -30);

    /// <summary>It deflates like an emptied sack.</summary>
    public static Motion Drifting(float hoverHeight, float blowSeconds = 0.9f) => new(
        Cycle("Hover", 2.4f, a => Bob(a, 6).Turn("Head", 0, 0, 4 * Cos(a))
            + Both(Pose.Rest.Turn("ArmR", 7 * Cos(a), 0, 6 * Sin(a)))),
        Cycle("Glide", 1.2f, a => Bob(a, 4).Turn("Body", 18).Turn("Head", -14).Turn("Tail", 22, 0, 14 * Sin(2 * a))
            + Both(Pose.Rest.Turn("ArmR", 10 + 6 * Sin(a), 0, 8).Turn("HandR", -24))),
        Flinch(Reel * (0.8f / (blowSeconds * blowSeconds))),
        Fall(Gather + Both(Pose.Rest.Turn("ArmR", -110, 30)),
            Stretch(-0.62f, "Body").Move("Body", 0, 14 - hoverHeight, 0).Scale("Head", 0.7f, 2.2f, 0.7f)
                .Scale("Tail", 1, 0.3f, 1)),
        [
            Blow("Hurl", blowSeconds, Gather.Turn("ArmR", -105, 30).Turn("HandR", 85).Turn("ArmL", -20, 0, -30),
                Dart.Turn("ArmR", -48, -12).Turn("HandR", 65).Turn("ArmL", 30, 0, -20)),
        ],
        Cycle("Chant", 0.8f, a => Bob(a, 3).Move(Root, 0, 16, 0).Turn("Head", -14).Scale("Halo", 1.3f, 1, 1.3f)
            + Both(Pose.Rest.Turn("ArmR", -80 + 10 * Sin(2 * a), 40).Turn("HandR", 75))),
        Blow("Unleash", 0.9f, Gather + Both(Pose.Rest.Turn("ArmR", -125, 10).Turn("HandR", 100)),
            Dart + Both(Pose.Rest.Turn("ArmR", -30, 50).Turn("HandR", 40))));

    /// <summary>The arms are wings.</summary>
    public static Motion Flapping(float hoverHeight)
    {
        // One object serves as attack and skill. Scaling Gather and Dart makes Body travel from
        // -25.6 to 51 along Z while the wings beat from 55 down to -45.
        var swoop = Blow("Swoop", 0.9f, (Gather * 1.6f) + Flap(55), (Dart * 1.7f) + Flap(-45));
        // While hovering and flying, Body moves against the wings and 0.6 radians behind them,
        // sinking as they rise. In death, a hoverHeight of 90 moves Body by -72, leaving it 18
        // above the ground.
        return new(
            Cycle("Hover", 0.5f, a => Pose.Rest.Move("Body", 0, -7 * Sin(a - 0.6f), 0) + Flap(38 * Sin(a))),
            Cycle("Fly", 0.33f, a => Pose.Rest.Move("Body", 0, -6 * Sin(a - 0.6f), 0).Turn("Body", 24).Turn("Head", -18)
                + Flap(48 * Sin(a))),
            Flinch(Reel + Flap(30)),
            Fall(Gather + Flap(60), Pose.Rest.Move("Body", 0, 18 - hoverHeight, 0).Turn("Body", -100, 30) + Flap(-10)),
            [swoop],
            Cycle("Shriek", 0.22f, a => Gather + Flap(20 + 25 * Sin(a))),
            swoop);
    }

    /// <summary>The body turns about <paramref name="waist"/>; the shoulder and hand are the right ones.</summary>
    public static Rig NewRig(float waist, float neck, Vector3 shoulder, Vector3 hand) => new Rig()
        .Bone(Root, null, Vector3.Zero)
        .Bone("Body", Root, new Vector3(0, waist, 0))
        .Bone("Head", "Body", new Vector3(0, neck, 0))
        .Bone("Tail", "Body", new Vector3(0, waist, 0))
        .Bone("Halo", "Body", new Vector3(0, waist, 0))
        .Pair("Arm", "Body", shoulder)
        .Pair("Hand", "Arm", hand);

    /// <summary>
    /// The angle is in radians, while Turn takes degrees. Halo makes one full circle per loop, so
    /// it ends where it began, and a shorter clip spins it faster.
    /// </summary>
    private static Pose Bob(float angle, float height) => Pose.Rest.Move("Body", 0, height * Sin(angle), 0)
        .Turn("Tail", 9 * Cos(angle), 0, 9 * Sin(2 * angle)).Turn("Halo", 0, float.RadiansToDegrees(angle));

    /// <summary>
    /// Raising the wings also sweeps them back by 0.3 of the lift: 60 gives 18.
    /// </summary>
    private static Pose Flap(float lift) => Both(Pose.Rest.Turn("ArmR", 0, lift * 0.3f, lift));
}
