namespace Corvanta.Content;

internal abstract partial class MapLayout
{
    private const float SignWidth = 270, SignReadingDistance = 19;

    /// <summary>A signpost whose words show above it when the player comes near.</summary>
    /// <param name="levels">The levels of the zone's monsters at the first difficulty, if the sign names them.</param>
    protected void Sign(Caption words, Spot at, Biome biome, (short Low, short High)? levels = null)
    {
        Put(Clutter.Signpost(biome), at);
        // Written as the map is built, which is when a game starts at its difficulty, or a guest learnt the host's.
        Fixture("Sign", at, root => Ui.InWorld("Words",
                Ui.Paragraph(levels is var (low, high) ? $"{words}\n{ZoneLevels(low, high)}" : words).Bold().TextColor(Theme.Gold).Centered().MaxWidth(SignWidth))
            .Padding(Theme.Margin, 6).Background(Theme.Popup)
            // The words give way to the names over heads and to the hero, whom they would otherwise hide as he passes.
            .Do(plate => (plate.Get<Canvas>()!.VisibleDistance, plate.Get<Canvas>()!.GivesWay) = (SignReadingDistance, true))
            .Under(root.AddChild("Top", Vector3.Up * 2).Transform));
    }

    private static string ZoneLevels(short low, short high)
    {
        var difficulty = Math.Max(0, (int)BaseGameNetworkManager.CurrentMapLevel);
        return string.Format(MapTexts.Levels.ToString(), Numbers.Format(MonsterSpawnArea.LevelAt(low, difficulty)),
            Numbers.Format(MonsterSpawnArea.LevelAt(high, difficulty)));
    }
}
