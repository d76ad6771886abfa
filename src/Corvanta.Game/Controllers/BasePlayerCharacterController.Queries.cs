namespace Corvanta;

// The buffers that physics queries fill. What is in them holds until the next query.
public abstract partial class BasePlayerCharacterController
{
    private const int QueryCapacity = 32;

    // 2D and 3D colliders are of one kind here, so each buffer serves both.
    protected readonly RayHit[] raycasts = new RayHit[QueryCapacity];
    protected readonly Collider[] overlapColliders = new Collider[QueryCapacity];

    public Transform GetRaycastTransform(int index) => raycasts[index].Transform;

    public Vector3 GetRaycastPoint(int index) => raycasts[index].Point;

    public bool GetRaycastIsTrigger(int index) => raycasts[index].Collider.isTrigger;

    /// <summary>Finds the colliders within a sphere, or in 2D a circle, and answers their number.</summary>
    public int OverlapObjects(Vector3 position, float distance, int layerMask) =>
        GamePlane.Overlap(position, distance, overlapColliders, layerMask);

    public SceneObject GetOverlapObject(int index) => overlapColliders[index].SceneObject;

    /// <summary>Finds the hits along a ray, nearest first, and answers their number.</summary>
    protected int FindAlong(Ray ray, float distance, int layerMask) =>
        PhysicUtils.SortedRaycastNonAlloc3D(ray.Origin, ray.Direction, raycasts, distance, layerMask);

    /// <summary>Finds what covers a point of a 2D game's plane, as hits, and answers their number.</summary>
    protected int FindAt(Vector3 point, int layerMask)
    {
        var count = OverlapObjects(point, 0, layerMask);
        for (var i = 0; i < count; i++)
            raycasts[i] = new RayHit(overlapColliders[i], point with { Z = 0 }, Vector3.Back, 0);
        return count;
    }
}
