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

    public static List<MeshData> Split(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var isSmall = mesh.BindPoses.Length > 0 || mesh.Bounds.Extents.Length() <= Side;
        if (isSmall && vertices.Length <= MaxVertices)
            return indices.Length > 0 ? [new MeshData(vertices, indices)] : [];

        var squares = new OrderedDictionary<(int X, int Z), List<int>>();
        for (var first = 0; first < indices.Length; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var square = ((int)MathF.Floor(corner.X / Side), (int)MathF.Floor(corner.Z / Side));
            if (!squares.TryGetValue(square, out var corners))
                squares[square] = corners = [];
            corners.AddRange(indices.AsSpan(first, 3));
        }

        // Each vertex's number in the chunk being made, counted from 1.
        var numbers = new int[vertices.Length];
        return [.. squares.Values.SelectMany(corners => corners.Chunk(MaxVertices)).Select(Extract)];

        MeshData Extract(int[] corners)
        {
            var (used, renumbered) = (new List<MeshVertex>(), new int[corners.Length]);
            for (var i = 0; i < corners.Length; i++)
            {
                if (numbers[corners[i]] == 0)
                {
                    used.Add(vertices[corners[i]]);
                    numbers[corners[i]] = used.Count;
                }
                renumbered[i] = numbers[corners[i]] - 1;
            }
            foreach (var index in corners)
                numbers[index] = 0;
            return new MeshData([.. used], renumbered);
        }
    }
}
