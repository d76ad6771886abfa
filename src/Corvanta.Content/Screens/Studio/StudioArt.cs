/*
 * Draws the shop's vector icons and the framed cards that stand behind chests. Diamond, Film and
 * Hoard are skins whose paths are painted by a brush within a fixed box, later paths covering
 * earlier ones. Cards are bitmaps painted with Skia by Card, once for each colour in a list, when
 * the class is initialised.
 */
using SkiaSharp;

namespace Corvanta.Content;

/// <summary>The pictures of the currencies and of the chests' cards.</summary>
internal static class StudioArt
{
    private const int CardWidth = 256, CardHeight = 320;

    /// <summary>
    /// These stand above Diamond because static initialisers run in textual order, and Diamond
    /// reads Gem.
    /// </summary>
    private static readonly Color Gilt = Color.Hex(0xF4C44C), Gem = Color.Hex(0x6CD4F8);

    public static Skin Diamond { get; } = new(new Vector2(24), brush => brush
        .Path("M6.5 4H17.5L22.5 10L12 21.5L1.5 10Z", Gem.Shaded(0.72f))
        .Path("M6.5 4H17.5L22.5 10H1.5Z", Gem)
        .Path("M7.5 10H16.5L12 21.5Z", Gem)
        .Path("M12 4L16.5 10H7.5Z", Color.Hex(0xE0F8FF)));

    public static Skin Film { get; } = new(new Vector2(24), brush => brush
        .Path("M4 5.5H20Q22 5.5 22 7.5V16.5Q22 18.5 20 18.5H4Q2 18.5 2 16.5V7.5Q2 5.5 4 5.5Z", Color.White, width: 1.8f)
        .Path("M9.5 8.5L16 12L9.5 15.5Z", Color.White));

    /// <summary>By quality.</summary>
    public static Sprite[] Cards { get; } =
        [.. new uint[] { 0xA7A89F, 0xA7A89F, 0x6CCB5C, 0x4A9CF0, 0xB46CF0, 0xFFA630 }.Select(Card)];

    /// <summary>
    /// Stacks of coins, each given by its place across the picture and its height in coins, from back to front.
    /// </summary>
    public static Skin Hoard(params (float X, int Coins)[] stacks) => new(new Vector2(96, 64), brush =>
    {
        // Depth counts from 0 at the back, so nearer stacks are painted over farther ones. Within
        // a stack the coins go from the bottom up, and each hides part of the one beneath.
        foreach (var (depth, (x, coins)) in stacks.Index())
        {
            for (var coin = 0; coin < coins; coin++)
            {
                // Each stack nearer the front stands 2.5 lower: of three, the bases are at 49,
                // 51.5 and 54. A coin is 26 wide and centred on x, then pushed by -1, 0 or 1 in
                // turn so that the pile looks uneven. The front stack holds 11 coins before its
                // top leaves the picture.
                var (left, y) = (x - 13 + (coin * 7 + depth) % 3 - 1, 54 - 2.5f * (stacks.Length - 1 - depth) - 4.6f * coin);
                brush.Path(Svg($"M{left} {y}v3.6a13 5 0 0 0 26 0v-3.6Z"), Gilt.Shaded(0.7f))
                    .Path(Svg($"M{left} {y}a13 5 0 0 0 26 0a13 5 0 0 0 -26 0Z"), Gilt)
                    .Path(Svg($"M{left + 5} {y}a8 2.8 0 0 0 16 0a8 2.8 0 0 0 -16 0Z"), Gilt.Shaded(0.8f), width: 0.9f);
            }
        }

        // Path data needs a point as the decimal sign, which plain interpolation would not ensure
        // under every culture.
        static string Svg(FormattableString path) => FormattableString.Invariant(path);
    });

    private static Sprite Card(uint rgb) => Sprite.Paint(CardWidth, CardHeight, canvas =>
    {
        // The table gives colours without alpha, so the OR makes them opaque.
        var (trim, box) = (new SKColor(0xFF000000 | rgb), new SKRect(6, 6, CardWidth - 6, CardHeight - 6));
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(CardWidth / 2, 128), 170, [trim.WithAlpha(150), trim.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF151A24) };
        using var light = new SKPaint { IsAntialias = true, Shader = glow };
        using var edge = new SKPaint { IsAntialias = true, Color = trim, IsStroke = true, StrokeWidth = 7 };
        // The order matters: the dark face, then the glow over it, then the frame over both.
        Array.ForEach([face, light, edge], paint => canvas.DrawRoundRect(box, 18, 18, paint));
        edge.StrokeWidth = 1.5f;
        canvas.DrawRoundRect(SKRect.Inflate(box, -11, -11), 10, 10, edge);
    });
}
