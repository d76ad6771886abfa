namespace Corvanta.Platform;

/// <summary>Does something when clicked with the left button.</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptClick())
            Clicked?.Invoke();
    }
}
