namespace Corvanta;

/// <summary>A round or rectangular region of the map around this object.</summary>
public class GameArea : Component
{
    private const float GroundSearchDistance = 512;

    public GameAreaType type;
    public float randomRadius = 5;
    public float squareSizeX;

    /// <summary>In a 2D game this side runs along y.</summary>
    public float squareSizeZ;

    /// <summary>The colour in which a map tool would outline the area.</summary>
    public Color gizmosColor = Color.Magenta;

    public virtual int GroundLayerMask => LayerMask.All;

    /// <summary>A point of the area; in 3D, on the nearest ground above or below it.</summary>
    public Vector3 GetRandomPosition()
    {
        var offset = type == GameAreaType.Square
            ? new Vector2(GameRandom.Spawning.Range(-squareSizeX / 2, squareSizeX / 2), GameRandom.Spawning.Range(-squareSizeZ / 2, squareSizeZ / 2))
            : (GamePlane.Is2D ? GameRandom.Spawning.InsideUnitCircle : GameRandom.Spawning.InsideUnitSphere.XZ) * randomRadius;
        var candidate = Transform.Position + GamePlane.Offset(offset.X, offset.Y);
        return GamePlane.Is2D ? candidate : NearestGround(candidate);
    }

    public Quaternion GetRandomRotation() => GamePlane.RandomFacing(GameRandom.Spawning);

    private Vector3 NearestGround(Vector3 point)
    {
        var hasAbove = Physics.Raycast(point, Vector3.Up, out var above, GroundSearchDistance, GroundLayerMask);
        var hasBelow = Physics.Raycast(point, Vector3.Down, out var below, GroundSearchDistance, GroundLayerMask);
        if (hasAbove && (!hasBelow || above.Distance < below.Distance))
            return above.Point;
        return hasBelow ? below.Point : point;
    }
}

public enum GameAreaType
{
    Radius,
    Square,
}
