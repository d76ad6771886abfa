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
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<WidgetBatch> batches = [];
    private readonly WidgetAtlas atlas = new();

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Lays out the current world's widgets and replaces the list with their triangles.</summary>
    public void Build()
    {
        vertices.Clear();
        batches.Clear();
        atlas.BeginFrame();
        foreach (ref readonly var placed in WidgetTree.Current.Place(forPointer: false))
            placed.Graphic.Draw(new Painter(this, atlas, placed));
        atlas.EndFrame();
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<WidgetVertex> polygon)
    {
        if (polygon.Length < 3)
            return;

        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add(new WidgetBatch(texture, vertices.Count, 0));
        for (var i = 2; i < polygon.Length; i++)
            vertices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
