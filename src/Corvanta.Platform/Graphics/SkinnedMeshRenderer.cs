namespace Corvanta.Platform;

/// <summary>Draws a mesh whose vertices follow bones. Meshes built on one <see cref="Rig"/> can share the same bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses. Vertices of a missing bone stay at rest.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The bone that <see cref="Bounds"/> follows.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>Roomy enough for any pose, since limbs reach about as far from the root as the resting mesh is large.</summary>
    public override Bounds Bounds
    {
        get
        {
            var rest = base.Bounds;
            var centre = RootBone.Exists() ? RootBone.Position : rest.Center;
            return new Bounds(centre, new Vector3(4 * rest.Extents.Length()));
        }
    }

    /// <summary>The matrix that takes the vertices of one bone from the mesh into the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) =>
        Mesh is not null && bone < Mesh.BindPoses.Length && bone < Bones.Length && Bones[bone].Exists()
            ? Mesh.BindPoses[bone] * Bones[bone].LocalToWorld
            : Transform.LocalToWorld;
}
