namespace Corvanta.Platform;

/// <summary>A widget that the player operates. It dresses its background for hovering, pressing and being disabled.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>A control that is not interactable is dimmed, and still keeps clicks from what lies behind it.</summary>
    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    public Image? Background { get; set => Restyle(ref field, value); }

    public Look? Look { get; set => Restyle(ref field, value); }

    /// <summary>Used in place of <see cref="Look"/> while a toggle is on or a field has the focus.</summary>
    public Look? ActiveLook { get; set => Restyle(ref field, value); }

    private protected virtual bool IsActive => false;

    public void OnPointerEnter(PointerEvent pointer) => Restyle(ref isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Restyle(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Restyle(ref isPressed, true);

    public void OnPointerUp(PointerEvent pointer) => Restyle(ref isPressed, false);

    protected override void OnCreate() => Rect.Control = this;

    protected override void OnEnable() => Restyle();

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        Restyle();
    }

    /// <summary>Whether a click counts; if so it is announced for the click sound.</summary>
    private protected bool AcceptClick()
    {
        if (Interactable)
            Pointer.ControlClicked?.Invoke(this);
        return Interactable;
    }

    private protected virtual void Restyle()
    {
        if (Background is not null && ((IsActive ? ActiveLook : null) ?? Look) is { } look)
            Background.Skin = !Interactable ? look.Disabled : isPressed ? look.Pressed : isHovered ? look.Hover : look.Normal;
    }

    private protected void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        Restyle();
    }
}
