namespace Corvanta.Platform;

/// <summary>Holds back the objects that a recipe creates, so that no callback sees a half-built tree.</summary>
internal sealed class Construction(bool isTemplate)
{
    [ThreadStatic]
    private static Construction? current;

    private readonly List<SceneObject> held = [];

    public static Construction? Current => current;

    public void Hold(SceneObject created)
    {
        created.IsTemplate = isTemplate;
        held.Add(created);
    }

    public T Run<T>(Func<T> step)
    {
        var outer = current;
        current = this;
        try
        {
            return step();
        }
        finally
        {
            current = outer;
        }
    }

    /// <summary>Lets everything built join the world, then wakes it in order of creation.</summary>
    public void Finish(World world)
    {
        foreach (var created in held)
            created.Join(world);
        foreach (var created in held)
            created.RefreshActivity();
    }
}
