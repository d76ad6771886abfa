/*
 * Turns a start point and a target into the corners of a walkable path. Find tries the straight
 * line first; if that is blocked, FindCorridor searches the triangles and leaves the edges to
 * cross in gates, from which PullTaut fills turns. Needless turns are then dropped, and the rest
 * are bent round obstacles and lifted into 3D. The visit table, queue and lists are reused from
 * search to search, so one instance can run just one search at a time.
 */
namespace Corvanta.Platform;

/// <summary>Finds paths: the straight line if it is free, else a corridor of triangles by A*, pulled taut.</summary>
internal sealed class PathFinder(NavMesh mesh, int triangleCount)
{
    private readonly Visit[] visits = new Visit[triangleCount];
    private readonly PriorityQueue<NavTriangle, float> open = new(triangleCount);
    private readonly List<Gate> gates = [];
    private readonly List<NavPoint> turns = [];
    private readonly Detours detours = new(mesh);
    private int search;

    public void Find(NavPoint start, Vector2 target, NavPath path)
    {
        turns.Clear();
        turns.Add(start);
        path.IsComplete = true;
        if (NavMesh.Trace(start, target, out var goal))
        {
            turns.Add(goal);
        }
        else
        {
            goal = mesh.Nearest(target);
            // A target off the mesh still counts as complete if the walkable point nearest to it
            // lies on the start's island. Otherwise the goal moves to that island, because
            // FindCorridor needs a goal that it can reach.
            path.IsComplete = goal.Triangle.Island == start.Triangle.Island;
            if (!path.IsComplete)
                goal = mesh.Nearest(target, start.Triangle.Island);
            FindCorridor(start, goal);
            PullTaut(start, goal);
        }

        // If turn 3 is the farthest in sight of turn 0, 3 - 0 - 1 = 2 entries go: turns 1 and 2.
        for (var turn = 0; turn < turns.Count; turn++)
            turns.RemoveRange(turn + 1, FarthestInSight(turn) - turn - 1);
        // Comes after the shortcuts, since the Trace behind them is not given the obstacles.
        detours.Bend(turns, Navigation.State.Obstacles);

        path.Corners.Clear();
        foreach (var turn in turns)
            path.Corners.Add(mesh.Lift(turn.Position));
    }

    /// <summary>Fills <see cref="gates"/> with the edges to cross, in order.</summary>
    private void FindCorridor(NavPoint start, NavPoint goal)
    {
        // A new number outdates the entries of earlier searches at once, so the table needs no
        // clearing.
        search++;
        open.Clear();
        visits[start.Triangle.Index] = new Visit(search, start.Position, 0, null, 0);
        open.Enqueue(start.Triangle, 0);
        while (open.TryDequeue(out var triangle, out _) && triangle != goal.Triangle)
        {
            ref var visit = ref visits[triangle.Index];
            // The queue cannot lower a priority, so a triangle reached again by a better way is
            // queued twice; the later copy is dropped here.
            if (visit.IsClosed)
                continue;
            visit.IsClosed = true;
            for (var edge = 0; edge < 3; edge++)
                Cross(triangle, edge, goal.Position);
        }

        gates.Clear();
        // Gates are collected backwards, so the goal, as a gate without width, ends up last. The
        // start's visit has no From, which stops the walk.
        gates.Add(new Gate(goal.Position, goal.Position, goal.Triangle));
        for (var triangle = goal.Triangle; visits[triangle.Index] is { From: { } from } visit; triangle = from)
        {
            var (right, left) = from.Edge(visit.Edge);
            gates.Add(new Gate(right, left, triangle));
        }

        gates.Reverse();
    }

