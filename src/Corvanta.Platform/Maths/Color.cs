using System.Globalization;

namespace Corvanta.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Magenta => new(1, 0, 1);

    public static Color Clear => default;

    /// <summary>The four channels as bytes, red lowest: the layout of RGBA pixels in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Color FromPacked(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (byte)(packed >> 24) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>As "#RRGGBBAA", which markup accepts.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
