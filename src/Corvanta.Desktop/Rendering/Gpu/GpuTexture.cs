using System.Runtime.InteropServices;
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

    /// <summary>
    /// Sends the whole picture the first time, and after that only the rows that changed: a page of glyphs changes by a few
    /// rows at a time, and sending only those spares premultiplying and copying megabytes in almost every frame of a fight.
    /// </summary>
    private void Upload()
    {
        var isFirst = uploadedVersion is null;
        uploadedVersion = texture.Version;
        var rows = texture.TakeChangedRows();
        // Smaller levels are made from the whole picture, so a mipmapped one is always sent whole.
        var (top, bottom) = isFirst || texture.Filter == TextureFilter.Mipmapped ? (0, texture.Height) : rows;
        if (top == bottom)
            return;

        DeviceWork.Uploads++;
        var straight = texture.Pixels;

        var rowBytes = texture.Width * Texture.BytesPerPixel;
        var (from, length) = (top * rowBytes, (bottom - top) * rowBytes);
        // Outside the managed heap, which would keep a page's worth of scratch for good after the largest picture.
        var multiplied = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            fixed (byte* changed = &straight[from])
            {
                var format = new SKImageInfo(texture.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using var source = new SKPixmap(format, (nint)changed);
                source.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)multiplied, format.RowBytes);
                Rlgl.UpdateTexture(id, 0, top, texture.Width, bottom - top, Format, multiplied);
            }

            if (texture.Filter == TextureFilter.Mipmapped)
                UploadSmallerLevels(new Span<byte>(multiplied, length));
        }
        finally
        {
            NativeMemory.Free(multiplied);
        }

        // The device has its copy now, and a painted picture can be painted again should the device lose it.
        texture.ForgetPixels();
    }

    /// <summary>
    /// Averages each square of four pixels into the next level. The software renderer would make the levels by drawing, and
    /// compiling its program for that held up the first frame that showed a new picture by a tenth of a second; it also
    /// waited first for all that the frame had drawn so far.
    /// </summary>
    private void UploadSmallerLevels(Span<byte> level)
    {
        if (!Driver.CanUploadLevels)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
            return;
        }

        var (width, height) = (texture.Width, texture.Height);
        var scratchLength = Math.Max(1, width / 2) * Math.Max(1, height / 2) * Texture.BytesPerPixel;
        var scratch = (byte*)NativeMemory.Alloc((nuint)scratchLength);
        try
        {
            var smaller = new Span<byte>(scratch, scratchLength);
            for (var index = 1; (width, height) != (1, 1); index++)
            {
                (width, height) = MipLevels.Halve(level, width, height, smaller);
                fixed (byte* pixels = smaller)
                    Driver.UploadLevel(id, index, width, height, pixels);
                var halved = smaller;
                smaller = level;
                level = halved;
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }
}
