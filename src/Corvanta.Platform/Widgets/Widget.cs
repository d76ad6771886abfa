namespace Corvanta.Platform;

/// <summary>A component that lives on a <see cref="RectTransform"/>.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => SceneObject.UseTransform<RectTransform>();

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    /// <summary>Has the layout around this widget redone before it is next drawn or pointed at.</summary>
    protected void InvalidateLayout() => (Transform as RectTransform)?.InvalidateLayout();
}
