/*
 * Builds the clips and blows of two-legged creatures from a few key poses. Nimble is a full set;
 * Heavy copies it and replaces several clips, and the public blow methods make single attacks to
 * put in a set. Chop, Swipe, Slam and Hex go from LeanBack to StepIn. Bone names must match those
 * that Biped.NewRig makes. The private poses have to stay above Nimble, whose initializer already
 * reads them.
 */
using static System.MathF;
using static Corvanta.Content.Motion;

namespace Corvanta.Content;

/// <summary>How two-legged creatures move and fight. The seconds given to a blow set how heavy it feels.</summary>
internal static class BipedMotions
{
    private static readonly Pose LeanBack =
        Stretch(0.05f).Move(Root, 0, 0, -8).Turn("Chest", -14).Turn("Head", 6).Turn("LegL", -20);

    /// <summary>
    /// Root goes from -8 in LeanBack to 8 here, so the creature travels 16 forward with the strike.
    /// The legs hang from Root, not Chest, so the chest's lean doesn't swing them.
    /// </summary>
    private static readonly Pose StepIn = Stretch(-0.06f).Move(Root, 0, 0, 8).Turn("Chest", 24).Turn("Head", -16)
        .Turn("LegL", -26).Turn("LegR", 28);

    private static readonly Pose ArmsAloft = Both(Pose.Rest.Turn("ArmR", -150, 0, 22));

    /// <summary>
    /// Used at several strengths: Nimble's death scales it by 1.4, a chest lean of 25.2 degrees,
    /// and Heavy flinches at 0.35, a lean of 6.3.
    /// </summary>
    private static readonly Pose Reel = Stretch(-0.08f).Move(Root, 0, 0, -8).Turn("Chest", -18).Turn("Head", -16, 10)
        + Both(Pose.Rest.Turn("ArmR", -20, 0, 26));

    public static Motion Nimble { get; } = new(
        Breathe(1.8f),
        Walk(0.5f, swing: 42, sway: 4),
        Flinch(Reel),
        Fall(Reel * 1.4f, Pose.Rest.Turn(Root, -86).Move(Root, 0, 18, 20).Turn("Head", 8, 30).Turn("LegR", -22, 0, 14)
            .Turn("LegL", 0, 0, -16) + Both(Pose.Rest.Turn("ArmR", 16, 0, 70).Turn("HandR", -50))),
        [Chop(0.9f), Swipe(0.9f)],
        Cycle("Chant", 0.7f, a => Stretch(0.04f * Sin(2 * a)).Turn("Chest", -8, 0, 5 * Sin(a)).Turn("Head", -10)
            + Both(Pose.Rest.Turn("ArmR", -105 + 12 * Sin(2 * a), 30).Turn("HandR", 95))),
        Slam(0.9f));

    /// <summary>
    /// Death and Skill come from Nimble, so the skill keeps its 0.9 seconds whatever blowSeconds
    /// is. With 1.5, the attacks reach their wind-up at 0.45 seconds and strike at 0.75.
    /// </summary>
    public static Motion Heavy(float blowSeconds) => Nimble with
    {
        Idle = Breathe(2.8f),
        Move = Walk(0.85f, swing: 30, sway: 7),
        Hurt = Flinch(Reel * 0.35f),
        Attacks = [Chop(blowSeconds), Swipe(blowSeconds), Slam(blowSeconds)],
        Cast = Cycle("Roar", 0.4f, a => (LeanBack + ArmsAloft).Turn("Head", -18, 7 * Sin(a)).Move("Chest", Sin(a), 0, 0)),
    };

    public static ActionAnimation Chop(float seconds) => Blow("Chop", seconds,
        LeanBack.Turn("Chest", -14, 22).Turn("ArmR", -150, 0, 30).Turn("HandR", 20).Turn("ArmL", -30),
        StepIn.Turn("Chest", 24, -20).Turn("ArmR", -62, 0, -6).Turn("HandR", 75).Turn("ArmL", 26, 0, -16));

    /// <summary>
    /// The head turns against the chest to keep facing the target: 48 - 36 leaves 12 in the
    /// wind-up, and -42 + 30 leaves -12 in the strike.
    /// </summary>
    public static ActionAnimation Swipe(float seconds) => Blow("Swipe", seconds,
        LeanBack.Turn("Chest", -6, 48).Turn("Head", 0, -36).Turn("ArmR", -70, 70).Turn("HandR", 70),
        StepIn.Turn("Chest", 14, -42).Turn("Head", -10, 30).Turn("ArmR", -76, -22).Turn("HandR", 100).Turn("ArmL", 24, 0, -20));

    public static ActionAnimation Slam(float seconds) => Blow("Slam", seconds,
        (LeanBack + ArmsAloft).Move(Root, 0, 10, -6),
        (StepIn + Stretch(-0.06f)).Turn("Chest", 38) + Both(Pose.Rest.Turn("ArmR", -70, 0, -14).Turn("HandR", 60)));

    /// <summary>Raises the bow in the left hand, draws, and lets the string go.</summary>
    public static ActionAnimation Shoot(float seconds)
    {
        // Shared by both poses, so between draw and release just the right arm and a small recoil
        // of Root change.
        var aim = Pose.Rest.Turn("Chest", -4, 50).Turn("Head", 0, -46).Turn("ArmL", -76, -36).Turn("HandL", 76).Turn("LegL", -16);
        return Blow("Shoot", seconds, aim.Turn("ArmR", -84, -78), aim.Turn("ArmR", -66, 36).Move(Root, 0, 0, -6));
    }

    /// <summary>Lifts a staff and thrusts it at the target.</summary>
    public static ActionAnimation Hex(float seconds) => Blow("Hex", seconds,
        LeanBack.Turn("ArmR", -125, 20).Turn("HandR", 100).Turn("ArmL", -20, 0, -40),
        (StepIn * 0.6f).Turn("ArmR", -76, -10).Turn("HandR", 112).Turn("ArmL", 20, 0, -30));

    /// <summary>The right side's pose, and its mirror image on the left.</summary>
    public static Pose Both(Pose right) => right + right.Mirrored();

    /// <summary>
    /// The arms' outward angle runs from 0 to 6, so breathing doesn't press them into the body.
    /// </summary>
    private static AnimationClip Breathe(float seconds) => Cycle("Idle", seconds, a =>
        Stretch(0.025f * Sin(a), "Chest").Turn("Chest", 2 * Cos(a)).Turn("Head", -3 * Cos(a - 0.6f), 7 * Sin(a))
        + Both(Pose.Rest.Turn("ArmR", 3 * Cos(a), 0, 3 + 3 * Sin(a - 0.7f))));

    /// <summary>
    /// Arms swing against the leg on their own side at 0.7 of its swing: 42 gives 29.4 either way
    /// around -12. Abs(Cos(a)) lifts the body twice a loop, highest as the legs pass each other.
    /// </summary>
    private static AnimationClip Walk(float seconds, float swing, float sway) => Cycle("Run", seconds, a =>
        Pose.Rest.Move(Root, 0, 6 * Abs(Cos(a)), 0).Turn(Root, 0, 0, sway * Cos(a))
            .Turn("Chest", 10, 10 * Sin(a)).Turn("Head", -8 + 3 * Sin(2 * a), -8 * Sin(a))
            .Turn("LegR", -swing * Sin(a)).Turn("LegL", swing * Sin(a))
            .Turn("ArmR", 0.7f * swing * Sin(a) - 12, 0, 8).Turn("ArmL", -0.7f * swing * Sin(a) - 12, 0, -8));
}
