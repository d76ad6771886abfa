namespace Corvanta.Platform;

/// <summary>A widget that draws something in its rectangle. An object holds at most one.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic instead of passing through to what lies behind.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>
    /// Whether the labels over the world keep clear of this graphic of a screen as they do of one another, rising above it or
    /// giving way: a passing message that stands where names and loot are.
    /// </summary>
    public bool KeepsLabelsAway { get; set; }

    /// <summary>The size it would like along an axis. The height is asked for once the width is settled.</summary>
    internal virtual float Measure(int axis) => 0;

    internal abstract void Draw(in Painter painter);

    protected override void OnCreate() => Rect.Graphic = this;
}
