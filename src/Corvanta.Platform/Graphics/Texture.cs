using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>A picture: RGBA bytes with straight alpha, top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>The longest side that every supported graphics driver accepts.</summary>
    public const int MaxSide = 4096;

    /// <summary>From this many pixels up, a painted picture is let go once the graphics device has it.</summary>
    private const int LargePicture = 256 * 256;

    private readonly Func<byte[]> makePixels;
    private readonly Lock making = new();
    private byte[]? pixels;

    /// <summary>The rows written since the renderer last took them, top first and the one after the last.</summary>
    private (int Top, int Bottom)? changedRows;

    private PaintedPixels? painting;

    /// <summary>A transparent picture, to be filled through <see cref="Pixels"/>.</summary>
    public Texture(int width, int height) : this(width, height, () => new byte[width * height * BytesPerPixel]) { }

    private Texture(int width, int height, Func<byte[]> makePixels, bool isRepaintable = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, this.makePixels, IsRepaintable) = (width, height, makePixels, isRepaintable);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public byte[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } made)
                return made;
            lock (making)
                return pixels ??= makePixels();
        }
    }

    /// <summary>Whether the pixels are at hand, so that asking for them neither paints nor waits.</summary>
    public bool HasPixels => Volatile.Read(ref pixels) is not null;

    /// <summary>Whether the pixels come from a painting that can be done again, so that they need not be kept.</summary>
    public bool IsRepaintable { get; }

    /// <summary>Rises with every change, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Smooth;

    /// <summary>Whether a camera draws this picture; it then lives on the graphics device only.</summary>
    public bool IsRenderTarget { get; private init; }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Tells that only the rows from <paramref name="top"/> up to, not including, <paramref name="bottom"/> changed.</summary>
    public void MarkChanged(int top, int bottom)
    {
        (top, bottom) = (Math.Clamp(top, 0, Height), Math.Clamp(bottom, 0, Height));
        Version++;
        changedRows = changedRows is var (first, end) ? (Math.Min(first, top), Math.Max(end, bottom)) : (top, bottom);
    }

    /// <summary>The rows changed since the last call, which a copy of the picture made before it has to take again.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = changedRows ?? (0, 0);
        changedRows = null;
        return rows;
    }

    /// <summary>
    /// Lets go of the pixels of a large painted picture that nothing has written into, once the graphics device holds a copy;
    /// asking for them again paints them again. Other pictures keep theirs, since nothing could make them anew.
    /// </summary>
    public void ForgetPixels()
    {
        // A small picture costs little to keep, and painting it again would hold up the frame that shows it again.
        if (!IsRepaintable || Version != 0 || Width * Height < LargePicture)
            return;
        lock (making)
            pixels = null;
    }

    /// <summary>A picture that is painted when its pixels are first needed, so a run without a window never paints it.</summary>
    /// <param name="paint">May run on a worker thread, so it must not touch the world.</param>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var painting = new PaintedPixels(width * height * BytesPerPixel, () => Rasterise(width, height, paint));
        return new(width, height, painting.Make, isRepaintable: true) { Filter = TextureFilter.Mipmapped, painting = painting };
    }

    /// <summary>
    /// Has a painted picture's pixels kept in the start cache under a name that only this picture has, and that gives the same
    /// picture at every start of this build and content. Pixels already made, and pictures that were not painted, are left be.
    /// </summary>
    public Texture KeepAs(string key)
    {
        lock (making)
        {
            if (painting is not null && pixels is null)
                painting.Key ??= key;
        }

        return this;
    }

    /// <summary>A picture for <see cref="Camera.TargetTexture"/>.</summary>
    public static Texture RenderTarget(int width, int height) => new(width, height) { IsRenderTarget = true };

    /// <summary>Reads an image file; null when the bytes are no picture or it is larger than <see cref="MaxSide"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info)
            return null;

        var format = StraightRgba(info.Width, info.Height);
        return codec.GetPixels(format, out var decoded) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, () => decoded) { Filter = TextureFilter.Mipmapped }
            : null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(StraightRgba(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe byte[] Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        var format = StraightRgba(width, height);
        var result = new byte[format.BytesSize];
        // The canvas draws on managed memory too: painted on a worker, its pixels would otherwise come from that thread's own
        // native heap, which keeps what is freed, and repainting a large picture would leave megabytes there on every thread.
        var canvasPixels = GC.AllocateUninitializedArray<byte>(format.BytesSize);
        fixed (byte* canvasStart = canvasPixels, start = result)
        {
            using var surface = SKSurface.Create(format.WithAlphaType(SKAlphaType.Premul), (nint)canvasStart, format.RowBytes);
            surface.Canvas.Clear();
            paint(surface.Canvas);
            surface.ReadPixels(format, (nint)start, format.RowBytes, 0, 0);
        }

        return result;
    }
}

public enum TextureFilter
{
    /// <summary>Hard-edged pixels.</summary>
    Sharp,
    Smooth,

    /// <summary>Smooth, and free of shimmer when drawn much smaller than it is.</summary>
    Mipmapped,
}

/// <summary>The pixels of a painted picture, read from the start cache when it has them.</summary>
internal sealed class PaintedPixels(int length, Func<byte[]> paint)
{
    public string? Key { get; set; }

    public byte[] Make() => Key is { } key && StartCache.Shared is { } cache
        ? cache.Keep($"picture {key}", paint, kept => kept.Length == length ? kept : null, pixels => pixels)
        : paint();
}
