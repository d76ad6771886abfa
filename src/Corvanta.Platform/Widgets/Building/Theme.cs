namespace Corvanta.Platform;

/// <summary>The one look of every screen: dark slate, thin brass, parchment text and a verdigris accent.</summary>
public static partial class Theme
{
    // The spacing scale.
    public const float Tight = 4;
    public const float Gap = 8;
    public const float Margin = 12;
    public const float Wide = 20;

    // Font sizes.
    public const float SmallSize = 12;
    public const float BodySize = 14;
    public const float HeadingSize = 16;
    public const float TitleSize = 18;
    public const float BannerSize = 36;

    public const float ControlHeight = 32;
    public const float SlotSize = 48;
    public const float DisabledOpacity = 0.42f;

    /// <summary>The sort order of an open dropdown list, which nothing should cover.</summary>
    public const int PopupOrder = 30_000;

    public static Color Text => Color.Hex(0xF1E7D0);

    public static Color MutedText => Color.Hex(0xA7A89F);

    public static Color Brass => Color.Hex(0xC9A561);

    /// <summary>Titles and money.</summary>
    public static Color Gold => Color.Hex(0xF0D08A);

    public static Color Accent => Color.Hex(0x62D3BF);

    public static Color Slate => Color.Hex(0x232B39);

    /// <summary>The darkest shade: wells, outlines and shadows.</summary>
    public static Color Ink => Color.Hex(0x0B0E14);

    public static Color Good => Color.Hex(0x7BD66F);

    public static Color Bad => Color.Hex(0xFF6B5E);

    public static Color Health => Color.Hex(0xDD4B45);

    public static Color Mana => Color.Hex(0x4A8FEA);

    public static Color Stamina => Color.Hex(0x78BE55);

    public static Color Experience => Color.Hex(0xE5B546);

    public static Color Selection => Accent.WithAlpha(0.35f);

    /// <summary>What a modal dialog lays over everything behind it.</summary>
    public static Color Veil => Ink.WithAlpha(0.62f);

    private static Color DarkBrass => Color.Hex(0x78623A);

    private static Color Steel => Color.Hex(0x414C60);
}
