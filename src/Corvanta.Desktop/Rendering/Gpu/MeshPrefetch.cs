namespace Corvanta.Desktop;

/// <summary>
/// Makes and cuts the meshes of what has just appeared on other threads, so that they are ready by the time it is first
/// drawn: a map's scenery takes longer to make than a loading screen shows, and would hold up the first frame that sees it.
/// </summary>
internal sealed class MeshPrefetch
{
    private readonly Dictionary<Mesh, Task<MeshData[]>> pending = new(ReferenceEqualityComparer.Instance);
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
                pending[mesh] = Task.Run(() => MeshChunks.Split(mesh).ToArray());
        }
    }

    /// <summary>The chunks of a mesh, waited for if they are being made, or made now.</summary>
    public MeshData[] Take(Mesh mesh)
    {
        if (!pending.Remove(mesh, out var job))
            return [.. MeshChunks.Split(mesh)];
        return job.GetAwaiter().GetResult();
    }

    /// <summary>Lets go of a left scene's meshes; those still being made finish unseen.</summary>
    public void Clear()
    {
        pending.Clear();
        checkedRenderers = 0;
    }
}
