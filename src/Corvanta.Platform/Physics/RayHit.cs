namespace Corvanta.Platform;

/// <summary>Where a ray or a cast sphere met a collider, and how far it had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
