namespace Corvanta;

/// <summary>One clip for each of the eight facings of a 2D character.</summary>
public abstract class DirectionalAnimation<TClip> where TClip : class
{
    public TClip? down;
    public TClip? up;
    public TClip? left;
    public TClip? right;
    public TClip? downLeft;
    public TClip? downRight;
    public TClip? upLeft;
    public TClip? upRight;

    /// <summary>A diagonal without a clip of its own uses the one for down or up.</summary>
    public TClip? GetClipByDirection(DirectionType2D directionType) => directionType switch
    {
        DirectionType2D.Up => up,
        DirectionType2D.Left => left,
        DirectionType2D.Right => right,
        DirectionType2D.DownLeft => downLeft ?? down,
        DirectionType2D.DownRight => downRight ?? down,
        DirectionType2D.UpLeft => upLeft ?? up,
        DirectionType2D.UpRight => upRight ?? up,
        _ => down,
    };
}

/// <summary>A 2D action with its hit times. They depend on the facing, so the caller gives the chosen clip's length.</summary>
public abstract class DirectionalAction<TClip> : DirectionalAnimation<TClip> where TClip : class
{
    /// <inheritdoc cref="ActionAnimation.triggerDurationRate"/>
    public float triggerDurationRate;

    /// <inheritdoc cref="ActionAnimation.multiHitTriggerDurationRates"/>
    public float[]? multiHitTriggerDurationRates;

    public float extraDuration;
    public AudioClip[]? audioClips;

    public float[] GetTriggerDurations(float clipLength) =>
        ActionAnimation.HitTimes(clipLength, triggerDurationRate, multiHitTriggerDurationRates);

    public float GetTotalDuration(float clipLength) => clipLength + extraDuration;

    public float GetExtraDuration() => extraDuration;

    public AudioClip? GetRandomAudioClip() => audioClips.RandomOrNone();
}

public sealed class CharacterAnimation2D : DirectionalAnimation<AnimationClip2D>;

public sealed class ActionAnimation2D : DirectionalAction<AnimationClip2D>;

public sealed class AnimatorCharacterAnimation2D : DirectionalAnimation<AnimationClip>;

public sealed class AnimatorActionAnimation2D : DirectionalAction<AnimationClip>;
