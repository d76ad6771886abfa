namespace Corvanta;

public enum AnimationDurationType
{
    ByClipLength,
    ByFixValue,
}

/// <summary>An action's clip and the moments at which it hits. Times are seconds at play speed 1.</summary>
public struct ActionAnimation()
{
    public AnimationClip? clip;

    /// <summary>The hit as a fraction of the clip's length; unused when there are multi-hit rates.</summary>
    public float triggerDurationRate;

    /// <summary>One fraction for each hit. The combat routines wait them one after another, so they are gaps.</summary>
    public float[]? multiHitTriggerDurationRates;

    public AnimationDurationType durationType;
    public float fixDurationValue;

    /// <summary>The recovery after the clip, during which the character is still busy.</summary>
    public float extraDuration;

    public AudioClip[]? audioClips;

    public readonly float GetClipLength() => durationType switch
    {
        AnimationDurationType.ByClipLength => clip?.Length ?? 0,
        AnimationDurationType.ByFixValue => fixDurationValue,
        _ => 0,
    };

    [ThreadStatic]
    private static Dictionary<(float ClipLength, float Rate, float[]? MultiHitRates), float[]>? hitTimes;

    public readonly float[] GetTriggerDurations() => HitTimes(GetClipLength(), triggerDurationRate, multiHitTriggerDurationRates);

    public readonly float GetTotalDuration() => GetClipLength() + extraDuration;

    public readonly float GetExtraDuration() => extraDuration;

    public readonly AudioClip? GetRandomAudioClip() => audioClips.RandomOrNone();

    /// <summary>
    /// Seconds from the start of the clip to each hit. The answer is shared by every action with the same timing, since
    /// each attack asks for it, and must not be changed.
    /// </summary>
    internal static float[] HitTimes(float clipLength, float rate, float[]? multiHitRates)
    {
        var key = (clipLength, multiHitRates is { Length: > 0 } ? float.NaN : rate, multiHitRates);
        if ((hitTimes ??= []).TryGetValue(key, out var known))
            return known;

        float[] times = multiHitRates is { Length: > 0 } ? [.. multiHitRates] : [rate];
        foreach (ref var time in times.AsSpan())
            time *= clipLength;
        hitTimes[key] = times;
        return times;
    }
}
