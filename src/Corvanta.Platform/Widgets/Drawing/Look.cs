namespace Corvanta.Platform;

/// <summary>A control's background in each of its states.</summary>
public sealed record Look(Skin Normal, Skin Hover, Skin Pressed, Skin Disabled);
