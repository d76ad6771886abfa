using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>One layer's clips: the newest fades in over the older ones, which play on until it has covered them.</summary>
internal sealed class CrossFader
{
    private readonly List<Playback> playbacks = [];

    /// <summary>Oldest first.</summary>
    public Span<Playback> Playbacks => CollectionsMarshal.AsSpan(playbacks);

    public void FadeTo(Playback playback, float seconds)
    {
        playback.Weight = seconds > 0 && playbacks.Count > 0 ? 0 : 1;
        playback.FadeSeconds = seconds;
        if (playback.Weight >= 1)
            playbacks.Clear();
        playbacks.Add(playback);
    }

    public void Advance(float seconds)
    {
        var all = Playbacks;
        var covered = 0;
        for (var i = 0; i < all.Length; i++)
        {
            all[i].Advance(seconds);
            if (all[i].Weight >= 1)
                covered = i;
        }

        playbacks.RemoveRange(0, covered);
    }

    public void Apply(Skeleton skeleton, bool isAdditive = false, IReadOnlySet<string>? mask = null)
    {
        if (Playbacks is [] or [{ Clip: null }])
            return;

        skeleton.BeginLayer();
        foreach (ref var playback in Playbacks)
            skeleton.Blend(ref playback, isAdditive, mask);
    }
}

/// <summary>A clip being played. Without a clip it lets the layers below show through.</summary>
internal struct Playback(string? name, AnimationClip? clip, bool loops)
{
    public string? Name = name;
    public float Speed = 1;
    public float Progress;
    public float Weight;
    public float FadeSeconds;

    /// <summary>The skeleton's bones that the clip names, found once rather than in every frame.</summary>
    public int[]? Slots;

    public readonly AnimationClip? Clip => clip;

    public readonly bool HasFinished => !loops && Progress >= 1;

    public void Advance(float seconds)
    {
        Weight = Weight >= 1 ? 1 : Math.Min(Weight + seconds / FadeSeconds, 1);
        var advanced = clip is { Length: > 0 } ? Progress + seconds * Speed / clip.Length : 1;
        Progress = loops ? Maths.Repeat(advanced, 1) : Maths.Clamp01(advanced);
    }
}
