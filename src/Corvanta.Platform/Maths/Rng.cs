namespace Corvanta.Platform;

/// <summary>
/// The current world's random source. Purely visual randomness should use its own, so that drawing changes no outcome.
/// </summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A test can put a scripted source here.</summary>
    public static Random Source
    {
        get => World.Current.Random;
        set => World.Current.Random = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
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
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>, unless the bounds are equal; they may come in either order.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
