namespace Corvanta.Platform;

/// <summary>
/// Carries one body at a time through a physics step: out of what it is stuck in, along what it meets, onto the ground.
/// </summary>
internal sealed class BodyMover(PhysicsWorld world)
{
    /// <summary>
    /// The gap that a body keeps. Sweeps stop at half of it and back off, so a wall or floor that the body merely runs
    /// along is never hit, and neither are its seams.
    /// </summary>
    private const float Skin = 0.004f;

    private const int MaxSlides = 5;
    private const int MaxPushes = 4;

    /// <summary>The speed away from the ground, in m/s, above which a body takes off rather than follows it.</summary>
    private const float TakeOffSpeed = 1;

    /// <summary>How far under a terrain a misplaced body is still lifted back onto it.</summary>
    private const float RescueDepth = 3;

    private readonly List<(Collider Collider, Convex Piece)> obstacles = [];
    private readonly List<Convex> pieces = [];
    private Body body = null!;
    private Convex shape;
    private Vector3 velocity;
    private Vector3? ground;
    private bool walks, is2D;

    /// <summary>What the bodies touched since the list was last emptied.</summary>
    public List<(Body Body, Contact Contact)> Contacts { get; } = [];

    public (Vector3 Offset, Vector3 Velocity, Vector3? Ground) Move(Body mover, ConvexCollider solid, bool falls, float deltaTime)
    {
        solid.Measure();
        (body, shape, walks, is2D, ground) = (mover, solid.Shape, falls, solid.Is2D, null);
        velocity = InPlane(body.Velocity);
        var start = shape.Center;

        var takesOff = velocity.Y > 0 && Vector3.Dot(velocity, body.GroundNormal) > TakeOffSpeed;
        var staysDown = walks && body.IsSupported && !takesOff;
        var motion = staysDown ? AlongGround(velocity * deltaTime, body.GroundNormal) : velocity * deltaTime;

        GatherObstacles(solid, motion.Length());
        PushOut();
        Slide(motion, staysDown);
        if (staysDown)
            SettleDown(body.stepHeight + motion.Length());
        if (ground.HasValue)
            velocity.Y = 0;
        return (shape.Center - start, velocity, ground);
    }

    /// <summary>Tilts a motion into a slope without changing its course, so that nothing creeps downhill.</summary>
    private static Vector3 AlongGround(Vector3 motion, Vector3 normal) =>
        motion with { Y = -(normal.X * motion.X + normal.Z * motion.Z) / normal.Y };

    private static Vector3 Clipped(Vector3 motion, Vector3 normal) => motion - normal * MathF.Min(0, Vector3.Dot(motion, normal));

    private Vector3 InPlane(Vector3 vector) => is2D ? vector with { Z = 0 } : vector;

    private void GatherObstacles(ConvexCollider solid, float travel)
    {
        obstacles.Clear();
        var reach = 2 * travel + body.stepHeight + 2 * Skin;
        foreach (var other in world.BroadPhase.Near(shape.Box.Grown(reach).Swept(Vector3.Up * RescueDepth)))
        {
            if (other.isTrigger || !world.CanMeet(solid, other))
                continue;
            if (other is TerrainCollider terrain)
                LiftOnto(terrain);

            pieces.Clear();
            other.CollectPieces(shape.Box.Grown(reach), pieces);
            foreach (var piece in pieces)
                obstacles.Add((other, piece));
        }
    }

    private void LiftOnto(TerrainCollider terrain)
    {
        var feet = shape.Center with { Y = shape.Box.Min.Y };
        var surface = terrain.SurfaceAt(feet);
        if (surface.Y - feet.Y is > 0 and < RescueDepth && terrain.Proxy!.Box.Grown(Skin).Touches(new Aabb(surface, surface)))
            shape = shape.Moved(surface - feet);
    }

    /// <summary>
    /// Frees the body from scenery. Riders and other walkers that overlap it are left to step out by themselves.
    /// </summary>
    private void PushOut()
    {
        for (var pass = 0; pass < MaxPushes; pass++)
        {
            var pushed = false;
            foreach (var (collider, piece) in obstacles)
            {
                if (!piece.Box.Touches(shape.Box.Grown(Skin)))
                    continue;
                var touch = Proximity.Between(shape, piece);
                if (touch.Gap > Skin / 4 || collider.Body is not null || collider.Get<NavAgent>() is not null)
                    continue;
                BackOff(touch.Normal, Skin - touch.Gap);
                pushed = true;
            }

            if (!pushed)
                return;
        }
    }

