namespace Corvanta.Desktop;

/// <summary>One chunk of a mesh with one material; without a chunk, a sprite or a particle system.</summary>
/// <param name="Serial">Settles ties, since sorting alone would let equally distant things swap places and flicker.</param>
/// <param name="Sections">A bit for each of the chunk's sections in sight, or none when it is drawn whole.</param>
internal readonly record struct DrawItem(
    Renderer Renderer, GpuChunk? Chunk, Material Material, Bounds Bounds, float Depth, int Serial, ulong Sections = 0);

/// <summary>Finds what a view shows and puts it in drawing order.</summary>
internal sealed class DrawQueue(Device device)
{
    /// <summary>How far the wind may move a corner from where its section's box was measured.</summary>
    private const float SwayReach = 0.3f;

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>By sorting order, then far to near.</summary>
    public List<DrawItem> Blended { get; } = [];

    /// <summary>All around the view, even those whose shadow falls out of sight.</summary>
    public List<DrawItem> ShadowCasters { get; } = [];

    public void Gather(View view)
    {
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();

        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((view.Camera.CullingMask & 1 << renderer.SceneObject.Layer) == 0)
                continue;

            if (renderer is MeshRenderer meshRenderer)
                GatherMesh(meshRenderer, view);
            else if (renderer.Bounds is var bounds && bounds.Size != Vector3.Zero && view.Sees(bounds, isFogged: true))
                Blended.Add(new DrawItem(renderer, null, renderer.Material, bounds, view.DepthOf(bounds.Center), Blended.Count));
        }

        Opaque.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        Blended.Sort(static (a, b) =>
            (a.Renderer.SortingOrder, b.Depth, a.Serial).CompareTo((b.Renderer.SortingOrder, a.Depth, b.Serial)));
    }

    /// <summary>
    /// Those of a chunk's sections that lie in the view's frustum, as bits. Only the frustum is asked: whatever is left out
    /// would have fallen wholly outside the picture, so the picture stays the same to the pixel.
    /// </summary>
    private static ulong SectionsInSight(MeshRenderer renderer, GpuChunk chunk, View view)
    {
        var (sections, seen) = (chunk.Sections, 0UL);
        var toWorld = renderer.Transform.LocalToWorld;
        for (var i = 0; i < sections.Length; i++)
        {
            var box = sections[i].Bounds.Transformed(toWorld);
            if (view.Sees(box with { Size = box.Size + new Vector3(2 * SwayReach) }, isFogged: false))
                seen |= 1UL << i;
        }

        return seen;
    }

    private void GatherMesh(MeshRenderer renderer, View view)
    {
        if (renderer.Mesh is null || renderer.Materials.Length == 0)
            return;

        var castsShadow =
            view.HasShadows && renderer.CastsShadows && renderer.Material is { Blend: BlendMode.Opaque, Unlit: false };
        foreach (var chunk in device.Meshes[renderer.Mesh].Chunks)
        {
            var bounds = renderer is SkinnedMeshRenderer
                ? renderer.Bounds
                : chunk.Bounds.Transformed(renderer.Transform.LocalToWorld);
            if (Vector3.Distance(view.Eye, bounds.ClosestPoint(view.Eye)) > renderer.DrawDistance)
                continue;
            if (castsShadow && view.IsOnShadowMap(bounds))
                ShadowCasters.Add(new DrawItem(renderer, chunk.Coarse, renderer.Material, bounds, 0, 0));
            if (!view.Sees(bounds, isFogged: !renderer.Material.Unlit))
                continue;

            var sections = SectionsInSight(renderer, chunk, view);
            if (sections == 0 && chunk.Sections.Length > 0)
                continue;

            foreach (var material in renderer.Materials)
            {
                var queue = material.Blend == BlendMode.Opaque ? Opaque : Blended;
                queue.Add(new DrawItem(renderer, chunk, material, bounds, view.DepthOf(bounds.Center), queue.Count, sections));
            }
        }
    }
}
