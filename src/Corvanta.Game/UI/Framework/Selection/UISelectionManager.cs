namespace Corvanta;

public enum UISelectionMode
{
    /// <summary>At most one entry is selected, and a click on it deselects it.</summary>
    SelectSingle,

    /// <summary>The first entry added is selected at once, and a click on the selected entry keeps it so.</summary>
    Toggle,
}

/// <summary>What an entry needs of its manager, whatever the manager's types.</summary>
public abstract class UISelectionManager : Component
{
    public UISelectionMode selectionMode;

    public abstract object? GetSelectedUI();

    public abstract void Select(int index);

    public abstract void Deselect(int index);

    public abstract void Select(object? ui);

    public abstract void Deselect(object? ui);

    /// <summary>Clears the selection and every highlight, and raises no event.</summary>
    public abstract void DeselectAll();

    public abstract void DeselectSelectedUI();

    public abstract bool Contains(object? ui);
}

/// <summary>
/// Knows the entries of one list and which is selected. When the selection moves from one entry to another, only the
/// select events are raised.
/// </summary>
public abstract class UISelectionManager<TData, TUI> : UISelectionManager where TUI : UISelectionEntry<TData>
{
    public Action<TUI>? eventOnSelect;
    public Action<TUI>? eventOnSelected;
    public Action<TUI>? eventOnDeselect;
    public Action<TUI>? eventOnDeselected;
    public Action<TData?>? eventOnDataSelect;
    public Action<TData?>? eventOnDataSelected;
    public Action<TData?>? eventOnDataDeselect;
    public Action<TData?>? eventOnDataDeselected;

    private readonly List<TUI> uis = [];

    public TUI? SelectedUI { get; set; }

    public int Count => uis.Count;

    public void Add(TUI? ui)
    {
        if (ui is null)
            return;

        ui.selectionManager = this;
        if (uis.Count == 0 && selectionMode == UISelectionMode.Toggle)
            Select(ui);
        else
            ui.Deselect();
        uis.Add(ui);
    }

    public int IndexOf(TUI? ui) => ui is null ? -1 : uis.IndexOf(ui);

    public TUI? Get(int index) => uis.ElementAtOrDefault(index);

    public bool Remove(TUI ui) => uis.Remove(ui);

    /// <summary>Forgets the entries and the selection, with no event and no change of highlight.</summary>
    public void Clear()
    {
        uis.Clear();
        SelectedUI = null;
    }

    public override object? GetSelectedUI() => SelectedUI;

    public override bool Contains(object? ui) => ui is TUI entry && uis.Contains(entry);

    public override void Select(int index) => Select(Get(index));

    public override void Deselect(int index) => Deselect(Get(index));

    public override void Select(object? ui)
    {
        if (ui is not TUI entry)
            return;

        entry.Select();
        eventOnSelect?.Invoke(entry);
        eventOnDataSelect?.Invoke(entry.Data);
        SelectedUI = entry;
        UnhighlightAllBut(entry);
        eventOnSelected?.Invoke(entry);
        eventOnDataSelected?.Invoke(entry.Data);
    }

    public override void Deselect(object? ui)
    {
        if (ui is not TUI entry)
            return;

        eventOnDeselect?.Invoke(entry);
        eventOnDataDeselect?.Invoke(entry.Data);
        SelectedUI = null;
        entry.Deselect();
        eventOnDeselected?.Invoke(entry);
        eventOnDataDeselected?.Invoke(entry.Data);
    }

    public override void DeselectAll()
    {
        SelectedUI = null;
        UnhighlightAllBut(null);
    }

    public override void DeselectSelectedUI() => Deselect(SelectedUI);

    private void UnhighlightAllBut(TUI? kept)
    {
        foreach (var entry in uis)
        {
            if (entry != kept)
                entry.Deselect();
        }
    }
}