    private void Cross(NavTriangle triangle, int edge, Vector2 goal)
    {
        if (triangle.Neighbours[edge] is not { } next)
            return;
        ref var known = ref visits[next.Index];
        if (known.Search == search && known.IsClosed)
            return;

        // Edges are long, so each is crossed as near to the line towards the goal as it allows, not at its middle.
        var here = visits[triangle.Index];
        var (right, left) = triangle.Edge(edge);
        var (rightSide, leftSide) = (GroundPlane.Side(here.Entry, goal, right), GroundPlane.Side(here.Entry, goal, left));
        // With the right end at -1 and the left end at 3, the line crosses at -1 / -4 = 0.25 of
        // the way from right to left. If it misses the edge, the end with the shorter detour is
        // taken.
        var entry = rightSide < 0 && leftSide > 0 ? Vector2.Lerp(right, left, rightSide / (rightSide - leftSide))
            : Detour(right) < Detour(left) ? right : left;
        var cost = here.Cost + Vector2.Distance(here.Entry, entry);
        var estimate = cost + Vector2.Distance(entry, goal);
        // Entries differ in place, so whole estimates are compared: cost 5 with 5 to go beats cost
        // 4 with 7 to go.
        if (known.Search == search && known.Cost + Vector2.Distance(known.Entry, goal) <= estimate)
            return;
        known = new Visit(search, entry, cost, triangle, edge);
        open.Enqueue(next, estimate);

        float Detour(Vector2 via) => Vector2.Distance(here.Entry, via) + Vector2.Distance(via, goal);
    }

    /// <summary>
    /// The funnel algorithm: looks through gate after gate, and turns where one side of the view crosses the other.
    /// </summary>
    private void PullTaut(NavPoint start, NavPoint goal)
    {
        var (apex, right, left) = (start.Position, start.Position, start.Position);
        var (rightGate, leftGate) = (0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (i < gates.Count - 1 && StandsIn(gate))
                continue;

            // The right side moves only if that narrows the view. Once it passes the left side,
            // the path must turn at the left corner; the left side below mirrors this.
            if (GroundPlane.Side(apex, right, gate.Right) >= 0)
            {
                if (GroundPlane.Side(apex, left, gate.Right) > 0)
                {
                    i = TurnAt(left, leftGate);
                    continue;
                }

                (right, rightGate) = (gate.Right, i);
            }

            if (GroundPlane.Side(apex, left, gate.Left) <= 0)
            {
                if (GroundPlane.Side(apex, right, gate.Left) < 0)
                {
                    i = TurnAt(right, rightGate);
                    continue;
                }

                (left, leftGate) = (gate.Left, i);
            }
        }

        if (turns.Count == 1 || turns[^1].Position != goal.Position)
            turns.Add(goal);

        // A gate that the apex lies in opens a half-plane, which the side tests cannot tell from a closed view.
        bool StandsIn(Gate gate) =>
            Vector2.DistanceSquared(GroundPlane.NearestOnSegment(gate.Right, gate.Left, apex), apex) < 1e-8f;

        int TurnAt(Vector2 corner, int gate)
        {
            // Passes the following gates that hinge on the same corner, so the turn gets the
            // triangle behind the last of them and the loop resumes after it.
            while (gate + 1 < gates.Count && (gates[gate + 1].Left == corner || gates[gate + 1].Right == corner))
                gate++;
            turns.Add(new NavPoint(corner, gates[gate].Beyond));
            apex = right = left = corner;
            return rightGate = leftGate = gate;
        }
    }

    /// <summary>Skips turns that only the choice of corridor asked for.</summary>
    private int FarthestInSight(int turn)
    {
        var next = turn + 1;
        // Stops at the first hidden turn, even if a later one would be visible.
        while (next + 1 < turns.Count && NavMesh.Trace(turns[turn], turns[next + 1].Position, out _))
            next++;
        return next;
    }

    private readonly record struct Gate(Vector2 Right, Vector2 Left, NavTriangle Beyond);

    private record struct Visit(int Search, Vector2 Entry, float Cost, NavTriangle? From, int Edge, bool IsClosed = false);
}
