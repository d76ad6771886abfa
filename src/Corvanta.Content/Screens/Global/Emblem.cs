namespace Corvanta.Content;

/// <summary>The game's name under its raven.</summary>
internal static class Emblem
{
    private const string Title = "CORVANTA";

    private static readonly Skin Raven = new(new Vector2(64), brush => brush
        .Fill(32, Color.Hex(0xF6DC9A), Color.Hex(0xD9873E))
        .Path("M7 25L19 20L23 15L30 14L35 19L38 27L48 36L59 53L47 47L41 46L40 54L37 54L36 46L33 45L32 54L29 54L29 43L22 35L21 26Z", Theme.Ink)
        .Path("M29 28L38 39L49 43", Theme.Slate.Shaded(2), width: 1.2f)
        .Path("M25.5 20.5h.1", Theme.Gold, width: 2.6f)
        .Path("M14 55H50", Theme.Ink, width: 2)
        .Trim(32, Theme.Ink, width: 3)
        .Trim(32, Theme.Gold, Theme.Brass, width: 1.5f));

    public static Node Build(float height) =>
        Ui.Row(Ui.Icon(Raven, height), Ui.Heading(Title).FontSize(height * 0.68f).Outlined()).Named("Emblem").Gap(height / 5);
}
