namespace Corvanta.Platform;

/// <summary>A value picked at random for each particle. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
