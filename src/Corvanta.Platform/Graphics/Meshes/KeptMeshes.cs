/*
 * Converts a mesh to a flat byte array and back for the start cache, which Mesh.Data goes through
 * when the mesh has a key. Write and Read share one layout, so a change to either must be matched
 * in the other.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// A mesh as the start cache keeps it: the size of a vertex, the two counts, the vertices as laid out in memory, the indices.
/// </summary>
internal static class KeptMeshes
{
    /// <summary>
    /// Three four-byte integers, at offsets 0, 4 and 8.
    /// </summary>
    private const int CountsLength = 12;

    public static MeshData Keep(StartCache cache, string name, Func<MeshData> make) =>
        cache.Keep($"mesh {name}", make, Read, Write);

    private static byte[] Write(MeshData mesh)
    {
        var vertices = MemoryMarshal.AsBytes(mesh.Vertices.AsSpan());
        var indices = MemoryMarshal.AsBytes(mesh.Indices.AsSpan());
        var payload = new byte[CountsLength + vertices.Length + indices.Length];
        BinaryPrimitives.WriteInt32LittleEndian(payload, Unsafe.SizeOf<MeshVertex>());
        BinaryPrimitives.WriteInt32LittleEndian(payload.AsSpan(4), mesh.Vertices.Length);
        BinaryPrimitives.WriteInt32LittleEndian(payload.AsSpan(8), mesh.Indices.Length);
        vertices.CopyTo(payload.AsSpan(CountsLength));
        indices.CopyTo(payload.AsSpan(CountsLength + vertices.Length));
        return payload;
    }

    private static MeshData? Read(byte[] payload)
    {
        // The length test comes first, so that reading the vertex size cannot run past the end. A
        // reordering of MeshVertex fields that keeps its size goes unnoticed here.
        if (payload.Length < CountsLength || BinaryPrimitives.ReadInt32LittleEndian(payload) != Unsafe.SizeOf<MeshVertex>())
            return null;

        var vertexCount = BinaryPrimitives.ReadInt32LittleEndian(payload.AsSpan(4));
        var indexCount = BinaryPrimitives.ReadInt32LittleEndian(payload.AsSpan(8));
        // Widened to long, as a damaged count could overflow an int. At 24 bytes a vertex, 3
        // vertices and 3 indices need 12 + 72 + 12 = 96 bytes.
        var vertexBytes = (long)vertexCount * Unsafe.SizeOf<MeshVertex>();
        if (vertexCount < 0 || indexCount < 0 || payload.Length != CountsLength + vertexBytes + ((long)indexCount * sizeof(int)))
            return null;

        var vertices = new MeshVertex[vertexCount];
        var indices = new int[indexCount];
        var rest = payload.AsSpan(CountsLength);
        rest[..(int)vertexBytes].CopyTo(MemoryMarshal.AsBytes(vertices.AsSpan()));
        rest[(int)vertexBytes..].CopyTo(MemoryMarshal.AsBytes(indices.AsSpan()));
        // As uint a negative index becomes huge, so one comparison rejects both ends of the range.
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)vertexCount)
                return null;
        }

        return new MeshData(vertices, indices);
    }
}
