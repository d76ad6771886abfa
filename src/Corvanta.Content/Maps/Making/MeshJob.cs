namespace Corvanta.Content;

/// <summary>
/// One of a map's meshes, made on another thread beside the others. Its result is handed over once and not kept, so that the
/// map's vertices are not held here as well as on the graphics device; asked again, it is made again.
/// </summary>
internal sealed class MeshJob(Func<MeshData> make)
{
    private readonly Lock gate = new();
    private Task<MeshData>? running;
    private bool wasStarted;

    /// <summary>Starts the making, unless it was ever started before.</summary>
    public void Start()
    {
        lock (gate)
        {
            if (!wasStarted)
                running = Task.Run(make);
            wasStarted = true;
        }
    }

    public MeshData Take()
    {
        Task<MeshData>? made;
        lock (gate)
            (made, running, wasStarted) = (running, null, true);
        return made?.Result ?? make();
    }
}
