namespace Corvanta.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen during this frame, in pixels.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The id of the touch that the left mouse button makes; real fingers count from 0.</summary>
    public const int MouseId = -1;
}
