/*
 * Holds the resting postures on which attacks, gaits and skills are built. Relaxed starts from an
 * all-zero Posture, Ready adds a slight guard, and the others change the hands and trunk of one of
 * these. The order of the fields matters, since each copies an earlier one as it is filled.
 */
namespace Corvanta.Content;

/// <summary>How each kind of weapon is carried.</summary>
public static class Stances
{
    public static readonly Posture Relaxed = new Posture().Hands(0.41f, 0.6f, 0.06f, 60).Feet(0, 0, 0.02f).Hips(0, -0.01f, 0);

    public static readonly Posture Ready = Relaxed.Feet(-0.07f, 0.08f).Hips(0, -0.03f, 0).Chest(2, 8);

    public static readonly Posture Sword = Ready.Right(0.46f, 0.7f, 0.17f, 28, 72, 16).Left(-0.4f, 0.72f, 0.24f, 0, -28);

    public static readonly Posture Shouldered = Ready.Right(0.36f, 0.82f, 0.3f, -48, -20, -14).Left(-0.42f, 0.62f, 0.08f, 60);

    public static readonly Posture Staff = Relaxed.Right(0.5f, 0.8f, 0.2f, 4, 0, -9);

    public static readonly Posture Bow = Ready.Left(-0.5f, 0.76f, 0.2f, 14, -48, -10);

    public static readonly Posture Daggers = Ready.Hands(0.44f, 0.74f, 0.22f, 40, 62, 34).Hips(0, -0.06f, 0).Chest(9, 6);

    /// <summary>
    /// TwoHanded has to come after Left, which sets Holding to 0 and would take the hand off the
    /// gun.
    /// </summary>
    public static readonly Posture Gun = Ready.Chest(3, 52).Feet(-0.12f, 0.12f)
        .Right(0.4f, 0.88f, 0.17f).Left(-0.2f, 0.8f, 0.35f).TwoHanded(-0.06f, 0.01f, 0.25f);

    /// <summary>Astride a saddle whose top is the figure's origin.</summary>
    public static Posture Riding(Posture stance) => stance.Hips(0, 0, 0).Raised(-0.44f).Left(-0.16f, 0.78f, 0.36f, 20) with
    {
        RightFoot = new(new(0.27f, 0.16f, 0.14f), new(-12, 25, 0)),
        LeftFoot = new(new(-0.27f, 0.16f, 0.14f), new(-12, -25, 0)),
    };
}
