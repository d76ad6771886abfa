namespace Corvanta;

/// <summary>An area whose axes carry the pixels that a finger moved in this frame.</summary>
public class MobileSwipeArea : MobileAxesComponent
{
    public float xSensitivity = 1;
    public float ySensitivity = 1;

    private Vector2 previousTouchPosition;

    public override void OnPointerDown(PointerEvent pointer)
    {
        pointerId = pointer.PointerId;
        previousTouchPosition = GetPointerPosition(pointerId);
        IsDragging = true;
    }

    public override void OnPointerUp(PointerEvent pointer) => IsDragging = false;

    // The finger may have gone far while the area was off for a pinch.
    protected override void OnEnable() => previousTouchPosition = GetPointerPosition(pointerId);

    protected override Vector2 Drag(Vector2 position)
    {
        var delta = position - previousTouchPosition;
        previousTouchPosition = position;
        return delta * new Vector2(xSensitivity, ySensitivity);
    }
}
