namespace Corvanta.Playtest;

/// <summary>A scenario in the shipped game, which it launches on free ports that nothing beyond this machine hears of.</summary>
internal abstract partial class GameScenario : Scenario
{
    private const float LoadingSeconds = 20;

    private (int Game, int Discovery) ports = (Sandbox.FreePort(), Sandbox.FreePort());

    /// <summary>The local player's hero on the map.</summary>
    protected static BasePlayerCharacterEntity Hero =>
        BasePlayerCharacterController.OwningCharacter.OrNull() ?? throw new ScenarioFailure("there is no hero on a map");

    protected static RirUviNetworkManager Manager => (RirUviNetworkManager)BaseGameNetworkManager.Singleton;

    protected static GameGlobalData Progress => GameGlobalData.Singleton;

    protected static List<PlayerCharacterData> SavedHeroes => PlayerCharacterDataExtension.LoadAllPersistentCharacterData();

    /// <summary>YAML that is read after the shipped content.</summary>
    protected virtual string FixtureYaml => "";

    /// <summary>Registers what the fixture's YAML names, and its scenes.</summary>
    protected virtual void AddFixtures(Catalogue catalogue)
    {
    }

    /// <summary>Changes the loaded settings just before each launch.</summary>
    protected virtual void Adjust(GameContent content)
    {
    }

    protected static Item ItemNamed(string id) => Catalogue.Current.Definition<Item>(id);

    /// <summary>The words of the signpost whose first line is the zone's name.</summary>
    protected static Label ZoneSign(string zone) => Scenes.FindAll<Canvas>()
        .Where(canvas => canvas.SceneObject.Name == "Words").Select(canvas => canvas.GetInChildren<Label>())
        .FirstOrDefault(words => words?.Text.StartsWith($"{zone}\n", StringComparison.Ordinal) == true)
        ?? throw new ScenarioFailure($"there is no sign for {zone}");

    /// <summary>How many of an item the hero's bag holds.</summary>
    protected static int Carried(string id) => Hero.CountNonEquipItems(ItemNamed(id).DataId);

    /// <summary>Starts the game and waits for the home screen.</summary>
    protected void Launch()
    {
        LanguageManager.Reset();
        List<ContentFile> files = [.. ContentFile.ReadFolder(GameContent.ShippedFolder), new("fixture.yaml", FixtureYaml)];
        var content = GameContent.Load(files, catalogue =>
        {
            catalogue.AddBooks(typeof(GameContent).Assembly);
            AddFixtures(catalogue);
        });
        content.GameInstance.NetworkSetting.networkPort = ports.Game;
        content.Discovery.broadcastPort = ports.Discovery;
        content.Discovery.broadcastAddress = Sandbox.Broadcast;
        Adjust(content);
        content.Launch();
        WaitForScene(content.GameInstance.homeScene);
    }

    /// <summary>Closes the game as closing its window would, and launches it again on the same data folder.</summary>
    protected void Relaunch(TimeSpan later = default)
    {
        ReopenWorld(later);
        Launch();
    }

    /// <summary>Plays on the ports of a game that another process hosts, or will host.</summary>
    protected void UsePorts(int game, int discovery) => ports = (game, discovery);

    /// <summary>Launches the game on another device of the same network; play there with <see cref="Scenario.On"/>.</summary>
    protected Peer LaunchPeer(string name)
    {
        var (peer, shared) = (AddPeer(name), ports);
        On(peer, () =>
        {
            ports = shared;
            Launch();
        });
        return peer;
    }

    protected void WaitForScene(string name) => WaitUntil(
        () => Scenes.ActiveName == name && !Scenes.IsLoading && !IsShown("Loading/Cover"), LoadingSeconds, $"the scene {name}");

    protected void WaitForHome() => WaitForScene(HomeScene.Name);

    /// <summary>Waits until the hero stands on a map and the travel screen has gone.</summary>
    protected void WaitForHero() => WaitUntil(
        () => BasePlayerCharacterController.OwningCharacter.Exists() && !IsShown("Travel"), LoadingSeconds,
            "the hero to be on a map");
}
