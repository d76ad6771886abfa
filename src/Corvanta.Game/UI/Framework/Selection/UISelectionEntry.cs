namespace Corvanta;

/// <summary>
/// A small window bound to one datum: a row of a list, or the dialog that details it. It refreshes when the datum is
/// set and then on a timer. It is shown on creation, so both refreshes must cope with having no datum yet.
/// </summary>
public abstract partial class UISelectionEntry<T> : UIBase
{
    /// <summary>The highlight, active exactly while the entry is selected.</summary>
    public SceneObject? objectSelected;
    public UISelectionManager? selectionManager;

    /// <summary>Unscaled seconds between timed refreshes.</summary>
    public float updateUIRepeatRate = 0.5f;

    private float lastUpdateTime;

    public T? Data
    {
        get;
        set
        {
            field = value;
            ForceUpdate();
        }
    }

    /// <summary>The highlight alone; the selection events are the manager's to raise.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            objectSelected?.SetActive(value);
        }
    }

    public override void Show()
    {
        UpdateUI();
        base.Show();
    }

    public void ForceUpdate()
    {
        UpdateData();
        UpdateUI();
        DevExtUtils.InvokeInstanceDevExtMethods(this, "UpdateData");
    }

    public void Select() => IsSelected = true;

    public void Deselect() => IsSelected = false;

    public void OnClickSelect()
    {
        if (selectionManager is null)
            return;

        if (selectionManager.GetSelectedUI() != this)
            selectionManager.Select(this);
        else if (selectionManager.selectionMode != UISelectionMode.Toggle)
            selectionManager.Deselect(this);
    }

    /// <summary>Binds this entry to whatever <paramref name="other"/> is bound to, as a detail dialog does.</summary>
    public virtual void SetupLike(UISelectionEntry<T> other) => Data = other.Data;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Not reset: the entry may have been selected while its window was still hidden.
        objectSelected?.SetActive(IsSelected);
        lastUpdateTime = Time.Unscaled;
    }

    protected override void OnUpdate()
    {
        var now = Time.Unscaled;
        if (now - lastUpdateTime < updateUIRepeatRate)
            return;

        UpdateUI();
        DevExtUtils.InvokeInstanceDevExtMethods(this, "UpdateUI");
        lastUpdateTime = now;
    }

    /// <summary>Refreshes what can change while the datum stays: on a new datum, on showing, and on the timer.</summary>
    protected virtual void UpdateUI()
    {
    }

    /// <summary>Reacts to a new datum.</summary>
    protected virtual void UpdateData()
    {
    }
}
