namespace Corvanta.Platform;

/// <summary>
/// The current world's random source. Purely visual randomness should use its own, so that drawing changes no outcome.
/// A subsystem whose draws decide outcomes takes a stream of its own by name, so that what the rest of the game draws
/// never shifts them, and a test can replace that one stream alone.
/// </summary>
public static class Rng
{
    /// <summary>A test can put a scripted source here.</summary>
    public static Random Source
    {
        get => World.Current.Random.Source;
        set => World.Current.Random.Source = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Value;

    public static Vector2 InsideUnitCircle => World.Current.Random.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => World.Current.Random.InsideUnitSphere;

    /// <summary>Includes both bounds.</summary>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    /// <summary>Excludes <paramref name="max"/>, unless the bounds are equal; they may come in either order.</summary>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => World.Current.Random.Pick(choices);

    /// <summary>
    /// The current world's stream of this name, made on first use. It is seeded from the world's seed and the name alone,
    /// so it draws the same whatever other streams draw, and differs from world to world only as the seed does.
    /// </summary>
    public static RandomStream Stream(string name) => World.Current.RandomStream(name);
}

/// <summary>A source of random numbers, drawn in the engine's conventions. <see cref="Source"/> can be replaced.</summary>
public sealed class RandomStream(Random source)
{
    private const int Steps = 1 << 24;

    public Random Source { get; set; } = source;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => Source.Next(Steps + 1) / (float)Steps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var height = Range(-1f, 1f);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius) * MathF.Cbrt(Value);
        }
    }

    /// <summary>Includes both bounds.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>, unless the bounds are equal; they may come in either order.</summary>
    public int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A seed for the stream of a name: the same on every machine and in every process, unlike a string's hash.</summary>
    internal static int SeedOf(int worldSeed, string name)
    {
        var hash = 2166136261u ^ (uint)worldSeed;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return (int)(hash & int.MaxValue);
    }
}
