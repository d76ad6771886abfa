namespace Corvanta.Platform;

/// <summary>The world's scenes: recipes registered by name, of which one is loaded at a time.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string ActiveName => Loader.ActiveName;

    public static bool IsLoading => Loader.IsLoading;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Roots;

    private static SceneLoader Loader => World.Current.Service<SceneLoader>();

    public static void Register(string name, Action recipe) => RegisterSteps(name, () => InOneStep(recipe));

    /// <summary>Registers a recipe that is built one step a frame; each step yields the progress, from 0 to 1.</summary>
    public static void RegisterSteps(string name, Func<IEnumerable<float>> recipe) => Loader.Recipes[name] = recipe;

    /// <summary>Builds the scene over the next frames; the old one runs on until the two are swapped. Loads queue up.</summary>
    public static SceneLoad Load(string name) => Loader.Enqueue(name);

    /// <summary>Loads before returning. For start-up and tests, never from inside a frame.</summary>
    public static void LoadNow(string name)
    {
        var load = Load(name);
        while (!load.IsDone)
            Loader.Advance();
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        FindAll<Transform>().Find(transform => transform.SceneObject.Name == name)?.SceneObject;

    /// <summary>Walks every tree, so keep the result rather than asking each frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in World.Current.Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(results, includeInactive);
        }

        return results;
    }

    private static IEnumerable<float> InOneStep(Action recipe)
    {
        recipe();
        yield return 1;
    }
}
