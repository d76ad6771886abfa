/*
 * Turns one finger's drag into two axis values and moves the knob and its ring to match. OnStart
 * records the knob's resting place and the ring's offset from it, which later presses and releases
 * rely on. A press fixes the drag's starting points and sets IsDragging; from then on the
 * inherited update calls Drag each frame while the finger can be found. Lifting that finger or
 * disabling the component ends the drag and puts knob and ring back.
 */
namespace Corvanta;

/// <summary>A virtual stick: a knob in a ring, whose tilt gives two axes from -1 to 1.</summary>
public class MobileMovementJoystick : MobileAxesComponent
{
    /// <summary>The knob's full travel.</summary>
    public int movementRange = 150;

    /// <summary>Starts the knob at its resting place instead of under the finger.</summary>
    public bool fixControllerPosition;

    public bool SetAsLastSiblingOnDrag;
    public bool interactable = true;
    public RectTransform? movementBackground;
    public RectTransform? movementController;

    private Vector3 backgroundOffset, defaultControllerLocalPosition;
    private Vector2 startDragPosition, startDragLocalPosition;
    private int defaultSiblingIndex;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>Where the finger is on the screen.</summary>
    public Vector2 CurrentPosition { get; private set; }

    private Transform Knob => movementController
        ?? throw new InvalidOperationException($"The joystick \"{SceneObject.Name}\" has no {nameof(movementController)}.");

    public override void OnPointerDown(PointerEvent pointer)
    {
        // A second finger is ignored during a drag, so pointerId stays with the first.
        if (!interactable || IsDragging)
            return;

        pointerId = pointer.PointerId;
        if (fixControllerPosition)
            Knob.LocalPosition = defaultControllerLocalPosition;
        else
            Knob.Position = GetPointerPosition(pointerId).WithZ();
        if (SetAsLastSiblingOnDrag)
        {
            defaultSiblingIndex = Transform.SiblingIndex;
            Transform.SetAsLastSibling();
        }

        MoveRingToKnob();
        // Tilt is measured from the knob, not the finger: with a fixed knob, a press 75 to its
        // right already gives 0.5 at a range of 150.
        startDragPosition = CurrentPosition = Knob.Position.XY;
        startDragLocalPosition = Knob.LocalPosition.XY;
        SetAxes(Vector2.Zero);
        IsDragging = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == pointerId)
            EndDrag();
    }

    protected override void OnStart()
    {
        if (movementBackground is not null)
            backgroundOffset = movementBackground.Position - Knob.Position;
        defaultControllerLocalPosition = Knob.LocalPosition;
    }

    protected override void OnDisable()
    {
        // The base zeroes the axes, which EndDrag leaves alone.
        base.OnDisable();
        EndDrag();
    }

    protected override Vector2 Drag(Vector2 position)
    {
        CurrentPosition = position;
        // The length is clamped before an unused axis is dropped, so a drag of (300, 300) with
        // only X in use gives about 106 / 150 = 0.71, not 1.
        var offset = (position - startDragPosition).ClampLength(movementRange) * new Vector2(useAxisX ? 1 : 0, useAxisY ? 1 : 0);
        Knob.LocalPosition = (startDragLocalPosition + offset).WithZ();
        return offset / movementRange;
    }

    private void EndDrag()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        if (SetAsLastSiblingOnDrag)
            Transform.SiblingIndex = defaultSiblingIndex;
        Knob.LocalPosition = defaultControllerLocalPosition;
        MoveRingToKnob();
    }

    private void MoveRingToKnob() => movementBackground?.Position = Knob.Position + backgroundOffset;
}
