/*
 * Sends navigation agents over hilly ground and checks that they get round obstacles, keep apart
 * and stop where they should. The constructor lays the terrain and makes it walkable; each test
 * then adds boxes and agents, sets destinations and steps the world. HasPath turning false is the
 * sign of arrival. Positions are mostly compared flat, without height, because the ground is
 * uneven.
 */
using static Corvanta.Platform.Tests.Props;

namespace Corvanta.Platform.Tests;

public class AgentTests : WorldTest
{
    private readonly TerrainCollider terrain;

    public AgentTests()
    {
        terrain = Terrain(Hills);
        terrain.SceneObject.Add<NavArea>();
    }

    /// <summary>
    /// The same walk is run at two frame rates, with step lengths and limits worked out from the
    /// rate, so that the movement cannot depend on it.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnAgentWalksRoundAnObstacleWithoutAPauseAndStopsDead(int framesPerSecond)
    {
        // The box stands across the straight line from -8 to 8, so the agent has to go round it.
        Box(Vector3.Zero, new Vector3(2, 9, 10));
        var agent = Agent(-8, 0);
        agent.stoppingDistance = 1;
        agent.SetDestination(new Vector3(8, 0, 0));
        // A quarter of a second lets the agent get up to speed, because the loop demands nearly
        // full speed from its first frame.
        Step(framesPerSecond / 4, 1f / framesPerSecond);
        // The walk ends at X = 7, a stopping distance of 1 short of the target at 8. The frame
        // count limits it to six seconds, so an agent that is stuck fails the test.
        for (var frame = 0; agent.Transform.Position.X < 7; frame++)
        {
            Assert.True(frame < 6 * framesPerSecond);
            Assert.InRange(agent.Velocity.XZ.Length(), agent.speed * 0.9f, agent.speed * 1.01f);
            AssertNear(terrain.SurfaceAt(agent.Transform.Position), agent.Transform.Position);
            Step(1, 1f / framesPerSecond);
        }

        StepSeconds(0.5f);
        Assert.Equal((Vector3.Zero, false), (agent.Velocity, agent.HasPath));
        Assert.Equal(1, Vector2.Distance(new Vector2(8, 0), agent.Transform.Position.XZ), 0.03f);
    }

    [Fact]
    public void AgentsCrossingARingKeepApartAndAllArrive()
    {
        // Twelve agents stand 30 degrees apart on a circle of radius 8, and each goes to the
        // opposite point, so their straight paths meet in the middle.
        var starts = Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0, i * 30, 0) * Vector3.Forward * 8).ToArray();
        var agents = starts.Select(start => Agent(start.X, start.Z)).ToArray();
        foreach (var (agent, start) in agents.Zip(starts))
            agent.SetDestination(-start);

        // The condition is tested again and again as the world steps, so the distances are checked
        // during the crossing and not just at the end.
        StepUntil(() =>
        {
            foreach (var agent in agents)
                Assert.All(
                    agents.Except([agent]), other => Assert.True(Apart(agent, other) > 0.75f, $"{Apart(agent, other)} apart"));
            return !agents.Any(agent => agent.HasPath);
        });

        Assert.All(agents.Zip(starts), pair => AssertNear(-pair.Second, pair.First.Transform.Position.Flat, 0.05f));
    }

    [Fact]
    public void AgentsSentToOneSpotSettleRoundIt()
    {
        // The eight start on the same point as well, so they have to come apart on the way. They
        // cannot share the target either, so ending within 3 of it counts as arrived.
        var agents = Enumerable.Range(0, 8).Select(_ => Agent(-6, 0)).ToList();
        agents.ForEach(agent => agent.SetDestination(new Vector3(4, 0, 0)));

        StepUntil(() => agents.All(agent => !agent.HasPath));

        Assert.All(agents, agent => AssertNear(new Vector3(4, 0, 0), agent.Transform.Position.Flat, 3));
        Assert.All(agents, agent => Assert.All(agents.Except([agent]), other => Assert.True(Apart(agent, other) > 0.75f)));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void APlacedWallHoldsAnAgentUntilItIsOpened(int framesPerSecond)
    {
        var agent = Agent(-4, 0);
        // A frame passes before the wall is added, so it appears in a world that is already
        // running.
        Step();
        var wall = Box(Vector3.Zero, new Vector3(0.1f, 9, 30));
        wall.SceneObject.Add<NavObstacle>();
        agent.SetDestination(new Vector3(8, 0, 0));
        Step(4 * framesPerSecond, 1f / framesPerSecond);
        // The near face of the wall is at -0.05, which leaves 0.5 between it and the agent's
        // centre. At 4 frames per second a single step is long, and it must not carry the agent
        // through the thin wall.
        Assert.Equal(-0.55f, agent.Transform.Position.X, 0.02f);

        // Switching off the collider opens the way. No new destination is set, so the agent must
        // have kept the old one.
        wall.Enabled = false;
        StepUntil(() => agent.Transform.Position.X > 7.9f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    public void AnAgentWalksRoundAShortPlacedWall(float radius)
    {
        var agent = Agent(-2, 0);
        // A wider agent needs more room at the end of the wall, so its way round is longer than
        // that of a narrow one.
        agent.radius = radius;
        Step();
        Box(Vector3.Zero, new Vector3(0.1f, 9, 6)).SceneObject.Add<NavObstacle>();
        Step();
        agent.SetDestination(new Vector3(2, 0, 0));

        StepUntil(() => !agent.HasPath, seconds: 5);

        AssertNear(new Vector3(2, 0, 0), agent.Transform.Position.Flat, 0.05f);
    }

    [Fact]
    public void AStoppedAgentWaitsAndAMovedOneFindsItsWayAgain()
    {
        Box(Vector3.Zero, new Vector3(2, 9, 10));
        var agent = Agent(8, 8);
        agent.SetDestination(new Vector3(8, 0, 0));
        StepSeconds(0.5f);
        agent.IsStopped = true;
        // The agent is moved to the far side of the box while stopped. For a second it must
        // neither walk nor be pulled back to its old path.
        agent.Transform.Position = new Vector3(-8, 0, 0);
        StepSeconds(1);
        Assert.Equal((new Vector3(-8, 0, 0), Vector3.Zero), (agent.Transform.Position, agent.Velocity));

        agent.IsStopped = false;
        // The old path does not start from here, so the agent has to find one round the box to the
        // destination it still holds.
        StepUntil(() => !agent.HasPath, seconds: 6);
        AssertNear(new Vector3(8, 0, 0), agent.Transform.Position.Flat, 0.03f);
    }

    private static NavAgent Agent(float x, float z) => At(new Vector3(x, 0, z)).Add<NavAgent>();

    /// <summary>
    /// The distance is measured on the ground plane, so a difference in height on the hills cannot
    /// pass for a gap.
    /// </summary>
    private static float Apart(NavAgent a, NavAgent b) => Vector2.Distance(a.Transform.Position.XZ, b.Transform.Position.XZ);
}
