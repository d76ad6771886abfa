namespace Corvanta;

/// <summary>Finds the point of the ground that an area skill is aimed at, and puts its marker there.</summary>
public static class AreaSkillControls
{
    public const float GROUND_DETECTION_DISTANCE = 100;

    public static bool IsMobile => InputManager.IsMobileMode;

    private static Vector3 CasterPosition => BasePlayerCharacterController.OwningCharacter?.Transform.Position ?? Vector3.Zero;

    public static Vector3? UpdateAimControls(Vector2 aimAxes, BaseAreaSkill skill, short skillLevel, SceneObject? targetObject) =>
        IsMobile
            ? UpdateAimControls_Mobile(aimAxes, skill, skillLevel, targetObject)
            : UpdateAimControls_PC(InputManager.MousePosition(), skill, skillLevel, targetObject);

    public static Vector3? UpdateAimControls_Shooter(
        Vector2 aimAxes, BaseAreaSkill skill, short skillLevel, SceneObject? targetObject) =>
        IsMobile
            ? UpdateAimControls_Mobile(aimAxes, skill, skillLevel, targetObject)
            : UpdateAimControls_PC(Screen.Size / 2, skill, skillLevel, targetObject);

    public static Vector3? UpdateAimControls_Mobile(
        Vector2 aimAxes, BaseAreaSkill skill, short skillLevel, SceneObject? targetObject) =>
        MarkGround(CasterPosition + GetDirection(aimAxes.X, aimAxes.Y) * skill.castDistance.GetAmount(skillLevel), targetObject);

    public static Vector3? UpdateAimControls_PC(
        Vector2 cursorPosition, BaseAreaSkill skill, short skillLevel, SceneObject? targetObject) =>
        MarkGround(
            ValidateDistance(CasterPosition, CursorWorldPosition(cursorPosition), skill.castDistance.GetAmount(skillLevel)),
            targetObject);

    /// <summary>The way that two axes point in the world, as the player sees it.</summary>
    public static Vector3 GetDirection(float xAxis, float yAxis) =>
        GamePlane.Is2D ? new(xAxis, yAxis, 0) : MainView.LevelDirection(xAxis, yAxis).ClampLength(1);

    public static Vector3 CursorWorldPosition(Vector2 cursorPosition)
    {
        if (GamePlane.Is2D)
            return MainView.PlanePointAt(cursorPosition);

        // Triggers such as the camp's safe area would catch the ray in mid-air, and with the sky it should go far, not nowhere.
        var ray = MainView.RayThrough(cursorPosition);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, Physics.Unlimited, LayerMask.Default, TriggerRule.Ignore)
            ? hit.Point
            : ray.GetPoint(GROUND_DETECTION_DISTANCE);
    }

    /// <summary>Pulls a position back to within a distance of the centre.</summary>
    public static Vector3 ValidateDistance(Vector3 centerPosition, Vector3 validatingPosition, float distance) =>
        centerPosition + (validatingPosition - centerPosition).ClampLength(distance);

    /// <summary>The nearer of the ground above and below; the position itself when there is none, and in 2D.</summary>
    public static Vector3 FindGround(Vector3 cursorPosition)
    {
        var game = GameInstance.Singleton;
        if (game.DimensionType == DimensionType.Dimension2D)
            return cursorPosition;

        var mask = game.GetItemDropGroundDetectionLayerMask();
        var isAbove = Physics.Raycast(cursorPosition, Vector3.Up, out var above, GROUND_DETECTION_DISTANCE, mask);
        var isBelow = Physics.Raycast(cursorPosition, Vector3.Down, out var below, GROUND_DETECTION_DISTANCE, mask);
        if (isBelow && !(isAbove && above.Distance < below.Distance))
            return below.Point;
        return isAbove ? above.Point : cursorPosition;
    }

    private static Vector3 MarkGround(Vector3 point, SceneObject? marker)
    {
        var ground = FindGround(point);
        marker?.Transform.Position = ground;
        marker?.SetActive(true);
        return ground;
    }
}
