namespace Corvanta.Platform;

// An event goes to the nearest object, from the graphic under the pointer upwards, that has an enabled handler for it.

/// <summary>Hears a press and a release on the same widget with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a press, and its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears the pointer come onto and leave a widget or anything inside it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Is dragged with the left button or a finger. A drag that began always ends, after any drop.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Receives <see cref="PointerEvent.Dragged"/> when a drag is released over it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
