/*
 * Loads are built one at a time: each call of Advance, one per Begin phase, takes the oldest a
 * single step on, and what its recipe creates is held out of the world until the steps run out.
 * Then the old roots go and the new objects join and wake; a failed load leaves the queue without
 * that swap.
 */
namespace Corvanta.Platform;

/// <summary>Builds queued scenes a step a frame and swaps each in when it is whole.</summary>
internal sealed class SceneLoader : IWorldSystem
{
    private readonly Queue<SceneLoad> queue = new();

    public Dictionary<string, Func<IEnumerable<float>>> Recipes { get; } = [];

    public string ActiveName { get; private set; } = "";

    public bool IsLoading => queue.Count > 0;

    public SceneLoad Enqueue(string name)
    {
        var load = new SceneLoad(name);
        queue.Enqueue(load);
        return load;
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Begin)
            Advance();
    }

    public void Advance()
    {
        // Only peeked, so IsLoading stays true during the build. A recipe that yields once needs
        // two calls, as the second finds its end.
        if (!queue.TryPeek(out var load) || BuildStep(load))
            return;

        queue.Dequeue();
        load.Progress = 1;
        load.IsDone = true;
        if (!load.HasFailed)
            Swap(load);
    }

    /// <summary>Answers whether more steps remain.</summary>
    private bool BuildStep(SceneLoad load)
    {
        if (!Recipes.TryGetValue(load.Name, out var recipe))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            load.HasFailed = true;
            return false;
        }

        try
        {
            // The enumerator is also created inside Run, so objects made in any step are held by
            // this load.
            if (!load.Construction.Run(() => (load.Steps ??= recipe().GetEnumerator()).MoveNext()))
                return false;

            // The lower bound is the last progress: after 0.5, a yield of 0.3 leaves 0.5.
            load.Progress = Maths.Clamp(load.Steps!.Current, load.Progress, 1);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Building the scene \"{load.Name}\"");
            load.HasFailed = true;
            return false;
        }
    }

    private void Swap(SceneLoad load)
    {
        var world = World.Current;
        // This comes before Finish, while the new objects have yet to join the world's roots.
        world.DestroyRoots(root => !root.SurvivesSceneLoads);

        ActiveName = load.Name;
        load.Construction.Finish(world);
        StartTrace.Mark($"the scene \"{load.Name}\" is in");
    }
}
