namespace Corvanta.Platform;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>What a mouse button or a finger is doing. The object is reused, so copy what must outlive the call.</summary>
public sealed class PointerEvent
{
    /// <summary>The finger's <see cref="Touch.Id"/>, or <see cref="Touch.MouseId"/>.</summary>
    public int PointerId { get; init; } = Touch.MouseId;

    public PointerButton Button { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The object whose drag handlers are being dragged.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>The turn of the wheel in notches.</summary>
    public Vector2 Wheel { get; set; }
}
