using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>A triangle's corner in screen pixels, y up. A <c>Uv</c> of zero is the texture's first pixel.</summary>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A run of vertices, three to a triangle, that share a texture.</summary>
public readonly record struct WidgetBatch(Texture Texture, int First, int Count);

/// <summary>
/// Everything the widgets show, as triangles that are already clipped and in drawing order. A renderer keeps one, builds it
/// each frame and draws its batches with straight alpha, without depth or culling.
/// </summary>
public sealed class WidgetDrawList
{
    /// <summary>How far back a run may move, in batches, which bounds the work of a screen of many pictures.</summary>
    private const int GroupsPassed = 32;

    private readonly List<WidgetVertex> vertices = [], drawn = [];
    private readonly List<WidgetBatch> runs = [], batches = [];
    private readonly List<(Vector2 Min, Vector2 Max)> runBounds = [];
    private readonly List<int> groupOfRun = [];
    private readonly List<Group> groups = [];
    private readonly WidgetAtlas atlas = new();

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(drawn);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Lays out the current world's widgets and replaces the list with their triangles.</summary>
    public void Build()
    {
        vertices.Clear();
        runs.Clear();
        atlas.BeginFrame();
        foreach (ref readonly var placed in WidgetTree.Current.Place(forPointer: false))
            placed.Graphic.Draw(new Painter(this, atlas, placed));
        atlas.EndFrame();
        Regroup();
    }

    /// <summary>
    /// Where the last opaque picture that fills the whole screen begins among <see cref="Vertices"/>, such as a loading screen's
    /// cover: nothing drawn before it, the world's cameras included, can be seen. Null when nothing covers the screen so.
    /// </summary>
    public int? Cover(Vector2 screen)
    {
        var corners = CollectionsMarshal.AsSpan(drawn);
        for (var batch = batches.Count - 1; batch >= 0; batch--)
        {
            var (texture, start, count) = batches[batch];
            for (var first = start + count - 6; first >= start; first -= 3)
            {
                if (IsCover(corners.Slice(first, 6), screen) && IsOpaque(texture, corners.Slice(first, 6)))
                    return first;
            }
        }

        return null;
    }

    /// <summary>Whether two triangles make an upright rectangle over the whole screen, of colours that hide what is under.</summary>
    private static bool IsCover(ReadOnlySpan<WidgetVertex> pair, Vector2 screen)
    {
        // A quad's two triangles share its first corner and its diagonal.
        if (pair[0] != pair[3] || pair[2] != pair[4])
            return false;

        var (min, max) = BoundsOf(pair);
        if (min.X > 0 || min.Y > 0 || max.X < screen.X || max.Y < screen.Y)
            return false;

        var cornersFound = 0;
        foreach (var corner in (ReadOnlySpan<WidgetVertex>)[pair[0], pair[1], pair[2], pair[5]])
        {
            var (x, y) = (corner.Position.X, corner.Position.Y);
            if (corner.Color.A < 1 || (x != min.X && x != max.X) || (y != min.Y && y != max.Y))
                return false;
            cornersFound |= 1 << ((x == max.X ? 1 : 0) + (y == max.Y ? 2 : 0));
        }

        return cornersFound == 0b1111;
    }

