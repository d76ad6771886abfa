namespace Corvanta.Content;

/// <summary>What covers the screen between two scenes.</summary>
internal static class LoadingScreens
{
    private const float CardWidth = 640;

    public static Skin Night { get; } = new(new Vector2(8, 256), brush => brush.Fill(0, Theme.Slate, Theme.Ink));

    /// <summary>The overlay of the scenes that are not maps.</summary>
    public static Node Overlay()
    {
        var loading = new UISceneLoading();
        var gauge = Ui.Progress(out loading.imageGage, Theme.Accent, Ui.BarLabel(out loading.uiTextProgress)).Width(360);
        var cover = Cover(Ui.Column(Emblem.Build(72), gauge).Gap(2 * Theme.Wide).AlignItems(Align.Center));
        return Ui.Canvas("Loading", ScreenOrder.Loading, cover.As(out loading.rootObject)).With(loading);
    }

    /// <summary>The way to a map, from calling the host until the hero stands on it.</summary>
    public static TravelScreen Travel(List<MapInfo> maps)
    {
        var screen = new TravelScreen();
        var picture = new MapShow { maps = [.. maps.Select(map => map.icon!)] };
        Ui.Canvas("Travel", ScreenOrder.Loading,
                Cover(Ui.Column(
                        Ui.Heading(out screen.title).FontSize(Theme.BannerSize).Centered(),
                        Ui.Stack(Ui.Image(Skin.Blank).As(out picture.imgMap), Ui.Image(Theme.Frame).Tint(Theme.Brass))
                            .Height(CardWidth * 9 / 16).With(picture).As(out screen.chosenMapPicture),
                        Ui.Label(out screen.description).FontSize(Theme.HeadingSize).Centered(),
                        Ui.Progress(out screen.progress, Theme.Accent).Height(10),
                        Ui.Button(GlobalTexts.Cancel, Leave).OnKey(Key.Escape, Leave)
                            .AlignSelf(Align.Center).As(out screen.cancel),
                        Ui.Label(string.Format(GlobalTexts.TravelWaitNote.ToString(), TravelCurtain.PatienceSeconds))
                            .Small().Muted().Centered().As(out screen.waitNote))
                    .Width(CardWidth).Gap(Theme.Margin)))
            .With(screen);
        return screen;
    }

    // A host stops its server too: a game without its host's hero is of use to no one.
    private static void Leave() => BaseGameNetworkManager.Singleton.StopHost();

    private static Node Cover(Node content) => Ui.Box(content).Named("Cover").Background(Night).Fill();
}
