/*
 * Checks path finding over terrain, boxes and balls: the shape of a route, its clearance, goals
 * that cannot be reached, and how a walkable area also holds back a body. Each test builds its
 * world with the static Props helpers, has Navigation fill the shared NavPath and then inspects
 * the corners. Where the world changes after it was set up, a Step comes before the next search.
 * xUnit makes a new instance for each case, so the path is reused only within one test.
 */
using static Corvanta.Platform.Tests.Props;

namespace Corvanta.Platform.Tests;

public class PathTests : WorldTest
{
    private readonly NavPath path = new();

    [Fact]
    public void APathGoesStraightWhereItCanAndTightlyRoundAnObstacle()
    {
        var terrain = Terrain(Hills);
        terrain.SceneObject.Add<NavArea>();
        Box(Vector3.Zero, new Vector3(2, 8, 10));
        // A trigger must not count as an obstacle: this ball lies right on the line of the first
        // search, which still has to give just two corners.
        Ball(terrain.SurfaceAt(new Vector3(0, 0, 20)), 2, isTrigger: true);

        Assert.True(Navigation.FindPath(new Vector3(-10, 0, 20), new Vector3(10, 0, 20), path));
        Assert.Equal([terrain.SurfaceAt(new Vector3(-10, 0, 20)), terrain.SurfaceAt(new Vector3(10, 0, 20))], path.Corners);

        Assert.True(Navigation.FindPath(new Vector3(-10, 0, 1), new Vector3(10, 0, 1), path) && path.IsComplete);
        Assert.All(path.Corners[1..^1], corner => Assert.InRange(corner.Z, 5, 5.6f));
        // The box reaches x = ±1 and z = 5, so a line touching its corners from z = 1 measures 2 ×
        // √(9² + 4²) + 2 ≈ 21.7. The upper bound leaves room for clearance and no more.
        Assert.InRange(Length(path), 21.7f, 22.5f);
    }

    [Fact]
    public void APathTowardsAnUnreachablePointEndsAtTheNearBank()
    {
        Terrain((_, _) => 0).SceneObject.Add(new NavArea { isWalkable = point => MathF.Abs(point.X) > 3 });

        Assert.True(Navigation.FindPath(new Vector3(-20, 0, 0), new Vector3(20, 0, 9), path));
        Assert.False(path.IsComplete);
        // The strip ends at x = -3 and the path stays 0.55 clear of it. Its z is the goal's 9, so
        // it ends at the point nearest the goal, not the one nearest the start.
        AssertNear(new Vector3(-3.55f, 0, 9), path.Corners[^1], 0.05f);

        // From x = 1 the nearest walkable point is 2.55 away, so a radius of 2 fails and 3
        // succeeds.
        Assert.False(Navigation.TryFindNearest(Vector3.Right, 2, out _));
        Assert.True(Navigation.TryFindNearest(Vector3.Right, 3, out var nearest));
        AssertNear(new Vector3(3.55f, 0, 0), nearest, 0.05f);
    }

