namespace Corvanta.Content;

public static partial class Sounds
{
    public static AudioClip Cast { get; } = Synth.Sound(nameof(Cast), 0.9f, s => s.Group(_ =>
    {
        s.Tone(Wave.Triangle, 260, 0.5f, toHertz: 780).Tremolo(22).Envelope(0.3f, 0.15f).Gain(0.4f);
        Whoosh(s, 0.55f, 500, 3500);
    }).Reverb(0.5f), peak: 0.3f);

    public static AudioClip Zap { get; } = Synth.Sound(nameof(Zap), 0.35f, s =>
    {
        s.Tone(Wave.Triangle, 1100, 0.22f, toHertz: 330).Decay(0.09f).Echo(0.06f);
        Whoosh(s, 0.2f, 2600, 900);
    }, peak: 0.3f);

    public static AudioClip MagicHit { get; } = Synth.Sound(nameof(MagicHit), 0.35f, s =>
    {
        s.Tone(Wave.Square, 520, 0.2f, toHertz: 130).LowPass(1800).Decay(0.07f).Gain(0.5f);
        Thud(s, 170, 0.05f);
    }, peak: 0.4f);

    public static AudioClip FireHit { get; } = Synth.Sound(nameof(FireHit), 0.55f, s =>
    {
        Boom(s, 0.08f);
        s.Noise(0.5f).HighPass(3000).Tremolo(37, 1).Decay(0.14f).Gain(0.25f);
    }, peak: 0.5f);

    public static AudioClip FrostHit { get; } = Synth.Sound(nameof(FrostHit), 0.4f, s => Shatter(s, 5), peak: 0.35f);

    public static AudioClip FrostNova { get; } = Synth.Sound(nameof(FrostNova), 1.3f, s =>
    {
        Whoosh(s, 0.35f, 900, 5000);
        Shatter(s, 16).At(0.3f).Reverb(0.6f);
    }, peak: 0.5f);

    public static AudioClip Splat { get; } = Synth.Sound(nameof(Splat), 0.3f, s =>
    {
        s.Noise(0.2f).BandPass(1500, toHertz: 250, resonance: 5).Decay(0.07f);
        s.Tone(Wave.Sine, 140, 0.09f, toHertz: 420).Decay(0.04f).At(0.05f).Gain(0.3f);
    }, peak: 0.4f);

    public static AudioClip Heal { get; } = Chime(nameof(Heal), "D5 F#5 A5 D6", 0.09f, peak: 0.35f);

    public static AudioClip Summon { get; } = Synth.Sound(nameof(Summon), 1.6f, s =>
        s.Notes("A3+E4+A4+C#5", 1, (hertz, seconds) => Instruments.Pad(s, hertz, seconds)).Tremolo(9).Reverb(0.6f), peak: 0.4f);

    public static AudioClip Meteor { get; } = Synth.Sound(nameof(Meteor), 2.2f, s =>
    {
        s.Noise(0.85f).BandPass(2600, toHertz: 350, resonance: 4).Envelope(0.6f, 0.05f);
        Boom(s, 0.28f).At(0.8f);
    });

    /// <summary>The hum of an open portal, as a loop.</summary>
    public static AudioClip Portal { get; } = Synth.Loop(nameof(Portal), 2, s =>
        s.Notes("A2+E3+B3", 3, (hertz, seconds) => s.Tone(Wave.Sine, hertz, seconds)).Tremolo(3, 0.4f).Envelope(1, 1),
        peak: 0.2f);

    private static SoundLayer Shatter(Synth s, int shards) => s.Group(_ =>
    {
        s.Noise(0.12f).HighPass(2500).Decay(0.03f);
        for (var shard = 0; shard < shards; shard++)
            Clink(s, s.Between(1800, 4200), 0.04f).At(shard * 0.025f).Gain(0.35f);
    });
}
