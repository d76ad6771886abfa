namespace Corvanta.Platform;

/// <summary>Single-precision helpers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0 (inclusive) to <paramref name="length"/> (exclusive), negative values too.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Halves round to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
