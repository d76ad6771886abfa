/*
 * Builds the timed postures of blows, shots and reloads, which FightingStyle and SkillMoves take
 * up. Blows mostly pass a stance through Coiled, Lunging and Spent, which set trunk and feet, then
 * place the hands, and Move.Blow spaces the results in time. Gun shots share Recoil, while the bow
 * shot and the reload list their own beats. Static fields are filled from top to bottom, so a
 * posture has to stand above the fields that use it; below them it would be read as all zeros.
 */
using static Corvanta.Content.Stances;

namespace Corvanta.Content;

/// <summary>The plain attacks and reloads of every kind of weapon.</summary>
public static class Attacks
{
    public static readonly Move Punch = new("Punch", 0.55f, Move.Blow(Ready,
        Coiled(Ready).Right(0.42f, 0.92f, -0.16f).Left(-0.18f, 0.95f, 0.36f),
        Lunging(Ready).Right(0.1f, 1, 0.66f, 0, 0, 60).Left(-0.38f, 0.84f, 0),
        Spent(Ready).Right(0.02f, 0.98f, 0.64f, 0, 0, 80).Left(-0.38f, 0.84f, -0.06f)));

    public static readonly Move Slash = new("Slash", 0.78f, Sweep(Sword, Sword.Left(-0.46f, 0.8f, 0, 0, -75)));

    /// <summary>
    /// The sword's yaw runs -30, 88, 190 because angles are blended as plain numbers. Writing 190
    /// as -170 names the same direction, but would swing the blade back the way it came.
    /// </summary>
    public static readonly Move Backhand = new("Backhand", 0.78f, Move.Blow(Sword,
        Sword.Chest(6, -48).Hips(0, -0.07f, -0.04f).Right(-0.1f, 0.84f, 0.38f, 0, -30, 85).Left(-0.44f, 0.76f, -0.12f, 0, -90),
        Lunging(Sword).Chest(10, -6).Right(0.26f, 0.92f, 0.54f, 0, 88, 80).Left(-0.48f, 0.76f, 0.1f, 0, -60),
        Spent(Sword).Chest(2, 38).Right(0.68f, 1.06f, 0, 0, 190, 62)));

    public static readonly Move Chop = new("Chop", 0.8f, Overhead(Sword, Sword.Left(-0.46f, 0.8f, 0.04f, 0, -70)));

    /// <summary>
    /// Shouldered leaves the left hand free, so the swinging stance adds TwoHanded. Holding then
    /// climbs from 0 to 1 during the wind-up and falls back to 0 on the return to rest.
    /// </summary>
    public static readonly Move GreatSweep = new("GreatSweep", 1.12f, Sweep(Shouldered, Shouldered.TwoHanded(0, -0.17f, 0)));

    public static readonly Move GreatChop = new("GreatChop", 1.12f, Overhead(Shouldered, Shouldered.TwoHanded(0, -0.17f, 0)));

    public static readonly Move Stab = new("Stab", 0.58f, Move.Blow(Daggers,
        Coiled(Daggers).Right(0.46f, 0.84f, -0.18f, 82),
        Lunging(Daggers).Right(0.14f, 0.92f, 0.66f, 90, -8).Left(-0.46f, 0.8f, -0.06f, 50),
        Spent(Daggers).Right(0.08f, 0.9f, 0.64f, 95, -14).Left(-0.46f, 0.8f, -0.12f, 50)));

    /// <summary>
    /// SkillMoves.Cross samples this move at 0.3, 0.42 and 0.55, so a change to its timing or
    /// postures changes that skill too.
    /// </summary>
    public static readonly Move Slice = new("Slice", 0.58f, Sweep(Daggers, Daggers.Left(-0.48f, 0.82f, -0.08f, 50, -40)));

    public static readonly Move Bolt = new("Bolt", 0.8f, Move.Blow(Staff,
        Coiled(Staff).Right(0.52f, 1.14f, -0.08f, -28, 0, -10).Left(-0.2f, 0.96f, 0.44f),
        Lunging(Staff).Right(0.26f, 0.92f, 0.5f, 58, -8).Left(-0.5f, 0.8f, -0.12f),
        Spent(Staff).Right(0.22f, 0.86f, 0.52f, 70, -10).Left(-0.5f, 0.82f, -0.18f)));

    /// <summary>An overarm throw, as of a stone or a grenade.</summary>
    public static readonly Move Throw = new("Throw", 0.8f, Move.Blow(Ready,
        Coiled(Ready).Right(0.52f, 1.26f, -0.28f, -50).Left(-0.2f, 1.02f, 0.48f),
        Lunging(Ready).Right(0.3f, 1.2f, 0.5f, 50).Left(-0.46f, 0.76f, -0.08f),
        Spent(Ready).Right(0.04f, 0.72f, 0.5f, 120).Left(-0.46f, 0.78f, -0.16f)));

    public static readonly Posture Nocked = Bow.Chest(0, 62).Feet(-0.14f, 0.14f, 0.02f).Head(0, 14)
        .Left(0.04f, 1.02f, 0.62f, 0, 0, -14).Right(0.1f, 1.02f, 0.4f);

