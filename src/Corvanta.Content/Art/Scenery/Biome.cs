using static Corvanta.Platform.Color;

namespace Corvanta.Content;

/// <summary>The colours in which a map's share of the common scenery is made.</summary>
/// <param name="Cap">What lies on top of things: moss, ash or snow.</param>
/// <param name="Cloth">Tents, awnings and banners.</param>
/// <param name="Magic">Runes, crystals and whatever else shines without burning.</param>
internal sealed record Biome(
    string Name, Color Leaf, Color LeafTip, Color Grass, Color GrassTip, Color Bark, Color Stone, Color Cap,
    Color Cloth, Color Magic)
{
    public static Biome Green { get; } = new("Green",
        Leaf: Hex(0x357A40), LeafTip: Hex(0x9CC84E), Grass: Hex(0x6CA244), GrassTip: Hex(0xB6D864), Bark: Hex(0x77502F),
        Stone: Hex(0x9C9A94), Cap: Hex(0x74A648), Cloth: Hex(0xC8463A), Magic: Hex(0x6FF0D2));

    public static Biome Ashen { get; } = new("Ashen",
        Leaf: Hex(0x7A3A3A), LeafTip: Hex(0xDC8440), Grass: Hex(0x5E7060), GrassTip: Hex(0xA8B084), Bark: Hex(0x4A3C44),
        Stone: Hex(0x8A889C), Cap: Hex(0x66846E), Cloth: Hex(0x7648A0), Magic: Hex(0x86FFB4));

    public static Biome Frost { get; } = new("Frost",
        Leaf: Hex(0x27585A), LeafTip: Hex(0x4A8A7A), Grass: Hex(0xB0A888), GrassTip: Hex(0xE4DAB8), Bark: Hex(0x624838),
        Stone: Hex(0x76849E), Cap: Hex(0xF4F9FF), Cloth: Hex(0xD4662E), Magic: Hex(0x7CDCFF));

    public bool IsSnowy => this == Frost;

    /// <summary>Covers the faces that look up at least as steeply as <paramref name="from"/>, where 1 is level.</summary>
    public MeshPart Capped(MeshPart part, float from = 0.8f) =>
        part.Paint(Cap, (_, normal) => normal.Y > (IsSnowy ? from - 0.2f : from));

    /// <summary>Lays snow on something that is kept clean elsewhere.</summary>
    public MeshPart Snowed(MeshPart part, float from = 0.6f) => IsSnowy ? part.Paint(Cap, (_, normal) => normal.Y > from) : part;
}
