namespace Corvanta;

/// <summary>Where a hero stands on arrival, so that heroes sent to one point stand side by side, not inside each other.</summary>
internal static class ArrivalSpots
{
    /// <summary>Two heroes closer than this would overlap or stand shoulder in shoulder.</summary>
    public const float Spacing = 1.3f;

    private const int Rings = 3, SpotsOnFirstRing = 6;

    /// <summary>
    /// The wanted point when nobody stands there, else the nearest free spot on rings around it that <paramref name="walkable"/>
    /// accepts (and may move onto the ground); the wanted point itself when every spot is taken.
    /// </summary>
    public static Vector3 Pick(Vector3 wanted, IReadOnlyList<Vector3> taken, Func<Vector3, Vector3?> walkable)
    {
        if (IsFree(wanted, taken))
            return wanted;

        for (var ring = 1; ring <= Rings; ring++)
        {
            // Beside the first, right and left, before behind or in front of him, where the view would stack them.
            var ways = Enumerable.Range(0, SpotsOnFirstRing * ring)
                .Select(i => MathF.Tau * i / (SpotsOnFirstRing * ring))
                .Select(angle => (Across: MathF.Round(MathF.Sin(angle), 3), Along: MathF.Round(MathF.Cos(angle), 3)))
                .OrderBy(way => MathF.Abs(way.Along)).ThenBy(way => way.Along).ThenByDescending(way => way.Across);
            foreach (var (across, along) in ways)
            {
                if (walkable(wanted + GamePlane.Offset(across, along) * (Spacing * ring)) is { } spot && IsFree(spot, taken))
                    return spot;
            }
        }

        return wanted;
    }

    /// <summary>On the walkable area when the map has one; anywhere on a map without.</summary>
    public static Vector3? OnWalkableGround(Vector3 spot)
    {
        if (Navigation.TryFindNearest(spot, Spacing / 3, out var ground))
            return ground;
        return Navigation.TryFindNearest(spot, float.MaxValue, out _) ? null : spot;
    }

    private static bool IsFree(Vector3 spot, IReadOnlyList<Vector3> taken)
    {
        foreach (var other in taken)
        {
            var apart = other - spot;
            if (!GamePlane.Is2D)
                apart.Y = 0;
            if (apart.LengthSquared() < Spacing * Spacing * 0.99f)
                return false;
        }

        return true;
    }
}
