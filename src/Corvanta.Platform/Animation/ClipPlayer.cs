namespace Corvanta.Platform;

public enum WrapMode
{
    /// <summary>Plays to the end and holds the last pose.</summary>
    Once,
    Loop,
}

/// <summary>Plays clips that it holds under names, fading from one to the next.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly CrossFader fader = new();

    /// <summary>
    /// Replaces or, with none, removes a clip. What played under the name no longer counts as playing, but still fades out.
    /// </summary>
    public void SetClip(string name, AnimationClip? clip)
    {
        foreach (ref var playback in fader.Playbacks)
        {
            if (playback.Name == name)
                playback.Name = null;
        }

        if (clip is null)
            clips.Remove(name);
        else
            clips[name] = clip;
    }

    /// <summary>True also while the clip fades out; false once it has finished.</summary>
    public bool IsPlaying(string name)
    {
        foreach (ref var playback in fader.Playbacks)
        {
            if (playback.Name == name && !playback.HasFinished)
                return true;
        }

        return false;
    }

    /// <summary>Starts the clip from its beginning; a name without a clip changes nothing.</summary>
    public void CrossFade(string name, float seconds, WrapMode wrapMode)
    {
        if (clips.TryGetValue(name, out var clip))
            fader.FadeTo(new Playback(name, clip, wrapMode == WrapMode.Loop), seconds);
    }

    private protected override void Animate(Skeleton skeleton, float seconds)
    {
        fader.Advance(seconds);
        fader.Apply(skeleton);
    }
}
