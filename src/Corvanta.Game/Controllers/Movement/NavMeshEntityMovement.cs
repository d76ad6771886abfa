namespace Corvanta;

/// <summary>Moves an entity with a navigation agent, for which every order is a destination. Monsters use it in 3D.</summary>
public class NavMeshEntityMovement : SyncedEntityMovement
{
    /// <summary>The destination in force; none at first and after a stop.</summary>
    protected Vector3? latestDestination;

    public NavAgent CacheNavMeshAgent => field ??= GetOrAdd<NavAgent>();

    public override bool IsGrounded { get => true; set { } }

    public override bool IsJumping { get => false; set { } }

    public override float StoppingDistance => CacheNavMeshAgent.stoppingDistance;

    public override void EntityOnSetup(BaseGameEntity entity)
    {
        base.EntityOnSetup(entity);
        RegisterPointClickMovement();
        RegisterUpdateYRotation();
        RegisterStopMove();
        RegisterSetMovement(NetFuncSetMovement);
        RegisterSetExtraMovement();
    }

    public override void KeyMovement(Vector3 moveDirection, MovementState movementState)
    {
        if (moveDirection.Length() > LeastKeyStride)
            PointClickMovement(CacheTransform.Position + moveDirection);
    }

    public override void FindGroundedPosition(Vector3 fromPosition, float findDistance, out Vector3 result) =>
        Navigation.TryFindNearest(fromPosition, findDistance, out result);

    // The agent is there before the transform synchronization wakes and looks for what moves the object.
    protected override void OnCreate() => _ = CacheNavMeshAgent;

    protected override void OnEnable()
    {
        CacheNavMeshAgent.Enabled = true;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CacheNavMeshAgent.Enabled = false;
    }

    protected override void OnFixedUpdate()
    {
        if (!Simulates)
            return;
        if (CacheNavMeshAgent.HasPath)
        {
            // An order keeps the speed at which it was given, but one given while rooted by an attack would never be carried out.
            if (CacheNavMeshAgent.speed <= 0)
                CacheNavMeshAgent.speed = CacheEntity.GetMoveSpeed();
            CacheNavMeshAgent.IsStopped = !CacheEntity.CanMove() || CacheNavMeshAgent.speed <= 0;
        }
        SetMovementState(CacheNavMeshAgent.Velocity == Vector3.Zero ? MovementState.None : MovementState.Forward);
    }

    protected override void MoveTo(Vector3 position) => SetMovePaths(position, CacheEntity.GetMoveSpeed());

    protected override void Halt()
    {
        latestDestination = null;
        CacheNavMeshAgent.ResetPath();
    }

    protected void SetMovePaths(Vector3 position, float moveSpeed)
    {
        // An agent that gave up in a crowd tries again when the order is repeated.
        if (position == latestDestination && CacheNavMeshAgent.HasPath)
            return;

        latestDestination = position;
        CacheNavMeshAgent.IsStopped = moveSpeed <= 0;
        CacheNavMeshAgent.speed = moveSpeed;
        CacheNavMeshAgent.SetDestination(position);
    }
}
