/*
 * Draws the small signs of the item windows from path strings and keeps each as a static skin, so
 * every widget shares one instance. `Outline` makes line drawings of one stroke width, which
 * callers tint to suit their place, as an empty slot does with a faint colour. `Disc` makes tokens
 * that carry their own metal colour.
 */
namespace Corvanta.Content;

/// <summary>The outlines that tell what an empty equipment slot takes, and the signs of money and weight.</summary>
internal static class ItemSymbols
{
    public static readonly Skin Head = Outline("M5 19V11a7 7 0 0 1 14 0V19H14.5V14H17V11.5H7V14H9.5V19Z");
    public static readonly Skin Body = Outline("M8.5 4L3 7.5L5 11.5L7.5 10.5V20H16.5V10.5L19 11.5L21 7.5L15.5 4Q12 8 8.5 4Z");
    public static readonly Skin Boots = Outline("M7 4H14V12.5L20 16V20H6V15L7 12ZM7 7.5H14");
    public static readonly Skin Ring = Outline("M6 14.5a6 6 0 1 0 12 0a6 6 0 1 0 -12 0M12 8.5L9 5L10.5 3H13.5L15 5Z");
    public static readonly Skin Amulet = Outline("M5 3.5Q5.5 11 12 13Q18.5 11 19 3.5M12 13L15.5 17L12 21.5L8.5 17Z");
    public static readonly Skin Sword = Outline("M20 4L19.5 8L11 16L8 13L16 4.5ZM6 11.5L12.5 18M9 15L4.5 19.5");
    public static readonly Skin Shield = Outline("M12 3.5L19 6V12Q19 17.5 12 21Q5 17.5 5 12V6Z");
    public static readonly Skin Anvil = Outline("M2.5 7H21V10L16 12V15L19 18.5H7L10 15V12Q4 11.5 2.5 7Z");
    public static readonly Skin Weight = Outline("M7.5 9H16.5L19.5 20H4.5ZM9.5 6.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0");

    public static readonly Skin Coin = Disc(Theme.Experience, "M8 4.2L10.6 8L8 11.8L5.4 8Z");

    /// <summary>A star on a token: a hero's cash must never be taken for the device's diamonds.</summary>
    public static readonly Skin Cash =
        Disc(Theme.Accent, "M8 3.4L9.2 6.3L12.3 6.5L9.9 8.5L10.7 11.6L8 9.9L5.3 11.6L6.1 8.5L3.7 6.5L6.8 6.3Z");

    /// <summary>
    /// One width for all outlines keeps them alike in weight when they stand side by side.
    /// </summary>
    private static Skin Outline(string path) => Symbols.Line(path, width: 1.4f);

    /// <summary>
    /// A mark is drawn in the disc's own 16 by 16 space, so its centre belongs at 8, 8: the coin's
    /// diamond runs from 5.4 to 10.6 across and from 4.2 to 11.8 down. Rim and mark share one
    /// shade, set apart from both shades of the fill.
    /// </summary>
    private static Skin Disc(Color metal, string mark) => new(new Vector2(16), brush => brush
        .Fill(8, metal.Shaded(1.15f), metal.Shaded(0.75f))
        .Trim(8, metal.Shaded(0.55f))
        .Path(mark, metal.Shaded(0.55f)));
}
