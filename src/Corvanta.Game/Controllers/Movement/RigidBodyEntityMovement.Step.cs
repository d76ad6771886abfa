namespace Corvanta;

public partial class RigidBodyEntityMovement
{
    private const float BackwardAngle = 120;
    private const float GroundDrag = 5;
    private const float RestSpeed = 1;
    private const float SteepestStickAngle = 85;
    private const float LeastHeadway = 0.1f, Patience = 0.5f;

    protected Vector3 groundContactNormal = Vector3.Up;
    protected bool previouslyGrounded;

    /// <summary>Set from take-off until landing.</summary>
    protected bool applyingJump;

    /// <summary>Where the path last made headway, and how long it has been followed since.</summary>
    private (Vector3 Position, float Seconds) headway;

    public float CalculateJumpVerticalSpeed() => MathF.Sqrt(jumpHeight * -2 * Physics.Gravity.Y);

    protected override void OnFixedUpdate()
    {
        CacheRigidbody.useGravity = Simulates && !useRootMotionForFall;
        if (!Simulates)
            return;

        var followsPath = HasNavPaths && tempInputDirection == Vector3.Zero;
        var velocity = UpdateMovement(FollowPath());

        // Controllers report idle keys every frame, which must not make a hero on a path glide in his idle pose.
        var state = followsPath ? tempMovementState | MovementState.Forward : tempMovementState;
        SetMovementState(velocity == Vector3.Zero ? MovementState.None : state);
    }

    /// <summary>Drops the corners that are reached, faces the next, and returns the level way to it.</summary>
    private Vector3 FollowPath()
    {
        while (navPaths.TryPeek(out var corner))
        {
            var way = (corner - CacheTransform.Position).Flat;
            if (way.Length() >= StoppingDistance && !IsHeldUp())
            {
                CacheTransform.Rotation = Quaternion.LookRotation(way);
                return way;
            }

            navPaths.Dequeue();
            if (!HasNavPaths)
                StopMove();
        }

        return Vector3.Zero;
    }

    /// <summary>Whether something has barred the way for so long that going on would be running on the spot.</summary>
    private bool IsHeldUp()
    {
        if (!CacheEntity.CanMove() || Vector3.Distance(CacheTransform.Position, headway.Position) > LeastHeadway)
            headway = (CacheTransform.Position, 0);
        headway.Seconds += Time.FixedDelta;
        if (headway.Seconds < Patience)
            return false;
        headway.Seconds = 0;
        return true;
    }

    /// <summary>Drives the body for one step and returns the velocity that the orders asked for.</summary>
    private Vector3 UpdateMovement(Vector3 wayToCorner)
    {
        GroundCheck();
        var canMove = CacheEntity.CanMove();
        var wanted = canMove ? WantedVelocity(wayToCorner) : Vector3.Zero;
        Drive(wanted);

        if (IsGrounded)
        {
            CacheRigidbody.drag = GroundDrag;
            if (IsJumping && canMove)
                Jump();
            if (!applyingJump && wanted.XZ == Vector2.Zero && CacheRigidbody.Velocity.Length() < RestSpeed)
                CacheRigidbody.Sleep();
        }
        else
        {
            CacheRigidbody.drag = 0;
            if (previouslyGrounded && !applyingJump)
                StickToGroundHelper();
        }

        IsJumping = false;
        return wanted;
    }

    private Vector3 WantedVelocity(Vector3 wayToCorner)
    {
        var byKeys = tempInputDirection != Vector3.Zero;
        var direction = (byKeys ? tempInputDirection : wayToCorner).Normalized.ProjectOnPlane(groundContactNormal).Normalized;
        if (direction == Vector3.Zero)
            return Vector3.Zero;

        var speed = CacheEntity.GetMoveSpeed();
        if (Vector3.Angle(direction, CacheTransform.Forward) > BackwardAngle)
            speed *= backwardMoveSpeedRate;

        // A step that carried a fast runner clean over his corner would have him shuttle about it for ever.
        if (!byKeys)
            speed = MathF.Min(speed, (wayToCorner.Length() + StoppingDistance * 0.9f) / Time.FixedDelta);
        return direction * speed;
    }

    private void Drive(Vector3 wanted)
    {
        var body = CacheRigidbody;
        if (wanted != Vector3.Zero && (IsGrounded ? useRootMotionForMovement : useRootMotionForAirMovement))
            return;

        // The probe finds the ground a little before the feet do; until they arrive the fall goes on.
        var followsGround = wanted != Vector3.Zero && IsGrounded && (body.IsSupported || !body.useGravity);
        body.Velocity = followsGround ? wanted : wanted with { Y = body.Velocity.Y };
    }

    private void Jump()
    {
        RequestTriggerJump();
        if (!useRootMotionForJump)
        {
            CacheRigidbody.drag = 0;
            CacheRigidbody.Velocity = CacheRigidbody.Velocity.Flat;
            CacheRigidbody.AddImpulse(Vector3.Up * CalculateJumpVerticalSpeed());
        }

        applyingJump = true;
        IsGrounded = false;
    }

    private void GroundCheck()
    {
        var body = CacheRigidbody;
        previouslyGrounded = IsGrounded;

        // A face too steep to stand on is no ground, or it could be climbed and jumped from.
        var nearGround = ProbeGround(applyingJump ? groundCheckDistanceWhileJump : groundCheckDistance, out var hit)
            && Vector3.Angle(hit.Normal, Vector3.Up) <= body.slopeLimit;
        IsGrounded = nearGround || body.IsSupported;
        groundContactNormal = nearGround && !body.IsSupported ? hit.Normal : body.GroundNormal;
        if (IsGrounded && !previouslyGrounded)
            applyingJump = false;
    }

    private void StickToGroundHelper()
    {
        if (!ProbeGround(stickToGroundHelperDistance, out var hit) || Vector3.Angle(hit.Normal, Vector3.Up) >= SteepestStickAngle)
            return;

        // Only ever downwards: bent upwards by a cliff's face, a run would become a leap.
        var alongGround = CacheRigidbody.Velocity.ProjectOnPlane(hit.Normal);
        if (alongGround.Y <= CacheRigidbody.Velocity.Y)
            CacheRigidbody.Velocity = alongGround;
    }

    /// <summary>Casts the capsule's lower sphere down from its middle to a little below the feet.</summary>
    private bool ProbeGround(float extraReach, out RayHit hit)
    {
        var (capsule, scale) = (CacheCapsuleCollider, CacheTransform.WorldScale);
        var origin = CacheTransform.Position + Vector3.Up * (capsule.center.Y * scale.Y);
        var radius = capsule.radius * (1 - shellOffset) * scale.Z;
        var reach = (capsule.height / 2 - capsule.radius + extraReach) * scale.Y;
        return Physics.SphereCast(origin, radius, Vector3.Down, out hit, reach, GetGroundDetectionLayerMask(),
            TriggerRule.Ignore);
    }

    private int GetGroundDetectionLayerMask() => ~(gameInstance.characterLayer.Mask | gameInstance.itemDropLayer.Mask);
}
