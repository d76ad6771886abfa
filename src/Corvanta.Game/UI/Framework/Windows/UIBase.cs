namespace Corvanta;

/// <summary>
/// The base of every window, panel and list entry. Showing and hiding switch its root object, the root's canvas and
/// the root's raycaster together.
/// </summary>
public partial class UIBase : Component
{
    public bool hideOnAwake;
    public bool moveToLastSiblingOnShow;

    /// <summary>The object that is switched; by default this component's own.</summary>
    public SceneObject? root;
    public Action? onShow;
    public Action? onHide;

    private bool isAwaken;

    public SceneObject CacheRoot => root ??= SceneObject;
    public Canvas CacheRootCanvas => field ??= CacheRoot.GetOrAdd<Canvas>();
    public GraphicRaycaster CacheGraphicRaycaster => field ??= CacheRoot.GetOrAdd<GraphicRaycaster>();

    /// <summary>Whether the window itself is shown, even if one around it is not.</summary>
    public virtual bool IsVisible() => CacheRoot.ActiveSelf && CacheRootCanvas.Enabled;

    public virtual void Show()
    {
        Switch(true);
        onShow?.Invoke();
        if (moveToLastSiblingOnShow)
            CacheRoot.Transform.SetAsLastSibling();
        DevExtUtils.InvokeInstanceDevExtMethods(this, "Show");
    }

    public virtual void Hide()
    {
        Switch(false);
        onHide?.Invoke();
        DevExtUtils.InvokeInstanceDevExtMethods(this, "Hide");
    }

    public void Toggle() => SetVisible(!IsVisible());

    public void SetVisible(bool visible)
    {
        if (visible)
            Show();
        else
            Hide();
    }

    protected override void OnCreate()
    {
        // A Show or Hide that came before the first activation stands.
        if (isAwaken)
            return;

        isAwaken = true;
        SetVisible(!hideOnAwake);
    }

    private void Switch(bool on)
    {
        isAwaken = true;
        CacheRootCanvas.Enabled = on;
        CacheGraphicRaycaster.Enabled = on;
        CacheRoot.SetActive(on);
    }
}
