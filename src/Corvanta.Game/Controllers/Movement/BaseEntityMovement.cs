namespace Corvanta;

/// <summary>The component that turns an entity's movement orders into motion.</summary>
public abstract class BaseEntityMovement : BaseGameEntityComponent<BaseGameEntity>, IEntityMovement
{
    public bool enabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    public virtual bool IsGrounded { get; set; }

    public virtual bool IsJumping { get; set; }

    public abstract float StoppingDistance { get; }

    public abstract void KeyMovement(Vector3 moveDirection, MovementState movementState);

    public abstract void PointClickMovement(Vector3 position);

    public abstract void StopMove();

    public abstract void SetExtraMovement(MovementState extraMovementState);

    public abstract void SetLookRotation(Vector3 eulerAngles);

    public abstract void Teleport(Vector3 position);

    public abstract void FindGroundedPosition(Vector3 fromPosition, float findDistance, out Vector3 result);

    /// <summary>Called during the entity's set-up, at the place in its remote-call order that belongs to the movement.</summary>
    public virtual void EntityOnSetup(BaseGameEntity entity) { }

    public virtual void EntityOnDestroy(BaseGameEntity entity) { }
}
