namespace Corvanta.Platform;

/// <summary>A pose at a moment of a clip, from 0 to 1, and how the motion arrives there. It can be written as a tuple.</summary>
public readonly record struct Keyframe(float At, Pose Pose, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float At, Pose Pose) key) => new(key.At, key.Pose);

    public static implicit operator Keyframe((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}

public enum Ease
{
    Linear,
    InOut,

    /// <summary>Gathers speed to the end, as a strike or a fall does.</summary>
    In,

    /// <summary>Starts fast and settles, as a follow-through does.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InOut => Maths.Smooth(t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
