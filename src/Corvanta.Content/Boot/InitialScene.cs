namespace Corvanta.Content;

/// <summary>The first scene: everything that lives as long as the game does.</summary>
internal static class InitialScene
{
    public static void Build(GameContent content)
    {
        new SceneObject("Game").Add(content.GameInstance);
        new SceneObject("Progress").Add(content.GlobalData);
        new SceneObject("Languages").Add(new LanguageManager { languageList = content.Languages });
        new SceneObject("Input").Add(new InputSettingManager { settings = InputSettingManager.StandardSettings });
        new SceneObject("Audio").Add<AudioManager>();

        var network = new SceneObject("Network");
        network.Add(content.Discovery);
        network.Add(new RirUviNetworkManager { enableGmCommands = EnableGmCommandType.HostOnly });
        network.Add(new TravelCurtain { screenPrefab = Template.From(() => LoadingScreens.Travel(content.RunMaps)) });

        LoadingScreens.Overlay();
        GlobalDialogs.Build();
    }
}
