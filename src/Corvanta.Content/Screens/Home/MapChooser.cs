/*
 * Builds the hidden window for choosing a map and a difficulty, and stores it in
 * home.uiChooseMapWindows. The carousel and the difficulty tabs report each change to one
 * Windows_choose_map_opacity, whose Back and changeOK serve the buttons. That component also gets
 * the MapChooseImageBG that the journey panel's card uses, so home must have it before Build runs.
 */
namespace Corvanta.Content;

/// <summary>The window in which the player pages through the maps and picks a difficulty.</summary>
internal static class MapChooser
{
    private const float PictureWidth = 640, PictureHeight = 360;

    public static Node Build(UISceneHome home, List<MapInfo> maps)
    {
        var chooser = new Windows_choose_map_opacity { mapChooseImageBG = home.uiMapChooseImageBG };
        // One page for each map, in the order of the list, so page positions agree with the
        // pictures and names that the journey card keeps by index.
        var pages = Ui.Carousel(out var paged, [.. maps.Select(Page)]).Size(PictureWidth, PictureHeight + 40);
        paged.PageChanged += chooser.mapChange;
        chooser.chooseMapPage = paged;

        return Ui.Modal("Map chooser",
                Ui.Window("Window", HomeTexts.ChooseMap, chooser.Back,
                        pages,
                        Difficulties(chooser),
                        Ui.Label(HomeTexts.DifficultyNote).Small().Muted().Centered(),
                        Ui.Divider(),
                        Ui.Row(
                                Ui.Button(GlobalTexts.Back, chooser.Back).Size(140, 40),
                                Ui.PrimaryButton(GlobalTexts.Confirm, chooser.changeOK).Size(140, 40))
                            .Justify(Align.Center))
                    .Width(PictureWidth + 2 * Theme.Margin + 4))
            .Hidden().With(chooser).As(out home.uiChooseMapWindows);
    }

    /// <summary>
    /// Later children lie over earlier ones: the picture at the bottom, then the caption, then the
    /// frame.
    /// </summary>
    private static Node Page(MapInfo map) =>
        Ui.Box(
            Ui.Image(map.icon).Fill(),
            Ui.Column(Ui.Heading(map.Title).FontSize(26).Centered(), Ui.Label(map.Description).Centered())
                .Background(Theme.Panel).PassThrough().Padding(Theme.Wide, Theme.Gap).Gap(2)
                .At(Anchor.LowerCenter, 0, Theme.Gap).FillWidth(Theme.Gap),
            Ui.Image(Theme.Frame).Tint(Theme.Brass).Fill());

    private static Node Difficulties(Windows_choose_map_opacity chooser)
    {
        var row = Ui.Grid(HomeTexts.Difficulties.Length).Named("Difficulties").As(out ToggleGroup group);
        // The array must have its full length before the loop, because each tab writes its toggle
        // straight into its slot.
        chooser.toggles = new Toggle[HomeTexts.Difficulties.Length];
        foreach (var (level, name) in HomeTexts.Difficulties.Index())
        {
            row.Add(Ui.Tab(out chooser.toggles[level], name, group, isOn =>
            {
                // The handler is also called for the tab that goes off, which would report the old
                // level too. Choosing Heroic calls mapLevelChange(2) only, as each handler keeps
                // the level of its own turn of the loop.
                if (isOn)
                    chooser.mapLevelChange(level);
            }).Height(40));
        }

        return row;
    }
}
