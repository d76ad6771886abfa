namespace Corvanta.Platform;

/// <summary>
/// A world's walkable area, agents and obstacles. Agents move after the scripts that send them, before animation.
/// </summary>
internal sealed class NavigationWorld : IWorldSystem
{
    private readonly Crowd crowd = new();

    public NavArea? Area { get; set; }

    public NavMesh? Mesh => Area?.Mesh;

    public List<NavAgent> Agents { get; } = [];

    public List<ConvexCollider> Obstacles { get; } = [];

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.AfterUpdate || Agents.Count == 0 || Time.Delta <= 0 || Mesh is not { } mesh)
            return;

        crowd.Gather(Agents, Physics.Simulation.Bodies, Obstacles);
        foreach (var agent in Agents)
            agent.Step(mesh, crowd, Time.Delta);
    }
}
