using System.Runtime.InteropServices;

namespace Corvanta.Platform;

public partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before reparenting in a loop. Destroying is safe, being deferred.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Whether its pose means something that <see cref="SetParent"/> should keep.</summary>
    protected virtual bool HasWorldPose => true;

    public Transform GetChild(int index) => Children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names joined by slashes.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } match)
                return match;
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject.Path} cannot become its own descendant.");

        keepWorldPose &= HasWorldPose;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (Parent is null)
            SceneObject.World?.RemoveRoot(SceneObject);
        Detach();

        Parent = parent;
        if (parent is null)
            SceneObject.World?.Roots.Add(SceneObject);
        else
            (parent.children ??= []).Add(this);

        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var localScale = scale / (parent?.WorldScale ?? Vector3.One);
            if (localScale.AllFinite)
                LocalScale = localScale;
        }

        parent?.OnChildrenChanged();
        OnParentChanged(keepWorldPose);
        SceneObject.RefreshActivity();

        // A child of something already gone would otherwise linger outside every scene.
        if (parent is { IsDestroyed: true })
            SceneObject.Destroy();
    }

    /// <summary>A child was added, removed, reordered, activated or deactivated. Also called while a recipe builds.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Also called while a recipe builds.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    internal void NotifyActiveChanged() => Parent?.OnChildrenChanged();

    internal void Detach()
    {
        if (Parent is not { } parent)
            return;

        parent.children!.Remove(this);
        Parent = null;
        MarkStale();
        parent.OnChildrenChanged();
    }

    internal void TakePlaceOf(Transform old)
    {
        (localPosition, localRotation, localScale) = (old.localPosition, old.localRotation, old.localScale);
        (Parent, children, Moved) = (old.Parent, old.children, old.Moved);
        old.MarkStale();
        Parent?.children![old.SiblingIndex] = this;
        foreach (var child in Children)
            child.Parent = this;
        Parent?.OnChildrenChanged();
    }
}
