/*
 * Remembers the fingers pressed on it in order of arrival and measures the gap between the first
 * two each frame. The axis is written every frame, so it returns to zero once fewer than two are
 * found.
 */
namespace Corvanta;

/// <summary>An area whose axis carries the pixels by which two fingers closed in this frame.</summary>
public class MobilePinchArea : MobileInputComponent
{
    private readonly List<int> pointers = [];

    public string axisName = "Mouse ScrollWheel";
    public float sensitivity = 1;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!pointers.Contains(pointer.PointerId))
            pointers.Add(pointer.PointerId);
    }

    public override void OnPointerUp(PointerEvent pointer) => pointers.Remove(pointer.PointerId);

    protected override void OnUpdate()
    {
        var closed = 0f;
        if (pointers.Count >= 2 && FindPointer(pointers[0]) is { } first && FindPointer(pointers[1]) is { } second)
        {
            // Subtracting each delta gives last frame's positions: a gap that shrinks from 200 to
            // 180 yields 20, and spreading yields a negative value.
            var previousDistance = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            closed = previousDistance - Vector2.Distance(first.Position, second.Position);
        }

        InputManager.SetAxis(axisName, closed * sensitivity);
    }

    protected override void OnDisable()
    {
        InputManager.SetAxisZero(axisName);
        // Fingers are kept when only the component is switched off, because
        // MobileSwipeAndPinchArea does that while one finger is still down.
        if (!SceneObject.ActiveInHierarchy)
            pointers.Clear();
    }
}
