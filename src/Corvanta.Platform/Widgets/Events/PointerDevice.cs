namespace Corvanta.Platform;

/// <summary>The mouse or one finger: what it is over, and what its buttons are doing.</summary>
internal sealed class PointerDevice(int id, params PointerButton[] buttons)
{
    private readonly Handlers<IHoverHandler> hover = new();
    private List<SceneObject> hovered = [];
    private List<SceneObject> previous = [];
    private bool wasClaimed;

    public Gesture[] Gestures { get; } =
        [.. buttons.Select(button => new Gesture(new PointerEvent { PointerId = id, Button = button }))];

    public SceneObject? Hit { get; private set; }

    /// <summary>Whether the widgets have this pointer for the frame, so that the world must leave it alone.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>Moves the pointer, dragging what it holds, and finds what lies under it.</summary>
    public void MoveTo(Vector2 position, bool canHit)
    {
        foreach (var gesture in Gestures)
            gesture.Move(position);
        Hover(canHit ? WidgetTree.Current.HitTest(position)?.SceneObject : null);

        // A drag's handlers ask what is really under the pointer; any other press that began on a widget stays with it.
        IsClaimed =
            Hit is not null || Array.Exists(Gestures, static gesture => gesture is { IsCaptured: true, IsDragging: false });
    }

    public void Update(Gesture gesture, bool wasPressed, bool isHeld)
    {
        var wasCaptured = gesture.IsCaptured;
        if (wasPressed)
        {
            gesture.Release(Hit);
            gesture.Press(Hit, gesture.Event.Position);
        }

        if (!isHeld)
            gesture.Release(Hit);
        wasClaimed |= wasCaptured;
    }

    /// <summary>Closes the frame's events.</summary>
    public void Settle() => (IsClaimed, wasClaimed) = (IsClaimed || wasClaimed, false);

    public void Hover(SceneObject? hit)
    {
        Hit = hit;
        (previous, hovered) = (hovered, previous);
        hovered.Clear();
        for (var around = hit; around is not null; around = around.Parent)
            hovered.Add(around);

        foreach (var left in previous)
        {
            if (!hovered.Contains(left))
                hover.On(left).Send(Gestures[0].Event, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var entered in hovered)
        {
            if (!previous.Contains(entered))
                hover.On(entered).Send(Gestures[0].Event, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