    public static readonly Posture Drawn = Nocked.Chest(-5, 76).Hips(0, -0.05f, -0.04f).Left(0.08f, 1.04f, 0.74f, 0, 0, -14)
        .Right(0.16f, 1.04f, 0.18f) with
    { Draw = 0.38f };

    public static readonly Posture Loosed = Drawn.Right(0.36f, 1.1f, -0.16f, -30) with { Draw = 0, Billow = 16 };

    /// <summary>
    /// Drawn stands at both 0.42 and 0.5 to hold the aim, and the hit is the last moment at full
    /// draw. The string is at rest again by 0.54, which is 0.032 seconds later in a move of 0.8
    /// seconds.
    /// </summary>
    public static readonly Move Shoot = new("Shoot", 0.8f,
        (0, Bow), (0.17f, Nocked, Ease.Out), (0.42f, Drawn), Beat.Hit(0.5f, Drawn), (0.54f, Loosed, Ease.Out), (0.72f, Loosed),
        (1, Bow));

    public static readonly Move Fire = new("Fire", 0.6f, Recoil(1));

    public static readonly Move Blast = new("Blast", 1, Recoil(2));

    public static readonly Move Snipe = new("Snipe", 1.35f, Recoil(1.5f));

    private static readonly Posture Loading = Gun.Chest(6, 14).Head(10, 8).Right(0.36f, 0.7f, 0.28f, -48, -38);

    /// <summary>
    /// Left frees the hand at 0.17 and TwoHanded puts it back on the gun. From there the hold's z
    /// goes 0.6, 0.36, 0.58, 0.34: two strokes along the gun, with the hit at the end of the
    /// second.
    /// </summary>
    public static readonly Move Reload = new("Reload", 1.4f,
        (0, Gun), (0.17f, Loading.Left(-0.3f, 0.62f, 0.1f)), (0.36f, Loading.TwoHanded(-0.05f, 0.08f, 0.6f)),
        (0.48f, Loading.TwoHanded(-0.05f, 0.08f, 0.36f), Ease.In), (0.6f, Loading.TwoHanded(-0.05f, 0.08f, 0.58f)),
        Beat.Hit(0.72f, Loading.Hips(0, -0.06f, 0).TwoHanded(-0.05f, 0.08f, 0.34f)), (1, Gun, Ease.Overshoot));

    /// <summary>Weight back and the right shoulder drawn away.</summary>
    internal static Posture Coiled(Posture stance) =>
        stance.Chest(-7, 44).Hips(0.02f, -0.05f, -0.07f).Head(0, 10).Feet(-0.14f, 0.12f);

    /// <summary>
    /// The right foot stays at -0.14 as in Coiled, so it doesn't slide, while the left steps from
    /// 0.12 to 0.28 and the chest's yaw unwinds from 44 to -22.
    /// </summary>
    internal static Posture Lunging(Posture stance) =>
        stance.Chest(13, -22).Hips(0, -0.09f, 0.12f).Head(4, -4).Feet(-0.14f, 0.28f) with { Billow = 22 };

    internal static Posture Spent(Posture stance) =>
        Lunging(stance).Chest(18, -42).Hips(-0.02f, -0.12f, 0.15f).Head(7, -12) with { Billow = 34 };

    /// <param name="swinging">The stance with the left hand as it is during the swing.</param>
    internal static Beat[] Sweep(Posture stance, Posture swinging) => Move.Blow(stance,
        Coiled(swinging).Chest(-5, 58).Right(0.5f, 1.04f, -0.04f, 0, 55, -52),
        Lunging(swinging).Chest(12, -8).Right(0.14f, 0.9f, 0.54f, 0, -80, -84),
        Spent(swinging).Right(-0.2f, 0.8f, 0.42f, 0, -168, -98));

    /// <inheritdoc cref="Sweep"/>
    internal static Beat[] Overhead(Posture stance, Posture swinging) => Move.Blow(stance,
        Coiled(swinging).Chest(-14, 40).Hips(0, 0, -0.06f).Head(-8, 0, 8).Right(0.42f, 1.3f, 0.1f, -62, 0, -8),
        Lunging(swinging).Chest(18, -10).Right(0.1f, 0.9f, 0.56f, 78, -6),
        Spent(swinging).Chest(28, -16).Hips(0, -0.15f, 0.15f).Right(0.05f, 0.7f, 0.5f, 108, -8));

    /// <summary>
    /// The constants repeat Gun's hand, chest and hips, so a kick of 0 would give no recoil, and a
    /// change to Gun has to be made here too. A kick of 2 lifts the hand from 0.88 to 0.92, pulls
    /// it back from 0.17 to 0.05 and pitches it by -16. The shot hits at 0.045, before the gun
    /// moves. No beat is needed at 1, since Move holds the last posture after 0.85.
    /// </summary>
    internal static Beat[] Recoil(float kick) =>
    [
        (0, Gun), Beat.Hit(0.045f, Gun),
        (0.17f, Gun.Right(0.4f, 0.88f + 0.02f * kick, 0.17f - 0.06f * kick, -8 * kick).Chest(3 - 5 * kick, 52 + 4 * kick)
            .Hips(0, -0.03f, -0.03f * kick).Head(-3 * kick) with { Billow = 8 * kick }, Ease.Out),
        (0.85f, Gun),
    ];
}
