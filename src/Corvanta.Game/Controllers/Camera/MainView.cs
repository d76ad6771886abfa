namespace Corvanta;

/// <summary>The world as the player sees it through the main camera. Without one, the view is from the origin along +z.</summary>
internal static class MainView
{
    /// <summary>So much to the right and so much ahead, kept level with the ground.</summary>
    public static Vector3 LevelDirection(float right, float ahead)
    {
        var view = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        return (view * Vector3.Right).Flat.Normalized * right + (view * Vector3.Forward).Flat.Normalized * ahead;
    }

    public static Ray RayThrough(Vector2 screenPoint) =>
        Camera.Main?.ScreenPointToRay(screenPoint) ?? new(default, Vector3.Forward);

    /// <summary>The point of a 2D game's plane that is shown at a point of the screen.</summary>
    public static Vector3 PlanePointAt(Vector2 screenPoint) => RayThrough(screenPoint).Origin with { Z = 0 };
}
