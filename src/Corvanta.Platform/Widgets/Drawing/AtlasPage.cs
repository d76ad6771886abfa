using SkiaSharp;

namespace Corvanta.Platform;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    public const int LargestPicture = Side - 2 * Margin;
    private const int Side = 1024;
    private const int Margin = 1;
    private const int ShelfStep = 8;

    private readonly Texture texture = new(Side, Side);
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int usedHeight;

    /// <summary>The rows written since the last publication, so that only they are sent again.</summary>
    private (int Top, int Bottom)? changedRows;

    public Texture Texture => texture;

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }

    /// <summary>Tells the renderer about everything added since the last call.</summary>
    public void Publish()
    {
        if (changedRows is var (top, bottom))
            texture.MarkChanged(top, bottom);
        changedRows = null;
    }

    /// <summary>Copies a picture in, or gives null when there is no room. A mask keeps only its alpha and is white.</summary>
    public Patch? TryAdd(SKBitmap picture, bool isMask)
    {
        var width = picture.Width + 2 * Margin;
        var shelfHeight = (picture.Height + 2 * Margin + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side)
                return null;
            free = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        shelves[shelfHeight] = (free.X + width, free.Y);
        var (left, top) = (free.X + Margin, free.Y + Margin);
        Copy(picture, left, top, isMask);
        var (from, to) = (top - Margin, top + picture.Height + Margin);
        changedRows = changedRows is var (first, end) ? (Math.Min(first, from), Math.Max(end, to)) : (from, to);
        var uv = new Area(new Vector2(left, top + picture.Height) / Side, new Vector2(left + picture.Width, top) / Side);
        return new Patch(texture, uv);
    }

    // The margin repeats the edge, so that filtering never reaches a neighbour.
    private void Copy(SKBitmap picture, int left, int top, bool isMask)
    {
        var (width, height) = (picture.Width, picture.Height);
        var source = picture.GetPixelSpan();
        for (var y = -Margin; y < height + Margin; y++)
        {
            for (var x = -Margin; x < width + Margin; x++)
            {
                var from = source.Slice((Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4, 4);
                var to = texture.Pixels.AsSpan(((top + y) * Side + left + x) * 4, 4);
                var alpha = to[3] = from[3];
                for (var channel = 0; channel < 3; channel++)
                    to[channel] = isMask ? byte.MaxValue : (byte)(from[channel] * byte.MaxValue / Math.Max((int)alpha, 1));
            }
        }
    }
}
