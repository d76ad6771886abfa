/*
 * Fills the first scene with the long-lived services: game state, languages, input, audio,
 * network, adverts and the shared overlays and dialogs. Build is the only way in and makes one
 * object for each service. The game instance, progress and network discovery come ready-made from
 * the GameContent, so the scene uses the same objects as the rest of that content.
 */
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
        AddAudio(new SceneObject("Audio"));
        AddNetwork(new SceneObject("Network"), content);
        AddAdverts(new SceneObject(ActivityStandIn.ReceiverName));
        LoadingScreens.Overlay();
        GlobalDialogs.Build();
    }

    private static void AddAudio(SceneObject root)
    {
        root.Add<AudioManager>();
        var speaker = root.Add(new AudioSource { Spatial = false });
        // Assigned, not added, so building the scene again replaces the handler and its old
        // speaker. The check runs at each click: until a GlobalAudio exists, this scene's own
        // speaker plays the sound.
        Pointer.ControlClicked = _ =>
        {
            if (GlobalAudio.instance.Exists())
                GlobalAudio.instance.PlaySoundClick();
            else
                speaker.PlayOneShot(Sounds.Click, AudioManager.SfxLevel);
        };
    }

    private static void AddNetwork(SceneObject root, GameContent content)
    {
        root.Add(content.Discovery);
        root.Add(new RirUviNetworkManager { enableGmCommands = EnableGmCommandType.HostOnly });
        // RunMaps is read inside the lambda, so the list is gathered when the template calls it.
        root.Add(new TravelCurtain { screenPrefab = Template.From(() => LoadingScreens.Travel(content.RunMaps)) });
    }

    private static void AddAdverts(SceneObject root)
    {
        root.Add<VendorAndroidHelper>();
        root.Add<VendorCallGame>();
        root.Add<AdvertisingYOX>();
        root.KeepAcrossScenes();
        // The panel is an object of its own, so keeping the root does not cover it and it needs
        // its own call.
        AdvertPanel.Build().SceneObject.KeepAcrossScenes();
    }
}
