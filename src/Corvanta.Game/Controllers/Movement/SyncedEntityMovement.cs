/*
 * Decides which peer moves an entity and carries its orders there. With an authoritative server,
 * the owner's orders travel as net calls and the server simulates; otherwise the owner simulates
 * and reports its movement state. Both ways meet in the same hooks: MoveTo, Halt and TurnTo act on
 * the peer that runs them, and a derived class supplies the first two. The derived simulation then
 * reports through SetMovementState, which merges in extraMovementState. Calls are null until the
 * derived class registers them during setup.
 */
namespace Corvanta;

/// <summary>What every kind of movement shares: which peer simulates, and how orders and the movement state travel.</summary>
public abstract class SyncedEntityMovement : BaseEntityMovement
{
    /// <summary>A key direction no longer than this does not become a destination.</summary>
    protected const float LeastKeyStride = 0.5f;

    private const float HundredthsPerUnit = 100;

    public MovementSecure movementSecure = MovementSecure.NotSecure;

    protected MovementState localMovementState;
    protected MovementState extraMovementState;

    /// <summary>
    /// Sending through a call that was not registered does nothing. The 2D movement, for one,
    /// leaves out yRotationCall and overrides SetLookRotation instead.
    /// </summary>
    private BrimlockFunction<Vector3>? pointClickCall;
    private BrimlockFunction<short>? yRotationCall;
    private BrimlockFunction? stopCall;
    private BrimlockFunction<byte>? stateCall, extraMovementCall;

    public BrimlockTransform CacheNetTransform => field ??= GetOrAdd<BrimlockTransform>();

    /// <summary>A simulating owner knows its state before the server echoes it.</summary>
    public MovementState MovementState => SimulatesAsOwner ? localMovementState : CacheEntity.MovementState;

    protected bool IsServerAuthoritative => movementSecure == MovementSecure.ServerAuthoritative;

    /// <summary>
    /// This and SimulatesAsServer need opposite values of IsServerAuthoritative, so a peer is never
    /// both. A peer that is neither does not simulate the entity.
    /// </summary>
    protected bool SimulatesAsOwner => !IsServerAuthoritative && IsOwnerClient;

    protected bool SimulatesAsServer => IsServerAuthoritative && IsServer;

    protected bool Simulates => SimulatesAsOwner || SimulatesAsServer;

    public override void EntityOnSetup(BaseGameEntity entity)
    {
        // Monsters are switched to the server before the transform flags below are derived from
        // the mode; in the other order their flags would follow the old mode.
        if (entity is BaseMonsterCharacterEntity)
            movementSecure = MovementSecure.ServerAuthoritative;
        CacheNetTransform.ownerClientCanSendTransform = !IsServerAuthoritative;
        CacheNetTransform.ownerClientNotInterpolate = !IsServerAuthoritative;
        // Unsubscribing first keeps a repeated setup from halting the entity twice for one
        // teleport.
        CacheNetTransform.onTeleport -= OnTeleport;
        CacheNetTransform.onTeleport += OnTeleport;
    }

    /// <summary>
    /// A simulating owner runs the same handler that the server runs for a received call, so both
    /// apply the same checks. The test of CanMove before sending merely spares a message, since the
    /// handler tests it again.
    /// </summary>
    public override void PointClickMovement(Vector3 position)
    {
        if (!IsServerAuthoritative)
            NetFuncPointClickMovement(position);
        else if (CacheEntity.CanMove())
            pointClickCall?.With(position).Send(FunctionReceivers.Server);
    }

    /// <summary>
    /// This is also the handler of stopCall. The test for IsServer keeps a server that receives the
    /// call, or hosts the owner, from sending it on again.
    /// </summary>
    public override void StopMove()
    {
        Halt();
        if (stopCall is not null && IsOwnerClient && !IsServer)
            stopCall.Send(FunctionReceivers.Server);
    }

    public override void SetExtraMovement(MovementState extraMovementState)
    {
        if (IsServerAuthoritative)
            extraMovementCall?.With((byte)extraMovementState).Send(FunctionReceivers.Server);
        else
            this.extraMovementState = extraMovementState;
    }

    /// <summary>
    /// Yaw travels in whole degrees: 123.7 reaches the server as 123, while an owner that simulates
    /// turns by the exact value.
    /// </summary>
    public override void SetLookRotation(Vector3 eulerAngles)
    {
        if (!CacheEntity.CanMove())
            return;
        if (IsServerAuthoritative)
            yRotationCall?.With((short)eulerAngles.Y).Send(FunctionReceivers.Server);
        else
            TurnTo(eulerAngles.Y);
    }

