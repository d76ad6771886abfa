namespace Corvanta.Platform;

/// <summary>
/// Bends a path round the obstacles that came after the area was built, by A* over the corners that can see each other.
/// That costs nothing when an obstacle comes or goes, and little for the usual path, which meets none.
/// </summary>
internal sealed class Detours(NavMesh mesh)
{
    /// <summary>How far to the side of an obstacle a way round it is looked for.</summary>
    private const float Reach = 6;

    private const int Unreached = -1;

    private readonly List<Footprint> footprints = [];
    private readonly List<NavPoint> nodes = [];
    private readonly List<int> cameFrom = [];
    private readonly PriorityQueue<(int From, int To, float Cost), float> open = new();

    /// <summary>Changes the turns if an obstacle is in their way. Where nothing leads round it, they stay as they are.</summary>
    public void Bend(List<NavPoint> turns, List<ConvexCollider> obstacles)
    {
        if (!TryFindBlocked(turns, obstacles, out var surroundings))
            return;

        footprints.Clear();
        foreach (var obstacle in obstacles)
        {
            if (IsNear(obstacle, surroundings.Min.XZ, surroundings.Max.XZ) || IsBeside(turns, obstacle))
                footprints.Add(new Footprint(obstacle.Shape));
        }

        GatherNodes(turns, surroundings);
        var goal = turns.Count - 1;
        if (!Search(goal))
            return;

        turns.Clear();
        for (var node = goal; node != 0; node = cameFrom[node])
            turns.Add(nodes[node]);
        turns.Add(nodes[0]);
        turns.Reverse();
    }

    public static bool IsBarred(Vector2 from, Vector2 to, List<ConvexCollider> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (IsNear(obstacle, from, to) && new Footprint(obstacle.Shape).Blocks(from, to))
                return true;
        }

        return false;
    }

    private static bool TryFindBlocked(List<NavPoint> turns, List<ConvexCollider> obstacles, out Aabb surroundings)
    {
        Aabb? blocked = null;
        for (var turn = 1; turn < turns.Count; turn++)
        {
            var (from, to) = (turns[turn - 1].Position, turns[turn].Position);
            foreach (var obstacle in obstacles)
            {
                if (IsNear(obstacle, from, to) && new Footprint(obstacle.Shape) is var footprint
                    && (footprint.Blocks(from, to) || footprint.Outside(to) != to))
                    blocked = obstacle.Proxy!.Box.Joined(blocked ?? obstacle.Proxy.Box);
            }
        }

        surroundings = blocked.GetValueOrDefault().Grown(Reach);
        return blocked.HasValue;
    }

    private static bool IsBeside(List<NavPoint> turns, ConvexCollider obstacle)
    {
        for (var turn = 1; turn < turns.Count; turn++)
        {
            if (IsNear(obstacle, turns[turn - 1].Position, turns[turn].Position))
                return true;
        }

        return false;
    }

    /// <summary>Whether a solid obstacle reaches into the rectangle that two points span.</summary>
    private static bool IsNear(ConvexCollider obstacle, Vector2 one, Vector2 other) =>
        obstacle is { isTrigger: false, Proxy.Box: var box }
        && Vector2.LessThanOrEqualAll(box.Min.XZ - new Vector2(Footprint.Clearance), Vector2.Max(one, other))
        && Vector2.LessThanOrEqualAll(Vector2.Min(one, other), box.Max.XZ + new Vector2(Footprint.Clearance));

    /// <summary>The old turns come first, so the start and the goal keep their places.</summary>
    private void GatherNodes(List<NavPoint> turns, Aabb surroundings)
    {
        nodes.Clear();
        nodes.AddRange(turns);

        // A goal in the very middle of an obstacle gives way to the side that the path comes from.
        const float Bias = 0.05f;
        foreach (var footprint in footprints)
        {
            if (nodes[^1].Position is var goal && footprint.Outside(goal) != goal)
                nodes[^1] = mesh.Nearest(footprint.Outside(Vector2.MoveTowards(goal, turns[^2].Position, Bias)));
        }

        foreach (var footprint in footprints)
        {
            for (var side = 0; side < Footprint.Sides; side++)
                nodes.Add(mesh.Nearest(footprint.Corner(side)));
        }

        mesh.CollectCorners(surroundings.Min.XZ, surroundings.Max.XZ, nodes);
    }

    /// <summary>Sight lines are the dear part, so each is tried only when it has become the most promising.</summary>
    private bool Search(int goal)
    {
        cameFrom.Clear();
        while (cameFrom.Count < nodes.Count)
            cameFrom.Add(Unreached);
        open.Clear();
        Reached(0, from: 0, cost: 0);
        while (cameFrom[goal] == Unreached && open.TryDequeue(out var line, out _))
        {
            if (cameFrom[line.To] == Unreached && IsFree(nodes[line.From], nodes[line.To].Position, line.To == goal))
                Reached(line.To, line.From, line.Cost);
        }

        return cameFrom[goal] != Unreached;

        void Reached(int node, int from, float cost)
        {
            cameFrom[node] = from;
            for (var next = 0; next < nodes.Count; next++)
            {
                var total = cost + Vector2.Distance(nodes[node].Position, nodes[next].Position);
                if (cameFrom[next] == Unreached)
                    open.Enqueue((node, next, total), total + Vector2.Distance(nodes[next].Position, nodes[goal].Position));
            }
        }
    }

    private bool IsFree(NavPoint from, Vector2 to, bool isGoal)
    {
        const float Grazing = 0.02f;
        foreach (var footprint in footprints)
        {
            if (footprint.Blocks(from.Position, to) || (!isGoal && Vector2.Distance(footprint.Outside(to), to) > Grazing))
                return false;
        }

        return NavMesh.Trace(from, to, out _);
    }
}
