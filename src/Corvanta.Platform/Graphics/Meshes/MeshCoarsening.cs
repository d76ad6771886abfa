using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// A cheaper stand-in for a mesh where its small features cannot be told apart: far away, or in a shadow. All corners in one
/// cube of a grid become the first of them, and the triangles that this flattens go. Since faces are shaded flat by their own
/// slope, what is left needs no other vertices than the mesh's own.
/// </summary>
public static class MeshCoarsening
{
    /// <summary>The triangles of a coarser mesh over the same vertices, three vertex numbers each.</summary>
    public static int[] Coarsened(MeshVertex[] vertices, int[] indices, float cell)
    {
        var firstInCube = new Dictionary<(int, int, int), int>(vertices.Length);
        var standIns = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var cube = vertices[i].Position / cell;
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                firstInCube, ((int)MathF.Floor(cube.X), (int)MathF.Floor(cube.Y), (int)MathF.Floor(cube.Z)), out var isTaken);
            if (!isTaken)
                first = i;
            standIns[i] = first;
        }

        var kept = new List<int>(indices.Length / 2);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (standIns[indices[i]], standIns[indices[i + 1]], standIns[indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                kept.Add(a);
                kept.Add(b);
                kept.Add(c);
            }
        }

        return [.. kept];
    }
}
