using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>
/// Where every walker stood when the frame began, hashed by cell, so that each agent can keep clear of its neighbours.
/// </summary>
internal sealed class Crowd
{
    /// <summary>The grid's side in cells; it wraps round, so far-off walkers may share a cell.</summary>
    private const int GridSide = 128;

    private const int Nobody = -1;

    /// <summary>The gap at which an agent begins to step round somebody ahead.</summary>
    private const float LookAhead = 0.6f;

    private readonly int[] firstInCell = [.. Enumerable.Repeat(Nobody, GridSide * GridSide)];
    private readonly List<Walker> walkers = [];
    private readonly List<(Convex Shape, Aabb Box)> obstacles = [];
    private float cellSize;

    public void Gather(List<NavAgent> agents, List<Body> bodies, List<ConvexCollider> colliders)
    {
        foreach (var walker in walkers)
            firstInCell[walker.Cell] = Nobody;
        walkers.Clear();
        foreach (var agent in agents)
            walkers.Add(new Walker(agent.SceneObject, agent.Transform.Position.XZ, agent.radius));
        foreach (var body in bodies)
        {
            if (!body.isKinematic && body.Solid is CapsuleCollider capsule)
                walkers.Add(new Walker(body.SceneObject, capsule.Transform.Position.XZ, capsule.Shape.Radius));
        }

        Hash();

        obstacles.Clear();
        if (colliders.Count > 0)
            Physics.Simulation.BroadPhase.Refresh();
        foreach (var collider in colliders)
        {
            if (collider is { Proxy: not null, isTrigger: false })
                obstacles.Add((collider.Shape, collider.Proxy.Box));
        }
    }

    /// <summary>Where an agent's stride takes it once it has made way for its neighbours.</summary>
    public Vector2 Steer(NavAgent agent, Vector2 position, Vector2 heading, float stride)
    {
        // Squared distances turn most of a crowd away before a root is taken; the slack keeps the exact test the judge.
        const float Slack = 1.001f;
        var (step, push) = (heading, Vector2.Zero);
        var all = CollectionsMarshal.AsSpan(walkers);
        var (half, radius, self) = (cellSize / 2, agent.radius, agent.SceneObject);
        ReadOnlySpan<int> rows = [Line(position.Y - half), Line(position.Y + half)];
        ReadOnlySpan<int> columns = [Line(position.X - half), Line(position.X + half)];
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                for (var i = firstInCell[column + row * GridSide]; i != Nobody; i = all[i].Next)
                {
                    ref readonly var other = ref all[i];
                    var reach = radius + other.Radius + LookAhead;
                    if (Vector2.DistanceSquared(position, other.Position) > reach * reach * Slack || other.Owner == self)
                        continue;

                    var distance = Vector2.Distance(position, other.Position);
                    var gap = distance - radius - other.Radius;
                    if (gap >= LookAhead)
                        continue;

                    // Two on the very same spot part in directions that differ by their place in the list.
                    var away = distance > 0 ? (position - other.Position) / distance : new Vector2(MathF.Cos(i), MathF.Sin(i));
                    step = SteppedRound(step, away, Math.Clamp(1 - gap / LookAhead, 0, 1));
                    if (gap < 0)
                        push += away * -gap;
                }
            }
        }

        // Each of two that overlap mends half of it, and no faster than it walks.
        return position + step * stride + (push / 2).ClampLength(stride);
    }

    /// <summary>Pushes the end of an agent's step out of the obstacles that it would enter.</summary>
    public Vector2 KeepOutOfObstacles(NavAgent agent, Vector3 from, Vector2 target)
    {
        if (obstacles.Count == 0)
            return target;

        // A long frame is walked in pieces, none of which could carry the agent's middle through a thin wall.
        var motion = target - from.XZ;
        var pieces = Math.Max(1, (int)MathF.Ceiling(motion.Length() / MathF.Max(0.05f, agent.radius / 2)));
        var halfAxis = MathF.Max(0, agent.height / 2 - agent.radius);
        var shape = Convex.Capsule(from + Vector3.Up * (halfAxis + agent.radius), Vector3.Up * halfAxis, agent.radius);
        for (var piece = 0; piece < pieces; piece++)
            shape = PushedOut(shape.Moved(new Vector3(motion.X, 0, motion.Y) / pieces));
        return shape.Center.XZ;
    }

    /// <summary>
    /// Trades the part of a step that runs into somebody for a step sideways; head-on, both keep to their right.
    /// </summary>
    private static Vector2 SteppedRound(Vector2 step, Vector2 away, float urgency)
    {
        const float HeadOn = 0.05f;
        var approach = -Vector2.Dot(step, away);
        if (approach <= 0)
            return step;

        var right = new Vector2(-away.Y, away.X);
        var sideways = Vector2.Dot(step, right) > -HeadOn ? right : -right;
        var swerved = step + (away + sideways / 2) * (approach * urgency);
        return swerved.LengthSquared() > 1 ? swerved.Normalized : swerved;
    }

    private Convex PushedOut(Convex shape)
    {
        const float WalkableTilt = 0.7f;
        var box = shape.Box;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Box.Touches(box))
                continue;
            var touch = Proximity.Between(shape, obstacle.Shape);
            var sideways = touch.Normal.Flat;
            if (touch.Gap < 0 && MathF.Abs(touch.Normal.Y) < WalkableTilt)
                shape = shape.Moved(sideways * (-touch.Gap / sideways.LengthSquared()));
        }

        return shape;
    }

    /// <summary>
    /// Links each walker into the list of its cell. A cell is twice as wide as anybody looks, so the two by two cells round
    /// a walker hold all of its neighbours.
    /// </summary>
    private void Hash()
    {
        cellSize = LookAhead;
        foreach (var walker in walkers)
            cellSize = MathF.Max(cellSize, 2 * (2 * walker.Radius + LookAhead));

        var all = CollectionsMarshal.AsSpan(walkers);
        for (var i = 0; i < all.Length; i++)
        {
            ref var walker = ref all[i];
            walker.Cell = Line(walker.Position.X) + Line(walker.Position.Y) * GridSide;
            walker.Next = firstInCell[walker.Cell];
            firstInCell[walker.Cell] = i;
        }
    }

    private int Line(float coordinate) => (int)MathF.Floor(coordinate / cellSize) & (GridSide - 1);

    private struct Walker(SceneObject owner, Vector2 position, float radius)
    {
        public readonly SceneObject Owner = owner;
        public readonly Vector2 Position = position;
        public readonly float Radius = radius;
        public int Cell, Next;
    }
}
