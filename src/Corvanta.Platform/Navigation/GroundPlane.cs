namespace Corvanta.Platform;

/// <summary>Geometry as seen from above, where a vector's X and Y are the world's x and z.</summary>
internal static class GroundPlane
{
    /// <summary>Positive when a point lies to the left of the line from one point to another, negative to its right.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return along == Vector2.Zero
            ? from
            : from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
