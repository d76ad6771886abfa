namespace Corvanta.Content;

internal abstract partial class MapLayout
{
    private const float SignWidth = 270, SignReadingDistance = 19;

    /// <summary>A signpost whose words show above it when the player comes near.</summary>
    protected void Sign(Caption words, Spot at, Biome biome)
    {
        Put(Clutter.Signpost(biome), at);
        Fixture("Sign", at, root => Ui.InWorld("Words", Ui.Paragraph(words).Centered().MaxWidth(SignWidth))
            .Padding(Theme.Gap, Theme.Tight).Background(Theme.Slate.WithAlpha(0.85f))
            .Do(plate => plate.Get<Canvas>()!.VisibleDistance = SignReadingDistance)
            .Under(root.AddChild("Top", Vector3.Up * 2).Transform));
    }
}
