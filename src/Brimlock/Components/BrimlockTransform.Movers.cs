/*
 * Applies a position and rotation to the synced object through its nav agent, else its body, else
 * the transform itself. FindMovers picks the mover on creation and again on start, as one may have
 * been added between. Follow asks ShouldSnap whether to call Snap or glide with Interpolate, while
 * JumpTo calls Snap directly.
 */
namespace Brimlock;

// A received state goes through whatever moves the object, so that the mover does not undo it.
public sealed partial class BrimlockTransform
{
    public NavAgent? CacheNavMeshAgent { get; private set; }

    public Body? CacheRigidbody3D { get; private set; }

    /// <summary>The body, if its collider is a 2D one.</summary>
    public Body? CacheRigidbody2D { get; private set; }

    private void FindMovers()
    {
        // An agent rules out the body, so at most one of the three caches is set.
        CacheNavMeshAgent = Synced.Get<NavAgent>();
        var body = CacheNavMeshAgent is null ? Synced.Get<Body>() : null;
        (CacheRigidbody2D, CacheRigidbody3D) = Synced.Get<Collider>() is { Is2D: true } ? (body, (Body?)null) : (null, body);
    }

    /// <summary>A 2D body stays in its own plane.</summary>
    private Vector3 Reachable(Vector3 target) => CacheRigidbody2D is { } body ? target with { Z = body.Position.Z } : target;

    /// <summary>
    /// Measured to the reachable target: a 2D body at Z 0 sent to Z 10 would otherwise stay beyond
    /// a threshold of 5 and snap every frame.
    /// </summary>
    private bool ShouldSnap(Vector3 target) =>
        Vector3.Distance(CacheRigidbody2D?.Position ?? Synced.Position, Reachable(target)) > snapThreshold;

    private void Interpolate(Vector3 position, Quaternion rotation)
    {
        if (CacheNavMeshAgent is { } agent)
        {
            // Move takes an offset, not a destination.
            agent.Move(position - Synced.Position);
        }
        else if ((CacheRigidbody3D ?? CacheRigidbody2D) is { } body)
        {
            position = Reachable(position);
            if (Vector3.Distance(body.Position, position) < movementTheshold)
                body.Velocity = Vector3.Zero;
            body.MovePosition(position);
        }
        else
        {
            Synced.Position = position;
        }
        Synced.Rotation = rotation;
    }

    private void Snap(Vector3 position, Quaternion rotation)
    {
        // A sleeping body is passed over and the transform set instead.
        if (CacheNavMeshAgent is { } agent)
            agent.Warp(position);
        else if ((CacheRigidbody3D ?? CacheRigidbody2D) is { IsSleeping: false } body)
            body.Position = Reachable(position);
        else
            Synced.Position = position;
        Synced.Rotation = rotation;
    }
}
