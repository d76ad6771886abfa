using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>
/// The depths that the sun sees. What stands still is drawn once, on a wider map that is kept until the view has moved on;
/// a frame copies its share of that and adds what moves. Whatever stirs after it was kept is drawn with what moves from then on.
/// </summary>
internal sealed class ShadowMap(View view, MeshPainter meshes)
{
    /// <summary>Small things are cheap to draw, and whenever a kept one stirs, all must be drawn again.</summary>
    private const int LeastKeptTriangles = 200;

    private readonly FrameBuffer whole = FrameBuffer.DepthOnly(View.ShadowMapSide);
    private readonly FrameBuffer still = FrameBuffer.DepthOnly(View.StillShadowMapSide);
    private readonly HashSet<Placement> kept = [];

    /// <summary>
    /// What moved after it was kept. A hat or a gun in the hand of a hero who stands still looks as still as a rock for a frame
    /// or two, and each of its next moves would otherwise have all the kept things drawn again.
    /// </summary>
    private readonly HashSet<Renderer> stirred = new(ReferenceEqualityComparer.Instance);
    private readonly List<DrawItem> moving = [];
    private HashSet<Placement> placed = [], placedBefore = [];
    private Matrix4x4 keptProjection;

    public void Bind() => Rlgl.EnableTexture(whole.TextureId);

    public void Draw(List<DrawItem> casters)
    {
        Place(casters);

        Rlgl.DisableTexture();
        still.Use();
        var isAimed = keptProjection == view.StillSunProjection;
        if (!isAimed || !kept.All(placed.Contains))
        {
            if (isAimed)
                stirred.UnionWith(from placement in kept where !placed.Contains(placement) select placement.Renderer);
            keptProjection = view.StillSunProjection;
            kept.Clear();
            FrameBuffer.Clear(Color.White);
        }

        moving.Clear();
        meshes.BeginPass(keptProjection);
        foreach (var item in casters)
        {
            if (!view.SeesShadowOf(item.Bounds))
                continue;

            if (PlacementOf(item) is not { } placement || !placedBefore.Contains(placement))
                moving.Add(item);
            else if (kept.Add(placement))
                meshes.DrawShadow(item);
        }

        whole.UseWithDepthsOf(still, view.CornerOnStillShadowMap);
        meshes.BeginPass(view.SunProjection);
        foreach (var item in moving)
            meshes.DrawShadow(item);
    }

    /// <summary>
    /// Takes note of where the casters stand, for a new scene's first frame, whose picture is not seen: the next frame keeps
    /// those that have not moved since, as it would after drawing them.
    /// </summary>
    public void Note(List<DrawItem> casters)
    {
        Place(casters);
        // The still map is cleared and aimed when next drawn.
        keptProjection = default;
        kept.Clear();
    }

    /// <summary>Lets go of the scene's objects.</summary>
    public void Forget()
    {
        keptProjection = default;
        kept.Clear();
        stirred.Clear();
        moving.Clear();
        placed.Clear();
        placedBefore.Clear();
    }

    /// <summary>Keeps where the casters stood the time before, and notes where they stand now.</summary>
    private void Place(List<DrawItem> casters)
    {
        (placed, placedBefore) = (placedBefore, placed);
        placed.Clear();
        foreach (var item in casters)
        {
            if (PlacementOf(item) is { } placement)
                placed.Add(placement);
        }
    }

    private Placement? PlacementOf(in DrawItem item) =>
        item.Renderer is SkinnedMeshRenderer || item.Chunk!.Triangles < LeastKeptTriangles || stirred.Contains(item.Renderer)
            ? null
            : new Placement(item.Renderer, item.Chunk, item.Renderer.Transform.LocalToWorld);

    private readonly record struct Placement(Renderer Renderer, GpuChunk Chunk, Matrix4x4 ToWorld);
}
