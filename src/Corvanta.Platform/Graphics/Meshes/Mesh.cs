using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// Coloured triangles, clockwise seen from the front. A mesh has no normals: every face is shaded flat.
/// It never changes, so any number of renderers can share it.
/// </summary>
public sealed class Mesh
{
    private readonly Func<MeshData> make;
    private readonly Lock making = new();
    private MeshData? data;
    private string? key;

    /// <summary>Kept when the vertices are let go, since culling asks for it in every frame.</summary>
    private StrongBox<Bounds>? bounds;

    /// <summary>A mesh that is made when it is first needed, so art that is never drawn costs nothing.</summary>
    /// <param name="make">Gives the same mesh each time, as it may be asked again after <see cref="ForgetData"/>.</param>
    public Mesh(Func<MeshData> make, Rig? rig = null)
    {
        this.make = make;
        BindPoses = rig?.BindPoses() ?? [];
    }

    /// <summary>
    /// Has the mesh kept in the start cache under a name that only this mesh has, and that gives the same mesh at every start
    /// of this build and content. A mesh already made is left be.
    /// </summary>
    public Mesh KeepAs(string name)
    {
        lock (making)
        {
            if (bounds is null)
                key ??= name;
        }

        return this;
    }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's; empty when the mesh is rigid.</summary>
    public Matrix4x4[] BindPoses { get; }

    public MeshVertex[] Vertices => Data.Vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Indices => Data.Indices;

    public Bounds Bounds => Volatile.Read(ref bounds)?.Value ?? Data.Bounds;

    private MeshData Data
    {
        get
        {
            if (Volatile.Read(ref data) is { } made)
                return made;

            lock (making)
            {
                if (data is null)
                {
                    data = key is { } name && StartCache.Shared is { } cache ? KeptMeshes.Keep(cache, name, make) : make();
                    bounds ??= new StrongBox<Bounds>(data.Bounds);
                }

                return data;
            }
        }
    }

    /// <summary>
    /// Lets go of the vertices and triangles once the graphics device holds its own copy. Asking for them again makes them anew.
    /// </summary>
    public void ForgetData()
    {
        lock (making)
            data = null;
    }
}

/// <summary>A finished mesh's vertices and triangles.</summary>
public sealed class MeshData(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Around(vertices);

    private static Bounds Around(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromMinMax(min, max);
    }
}

/// <summary>A corner of a mesh, laid out as the graphics device reads it. The byte-sized amounts run from 0 to 255.</summary>
/// <param name="Color">A <see cref="Platform.Color.Packed"/> colour.</param>
/// <param name="Blend">How much the vertex follows <paramref name="SecondBone"/> rather than <paramref name="Bone"/>.</param>
/// <param name="Glow">How much it shines in its own colour, whatever the light.</param>
/// <param name="Sway">How far the wind moves it.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position, uint Color, byte Bone = 0, byte SecondBone = 0, byte Blend = 0, byte Glow = 0, byte Sway = 0);
