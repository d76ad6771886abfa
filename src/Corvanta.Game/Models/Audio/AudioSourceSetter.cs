namespace Corvanta;

/// <summary>Plays a sound at a channel's level: music, ambience or a one-off.</summary>
public sealed class AudioSourceSetter : AudioComponent
{
    public PlayMode playMode;
    public bool playOnAwake = true;

    /// <summary>Without any, the audio source's own clip plays.</summary>
    public AudioClip[] randomClips = [];

    private AudioSource? cacheAudioSource;

    public enum PlayMode
    {
        /// <summary>Follows the channel's level while it plays.</summary>
        PlayClipAtAudioSource,
        PlayClipAtPoint,
    }

    public void Play()
    {
        if ((randomClips.RandomOrNone() ?? cacheAudioSource?.Clip) is not { } clip)
            return;

        var volume = Manager.GetVolumeLevel(SettingId);
        if (playMode == PlayMode.PlayClipAtPoint)
        {
            AudioSource.PlayAtPoint(clip, Transform.Position, volume);
        }
        else if (cacheAudioSource is not null)
        {
            (cacheAudioSource.Clip, cacheAudioSource.Volume) = (clip, volume);
            cacheAudioSource.Play();
        }
    }

    protected override void OnCreate()
    {
        if (playMode == PlayMode.PlayClipAtAudioSource)
        {
            cacheAudioSource = GetOrAdd<AudioSource>();
            cacheAudioSource.Stop();
        }

        if (playOnAwake)
            Play();
    }

    protected override void OnUpdate() => cacheAudioSource?.Volume = Manager.GetVolumeLevel(SettingId);
}
