namespace Corvanta.Platform;

/// <summary>Keeps at most one of its toggles on. The old choice is told before the new one.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the chosen toggle may leave none chosen.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
