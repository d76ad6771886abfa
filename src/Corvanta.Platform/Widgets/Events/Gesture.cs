/*
 * Press searches upwards from the object hit for press, click and drag handlers and keeps what it
 * finds, so that later calls reach them wherever the pointer has gone. Move begins a drag once the
 * pointer has travelled far enough. Release then ends the gesture as a drop or as a possible
 * click, not both.
 */
namespace Corvanta.Platform;

/// <summary>Follows one mouse button or finger from its press to a click, or through a drag to its drop.</summary>
internal sealed class Gesture(PointerEvent pointer)
{
    private const float DragThreshold = 7;

    private readonly Handlers<IPressHandler> pressed = new();
    private readonly Handlers<IClickHandler> clickable = new();
    private readonly Handlers<IDragHandler> draggable = new();
    private readonly Handlers<IDropHandler> dropTarget = new();

    public PointerEvent Event => pointer;

    public bool IsDown { get; private set; }

    /// <summary>Whether it is down, and was pressed on a widget.</summary>
    public bool IsCaptured { get; private set; }

    public bool IsDragging => pointer.Dragged is not null;

    public void Press(SceneObject? hit, Vector2 position)
    {
        (IsDown, IsCaptured) = (true, hit is not null);
        (pointer.Position, pointer.PressPosition, pointer.Delta) = (position, position, Vector2.Zero);
        // A press on nothing clears the focus too, since a null hit makes the comparison null, not
        // true.
        if (Focus.Current is { } typing && hit?.Transform.IsWithin(typing.Transform) != true)
            Focus.Clear();

        clickable.Find(hit, pointer.Button);
        draggable.Find(pointer.Button == PointerButton.Left ? hit : null);
        pressed.Find(hit, pointer.Button).Send(pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        if (!IsDown || pointer.Delta == Vector2.Zero)
            return;

        // The distance is in canvas units: at a scale of 2, a drag begins after 14 screen pixels.
        var travelled = Vector2.Distance(position, pointer.PressPosition) / Canvas.ScaleFactor;
        if (!IsDragging && travelled >= DragThreshold && draggable.Owner is { ActiveInHierarchy: true })
        {
            pointer.Dragged = draggable.Owner;
            draggable.Send(pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        if (IsDragging)
            draggable.Send(pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(SceneObject? hit)
    {
        if (!IsDown)
            return;

        (IsDown, IsCaptured) = (false, false);
        pressed.Send(pointer, static (handler, e) => handler.OnPointerUp(e));
        if (IsDragging)
        {
            // Dragged stays set until OnEndDrag has been sent, so the drop and end handlers can
            // read it. If it no longer exists, nothing hears the drop.
            dropTarget.Find(pointer.Dragged.Exists() ? hit : null).Send(pointer, static (handler, e) => handler.OnDrop(e));
            draggable.Send(pointer, static (handler, e) => handler.OnEndDrag(e));
            pointer.Dragged = null;
        }
        else if (clickable.Owner is { } pressedOn && clickable.Find(hit, pointer.Button).Owner == pressedOn)
        {
            // The search just made replaced the list, so handlers disabled since the press are
            // left out.
            clickable.Send(pointer, static (handler, e) => handler.OnPointerClick(e));
        }
    }
}
