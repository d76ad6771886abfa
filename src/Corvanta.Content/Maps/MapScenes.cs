namespace Corvanta.Content;

/// <summary>Registers the maps' scenes. A map is laid out when it is first visited.</summary>
internal sealed class MapScenes : IRecipeBook
{
    private static readonly (string Scene, Lazy<MapLayout> Layout)[] Maps =
    [
        ("Map001", new(() => new Greenhollow())),
        ("Map002", new(() => new AshenBarrow())),
        ("Map003", new(() => new Frostspire())),
        ("Arena", new(() => new Arena())),
    ];

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var (scene, layout) in Maps)
            Scenes.RegisterSteps(scene, () => layout.Value.Build(scene));
    }
}
