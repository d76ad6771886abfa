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
        var indices = data.Indices;
        // A figure is seen whole or not at all; the indices may be the mesh's own, so they are sorted in a copy.
        if (coarseCell == 0 && indices.Length >= 3 * MeshSections.LeastTriangles)
            Sections = MeshSections.Sort(data.Vertices, indices = [.. indices]);
        if (Sections.Length > MaxSections)
            Sections = [];
        Sways = Array.Exists(data.Vertices, static vertex => vertex.Sway != 0);
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* first = data.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, data.Vertices.Length * sizeof(MeshVertex), false);
        indexBuffer = LoadIndices(indices);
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

    /// <summary>As many as the bits of a mask of those in sight.</summary>
    public const int MaxSections = 64;

    public Bounds Bounds { get; }

    public int Triangles { get; }

    /// <summary>Whether the wind moves any of its corners.</summary>
    public bool Sways { get; }

    /// <summary>Its triangles by square, or none when it is always drawn whole.</summary>
    public MeshSection[] Sections { get; } = [];

    /// <summary>How many triangles the sections of a mask hold; all of them without a mask.</summary>
    public int TrianglesIn(ulong sections)
    {
        if (sections == 0)
            return Triangles;

        var indices = 0;
        for (var i = 0; i < Sections.Length; i++)
            indices += (sections >> i & 1) != 0 ? Sections[i].Count : 0;
        return indices / 3;
    }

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

    /// <param name="sections">A bit for each section to draw, or none for all.</param>
    public void Draw(ulong sections = 0)
    {
        Rlgl.EnableVertexArray(array);
        if (sections == 0)
        {
            Rlgl.DrawVertexArrayElements(0, Triangles * 3, null);
            return;
        }

        // Sections that follow each other are one run of indices.
        Span<int> firsts = stackalloc int[MaxSections], counts = stackalloc int[MaxSections];
        var runs = 0;
        for (var i = 0; i < Sections.Length;)
        {
            if ((sections >> i & 1) == 0)
            {
                i++;
                continue;
            }

            firsts[runs] = Sections[i].First;
            for (; i < Sections.Length && (sections >> i & 1) != 0; i++)
                ;
            counts[runs] = Sections[i - 1].First + Sections[i - 1].Count - firsts[runs];
            runs++;
        }

        Driver.DrawRuns(firsts[..runs], counts[..runs]);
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
