namespace Corvanta.Platform;

/// <summary>One request to load a scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>From 0 to 1; it never falls.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>The scene is unknown or its recipe threw. The error was logged and the old scene stays.</summary>
    public bool HasFailed { get; internal set; }

    internal Construction Construction { get; } = new(isTemplate: false);

    internal IEnumerator<float>? Steps { get; set; }
}
