/*
 * Builds the shooter's overlay, a canvas with a hidden square scope image and a crosshair of four
 * ticks and a dot, and paints the scope's sprite. Building the canvas also hands the scope image
 * and the crosshair's rectangle to the controller. Ticks and blinds share one placing method,
 * which sets them against the outer edges of their parent.
 */
using SkiaSharp;

namespace Corvanta.Content;

/// <summary>The shooter's crosshair and the picture of his scope.</summary>
internal static class Sights
{
    private const int ScopeSide = 1024;
    private const float TickLength = 13, TickWidth = 6;

    private static readonly Skin Tick =
        new(new(TickWidth), brush => brush.Fill(2, Theme.Ink.WithAlpha(0.75f)).Fill(1, Color.White, inset: 1))
        {
            Border = 2,
        };

    /// <summary>Lies under the gameplay screen, whose bars stay readable while the scope is up.</summary>
    public static Node For(ShooterPlayerCharacterController shooter) =>
        Ui.Canvas("Sights", sortOrder: -1,
            Ui.Image((Sprite?)null).Named("Scope").Size(Canvas.ReferenceSize.Y).As(out shooter.zoomCrosshairImage).Hidden()
                .Overlay(Blind(0, 1), Blind(0, -1), Blind(1, 0), Blind(-1, 0)),
            Ui.Box(Mark(0, 0), Mark(0, 1), Mark(0, -1), Mark(1, 0), Mark(-1, 0)).Named("Crosshair")
                .Do(crosshair => shooter.crosshairRect = (RectTransform)crosshair.Transform).Size(TickLength))
            .PassThrough();

    public static Sprite PaintScope() => Sprite.Paint(ScopeSide, ScopeSide, canvas =>
    {
        const float Middle = ScopeSide / 2f, Lens = 470, Gap = 14, Post = 210;
        SKColor black = SKColors.Black, brass = new(0xC9, 0xA5, 0x61);
        canvas.Translate(Middle, Middle);
        // The glass is clear in the middle, barely tinted at 0.7 of the lens (329 pixels out) and
        // black at 470. Clamping carries that black on into the corners of the square, where no
        // other stroke covers it.
        using var shade = SKShader.CreateRadialGradient(
            default, Lens, [black.WithAlpha(0), black.WithAlpha(10), black.WithAlpha(120), black], [0, 0.7f, 0.97f, 1],
            SKShaderTileMode.Clamp);
        using var glass = new SKPaint { Shader = shade };
        canvas.DrawPaint(glass);

        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, Color = black.WithAlpha(230) };
        for (var arm = 0; arm < 4; arm++)
        {
            // The quarter turns add up, so the same strokes along the x axis make all four arms,
            // and after the fourth the canvas is back where it began.
            canvas.RotateDegrees(90);
            pen.StrokeWidth = 8;
            canvas.DrawLine(Post, 0, Lens, 0, pen);
            pen.StrokeWidth = 2;
            canvas.DrawLine(Gap, 0, Post, 0, pen);
            // Marks fall at 52.5, 105 and 157.5; the next would be at 210, where the thick post
            // starts, and the strict comparison leaves it out.
            for (var mark = Post / 4; mark < Post; mark += Post / 4)
                canvas.DrawLine(mark, -7, mark, 7, pen);
        }

        (pen.Color, pen.StrokeWidth) = (brass, 7);
        canvas.DrawCircle(0, 0, Lens, pen);
        (pen.Color, pen.StrokeWidth) = (brass.WithAlpha(90), 2);
        canvas.DrawCircle(0, 0, Lens + 14, pen);
        (pen.Color, pen.IsStroke) = (new SKColor(0xFF, 0x4B, 0x3E), false);
        canvas.DrawCircle(0, 0, 3.5f, pen);
    });

    /// <summary>A tick that points away from the middle along the given axis, or the dot in the middle.</summary>
    private static Node Mark(int x, int y) =>
        Outside(Ui.Image(Tick), x, y).Size(x == 0 ? TickWidth : TickLength, y == 0 ? TickWidth : TickLength);

    /// <summary>Blacks out the screen on one side of the scope's square, whatever the screen's shape.</summary>
    private static Node Blind(int x, int y) => Outside(Ui.Box().Background(Color.Black), x, y).Size(4000);

    /// <summary>
    /// Anchor and pivot move by half a unit in opposite directions. For (0, 1) the anchor is (0.5,
    /// 1) and the pivot (0.5, 0), so the node touches the parent's edge from outside and grows away
    /// from it at any size. For (0, 0) both stay at 0.5 and the node is centred.
    /// </summary>
    private static Node Outside(Node node, int x, int y)
    {
        node.At(Anchor.MiddleCenter);
        var side = new Vector2(x, y) / 2;
        node.Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0.5f) + side;
        node.Rect.Pivot = new Vector2(0.5f) - side;
        return node;
    }
}
