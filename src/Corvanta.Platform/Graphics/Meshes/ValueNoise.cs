namespace Corvanta.Platform;

/// <summary>Repeatable randomness by place, from -1 to 1: for hills, patches of colour and scattering.</summary>
public static class ValueNoise
{
    /// <summary>Smooth noise whose bumps are about one unit wide; each further octave adds detail of half the size.</summary>
    public static float At(float x, float y, int seed = 0, int octaves = 1)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, weight /= 2)
        {
            sum += weight * Smooth(x / weight, y / weight, seed + octave);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Unrelated values for any two points more than a thousandth of a unit apart.</summary>
    public static float Hash(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * 1000);
        return Hash((int)cell.X, (int)cell.Y, seed ^ (int)Scramble((uint)(int)cell.Z));
    }

    public static float Hash(int x, int y, int seed = 0) =>
        Scramble((uint)x + Scramble((uint)y + Scramble((uint)seed + 1))) / (uint.MaxValue / 2f) - 1;

    private static float Smooth(float x, float y, int seed)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Maths.Smooth(x - left), up = Maths.Smooth(y - bottom);
        return float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(left + 1, bottom, seed), across),
            float.Lerp(Hash(left, bottom + 1, seed), Hash(left + 1, bottom + 1, seed), across), up);
    }

    private static uint Scramble(uint value)
    {
        value = (value ^ value >> 16) * 0x9E3779B1;
        value = (value ^ value >> 15) * 0x85EBCA77;
        return value ^ value >> 14;
    }
}
