namespace Corvanta;

/// <summary>Whatever takes movement orders: a movement component, an entity or a vehicle.</summary>
public interface IEntityMovement
{
    bool enabled { get; set; }
    bool IsGrounded { get; }
    bool IsJumping { get; }
    float StoppingDistance { get; }

    void StopMove();
    void KeyMovement(Vector3 moveDirection, MovementState movementState);
    void PointClickMovement(Vector3 position);
    void SetExtraMovement(MovementState extraMovementState);
    void SetLookRotation(Vector3 eulerAngles);
    void Teleport(Vector3 position);
    void FindGroundedPosition(Vector3 fromPosition, float findDistance, out Vector3 result);
}
