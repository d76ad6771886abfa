namespace Corvanta;

/// <summary>An on-screen control that sets the input manager's simulated buttons and axes.</summary>
public abstract class MobileInputComponent : Component, IPressHandler
{
    /// <summary>Where a finger is, or on a desktop the mouse; (0, 0) for a finger that is not on the screen.</summary>
    public static Vector2 GetPointerPosition(int id) => FindPointer(id)?.Position ?? Vector2.Zero;

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    /// <summary>Goes by the finger's id, because its place among the touches changes as others are lifted.</summary>
    protected static Touch? FindPointer(int id)
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return touches[i];
        }

        var isMouse = id < 0 && !App.IsMobile;
        return isMouse ? new Touch(id, Input.PointerPosition, Input.PointerDelta, TouchPhase.Moved) : null;
    }
}
