using System.Collections;

namespace Corvanta;

/// <summary>Lays out one entry object for each item of a sequence. Entries are made once, then reused or switched off.</summary>
public class UIList : Component
{
    public SceneObject? uiPrefab;
    public Transform? uiContainer;

    /// <summary>The items of the last <see cref="Generate"/>.</summary>
    public IEnumerable? list;
    public bool doNotRemoveContainerChildren;

    private readonly List<SceneObject> uis = [];
    private bool removedContainerChildren;

    /// <summary>Adds a list to a window's own object.</summary>
    public static UIList On(Component window, Component? prefab, Transform? container) =>
        window.SceneObject.Add(new UIList { uiPrefab = prefab?.SceneObject, uiContainer = container });

    /// <summary>Generates the entries, sets each up with its item and index, and shows it.</summary>
    public void Fill<T, TUI>(IEnumerable<T> items, Action<TUI, T, int> setup) where TUI : UIBase =>
        Generate(items, (index, item, entryObject) =>
        {
            if (entryObject?.Get<TUI>() is not { } entry)
                return;

            setup(entry, item, index);
            entry.Show();
        });

    /// <param name="onGenerateEntry">Given each index, item and entry; no entry without a template and a container.</param>
    public void Generate<T>(IEnumerable<T> list, Action<int, T, SceneObject?>? onGenerateEntry)
    {
        RemoveContainerChildren();
        this.list = list;
        var count = 0;
        foreach (var item in list)
        {
            var entry = count < uis.Count ? uis[count] : MakeEntry();
            entry?.SetActive(true);
            onGenerateEntry?.Invoke(count, item, entry);
            count++;
        }
        DeactivateFrom(count);
    }

    public void HideAll()
    {
        RemoveContainerChildren();
        DeactivateFrom(0);
    }

    /// <summary>Clears, once, whatever the screen's author left under the container.</summary>
    public void RemoveContainerChildren()
    {
        if (removedContainerChildren || doNotRemoveContainerChildren)
            return;

        removedContainerChildren = true;
        GenericUtils.RemoveChildren(uiContainer);
    }

    private SceneObject? MakeEntry()
    {
        if (uiPrefab is null || uiContainer is null)
            return null;

        var entry = uiPrefab.Instantiate(uiContainer);
        entry.Transform.LocalScale = Vector3.One;
        uis.Add(entry);
        return entry;
    }

    private void DeactivateFrom(int first)
    {
        for (var i = first; i < uis.Count; i++)
            uis[i].SetActive(false);
    }
}
