using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>One rendering of a glyph: sizes are in pixels, and <c>Shift</c> is the pen's fraction of a pixel.</summary>
internal readonly record struct GlyphKey(Typeface Typeface, ushort Id, float Size, float Shift, float Outline, bool Italic);

/// <summary>A rasterised picture and the pixels it covers, measured from its origin with y up.</summary>
internal readonly record struct Stamp(Patch Patch, Area Bounds);

/// <summary>
/// Glyphs and skins, rasterised on first use at the size they have on the screen. They share textures, so that a
/// whole window is usually one batch.
/// </summary>
internal sealed class WidgetAtlas
{
    private const int PagesKept = 4;
    private const int FramesBetweenRepacks = 300;
    private const float ItalicSlant = -0.2f;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<GlyphKey, Stamp> glyphs = [];
    private readonly Dictionary<(Skin, float), Stamp> skins = [];
    private int currentPage, pageAfterRepack;
    private long repackFrame;
    private Vector2 screenSize;
    private Patch? white;

    public Patch White => white ??= MakeWhite();

    public void BeginFrame()
    {
        // What is left of earlier screens may have pushed this one's letters onto two pages, and then every word costs draws.
        var hasSpilled = currentPage > pageAfterRepack && Time.Frame - repackFrame > FramesBetweenRepacks;

        // Sizes from before a resize will not be asked for again.
        if (currentPage < PagesKept && !hasSpilled && screenSize == Screen.Size)
            return;

        glyphs.Clear();
        skins.Clear();
        pages.ForEach(static page => page.Clear());
        (currentPage, screenSize, white, repackFrame) = (0, Screen.Size, null, Time.Frame);
    }

    public void EndFrame()
    {
        if (repackFrame == Time.Frame)
            pageAfterRepack = currentPage;
        pages.ForEach(static page => page.Publish());
    }

    public Stamp Glyph(GlyphKey key) => glyphs.TryGetValue(key, out var stamp) ? stamp : glyphs[key] = Rasterise(key);

    public Stamp Skin(Skin skin, float scale) =>
        skins.TryGetValue((skin, scale), out var stamp) ? stamp : skins[(skin, scale)] = Rasterise(skin, scale);

    private Patch MakeWhite()
    {
        var patch = Store(4, 4, isMask: true, canvas => canvas.Clear(SKColors.White));
        return patch with { Uv = new Area(patch.Uv.Center, patch.Uv.Center) };
    }

    private Stamp Rasterise(GlyphKey key)
    {
        using var font = new SKFont(key.Typeface.Outlines, key.Size, skewX: key.Italic ? ItalicSlant : 0);
        (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.Slight, SKFontEdging.Antialias);
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths([key.Id], Span<float>.Empty, ink);
        if (ink[0].IsEmpty)
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(ink[0], key.Outline + 1, key.Outline + 1), outwards: true);
        var patch = Store(box.Width, box.Height, isMask: true, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = key.Outline * 2;
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([key.Id], font);
            using var blob = builder.Build();
            canvas.DrawText(blob, key.Shift - box.Left, -box.Top, paint);
        });
        return new Stamp(patch, new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)));
    }

    private Stamp Rasterise(Skin skin, float scale)
    {
        var size = Vector2.Max(Vector2.One, Area.Round(skin.Size * scale));
        var bleed = MathF.Ceiling(skin.Bleed * scale);
        var patch = Store((int)(size.X + 2 * bleed), (int)(size.Y + 2 * bleed), isMask: false, canvas =>
        {
            canvas.Translate(bleed, bleed);
            skin.Paint(new SkinBrush(canvas, size, scale));
        });
        return new Stamp(patch, new Area(new Vector2(-bleed), size + new Vector2(bleed)));
    }

    private Patch Store(int width, int height, bool isMask, Action<SKCanvas> paint)
    {
        var (keptWidth, keptHeight) = (Math.Min(width, AtlasPage.LargestPicture), Math.Min(height, AtlasPage.LargestPicture));
        using var bitmap = new SKBitmap(keptWidth, keptHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(keptWidth / (float)width, keptHeight / (float)height);
            paint(canvas);
        }

        for (; ; currentPage++)
        {
            if (currentPage == pages.Count)
                pages.Add(new AtlasPage());
            if (pages[currentPage].TryAdd(bitmap, isMask) is { } patch)
                return patch;
        }
    }
}
