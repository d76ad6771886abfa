namespace Corvanta.Platform;

/// <summary>The assets that come with the game, to be found by kind without naming them.</summary>
public static class Resources
{
    private static List<object> Assets => World.Current.Service<Folder>().Assets;

    public static void Add(IEnumerable<object> assets) => Assets.AddRange(assets);

    /// <summary>Every asset of the kind, in the order they were added.</summary>
    public static T[] LoadAll<T>() => [.. Assets.OfType<T>()];

    private sealed class Folder
    {
        public List<object> Assets { get; } = [];
    }
}
