namespace Corvanta.Content;

/// <summary>The colours in which a map's share of the common scenery is made.</summary>
/// <param name="Cap">What lies on top of things: moss, ash or snow.</param>
/// <param name="Cloth">Tents, awnings and banners.</param>
/// <param name="Magic">Runes, crystals and whatever else shines without burning.</param>
internal sealed record Biome(
    string Name, Color Leaf, Color LeafTip, Color Grass, Color GrassTip, Color Bark, Color Stone, Color Cap, Color Cloth, Color Magic)
{
    public static Biome Green { get; } = Of("Green", 0x357A40, 0x9CC84E, 0x6CA244, 0xB6D864, 0x77502F, 0x9C9A94, 0x74A648, 0xC8463A, 0x6FF0D2);

    public static Biome Ashen { get; } = Of("Ashen", 0x7A3A3A, 0xDC8440, 0x5E6660, 0xA8A27C, 0x4A3C44, 0x8A889C, 0x66786E, 0x7648A0, 0x86FFB4);

    public static Biome Frost { get; } = Of("Frost", 0x27585A, 0x4A8A7A, 0xB0A888, 0xE4DAB8, 0x624838, 0x76849E, 0xF4F9FF, 0xD4662E, 0x7CDCFF);

    public bool IsSnowy => this == Frost;

    /// <summary>Covers the faces that look up at least as steeply as <paramref name="from"/>, where 1 is level.</summary>
    public MeshPart Capped(MeshPart part, float from = 0.8f) => part.Paint(Cap, (_, normal) => normal.Y > (IsSnowy ? from - 0.2f : from));

    /// <summary>Lays snow on something that is kept clean elsewhere.</summary>
    public MeshPart Snowed(MeshPart part, float from = 0.6f) => IsSnowy ? part.Paint(Cap, (_, normal) => normal.Y > from) : part;

    private static Biome Of(string name, params uint[] colors) => new(name, Color.Hex(colors[0]), Color.Hex(colors[1]), Color.Hex(colors[2]),
        Color.Hex(colors[3]), Color.Hex(colors[4]), Color.Hex(colors[5]), Color.Hex(colors[6]), Color.Hex(colors[7]), Color.Hex(colors[8]));
}

/// <summary>The colours of the stuff that things are made of on every map.</summary>
internal static class Stuff
{
    public static readonly Color Timber = Color.Hex(0xB8874E), Beam = Color.Hex(0x7A5232), CutWood = Color.Hex(0xE4C48C);
    public static readonly Color Iron = Color.Hex(0x4C505E), Steel = Color.Hex(0xC4CEDA), Brass = Color.Hex(0xEDBB48);
    public static readonly Color Linen = Color.Hex(0xF2E6C8), Straw = Color.Hex(0xE2BC58), Hide = Color.Hex(0xA87850);
    public static readonly Color Bone = Color.Hex(0xE8E0C8), Masonry = Color.Hex(0xA8A49C), Dark = Color.Hex(0x241E2A);
    public static readonly Color Ember = Color.Hex(0xFF8A30), Lamplight = Color.Hex(0xFFD878);
}
