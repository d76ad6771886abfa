namespace Corvanta.Platform;

/// <summary>Lets the pointer reach the widgets below it. Disabling it leaves them visible but untouchable.</summary>
public sealed class GraphicRaycaster : Widget
{
    protected override void OnCreate() => Rect.Raycaster = this;
}

/// <summary>Cuts off whatever its children draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class ClipRect : Widget
{
    protected override void OnCreate() => Rect.Clip = this;
}

/// <summary>Fades a widget and everything below it.</summary>
public sealed class OpacityGroup : Widget
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnCreate() => Rect.Opacity = this;
}
