namespace Corvanta.Desktop;

/// <summary>
/// Makes the meshes of what has just appeared on other threads, so that they are ready by the time it is first drawn: a map's
/// scenery takes longer to make than a loading screen shows, and would hold up the first frame that sees it. They are cut into
/// chunks only as they are uploaded, one chunk at a time, so that a map is never in memory twice.
/// </summary>
internal sealed class MeshPrefetch
{
    private readonly Dictionary<Mesh, Task> pending = new(ReferenceEqualityComparer.Instance);
    private readonly Func<Mesh, bool> isUploaded;
    private int checkedRenderers;

    public MeshPrefetch(Func<Mesh, bool> isUploaded) => this.isUploaded = isUploaded;

    /// <summary>Starts on the meshes of renderers that came since the last look.</summary>
    public void Look(IReadOnlyList<Renderer> renderers)
    {
        // Renderers join at the end, so only the newcomers need a look. One that leaves fills its place with the last, so after
        // a shorter list all are looked at again; a mesh that was missed is still made when it is first drawn.
        if (renderers.Count < checkedRenderers)
            checkedRenderers = 0;
        for (; checkedRenderers < renderers.Count; checkedRenderers++)
        {
            if (renderers[checkedRenderers] is MeshRenderer { Mesh: { } mesh } && !pending.ContainsKey(mesh) && !isUploaded(mesh))
                pending[mesh] = Task.Run(() => mesh.Vertices);
        }
    }

    /// <summary>The chunks of a mesh, once it is made; its making is waited for if it is under way.</summary>
    public IEnumerable<MeshData> Take(Mesh mesh)
    {
        if (pending.Remove(mesh, out var making))
            making.GetAwaiter().GetResult();
        return MeshChunks.Split(mesh);
    }

    /// <summary>Lets go of a left scene's meshes; those still being made finish unseen.</summary>
    public void Clear()
    {
        pending.Clear();
        checkedRenderers = 0;
    }
}