    /// <summary>
    /// Yaw alone survives a teleport; pitch and roll are reset, so the entity arrives upright.
    /// </summary>
    public override void Teleport(Vector3 position) =>
        CacheNetTransform.Teleport(position, Quaternion.Euler(0, CacheEntity.MovementTransform.EulerAngles.Y, 0));

    public override void FindGroundedPosition(Vector3 fromPosition, float findDistance, out Vector3 result) =>
        result = fromPosition;

    /// <summary>A direction's component as it travels. One beyond a signed byte saturates instead of turning round.</summary>
    protected static sbyte ToHundredths(float value) =>
        (sbyte)Math.Clamp(value * HundredthsPerUnit, sbyte.MinValue, sbyte.MaxValue);

    /// <summary>
    /// Undoes ToHundredths, with the loss of what it cut off: 0.707 travels as 70 and returns as
    /// 0.7, and 2 saturates at 127 and returns as 1.27.
    /// </summary>
    protected static Vector2 FromHundredths(sbyte x, sbyte y) => new Vector2(x, y) / HundredthsPerUnit;

    protected override void OnEnable() => CacheNetTransform.Enabled = true;

    protected override void OnDisable() => CacheNetTransform.Enabled = false;

    /// <summary>Sets off for a destination, on the peer that simulates.</summary>
    protected abstract void MoveTo(Vector3 position);

    /// <summary>Forgets the destination and stands, on this peer alone.</summary>
    protected abstract void Halt();

    protected virtual void TurnTo(float yaw) => CacheTransform.Rotation = Quaternion.Euler(0, yaw, 0);

    /// <summary>
    /// A destination set before the jump would otherwise make the entity walk back from its new
    /// place.
    /// </summary>
    protected virtual void OnTeleport(Vector3 position, Quaternion rotation) => Halt();

    /// <summary>
    /// Sprinting counts only along with Forward and on the ground. Forward with a sprint request
    /// becomes Forward, IsSprinting and IsGrounded, while None becomes IsGrounded alone. The state
    /// is cast to a byte to travel, so a flag above 128 would be lost on the way.
    /// </summary>
    protected void SetMovementState(MovementState state)
    {
        if (IsGrounded)
        {
            if ((state & MovementState.Forward) != 0 && (extraMovementState & MovementState.IsSprinting) != 0)
                state |= MovementState.IsSprinting;
            state |= MovementState.IsGrounded;
        }

        localMovementState = state;
        if (SimulatesAsServer)
            CacheEntity.MovementState = state;
        else if (SimulatesAsOwner)
            stateCall?.With((byte)state).Send(FunctionReceivers.Server, DeliveryMethod.Sequenced);
    }

    // Each kind of movement registers these among its own calls, in an order that is part of the protocol.
    protected void RegisterPointClickMovement() =>
        pointClickCall = CacheEntity.RegisterNetFunction<Vector3>(NetFuncPointClickMovement, CallDirection.OwnerToServer);

    protected void RegisterUpdateYRotation() =>
        yRotationCall = CacheEntity.RegisterNetFunction<short>(NetFuncUpdateYRotation, CallDirection.OwnerToServer);

    protected void RegisterStopMove() => stopCall = CacheEntity.RegisterNetFunction(StopMove, CallDirection.OwnerToServer);

    protected void RegisterSetMovement(NetFunctionDelegate<byte> handler)
    {
        stateCall = CacheEntity.RegisterNetFunction(handler, CallDirection.OwnerToServer);
        // The condition is evaluated when it is asked for, so it follows a later change of
        // movementSecure, such as the one for monsters.
        stateCall.OwnerMayCall = () => !IsServerAuthoritative;
    }

    protected void RegisterSetExtraMovement() =>
        extraMovementCall = CacheEntity.RegisterNetFunction<byte>(NetFuncSetExtraMovement, CallDirection.OwnerToServer);

    protected void NetFuncSetMovement(byte movementState) => CacheEntity.MovementState = (MovementState)movementState;

    private void NetFuncPointClickMovement(Vector3 position)
    {
        // A NaN coordinate would never come within the stopping distance and would spoil the
        // velocity, so such a position is dropped.
        if (CacheEntity.CanMove() && position.AllFinite)
            MoveTo(position);
    }

    private void NetFuncUpdateYRotation(short yRotation)
    {
        if (CacheEntity.CanMove())
            TurnTo(yRotation);
    }

    private void NetFuncSetExtraMovement(byte movementState) => extraMovementState = (MovementState)movementState;
}
