namespace Corvanta.Platform;

/// <summary>Everything a world has to draw: its enabled cameras, renderers and lighting.</summary>
public sealed class Stage
{
    private static readonly Atmosphere Daylight = new();

    private readonly List<Renderer> renderers = [];

    public static Stage Current => World.Current.Service<Stage>();

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => EnabledCameras;

    public Atmosphere Atmosphere => Lightings.Count > 0 ? Lightings[^1].Atmosphere : Daylight;

    internal List<Camera> EnabledCameras { get; } = [];
    internal List<SceneLighting> Lightings { get; } = [];

    /// <summary>Kept apart from the game's random source, so that adding an effect never changes a dice roll.</summary>
    internal Random EffectRandom { get; } = new(1);

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.StageIndex = renderer.StageIndex;
        renderers[renderer.StageIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
