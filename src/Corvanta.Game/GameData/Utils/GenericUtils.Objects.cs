/*
 * Helpers that act on scene objects and their hierarchy: keeping a singleton, setting layers,
 * switching children and removing parts. Those that accept a null receiver do nothing for it, or
 * return null. Removal has two timings: RemoveChildren uses Destroy, which leaves the children in
 * place until the frame ends, while the component-based removers use DestroyNow. The two that look
 * through parents share FindInParents.
 */
namespace Corvanta;

public static partial class GenericUtils
{
    /// <summary>
    /// Lets a newly created singleton outlive scene loads and answers true, unless another one is alive: then the
    /// newcomer's object is switched off and destroyed.
    /// </summary>
    public static bool BecomeOnlyInstance(this Component newcomer, Component? current)
    {
        // A newcomer that is already the current instance passes, so a repeated call is harmless.
        // The caller has to store the newcomer itself, since nothing is recorded here.
        if (current.Exists() && current != newcomer)
        {
            // Destruction waits for the end of the frame, and the copy must not start in the meantime.
            newcomer.SceneObject.SetActive(false);
            newcomer.SceneObject.Destroy();
            return false;
        }

        newcomer.SceneObject.KeepAcrossScenes();
        return true;
    }

    public static void SetLayerRecursively(this SceneObject? sceneObject, int layerIndex, bool includeInactive)
    {
        if (!sceneObject.Exists())
            return;

        sceneObject.Layer = layerIndex;
        foreach (var child in sceneObject.Transform.Children)
        {
            // Without includeInactive, a switched-off child is skipped together with everything
            // below it, even children that are on themselves. The object the call starts from gets
            // the layer either way.
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.SetLayerRecursively(layerIndex, includeInactive);
        }
    }

    public static void RemoveChildren(this Transform? transform)
    {
        // Counting down keeps the remaining indexes valid even if a child leaves the list as it is
        // destroyed. A null transform starts at -1, so the loop never runs.
        for (var i = (transform?.ChildCount ?? 0) - 1; i >= 0; i--)
            transform!.GetChild(i).SceneObject.Destroy();
    }

    public static void SetChildrenActive(this Transform? transform, bool isActive)
    {
        // Reaches direct children only. For a null transform the comparison with a null count is
        // false, so nothing happens.
        for (var i = 0; i < transform?.ChildCount; i++)
            transform.GetChild(i).SceneObject.SetActive(isActive);
    }

    public static void SetAndStretchToParentSize(this RectTransform rect, RectTransform parentRect)
    {
        rect.SetParent(parentRect);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = parentRect.Size;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = Vector3.One;
    }

    public static T? GetOrAddComponent<T>(this SceneObject? sceneObject) where T : Component, new() =>
        sceneObject.OrNull()?.GetOrAdd<T>();

    public static void RemoveComponents<T>(this SceneObject? sceneObject) where T : Component =>
        sceneObject?.GetAll<T>().ForEach(component => component.DestroyNow());

    public static void RemoveComponentsInChildren<T>(this SceneObject? sceneObject, bool includeInactive) where T : Component =>
        sceneObject?.GetAllInChildren<T>(includeInactive).ForEach(component => component.DestroyNow());

    public static void RemoveComponentsInParent<T>(this SceneObject? sceneObject, bool includeInactive) where T : Component =>
        FindInParents<T>(sceneObject, includeInactive).ForEach(component => component.DestroyNow());

    public static void RemoveObjectsByComponentInChildren<T>(this SceneObject? sceneObject, bool includeInactive)
        where T : Component =>
        sceneObject?.GetAllInChildren<T>(includeInactive).ForEach(component => component.SceneObject.DestroyNow());

    /// <summary>
    /// The search begins at the object itself, so that object is destroyed too when it holds a T.
    /// </summary>
    public static void RemoveObjectsByComponentInParent<T>(this SceneObject? sceneObject, bool includeInactive)
        where T : Component =>
        FindInParents<T>(sceneObject, includeInactive).ForEach(component => component.SceneObject.DestroyNow());

    /// <summary>
    /// Gathers the matches from the object upward into a list of its own, so the climb is over
    /// before a caller destroys anything.
    /// </summary>
    private static List<T> FindInParents<T>(SceneObject? sceneObject, bool includeInactive) where T : Component
    {
        var found = new List<T>();
        for (var holder = sceneObject; holder is not null; holder = holder.Parent)
        {
            // An inactive holder is passed over but the climb goes on. With an active root, a
            // switched-off middle and a leaf below it, only the root's components are found,
            // because the leaf is not active in the hierarchy either.
            if (includeInactive || holder.ActiveInHierarchy)
                found.AddRange(holder.GetAll<T>());
        }
        return found;
    }
}
