namespace Corvanta.Content;

/// <summary>The home scene: the chosen hero before the valley, between the list of heroes and the way to start.</summary>
public static class HomeScene
{
    public const string Name = "01HomeYOX";

    internal const float SideWidth = 320;

    private static readonly (string Key, string Name)[] Languages =
        [(LanguageManager.English, "English"), (LanguageManager.Chinese, "中文"), (LanguageManager.Arabic, "العربية")];

    internal static void Build(GameContent content)
    {
        var chests = content.Chests;
        var heroes = new UICharacterList
        {
            characterModelContainer = HomeBackdrop.Build(),
            itemList1 = chests.itemList1,
            itemList2 = chests.itemList2,
            itemList3 = chests.itemList3,
            itemList4 = chests.itemList4,
        };
        var home = new UISceneHome { uiCharacterList = heroes, uiMapChooseImageBG = new MapChooseImageBG() };
        var maps = content.RunMaps;

        Ui.Canvas("Home", 0,
                Ui.Box(
                    HeroPanel.Build(heroes).Width(SideWidth).At(Anchor.MiddleLeft, Theme.Wide),
                    JourneyPanel.Build(home, maps).Width(SideWidth).At(Anchor.MiddleRight, Theme.Wide),
                    LanPanel.Build(home).Width(SideWidth).At(Anchor.MiddleRight, Theme.Wide)).Fill(),
                Emblem.Build(56).At(Anchor.UpperLeft, Theme.Wide, Theme.Margin),
                LanguageChoice().At(Anchor.LowerLeft, Theme.Wide, Theme.Wide),
                Ui.Button(HomeTexts.Quit, home.OnClickExit).At(Anchor.LowerRight, Theme.Wide, Theme.Wide),
                MapChooser.Build(home, maps))
            .With(home);
    }

    private static Node LanguageChoice()
    {
        var row = Ui.Row().Named("Languages").Background(Theme.Shade).Padding(Theme.Tight).Gap(Theme.Tight).As(out ToggleGroup group);
        foreach (var (key, name) in Languages)
            row.Add(Ui.Tab(out _, name, group).Named(key).Width(76).With(new OnToggleChangeLanguage { languageKey = key }));
        return row;
    }
}
