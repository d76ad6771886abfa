using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>A mesh on the graphics device, in chunks that are culled one by one.</summary>
internal sealed class GpuMesh(Mesh mesh, IEnumerable<MeshData> chunks) : IDisposable
{
    /// <summary>
    /// A figure's shadow falls on a map of two centimetres a pixel, and the driver spends the drawing thread's time on each of
    /// its corners, skinning them anew in every frame: merging those within a few pixels of each other leaves a fifth fewer.
    /// </summary>
    private const float ShadowCell = 0.06f;

    public GpuChunk[] Chunks { get; } =
        [.. chunks.Select(data => new GpuChunk(data, mesh.BindPoses.Length > 0 ? ShadowCell : 0))];

    public void Dispose() => Array.ForEach(Chunks, chunk => chunk.Dispose());
}

/// <summary>The buffers of one chunk of a mesh, and of its coarser stand-in.</summary>
internal sealed unsafe class GpuChunk : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer, indexBuffer;
    private readonly bool ownsVertices;
    private Task<int[]>? coarsening;
    private GpuChunk? coarse;

    /// <param name="coarseCell">Above 0, the stand-in is made on another thread, merging corners this many metres apart.</param>
    public GpuChunk(MeshData data, float coarseCell)
    {
        (Bounds, Triangles, ownsVertices) = (data.Bounds, data.Indices.Length / 3, true);
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* first = data.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, data.Vertices.Length * sizeof(MeshVertex), false);
        indexBuffer = LoadIndices(data.Indices);
        Rlgl.DisableVertexArray();
        if (coarseCell > 0)
            coarsening = Task.Run(() => MeshCoarsening.Coarsened(data.Vertices, data.Indices, coarseCell));
    }

    /// <summary>Other triangles over the vertices of a whole chunk.</summary>
    private GpuChunk(GpuChunk whole, int[] indices)
    {
        (Bounds, Triangles, vertexBuffer) = (whole.Bounds, indices.Length / 3, whole.vertexBuffer);
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        indexBuffer = LoadIndices(indices);
        Rlgl.DisableVertexArray();
    }

    public Bounds Bounds { get; }

    public int Triangles { get; }

    /// <summary>The coarser stand-in for shadows, or the chunk itself until that is made or when it has none.</summary>
    public GpuChunk Coarse
    {
        get
        {
            if (coarsening is { IsCompleted: true })
            {
                var indices = coarsening.Result;
                coarsening = null;
                // A stand-in that saves little is not worth a buffer of its own.
                if (indices.Length < 3 * Triangles * 0.9)
                    coarse = new GpuChunk(this, indices);
            }

            return coarse ?? this;
        }
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, Triangles * 3, null);
    }

    public void Dispose()
    {
        coarse?.Dispose();
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        if (ownsVertices)
            Rlgl.UnloadVertexBuffer(vertexBuffer);
    }

    private static uint LoadIndices(int[] indices)
    {
        var shortened = Array.ConvertAll(indices, index => (ushort)index);
        uint buffer;
        fixed (ushort* first = shortened)
            buffer = Rlgl.LoadVertexBufferElement(first, shortened.Length * sizeof(ushort), false);
        VertexLayout.Declare(
            sizeof(MeshVertex), (Rlgl.FLOAT, 3), (Rlgl.UNSIGNED_BYTE, 4), (Rlgl.UNSIGNED_BYTE, 4), (Rlgl.UNSIGNED_BYTE, 1));
        return buffer;
    }
}
