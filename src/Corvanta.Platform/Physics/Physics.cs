namespace Corvanta.Platform;

/// <summary>Whether a query sees triggers.</summary>
public enum TriggerRule
{
    Hit,
    Ignore,
}

/// <summary>
/// Questions to the collision world. They see whatever was created or moved this frame. Rays and casts skip a collider
/// that they start in. A buffer is filled nearest first, so one that is too small loses only the farthest results.
/// </summary>
public static class Physics
{
    /// <summary>The reach of a ray that is given none; far beyond any map.</summary>
    public const float Unlimited = 10_000;

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    internal static PhysicsWorld Simulation => World.Current.Service<PhysicsWorld>();

    /// <summary>Lets colliders of two layers pass through each other, raising no trigger events either.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Simulation.SetIgnored(layerA, layerB, ignore);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Unlimited,
        int layerMask = LayerMask.Default, TriggerRule triggers = TriggerRule.Hit) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Finds every collider along a ray, once each, and returns how many were stored.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RayHit> hits, float maxDistance = Unlimited,
        int layerMask = LayerMask.Default, TriggerRule triggers = TriggerRule.Hit) =>
        Simulation.Cast(Convex.Sphere(origin, 0), direction, maxDistance, new QueryFilter(layerMask, triggers, false), hits);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = Unlimited,
        int layerMask = LayerMask.Default, TriggerRule triggers = TriggerRule.Hit)
    {
        hit = default;
        var filter = new QueryFilter(layerMask, triggers, false);
        return Simulation.Cast(Convex.Sphere(origin, radius), direction, maxDistance, filter, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Finds the colliders that reach into a sphere and returns how many were stored.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = LayerMask.Default,
        TriggerRule triggers = TriggerRule.Hit) =>
        Simulation.Overlap(Convex.Sphere(center, radius), new QueryFilter(layerMask, triggers, false), results);

    /// <summary>A ray among the 2D colliders. Without a direction it picks what lies under its origin.</summary>
    public static int RaycastAll2D(Vector2 origin, Vector2 direction, Span<RayHit> hits, float maxDistance = Unlimited,
        int layerMask = LayerMask.Default, TriggerRule triggers = TriggerRule.Hit)
    {
        var point = Convex.Sphere(new Vector3(origin, 0), 0);
        var filter = new QueryFilter(layerMask, triggers, true);
        return direction == Vector2.Zero
            ? Simulation.Pick(point, filter, hits)
            : Simulation.Cast(point, new Vector3(direction, 0), maxDistance, filter, hits);
    }

    /// <summary>Finds the 2D colliders that reach into a circle and returns how many were stored.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> results, int layerMask = LayerMask.Default,
        TriggerRule triggers = TriggerRule.Hit) =>
        Simulation.Overlap(Convex.Sphere(new Vector3(center, 0), radius), new QueryFilter(layerMask, triggers, true), results);

    /// <summary>Whether an overlap query would find this one collider: by a circle if it is 2D, otherwise by a sphere.</summary>
    public static bool Touches(Collider collider, Vector3 center, float radius) =>
        Simulation.Touches(collider, Convex.Sphere(collider.Is2D ? center with { Z = 0 } : center, radius));
}
