using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>Finds the installed font that draws a character: the preferred families first, then whatever has it.</summary>
internal static class FontLibrary
{
    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "DejaVu Serif"];
    private static readonly string[] ArabicFamilies = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] SymbolFamilies = ["Noto Sans Symbols2", "Noto Sans Symbols", "Segoe UI Symbol"];

    private static readonly ConcurrentDictionary<(FontFace, int), Typeface?> ByCharacter = new();
    private static readonly Dictionary<(string Family, bool Bold), Typeface?> ByFamily = [];
    private static readonly Lock Gate = new();

    /// <summary>The font for a character, or null when no installed font has it.</summary>
    public static Typeface? For(FontFace face, int codePoint) =>
        ByCharacter.GetOrAdd((face, codePoint), static key => Search(key.Item1, key.Item2));

    /// <summary>Tells the player what to install so that a character can be shown.</summary>
    public static string MissingFontMessage(int codePoint)
    {
        var package = Scripts.IsChinese(codePoint) ? "fonts-noto-cjk" : "fonts-noto-core";
        return $"No installed font can show some of the game's text. Install the package {package}.";
    }

    private static Typeface? Search(FontFace face, int codePoint)
    {
        var bold = face != FontFace.Regular;
        var families = Scripts.IsRightToLeft(codePoint) ? ArabicFamilies
            : Scripts.IsChinese(codePoint) ? ChineseFamilies
            : face == FontFace.Display ? SerifFamilies
            : SansFamilies;
        lock (Gate)
        {
            foreach (var family in families.Concat(SymbolFamilies))
            {
                if (Load(family, bold) is { } typeface && typeface.Has(codePoint))
                    return typeface;
            }

            var fallback = SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName;
            return fallback is not null && Load(fallback, bold) is { } found && found.Has(codePoint) ? found : null;
        }
    }

    private static Typeface? Load(string family, bool bold)
    {
        if (ByFamily.TryGetValue((family, bold), out var known))
            return known;

        // The system may answer with a substitute, which would hide the later choices.
        var match = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return ByFamily[(family, bold)] = match?.FamilyName == family ? new Typeface(match) : null;
    }
}
