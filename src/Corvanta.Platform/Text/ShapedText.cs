using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using ShapingBuffer = HarfBuzzSharp.Buffer;

namespace Corvanta.Platform;

/// <summary>One glyph; <c>Cluster</c> is the index of its character, and lengths are in canvas units.</summary>
internal record struct ShapedGlyph(
    Typeface? Typeface, ushort Id, int Cluster, byte Level, float Size, float Advance, Vector2 Offset);

/// <summary>A text turned into glyphs, in reading order and not yet broken into lines.</summary>
internal sealed class ShapedText
{
    /// <summary>How many shapes are kept at least, counting only those asked for since the older ones were dropped.</summary>
    private const int KeptShapes = 512;

    [ThreadStatic]
    private static ShapingBuffer? scratch;

    [ThreadStatic]
    private static (Dictionary<Key, ShapedText> Recent, Dictionary<Key, ShapedText> Older)? kept;

    private readonly List<ShapedGlyph> glyphs = [];
    private readonly FontFace face;

    public ShapedText(string text, FontFace face, float size, bool literal)
    {
        this.face = face;
        Size = size;
        (Plain, Styles) = literal ? (text, new TextStyle[text.Length]) : Markup.Parse(text);
        Plain = Plain.Replace('\t', ' ');
        var levels = new byte[Plain.Length];
        foreach (var paragraph in Plain.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            Bidi.Resolve(Plain.AsSpan(paragraph), levels.AsSpan(paragraph));
            ShapeParagraph(start, end, levels);
            if (end < Plain.Length)
                glyphs.Add(new ShapedGlyph(null, 0, end, 0, size, 0, default));
        }
    }

    /// <summary>
    /// The shape of the text, made once for as long as it is asked for often: a fight's floating numbers show the same few
    /// values over and over, and name plates are shown and hidden again with the same words. Shapes are never changed.
    /// </summary>
    public static ShapedText Of(string text, FontFace face, float size, bool literal)
    {
        var (recent, older) = kept ??= ([], []);
        var key = new Key(text, face, size, literal);
        if (recent.TryGetValue(key, out var shape))
            return shape;

        if (!older.Remove(key, out shape))
            shape = new ShapedText(text, face, size, literal);
        if (recent.Count >= KeptShapes)
        {
            // Whatever was not asked for since the last turn goes; the two maps keep their room.
            older.Clear();
            kept = (recent, older) = (older, recent);
        }

        recent.Add(key, shape);
        return shape;
    }

    /// <summary>The characters without markup.</summary>
    public string Plain { get; }

    public TextStyle[] Styles { get; }

    public float Size { get; }

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The first character that no installed font can draw.</summary>
    public int? MissingCharacter { get; private set; }

    private void ShapeParagraph(int start, int end, byte[] levels)
    {
        var run = default(Run);
        var runStart = start;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var rune, out var length);
            var next = new Run(TypefaceFor(rune, Styles[i], run.Typeface), levels[i], Styles[i].Size ?? Size);
            if (next != run)
            {
                ShapeRun(run, runStart, i);
                (run, runStart) = (next, i);
            }

            i += length;
        }

        ShapeRun(run, runStart, end);
    }

    private Typeface? TypefaceFor(Rune rune, TextStyle style, Typeface? previous)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category == UnicodeCategory.Control)
            return null;

        // Marks and joiners shape together with the letter before them.
        var isMark = category == UnicodeCategory.NonSpacingMark && previous?.Has(rune.Value) == true;
        if (isMark || category == UnicodeCategory.Format)
            return previous;

        var wanted = style.Bold && face == FontFace.Regular ? FontFace.Bold : face;
        if (FontLibrary.For(wanted, rune.Value) is { } typeface)
            return typeface;

        MissingCharacter ??= rune.Value;
        return FontLibrary.For(wanted, ' ');
    }

    private void ShapeRun(Run run, int start, int end)
    {
        if (run.Typeface is null || start == end)
            return;

        var rightToLeft = run.Level % 2 == 1;
        var buffer = scratch ??= new ShapingBuffer();
        buffer.ClearContents();
        buffer.AddUtf16(Plain, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Typeface.Shaper.Shape(buffer);
        if (rightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var unit = run.Size / Typeface.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit;
            var (id, cluster) = ((ushort)infos[i].Codepoint, (int)infos[i].Cluster);
            glyphs.Add(new ShapedGlyph(run.Typeface, id, cluster, run.Level, run.Size, positions[i].XAdvance * unit, offset));
        }
    }

    private readonly record struct Key(string Text, FontFace Face, float Size, bool Literal);

    private readonly record struct Run(Typeface? Typeface, byte Level, float Size);
}
