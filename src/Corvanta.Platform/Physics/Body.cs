namespace Corvanta.Platform;

/// <summary>
/// Moves its object by a velocity in the physics step, sliding along whatever the solid collider on the same object
/// meets. It never turns the object. Between steps the transform shows a blend of the last two positions, so motion is
/// smooth at any frame rate. A body with a 2D collider stays in its plane and knows no gravity.
/// </summary>
public sealed class Body : Component
{
    private readonly List<ConvexCollider> colliders = [];
    private Vector3 velocity, position, previous, shown;

    public bool useGravity = true;

    /// <summary>A kinematic body follows its velocity alone: nothing stops it and gravity does not pull it.</summary>
    public bool isKinematic;

    public float mass = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float drag;

    /// <summary>The steepest ground, in degrees, on which the body stands and climbs.</summary>
    public float slopeLimit = 50;

    /// <summary>The highest ledge that it walks onto, and the deepest drop that it walks down without falling.</summary>
    public float stepHeight = 0.3f;

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, IsSleeping) = (value, false);
    }

    /// <summary>Where the last physics step left the body. Setting it, or the transform's position, is a teleport.</summary>
    public Vector3 Position
    {
        get => Transform.Position == shown ? position : Transform.Position;
        set
        {
            Transform.Position = value;
            AdoptTransform();
        }
    }

    public bool IsSleeping { get; private set; }

    /// <summary>Whether the last step left the body standing on something.</summary>
    public bool IsSupported { get; private set; }

    /// <summary>The normal of what it stands on; straight up on a ledge and in the air.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>How far the current physics step carried the body.</summary>
    internal Vector3 Travel => position - previous;

    /// <summary>The collider that slides: the first solid one on the body's own object.</summary>
    internal ConvexCollider? Solid
    {
        get
        {
            foreach (var collider in colliders)
            {
                if (!collider.isTrigger)
                    return collider;
            }

            return null;
        }
    }

    /// <summary>Places the body where another peer says it is, whatever lies between.</summary>
    public void MovePosition(Vector3 target) => Position = target;

    /// <summary>Changes the velocity at once. An upward push lifts the body off the ground.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        Velocity += impulse / mass;
        IsSupported &= impulse.Y <= 0;
    }

    /// <summary>
    /// Rests a body that stands on something until its velocity or position is set. In the air it goes on falling.
    /// </summary>
    public void Sleep()
    {
        if (IsSupported)
            (velocity, IsSleeping) = (Vector3.Zero, true);
    }

    internal void Attach(ConvexCollider collider)
    {
        if (collider.SceneObject == SceneObject && !colliders.Contains(collider))
            colliders.Add(collider);
    }

    internal void Detach(ConvexCollider collider) => colliders.Remove(collider);

    /// <summary>Puts the transform back on the true position, for the step's scripts and collision tests.</summary>
    internal void BeginStep()
    {
        if (Transform.Position != shown)
            AdoptTransform();
        previous = position;
        Show(position);
    }

    internal void Step(float deltaTime, Vector3 gravity, BodyMover mover)
    {
        if (Transform.Position != shown)
            AdoptTransform();
        if (IsSleeping)
            return;

        var solid = isKinematic ? null : Solid;
        var falls = useGravity && !isKinematic && solid is not { Is2D: true };
        if (!falls && velocity == Vector3.Zero)
        {
            IsSupported = false;
            return;
        }

        if (falls)
            velocity += gravity * deltaTime;
        if (solid is null)
        {
            position += velocity * deltaTime;
        }
        else
        {
            var result = mover.Move(this, solid, falls, deltaTime);
            position += result.Offset;
            (velocity, IsSupported, GroundNormal) = (result.Velocity, result.Ground.HasValue, result.Ground ?? Vector3.Up);
        }

        // Drag comes last, so that a velocity set before every step is travelled in full.
        velocity *= MathF.Max(0, 1 - drag * deltaTime);
        Show(position);
    }

    /// <summary>Shows the body a share of the way through its last step, unless a script has moved it since.</summary>
    internal void Blend(float share)
    {
        if (Transform.Position != shown)
            AdoptTransform();
        Show(share >= 1 ? position : previous + Travel * share);
    }

    protected override void OnEnable()
    {
        AdoptTransform();
        var colliders = SceneObject.GetAllInChildren(ListPool<Collider>.Rent());
        foreach (var collider in colliders)
            collider.FindBody();
        ListPool<Collider>.Return(colliders);
        Physics.Simulation.Bodies.Add(this);
    }

    protected override void OnDisable() => Physics.Simulation.Bodies.Remove(this);

    private void AdoptTransform()
    {
        position = previous = shown = Transform.Position;
        IsSleeping = IsSupported = false;
    }

    private void Show(Vector3 point)
    {
        if (point == shown)
            return;
        Transform.Position = point;

        // Read back, because a parent's transform rounds what was written.
        shown = Transform.Position;
    }
}
