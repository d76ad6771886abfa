using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

/// <summary>A piece of state and behaviour on a <see cref="Platform.SceneObject"/>.</summary>
// The frame asks each kind which callbacks it overrides, and hooks are found among its methods.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Component : IDestroyable
{
    private bool isRemoved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>True from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => isRemoved || SceneObject is { IsDestroyed: true };

    /// <summary>Rises in the order in which the object's components were added.</summary>
    internal int Slot { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T GetOrAdd<T>() where T : Component, new() => SceneObject.GetOrAdd<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    /// <summary>Destroys this component alone, at the end of the frame; its object stays.</summary>
    public void DestroyComponent()
    {
        if (this is Transform)
            throw new InvalidOperationException("An object cannot lose its transform.");

        if (!SceneObject.IsTemplate && !IsDestroyed)
            (SceneObject.World ?? World.Current).Destruction.Schedule(this, delay: 0);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Destroys at once, without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        NotifyDestroyed();
        SceneObject.Remove(this);
        isRemoved = true;
    }
}
