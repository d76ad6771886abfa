namespace Corvanta.Bench;

/// <summary>
/// Whole frames in which every agent walks, and a sensor among them keeps their colliders up to date. A thousand fill the map;
/// fewer keep to a square in its middle, so that more agents are not also a denser crowd.
/// </summary>
internal sealed class AgentsBenchmark : Benchmark
{
    private const int AgentStepsPerBatch = 120_000, MostAgents = 1000;

    public override string Name => "agents";

    public override string Description => "a frame of wandering agents with colliders";

    public override IEnumerable<Result> Run(int seed)
    {
        var few = FrameCost(seed, 100);
        yield return new Result("100 agents", few.Milliseconds, "ms");
        var many = FrameCost(seed, MostAgents);
        yield return new Result("1,000 agents", many.Milliseconds, "ms", AtMost: 2);
        yield return new Result("1,000 agents against 100", many.Milliseconds / few.Milliseconds, "times", AtMost: 12);
        yield return new Result("allocated in a frame of 1,000", many.Bytes, "bytes", AtMost: 0);
    }

    private static Cost FrameCost(int seed, int agentCount) => InWorld(seed, _ =>
    {
        Wilderness.Create();
        new SceneObject("Sensor").Add(new SphereCollider { radius = 12, isTrigger = true });
        var reach = MathF.Sqrt((float)agentCount / MostAgents) * Wilderness.Side / 2;
        for (var i = 0; i < agentCount; i++)
        {
            var walker = new SceneObject("Walker");
            walker.Add(new CapsuleCollider { center = Vector3.Up });
            walker.Add<NavAgent>().Warp(Wilderness.Anywhere() * (reach * 2 / Wilderness.Side));
            walker.Add<Wanderer>().reach = reach;
        }

        return Steady(Step, runs: AgentStepsPerBatch / agentCount);
    });

    private sealed class Wanderer : Component
    {
        private const float Range = 20;

        /// <summary>How far from the middle of the map, along either axis, it may go.</summary>
        public float reach;

        private NavAgent Agent => field ??= GetOrAdd<NavAgent>();

        protected override void OnUpdate()
        {
            if (Agent.HasPath)
                return;
            var goal = Transform.Position + Rng.InsideUnitCircle.AtHeight() * Range;
            Agent.SetDestination(Vector3.Clamp(goal, new Vector3(-reach, goal.Y, -reach), new Vector3(reach, goal.Y, reach)));
        }
    }
}
