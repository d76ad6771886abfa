using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>A range of glyphs and of characters; <c>Size</c> is its largest font size.</summary>
internal readonly record struct TextLine(Range Glyphs, int FirstCharacter, int EndCharacter, float Width, float Size)
{
    // One spacing for every script, so that a translation does not move a screen's rows.
    public const float HeightPerSize = 1.3f;
    private const float AscentPerSize = 1.0f;

    public float Height => Size * HeightPerSize;

    public float Ascent => Size * AscentPerSize;
}

/// <summary>Shaped text broken into lines, each with its glyphs from left to right.</summary>
internal sealed class TextLayout
{
    /// <summary>Slack for rounding, so that text given exactly the width it asked for does not wrap.</summary>
    public const float Tolerance = 0.05f;

    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public ReadOnlySpan<ShapedGlyph> GlyphsOf(in TextLine line) => CollectionsMarshal.AsSpan(glyphs)[line.Glyphs];

    public void Break(ShapedText text, float width)
    {
        glyphs.Clear();
        lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);

        var all = text.Glyphs;
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            var cluster = all[i].Cluster;
            var character = text.Plain[cluster];
            if (character == '\n')
            {
                AddLine(text, start, i, wrapped: false);
                (start, lastBreak, used) = (i + 1, i + 1, 0);
                continue;
            }

            var startsCluster = i > start && cluster != all[i - 1].Cluster;
            if (startsCluster && Scripts.CanBreakBetween(text.Plain[cluster - 1], character))
                lastBreak = i;
            used += all[i].Advance;
            if (used <= width + Tolerance || character == ' ' || !(startsCluster || lastBreak > start))
                continue;

            SplitsWord |= lastBreak == start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(text, start, end, wrapped: true);
            (start, lastBreak, used, i) = (end, end, 0, end - 1);
        }

        AddLine(text, start, all.Length, wrapped: false);
    }

    /// <summary>How far from the line's left end the caret stands when it is before a character.</summary>
    public float CaretOffset(in TextLine line, int character)
    {
        var (x, caret, nearest) = (0f, 0f, -1);
        foreach (var glyph in GlyphsOf(line))
        {
            if (glyph.Cluster <= character && glyph.Cluster > nearest && glyph.Advance > 0)
            {
                var leadingEdge = glyph.Cluster == character;
                var rightToLeft = glyph.Level % 2 == 1;
                (caret, nearest) = (leadingEdge == rightToLeft ? x + glyph.Advance : x, glyph.Cluster);
            }

            x += glyph.Advance;
        }

        return caret;
    }

    private void AddLine(ShapedText text, int start, int end, bool wrapped)
    {
        var all = text.Glyphs;
        while (wrapped && end > start && text.Plain[all[end - 1].Cluster] == ' ')
            end--;

        var (width, size) = (0f, start == end ? text.Size : 0f);
        foreach (var glyph in all[start..end])
            (width, size) = (width + glyph.Advance, MathF.Max(size, glyph.Size));

        var range = glyphs.Count..(glyphs.Count + end - start);
        glyphs.AddRange(all[start..end]);
        Bidi.Reorder(CollectionsMarshal.AsSpan(glyphs)[range]);
        var line = new TextLine(range, CharacterAt(text, start), CharacterAt(text, end), width, size);
        lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + line.Height);
    }

    private static int CharacterAt(ShapedText text, int glyph) =>
        glyph < text.Glyphs.Length ? text.Glyphs[glyph].Cluster : text.Plain.Length;
}
