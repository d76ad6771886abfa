namespace Corvanta.Content;

/// <summary>Everything a creature can be seen to do, with the shapes that all such clips share.</summary>
/// <param name="Cast">Looped while a skill is being cast.</param>
/// <param name="Skill">Played when it goes off.</param>
public sealed record Motion(
    AnimationClip Idle, AnimationClip Move, AnimationClip Hurt, AnimationClip Death,
    ActionAnimation[] Attacks, AnimationClip Cast, ActionAnimation Skill)
{
    /// <summary>The bone at the feet, from which every body plan hangs.</summary>
    public const string Root = "Root";

    /// <summary>How long a corpse lies before it is gone.</summary>
    public const float DeathSeconds = 2;

    private const float StrikeAt = 0.5f;

    /// <summary>A loop, posed by an angle that goes once round.</summary>
    public static AnimationClip Cycle(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, progress => poseAt(progress * MathF.Tau));

    /// <summary>A wind-up that a player has time to read, a quick strike, a follow-through and a breather.</summary>
    public static ActionAnimation Blow(string name, float seconds, Pose windUp, Pose strike) => new()
    {
        clip = new AnimationClip(name, seconds,
            (0, Pose.Rest),
            (0.3f, windUp, Ease.Out),
            (0.4f, windUp * 1.06f),
            (StrikeAt, strike, Ease.In),
            (0.66f, strike * 1.1f, Ease.Out),
            (1, Pose.Rest)),
        triggerDurationRate = StrikeAt,
        extraDuration = seconds * 2 / 3,
    };

    public static AnimationClip Flinch(Pose recoil) =>
        new("Hurt", 0.35f, (0, Pose.Rest), (0.2f, recoil, Ease.Out), (1, Pose.Rest));

    /// <summary>Reels, drops, bounces once, lies still, and shrinks away as the body is removed.</summary>
    public static AnimationClip Fall(Pose reel, Pose fallen) => new("Death", DeathSeconds,
        (0, Pose.Rest),
        (0.1f, reel, Ease.Out),
        (0.28f, fallen, Ease.In),
        (0.34f, fallen * 0.92f, Ease.Out),
        (0.4f, fallen, Ease.In),
        (0.86f, fallen),
        (1, fallen.Scale(Root, 0.01f, 0.01f, 0.01f), Ease.In));

    /// <summary>Taller and thinner above 0, flatter and wider below it.</summary>
    public static Pose Stretch(float amount, string bone = Root) =>
        Pose.Rest.Scale(bone, 1 - amount * 0.6f, 1 + amount, 1 - amount * 0.6f);
}
