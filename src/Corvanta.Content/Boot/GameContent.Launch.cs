namespace Corvanta.Content;

public sealed partial class GameContent
{
    /// <summary>The maps that a run can be played on, as the chooser numbers them.</summary>
    public List<MapInfo> RunMaps =>
    [
        .. Enumerable.InfiniteSequence(0, 1)
            .Select(index => Catalogue.DefinitionSet.Find(typeof(MapInfo), GameGlobalData.MapIdAt(index)))
            .TakeWhile(map => map is not null)
            .Cast<MapInfo>(),
    ];

    /// <summary>Starts the game in the current world: the first scene is there on return, and the home scene follows.</summary>
    public void Launch()
    {
        // A world is a game of its own: what a game of an earlier world registered must not outlive it.
        GameInstance.ForgetContent();
        GlobalData.mapCount = RunMaps.Count;
        Scenes.Register(LanguageManager.InitialSceneName, () => InitialScene.Build(this));
        Scenes.Register(HomeScene.Name, () => HomeScene.Build(this));
        Scenes.LoadNow(LanguageManager.InitialSceneName);
    }

    /// <summary>
    /// For a window, after <see cref="Launch"/>: starts making the meshes and pictures that the home screen first shows, so
    /// that they are ready by its first frame. A run without a window would make them for nothing.
    /// </summary>
    public void MakeHomeAhead() => HomeScene.MakeAhead(this);
}
