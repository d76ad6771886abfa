namespace Corvanta;

/// <summary>The plane that entities stand on: x and z in a 3D game, x and y in a 2D one.</summary>
internal static class GamePlane
{
    public static bool Is2D => GameInstance.Singleton.DimensionType == DimensionType.Dimension2D;

    public static Vector3 Offset(float across, float along) => Is2D ? new(across, along, 0) : new(across, 0, along);

    /// <summary>A point of the square that reaches <paramref name="halfSide"/> to each side of the centre.</summary>
    public static Vector3 RandomPointAround(Vector3 centre, float halfSide, RandomStream from) =>
        centre + Offset(from.Range(-1f, 1f) * halfSide, from.Range(-1f, 1f) * halfSide);

    public static Quaternion RandomFacing(RandomStream from) =>
        Is2D ? Quaternion.Identity : Quaternion.Euler(0, from.Range(0, 360), 0);

    /// <summary>Fills the buffer with the colliders within a sphere, or in 2D a circle, and answers their number.</summary>
    public static int Overlap(Vector3 centre, float radius, Span<Collider> found, int layerMask) => Is2D
        ? Physics.OverlapCircle(centre.XY, radius, found, layerMask)
        : Physics.OverlapSphere(centre, radius, found, layerMask);
}
