namespace Corvanta.Platform;

/// <summary>A run of a chunk's triangles that lie in one square, with the box around them.</summary>
/// <param name="First">The place of its first index.</param>
/// <param name="Count">How many indices it has, three for each triangle.</param>
public readonly record struct MeshSection(int First, int Count, Bounds Bounds);

/// <summary>
/// Orders a chunk's triangles by smaller squares, so that a view at its edge or its foot can leave out those of a chunk that
/// it cannot see without another buffer or another draw for each square. A chunk that a view crosses at its side or just
/// in front of the eye draws a fraction of its triangles: a quarter fewer in all, where the camera looks along the ground.
/// </summary>
public static class MeshSections
{
    /// <summary>The side of a square, which leaves a chunk in at most nine.</summary>
    public const float Side = MeshChunks.Side / 3;

    /// <summary>Below this many triangles a chunk is drawn whole: leaving some out saves less than a draw costs.</summary>
    public const int LeastTriangles = 256;

    /// <summary>
    /// Reorders the triangles, each placed by its first corner as the chunks are; those of one square keep their order.
    /// </summary>
    /// <returns>The sections in the order of the new indices, or none when the chunk is better drawn whole.</returns>
    public static MeshSection[] Sort(MeshVertex[] vertices, int[] indices)
    {
        if (indices.Length < 3 * LeastTriangles)
            return [];

        var squares = new OrderedDictionary<(int X, int Z), List<int>>();
        for (var first = 0; first < indices.Length; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            var square = ((int)MathF.Floor(corner.X / Side), (int)MathF.Floor(corner.Z / Side));
            if (!squares.TryGetValue(square, out var triangles))
                squares[square] = triangles = [];
            triangles.Add(first);
        }
        if (squares.Count < 2)
            return [];

        // Row by row, so that the squares that a view sees tend to follow each other and join into one draw.
        var original = indices.ToArray();
        var sections = new MeshSection[squares.Count];
        var (written, count) = (0, 0);
        foreach (var (_, triangles) in squares.OrderBy(square => square.Key.Z).ThenBy(square => square.Key.X))
        {
            var start = written;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var first in triangles)
            {
                for (var corner = first; corner < first + 3; corner++)
                {
                    var position = vertices[original[corner]].Position;
                    (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
                    indices[written++] = original[corner];
                }
            }

            sections[count++] = new MeshSection(start, written - start, Bounds.FromMinMax(min, max));
        }

        return sections;
    }
}