    /// <summary>
    /// Whether every pixel that the quad's corners reach in the texture, and those beside them, is opaque. A picture whose
    /// pixels are not at hand is not waited for.
    /// </summary>
    private static bool IsOpaque(Texture texture, ReadOnlySpan<WidgetVertex> quad)
    {
        if (texture.IsRenderTarget || !texture.HasPixels)
            return false;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
            (low, high) = (Vector2.Min(low, corner.Uv), Vector2.Max(high, corner.Uv));

        // Smoothing blends in the neighbouring pixels at the edges.
        var size = new Vector2(texture.Width, texture.Height);
        var (left, top) = ((int)MathF.Floor(low.X * size.X) - 1, (int)MathF.Floor(low.Y * size.Y) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(high.X * size.X) + 1, (int)MathF.Ceiling(high.Y * size.Y) + 1);
        var pixels = texture.Pixels;
        for (var row = Math.Max(0, top); row < Math.Min(texture.Height, bottom); row++)
        {
            for (var column = Math.Max(0, left); column < Math.Min(texture.Width, right); column++)
            {
                if (pixels[(row * texture.Width + column) * Texture.BytesPerPixel + 3] != byte.MaxValue)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<WidgetVertex> polygon)
    {
        if (polygon.Length < 3)
            return;

        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add(new WidgetBatch(texture, vertices.Count, 0));
        for (var i = 2; i < polygon.Length; i++)
            vertices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        runs[^1] = runs[^1] with { Count = vertices.Count - runs[^1].First };
    }

    /// <summary>
    /// Moves each run back to the last one of its texture, past runs of other textures that it does not overlap, since drawing
    /// those in either order gives the same pixels. Text and frames that take turns between two atlas pages then make a few
    /// batches instead of one for every label, and each batch costs the driver as much as many triangles.
    /// </summary>
    private void Regroup()
    {
        runBounds.Clear();
        groupOfRun.Clear();
        groups.Clear();
        for (var run = 0; run < runs.Count; run++)
        {
            var (min, max) = BoundsOf(CollectionsMarshal.AsSpan(vertices).Slice(runs[run].First, runs[run].Count));
            runBounds.Add((min, max));
            var (group, least) = (groups.Count - 1, groups.Count - GroupsPassed);
            while (group >= least && group >= 0 && groups[group].Texture != runs[run].Texture && !Overlaps(run, group))
                group--;

            if (group < least || group < 0 || groups[group].Texture != runs[run].Texture)
            {
                group = groups.Count;
                groups.Add(new Group(runs[run].Texture, min, max, run, 0));
            }
            else
            {
                groups[group] = groups[group] with { Min = Vector2.Min(min, groups[group].Min), Max = Vector2.Max(max, groups[group].Max) };
            }

            groupOfRun.Add(group);
            groups[group] = groups[group] with { Count = groups[group].Count + runs[run].Count };
        }

        // Each group's vertices go where those of the groups before it end.
        batches.Clear();
        var first = 0;
        foreach (var group in groups)
        {
            batches.Add(new WidgetBatch(group.Texture, first, 0));
            first += group.Count;
        }

        drawn.Clear();
        CollectionsMarshal.SetCount(drawn, first);
        var into = CollectionsMarshal.AsSpan(batches);
        for (var run = 0; run < runs.Count; run++)
        {
            ref var batch = ref into[groupOfRun[run]];
            CollectionsMarshal.AsSpan(vertices).Slice(runs[run].First, runs[run].Count)
                .CopyTo(CollectionsMarshal.AsSpan(drawn)[(batch.First + batch.Count)..]);
            batch = batch with { Count = batch.Count + runs[run].Count };
        }
    }

    /// <summary>Whether a run shares any pixel with those already in a group, judged by their bounds.</summary>
    private bool Overlaps(int run, int group)
    {
        if (!Touch(runBounds[run], (groups[group].Min, groups[group].Max)))
            return false;

        for (var earlier = groups[group].FirstRun; earlier < run; earlier++)
        {
            if (groupOfRun[earlier] == group && Touch(runBounds[run], runBounds[earlier]))
                return true;
        }

        return false;

        // Edges that only meet count too, to be safe.
        static bool Touch((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
            a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
    }

    private static (Vector2 Min, Vector2 Max) BoundsOf(ReadOnlySpan<WidgetVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return (min, max);
    }

    /// <summary>Runs of one texture drawn together: their bounds, the first of them, and their vertices.</summary>
    private readonly record struct Group(Texture Texture, Vector2 Min, Vector2 Max, int FirstRun, int Count);
}
