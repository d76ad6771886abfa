namespace Corvanta.Platform;

/// <summary>Questions to the walkable area of the scene's <see cref="NavArea"/>. Without one, nothing is walkable.</summary>
public static class Navigation
{
    internal static NavigationWorld State => World.Current.Service<NavigationWorld>();

    /// <summary>
    /// Finds the walkable point nearest to a position. On failure <paramref name="nearest"/> is the position itself.
    /// </summary>
    public static bool TryFindNearest(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        nearest = position;
        if (State.Mesh is not { } mesh)
            return false;

        var candidate = mesh.Lift(mesh.Nearest(position.XZ).Position);
        if (Vector3.Distance(candidate, position) > maxDistance)
            return false;
        nearest = candidate;
        return true;
    }

    /// <summary>Finds a path between the walkable points nearest to two positions. False when nothing is walkable.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Corners.Clear();
        path.IsComplete = false;
        if (State.Mesh is not { } mesh)
            return false;
        mesh.Paths.Find(mesh.Nearest(from.XZ), to.XZ, path);
        return true;
    }
}
