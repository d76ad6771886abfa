namespace Corvanta.Desktop;

/// <summary>The smaller copies of a picture that a texture shows from afar.</summary>
internal static class MipLevels
{
    /// <summary>
    /// Writes the next level of an RGBA picture whose colours are multiplied by alpha, each pixel the mean of the four it covers.
    /// A side of odd length loses its last row or column, as the graphics library's own levels do; a side of one stays one.
    /// </summary>
    /// <returns>The size of the new level.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> picture, int width, int height, Span<byte> half)
    {
        const int Channels = Texture.BytesPerPixel;
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (stepX, stepY) = (width > 1 ? Channels : 0, height > 1 ? width * Channels : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = picture[(2 * y * width * Channels)..];
            var target = half.Slice(y * halfWidth * Channels, halfWidth * Channels);
            for (var x = 0; x < halfWidth * Channels; x += Channels)
            {
                var corner = 2 * x;
                for (var channel = corner; channel < corner + Channels; channel++)
                {
                    var sum = row[channel] + row[channel + stepX] + row[channel + stepY] + row[channel + stepX + stepY];
                    target[x + channel - corner] = (byte)((sum + 2) >> 2);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
