using System.Text;

namespace Corvanta.Platform;

/// <summary>How markup wants one character drawn; a null member leaves the label's own choice.</summary>
internal readonly record struct TextStyle(Color? Color, float? Size, bool Bold, bool Italic);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>b</c> and <c>i</c>. They nest; one left open runs to the end, a stray
/// closing tag is dropped, and anything else in angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    private const float LargestSize = 200;

    // Lightened where the pure hue would be hard to read on a dark panel.
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#ffffff",
        ["black"] = "#000000",
        ["grey"] = "#9aa0a8",
        ["gray"] = "#9aa0a8",
        ["silver"] = "#c8ccd2",
        ["red"] = "#ff6b5e",
        ["green"] = "#7bd66f",
        ["lime"] = "#a8f06a",
        ["blue"] = "#6fa8ff",
        ["cyan"] = "#6fe0e8",
        ["yellow"] = "#ffd95e",
        ["orange"] = "#ffa245",
        ["purple"] = "#c08cff",
        ["magenta"] = "#f582e0",
    };

    /// <summary>The text as it reads once its tags are taken out.</summary>
    public static string Strip(string text) => Parse(text).Plain;

    /// <summary>Makes a text read as it stands wherever it is put: an empty element breaks each tag in it apart.</summary>
    public static string Escape(string text) => text.Replace("<", "<<b></b>");

    internal static (string Plain, TextStyle[] Styles) Parse(string text)
    {
        var styles = new TextStyle[text.Length];
        if (!text.Contains('<'))
            return (text, styles);

        var plain = new StringBuilder(text.Length);
        var open = new List<(string Tag, TextStyle Style)>();
        var style = default(TextStyle);
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > 0 && Apply(text[(i + 1)..close], open))
            {
                style = open.Aggregate(default(TextStyle), (outer, inner) => Combine(outer, inner.Style));
                i = close;
                continue;
            }

            styles[plain.Length] = style;
            plain.Append(text[i]);
        }

        return (plain.ToString(), styles);
    }

    private static TextStyle Combine(TextStyle outer, TextStyle inner) =>
        new(inner.Color ?? outer.Color, inner.Size ?? outer.Size, inner.Bold || outer.Bold, inner.Italic || outer.Italic);

    private static bool Apply(string tag, List<(string Tag, TextStyle Style)> open)
    {
        if (tag is "/color" or "/size" or "/b" or "/i")
        {
            var index = open.FindLastIndex(entry => entry.Tag == tag[1..]);
            if (index >= 0)
                open.RemoveAt(index);
            return true;
        }

        var words = tag.Split('=', 2);
        TextStyle? style = words switch
        {
            ["b"] => new TextStyle { Bold = true },
            ["i"] => new TextStyle { Italic = true },
            ["color", var value] => new TextStyle { Color = ParseColor(value.Trim('"', '\'')) },
            ["size", var value] => new TextStyle { Size = ParseSize(value.Trim('"', '\'')) },
            _ => null,
        };
        if (style is not null)
            open.Add((words[0], style.Value));
        return style is not null;
    }

    private static Color? ParseColor(string value) =>
        Color.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : null;

    private static float? ParseSize(string value) =>
        Numbers.TryParse(value, out float size) && size > 0 ? MathF.Min(size, LargestSize) : null;
}
