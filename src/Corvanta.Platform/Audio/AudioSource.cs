namespace Corvanta.Platform;

/// <summary>Plays clips from its object. Changes of volume, pitch and looping apply to what is already playing.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound comes from the object's place and fades with distance. Off for music and the screens.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>The distance at which a spatial sound can no longer be heard.</summary>
    public float Range { get; set; } = Voice.DefaultRange;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays a clip once at a place, with no object behind it.</summary>
    public static void PlayAtPoint(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Soundscape.Current.StartOnce(clip, volume, null, position);
    }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && IsActiveAndEnabled
            ? Soundscape.Current.Start(new Voice(Clip, 1, this, default, mayLoop: true, isSpare: false))
            : null;
    }

    /// <summary>Plays a clip once, on top of whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            Soundscape.Current.StartOnce(clip, volume, this, default);
    }

    /// <summary>Ends every sound of this source.</summary>
    public void Stop()
    {
        foreach (var playing in Soundscape.Current.Voices)
        {
            if (playing.Source == this)
                playing.Stop();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
