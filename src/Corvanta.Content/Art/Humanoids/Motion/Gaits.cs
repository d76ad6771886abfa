/*
 * Turns a stance into the move for a movement slot. Of chooses the move, and FightingStyle.Gait
 * caches what it returns; SkillMoves and NpcLook also call Idle with postures of their own. Idle,
 * Run and Fall are computed from Wave with whole numbers of turns, so their last moment joins
 * their first, while the others are lists of beats. The stance's Holding decides how far the arms
 * may leave the weapon.
 */
namespace Corvanta.Content;

/// <summary>Standing, running, leaping and falling, each built on the stance of the weapon in hand.</summary>
public static class Gaits
{
    /// <summary>The seconds of two steps.</summary>
    public const float StrideSeconds = 0.58f;

    /// <summary>
    /// Jump ends in Airborne with a flutter of 0, which is also where Fall begins, since Wave(0) is
    /// 0, so one runs into the other without a jolt. Slots without an arm of their own are taken as
    /// directions to run in.
    /// </summary>
    public static Move Of(MovementSlot slot, Posture stance) => slot switch
    {
        MovementSlot.Idle => Idle(stance),
        MovementSlot.Jump =>
            new("Jump", 0.4f, (0, stance.Hips(0, -0.12f, 0)), (0.4f, Leap(stance), Ease.Out), (1, Airborne(stance, 0))),
        MovementSlot.Fall => new("Fall", 0.6f, at => Airborne(stance, Wave(at))),
        MovementSlot.Hurt => new("Hurt", 0.3f, (0, stance), (0.25f, Flinch(stance), Ease.Out), (1, stance)),
        MovementSlot.Dead => Death(stance),
        _ => Run(stance, StandardAnimator.DirectionOf(slot).Normalized),
    };

    public static Move Idle(Posture stance) => new("Idle", 3.6f, at =>
    {
        // One cycle of 3.6 seconds holds two breaths and one sway. Head and hands follow the chest
        // 0.12 of a breath late, about 0.22 seconds.
        float breath = Wave(at * 2), lagging = Wave(at * 2 - 0.12f), sway = Wave(at);
        return stance with
        {
            Shift = stance.Shift + new Vector3(0.008f * sway, 0.012f * breath - 0.008f, 0),
            ChestAngles = stance.ChestAngles + new Vector3(-1.5f * breath, 0, 0),
            HeadAngles = stance.HeadAngles + new Vector3(-1.5f * lagging, 4 * sway, 1.5f * sway),
            RightHand = stance.RightHand.Nudged(0, 0.008f * lagging, 0),
            LeftHand = stance.LeftHand.Nudged(0, 0.008f * lagging, 0),
            Billow = 3 + 2 * lagging,
            Squint = MathF.Abs(at - 0.75f) < 0.01f ? 1 : 0,
        };
    });

    internal static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private static Move Run(Posture stance, Vector2 way) => new("Run", StrideSeconds, at =>
    {
        // A two-handed grip has a Holding of 1, so free and pump are 0: the right hand isn't
        // pumped off the weapon and the chest keeps the stance's yaw. With a free left hand the
        // stance's yaw is dropped, and the chest swings up to 13 degrees either way instead.
        float swing = Wave(at), bounce = Wave(at * 2 - 0.2f), free = 1 - stance.Holding, pump = swing * way.Y * free;
        return stance with
        {
            Shift = new(0.03f * way.X, 0.04f * bounce - 0.02f, 0.04f * way.Y),
            ChestAngles = new(4 + 8 * way.Y + 2 * bounce, stance.ChestAngles.Y * stance.Holding + 13 * pump, -5 * way.X),
            HeadAngles = new(2 - 2 * Wave(at * 2 - 0.35f), 3 * pump, 2 * swing - 3 * way.X),
            RightHand = stance.RightHand.Nudged(0, 0.07f * free, -0.15f * pump, 8 * free + 12 * pump),
            LeftHand = stance.LeftHand.Nudged(0, 0.07f, 0.15f * pump, -10 * pump),
            RightFoot = Step(at, way, 1),
            LeftFoot = Step(at + 0.5f, way, -1),
            Billow = 20 + 18 * way.Y + 8 * Wave(at * 2 - 0.45f),
        };
    });

    private static Placement Step(float at, Vector2 way, float side)
    {
        // Lift is cut off at 0, so the foot is in the air for about 0.61 of the stride. It lands
        // near 0.26, just after its furthest reach at 0.25, and so travels back along the ground.
        // LeftFoot gets the same path half a stride later.
        float reach = Wave(at), lift = MathF.Max(0, Wave(at + 0.3f) + 0.35f);
        return new(
            new((0.16f * reach * way.X) + (0.05f * side * MathF.Abs(way.X)), 0.15f * lift, 0.28f * reach * way.Y),
            new((12 * lift - 30 * reach) * way.Y * MathF.Min(1, 0.3f + lift), 25 * way.X * way.Y, 0));
    }

    private static Posture Leap(Posture stance) => Airborne(stance, 0).Chest(-6, stance.ChestAngles.Y).Head(-8) with
    {
        RightFoot = new(new(0.02f, 0.02f, -0.14f), new(50, 0, 0)),
        LeftFoot = new(new(-0.02f, 0.24f, 0.16f), new(10, 0, 0)),
        Billow = 8,
    };

    /// <summary>
    /// The right hand rises only as far as the left is free, so a gun held in both hands stays in
    /// place.
    /// </summary>
    private static Posture Airborne(Posture stance, float flutter) => stance.Hips(0, 0, 0).Head(6) with
    {
        RightHand = stance.RightHand.Nudged(0.12f * (1 - stance.Holding), (0.22f + 0.03f * flutter) * (1 - stance.Holding), 0),
        LeftHand = stance.LeftHand.Nudged(-0.12f, 0.22f - 0.03f * flutter, 0),
        RightFoot = new(new(0.05f, 0.1f + 0.03f * flutter, -0.1f), new(35, 0, 0)),
        LeftFoot = new(new(-0.05f, 0.15f - 0.03f * flutter, 0.1f), new(15, 0, 0)),
        Billow = 55 + 8 * flutter,
    };

    private static Posture Flinch(Posture stance) =>
        stance.Hips(0, -0.05f, -0.08f).Chest(-16, stance.ChestAngles.Y).Head(-20, 0, 8) with { Squint = 1 };

    private static Move Death(Posture stance)
    {
        var reeling = Flinch(stance).Hands(0.58f, 1.05f, 0.2f, 20, 30).Head(-28).Turned(-14).Raised(0.1f);
        // Built on Relaxed and not on the stance, so bodies end up lying alike whatever weapon
        // they carried. The beat at 0.72 tips and lifts the body slightly for a bounce before it
        // settles at 0.88.
        var flat = Stances.Relaxed.Right(0.7f, 1, -0.08f, 0, 80, -30).Left(-0.68f, 0.82f, -0.06f, 0, 0, 60)
            .Feet(0.03f, 0, 0.1f).Head(14, 28).Turned(-88).Raised(0.2f, 0.45f) with
        { Squint = 1 };
        return new("Death", 1, (0, stance), (0.22f, reeling, Ease.Out), (0.58f, flat.Feet(0.25f, 0.16f), Ease.In),
            (0.72f, flat.Feet(0.3f, 0.24f).Turned(-82).Raised(0.27f, 0.45f), Ease.Out), (0.88f, flat, Ease.In), (1, flat));
    }
}
