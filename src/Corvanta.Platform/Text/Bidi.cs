using System.Globalization;

namespace Corvanta.Platform;

/// <summary>
/// Orders mixed left-to-right and right-to-left text. It follows the implicit rules of the Unicode bidirectional
/// algorithm, except that a sign or a percent mark always stays with its number, as a stat line wants, and a range such as
/// "1 – 8" reads from its first number to its last in any text.
/// </summary>
internal static class Bidi
{
    // Invisible, but strong: a text puts them beside a name that must read as it is written, such as a file's.
    private const char LeftToRightMark = '\u200E', RightToLeftMark = '\u200F';

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each character of a paragraph its level: odd runs right to left.</summary>
    public static void Resolve(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        levels.Clear();
        if (!paragraph.ContainsAnyInRange('\u0590', '\uFEFC'))
            return;

        var kinds = Classify(paragraph);
        var direction = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;
        JoinNumbers(paragraph, kinds, direction);
        PairBrackets(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when direction == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    /// <summary>Rearranges one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            kinds[i] = c == LeftToRightMark ? Kind.Left
                : c == RightToLeftMark ? Kind.Right
                : char.IsDigit(c) ? Kind.Number
                : i > 0 && char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark ? kinds[i - 1]
                : !char.IsLetter(c) ? Kind.Neutral
                : Scripts.IsRightToLeft(c) ? Kind.Right
                : Kind.Left;
        }

        return kinds;
    }

    private static void JoinNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind direction)
    {
        var lastLetter = direction;
        for (var i = 0; i < text.Length; i++)
        {
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var partOfNumber = text[i] switch
            {
                '.' or ',' or ':' or '/' or '~' or '٫' or '٬' => afterDigit && beforeDigit,
                '+' or '-' or '$' when beforeDigit => true,
                '%' or '٪' => afterDigit,
                ' ' or '-' or '–' or '—' => LinksRange(text, i),
                _ => kinds[i] == Kind.Number,
            };
            if (partOfNumber)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (kinds[i] != Kind.Neutral)
                lastLetter = kinds[i];
        }
    }

    /// <summary>Whether a character is the dash of a range between two numbers, or a space beside that dash.</summary>
    private static bool LinksRange(ReadOnlySpan<char> text, int index)
    {
        var (start, end) = (index, index + 1);
        while (start > 0 && IsRangeGap(text[start - 1]))
            start--;
        while (end < text.Length && IsRangeGap(text[end]))
            end++;
        var gap = text[start..end];
        return start > 0 && end < text.Length && char.IsDigit(text[start - 1]) && char.IsDigit(text[end])
            && gap.Length - gap.Count(' ') == 1;

        static bool IsRangeGap(char c) => c is ' ' or '-' or '–' or '—';
    }

    /// <summary>Both halves of a pair must run the same way, or one ends up mirrored at the far end of the line.</summary>
    private static void PairBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind direction)
    {
        for (var open = 0; open < text.Length; open++)
        {
            var length = text[open] is '(' or '[' ? text[open..].IndexOf(text[open] == '(' ? ')' : ']') : -1;
            if (length < 0)
                continue;

            var followsContext = kinds.Slice(open, length).ContainsAnyExcept(Kind.Neutral);
            foreach (var inside in kinds.Slice(open, length))
                followsContext &= Strength(inside) != direction;
            kinds[open] = kinds[open + length] = followsContext ? Before(kinds, open, direction) : direction;
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind direction)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var after = end < kinds.Length ? Strength(kinds[end]) : direction;
            kinds[start..end].Fill(Before(kinds, start, direction) == after ? after : direction);
            start = end;
        }
    }

    private static Kind Before(ReadOnlySpan<Kind> kinds, int index, Kind direction) =>
        kinds[..index].LastIndexOfAnyExcept(Kind.Neutral) is >= 0 and var found ? Strength(kinds[found]) : direction;

    private static Kind Strength(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
