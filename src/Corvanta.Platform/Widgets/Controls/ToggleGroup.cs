namespace Corvanta.Platform;

/// <summary>Keeps at most one of its toggles on. The old choice is told before the new one.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
