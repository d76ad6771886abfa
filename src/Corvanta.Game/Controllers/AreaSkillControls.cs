namespace Corvanta;

/// <summary>Finds the point of the ground that an area skill is aimed at.</summary>
public static partial class AreaSkillControls
{
    public const float GROUND_DETECTION_DISTANCE = 100;

    /// <summary>Pulls a position back to within a distance of the centre.</summary>
    public static Vector3 ValidateDistance(Vector3 centerPosition, Vector3 validatingPosition, float distance) =>
        centerPosition + (validatingPosition - centerPosition).ClampLength(distance);

    /// <summary>The nearer of the ground above and below; the position itself when there is none, and in 2D.</summary>
    public static Vector3 FindGround(Vector3 cursorPosition)
    {
        var game = GameInstance.Singleton;
        if (game.DimensionType == DimensionType.Dimension2D)
            return cursorPosition;

        int mask = game.GetItemDropGroundDetectionLayerMask();
        bool isAbove = Physics.Raycast(cursorPosition, Vector3.Up, out var above, GROUND_DETECTION_DISTANCE, mask);
        bool isBelow = Physics.Raycast(cursorPosition, Vector3.Down, out var below, GROUND_DETECTION_DISTANCE, mask);
        if (isBelow && !(isAbove && above.Distance < below.Distance))
            return below.Point;
        return isAbove ? above.Point : cursorPosition;
    }
}
