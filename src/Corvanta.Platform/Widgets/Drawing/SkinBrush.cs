using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>Paints a <see cref="Skin"/>. Lengths are canvas units; boxes and their lines land on whole pixels.</summary>
public sealed class SkinBrush
{
    private readonly SKCanvas canvas;
    private readonly Vector2 pixels;
    private readonly float scale;

    internal SkinBrush(SKCanvas canvas, Vector2 pixels, float scale) =>
        (this.canvas, this.pixels, this.scale) = (canvas, pixels, scale);

    /// <summary>Fills a rounded box, shading from top to bottom.</summary>
    public SkinBrush Fill(float radius, Color top, Color? bottom = null, float inset = 0)
    {
        using var shader = Gradient(top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(Box(Snap(inset)), radius * scale, radius * scale, paint);
        return this;
    }

    /// <summary>Draws a line just inside a rounded box.</summary>
    public SkinBrush Trim(float radius, Color top, Color? bottom = null, float inset = 0, float width = 1)
    {
        var thickness = Snap(width);
        var corner = MathF.Max(0, radius * scale - thickness / 2);
        using var shader = Gradient(top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = true, StrokeWidth = thickness };
        canvas.DrawRoundRect(Box(Snap(inset) + thickness / 2), corner, corner, paint);
        return this;
    }

    /// <summary>Draws a hairline across the middle that fades out towards both ends.</summary>
    public SkinBrush Band(Color color)
    {
        var (solid, faded) = ((SKColor)ToSkia(color), (SKColor)ToSkia(color.WithAlpha(0.05f)));
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(pixels.X, 0), [faded, solid, solid, solid, faded], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, MathF.Floor(pixels.Y / 2), pixels.X, Snap(1), paint);
        return this;
    }

    /// <summary>Casts a soft shadow or glow around a rounded box, leaving the box itself clear.</summary>
    public SkinBrush Shadow(float radius, Color color, float blur, float drop = 0)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * scale);
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(color), MaskFilter = filter };
        using var box = new SKRoundRect(Box(0), radius * scale);
        canvas.Save();
        canvas.ClipRoundRect(box, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, drop * scale);
        canvas.DrawRoundRect(box, paint);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws SVG path data (y down): as a line of the given width, or filled when that is zero.</summary>
    public SkinBrush Path(string data, Color color, float width = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(color), IsStroke = width > 0, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Save();
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws a path that is given for the top left corner in all four corners.</summary>
    public SkinBrush Corners(string data, Color color, float width = 0)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.Save();
            canvas.Scale(corner % 2 == 0 ? 1 : -1, corner < 2 ? 1 : -1, pixels.X / 2, pixels.Y / 2);
            Path(data, color, width);
            canvas.Restore();
        }

        return this;
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private float Snap(float units) => units == 0 ? 0 : MathF.Max(1, MathF.Floor(units * scale + 0.4f));

    private SKRect Box(float inset) => new(inset, inset, pixels.X - inset, pixels.Y - inset);

    private SKShader Gradient(Color top, Color? bottom) => SKShader.CreateLinearGradient(
        default, new SKPoint(0, pixels.Y), [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom ?? top)], SKShaderTileMode.Clamp);
}
