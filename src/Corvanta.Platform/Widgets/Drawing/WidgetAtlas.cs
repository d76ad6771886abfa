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
    private const int FramesUnusedBeforeFreed = 300;
    private const float ItalicSlant = -0.2f;

    private readonly List<AtlasPage> pages = [];
    private readonly List<long> pagesLastUsed = [];
    private readonly Dictionary<GlyphKey, (Stamp Stamp, int Page)> glyphs = [];
    private readonly Dictionary<(Skin, float), (Stamp Stamp, int Page)> skins = [];
    private Vector2 screenSize;
    private (Patch Patch, int Page)? white;

    public Patch White
    {
        get
        {
            if (white is not { } stored)
            {
                var patch = MakeWhite();
                white = stored = (patch, PageOf(patch));
            }

            Touch(stored.Page);
            return stored.Patch;
        }
    }

    public void BeginFrame()
    {
        // Sizes from before a resize will not be asked for again. Pages beyond those kept are only made when one frame
        // shows more than the kept pages hold, and are given up in the next.
        if (screenSize != Screen.Size || pages.Count > PagesKept)
        {
            glyphs.Clear();
            skins.Clear();
            pages.ForEach(static page => page.Clear());
            pages.RemoveRange(Math.Min(pages.Count, PagesKept), Math.Max(pages.Count - PagesKept, 0));
            pagesLastUsed.RemoveRange(pages.Count, pagesLastUsed.Count - pages.Count);
            (screenSize, white) = (Screen.Size, null);
            return;
        }

        // A picture in use keeps its place, as packing it again would upload its page again. New ones go to the first
        // page with room, so a page that nothing has shown for a while is emptied for them, and one screen's letters
        // gather on few pages.
        for (var page = 0; page < pages.Count; page++)
        {
            if (Time.Frame - pagesLastUsed[page] > FramesUnusedBeforeFreed)
                Free(page);
        }
    }

    public void EndFrame() => pages.ForEach(static page => page.Publish());

    public Stamp Glyph(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var stored))
        {
            var stamp = Rasterise(key);
            glyphs[key] = stored = (stamp, PageOf(stamp.Patch));
        }

        Touch(stored.Page);
        return stored.Stamp;
    }

    public Stamp Skin(Skin skin, float scale)
    {
        if (!skins.TryGetValue((skin, scale), out var stored))
        {
            var stamp = Rasterise(skin, scale);
            skins[(skin, scale)] = stored = (stamp, PageOf(stamp.Patch));
        }

        Touch(stored.Page);
        return stored.Stamp;
    }

    /// <summary>The page that a patch lies on, or -1 for the empty patch of a glyph without ink.</summary>
    private int PageOf(Patch patch)
    {
        for (var page = 0; page < pages.Count; page++)
        {
            if (pages[page].Texture == patch.Texture)
                return page;
        }

        return -1;
    }

    private void Touch(int page)
    {
        if (page >= 0)
            pagesLastUsed[page] = Time.Frame;
    }

    /// <summary>Empties a page and forgets the pictures on it.</summary>
    private void Free(int page)
    {
        pages[page].Clear();
        pagesLastUsed[page] = Time.Frame;
        foreach (var (key, stored) in glyphs)
        {
            if (stored.Page == page)
                glyphs.Remove(key);
        }

        foreach (var (key, stored) in skins)
        {
            if (stored.Page == page)
                skins.Remove(key);
        }

        if (white?.Page == page)
            white = null;
    }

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

        for (var page = 0; page < pages.Count; page++)
        {
            if (pages[page].TryAdd(bitmap, isMask) is { } patch)
                return patch;
        }

        // With every kept page full, the one that has gone longest unseen makes room, unless this frame shows them all.
        var oldest = pages.Count >= PagesKept ? pagesLastUsed.IndexOf(pagesLastUsed.Min()) : -1;
        if (oldest >= 0 && pagesLastUsed[oldest] < Time.Frame)
        {
            Free(oldest);
            return pages[oldest].TryAdd(bitmap, isMask)!.Value;
        }

        pages.Add(new AtlasPage());
        pagesLastUsed.Add(Time.Frame);
        return pages[^1].TryAdd(bitmap, isMask)!.Value;
    }
}
