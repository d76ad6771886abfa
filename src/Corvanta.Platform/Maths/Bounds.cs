namespace Corvanta.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());
}
