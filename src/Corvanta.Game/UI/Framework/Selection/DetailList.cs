namespace Corvanta;

/// <summary>
/// A window's list of selectable entries with its detail dialog. Selecting an entry shows it in the dialog, deselecting
/// hides the dialog, closing the dialog deselects, and a refresh keeps the selection.
/// </summary>
/// <example>
/// <code>
/// DetailList&lt;CharacterBuff, UICharacterBuff&gt; Buffs =>
///     field ??= new(GetOrAdd&lt;UICharacterBuffSelectionManager&gt;(), uiBuffPrefab, uiBuffContainer, uiBuffDialog);
///
/// Buffs.Refresh(character?.Buffs, (ui, buff, index) => ui.Setup(buff, character, index), keyOf: ui => ui.Data?.GetKey());
/// </code>
/// The window calls <see cref="Deselect"/> in its <c>Hide</c>.
/// </example>
public sealed class DetailList<TData, TUI> where TUI : UISelectionEntry<TData>
{
    private readonly TUI? prefab;
    private readonly Transform? container;
    private readonly TUI? dialog;
    private bool isHidingDialog;

    /// <summary>Entries that the window places itself need no template or container: add them to the manager.</summary>
    public DetailList(UISelectionManager<TData, TUI> manager, TUI? prefab, Transform? container, TUI? dialog = null)
    {
        (Manager, this.prefab, this.container, this.dialog) = (manager, prefab, container, dialog);
        manager.eventOnSelected += OnSelected;
        manager.eventOnDeselect += OnDeselect;
        dialog?.onHide += OnDialogHide;
    }

    public UISelectionManager<TData, TUI> Manager { get; }

    public UIList List => field ??= UIList.On(Manager, prefab, container);

    /// <summary>An entry that fails this test, an empty slot say, is deselected as soon as it is selected.</summary>
    public Func<TUI, bool>? CanSelect { get; init; }

    /// <summary>Fills the dialog (first) from the selected entry (second). By default it is bound just like the entry.</summary>
    public Action<TUI, TUI> FillDialog { get; init; } = static (dialog, entry) => dialog.SetupLike(entry);

    /// <summary>Lists the items anew, then selects the entry that stands for the one selected before.</summary>
    /// <param name="items">Null lists nothing.</param>
    /// <param name="setup">Binds an entry to an item and its index among all the items, shown or not.</param>
    /// <param name="keyOf">Names what an entry stands for. Without it the selection stays at its position.</param>
    /// <param name="filter">The entry of an item that fails it is hidden and cannot be selected.</param>
    public void Refresh<TItem>(IEnumerable<TItem>? items, Action<TUI, TItem, int> setup,
        Func<TUI, object?>? keyOf = null, Func<TItem, bool>? filter = null)
    {
        keyOf ??= entry => Manager.IndexOf(entry);
        // Taken now, because the selected entry is about to be reused for some other item.
        var selectedKey = Manager.SelectedUI is { } selected ? keyOf(selected) : null;
        Deselect();
        Manager.Clear();

        TUI? reselected = null;
        List.Generate(items ?? [], (index, item, entryObject) =>
        {
            if (entryObject?.Get<TUI>() is not { } entry)
                return;
            if (filter?.Invoke(item) == false)
            {
                entry.Hide();
                return;
            }

            setup(entry, item, index);
            entry.Show();
            Manager.Add(entry);
            if (selectedKey is not null && selectedKey.Equals(keyOf(entry)))
                reselected ??= entry;
        });
        reselected?.OnClickSelect();
    }

    /// <summary>Drops the selection, which closes the dialog.</summary>
    public void Deselect() => Manager.DeselectSelectedUI();

    private void OnSelected(TUI entry)
    {
        if (CanSelect?.Invoke(entry) == false)
        {
            Deselect();
        }
        else if (dialog is not null)
        {
            // The dialog's own actions close it by deselecting.
            dialog.selectionManager = Manager;
            FillDialog(dialog, entry);
            dialog.Show();
        }
    }

    private void OnDeselect(TUI entry)
    {
        isHidingDialog = true;
        dialog?.Hide();
        isHidingDialog = false;
    }

    private void OnDialogHide()
    {
        if (!isHidingDialog)
            Deselect();
    }
}
