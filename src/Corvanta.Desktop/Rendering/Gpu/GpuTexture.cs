using System.Buffers;
using Raylib_cs;
using SkiaSharp;

namespace Corvanta.Desktop;

/// <summary>
/// A texture on the graphics device. Its colours are multiplied by alpha, so that filtering leaves no dark fringes.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture texture;
    private readonly uint id;
    private int? uploadedVersion;

    /// <summary>
    /// The pixels as last sent, kept once a picture has changed after its first upload. A page of glyphs changes by a few
    /// rows at a time, and sending only those spares premultiplying and copying megabytes in almost every frame of a fight.
    /// </summary>
    private byte[]? sent;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        Target = texture.IsRenderTarget ? FrameBuffer.WithColor(texture.Width, texture.Height) : null;
        id = Target?.TextureId ?? Create(texture.Width, texture.Height, texture.Filter);
    }

    /// <summary>Where a camera draws, if this is a render target.</summary>
    public FrameBuffer? Target { get; }

    public static uint Create(int width, int height, TextureFilter filter)
    {
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var enlarging = filter == TextureFilter.Sharp ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Configure(id, enlarging, filter == TextureFilter.Mipmapped ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : enlarging);
        return id;
    }

    public static void Configure(uint id, int enlarging, int shrinking)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, enlarging);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public void Bind()
    {
        if (Target is null && uploadedVersion != texture.Version)
            Upload();
        Rlgl.EnableTexture(id);
    }

    public void Dispose()
    {
        if (Target is null)
            Rlgl.UnloadTexture(id);
        Target?.Dispose();
    }

    private void Upload()
    {
        var isFirst = uploadedVersion is null;
        uploadedVersion = texture.Version;
        var straight = texture.Pixels;
        var (top, bottom) = sent is null ? (0, texture.Height) : ChangedRows(straight, sent);
        if (top == bottom)
            return;

        var rowBytes = texture.Width * 4;
        var (from, length) = (top * rowBytes, (bottom - top) * rowBytes);
        var multiplied = ArrayPool<byte>.Shared.Rent(length);
        fixed (byte* changed = &straight[from], to = multiplied)
        {
            var format = new SKImageInfo(texture.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var source = new SKPixmap(format, (nint)changed);
            source.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)to, format.RowBytes);
            Rlgl.UpdateTexture(id, 0, top, texture.Width, bottom - top, Format, to);
            if (texture.Filter == TextureFilter.Mipmapped && !SendSmallerLevels(to))
            {
                int levels;
                Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
            }
        }

        ArrayPool<byte>.Shared.Return(multiplied);
        // Smaller levels are made from the whole picture, so a mipmapped one is always sent whole.
        if (!isFirst && texture.Filter != TextureFilter.Mipmapped)
        {
            sent ??= new byte[straight.Length];
            straight.AsSpan(from, length).CopyTo(sent.AsSpan(from));
        }
    }

    /// <summary>
    /// Halves the picture down to a pixel and sends each level. The driver would make them by drawing, and a software renderer
    /// first waits for all that the frame has drawn so far, which holds up the first frame that shows a new icon.
    /// </summary>
    private bool SendSmallerLevels(byte* picture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var halved = ArrayPool<byte>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4);
        var larger = ArrayPool<byte>.Shared.Rent(width * height * 4);
        var isSent = true;
        Rlgl.EnableTexture(id);
        fixed (byte* first = halved)
        {
            new ReadOnlySpan<byte>(picture, width * height * 4).CopyTo(larger);
            for (var level = 1; isSent && (width > 1 || height > 1); level++)
            {
                var (from, fromWidth, fromHeight) = (larger, width, height);
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Halve(from, fromWidth, fromHeight, halved, width, height);
                isSent = Driver.SetLevel(level, width, height, first);
                halved.AsSpan(0, width * height * 4).CopyTo(larger);
            }
        }

        ArrayPool<byte>.Shared.Return(halved);
        ArrayPool<byte>.Shared.Return(larger);
        return isSent;
    }

    /// <summary>Averages each two by two pixels; an odd last row or column is counted twice.</summary>
    private static void Halve(byte[] from, int fromWidth, int fromHeight, byte[] to, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var (above, below) = (Math.Min(2 * y, fromHeight - 1) * fromWidth, Math.Min(2 * y + 1, fromHeight - 1) * fromWidth);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * x + 1, fromWidth - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = from[(above + left) * 4 + channel] + from[(above + right) * 4 + channel]
                        + from[(below + left) * 4 + channel] + from[(below + right) * 4 + channel];
                    to[(y * width + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    /// <summary>The first row that differs from what was sent, and the row after the last.</summary>
    private (int Top, int Bottom) ChangedRows(byte[] straight, byte[] before)
    {
        var rowBytes = texture.Width * 4;
        var (top, bottom) = (0, texture.Height);
        while (top < bottom && IsSent(top))
            top++;
        while (bottom > top && IsSent(bottom - 1))
            bottom--;
        return (top, bottom);

        bool IsSent(int row) => straight.AsSpan(row * rowBytes, rowBytes).SequenceEqual(before.AsSpan(row * rowBytes, rowBytes));
    }
}
