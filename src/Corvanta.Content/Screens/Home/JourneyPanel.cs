/*
 * Builds the panel that shows the chosen map and difficulty and starts a run, alone or with
 * friends. The card's picture and captions are handed to the home scene's MapChooseImageBG, which
 * must already be set on home when Build is called. The finished panel is stored in home.firstUI.
 */
namespace Corvanta.Content;

/// <summary>The chosen map and difficulty, over the buttons that start a run.</summary>
internal static class JourneyPanel
{
    public static Node Build(UISceneHome home, List<MapInfo> maps) =>
        Ui.Panel(
                Ui.Title(HomeTexts.Journey),
                Ui.Divider(),
                Ui.Stack(Card(home, maps)).Height(222),
                Ui.PrimaryButton(HomeTexts.Play, home.OnClickSinglePlayer).Height(56).Face(FontFace.Display).FontSize(26),
                Ui.Button(HomeTexts.Multiplayer, home.OnClickMultiplayer).Height(40),
                Ui.Label(HomeTexts.NewRunNote).Small().Muted().Centered().Grow())
            .Named("Journey").As(out home.firstUI);

    private static Node Card(UISceneHome home, List<MapInfo> maps)
    {
        var card = home.uiMapChooseImageBG!;
        Node[] names = [.. maps.Select(map => Ui.Heading(map.Title).FontSize(Theme.TitleSize))];
        Node[] difficulties = [.. HomeTexts.Difficulties.Select(name => Ui.Label(name).Bold().TextColor(Theme.Accent))];
        // These lists are matched by index to maps and to the difficulties. A map without an icon
        // keeps its null entry, since leaving it out would shift the pictures against the names.
        card.mapList = [.. maps.Select(map => map.icon!)];
        card.textMapName = [.. names.Select(name => name.SceneObject)];
        card.textMapLevelList = [.. difficulties.Select(name => name.SceneObject)];

        // Every name and difficulty goes into the one column. Nothing here picks among them; the
        // card holds their scene objects for that.
        return Ui.Column(
                Ui.Image(Skin.Blank).As(out card.imgMap).Height(164),
                Ui.Row(Ui.Column([.. names, .. difficulties]).Gap(0).Grow(), Ui.Button(HomeTexts.Change, home.OnOpenChooseMap))
                    .Padding(Theme.Gap, 0).Grow())
            .Named("Map card").Background(Theme.Card).Padding(2).Gap(0).OnClick(home.OnOpenChooseMap).With(card);
    }
}
