namespace Corvanta.Platform;

/// <summary>A straightened path. Keep one and hand it in again: finding a path then allocates nothing.</summary>
public sealed class NavPath
{
    private const int UsualMostCorners = 32;

    /// <summary>The start, every turn, and the end.</summary>
    public List<Vector3> Corners { get; } = new(UsualMostCorners);

    /// <summary>False when the goal is cut off, so that the path only leads as near to it as one can get.</summary>
    public bool IsComplete { get; internal set; }
}
