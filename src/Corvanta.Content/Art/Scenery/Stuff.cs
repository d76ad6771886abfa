using static Corvanta.Platform.Color;

namespace Corvanta.Content;

/// <summary>The colours of the stuff that things are made of on every map.</summary>
internal static class Stuff
{
    public static readonly Color Timber = Hex(0xB8874E), Beam = Hex(0x7A5232), CutWood = Hex(0xE4C48C);
    public static readonly Color Iron = Hex(0x4C505E), Steel = Hex(0xC4CEDA), Brass = Hex(0xEDBB48);
    public static readonly Color Linen = Hex(0xF2E6C8), Straw = Hex(0xE2BC58), Hide = Hex(0xA87850);
    public static readonly Color Bone = Hex(0xE8E0C8), Masonry = Hex(0xA8A49C), Dark = Hex(0x241E2A);
    public static readonly Color Ember = Hex(0xFF8A30), Lamplight = Hex(0xFFD878);
}
