namespace Corvanta.Platform;

/// <summary>A widget that draws something in its rectangle. An object holds at most one.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic instead of passing through to what lies behind.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The size it would like along an axis. The height is asked for once the width is settled.</summary>
    internal virtual float Measure(int axis) => 0;

    internal abstract void Draw(in Painter painter);

    protected override void OnCreate() => Rect.Graphic = this;
}
