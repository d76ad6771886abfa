namespace Corvanta.Platform;

/// <summary>A mono sound. Its length is known at once; its samples are made only if it is ever heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="fill">Writes the samples, from -1 to 1. It runs on a worker thread, so it must not touch the world.</param>
    public AudioClip(string name, float length, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length) = (name, length);
        samples = new(() => Task.Run(() =>
        {
            var buffer = new float[Math.Max(1, (int)MathF.Round(length * SampleRate))];
            fill(buffer);
            return buffer;
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Asking starts the work, which for a tune takes longer than a frame.</summary>
    public Task<float[]> Samples => samples.Value;
}
