/*
 * Checks the Physics queries: rays, swept spheres and overlaps, in space and in the flat 2D world.
 * Each test places colliders through Props and queries them, mostly without a Step between, since
 * a query must see the world as it is at that moment. Results land in the two buffers of eight,
 * and the returned count says how many entries are valid; the rest may be left from an earlier
 * query. Order matters too: hits come by distance, and equal distances by the order of enabling.
 */
using static Corvanta.Platform.Tests.Props;

namespace Corvanta.Platform.Tests;

public class QueryTests : WorldTest
{
    private readonly RayHit[] hits = new RayHit[8];
    private readonly Collider[] colliders = new Collider[8];

    /// <summary>
    /// The distance is where the sphere's centre stops, so a radius of 0.5 shortens each by 0.5.
    /// The box is 4 long and turned along the ray, so its face is at 10 - 2 = 8.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 9)]
    [InlineData("sphere", 0.5f, 8.5f)]
    [InlineData("capsule", 0, 9.5f)]
    [InlineData("capsule", 0.5f, 9)]
    [InlineData("turned box", 0, 8)]
    [InlineData("turned box", 0.5f, 7.5f)]
    public void RaysAndSpheresStopAtTheSurface(string shape, float radius, float distance)
    {
        var place = new Vector3(0, 0, 10);
        Collider target = shape switch
        {
            "sphere" => Ball(place, 1),
            "capsule" => At(place + Vector3.Up * 0.3f).Add<CapsuleCollider>(),
            _ => Box(place, new Vector3(4, 1, 1), new Vector3(0, 90, 0)),
        };

        Assert.False(Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward, out _, distance - 0.01f));
        // No shape is wider than 1 to the side, so a sweep shifted by 1.01 plus its own radius
        // must pass.
        Assert.False(Physics.SphereCast(Vector3.Right * (1.01f + radius), radius, Vector3.Forward, out _));
        // The direction has length 3, yet the distance must come back in world units.
        Assert.True(Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward * 3, out var hit));
        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.001f);
        AssertNear(Vector3.Forward * (distance + radius), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
    }

    [Fact]
    public void AQuerySeesWhatWasMovedResizedOrRemovedThisFrame()
    {
        var parent = At(Vector3.Zero);
        var ball = parent.AddChild("Child").Add<SphereCollider>();
        var far = new Vector3(40, 0, 0);
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 1, colliders));

        parent.Transform.Position = far;
        Assert.Equal((0, 1), (Physics.OverlapSphere(Vector3.Zero, 1, colliders), Physics.OverlapSphere(far, 1, colliders)));

        // From x = 40 the larger ball reaches back to 0.5, just inside the query's radius of 1.
        ball.radius = 39.5f;
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 1, colliders));

        // Turning off the parent must hide the child's collider as well.
        parent.SetActive(false);
        Assert.Equal(0, Physics.OverlapSphere(far, 1, colliders));
    }

    [Fact]
    public void A_collider_enabled_again_is_found_where_it_is_now_and_ranks_as_the_newest()
    {
        // Two balls at one distance: the ray lists the one enabled first, first.
        var (first, second) = (Ball(Vector3.Forward * 5), Ball(Vector3.Forward * 5));
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits));
        Assert.Same(first, hits[0].Collider);

        // Off, moved and on again within one frame, and then again across frames, as a pooled missile is.
        first.Enabled = false;
        first.Transform.Position = Vector3.Forward * 20;
        first.Enabled = true;
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Forward * 5, 0.1f, colliders));
        Assert.Same(second, colliders[0]);
        // This Step and the next make the ball spend a whole frame away and another disabled, a
        // different route from the change within one frame above.
        Step();
        first.Enabled = false;
        Step();
        first.Transform.Position = Vector3.Forward * 5;
        first.Enabled = true;
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits));
        // Back at the same distance, the ball enabled again now comes after the one that stayed
        // on.
        Assert.Equal([second, first], hits[..2].ToArray().Select(hit => hit.Collider));

        // Enabling it again and again costs nothing once it has been enabled before.
        void Cycle()
        {
            for (var i = 0; i < 100; i++)
            {
                first.Enabled = false;
                first.Enabled = true;
                Physics.OverlapSphere(Vector3.Forward * 5, 1, colliders);
            }
        }
        // Runs once unmeasured, so that anything set up on first use does not count as an
        // allocation.
        Cycle();
        Assert.Equal(0, Allocations.Fewest(Cycle));
    }

    [Fact]
    public void RaysSkipTheirOriginAndHonourMasksAndTheTriggerRule()
    {
        // The ray starts inside this ball, which is why it appears in neither list below.
        Ball(Vector3.Zero);
        var ignored = Ball(Vector3.Forward * 2);
        ignored.SceneObject.Layer = LayerMask.IgnoreRaysLayer;
        var solid = Ball(Vector3.Forward * 6);
        var trigger = Ball(Vector3.Forward * 4, isTrigger: true);

        Assert.Equal([trigger, solid], Along(LayerMask.Default, TriggerRule.Hit));
        Assert.Equal([ignored, solid], Along(LayerMask.All, TriggerRule.Ignore));

        Collider[] Along(int mask, TriggerRule rule) =>
            [.. hits[..Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, 100, mask, rule)].Select(hit => hit.Collider)];
    }

    [Fact]
    public void AFullBufferKeepsTheNearest()
    {
        // The inner Reverse creates the balls farthest first, and the outer one puts the array
        // nearest first. A query that simply kept the first eight it met would therefore fail.
        var balls = Enumerable.Range(1, 20).Reverse().Select(i => Ball(Vector3.Right * i)).Reverse().ToArray();

        Assert.Equal(8, Physics.OverlapSphere(Vector3.Zero, 30, colliders));
        Assert.Equal(balls[..8], colliders);
    }

    [Fact]
    public void TerrainIsHitFromBothSidesAndHasNoCracks()
    {
        var terrain = Terrain(Hills);
        // Moved off the origin, so that mixing up local and world coordinates shows.
        terrain.Transform.Position = new Vector3(100, 5, -30);
        for (var i = 0; i < 2000; i++)
        {
            // Every other ray aims at a corner of the grid, where six triangles meet.
            var spot = i % 2 == 0 ? new Vector2(Rng.Range(-15, 15), Rng.Range(-15, 15)) * 1.5f : Rng.InsideUnitCircle * 25;
            var surface = terrain.SurfaceAt(terrain.Transform.Position + spot.AtHeight());
            // Gives -1 or 1: the ray comes from below or from above.
            var side = Rng.Range(0, 2) * 2 - 1;
            // Every third ray is vertical; the others lean by up to 45 degrees. That is steeper
            // than Hills ever gets, so no other slope can come between origin and target.
            var origin = surface + (Rng.InsideUnitCircle * (i % 3) / 2).AtHeight(side) * Rng.Range(0.1f, 60);

            Assert.True(Physics.Raycast(origin, surface - origin, out var hit), $"{origin} to {surface}");
            AssertNear(surface, hit.Point);
            Assert.Equal(side, Math.Sign(hit.Normal.Y));
        }
    }

    [Fact]
    public void FlatQueriesSeeOnlyFlatCollidersAtAnyDepth()
    {
        Ball(new Vector3(1, 0, 0));
        var circle = At(new Vector3(3, 0, 7)).Add<CircleCollider>();
        var box = At(new Vector3(5, 0, -2)).Add<BoxCollider2D>();
        // Lowered by half a unit, so that the ray along y = 0 runs through the middle of row 0 and
        // not along its edge.
        var tiles = At(new Vector3(0, -0.5f, 0)).Add<TileMapCollider>();
        tiles.SetTile(8, 0);
        tiles.SetTile(9, 0);

        var count = Physics.RaycastAll2D(Vector2.Zero, Vector2.Right, hits);
        // The ball at x = 1 is missing because it is not flat, the depths of 7 and -2 make no
        // difference, and two neighbouring tiles give one hit because they belong to one collider.
        Assert.Equal(
            [(circle, 2.5), (box, 4.5), (tiles, 8)], hits[..count].Select(hit => (hit.Collider, Math.Round(hit.Distance, 2))));
        // Without a direction the ray acts as a point and reports what contains it.
        Assert.Equal(1, Physics.RaycastAll2D(new Vector2(5.2f, 0.2f), Vector2.Zero, hits));
        Assert.Same(box, hits[0].Collider);
        // The circle covers x from 3.4 to 4.6 and so reaches both neighbours, whose edges are at
        // 3.5 and 4.5.
        Assert.Equal(2, Physics.OverlapCircle(new Vector2(4, 0), 0.6f, colliders));
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(4, 0, 0), 0.6f, colliders));
    }
}
