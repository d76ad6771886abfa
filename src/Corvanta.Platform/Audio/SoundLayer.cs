namespace Corvanta.Platform;

/// <summary>
/// One strand of a <see cref="Synth"/> sound. Every method changes it as it now stands and returns it. Times are seconds.
/// </summary>
public sealed class SoundLayer
{
    private const int Rate = AudioClip.SampleRate;
    private const float NoResonance = 0.7f;

    private float[] samples;
    private int start;

    internal SoundLayer(float[] samples) => this.samples = samples;

    internal int End => start + samples.Length;

    private float Length => (float)samples.Length / Rate;

    /// <summary>Starts the layer later.</summary>
    public SoundLayer At(float seconds)
    {
        start += ToSamples(seconds);
        return this;
    }

    public SoundLayer Gain(float gain) => Gain(_ => gain);

    /// <summary>Shapes the loudness by any function of the layer's own time.</summary>
    public SoundLayer Gain(Func<float, float> gainAt) => Process((sample, time) => sample * gainAt(time));

    /// <summary>Swells over <paramref name="attack"/> and dies away over the last <paramref name="release"/>.</summary>
    public SoundLayer Envelope(float attack, float release) =>
        Gain(time => (time < attack ? time / attack : 1) * (Length - time < release ? (Length - time) / release : 1));

    /// <summary>Dies away like something struck, falling to about a third in each <paramref name="seconds"/>.</summary>
    public SoundLayer Decay(float seconds) => Gain(time => MathF.Exp(-time / seconds));

    public SoundLayer Tremolo(float hertz, float depth = 0.5f) =>
        Gain(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(time * hertz * MathF.Tau)));

    /// <summary>Overdrives the layer; 2 is warm, 10 is a snarl.</summary>
    public SoundLayer Distort(float drive) => Process((sample, _) => MathF.Tanh(sample * drive));

    /// <summary>Keeps what lies below a frequency, which may glide.</summary>
    public SoundLayer LowPass(float hertz, float? toHertz = null) => Filter(hertz, toHertz, NoResonance, new Vector3(1, 0, 0));

    /// <summary>Keeps what lies around a frequency, more narrowly the higher the resonance.</summary>
    public SoundLayer BandPass(float hertz, float? toHertz = null, float resonance = 2) =>
        Filter(hertz, toHertz, resonance, new Vector3(0, 1, 0));

    public SoundLayer HighPass(float hertz) => Filter(hertz, null, NoResonance, new Vector3(0, 0, 1));

    /// <summary>Repeats the layer ever more quietly, and lengthens it until the repeats have died away.</summary>
    public SoundLayer Echo(float delay, float feedback = 0.35f)
    {
        const float Inaudible = 0.002f;
        feedback = Math.Clamp(feedback, Inaudible, 0.95f);
        var gap = Math.Max(1, ToSamples(delay));
        Array.Resize(ref samples, samples.Length + gap * (int)MathF.Ceiling(MathF.Log(Inaudible, feedback)));
        for (var i = gap; i < samples.Length; i++)
            samples[i] += samples[i - gap] * feedback;
        return this;
    }

    /// <summary>Adds the ring of a hall that lasts about <paramref name="seconds"/>.</summary>
    public SoundLayer Reverb(float seconds = 1.5f, float amount = 0.3f)
    {
        // Delays with no common measure, so that their echoes blur rather than drum.
        ReadOnlySpan<float> delays = [0.0311f, 0.0379f, 0.0431f, 0.0533f, 0.0617f, 0.0719f];
        var muffled = new SoundLayer([.. samples]).LowPass(3000).Gain(amount / 3).samples;
        Array.Resize(ref samples, samples.Length + ToSamples(2 * seconds + 0.2f));
        foreach (var delay in delays)
            new SoundLayer([.. muffled]).Echo(delay, MathF.Pow(0.001f, delay / seconds)).At(delay).AddTo(samples);
        return this;
    }

    /// <summary>Cuts the layer off, or pads it with silence.</summary>
    public SoundLayer Trim(float seconds)
    {
        Array.Resize(ref samples, ToSamples(seconds));
        return this;
    }

    internal static int ToSamples(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Rate));

    /// <summary>Mixes the layer in, going round to the beginning where it is too long.</summary>
    internal void AddTo(float[] mix)
    {
        for (var i = 0; i < samples.Length; i++)
            mix[(start + i) % mix.Length] += samples[i];
    }

    private SoundLayer Process(Func<float, float, float> change)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i], (float)i / Rate);
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    /// <param name="outputs">The shares of the low, band and high outputs.</param>
    private SoundLayer Filter(float hertz, float? toHertz, float resonance, Vector3 outputs)
    {
        float bandState = 0, lowState = 0, damping = 1 / resonance, steady = Warp(hertz);
        return Process((sample, time) =>
        {
            var gain = toHertz is { } end ? Warp(hertz * MathF.Pow(end / hertz, time / Length)) : steady;
            var high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return Vector3.Dot(new Vector3(low, band, high), outputs);
        });

        static float Warp(float hertz) => MathF.Tan(MathF.PI * Math.Clamp(hertz / Rate, 0, 0.45f));
    }
}
