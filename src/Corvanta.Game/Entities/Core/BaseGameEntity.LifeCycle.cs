/*
 * Ties the engine's callbacks to the steps that entities override. The callbacks from OnCreate to
 * OnDestroy are sealed, so a derived entity can change a step but not drop the notice that follows
 * it. Creation and destruction notify through InvokeInstanceDevExtMethods, the others through
 * events. The default steps show the owner's objects, feed a moveable model, write the titles,
 * keep a rider on its seat and leave the vehicle at the end.
 */
namespace Corvanta;

// Each engine callback runs the overridable Entity... step first and then tells the listeners.
public abstract partial class BaseGameEntity
{
    protected sealed override void OnCreate()
    {
        EntityAwake();
        this.InvokeInstanceDevExtMethods("Awake");
    }

    protected sealed override void OnStart()
    {
        EntityStart();
        onStart?.Invoke();
    }

    protected sealed override void OnEnable()
    {
        EntityOnEnable();
        onEnable?.Invoke();
    }

    protected sealed override void OnDisable()
    {
        EntityOnDisable();
        onDisable?.Invoke();
    }

    protected sealed override void OnUpdate()
    {
        EntityUpdate();
        onUpdate?.Invoke();
    }

    protected sealed override void OnLateUpdate()
    {
        EntityLateUpdate();
        onLateUpdate?.Invoke();
    }

    protected sealed override void OnFixedUpdate()
    {
        EntityFixedUpdate();
        onFixedUpdate?.Invoke();
    }

    protected sealed override void OnDestroy()
    {
        EntityOnDestroy();
        this.InvokeInstanceDevExtMethods("OnDestroy");
    }

    public override void OnSetOwnerClient(bool isOwnerClient)
    {
        EntityOnSetOwnerClient();
        onSetOwnerClient?.Invoke();
    }

    public override void OnNetworkDestroy(byte reasons)
    {
        base.OnNetworkDestroy(reasons);
        onNetworkDestroy?.Invoke(reasons);
    }

    protected virtual void EntityAwake() { }

    protected virtual void EntityStart() { }

    protected virtual void EntityOnEnable() { }

    protected virtual void EntityOnDisable() { }

    protected virtual void EntityFixedUpdate() { }

    protected virtual void EntityOnSetOwnerClient()
    {
        // Both lists are set on each call, so the objects also switch back when ownership changes.
        foreach (var ownerObject in ownerObjects)
            ownerObject?.SetActive(IsOwnerClient);
        foreach (var nonOwnerObject in nonOwnerObjects)
            nonOwnerObject?.SetActive(!IsOwnerClient);
    }

    protected virtual void EntityUpdate()
    {
        if (model is IMoveableModel moveable)
        {
            moveable.SetMoveAnimationSpeedMultiplier(MoveAnimationSpeedMultiplier);
            moveable.SetMovementState(MovementState);
        }
        // A rider's own movement is off, or it would compete with the seat for the rider's
        // position.
        SetMovementEnabled(PassengingVehicleEntity is null);
    }

    protected virtual void EntityLateUpdate()
    {
        textTitle?.text = Title;
        textTitleB?.text = TitleB;
        // On foot the seat is the default value, whose transform is null, and the entity stays
        // where it is.
        if (PassengingVehicleSeat.passengingTransform is { } seat)
            Transform.SetPose(seat.Position, seat.Rotation);
    }

    protected virtual void EntityOnDestroy()
    {
        // Comes before the movement is told of the end, because on the server leaving a vehicle
        // teleports the entity through that movement.
        ExitVehicle();
        Movement?.EntityOnDestroy(this);
    }
}
