namespace Corvanta;

/// <summary>Tells clicks, holds and drags of the primary pointer button apart.</summary>
internal sealed class PointerGesture
{
    private const float DragPixels = 10;
    private const float HoldSeconds = 1;

    private Vector2 mouseDownPosition;
    private float mouseDownTime;
    private bool isMouseDragOrHoldOrOverUI, isIgnored;

    public static bool IsDown => Input.IsHeld(Key.MouseLeft);

    /// <summary>The button is down on the world, or has just come up there.</summary>
    public bool IsActive { get; private set; }

    public bool IsClick { get; private set; }

    public bool IsHoldAndNotDrag { get; private set; }

    /// <summary>Leaves the rest of the current press to whoever has taken it.</summary>
    public void Ignore() => isIgnored = true;

    public void Update(bool isPointerOverUI)
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            isMouseDragOrHoldOrOverUI = isIgnored = false;
            (mouseDownPosition, mouseDownTime) = (InputManager.MousePosition(), Time.Unscaled);
        }

        var isMouseDragDetected = Vector2.Distance(InputManager.MousePosition(), mouseDownPosition) > DragPixels;
        var isMouseHoldDetected = Time.Unscaled - mouseDownTime > HoldSeconds;
        var isReleased = Input.WasReleased(Key.MouseLeft);
        isMouseDragOrHoldOrOverUI |= isMouseDragDetected || isMouseHoldDetected || isPointerOverUI;
        IsActive = (IsDown || isReleased) && !isPointerOverUI && !isIgnored;
        IsClick = isReleased && !isMouseDragOrHoldOrOverUI;
        IsHoldAndNotDrag = isMouseHoldDetected && !isMouseDragDetected;
    }
}
