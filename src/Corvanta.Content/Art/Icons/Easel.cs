using SkiaSharp;

namespace Corvanta.Content;

/// <summary>
/// Paints an icon on a square of 100 units whose origin is its centre, y down. Outlines are SVG path data and colours are
/// 0xRRGGBB. Light always falls from the upper left, however a shape is turned.
/// </summary>
internal sealed partial class Easel
{
    private const int Pixels = 128;
    private const float Units = 100;
    private const float Scale = Pixels / Units;

    private static readonly SKColor Ink = new(0x16, 0x11, 0x1C);

    private readonly SKCanvas canvas;
    private SKMatrix placement = SKMatrix.Identity;
    private float lineScale = 1;

    private Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A thing on its own, cut out with a dark edge.</summary>
    public static Sprite Cutout(Action<Easel> paint) => Picture(easel => easel.Outlined(paint));

    /// <summary>A thing on a square of coloured light.</summary>
    public static Sprite Tile(uint light, Action<Easel> paint) => Picture(easel =>
    {
        easel.Backdrop(light);
        easel.At(0, 0, 0.88f, 0, inner => inner.Outlined(paint));
    });

    public static Sprite Picture(Action<Easel> paint) => Sprite.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.Scale(Scale);
        paint(new Easel(canvas));
    });

    /// <summary>Paints something moved, scaled and turned clockwise by degrees.</summary>
    public Easel At(float x, float y, float scale, float degrees, Action<Easel> paint)
    {
        var outer = (placement, lineScale);
        placement = placement.PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateScale(scale, scale));
        lineScale *= scale;
        paint(this);
        (placement, lineScale) = outer;
        return this;
    }

    /// <summary>Paints something, and again mirrored left to right.</summary>
    public Easel Pair(Action<Easel> paint)
    {
        var outer = placement;
        placement = placement.PreConcat(SKMatrix.CreateScale(-1, 1));
        paint(this);
        placement = outer;
        paint(this);
        return this;
    }

    /// <summary>Paints something several times around the origin.</summary>
    public Easel Around(int count, Action<Easel> paint)
    {
        for (var i = 0; i < count; i++)
            At(0, 0, 1, 360f * i / count, paint);
        return this;
    }

    public Easel When(bool condition, Action<Easel> paint) => condition ? At(0, 0, 1, 0, paint) : this;

    /// <summary>A solid with a lit rim, a shaded side and an outline.</summary>
    public Easel Shape(string outline, uint color) => Solid(Place(outline), color);

    /// <summary>A solid given by its right half, which starts and ends on the vertical axis.</summary>
    public Easel Symmetric(string half, uint color)
    {
        using var right = Parse(half + "Z");
        using var left = new SKPath(right);
        left.Transform(SKMatrix.CreateScaleTranslation(-1, 1, 0.05f, 0));
        var whole = right.Op(left, SKPathOp.Union);
        whole.Transform(placement);
        return Solid(whole, color);
    }

    /// <summary>A solid rod along a line.</summary>
    public Easel Rod(string line, float width, uint color)
    {
        using var path = Place(line);
        using var pen = Pen(width * lineScale, Ink);
        using var stroked = pen.GetFillPath(path, resScale: 4);
        return Solid(stroked.Simplify() ?? new SKPath(stroked), color);
    }

    public Easel Disc(float x, float y, float radius, uint color) => Shape(Oval(x, y, radius, radius), color);

    /// <summary>A patch of plain colour on what is already there.</summary>
    public Easel Patch(string outline, uint color, float opacity = 1)
    {
        using var path = Place(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = Opaque(color).WithAlpha((byte)(opacity * byte.MaxValue)) };
        canvas.DrawPath(path, paint);
        return this;
    }

    public Easel Dot(float x, float y, float radius, uint color) => Patch(Oval(x, y, radius, radius), color);

    /// <summary>A plain line on what is already there.</summary>
    public Easel Line(string line, float width, uint color, float opacity = 1)
    {
        using var path = Place(line);
        using var pen = Pen(width * lineScale, Opaque(color).WithAlpha((byte)(opacity * byte.MaxValue)));
        canvas.DrawPath(path, pen);
        return this;
    }

    public static string Oval(float x, float y, float width, float height) => FormattableString.Invariant(
        $"M{x - width} {y}A{width} {height} 0 1 1 {x + width} {y}A{width} {height} 0 1 1 {x - width} {y}Z");

    private SKPath Place(string data)
    {
        var path = Parse(data);
        path.Transform(placement);
        return path;
    }

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not an outline: {data}");
}
