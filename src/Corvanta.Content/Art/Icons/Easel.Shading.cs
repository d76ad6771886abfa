/*
 * Gives shapes, figures and the icon's square their light and depth, as if lit from the upper
 * left. Solid builds up one shape from an edge, a gradient and two calls of Crescent, while
 * Outlined wraps a whole group in one contour and shadow. All draw on the shared canvas, so clips
 * and layers must be restored in step; Backdrop alone leaves its clip in place, which confines
 * what is painted after it to the rounded square.
 */
using SkiaSharp;

namespace Corvanta.Content;

internal sealed partial class Easel
{
    private static readonly SKColor Sunlight = new(0xFF, 0xFA, 0xE6);
    private static readonly SKColor Shade = new(0x24, 0x18, 0x3C);

    /// <summary>A rim around the square that bleeds inwards.</summary>
    public Easel Frame(uint color, float glow)
    {
        var rim = new SKRect(-48, -48, 48, 48);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        // Keep glow within 0 to 1, as the cast does not clamp; 0.5 gives an alpha of 127.
        using var bleed = Pen(9, Opaque(color).WithAlpha((byte)(glow * byte.MaxValue)));
        bleed.MaskFilter = blur;
        canvas.Save();
        // Cuts off the outer half of the blurred stroke. It is lifted again before the sharp rim,
        // which straddles the edge and reaches 48 + 1.6 = 49.6.
        canvas.ClipRoundRect(new SKRoundRect(rim, 8), antialias: true);
        canvas.DrawRoundRect(rim, 8, 8, bleed);
        canvas.Restore();
        using var pen = Pen(3.2f, Opaque(color));
        canvas.DrawRoundRect(rim, 8, 8, pen);
        return this;
    }

    /// <summary>
    /// Colours come as RGB without alpha; unless the top byte is set they would be fully
    /// transparent.
    /// </summary>
    private static SKColor Opaque(uint color) => new(0xFF000000 | color);

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        // The result is opaque, whatever alpha the inputs had. Byte subtraction yields an int, so
        // falling channels work too: 200 to 100 at 0.25 gives 175.
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
        byte Channel(byte a, byte b) => (byte)(a + (b - a) * share);
    }

    private static SKPaint Pen(float width, SKColor color) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
    };

    private Easel Solid(SKPath outline, uint color)
    {
        // Takes ownership: the path is disposed on return, so callers must not use it again.
        using var path = outline;
        var (hue, box) = (Opaque(color), path.TightBounds);
        // The fill later covers the stroke's inner half, leaving 1.3 units of edge outside the
        // shape.
        using var edge = Pen(2.6f, Mix(hue, Ink, 0.78f));
        canvas.DrawPath(path, edge);

        using var shader = SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), new SKPoint(box.MidX, box.Bottom),
            [Mix(hue, Sunlight, 0.22f), hue, Mix(hue, Shade, 0.2f)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, fill);

        // A 40 by 30 shape gets 1.5, while slivers still get 0.8 and large shapes no more than
        // 2.6.
        var depth = Math.Clamp(Math.Min(box.Width, box.Height) * 0.05f, 0.8f, 2.6f);
        // A negative offset moves the copy up and left, so the shade falls on the lower right.
        Crescent(path, -depth, Shade.WithAlpha(70));
        Crescent(path, 1.1f, Sunlight.WithAlpha(115));
        return this;
    }

    /// <summary>Tints the part of a shape that a copy moved down and to the right leaves uncovered.</summary>
    private void Crescent(SKPath path, float offset, SKColor tint)
    {
        // A copy, because Solid goes on using the path it passed in.
        using var moved = new SKPath(path);
        moved.Offset(offset, offset);
        using var paint = new SKPaint { IsAntialias = true, Color = tint };
        canvas.Save();
        canvas.ClipPath(moved, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private void Outlined(Action<Easel> paint)
    {
        using var edge = SKImageFilter.CreateDropShadow(0, 0, 0.7f, 0.7f, Ink);
        using var shadow = SKImageFilter.CreateDropShadow(1, 2, 1.6f, 1.6f, Ink.WithAlpha(170), edge);
        using var layer = new SKPaint { ImageFilter = shadow };
        // The filters run on the finished layer at Restore, so the contour follows the joint
        // silhouette and not each shape within it.
        canvas.SaveLayer(layer);
        paint(this);
        canvas.Restore();
    }

    private void Backdrop(uint light)
    {
        var (hue, square) = (Opaque(light), new SKRect(-50, -50, 50, 50));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(-4, -6), 74,
            [Mix(hue, Sunlight, 0.15f), Mix(hue, Ink, 0.45f), Mix(hue, Ink, 0.85f)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.ClipRoundRect(new SKRoundRect(square, 9), antialias: true);
        canvas.DrawRect(square, fill);
        // The rays reach y -80, beyond the corners at about 70.7 from the middle, and the clip
        // trims them.
        Around(9, ray => ray.Patch("M0 0L-10 -80H10Z", 0xFFFFFF, 0.055f));
        using var rim = Pen(4, Mix(hue, Sunlight, 0.3f).WithAlpha(110));
        canvas.DrawRoundRect(square, 9, 9, rim);
    }
}
