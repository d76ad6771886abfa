using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>A mesh on the graphics device, in chunks that are culled one by one.</summary>
internal sealed class GpuMesh(IEnumerable<MeshData> chunks) : IDisposable
{
    public GpuChunk[] Chunks { get; } = [.. chunks.Select(data => new GpuChunk(data))];

    public void Dispose() => Array.ForEach(Chunks, chunk => chunk.Dispose());
}

/// <summary>The buffers of one chunk of a mesh.</summary>
internal sealed unsafe class GpuChunk : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer, indexBuffer;

    public GpuChunk(MeshData data)
    {
        (Bounds, Triangles) = (data.Bounds, data.Indices.Length / 3);
        var indices = Array.ConvertAll(data.Indices, index => (ushort)index);
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* first = data.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, data.Vertices.Length * sizeof(MeshVertex), false);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        VertexLayout.Declare(
            sizeof(MeshVertex), (Rlgl.FLOAT, 3), (Rlgl.UNSIGNED_BYTE, 4), (Rlgl.UNSIGNED_BYTE, 4), (Rlgl.UNSIGNED_BYTE, 1));
        Rlgl.DisableVertexArray();
    }

    public Bounds Bounds { get; }

    public int Triangles { get; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, Triangles * 3, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
