namespace Corvanta.Content;

/// <summary>
/// The home scene: the chosen hero before the valley, under three pages that slide: shop, adventure and options.
/// </summary>
public static class HomeScene
{
    public const string Name = "01HomeYOX";

    private const int AdventurePage = 2;

    /// <summary>Whether the scene is loaded and the loading overlay has lifted.</summary>
    public static bool IsShown => Scenes.ActiveName == Name && UISceneLoading.Singleton.rootObject is not { ActiveSelf: true };

    /// <summary>
    /// Starts making, on other threads, the biggest things of the home screen's first picture: the set's meshes and the chosen
    /// map's card. The first scene and the loading overlay take their frames meanwhile, where the renderer would otherwise
    /// wait for them in the home screen's first frame.
    /// </summary>
    internal static void MakeAhead(GameContent content)
    {
        foreach (var mesh in new[] { HomeValley.Land, HomeValley.Clouds, HomeHilltop.Mesh })
            _ = Task.Run(() => mesh.Vertices);
        if (content.RunMaps.ElementAtOrDefault(content.GlobalData.CurMap)?.icon is { } card)
            _ = Task.Run(() => card.Texture.Pixels);
    }

    internal static void Build(GameContent content)
    {
        var (stand, camera) = HomeBackdrop.Build();
        var heroes = new UICharacterList
        {
            characterModelContainer = stand,
            itemList1 = content.Chests.itemList1,
            itemList2 = content.Chests.itemList2,
            itemList3 = content.Chests.itemList3,
            itemList4 = content.Chests.itemList4,
        };
        var home = new UISceneHome { uiCharacterList = heroes, uiMapChooseImageBG = new MapChooseImageBG() };

        // These stay off the screen's own object, which is switched off behind the chest page.
        var studio = new SceneObject("Studio");
        var chests = studio.Add(new ChestController { _character = heroes });
        var (money, forum, audio) = (studio.Add<GlobalManager>(), studio.Add<WebViewController>(), HomeAudio.AddTo(studio));

        var pages = Ui.Pages(out var pager,
            ShopPage.Build(chests, money), Adventure(home, content.RunMaps), OptionsPage.Build(audio, forum));
        pager.CurrentPage = AdventurePage;
        pager.PageChanged += audio.PlayWhooshPages;

        var screen = Ui.Canvas("Home", 0,
                pages.Fill(),
                Emblem.Build(56).At(Anchor.UpperLeft, Theme.Wide, Theme.Margin),
                HomeBars.Purse(money, out var coin).At(Anchor.UpperRight, Theme.Wide, Theme.Wide),
                LanguageChoice.Build().At(Anchor.LowerLeft, Theme.Wide, Theme.Margin + 2),
                HomeBars.Tabs(pager).At(Anchor.LowerCenter, 0, Theme.Margin),
                Ui.Row(HomeBars.Tutorial(), Ui.Button(HomeTexts.Quit, home.OnClickExit).Size(76, 36))
                    .At(Anchor.LowerRight, Theme.Wide, Theme.Margin + 4),
                MapChooser.Build(home, content.RunMaps),
                OptionsPage.ForumFrame(forum),
                CoinBurst.Build(money, coin))
            .With(home).OnKey(Key.Escape, () => GlobalDialogs.Dismiss());
        ChestStage.Build(chests, screen, camera);
    }

    private static Node Adventure(UISceneHome home, List<MapInfo> maps)
    {
        return Ui.Box(
            Side(HeroPanel.Build(home.uiCharacterList), Anchor.MiddleLeft),
            Side(JourneyPanel.Build(home, maps), Anchor.MiddleRight),
            Side(LanPanel.Build(home), Anchor.MiddleRight));

        static Node Side(Node panel, Anchor edge) => panel.Size(320, 490).At(edge, Theme.Wide, Theme.Wide);
    }
}
