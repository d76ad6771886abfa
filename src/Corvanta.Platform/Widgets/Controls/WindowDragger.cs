namespace Corvanta.Platform;

/// <summary>A grip, such as a title bar, that moves a window. The window stays on the screen, as far as it fits.</summary>
public sealed class WindowDragger : Widget, IDragHandler
{
    private Vector2 cornerFromPointer;

    public RectTransform? Window { get; set; }

    private RectTransform Moved => Window ?? Rect;

    public void OnBeginDrag(PointerEvent pointer) => cornerFromPointer = Moved.ScreenRect.Min - pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var frame = Moved.ScreenRect;
        var room = Screen.Size - frame.Size;
        var wanted = Vector2.Clamp(
            pointer.Position + cornerFromPointer, Vector2.Min(room, Vector2.Zero), Vector2.Max(room, Vector2.Zero));
        Moved.Position += (wanted - frame.Min).WithZ();
    }
}
