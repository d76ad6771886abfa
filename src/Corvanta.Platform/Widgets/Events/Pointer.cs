namespace Corvanta.Platform;

/// <summary>Where the pointer stands among the widgets.</summary>
public static class Pointer
{
    /// <summary>
    /// Whether the mouse belongs to the widgets in this frame: it is over one, or its press began on one. It holds for the
    /// whole frame of a click, even one that closed its window. Inside a drag's handlers it says only what is under the mouse.
    /// </summary>
    public static bool IsOverWidget => PointerSystem.Current.Mouse.IsClaimed;

    /// <summary>Raised when the player operates any control: the place to play a click sound.</summary>
    public static Action<Control>? ControlClicked
    {
        get => PointerSystem.Current.ControlClicked;
        set => PointerSystem.Current.ControlClicked = value;
    }

    /// <summary>The object that a press at a screen position would land on, were the ignored ones not there.</summary>
    public static SceneObject? HitTest(Vector2 position, ICollection<SceneObject>? ignored = null) =>
        WidgetTree.Current.HitTest(position, ignored)?.SceneObject;
}
