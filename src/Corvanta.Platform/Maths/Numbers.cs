using System.Globalization;

namespace Corvanta.Platform;

/// <summary>Numbers as text, the same on every machine.</summary>
public static class Numbers
{
    /// <summary>Formats with a .NET format such as "N0" or "N2". Halves round away from zero, and zero has no sign.</summary>
    public static string Format(float value, string format = "N0")
    {
        // As a decimal the value has the seven digits that a float is good for: 2.675f rounds as written, to 2.68.
        var text = MathF.Abs(value) < 1e28f
            ? ((decimal)value).ToString(format, CultureInfo.InvariantCulture)
            : value.ToString(format, CultureInfo.InvariantCulture);
        return text.StartsWith('-') && float.IsFinite(value) && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    public static string Format(long value, string format = "N0") => value.ToString(format, CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Accepts finite numbers only.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
