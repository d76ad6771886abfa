/*
 * Lays the raven and the title out in a row, deriving the text size and the gap from the one
 * height passed in, so that the emblem scales as a whole.
 */
namespace Corvanta.Content;

/// <summary>The game's name under its raven.</summary>
internal static class Emblem
{
    private const string Title = "CORVANTA";

    private static readonly Skin Raven = new(new Vector2(64), brush => brush
        .Fill(32, Color.Hex(0xF6DC9A), Color.Hex(0xD9873E))
        .Path("M7 25L19 20 23 15 30 14 35 19 38 27 48 36 59 53 47 47 41 46 40 54H37L36 46 33 45 32 54H29V43L22 35 21 26Z",
            Theme.Ink)
        .Path("M29 28L38 39L49 43", Theme.Slate.Shaded(2), width: 1.2f)
        .Path("M25.5 20.5h.1", Theme.Gold, width: 2.6f)
        .Path("M14 55H50", Theme.Ink, width: 2)
        .Trim(32, Theme.Ink, width: 3)
        .Trim(32, Theme.Gold, Theme.Brass, width: 1.5f));

    /// <summary>
    /// At a height of 72 the title's font size is 48.96 and the gap 14.4.
    /// </summary>
    public static Node Build(float height) =>
        Ui.Row(Ui.Icon(Raven, height), Ui.Heading(Title).FontSize(height * 0.68f).Outlined()).Named("Emblem").Gap(height / 5);
}
