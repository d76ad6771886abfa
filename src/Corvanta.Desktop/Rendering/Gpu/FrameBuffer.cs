using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Something to draw to that can then be read as a texture.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly bool hasColor;

    private FrameBuffer(int width, int height, bool hasColor)
    {
        (Width, Height, this.hasColor) = (width, height, hasColor);
        var depth = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: hasColor);
        if (!hasColor)
            Driver.HalveDepths(depth, width, height);
        Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth,
            hasColor ? FramebufferAttachTextureType.Renderbuffer : FramebufferAttachTextureType.Texture2D, 0);

        TextureId = hasColor ? GpuTexture.Create(width, height, TextureFilter.Smooth) : depth;
        if (hasColor)
            Rlgl.FramebufferAttach(id, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        else
            GpuTexture.Configure(depth, Rlgl.TEXTURE_FILTER_NEAREST, Rlgl.TEXTURE_FILTER_NEAREST);
    }

    public int Width { get; }

    public int Height { get; }

    public uint TextureId { get; }

    public static FrameBuffer WithColor(int width, int height) => new(width, height, hasColor: true);

    public static FrameBuffer DepthOnly(int side) => new(side, side, hasColor: false);

    /// <summary>Clears whatever is being drawn to.</summary>
    public static void Clear(Color color)
    {
        var bytes = color.Shaded(color.A).Packed;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Use()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Goes on from a copy of the part of a larger one that begins at a corner.</summary>
    public void UseWithDepthsOf(FrameBuffer source, Vector2 corner)
    {
        const int ReadTarget = 0x8CA8, DepthBit = 0x100;
        var (x, y) = ((int)corner.X, (int)corner.Y);
        Use();
        Rlgl.BindFramebuffer(ReadTarget, source.id);
        Driver.Blit(x, y, x + Width, y + Height, 0, 0, Width, Height, DepthBit);
    }

    /// <summary>Goes on from a copy of the colours and depths of another of the same size.</summary>
    public void UseWithCopyOf(FrameBuffer source)
    {
        const int ReadTarget = 0x8CA8, DepthBit = 0x100, ColorBit = 0x4000;
        Use();
        Rlgl.BindFramebuffer(ReadTarget, source.id);
        Driver.Blit(0, 0, Width, Height, 0, 0, Width, Height, ColorBit | DepthBit);
    }

    public void Dispose()
    {
        // This takes the depth attachment with it.
        Rlgl.UnloadFramebuffer(id);
        if (hasColor)
            Rlgl.UnloadTexture(TextureId);
    }
}
