using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// Cuts a large mesh into squares that are culled one by one. The renderer does this to every mesh, so all the scenery of a
/// map can be modelled as one.
/// </summary>
public static class MeshChunks
{
    public const float Side = 12;

    /// <summary>What 16-bit indices can number, which happens to be a whole number of triangles.</summary>
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>The chunks are made as they are asked for, so that a map need never be in memory twice.</summary>
    public static IEnumerable<MeshData> Split(Mesh mesh)
    {
        var isSmall = mesh.BindPoses.Length > 0 || mesh.Bounds.Extents.Length() <= Side;
        if (isSmall && mesh.Vertices.Length <= MaxVertices)
            return mesh.Indices.Length > 0 ? [new MeshData(mesh.Vertices, mesh.Indices)] : [];
        return Cut(mesh.Vertices, mesh.Indices);
    }

    private static IEnumerable<MeshData> Cut(MeshVertex[] vertices, int[] indices)
    {
        // Each vertex's number in the chunk being made, counted from 1, and the vertices that have one.
        var (numbers, used) = (new ushort[vertices.Length], new List<int>());
        foreach (var triangles in TrianglesBySquare(vertices, indices))
        {
            for (var start = 0; start < triangles.Count; start += MaxVertices / 3)
                yield return Extract(
                    CollectionsMarshal.AsSpan(triangles)[start..Math.Min(triangles.Count, start + MaxVertices / 3)]);
        }

        MeshData Extract(ReadOnlySpan<int> triangles)
        {
            var renumbered = new int[3 * triangles.Length];
            for (var i = 0; i < renumbered.Length; i++)
            {
                var index = indices[triangles[i / 3] + i % 3];
                if (numbers[index] == 0)
                {
                    used.Add(index);
                    numbers[index] = (ushort)used.Count;
                }
                renumbered[i] = numbers[index] - 1;
            }

            var kept = new MeshVertex[used.Count];
            for (var i = 0; i < kept.Length; i++)
                (kept[i], numbers[used[i]]) = (vertices[used[i]], 0);
            used.Clear();
            return new MeshData(kept, renumbered);
        }
    }

    /// <summary>A triangle is named by the place of its first index, and belongs to the square of that corner.</summary>
    private static IEnumerable<List<int>> TrianglesBySquare(MeshVertex[] vertices, int[] indices)
    {
        var squares = new OrderedDictionary<int, List<int>>();
        for (var first = 0; first < indices.Length; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var square = ((int)MathF.Floor(corner.X / Side) << 16) + (int)MathF.Floor(corner.Z / Side);
            if (!squares.TryGetValue(square, out var triangles))
                squares[square] = triangles = [];
            triangles.Add(first);
        }

        return squares.Values;
    }
}
