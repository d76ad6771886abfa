/*
 * Builds notes from a synth's basic waves. All the methods take the same pitch in hertz and length
 * in seconds, so they are interchangeable, though the sound may outlast the length given.
 */
namespace Corvanta.Content;

/// <summary>The band. Each plays one note.</summary>
internal static class Instruments
{
    public static SoundLayer Harp(Synth s, float hertz, float seconds) => s.Pluck(hertz, seconds + 1.4f, brightness: 0.35f);

    public static SoundLayer Bell(Synth s, float hertz, float seconds) => s.Group(_ =>
    {
        s.Tone(Wave.Sine, hertz, seconds).Decay(seconds / 4);
        s.Tone(Wave.Sine, hertz * 3, seconds / 2).Decay(seconds / 12).Gain(0.25f);
    });

    /// <summary>
    /// The vibrato, about five swings a second, grows to 0.5% of the pitch over the first half
    /// second.
    /// </summary>
    public static SoundLayer Flute(Synth s, float hertz, float seconds) => s
        .Tone(Wave.Triangle, seconds + 0.1f, time => hertz * (1 + 0.005f * MathF.Min(1, time * 2) * MathF.Sin(time * 32)))
        .LowPass(hertz * 3)
        .Envelope(0.07f, MathF.Min(0.3f, seconds * 0.6f));

    public static SoundLayer Horn(Synth s, float hertz, float seconds) =>
        s.Tone(Wave.Saw, hertz, seconds + 0.08f).LowPass(hertz * 4, toHertz: hertz * 2).Envelope(0.025f, seconds * 0.5f + 0.04f);

    /// <summary>
    /// Two saws 0.4% apart beat slowly: at 440 hertz, 1.76 times a second.
    /// </summary>
    public static SoundLayer Pad(Synth s, float hertz, float seconds) => s.Group(_ =>
    {
        s.Tone(Wave.Saw, hertz * 0.998f, seconds * 1.2f);
        s.Tone(Wave.Saw, hertz * 1.002f, seconds * 1.2f);
    }).LowPass(hertz * 2.5f).Envelope(seconds * 0.35f, seconds * 0.45f);

    /// <summary>
    /// The pitch drops from 1.6 to 0.6 of the given one.
    /// </summary>
    public static SoundLayer Drum(Synth s, float hertz, float seconds) =>
        s.Tone(Wave.Sine, hertz * 1.6f, seconds, toHertz: hertz * 0.6f).Decay(0.1f);
}
