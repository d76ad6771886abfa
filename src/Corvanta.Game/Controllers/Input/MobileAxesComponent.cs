namespace Corvanta;

/// <summary>A control that one finger drags to drive two simulated axes.</summary>
public abstract class MobileAxesComponent : MobileInputComponent
{
    public bool useAxisX = true;
    public bool useAxisY = true;
    public string axisXName = "Horizontal";
    public string axisYName = "Vertical";

    protected int pointerId;

    public bool IsDragging { get; protected set; }

    protected override void OnUpdate() =>
        SetAxes(IsDragging && FindPointer(pointerId) is { } pointer ? Drag(pointer.Position) : Vector2.Zero);

    protected override void OnDisable() => SetAxes(Vector2.Zero);

    /// <summary>Follows the finger for one frame and returns the axes' values.</summary>
    protected abstract Vector2 Drag(Vector2 position);

    protected void SetAxes(Vector2 value)
    {
        if (useAxisX)
            InputManager.SetAxis(axisXName, value.X);
        if (useAxisY)
            InputManager.SetAxis(axisYName, value.Y);
    }
}
