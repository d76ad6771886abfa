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
        uploadedVersion = texture.Version;
        var straight = texture.Pixels;
        var multiplied = ArrayPool<byte>.Shared.Rent(straight.Length);
        fixed (byte* from = straight, to = multiplied)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var source = new SKPixmap(format, (nint)from);
            source.ReadPixels(format.WithAlphaType(SKAlphaType.Premul), (nint)to, format.RowBytes);
            Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, to);
        }

        if (texture.Filter == TextureFilter.Mipmapped)
            UploadSmallerLevels(multiplied);
        ArrayPool<byte>.Shared.Return(multiplied);
    }

    /// <summary>
    /// Averages each square of four pixels into the next level. The software renderer would make the levels by drawing, and
    /// compiling its program for that held up the first frame that showed a new picture by a tenth of a second.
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
}
