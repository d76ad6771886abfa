using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvanta.Platform;

/// <summary>
/// How a shape lies to an obstacle: the gap (negative when they overlap), the obstacle's nearest point, and the way out.
/// </summary>
internal readonly record struct Proximity(float Gap, Vector3 Point, Vector3 Normal)
{
    private const float Tolerance = 2e-4f;
    private const int MaxAdvances = 32;

    public static Proximity Between(in Convex shape, in Convex obstacle)
    {
        if (shape.Kind == Convex.CoreKind.Point && obstacle.Kind != Convex.CoreKind.Triangle)
            return BetweenCores(shape, obstacle, shape.Center, obstacle.NearestOnCore(shape.Center));
        if (obstacle.Kind == Convex.CoreKind.Point && shape.Kind != Convex.CoreKind.Triangle)
            return BetweenCores(shape, obstacle, shape.NearestOnCore(obstacle.Center), obstacle.Center);

        JVector offset = obstacle.Center - shape.Center;
        if (!NarrowPhase.Distance(
            shape, obstacle, JQuaternion.Identity, offset, out _, out var point, out var toward, out var apart))
            return Penetration(shape, obstacle);

        return OfCores(shape, obstacle, apart, shape.Center + (Vector3)point, -(Vector3)toward);
    }

    /// <summary>
    /// Moves a shape along a unit direction until it comes within <paramref name="margin"/> of an obstacle. A shape that
    /// starts that near is stopped only if it is heading closer, and one that starts inside is not stopped at all.
    /// </summary>
    public static bool Sweep(in Convex shape, Vector3 direction, float length, in Convex obstacle, float margin,
        out float distance, out Proximity touch)
    {
        distance = 0;
        touch = Between(shape, obstacle);
        if (touch.Gap <= 0)
            return false;

        // The obstacle lies wholly behind the plane through its nearest point, so advancing to that plane never skips it.
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var approach = -Vector3.Dot(direction, touch.Normal);
            if (approach <= 0)
                return false;
            if (touch.Gap <= margin + Tolerance)
                return true;

            // Stopping a hair short leaves a bare ray a gap from which to read the normal.
            distance += (touch.Gap - margin - Tolerance / 2) / approach;
            if (distance > length)
                return false;
            touch = Between(shape.Moved(direction * distance), obstacle);
        }

        return true;
    }

    private static Proximity BetweenCores(in Convex shape, in Convex obstacle, Vector3 onShape, Vector3 onObstacle)
    {
        const float CoresMeet = 2e-5f;
        var apart = Vector3.Distance(onShape, onObstacle);
        return apart > CoresMeet
            ? OfCores(shape, obstacle, apart, onObstacle, (onShape - onObstacle) / apart)
            : Penetration(shape, obstacle);
    }

    private static Proximity Penetration(in Convex shape, in Convex obstacle)
    {
        JVector offset = obstacle.Center - shape.Center;
        var hasVolume = shape.Kind == Convex.CoreKind.Box || obstacle.Kind == Convex.CoreKind.Box;
        if (hasVolume
            && NarrowPhase.MprEpa(
                shape, obstacle, JQuaternion.Identity, offset, out _, out var point, out var toward, out var depth)
            && float.IsFinite(depth + toward.LengthSquared()))
            return OfCores(shape, obstacle, -depth, shape.Center + (Vector3)point, -(Vector3)toward);

        // Thin cores that cross have no shortest way apart: leave the ground upwards and anything else sideways.
        var wayOut = obstacle.Kind == Convex.CoreKind.Triangle ? Vector3.Up : Vector3.UnitX;
        return OfCores(shape, obstacle, 0, shape.Center, wayOut);
    }

    private static Proximity OfCores(
        in Convex shape, in Convex obstacle, float coreGap, Vector3 onObstacleCore, Vector3 normal) =>
        new(coreGap - shape.Radius - obstacle.Radius, onObstacleCore + normal * obstacle.Radius, normal);
}
