namespace Corvanta.Content;

internal abstract partial class MapLayout
{
    private const float SignWidth = 270, SignReadingDistance = 19;

    /// <summary>A signpost whose words show above it when the player comes near.</summary>
    protected void Sign(Caption words, Spot at, Biome biome)
    {
        Put(Clutter.Signpost(biome), at);
        Fixture("Sign", at, root => Ui.InWorld("Words",
                Ui.Paragraph(words).Bold().TextColor(Theme.Gold).Centered().MaxWidth(SignWidth))
            .Padding(Theme.Margin, 6).Background(Theme.Popup)
            .Do(plate => plate.Get<Canvas>()!.VisibleDistance = SignReadingDistance)
            .Under(root.AddChild("Top", Vector3.Up * 2).Transform));
    }
}
