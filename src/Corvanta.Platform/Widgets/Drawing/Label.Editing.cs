namespace Corvanta.Platform;

// What an input field needs of the label that shows its text.
public sealed partial class Label
{
    private const float CaretWidth = 1.5f;

    private Vector2 scroll;

    /// <summary>Set by an input field, which scrolls long text instead of fitting it.</summary>
    internal bool IsEditable { get; set; }

    /// <summary>The character before which a caret is drawn.</summary>
    internal int? Caret { get; set; }

    internal (int Start, int End) Selection { get; set; }

    /// <summary>Scrolls as little as it takes to show the place before a character; with none, back to the start.</summary>
    internal void Reveal(int? character)
    {
        if (character is null)
        {
            scroll = Vector2.Zero;
            return;
        }

        Canvas.ForceLayout();
        var (caret, area) = (CaretArea(character.Value), Rect.Area);
        var overflow = layout.Size + new Vector2(CaretWidth, 0) - area.Size;
        scroll += Vector2.Max(Vector2.Zero, area.Min - caret.Min) - Vector2.Max(Vector2.Zero, caret.Max - area.Max);
        scroll.X = Math.Clamp(scroll.X, -MathF.Max(overflow.X, 0), 0);
        scroll.Y = Wrap ? Math.Clamp(scroll.Y, 0, MathF.Max(overflow.Y, 0)) : 0;
    }

    /// <summary>The caret's place before a character, in the label's own units.</summary>
    internal Area CaretArea(int character)
    {
        Fit();
        var index = layout.Lines.Length - 1;
        while (index > 0 && layout.Lines[index].FirstCharacter > character)
            index--;
        return LineSpan(index, layout.CaretOffset(layout.Lines[index], character), CaretWidth);
    }

    /// <summary>The caret position nearest to a point in the label's own units.</summary>
    internal int CharacterAt(Vector2 point)
    {
        Fit();
        var index = layout.Lines.Length - 1;
        while (index > 0 && LineCorner(index).Y < point.Y)
            index--;

        var line = layout.Lines[index];
        var x = point.X - LineCorner(index).X;
        return Enumerable.Range(line.FirstCharacter, line.EndCharacter - line.FirstCharacter + 1)
            .MinBy(character => MathF.Abs(layout.CaretOffset(line, character) - x));
    }

    private Area LineSpan(int index, float x, float width)
    {
        var corner = LineCorner(index) + new Vector2(x, 0);
        return new Area(corner - new Vector2(0, layout.Lines[index].Height), corner + new Vector2(width, 0));
    }

    private void DrawSelection(in Painter painter)
    {
        for (var index = 0; index < layout.Lines.Length && Selection.End > Selection.Start; index++)
        {
            var x = 0f;
            foreach (var glyph in layout.GlyphsOf(layout.Lines[index]))
            {
                if (glyph.Cluster >= Selection.Start && glyph.Cluster < Selection.End)
                    painter.Solid(LineSpan(index, x, glyph.Advance), Theme.Selection);
                x += glyph.Advance;
            }
        }
    }

    private void DrawCaret(in Painter painter)
    {
        if (Caret is { } character)
            painter.Solid(CaretArea(character), Theme.Accent);
    }
}
