namespace Corvanta.Platform;

/// <summary>
/// Cuts a large mesh into squares that are culled one by one. The renderer does this to every mesh, so all the scenery of a
/// map can be modelled as one.
/// </summary>
public static class MeshChunks
{
    public const float Side = 12;

    /// <summary>What 16-bit indices can number.</summary>
    public const int MaxVertices = ushort.MaxValue;

    public static List<MeshData> Split(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var isSmall = mesh.BindPoses.Length > 0 || mesh.Bounds.Extents.Length() <= Side;
        if (isSmall && vertices.Length <= MaxVertices)
            return indices.Length > 0 ? [new MeshData(vertices, indices)] : [];

        return [.. Enumerable.Range(0, mesh.TriangleCount)
            .GroupBy(SquareOf)
            .SelectMany(square => square.Chunk(MaxVertices / 3))
            .Select(Extract)];

        (int, int) SquareOf(int triangle)
        {
            var corner = vertices[indices[triangle * 3]].Position / Side;
            return ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Z));
        }

        MeshData Extract(int[] triangles)
        {
            var used = new OrderedDictionary<int, MeshVertex>();
            var renumbered = new int[triangles.Length * 3];
            for (var i = 0; i < renumbered.Length; i++)
            {
                var index = indices[triangles[i / 3] * 3 + i % 3];
                used.TryAdd(index, vertices[index], out renumbered[i]);
            }
            return new MeshData([.. used.Values], renumbered);
        }
    }
}
