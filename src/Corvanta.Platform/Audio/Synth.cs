namespace Corvanta.Platform;

/// <summary>Makes sounds and tunes by layering tones, noise and plucked strings.</summary>
/// <example><code>
/// static readonly AudioClip Hit = Synth.Sound("Hit", 0.3f, s =>
/// {
///     s.Tone(Wave.Sine, 160, 0.25f, toHertz: 50).Decay(0.08f);
///     s.Noise(0.12f).LowPass(3000, toHertz: 400).Decay(0.04f).Gain(0.7f);
/// });
/// static readonly AudioClip Tune = Synth.Loop("Tune", 4, s =>
///     s.Notes("A3 C4 E4 . A3+E4 - G4 .", 0.5f, (hertz, seconds) => s.Pluck(hertz, seconds + 1)).Echo(0.375f, 0.3f));
/// </code></example>
public sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;

    private readonly List<SoundLayer> layers = [];

    private Synth(int seed) => Random = new Random(seed);

    /// <summary>Seeded, so that a sound comes out the same every time.</summary>
    public Random Random { get; }

    /// <summary>
    /// A sound cut off softly at <paramref name="seconds"/>, its loudest sample brought to <paramref name="peak"/>.
    /// </summary>
    public static AudioClip Sound(string name, float seconds, Action<Synth> compose, float peak = 0.7f, int seed = 0) =>
        new(name, seconds, samples =>
        {
            var mix = new Synth(seed).Group(compose).Trim(seconds).Envelope(0.001f, MathF.Min(0.02f, seconds / 2));
            Render(mix, samples, peak);
        });

    /// <summary>
    /// A seamless loop: whatever rings on past the end is heard at the beginning. For a steady bed such as wind, make it longer
    /// than the loop by some overlap and give it an <see cref="SoundLayer.Envelope"/> of that overlap at both ends.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, Action<Synth> compose, float peak = 0.5f) =>
        new(name, seconds, samples => Render(new Synth(seed: 0).Group(compose), samples, peak));

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb5".</summary>
    public static float Hertz(string note)
    {
        const string Scale = "C.D.EF.G.A.B";
        const int SemitonesToA4 = 57;
        var accidental = note.Length < 2 ? 0 : note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        if (note is not [>= 'A' and <= 'G', .., >= '0' and <= '9'] || note.Length != 2 + Math.Abs(accidental))
            throw new FormatException($"\"{note}\" is not a note like A4, F#3 or Bb5.");
        var semitones = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitones - SemitonesToA4) / 12f);
    }

    /// <summary>A random number from the sound's own source.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    /// <summary>A steady tone, or one that glides to <paramref name="toHertz"/>.</summary>
    public SoundLayer Tone(Wave wave, float hertz, float seconds, float? toHertz = null) =>
        Tone(wave, seconds, toHertz is { } end ? time => hertz * MathF.Pow(end / hertz, time / seconds) : _ => hertz);

    /// <summary>A tone whose frequency is any function of time: vibrato, growls, bird calls, bells.</summary>
    public SoundLayer Tone(Wave wave, float seconds, Func<float, float> hertzAt)
    {
        float phase = 0;
        return Generate(seconds, index =>
        {
            var step = hertzAt((float)index / Rate) / Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            return wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                _ => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
            };
        }).Envelope(0.002f, 0.005f);
    }

    /// <summary>White noise, to be shaped by filters into wind, steps, swings and blasts.</summary>
    public SoundLayer Noise(float seconds) => Generate(seconds, _ => Between(-1, 1));

    /// <summary>A plucked string: harp, lute or bowstring.</summary>
    /// <param name="brightness">From 0, a soft thumb, to 1, a hard pick.</param>
    public SoundLayer Pluck(float hertz, float seconds, float brightness = 0.5f)
    {
        // A sum of partials, of which the higher die away sooner; unlike a delay line it is in tune at any pitch.
        return Group(_ =>
        {
            for (var partial = 1; partial <= 7 && hertz * partial < Rate / 4f; partial++)
            {
                var ringing = seconds / MathF.Sqrt(partial);
                Tone(Wave.Sine, hertz * partial, ringing).Decay(ringing / 5).Gain(MathF.Pow(partial, 2 * brightness - 2.6f));
            }
        });
    }

    /// <summary>
    /// Plays a line of notes, one step each: "C4" is a note, "C4+E4" a chord, "-" holds the note before, "." rests, and "|" is
    /// only for the eye. The instrument makes one note from its frequency and length.
    /// </summary>
    public SoundLayer Notes(string line, float stepSeconds, Func<float, float, SoundLayer> instrument) => Group(_ =>
    {
        var steps = Steps(line);
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var length = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in step.Split('+'))
                Group(_ => instrument(Hertz(note), length * stepSeconds)).At(index * stepSeconds);
        }
    });

    /// <summary>The steps of a line of notes, as <see cref="Notes"/> plays them.</summary>
    public static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Mixes the layers that <paramref name="compose"/> makes into one, to be shaped together.</summary>
    public SoundLayer Group(Action<Synth> compose)
    {
        var first = layers.Count;
        compose(this);
        var members = layers[first..];
        layers.RemoveRange(first, members.Count);

        var mix = new float[members.Select(layer => layer.End).DefaultIfEmpty().Max()];
        foreach (var layer in members)
            layer.AddTo(mix);
        return Add(mix);
    }

    private SoundLayer Generate(float seconds, Func<int, float> sampleAt)
    {
        var samples = new float[SoundLayer.ToSamples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i);
        return Add(samples);
    }

    private SoundLayer Add(float[] samples)
    {
        layers.Add(new SoundLayer(samples));
        return layers[^1];
    }

    private static void Render(SoundLayer mix, float[] samples, float peak)
    {
        mix.AddTo(samples);
        var loudest = samples.Max(MathF.Abs);
        for (var i = 0; loudest > 0 && i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }

    /// <summary>A rising ramp whose drop is rounded over one sample, which keeps high notes from sounding gritty.</summary>
    private static float Saw(float phase, float step)
    {
        var sinceDrop = MathF.Max(0, 1 - phase / step);
        var untilDrop = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + (step > 0 ? sinceDrop * sinceDrop - untilDrop * untilDrop : 0);
    }
}

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
