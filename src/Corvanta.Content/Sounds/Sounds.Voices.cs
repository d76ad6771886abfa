namespace Corvanta.Content;

public static partial class Sounds
{
    public static AudioClip WarCry { get; } = Cry(nameof(WarCry), 150, 0.9f, rasp: 5, fall: 0.9f);

    /// <summary>A throat's call that rises and falls: about 60 hertz is a giant, 140 a man, 260 a woman, 900 a rat.</summary>
    /// <param name="rasp">From 1, clear, to 10, a snarl.</param>
    /// <param name="fall">The last pitch as a share of the first.</param>
    public static AudioClip Cry(string name, float hertz, float seconds, float rasp = 2, float fall = 0.55f) =>
        Synth.Sound(name, seconds + 0.1f, s => Voice(s, hertz, seconds, rasp, fall), peak: 0.4f);

    /// <summary>A creature's blow: a grunt as it winds up, then the rush of air that ends in the strike.</summary>
    public static AudioClip Onslaught(string name, float hertz, float rasp, float strikeSeconds) =>
        Synth.Sound(name, strikeSeconds + 0.2f, s =>
        {
            Voice(s, hertz * s.Between(0.9f, 1.1f), strikeSeconds * 0.55f, rasp, fall: 1.15f).At(strikeSeconds * 0.15f);
            Whoosh(s, 0.24f, 200 + hertz / 2, 1100 + hertz).At(strikeSeconds - 0.14f).Gain(1.5f);
        }, peak: 0.28f);

    /// <summary>Pieces falling in a heap: about 900 hertz is bones, 150 boulders.</summary>
    public static AudioClip Clatter(string name, float hertz) => Synth.Sound(name, 1, s =>
    {
        for (var piece = 0; piece < 12; piece++)
        {
            s.Noise(0.2f).BandPass(hertz * s.Between(0.6f, 1.6f), resonance: 6).Decay(0.01f + 8 / hertz)
                .At(piece * 0.055f + s.Between(0, 0.04f)).Gain(1 - piece / 16f);
        }
    }, peak: 0.45f);

    private static SoundLayer Voice(Synth s, float hertz, float seconds, float rasp, float fall)
    {
        // Two resonances above the pitch make a buzz into a vowel.
        var mouth = 420 + hertz * 1.6f;
        return s.Group(_ =>
        {
            Throat().BandPass(mouth, toHertz: mouth * 0.7f, resonance: 3);
            Throat().BandPass(mouth * 1.8f, toHertz: mouth * 1.2f, resonance: 4).Gain(0.6f);
        });

        SoundLayer Throat() => s.Group(_ =>
        {
            s.Tone(Wave.Saw, seconds, time => hertz * Contour(time / seconds) * (1 + 0.02f * MathF.Sin(time * 44)));
            s.Noise(seconds).Gain(0.05f * rasp);
        }).Distort(rasp).Tremolo(31, rasp / 16).Envelope(seconds * 0.1f, seconds * 0.6f);

        float Contour(float progress) => float.Lerp(1, fall, progress * progress) + 0.15f * MathF.Sin(progress * MathF.PI);
    }
}
