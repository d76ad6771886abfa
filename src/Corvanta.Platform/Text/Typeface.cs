using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvanta.Platform;

/// <summary>One font file, ready for both shaping and rasterising. Immutable, so every world may share it.</summary>
internal sealed class Typeface
{
    /// <summary>The shaper works in integers; this many of them make one em.</summary>
    public const float UnitsPerEm = 2048;

    public Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out var indexInCollection).ToHarfBuzzBlob();
        using var face = new Face(blob, indexInCollection);
        Shaper = new Font(face);
        Shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
