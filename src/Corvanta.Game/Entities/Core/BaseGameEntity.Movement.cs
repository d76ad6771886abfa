/*
 * Passes movement orders to whoever carries them out and answers questions about the movement.
 * ActiveMovement makes the choice on each call, so an order given while riding moves the vehicle
 * and the same order on foot moves the entity. Without an active movement most orders do nothing,
 * and the questions get fixed answers. SetMovementEnabled is the exception: it switches the
 * entity's own movement, even while riding.
 */
namespace Corvanta;

public abstract partial class BaseGameEntity
{
    private const float DefaultStoppingDistance = 0.1f;

    public BaseEntityMovement? movement;

    /// <summary>A teleport asked for before the entity had a movement; carried out at the end of the set-up.</summary>
    private Vector3? teleportingPosition;

    public BaseEntityMovement? Movement
    {
        // Looked up on first use; while none is found, each read searches again, so a component
        // added later is still picked up.
        get => movement ??= Get<BaseEntityMovement>();
        set => movement = value;
    }

    /// <summary>Who carries out movement orders: the vehicle while riding one, else the entity's own movement.</summary>
    public IEntityMovement? ActiveMovement => (IEntityMovement?)PassengingVehicleEntity ?? Movement;

    public MovementState MovementState
    {
        get => (MovementState)movementState.Value;
        set => movementState.Value = (byte)value;
    }

    /// <summary>The facing in a 2D game.</summary>
    public Vector2 CurrentDirection
    {
        get => currentDirection.Value;
        set => currentDirection.Value = value;
    }

    public DirectionType2D CurrentDirectionType => GameplayUtils.GetDirectionTypeByVector2(CurrentDirection);

    public bool enabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>
    /// An entity without a movement counts as standing on the ground, so that code waiting for a
    /// landing is not held up.
    /// </summary>
    public bool IsGrounded => ActiveMovement?.IsGrounded ?? true;
    public bool IsJumping => ActiveMovement?.IsJumping ?? false;
    public float StoppingDistance => ActiveMovement?.StoppingDistance ?? DefaultStoppingDistance;
    public virtual float MoveAnimationSpeedMultiplier => 1;

    public virtual float GetMoveSpeed() => 0;

    public virtual bool CanMove() => ActiveMovement is not null;

    public void StopMove() => ActiveMovement?.StopMove();

    public void KeyMovement(Vector3 moveDirection, MovementState movementState) =>
        ActiveMovement?.KeyMovement(moveDirection, movementState);

    public void PointClickMovement(Vector3 position) => ActiveMovement?.PointClickMovement(position);

    public void SetExtraMovement(MovementState extraMovementState) => ActiveMovement?.SetExtraMovement(extraMovementState);

    public void SetLookRotation(Vector3 eulerAngles) => ActiveMovement?.SetLookRotation(eulerAngles);

    public void Teleport(Vector3 position)
    {
        if (ActiveMovement is { } active)
            active.Teleport(position);
        else
            teleportingPosition = position;
    }

    public void FindGroundedPosition(Vector3 fromPosition, float findDistance, out Vector3 result)
    {
        // Set first, so that the caller gets the current position when there is no movement to
        // ask.
        result = Transform.Position;
        ActiveMovement?.FindGroundedPosition(fromPosition, findDistance, out result);
    }

    /// <summary>The place to add a movement component that the template lacks.</summary>
    protected virtual void InitialRequiredComponents() { }

    protected void SetMovementEnabled(bool isEnabled)
    {
        // Written only on a change, as this is called in every frame.
        if (Movement is { } own && own.Enabled != isEnabled)
            own.Enabled = isEnabled;
    }
}
