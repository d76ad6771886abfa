namespace Corvanta.Content;

/// <summary>The way into the game.</summary>
public static class GameContent
{
    /// <summary>Registers the content with the current world and loads the first scene.</summary>
    public static void Launch()
    {
        Scenes.Register(nameof(GalleryScene), GalleryScene.Build);
        Scenes.LoadNow(nameof(GalleryScene));
    }
}
