namespace Corvanta.Platform;

/// <summary>A switch: a check box, a tab, or one of a <see cref="ToggleGroup"/>'s choices.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised for the player's clicks and for <see cref="IsOn"/> set from code alike.</summary>
    public Action<bool>? ValueChanged { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value);
    }

    /// <summary>Shown only while it is on.</summary>
    public Graphic? Mark { get; set => Restyle(ref field, value); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    private protected override bool IsActive => isOn;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptClick() && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    private protected override void Restyle()
    {
        base.Restyle();
        Mark?.Enabled = isOn;
    }

    private void Switch(bool on)
    {
        if (isOn == on)
            return;

        Restyle(ref isOn, on);
        if (on && Group is not null)
            Group.Members.FindAll(other => other != this).ForEach(other => other.Switch(false));
        ValueChanged?.Invoke(on);
    }
}
