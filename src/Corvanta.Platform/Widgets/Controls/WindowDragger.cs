namespace Corvanta.Platform;

/// <summary>A grip, such as a title bar, that moves a window. The grip itself cannot leave the screen.</summary>
public sealed class WindowDragger : Widget, IDragHandler
{
    private Vector2 gripFromPointer;

    public RectTransform? Window { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => gripFromPointer = Rect.ScreenRect.Min - pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var grip = Rect.ScreenRect;
        var wanted = Vector2.Max(Vector2.Zero, Vector2.Min(pointer.Position + gripFromPointer, Screen.Size - grip.Size));
        (Window ?? Rect).Position += (wanted - grip.Min).WithZ();
    }
}
