/*
 * Draws each white shape once, when the class is initialised, and hands out the same sprite from
 * then on. Radial fills the canvas with a gradient and Polygon fills a path; both work in a circle
 * of radius 1 about the origin, which InUnitCircle maps onto the square image before it calls
 * them.
 */
using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleSprites
{
    private const int Side = 96;

    public static Sprite Glow { get; } = Radial((0, 255), (0.25f, 170), (0.6f, 40), (1, 0));
    public static Sprite Disc { get; } = Radial((0, 255), (0.9f, 255), (1, 0));
    public static Sprite Ring { get; } = Radial((0.55f, 0), (0.84f, 90), (0.92f, 255), (1, 0));
    public static Sprite Star { get; } = Polygon(corners: 8, innerRadius: 0.24f);
    public static Sprite Diamond { get; } = Polygon(corners: 4, innerRadius: 0.55f);

    /// <summary>A faceted blob for smoke, dust and flame.</summary>
    public static Sprite Puff { get; } = Polygon(corners: 7, innerRadius: 0.9f);

    private static Sprite Radial(params (float Radius, byte Alpha)[] stops) => InUnitCircle((canvas, paint) =>
    {
        // Clamping carries the end stops outwards and inwards: alpha 0 at radius 1 keeps the
        // image's corners clear, and a first stop of 0 at 0.55 leaves a hollow middle.
        using var gradient = SKShader.CreateRadialGradient(SKPoint.Empty, 1,
            [.. stops.Select(stop => SKColors.White.WithAlpha(stop.Alpha))], [.. stops.Select(stop => stop.Radius)],
            SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPaint(paint);
    });

    private static Sprite Polygon(int corners, float innerRadius) => InUnitCircle((canvas, paint) =>
    {
        using var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners);
            // Even corners lie on the circle and odd ones at the inner radius, so 8 corners make
            // four points. With 7, corners 6 and 0 are neighbours on the circle, which makes the
            // outline uneven.
            var radius = corner % 2 == 0 ? 1 : innerRadius;
            return new SKPoint(sin * radius, cos * radius);
        })]);
        canvas.DrawPath(path, paint);
    });

    private static Sprite InUnitCircle(Action<SKCanvas, SKPaint> draw) => Sprite.Paint(Side, Side, canvas =>
    {
        canvas.Translate(Side / 2f, Side / 2f);
        // One unit becomes 47 pixels, not 48, which leaves a pixel at the border for the smoothed
        // edge.
        canvas.Scale(Side / 2f - 1);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(canvas, paint);
    });
}
