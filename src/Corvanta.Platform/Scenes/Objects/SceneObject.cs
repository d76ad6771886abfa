namespace Corvanta.Platform;

/// <summary>A node of the scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private static int lastId;

    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    /// <summary>
    /// Inside a recipe the object wakes when the recipe ends; anywhere else it joins the current world at once.
    /// </summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform()) { }

    internal SceneObject(string name, Transform? parent, Transform own)
    {
        Name = name;
        Transform = Attach(own);
        if (Construction.Current is { } construction)
            construction.Hold(this);
        else
            Join(World.Current);

        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
        RefreshActivity();
    }

    /// <summary>Unique in the process, and rising in order of creation.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            field = value;
        }
    }

    public Transform Transform { get; private set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active. Never true of a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether this object belongs to a template, which can be read but is never called back.</summary>
    public bool IsTemplate { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>None while the object is a template or still being built.</summary>
    internal World? World { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Set on the root of a template and of each copy.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    /// <summary>The pool that this root of a copy goes back to instead of being destroyed, if it is one's.</summary>
    internal Pool.Spares? Pool { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Transform.NotifyActiveChanged();
        RefreshActivity();
    }

    public SceneObject AddChild(string name) => new(name, Transform);

    public SceneObject AddChild(string name, Vector3 localPosition)
    {
        var child = AddChild(name);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Replaces the transform by a specialised one. References to the old one go stale, so do it first.</summary>
    public T UseTransform<T>() where T : Transform, new()
    {
        if (Transform is T existing)
            return existing;

        var replacement = new T { SceneObject = this };
        replacement.TakePlaceOf(Transform);
        components[0] = Transform = replacement;
        replacement.Refresh();
        return replacement;
    }

    /// <summary>Keeps this object's whole tree when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>Destroys the object and its children at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsTemplate && !IsDestroyed)
            (World ?? World.Current).Destruction.Schedule(this, delay);
    }

    public override string ToString() => Name;

    internal void Join(World world)
    {
        World = world;
        if (Transform.Parent is null)
            world.Roots.Add(this);
    }

    /// <summary>Flags the whole tree before any callback runs, so each callback sees a consistent hierarchy.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        var changed = ListPool<Component>.Rent();
        FlagActivity(changed);
        foreach (var component in changed)
            component.Refresh();
        ListPool<Component>.Return(changed);
    }

    /// <summary>Destroys at once, without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        var doomed = GetAllInChildren(ListPool<Component>.Rent(), includeInactive: true);
        foreach (var component in doomed)
            component.NotifyDestroyed();
        ListPool<Component>.Return(doomed);

        Transform.Detach();
        World?.RemoveRoot(this);
        MarkDestroyed();
    }

    private bool ShouldBeActive => World is not null && ActiveSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void FlagActivity(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.FlagActivity(changed);
    }

    private void MarkDestroyed()
    {
        isBeingDestroyed = IsDestroyed = true;
        Pool?.Forget(this);
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