    [Fact]
    public void APathLeadsOutOfAPlacedPenByItsGapAndStopsShortOfAPlacedTree()
    {
        Terrain((_, _) => 0).SceneObject.Add<NavArea>();
        Box(new Vector3(0, 0, 3), new Vector3(8, 4, 0.2f));
        Step();
        // With the wall at z = 3 these boxes close the pen to the east and south, leaving the west
        // open. They arrive after a Step and carry NavObstacle, unlike the first wall.
        Collider[] placed =
        [
            Box(new Vector3(2, 0, 0), new Vector3(6, 4, 0.2f), Vector3.Up * 90),
            Box(new Vector3(0, 0, -3), new Vector3(4, 4, 0.2f)),
            Ball(new Vector3(6, 0.5f, 0), 0.5f),
        ];
        Array.ForEach(placed, collider => collider.SceneObject.Add<NavObstacle>());
        Step();

        Assert.True(Navigation.FindPath(new Vector3(1.49f, 0, 0), new Vector3(6, 0, 0), path));

        // The goal is the ball's own centre. Its surface begins at x = 5.5, and a body of radius
        // 0.4 has to stop before that.
        Assert.InRange(path.Corners[^1].X, 5, 5.1f);
        Assert.InRange(Length(path), 13, 17);
        // Sweeps a sphere slightly thinner than a walker's 0.4 along each leg. Raised by 0.5 it
        // clears the floor by 0.12, so a hit can only be a wall or the ball.
        Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg => Assert.False(Physics.SphereCast(
            leg.First + Vector3.Up / 2, 0.38f, (leg.Second - leg.First).Normalized, out _, (leg.Second - leg.First).Length())));
    }

    [Fact]
    public void WaterStopsAWalkerButNotARay()
    {
        Terrain((_, _) => 0).SceneObject.Add(new NavArea { isWalkable = point => point.X < 3 });
        var walker = Walker(Vector3.Zero);
        for (var frame = 0; frame < 120; frame++)
        {
            walker.Velocity = Vector3.Right * 5;
            Step();
        }

        Assert.InRange(walker.Position.X, 2.4f, 2.7f);
        Assert.False(Physics.Raycast(new Vector3(0, 1, 5), Vector3.Right, out _));
    }

    [Fact]
    public void NothingIsWalkableOnceTheAreaIsGone()
    {
        var area = At(Vector3.Zero).Add<NavArea>();
        Assert.True(Navigation.FindPath(Vector3.Zero, Vector3.One, path));

        area.SceneObject.Destroy();
        Step();
        // The search that fails must also empty the path that the successful one has just used.
        Assert.False(Navigation.FindPath(Vector3.Zero, Vector3.One, path));
        Assert.Empty(path.Corners);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OnAClutteredMapEveryPathStaysWalkableAndIsAboutAsLongBothWays(int seed)
    {
        Rng.Source = new Random(seed);
        var terrain = Terrain((x, z) => Hills(x, z) + 9 * Maths.Smooth((MathF.Abs(x + z / 2) - 55) / 5), side: 150);
        // Hills dip to -2, so this limit cuts unwalkable hollows out of the map.
        terrain.SceneObject.Add(new NavArea { isWalkable = point => point.Y > -1.6f });
        for (var i = 0; i < 250; i++)
        {
            var place = terrain.SurfaceAt(Anywhere());
            if (i % 3 == 0)
                Box(place, new Vector3(Rng.Range(1f, 9), 4, Rng.Range(0.3f, 3)), Vector3.Up * Rng.Range(0, 24) * 15);
            else
                Ball(place, Rng.Range(0.4f, 2));
        }

        var back = new NavPath();
        var (excess, complete) = (0f, 0);
        for (var i = 0; i < 300; i++)
        {
            Assert.True(Navigation.FindPath(Anywhere(), Anywhere(), path));
            foreach (var (from, to) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                for (var share = 0f; share < 1; share += 0.05f)
                {
                    var point = terrain.SurfaceAt(Vector3.Lerp(from, to, share));
                    Assert.True(Navigation.TryFindNearest(point, 0.02f, out _), $"{point} on {from} to {to} is not walkable");
                }
            }

            // The way back starts where the first path really ended, which is reachable by
            // definition, so it must be complete even if the way there was not.
            Assert.True(Navigation.FindPath(path.Corners[^1], path.Corners[0], back) && back.IsComplete);
            // The added 10 keeps short paths from dominating: lengths 2 and 3 give 1 / 12 ≈ 0.08
            // instead of a half.
            excess = MathF.Max(excess, MathF.Abs(Length(back) - Length(path)) / (Length(path) + 10));
            complete += path.IsComplete ? 1 : 0;
        }

        // At least one search must fall short, or the map would not have tested unreachable goals.
        Assert.InRange(complete, 100, 299);
        Assert.InRange(excess, 0, 0.1f);

        static Vector3 Anywhere() => new(Rng.Range(-75f, 75), 0, Rng.Range(-75f, 75));
    }

    /// <summary>
    /// Measures on the ground plane only, leaving out climbs; fewer than two corners give 0.
    /// </summary>
    private static float Length(NavPath path) => path.Corners.Zip(path.Corners.Skip(1), (a, b) => (b - a).XZ.Length()).Sum();
}
