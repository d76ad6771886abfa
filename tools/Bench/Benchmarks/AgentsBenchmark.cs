namespace Corvanta.Bench;

/// <summary>Whole frames in which every agent walks, and a sensor among them keeps their colliders up to date.</summary>
internal sealed class AgentsBenchmark : Benchmark
{
    private const int AgentStepsPerBatch = 120_000;

    public override string Name => "agents";

    public override string Description => "a frame of wandering agents with colliders";

    public override IEnumerable<Result> Run(int seed)
    {
        var few = FrameCost(seed, 100);
        yield return new Result("100 agents", few.Milliseconds, "ms");
        var many = FrameCost(seed, 1000);
        yield return new Result("1,000 agents", many.Milliseconds, "ms", AtMost: 2);
        yield return new Result("1,000 agents against 100", many.Milliseconds / few.Milliseconds, "times", AtMost: 12);
        yield return new Result("allocated in a frame of 1,000", many.Bytes, "bytes", AtMost: 0);
    }

    private static Cost FrameCost(int seed, int agentCount) => InWorld(seed, _ =>
    {
        Wilderness.Create();
        new SceneObject("Sensor").Add(new SphereCollider { radius = 12, isTrigger = true });
        for (var i = 0; i < agentCount; i++)
        {
            var walker = new SceneObject("Walker");
            walker.Add(new CapsuleCollider { center = Vector3.Up });
            walker.Add<NavAgent>().Warp(Wilderness.Anywhere());
            walker.Add<Wanderer>();
        }

        return Steady(Step, runs: AgentStepsPerBatch / agentCount);
    });

    private sealed class Wanderer : Component
    {
        private const float Range = 20;

        private NavAgent Agent => field ??= GetOrAdd<NavAgent>();

        protected override void OnUpdate()
        {
            if (!Agent.HasPath)
                Agent.SetDestination(Transform.Position + Rng.InsideUnitCircle.AtHeight() * Range);
        }
    }
}
