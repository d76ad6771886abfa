namespace Corvanta;

/// <summary>Moves an entity of a 3D game as a sliding capsule, by keys or along a path, with gravity and jumps.</summary>
public partial class RigidBodyEntityMovement : SyncedEntityMovement
{
    /// <summary>How far from walkable ground a destination may lie.</summary>
    private const float DestinationReach = 5;

    /// <summary>The horizontal distance at which a path's corner counts as reached.</summary>
    public float stoppingDistance = 0.1f;

    public float jumpHeight = 2;
    public float backwardMoveSpeedRate = 0.75f;
    public float groundCheckDistance = 0.1f;
    public float groundCheckDistanceWhileJump = 0.01f;
    public float stickToGroundHelperDistance = 0.5f;

    /// <summary>The share by which the ground probe is thinner than the capsule.</summary>
    public float shellOffset;

    public bool useNavMeshForKeyMovement;

    // Each of these leaves one kind of motion to whatever else moves the object; the engine's own clips never do.
    public bool useRootMotionForMovement;
    public bool useRootMotionForAirMovement;
    public bool useRootMotionForJump;
    public bool useRootMotionForFall;

    protected readonly Queue<Vector3> navPaths = new();

    /// <summary>The state that the last order asked for.</summary>
    protected MovementState tempMovementState;

    /// <summary>The last key direction, in force until the next one.</summary>
    protected Vector3 tempInputDirection;

    private readonly NavPath foundPath = new();
    private BrimlockFunction? jumpCall;
    private BrimlockFunction<sbyte, sbyte, byte>? keyMovementCall;

    public Body CacheRigidbody => field ??= GetOrAdd<Body>();

    public CapsuleCollider CacheCapsuleCollider => field ??= GetOrAdd<CapsuleCollider>();

    public bool HasNavPaths => navPaths.Count > 0;

    public override float StoppingDistance => stoppingDistance;

    public override void EntityOnSetup(BaseGameEntity entity)
    {
        base.EntityOnSetup(entity);
        jumpCall = entity.RegisterNetFunction(NetFuncTriggerJump, CallDirection.OwnerToAll);
        RegisterPointClickMovement();
        keyMovementCall = entity.RegisterNetFunction<sbyte, sbyte, byte>(NetFuncKeyMovement, CallDirection.OwnerToServer);
        RegisterUpdateYRotation();
        RegisterStopMove();
        RegisterSetMovement(NetFuncSetMovement);
        RegisterSetExtraMovement();
    }

    public override void KeyMovement(Vector3 moveDirection, MovementState movementState)
    {
        if (!CacheEntity.CanMove())
            return;

        if (useNavMeshForKeyMovement && moveDirection.Length() > LeastKeyStride)
        {
            // A shorter direction given earlier would otherwise win over the path.
            OrderKeys(Vector3.Zero, MovementState.None);
            PointClickMovement(CacheTransform.Position + moveDirection);
        }
        else
        {
            OrderKeys(moveDirection, movementState);
        }
    }

    protected override void OnCreate()
    {
        _ = CacheCapsuleCollider;
        CacheRigidbody.useGravity = false;
        StopMove();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CacheRigidbody.isKinematic = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CacheRigidbody.isKinematic = true;
        CacheRigidbody.Velocity = Vector3.Zero;
    }

    protected override void MoveTo(Vector3 position)
    {
        tempMovementState = MovementState.Forward;
        SetMovePaths(position, useNavMesh: true);
    }

    protected override void Halt()
    {
        navPaths.Clear();
        CacheRigidbody.Velocity = Vector3.Up * CacheRigidbody.Velocity.Y;
    }

    protected override void TurnTo(float yaw)
    {
        if (!HasNavPaths)
            base.TurnTo(yaw);
    }

    protected override void OnTeleport(Vector3 position, Quaternion rotation)
    {
        navPaths.Clear();
        CacheRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Replaces the path. A destination with no walkable ground near it leaves the old one in force.</summary>
    protected void SetMovePaths(Vector3 position, bool useNavMesh)
    {
        if (!useNavMesh)
        {
            navPaths.Clear();
            navPaths.Enqueue(position);
        }
        else if (Navigation.TryFindNearest(position, DestinationReach, out var goal)
            && Navigation.FindPath(CacheRigidbody.Position, goal, foundPath))
        {
            navPaths.Clear();
            for (var corner = 1; corner < foundPath.Corners.Count; corner++)
                navPaths.Enqueue(foundPath.Corners[corner]);
        }
    }

    protected void RequestTriggerJump()
    {
        if (!CacheEntity.CanMove())
            return;
        if (IsOwnerClient && !IsServer)
            PlayJumpAnimation();
        jumpCall?.Send(FunctionReceivers.All);
    }

    private void OrderKeys(Vector3 direction, MovementState state)
    {
        var (x, z) = (ToHundredths(direction.X), ToHundredths(direction.Z));
        if (IsServerAuthoritative)
            keyMovementCall?.With(x, z, (byte)state).Send(FunctionReceivers.Server);
        else
            ApplyKeys(direction, state);
    }

    private void ApplyKeys(Vector3 direction, MovementState state)
    {
        tempInputDirection = direction;
        tempMovementState = state;
        IsJumping |= IsGrounded && (state & MovementState.IsJump) != 0;
    }

    private void NetFuncKeyMovement(sbyte horizontalInput, sbyte verticalInput, byte movementState)
    {
        if (CacheEntity.CanMove())
            ApplyKeys(FromHundredths(horizontalInput, verticalInput).AtHeight(), (MovementState)movementState);
    }

    private void NetFuncTriggerJump()
    {
        var hasPlayedAlready = SimulatesAsOwner && !IsServer;
        if (CacheEntity.CanMove() && !hasPlayedAlready)
            PlayJumpAnimation();
    }

    private void PlayJumpAnimation() => (CacheEntity.Model as IJumppableModel)?.PlayJumpAnimation();
}
