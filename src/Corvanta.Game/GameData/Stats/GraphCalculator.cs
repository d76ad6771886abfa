namespace Corvanta;

/// <summary>A curve from a value at level 1 to one at the top level; growth 1 is straight, more starts flatter.</summary>
public abstract class GraphCalculator<T> where T : struct
{
    public T minValue;
    public T maxValue;
    public float growth;

    public virtual T Calculate(short currentLevel, short maxLevel)
    {
        if (currentLevel <= 1)
            return minValue;
        if (currentLevel == maxLevel || maxLevel <= 1)
            return maxValue;
        return Interpolate(MathF.Pow((currentLevel - 1f) / (maxLevel - 1f), growth));
    }

    protected abstract T Interpolate(float progress);
}

/// <summary>A curve of whole numbers, rounded half to even.</summary>
public sealed class Int32GraphCalculator : GraphCalculator<int>
{
    public static Int32GraphCalculator operator *(Int32GraphCalculator a, float multiplier) =>
        new() { minValue = Round(a.minValue * multiplier), maxValue = Round(a.maxValue * multiplier), growth = a.growth };

    public Int32GraphCalculator Clone() => (Int32GraphCalculator)MemberwiseClone();

    protected override int Interpolate(float progress) => minValue + Round((maxValue - minValue) * progress);

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}

/// <summary>A curve of fractional numbers.</summary>
public sealed class SingleGraphCalculator : GraphCalculator<float>
{
    public static SingleGraphCalculator operator *(SingleGraphCalculator a, float multiplier) =>
        new() { minValue = a.minValue * multiplier, maxValue = a.maxValue * multiplier, growth = a.growth };

    public SingleGraphCalculator Clone() => (SingleGraphCalculator)MemberwiseClone();

    protected override float Interpolate(float progress) => minValue + (maxValue - minValue) * progress;
}
