namespace Corvanta;

/// <summary>Splits a click into one event for each mouse button.</summary>
public class UIClick : Component, IClickHandler
{
    public Action? onLeftClick;
    public Action? onMiddleClick;
    public Action? onRightClick;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        var clicked = eventData.Button switch
        {
            PointerButton.Middle => onMiddleClick,
            PointerButton.Right => onRightClick,
            _ => onLeftClick,
        };
        clicked?.Invoke();
    }
}
