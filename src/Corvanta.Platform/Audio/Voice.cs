namespace Corvanta.Platform;

/// <summary>
/// One playing of a clip. It keeps time by the world's clock, so it ends alike with and without a sound device. A voice
/// that nobody can ask about again, as a one-off sound's, is played again for a later sound once it is over.
/// </summary>
public sealed class Voice
{
    public const float DefaultRange = 40;

    /// <summary>
    /// The listener usually rides on a camera well behind the hero, whose own sounds must still be at full volume.
    /// </summary>
    private const float FullVolumeShare = 0.25f;

    private const float StereoWidth = 0.6f;

    private float elapsed;
    private float volume;

    internal Voice(AudioClip clip, float volume, AudioSource? source, Vector3 position, bool mayLoop, bool isSpare)
    {
        (Clip, this.volume, Source, Position, MayLoop, IsSpare) = (clip, volume, source, position, mayLoop, isSpare);
    }

    public AudioClip Clip { get; private set; }
    public AudioSource? Source { get; private set; }

    /// <summary>Where a voice without a source sounds.</summary>
    public Vector3 Position { get; private set; }

    public bool MayLoop { get; }
    public bool Loops => MayLoop && Source is { Loop: true };
    public float Pitch => MathF.Max(0.01f, Source?.Pitch ?? 1);
    public bool WasStopped { get; private set; }
    public bool IsOver => WasStopped || elapsed >= Clip.Length;

    /// <summary>Whether only the soundscape and the mixer hold it, so that it may be played again once both let go.</summary>
    internal bool IsSpare { get; }

    /// <summary>Set once the soundscape has let go of it.</summary>
    internal bool IsRetired { get; set; }

    /// <summary>The mixer's channels that still read it.</summary>
    internal int Holds { get; set; }

    public void Stop() => WasStopped = true;

    /// <summary>The loudness in the left (x) and right (y) ear.</summary>
    public Vector2 GainsAt(Transform? ears)
    {
        var gain = Source is { Mute: true } ? 0 : Math.Clamp(volume * (Source?.Volume ?? 1), 0, 1);
        if (ears is null || Source is { Spatial: false })
            return new Vector2(gain);

        var offset = (Source?.Transform.Position ?? Position) - ears.Position;
        var nearness = Math.Clamp((1 - offset.Length() / (Source?.Range ?? DefaultRange)) / (1 - FullVolumeShare), 0, 1);
        var pan = Vector3.Dot(offset.Normalized, ears.Right) * StereoWidth;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * (gain * nearness * nearness);
    }

    /// <summary>Makes a spare voice a new playing of a clip.</summary>
    internal Voice Replay(AudioClip clip, float volume, AudioSource? source, Vector3 position)
    {
        (Clip, this.volume, elapsed, WasStopped, IsRetired, Holds) = (clip, volume, 0, false, false, 0);
        (Source, Position) = (source, position);
        return this;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds * Pitch;
        if (Loops)
            elapsed %= Clip.Length;
    }
}
