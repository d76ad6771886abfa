namespace Corvanta;

/// <summary>Facing in a 2D game.</summary>
public static class GameplayUtils
{
    // Below 1, so that a diagonal faces sideways.
    private const float SidewaysRatio = 0.8f;

    public static DirectionType2D GetDirectionTypeByVector2(Vector2 direction)
    {
        // A zero vector makes the ratio NaN, which fails both comparisons and ends as Down. With Y
        // at zero the ratio is infinite, so sideways wins; (3, 4) gives 0.75 and faces Up.
        var unit = direction.Normalized;
        if (MathF.Abs(unit.X) / MathF.Abs(unit.Y) > SidewaysRatio)
            return unit.X < 0 ? DirectionType2D.Left : DirectionType2D.Right;
        return unit.Y > 0 ? DirectionType2D.Up : DirectionType2D.Down;
    }
}

/// <summary>
/// Single bits, so that a diagonal is the sum of its two sides: DownLeft is 1 | 4 = 5.
/// </summary>
public enum DirectionType2D : byte
{
    Down = 1,
    Up = 2,
    Left = 4,
    Right = 8,
    DownLeft = Down | Left,
    DownRight = Down | Right,
    UpLeft = Up | Left,
    UpRight = Up | Right,
}
