namespace Corvanta.Content;

public static partial class Sounds
{
    public static AudioClip[] Swings { get; } =
        Takes(nameof(Swings), 3, 0.3f, peak: 0.3f, s => Whoosh(s, 0.24f, s.Between(500, 700), s.Between(1700, 2600)).At(0.05f));

    public static AudioClip HeavySwing { get; } =
        Synth.Sound(nameof(HeavySwing), 0.5f, s => Whoosh(s, 0.4f, 250, 1400).At(0.08f), peak: 0.45f);

    public static AudioClip[] Hits { get; } = Takes(nameof(Hits), 3, 0.25f, peak: 0.5f, s =>
    {
        Thud(s, s.Between(150, 210), 0.05f).Distort(2);
        Clink(s, s.Between(1100, 1600), 0.025f).Gain(0.15f);
    });

    public static AudioClip Gleam { get; } =
        Synth.Sound(nameof(Gleam), 0.5f, s => Clink(s, 2600, 0.12f).Envelope(0.05f, 0.1f), peak: 0.22f);

    public static AudioClip Bowshot { get; } = Synth.Sound(nameof(Bowshot), 0.3f, s =>
    {
        s.Pluck(150, 0.25f, brightness: 0.9f);
        Whoosh(s, 0.2f, 3200, 1200).Gain(1.2f);
    }, peak: 0.4f);

    public static AudioClip Gunshot { get; } = Shot(nameof(Gunshot), 190, 0.06f);

    public static AudioClip HeavyGunshot { get; } = Shot(nameof(HeavyGunshot), 120, 0.11f);

    public static AudioClip Reload { get; } = Synth.Sound(nameof(Reload), 0.8f, s =>
    {
        Clink(s, 1300, 0.015f);
        Whoosh(s, 0.25f, 2000, 3500).At(0.2f).Gain(0.6f);
        Clink(s, 900, 0.02f).At(0.55f);
        Clink(s, 1500, 0.015f).At(0.63f);
    }, peak: 0.3f);

    public static AudioClip Whirl { get; } =
        Synth.Sound(nameof(Whirl), 1.1f, s => Whoosh(s, 1.1f, 400, 1500).Tremolo(5, 0.8f), peak: 0.45f);

    public static AudioClip Slam { get; } = Synth.Sound(nameof(Slam), 1.2f, s => Boom(s, 0.16f).At(0.3f), peak: 0.65f);

    public static AudioClip Volley { get; } = Synth.Sound(nameof(Volley), 2, s =>
    {
        for (var arrow = 0; arrow < 16; arrow++)
        {
            var time = arrow * 0.1f + s.Between(0, 0.06f);
            Whoosh(s, 0.16f, 3500, 1500).At(time);
            Thud(s, s.Between(200, 300), 0.015f).At(time + 0.16f).Gain(0.3f);
        }
    }, peak: 0.35f);

    public static AudioClip Grenade { get; } = Synth.Sound(nameof(Grenade), 2, s =>
    {
        s.Noise(0.8f).HighPass(5000).Tremolo(30).Gain(0.1f);
        Boom(s, 0.22f).At(0.8f);
    });

    private static AudioClip Shot(string name, float hertz, float decay) => Synth.Sound(name, decay * 8, s => s.Group(_ =>
    {
        s.Noise(0.03f).HighPass(1500).Decay(0.01f);
        Thud(s, hertz, decay).Distort(4);
    }).Reverb(decay * 6, 0.2f), peak: 0.5f);

    private static SoundLayer Boom(Synth s, float decay) => s.Group(_ =>
    {
        Thud(s, 90, decay).Distort(3);
        s.Noise(decay * 5).LowPass(1400, toHertz: 90).Decay(decay * 1.6f).Gain(1.5f);
    });
}
