/*
 * Turns orders to walk into a velocity for the physics body. A destination from MoveTo, or a key
 * direction held in tempInputDirection, waits until OnFixedUpdate reads it on the peer that
 * simulates. That step picks the direction and speed, then passes the facing to
 * UpdateCurrentDirection and the movement state to SetMovementState. When the server is
 * authoritative, KeyMovement sends the keys there first; otherwise they stay on this peer.
 * EntityOnSetup has to register the calls before anything can be sent.
 */
namespace Corvanta;

/// <summary>Moves an entity of a 2D game in straight lines over the XY plane, and keeps its synchronized facing.</summary>
public class RigidBodyEntityMovement2D : SyncedEntityMovement
{
    public float stoppingDistance = 0.1f;

    protected Vector2? currentDestination;
    protected Vector2 localDirection;
    protected Vector2 tempInputDirection;

    private BrimlockFunction<sbyte, sbyte>? keyMovementCall, directionCall;

    public Body CacheRigidbody2D => field ??= GetOrAdd<Body>();

    /// <summary>
    /// Being grounded at all times lets SetMovementState in the base class add the grounded and
    /// sprinting flags on every step.
    /// </summary>
    public override bool IsGrounded { get => true; set { } }

    public override bool IsJumping { get => false; set { } }

    public override float StoppingDistance => stoppingDistance;

    public Vector2 CurrentDirection => SimulatesAsOwner ? localDirection : CacheEntity.CurrentDirection;

    public DirectionType2D CurrentDirectionType => GameplayUtils.GetDirectionTypeByVector2(CurrentDirection);

    public override void EntityOnSetup(BaseGameEntity entity)
    {
        base.EntityOnSetup(entity);
        RegisterPointClickMovement();
        keyMovementCall = entity.RegisterNetFunction<sbyte, sbyte>(NetFuncKeyMovement, CallDirection.OwnerToServer);
        RegisterStopMove();
        RegisterSetMovement(NetFuncSetMovementState);
        directionCall = entity.RegisterNetFunction<sbyte, sbyte>(NetFuncUpdateDirection, CallDirection.OwnerToServer);
        RegisterSetExtraMovement();
    }

    public override void KeyMovement(Vector3 moveDirection, MovementState movementState)
    {
        if (!CacheEntity.CanMove())
            return;
        if (IsServerAuthoritative)
            keyMovementCall?.With(ToHundredths(moveDirection.X), ToHundredths(moveDirection.Y)).Send(FunctionReceivers.Server);
        else
            tempInputDirection = moveDirection.XY;
    }

    /// <summary>
    /// Facing is a direction here, so the transform is not rotated. A look straight along Z leaves
    /// nothing in XY, and UpdateCurrentDirection then keeps the old facing.
    /// </summary>
    public override void SetLookRotation(Vector3 eulerAngles) =>
        UpdateCurrentDirection((Quaternion.Euler(eulerAngles) * Vector3.Forward).XY);

    public override void Teleport(Vector3 position) => CacheNetTransform.Teleport(position, Quaternion.Identity);

    protected override void OnCreate()
    {
        CacheRigidbody2D.useGravity = false;
        StopMove();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CacheRigidbody2D.isKinematic = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CacheRigidbody2D.isKinematic = true;
        CacheRigidbody2D.Velocity = Vector3.Zero;
    }

    protected override void OnFixedUpdate()
    {
        if (!Simulates)
            return;

        var direction = Vector2.Zero;
        var speed = CacheEntity.GetMoveSpeed();
        if (currentDestination is { } destination)
        {
            var remaining = destination - CacheTransform.Position.XY;
            // StopMove clears the destination, but remaining is already computed, so this step
            // still covers the rest of the way. With 0.05 units left and a fixed step of 0.02
            // seconds, the speed is capped at 2.5.
            if (remaining.Length() < StoppingDistance)
                StopMove();
            direction = remaining.Normalized;

            // The last step ends on the destination; overshooting would turn the entity round to face it.
            if (tempInputDirection == Vector2.Zero)
                speed = MathF.Min(speed, remaining.Length() / Time.FixedDelta);
        }

        // Keys take precedence over a destination. The clamp turns a diagonal (1, 1) into about
        // (0.71, 0.71), so it is no faster than a straight walk, while a shorter input keeps its
        // lower speed.
        if (tempInputDirection != Vector2.Zero)
            direction = tempInputDirection.ClampLength(1);
        // The last key direction outlives the moment when movement is forbidden, so it has to be
        // cancelled here too.
        if (!CacheEntity.CanMove())
            direction = Vector2.Zero;
        if (direction != Vector2.Zero)
            UpdateCurrentDirection(direction);

        CacheRigidbody2D.Velocity = (direction * speed).WithZ();
        SetMovementState(CacheRigidbody2D.Velocity == Vector3.Zero ? MovementState.None : MovementState.Forward);
    }

    protected override void MoveTo(Vector3 position) => currentDestination = position.XY;

    protected override void Halt()
    {
        currentDestination = null;
        CacheRigidbody2D.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// A zero direction leaves the last facing in place, so an entity that stands still keeps
    /// looking the same way. The server writes the synchronized value itself, while a simulating
    /// owner sends it as hundredths to NetFuncUpdateDirection.
    /// </summary>
    protected void UpdateCurrentDirection(Vector2 direction)
    {
        if (direction != Vector2.Zero)
            localDirection = direction;
        if (SimulatesAsServer)
            CacheEntity.CurrentDirection = localDirection;
        else if (SimulatesAsOwner)
            directionCall?.With(ToHundredths(localDirection.X), ToHundredths(localDirection.Y)).Send(FunctionReceivers.Server);
    }

    private void NetFuncKeyMovement(sbyte horizontalInput, sbyte verticalInput)
    {
        if (CacheEntity.CanMove())
            tempInputDirection = FromHundredths(horizontalInput, verticalInput);
    }

    private void NetFuncSetMovementState(byte movementState) => NetFuncSetMovement(movementState);

    private void NetFuncUpdateDirection(sbyte x, sbyte y) => CacheEntity.CurrentDirection = FromHundredths(x, y);
}
