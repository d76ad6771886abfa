namespace Corvanta.Content;

/// <summary>Every short sound of the game. An array holds takes of one sound, to be picked from at random.</summary>
public static partial class Sounds
{
    public static AudioClip Click { get; } = Synth.Sound(nameof(Click), 0.07f, s =>
    {
        s.Tone(Wave.Sine, 900, 0.06f, toHertz: 600).Decay(0.015f);
        s.Noise(0.015f).BandPass(3000).Gain(0.4f);
    }, peak: 0.25f);

    public static AudioClip PageTurn { get; } =
        Synth.Sound(nameof(PageTurn), 0.3f, s => Whoosh(s, 0.28f, 500, 1800), peak: 0.15f);

    public static AudioClip WindowOpen { get; } = Chime(nameof(WindowOpen), "C5 G5", 0.05f, peak: 0.15f);

    public static AudioClip WindowClose { get; } = Chime(nameof(WindowClose), "G5 C5", 0.05f, peak: 0.15f);

    public static AudioClip PickUp { get; } = Chime(nameof(PickUp), "E5 B5", 0.06f, peak: 0.3f);

    public static AudioClip Coins { get; } = Synth.Sound(nameof(Coins), 0.7f, s =>
    {
        for (var coin = 0; coin < 7; coin++)
            Clink(s, s.Between(2200, 3400), 0.07f).At(coin * 0.06f + s.Between(0, 0.03f));
    }, peak: 0.3f);

    public static AudioClip Chest { get; } = Chime(nameof(Chest), "C5 E5 G5 B5 D6 G6", 0.07f);

    public static AudioClip RareDrop { get; } = Chime(nameof(RareDrop), "A5 E6 A6", 0.09f, peak: 0.35f);

    public static AudioClip QuestDone { get; } = Chime(nameof(QuestDone), "G4 C5 E5+G5", 0.13f);

    public static AudioClip LevelUp { get; } = Synth.Sound(nameof(LevelUp), 2, s =>
    {
        const string Fanfare = "G4 C5 E5 G5 - E5 C5+G5+C6 - - - -";
        s.Notes(Fanfare, 0.1f, (hertz, seconds) => Instruments.Horn(s, hertz, seconds)).Reverb(0.9f);
        s.Notes(Fanfare, 0.1f, (hertz, _) => Instruments.Bell(s, hertz * 2, 0.8f)).Gain(0.35f);
    }, peak: 0.55f);

    public static AudioClip[] Steps { get; } = Takes(nameof(Steps), 3, 0.12f, peak: 0.16f, s =>
    {
        s.Noise(0.1f).BandPass(s.Between(700, 1300), resonance: 0.8f).Decay(0.025f);
        s.Tone(Wave.Sine, s.Between(90, 120), 0.08f, toHertz: 55).Decay(0.025f).Gain(0.5f);
    });

    public static AudioClip[] Hooves { get; } = Takes(nameof(Hooves), 3, 0.2f, peak: 0.22f, s =>
    {
        s.Noise(0.06f).BandPass(s.Between(650, 800), resonance: 9).Decay(0.015f);
        s.Noise(0.06f).BandPass(s.Between(480, 600), resonance: 9).Decay(0.015f).At(0.09f);
    });

    public static AudioClip Door { get; } = Synth.Sound(nameof(Door), 0.5f, s =>
    {
        s.Tone(Wave.Saw, 38, 0.35f, toHertz: 70).BandPass(700, toHertz: 1100, resonance: 7).Envelope(0.05f, 0.1f);
        Thud(s, 130, 0.04f).At(0.33f).Gain(0.4f);
    }, peak: 0.4f);

    private static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Sound($"{name}{take}", seconds, compose, peak, seed: take))];

    private static AudioClip Chime(string name, string notes, float step, float peak = 0.45f) =>
        Synth.Sound(name, notes.Split(' ').Length * step + 0.7f,
            s => s.Notes(notes, step, (hertz, _) => Instruments.Bell(s, hertz, 0.7f)), peak);

    private static SoundLayer Thud(Synth s, float hertz, float decay) => s.Group(_ =>
    {
        s.Tone(Wave.Sine, hertz, decay * 5, toHertz: hertz / 3).Decay(decay);
        s.Noise(decay * 3).LowPass(hertz * 18, toHertz: hertz * 2).Decay(decay * 0.6f).Gain(0.8f);
    });

    // Partials that are no whole multiples of each other sound like metal.
    private static SoundLayer Clink(Synth s, float hertz, float decay) => s.Group(_ =>
    {
        s.Tone(Wave.Sine, hertz, decay * 5).Decay(decay);
        s.Tone(Wave.Sine, hertz * 1.47f, decay * 4).Decay(decay * 0.7f).Gain(0.6f);
        s.Tone(Wave.Sine, hertz * 2.31f, decay * 3).Decay(decay * 0.4f).Gain(0.4f);
    });

    private static SoundLayer Whoosh(Synth s, float seconds, float fromHertz, float toHertz) =>
        s.Noise(seconds).BandPass(fromHertz, toHertz).Envelope(seconds * 0.45f, seconds * 0.55f);
}
