using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

public sealed partial class SceneObject
{
    private int nextSlot;

    /// <summary>In the order of adding, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component; <paramref name="configure"/> runs before its first callback.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = Attach(new T());
        configure?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a component made by the caller, typically with an object initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        Attach(component).Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of the class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => GetAll(new List<T>());

    /// <summary>Appends the matches to the caller's list.</summary>
    public List<T> GetAll<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }

        return results;
    }

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren(new List<T>(), includeInactive);

    /// <summary>Appends the matches on this object and its descendants, depth first, to the caller's list.</summary>
    public List<T> GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetAll(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetAllInChildren(results, includeInactive);
        }

        return results;
    }

    /// <summary>Searches this object, then its ancestors, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Remove(Component component) => components.Remove(component);

    private T Attach<T>(T component) where T : Component
    {
        component.SceneObject = this;
        component.Slot = nextSlot++;
        components.Add(component);
        return component;
    }
}
