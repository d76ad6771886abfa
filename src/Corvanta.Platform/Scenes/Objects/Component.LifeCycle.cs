namespace Corvanta.Platform;

public abstract partial class Component
{
    private Stage stage;

    private enum Stage
    {
        New,
        Creating,
        Created,
        Started,
        Ended,
    }

    /// <summary>Within a pass, lower orders run first; equal ones run by object, oldest first, then in order of adding.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>The passes whose lists hold this component.</summary>
    internal Callbacks Listed { get; set; }

    internal bool IsUpdating => IsActiveAndEnabled && stage == Stage.Started;

    /// <summary>Runs once, as soon as the component is on an active object, even if it is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update and after the creation of everything built along with it.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after routines, timers and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Brings the callbacks in line with the flags. Callbacks may change the flags again, so each is read afresh.
    /// </summary>
    internal void Refresh()
    {
        if (stage == Stage.New && SceneObject.ActiveInHierarchy)
        {
            stage = Stage.Creating;
            Call(Callbacks.Create);
            stage = Stage.Created;
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = Enabled && SceneObject.ActiveInHierarchy && stage is Stage.Created or Stage.Started;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            SceneObject.World!.Passes.Enlist(this);
        Call(shouldRun ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void StartOnce()
    {
        if (stage != Stage.Created || !IsActiveAndEnabled)
            return;

        stage = Stage.Started;
        Call(Callbacks.Start);
    }

    internal void NotifyDestroyed()
    {
        var wasCreated = stage is not (Stage.New or Stage.Ended);
        stage = Stage.Ended;
        if (wasCreated)
            Call(Callbacks.Destroy);
        StopAllRoutines();
        CancelTimers();
    }

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Update: OnUpdate(); break;
                case Callbacks.LateUpdate: OnLateUpdate(); break;
                case Callbacks.FixedUpdate: OnFixedUpdate(); break;
                case Callbacks.Create: OnCreate(); break;
                case Callbacks.Enable: OnEnable(); break;
                case Callbacks.Start: OnStart(); break;
                case Callbacks.Disable: OnDisable(); break;
                case Callbacks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{this}.On{callback}");
        }
    }
}
