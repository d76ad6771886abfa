namespace Corvanta.Platform;

/// <summary>What layout needs to know about a character's writing system.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "，。、；：？！）》」』】〉”’…％,.;:?!)]%×";
    private const string NeverEndsLine = "（《「『【〈“‘([";

    public static bool IsRightToLeft(int codePoint) =>
        codePoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool IsChinese(int codePoint) =>
        codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Whether a line may end between two neighbouring characters.</summary>
    public static bool CanBreakBetween(char before, char after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && char.IsLetter(after)))
            return true;
        return (IsChinese(before) || IsChinese(after)) && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before);
    }
}
