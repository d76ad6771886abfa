namespace Corvanta.Platform;

/// <summary>Walks its object to a destination over the walkable area, every frame, keeping apart from others.</summary>
public sealed class NavAgent : Component
{
    /// <summary>How near counts as being at a corner or, without a stopping distance, at the end.</summary>
    private const float Arrived = 0.02f;

    /// <summary>Seconds without headway after which the agent looks for a new path.</summary>
    private const float Patience = 0.5f;

    /// <summary>Within this many radii of a destination that others stand on, the agent settles for where it is.</summary>
    private const float CrowdedRadii = 6;

    private readonly NavPath path = new();
    private NavMesh? mesh;
    private NavPoint place;
    private Vector3 shown, destination;
    private int nextCorner;
    private float pace, blockedTime;

    public float speed = 3.5f;
    public float acceleration = 30;

    /// <summary>Degrees a second at which the object turns to face its way.</summary>
    public float angularSpeed = 540;

    public float stoppingDistance;
    public float radius = 0.5f;
    public float height = 2;

    /// <summary>Exactly zero while the agent stands.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>A stopped agent keeps its path but leaves its object alone; others still go round it.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    public bool HasPath => nextCorner < path.Corners.Count;

    /// <summary>Heads for the reachable point nearest to a position. False when nothing is walkable.</summary>
    public bool SetDestination(Vector3 position)
    {
        if (!FindPlace(Navigation.State.Mesh))
            return false;
        destination = position;
        mesh!.Paths.Find(place, position.XZ, path);
        nextCorner = 1;
        return true;
    }

    public void ResetPath()
    {
        path.Corners.Clear();
        Halt();
    }

    /// <summary>Shifts the object, keeping it on the walkable area; for following an agent that another peer steers.</summary>
    public void Move(Vector3 offset) => PlaceNear(Transform.Position + offset);

    /// <summary>Jumps to the walkable point nearest to a position and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        PlaceNear(position);
    }

    internal void Step(NavMesh area, Crowd crowd, float deltaTime)
    {
        if (IsStopped || !HasPath)
            return;
        if (area != mesh || Transform.Position != shown)
            SetDestination(destination);

        PassCorners();
        var isLastLeg = nextCorner == path.Corners.Count - 1;
        var distance = Vector2.Distance(path.Corners[nextCorner].XZ, place.Position);
        if (isLastLeg && distance <= stoppingDistance + Arrived)
        {
            ResetPath();
            return;
        }

        pace = MathF.Min(speed, pace + acceleration * deltaTime);
        var way =
            PointAhead(isLastLeg ? MathF.Min(pace * deltaTime, distance - stoppingDistance) : pace * deltaTime) - place.Position;
        var (heading, stride) = (way.Normalized, way.Length());
        var target = crowd.Steer(this, place.Position, heading, stride);
        var from = place.Position;
        place = area.Slide(place, crowd.KeepOutOfObstacles(this, shown, target));

        var before = shown;
        Face(heading, deltaTime);
        Show();
        Velocity = (shown - before) / deltaTime;
        WatchHeadway(
            Vector2.Dot(place.Position - from, heading) < stride / 4, isLastLeg && distance < radius * CrowdedRadii, deltaTime);
    }

    protected override void OnEnable() => Navigation.State.Agents.Add(this);

    protected override void OnStart()
    {
        // Spawn points are found by rays, which also land on rocks and under water.
        const float SnapDistance = 5;
        if (Navigation.TryFindNearest(Transform.Position, SnapDistance, out var nearest))
            PlaceNear(nearest);
    }

    protected override void OnDisable()
    {
        Navigation.State.Agents.Remove(this);
        ResetPath();
    }

    private void Halt() => (Velocity, pace, blockedTime) = (Vector3.Zero, 0, 0);

    /// <summary>Finds the agent on the area again if the area is new or a script has moved the object.</summary>
    private bool FindPlace(NavMesh? area)
    {
        if (area is not null && (area != mesh || Transform.Position != shown))
        {
            shown = Transform.Position;
            place = area.Nearest(shown.XZ);
        }

        mesh = area;
        return area is not null;
    }

    private void PlaceNear(Vector3 position)
    {
        Transform.Position = position;
        if (FindPlace(Navigation.State.Mesh))
            Show();
    }

    private void Show()
    {
        Transform.Position = mesh!.Lift(place.Position);
        shown = Transform.Position;
    }

    /// <summary>Leaves a corner once the next is in sight, so that a crowd need not squeeze through one exact point.</summary>
    private void PassCorners()
    {
        while (nextCorner < path.Corners.Count - 1)
        {
            var distance = Vector2.Distance(path.Corners[nextCorner].XZ, place.Position);
            if (distance > Arrived && (distance > 3 * radius || !IsInSight(path.Corners[nextCorner + 1].XZ)))
                return;
            nextCorner++;
        }
    }

    private bool IsInSight(Vector2 point) =>
        NavMesh.Trace(place, point, out _) && !Detours.IsBarred(place.Position, point, Navigation.State.Obstacles);

    /// <summary>
    /// The point a stride along the path. A stride that reaches a corner goes on round it, or the agent would falter there.
    /// </summary>
    private Vector2 PointAhead(float stride)
    {
        var corner = path.Corners[nextCorner].XZ;
        var beyond = stride - Vector2.Distance(place.Position, corner);
        return beyond > 0 && nextCorner < path.Corners.Count - 1
            ? Vector2.MoveTowards(corner, path.Corners[++nextCorner].XZ, beyond)
            : Vector2.MoveTowards(place.Position, corner, stride);
    }

    private void Face(Vector2 heading, float deltaTime)
    {
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(heading.X, heading.Y));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, angularSpeed * deltaTime);
    }

    private void WatchHeadway(bool isBlocked, bool isNearEnd, float deltaTime)
    {
        blockedTime = MathF.Max(0, blockedTime + (isBlocked ? deltaTime : -deltaTime / 2));
        if (blockedTime < Patience)
            return;

        blockedTime = 0;
        if (isNearEnd)
            ResetPath();
        else
            SetDestination(destination);
    }
}
