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
        var levels = filter == TextureFilter.Mipmapped && Driver.CanUploadLevels ? Levels(width, height) : 1;
        var id = Rlgl.LoadTexture(null, width, height, Format, levels);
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

    /// <summary>How many levels a full chain has, halving each side down to a single pixel.</summary>
    private static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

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
        }

        if (texture.Filter == TextureFilter.Mipmapped)
            UploadSmallerLevels(multiplied);
        ArrayPool<byte>.Shared.Return(multiplied);
        // Smaller levels are made from the whole picture, so a mipmapped one is always sent whole.
        if (!isFirst && texture.Filter != TextureFilter.Mipmapped)
        {
            sent ??= new byte[straight.Length];
            straight.AsSpan(from, length).CopyTo(sent.AsSpan(from));
        }
    }

    /// <summary>
    /// Averages each square of four pixels into the next level. The software renderer would make the levels by drawing, and
    /// compiling its program for that held up the first frame that showed a new picture by a tenth of a second; it also
    /// waited first for all that the frame had drawn so far.
    /// </summary>
    private void UploadSmallerLevels(byte[] level)
    {
        if (!Driver.CanUploadLevels)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
            return;
        }

        var (width, height) = (texture.Width, texture.Height);
        var scratch = ArrayPool<byte>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2) * Texture.BytesPerPixel);
        var smaller = scratch;
        for (var index = 1; (width, height) != (1, 1); index++)
        {
            (width, height) = MipLevels.Halve(level, width, height, smaller);
            fixed (byte* pixels = smaller)
                Driver.UploadLevel(id, index, width, height, pixels);
            (level, smaller) = (smaller, level);
        }

        ArrayPool<byte>.Shared.Return(scratch);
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
