namespace Corvanta;

/// <summary>What effect and equipment containers have in common: a name and a place on the model.</summary>
internal static class Sockets
{
    /// <summary>Replaces the first container at the same place, or else appends.</summary>
    public static T[] WithSocket<T>(this T[] containers, T added, Func<T, Transform?> placeOf)
    {
        var index = Array.FindIndex(containers, container => placeOf(container) == placeOf(added));
        return index < 0 ? [.. containers, added] : [.. containers[..index], added, .. containers[(index + 1)..]];
    }

    /// <summary>Skips containers without a place; of two with one name the first wins.</summary>
    public static Dictionary<string, T> BySocket<T>(this T[] containers, Func<T, string> nameOf, Func<T, Transform?> placeOf) =>
        containers.Where(container => placeOf(container).Exists()).DistinctBy(nameOf).ToDictionary(nameOf);

    public static void ResetLocalPose(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }
}
