namespace Corvanta.Content;

/// <summary>What is heard all the time in a place: its tune and its weather.</summary>
public sealed record Soundtrack(AudioClip Tune, AudioClip Ambience)
{
    private const float LoopSeconds = 16, Overlap = 3;

    public static Soundtrack Home { get; } = new(Tunes.Home, Weather("Campfire", 260, Crackle, calls: 70));

    public static Soundtrack Greenhollow { get; } = new(Tunes.Greenhollow, Weather("Birdsong", 520, Bird, calls: 7));

    public static Soundtrack AshenBarrow { get; } = new(Tunes.AshenBarrow, Weather("Crickets", 240, Cricket, calls: 14));

    public static Soundtrack Frostspire { get; } = new(Tunes.Frostspire, Weather("Gale", 700, Howl, calls: 4));

    public static Soundtrack Arena { get; } = new(Tunes.Arena, Home.Ambience);

    /// <summary>Plays for as long as the object lives, each part on its own volume channel.</summary>
    public void AddTo(SceneObject root)
    {
        Loop(root, Tune, AudioComponentSettingType.Bgm);
        AddAmbienceTo(root);
    }

    public void AddAmbienceTo(SceneObject root) => Loop(root, Ambience, AudioComponentSettingType.Ambient);

    private static void Loop(SceneObject root, AudioClip clip, AudioComponentSettingType channel)
    {
        var speaker = root.AddChild(channel.ToString());
        speaker.Add<AudioSource>(source => (source.Clip, source.Loop, source.Spatial) = (clip, true, false));
        speaker.Add<AudioSourceSetter>(setter => setter.type = channel);
    }

    private static AudioClip Weather(string name, float windHertz, Func<Synth, SoundLayer> call, int calls) =>
        Synth.Loop(name, LoopSeconds, s =>
        {
            s.Noise(LoopSeconds + Overlap).LowPass(windHertz).Tremolo(3 / LoopSeconds, 0.6f).Envelope(Overlap, Overlap);
            for (var made = 0; made < calls; made++)
                call(s).Gain(s.Between(0.4f, 1)).At(s.Between(0, LoopSeconds));
        }, peak: 0.1f);

    private static SoundLayer Crackle(Synth s) => s.Noise(0.03f).BandPass(s.Between(1200, 4000)).Decay(0.005f).Gain(0.6f);

    private static SoundLayer Bird(Synth s)
    {
        var hertz = s.Between(2300, 3400);
        return s.Tone(Wave.Sine, hertz, 0.08f, hertz * s.Between(0.7f, 1.4f)).Envelope(0.02f, 0.04f)
            .Echo(s.Between(0.11f, 0.2f), 0.6f).Gain(0.2f);
    }

    private static SoundLayer Cricket(Synth s) =>
        s.Tone(Wave.Sine, s.Between(4100, 4500), 0.3f).Tremolo(26, 1).Envelope(0.05f, 0.1f).Gain(0.05f);

    private static SoundLayer Howl(Synth s) =>
        s.Noise(5).BandPass(s.Between(450, 650), s.Between(600, 1000), resonance: 16).Envelope(2.5f, 2.5f).Gain(2);
}
