namespace Corvanta.Platform;

/// <summary>
/// One playing of a clip. It keeps time by the world's clock, so it ends alike with and without a sound device.
/// </summary>
public sealed class Voice(AudioClip clip, float volume)
{
    public const float DefaultRange = 40;

    /// <summary>
    /// The listener usually rides on a camera well behind the hero, whose own sounds must still be at full volume.
    /// </summary>
    private const float FullVolumeShare = 0.25f;

    private const float StereoWidth = 0.6f;

    private float elapsed;

    public AudioClip Clip { get; } = clip;
    public AudioSource? Source { get; init; }

    /// <summary>Where a voice without a source sounds.</summary>
    public Vector3 Position { get; init; }

    public bool MayLoop { get; init; }
    public bool Loops => MayLoop && Source is { Loop: true };
    public float Pitch => MathF.Max(0.01f, Source?.Pitch ?? 1);
    public bool WasStopped { get; private set; }
    public bool IsOver => WasStopped || elapsed >= Clip.Length;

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

    internal void Advance(float seconds)
    {
        elapsed += seconds * Pitch;
        if (Loops)
            elapsed %= Clip.Length;
    }
}
