namespace Corvanta.Desktop;

/// <summary>
/// What a camera that draws to a texture sees of the solid things that stand still and that the wind leaves alone, with its
/// depths, kept from one picture to the next for as long as the camera stays where it is. A picture starts from a copy of it
/// and adds what moves. Solid things hide each other by depth alone, so the order in which they are drawn leaves the same
/// pixels. Whatever stirs after it was kept is drawn with what moves from then on.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly HashSet<Placement> kept = [];
    private readonly HashSet<Renderer> stirred = new(ReferenceEqualityComparer.Instance);
    private readonly List<(DrawItem Item, Placement Placement)> still = [];
    private HashSet<Placement> placed = [], placedBefore = [];
    private FrameBuffer? picture;
    private Aim keptAim;

    /// <summary>Whether a camera's pictures can start from a kept one: only a view without shadows or a focus has no
    /// other reason to change the pixels of what stands still.</summary>
    public static bool Serves(View view) => view.Camera.TargetTexture is not null && !view.HasShadows && !view.Camera.Focus.Exists();

    /// <summary>
    /// Brings the kept picture up to date, and goes on to draw on a copy of it in the target.
    /// </summary>
    /// <param name="moving">Filled with what is still to be drawn, near to far.</param>
    public void Draw(View view, List<DrawItem> opaque, FrameBuffer target, Color background, MeshPainter meshes, List<DrawItem> moving)
    {
        (placed, placedBefore) = (placedBefore, placed);
        placed.Clear();
        still.Clear();
        moving.Clear();
        foreach (var item in opaque)
        {
            // A chunk is kept whole or not at all: drawn in two parts, the triangles that it has at the picture's edges come out
            // a few pixels different.
            if (item.Renderer is SkinnedMeshRenderer || item.Chunk!.Sways || stirred.Contains(item.Renderer))
            {
                moving.Add(item);
                continue;
            }

            var placement = new Placement(
                item.Renderer, item.Chunk, item.Renderer.Transform.LocalToWorld, item.Material, item.Material.Color,
                item.Material.Emission, item.Sections);
            placed.Add(placement);
            still.Add((item, placement));
        }

        if (picture is null || (picture.Width, picture.Height) != (target.Width, target.Height))
        {
            picture?.Dispose();
            picture = FrameBuffer.WithColor(target.Width, target.Height);
            keptAim = default;
        }

        picture.Use();
        var aim = new Aim(view.ViewProjection, view.Eye, background, view.Atmosphere);
        if (aim != keptAim || !kept.IsSubsetOf(placed))
        {
            if (aim == keptAim)
                stirred.UnionWith(from placement in kept where !placed.Contains(placement) select placement.Renderer);
            keptAim = aim;
            kept.Clear();
            FrameBuffer.Clear(background);
        }

        meshes.BeginPass(view.ViewProjection);
        foreach (var (item, placement) in still)
        {
            // What was placed elsewhere the time before may be on its way.
            if (!placedBefore.Contains(placement))
                moving.Add(item);
            else if (kept.Add(placement))
                meshes.Draw(item);
        }

        still.Clear();
        target.UseWithCopyOf(picture);
        moving.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
    }

    public void Dispose() => picture?.Dispose();

    private readonly record struct Placement(
        Renderer Renderer, GpuChunk Chunk, Matrix4x4 ToWorld, Material Material, Color Color, Color Emission, ulong Sections);

    private readonly record struct Aim(Matrix4x4 ViewProjection, Vector3 Eye, Color Background, Atmosphere? Atmosphere);
}
