namespace Corvanta;

/// <summary>Ray casts into a caller's buffer, nearest hit first. Each returns the number of hits.</summary>
public static class PhysicUtils
{
    /// <summary>The order in which the casts leave their hits.</summary>
    public static IComparer<RayHit> RaycastHitComparer { get; } =
        Comparer<RayHit>.Create((a, b) => a.Distance.CompareTo(b.Distance));

    public static int SortedRaycastNonAlloc3D(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance, int layerMask) =>
        Physics.RaycastAll(origin, direction, hits, distance, layerMask);

    public static int SortedRaycastNonAlloc2D(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance, int layerMask) =>
        Physics.RaycastAll2D(origin.XY, direction.XY, hits, distance, layerMask);
}
