namespace Corvanta.Platform;

/// <summary>Keeps at most one of its toggles on. The old choice hears that it is off before the new one hears that it is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the chosen toggle may leave none chosen.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
