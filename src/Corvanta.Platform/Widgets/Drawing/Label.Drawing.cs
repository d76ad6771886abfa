/*
 * Paints a label back to front: selection, shadow, outline, letters, caret. Draw calls Fit first,
 * because the later steps read the line breaks and the shrink factor that it settles for the
 * current rectangle. LineCorner places each line from these, the alignment and the scroll;
 * DrawGlyphs moves a pen along it, and DrawGlyph fetches each picture from the atlas.
 */
namespace Corvanta.Platform;

public sealed partial class Label
{
    private const float OutlinePerSize = 0.09f;
    private const float ShadowDrop = 1;
    private const float PenPositionsPerPixel = 3;

    internal override void Draw(in Painter painter)
    {
        // Empty text still draws while it has a caret. The negated test also rejects a NaN scale,
        // and later steps divide by the scale.
        if ((text.Length == 0 && Caret is null) || !(painter.Scale > 0))
            return;

        Fit();
        DrawSelection(painter);
        // Y points up, so the shadow falls by at least one screen pixel: at scale 0.5 that is 2
        // units.
        if (Shadow is { } shadow)
            DrawGlyphs(painter, shadow, new Vector2(0, -MathF.Max(ShadowDrop, 1 / painter.Scale)), outlined: Outline is not null);
        if (Outline is { } outline)
            DrawGlyphs(painter, outline, Vector2.Zero, outlined: true);
        DrawGlyphs(painter, null, Vector2.Zero, outlined: false);
        DrawCaret(painter);
    }

    /// <summary>The top left corner of a line, in the label's own units.</summary>
    private Vector2 LineCorner(int index)
    {
        // Running text starts on the side that it is read from.
        var isMirrored = Alignment == Anchor.UpperLeft && Text is [var first, ..] && Scripts.IsRightToLeft(first);
        var (area, anchor) = (Rect.Area, (isMirrored ? Anchor.UpperRight : Alignment).Point);
        var top = area.Max.Y - (area.Size.Y - layout.Size.Y * shrink) * (1 - anchor.Y);
        foreach (var above in layout.Lines[..index])
            top -= above.Height * shrink;
        return new Vector2(area.Min.X + (area.Size.X - layout.Lines[index].Width * shrink) * anchor.X, top) + scroll;
    }

    private void DrawGlyphs(in Painter painter, Color? backdrop, Vector2 offset, bool outlined)
    {
        for (var index = 0; index < layout.Lines.Length; index++)
        {
            var line = layout.Lines[index];
            var pen = LineCorner(index) + offset - new Vector2(0, line.Ascent * shrink);
            foreach (var glyph in layout.GlyphsOf(line))
            {
                var style = Shaped.Styles[glyph.Cluster];
                // The label's own alpha is multiplied in below, so it is taken out here; otherwise
                // 0.5 would count twice and give 0.25.
                var color = backdrop ?? style.Color ?? Color.WithAlpha(1);
                var size = RasterSize(glyph.Size * shrink * painter.Scale);
                var outline = outlined ? MathF.Max(1, size * OutlinePerSize) : 0;
                var key = new GlyphKey(glyph.Typeface!, glyph.Id, size, Shift: 0, outline, style.Italic);
                DrawGlyph(painter, key, pen + glyph.Offset * shrink, color.WithAlpha(color.A * Color.A));
                pen.X += glyph.Advance * shrink;
            }
        }
    }

    // Coarser steps for large text, where they cannot be seen and each size costs much of the atlas.
    private static float RasterSize(float pixels) => pixels < 24 ? MathF.Round(pixels * 4) / 4 : MathF.Round(pixels);

    private static void DrawGlyph(in Painter painter, GlyphKey key, Vector2 pen, Color color)
    {
        if (!painter.IsUpright)
        {
            // Bounds are in pixels, but Quad applies the matrix, so they are first divided back
            // into units.
            var (patch, bounds) = painter.Atlas.Glyph(key);
            if (!bounds.IsEmpty)
                painter.Quad(patch, new Area(pen + bounds.Min / painter.Scale, pen + bounds.Max / painter.Scale), color);
            return;
        }

        // The baseline sits on a pixel row for sharpness; along the line, thirds of a pixel keep the spacing even.
        var onScreen = painter.ToScreen(pen);
        // At x = 10.4, steps is 31, the origin 10 and the shift 1/3. Flooring keeps the shift at
        // 0, 1/3 or 2/3, which limits the renderings of one glyph.
        var steps = MathF.Round(onScreen.X * PenPositionsPerPixel);
        var origin = new Vector2(MathF.Floor(steps / PenPositionsPerPixel), Area.Round(onScreen).Y);
        var stamp = painter.Atlas.Glyph(key with { Shift = (steps - origin.X * PenPositionsPerPixel) / PenPositionsPerPixel });
        painter.PixelQuad(stamp.Patch, new Area(origin + stamp.Bounds.Min, origin + stamp.Bounds.Max), color);
    }
}