    private void Slide(Vector3 motion, bool staysDown)
    {
        var wished = motion;
        Vector3? lastWall = null;
        for (var slide = 0; slide < MaxSlides && motion.Length() > Skin / 100; slide++)
        {
            if (!Sweep(motion, out var distance, out var contact, out var piece))
            {
                shape = shape.Moved(motion);
                return;
            }

            Advance(motion.Normalized * distance, contact);
            motion -= motion.Normalized * distance;
            if (Footing(contact, piece) is { } footing)
            {
                ground = velocity.Y <= 0 || staysDown ? footing : ground;
                motion = AlongGround(motion, contact.Normal);
                motion.Y = MathF.Min(motion.Y, body.stepHeight);
                continue;
            }

            var wall = WallNormal(contact.Normal, motion, staysDown || ground.HasValue);
            var around = WayAround(piece, contact.Collider, wall, motion);
            var (pressed, speed) = (motion.Flat.Length(), velocity.Flat.Length());
            (motion, velocity) = (Clipped(motion, wall), Clipped(velocity, wall));

            // What the face took off the motion goes round the obstacle instead.
            motion += around * (pressed - motion.Flat.Length());
            velocity += around * (speed - velocity.Flat.Length());
            if (lastWall is { } other
                && (Vector3.Dot(motion, other) < 0 || Vector3.Dot(Clipped(wished, wall), other) < -Skin / 4))
            {
                var crease = Vector3.Cross(other, wall).Normalized;
                (motion, velocity) = (crease * Vector3.Dot(motion, crease), crease * Vector3.Dot(velocity, crease));

                // Wedged between two steep faces is as good as standing, or the body could never jump out.
                if (walks && wished.Y < 0 && MathF.Abs(crease.Y) < 0.5f && wall.Y > 0 && other.Y > 0)
                    ground = Vector3.Up;
            }

            lastWall = wall;
        }
    }

    /// <summary>
    /// The level way round a post, the end of a fence or a log that a walker meets nearly head on: a face square to the
    /// motion would stop him dead a step from its edge, which feels like snagging. None for a wide obstacle, a glancing
    /// touch, the terrain, or anything that moves.
    /// </summary>
    private Vector3 WayAround(in Convex piece, Collider collider, Vector3 wall, Vector3 motion)
    {
        const float HeadOn = 0.5f;
        var level = motion.Flat;
        if (!walks || is2D || piece.Kind == Convex.CoreKind.Triangle || collider.Body is not null
            || collider.Get<NavAgent>() is not null || level == Vector3.Zero
            || Clipped(level, wall.Flat.Normalized).Length() > HeadOn * level.Length())
            return Vector3.Zero;

        var side = Vector3.Cross(Vector3.Up, level).Normalized;
        var halfWidth = piece.CoreReach(side) + piece.Radius + shape.Radius;
        var offset = Vector3.Dot(shape.Center - piece.Center, side);
        var (toRight, toLeft) = (halfWidth - offset, halfWidth + offset);
        var (way, clearance) = toRight <= toLeft ? (side, toRight) : (-side, toLeft);

        // In a corner the edge is where the next wall begins, and going round it would only press into that.
        return clearance <= 2 * shape.Radius && !Sweep(way * (clearance + Skin), out _, out _, out _) ? way : Vector3.Zero;
    }

    /// <summary>Keeps a walking body on the ground over crests and down steps.</summary>
    private void SettleDown(float depth)
    {
        if (!Sweep(Vector3.Down * depth, out var distance, out var contact, out var piece))
            return;

        // On a steep face the body comes down too, and slips from there; over real ground it is merely brushing that face.
        var before = shape;
        Advance(Vector3.Down * distance, contact);
        if (Footing(contact, piece) is { } footing)
            ground = footing;
        else if (Sweep(Vector3.Down * Skin * 8, out _, out contact, out piece, footingOnly: true))
            ground = Footing(contact, piece);
        else if (distance > Skin * 8)
            shape = before;
    }

    private bool Sweep(Vector3 motion, out float distance, out Contact contact, out Convex hitPiece, bool footingOnly = false)
    {
        (distance, contact, hitPiece) = (motion.Length(), default, default);
        var direction = motion / distance;
        var region = shape.Box.Swept(motion).Grown(Skin);
        foreach (var (collider, piece) in obstacles)
        {
            if (!piece.Box.Touches(region)
                || !Proximity.Sweep(shape, direction, distance, piece, Skin / 2, out var reached, out var touch))
                continue;
            var candidate = new Contact(collider, touch.Point, InPlane(touch.Normal).Normalized);
            if (!footingOnly || Footing(candidate, piece).HasValue)
                (distance, contact, hitPiece) = (reached, candidate, piece);
        }

        return contact.Collider is not null;
    }

    private void Advance(Vector3 motion, in Contact contact)
    {
        shape = shape.Moved(motion);
        BackOff(contact.Normal, Skin / 2);
        Contacts.Add((body, contact));
    }

    private void BackOff(Vector3 normal, float distance)
    {
        var straightUp = walks && IsGentle(normal);
        shape = shape.Moved(straightUp ? Vector3.Up * (distance / normal.Y) : InPlane(normal) * distance);
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(body.slopeLimit * Maths.DegToRad);

    /// <summary>
    /// The ground's normal if the body can stand on what it touched: a gentle slope, or the edge of a low step.
    /// </summary>
    private Vector3? Footing(in Contact contact, in Convex piece)
    {
        const float LeastEdgeTilt = 0.05f;
        if (!walks)
            return null;
        if (IsGentle(contact.Normal))
            return contact.Normal;

        var isStep = piece.Kind == Convex.CoreKind.Box && contact.Normal.Y > LeastEdgeTilt
            && piece.Box.Max.Y <= shape.Box.Min.Y + body.stepHeight + Skin;
        return isStep ? Vector3.Up : null;
    }

    /// <summary>A face too steep to stand on counts as upright whenever sliding along it would climb it.</summary>
    private Vector3 WallNormal(Vector3 normal, Vector3 motion, bool onGround)
    {
        var climbs = normal.Y > 0 && Clipped(motion, normal).Y > MathF.Max(0, motion.Y);
        var upright = normal.Flat.Normalized;
        return walks && (onGround || climbs) && upright != Vector3.Zero ? upright : normal;
    }
}
