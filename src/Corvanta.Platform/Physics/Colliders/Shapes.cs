namespace Corvanta.Platform;

/// <summary>A sphere, scaled by the object's largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Place(Vector3 position, Vector3 scale) =>
        Convex.Sphere(position, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along the object's y axis. Its height includes both caps.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex Place(Vector3 position, Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        return Convex.Capsule(position, Transform.Up * MathF.Max(0, height * scale.Y / 2 - scaledRadius), scaledRadius);
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex Place(Vector3 position, Vector3 scale) =>
        Convex.Cuboid(position, size * scale, Transform.Rotation);
}

/// <summary>A circle in the XY plane.</summary>
public sealed class CircleCollider : ConvexCollider
{
    public float radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override bool Is2D => true;

    private protected override Convex Place(Vector3 position, Vector3 scale) =>
        Convex.Sphere(position with { Z = 0 }, radius * MathF.Max(scale.X, scale.Y));
}

/// <summary>A rectangle in the XY plane that turns with its object about z.</summary>
public sealed class BoxCollider2D : ConvexCollider
{
    public Vector2 size { get; set => Reshape(ref field, value); } = Vector2.One;

    public override bool Is2D => true;

    private protected override Convex Place(Vector3 position, Vector3 scale)
    {
        var right = Transform.Right;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X));
        return Convex.Rectangle(position, size * new Vector2(scale.X, scale.Y), roll);
    }
}
