using System.Globalization;
using System.Text;

namespace Corvanta;

/// <summary>What is wrong with a name, in the order in which it is checked.</summary>
public enum NameFault
{
    None,

    /// <summary>Line breaks, tabs and the marks that reorder the text around them.</summary>
    Control,

    /// <summary>Nothing but spaces and marks that draw nothing; such a name looks like none.</summary>
    Invisible,
    TooShort,
    TooLong,
}

/// <summary>
/// The rules for the names that players give heroes, guilds and guild roles. Lengths count 16-bit text units after
/// trimming, as the limits in the settings always have.
/// </summary>
public static class Names
{
    public static readonly Caption HasControl =
        new("UI_ERROR_NAME_HAS_CONTROL", "A name cannot hold line breaks or other control characters");
    public static readonly Caption IsInvisible =
        new("UI_ERROR_NAME_IS_INVISIBLE", "A name needs at least one letter or sign that can be seen");

    /// <summary>The name without what draws nothing at either end: spaces, and marks of no width.</summary>
    public static string Trim(string name)
    {
        var (start, end) = (0, name.Length);
        while (start < end && IsBlank(name[start]))
            start++;
        while (end > start && IsBlank(name[end - 1]))
            end--;
        return name[start..end];
    }

    /// <summary>The fault of a trimmed name, checked against a length from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static NameFault Check(string trimmed, int least, int most) =>
        trimmed.Any(IsControl) ? NameFault.Control
        : !HasVisible(trimmed) ? NameFault.Invisible
        : trimmed.Length < least ? NameFault.TooShort
        : trimmed.Length > most ? NameFault.TooLong
        : NameFault.None;

    /// <summary>
    /// A name from somewhere that cannot be asked again (a file, a peer) made fit to show: control characters become
    /// spaces, the ends are trimmed and the rest is cut to <paramref name="most"/> units, never inside a letter. Null when
    /// nothing visible is left. A name that is too short stays as it is: it shows well enough.
    /// </summary>
    public static string? Repair(string name, int most)
    {
        var plain = new StringBuilder(name.Length);
        foreach (var unit in name)
            plain.Append(IsControl(unit) ? ' ' : unit);
        var trimmed = Trim(plain.ToString());
        if (trimmed.Length > most)
            trimmed = Trim(trimmed[..WholeLettersWithin(trimmed, most)]);
        return HasVisible(trimmed) ? trimmed : null;
    }

    public static bool HasVisible(string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsVisible(rune))
                return true;
        }
        return false;
    }

    private static bool IsControl(char unit) =>
        char.IsControl(unit)
        || CharUnicodeInfo.GetUnicodeCategory(unit) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || unit is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    private static bool IsBlank(char unit) =>
        char.IsWhiteSpace(unit) || CharUnicodeInfo.GetUnicodeCategory(unit) == UnicodeCategory.Format || IsFiller(unit);

    private static bool IsVisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => false,
            _ => !(rune.IsBmp && IsFiller((char)rune.Value)),
        };

    // Letters of Hangul and the braille blank that are drawn as nothing at all, the favourites for a name that is not there.
    private static bool IsFiller(char unit) => unit is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u2800' or '\u180E';

    private static int WholeLettersWithin(string text, int most)
    {
        var length = 0;
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext() && letters.ElementIndex + ((string)letters.Current).Length <= most)
            length = letters.ElementIndex + ((string)letters.Current).Length;
        return length;
    }
}
