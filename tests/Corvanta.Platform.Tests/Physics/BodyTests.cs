/*
 * Checks how a Body moves under physics: resting, climbing, stepping, sliding, rounding narrow
 * things and being drawn between fixed steps. Most tests place colliders and a Walker from Props,
 * then drive it with the Walk helper, which sets the horizontal velocity before each step and can
 * run assertions after it. Expected positions are worked out from the walker's radius of 0.4 and
 * the obstacle's geometry. Body.Position is what the physics tests read, while the frame rate test
 * reads Transform.Position, which has to move evenly from frame to frame.
 */
using static Corvanta.Platform.Tests.Props;

namespace Corvanta.Platform.Tests;

public class BodyTests : WorldTest
{
    /// <summary>
    /// The start at -1.5 puts the body under the ground, so it also has to be brought up to the
    /// surface.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, -1.5f)]
    [InlineData(25, 3)]
    [InlineData(45, 1)]
    public void ABodyComesToRestOnTheGroundAndDoesNotCreep(float degrees, float startHeight)
    {
        Terrain((x, _) => x * MathF.Tan(degrees * Maths.DegToRad));
        var body = Walker(Vector3.Up * startHeight);
        StepSeconds(2);
        var rest = body.Position;
        StepSeconds(10);

        Assert.True(body.IsSupported);
        // The capsule's round end touches a slope beside its lowest point, so the feet hang above
        // the ground by r / cos - r: 0 on the flat, about 0.17 at 45 degrees.
        AssertNear(Vector3.Up * (0.4f / MathF.Cos(degrees * Maths.DegToRad) - 0.4f), rest);
        AssertNear(rest, body.Position, 0.001f);
    }

    [Fact]
    public void ASteepFaceCannotBeClimbedOrStoodOn()
    {
        // Flat up to x = 3, then rising 1.6 per unit, about 58 degrees. The 45 degrees of the test
        // above can be stood on; this cannot.
        Terrain((x, _) => MathF.Max(0, x - 3) * 1.6f);
        var climber = Walker(Vector3.Zero);
        var dropped = Walker(new Vector3(6, 6, -9));
        Walk(climber, new Vector3(6, 0, 2), 3, () => Assert.True(climber.Position.Y < 0.05f));

        // Pushing into the face must not slow the motion along it: 2 units a second for 3 seconds
        // gives 6.
        Assert.Equal(6, climber.Position.Z, 0.2f);
        Assert.True(climber.IsSupported && dropped.IsSupported);
        Assert.Equal(0, dropped.Position.Y, 0.05f);
    }

    /// <summary>
    /// The limit for a step lies between 0.28 and 0.36.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.36f, false)]
    [InlineData(0.6f, false)]
    public void LowStepsAreWalkedOverAndHighOnesBlock(float height, bool passes)
    {
        Box(new Vector3(0, -0.5f, 0), new Vector3(500, 1, 500));
        Box(new Vector3(3, height / 2, 0), new Vector3(2, height, 10));
        var body = Walker(Vector3.Zero);
        Walk(body, Vector3.Right * 4, 2, () => Assert.InRange(body.Position.Y, 0, passes ? height + 0.02f : 0.02f));

        // The step spans x = 2 to 4. A body that passes covers 4 × 2 = 8 and is down on the floor
        // again; a blocked one stops a radius short, at 2 - 0.4 = 1.6.
        Assert.Equal(passes ? 8 : 1.6f, body.Position.X, 0.3f);
        Assert.Equal(0, body.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(140)]
    public void ABodyPushedIntoACornerStandsStillAndWalksOutAgain(float degrees)
    {
        Terrain((_, _) => 0);
        foreach (var side in new[] { -1, 1 })
        {
            var angles = new Vector3(0, side * degrees / 2, 0);
            // Each wall is 10 long and centred 5 back from (0, 1, 8) along its own direction, so
            // both end there and enclose the given angle.
            Box(new Vector3(0, 1, 8) + Quaternion.Euler(angles) * new Vector3(0, 0, -5), new Vector3(0.05f, 3, 10), angles);
        }

        var body = Walker(new Vector3(0.5f, 0, 0));
        Walk(body, Vector3.Forward * 8, 3);
        var wedged = body.Position;
        // The centre stays 0.4 + 0.025 from each wall's middle plane, half the wall's thickness
        // being 0.025. Over the sine of the half angle that is its distance from the tip: for 90
        // degrees 0.425 / 0.707 ≈ 0.6, so z ≈ 7.4.
        AssertNear(new Vector3(0, 0, 8 - 0.425f / MathF.Sin(degrees / 2 * Maths.DegToRad)), wedged, 0.05f);

        Walk(body, Vector3.Forward * 8, 1, () => AssertNear(wedged, body.Position));
        Walk(body, Vector3.Back * 4, 1);
        AssertNear(wedged + Vector3.Back * 4, body.Position, 0.1f);
    }

    [Theory]
    [InlineData("lamp post", 0, true)]
    [InlineData("lamp post", 0.05f, true)]
    [InlineData("fence's end", -0.1f, true)]
    [InlineData("log's end", 0.1f, true)]
    [InlineData("wall", 0.1f, false)]
    public void AWalkerWhoMeetsANarrowThingHeadOnGoesRoundIt(string thing, float offset, bool passes)
    {
        Terrain(Hills);
        var spot = new Vector3(4, 0, offset);
        spot.Y = Hills(spot.X, spot.Z);
        // The fence and the log are shifted so that their near end is at x = 4, while the wall is
        // turned to stand across the way. The cast gives the arms a common type.
        _ = thing switch
        {
            "lamp post" => At(spot).Add(new CapsuleCollider { radius = 0.12f, height = 5 }),
            "fence's end" => Box(spot + Vector3.Right, new Vector3(2, 2.1f, 0.2f)),
            "log's end" => Box(spot + Vector3.Right * 1.5f, new Vector3(3, 1.7f, 0.7f)),
            _ => (Collider)Box(spot, new Vector3(4, 2.1f, 0.2f), new Vector3(0, 90, 0)),
        };
        var body = Walker(new Vector3(0, Hills(0, 0) + 0.1f, 0));
        StepSeconds(0.3f);
        Walk(body, Vector3.Right * 5, 3);

        // A free walk covers 5 × 3 = 15, so passing 12 allows for a small delay. The wall's face
        // is at 3.9, which stops the centre near 3.5.
        Assert.True(passes ? body.Position.X > 12 : body.Position.X < 3.7f, $"The walker ended at {body.Position}.");
        // It must pass on the side where less is in the way: a thing shifted to positive z is left
        // at negative z. Dead centre, either side will do.
        if (passes && offset != 0)
            Assert.Equal(-MathF.Sign(offset), MathF.Sign(body.Position.Z));
    }

    [Fact]
    public void AWanderingBodyNeverSinksHopsOrEntersAnything()
    {
        var terrain = Terrain(Hills, side: 30);
        for (var i = 0; i < 40; i++)
        {
            // The ring keeps the start free: a box reaches at most √(2² + 1²) ≈ 2.24 from its
            // centre, which at distance 3 leaves more than the walker's radius.
            var place = terrain.SurfaceAt((Rng.InsideUnitCircle.Normalized * Rng.Range(3f, 14)).AtHeight());
            if (i % 2 == 0)
                Box(place, new Vector3(Rng.Range(0.1f, 4), 8, Rng.Range(0.1f, 2)), Vector3.Up * Rng.Range(0f, 360));
            else
                At(place).Add(new CapsuleCollider { radius = Rng.Range(0.2f, 1), height = 8 });
        }

        terrain.SceneObject.Add<NavArea>();
        var body = Walker(Vector3.Zero);
        var touched = new Collider[2];
        StepSeconds(1);
        for (var leg = 0; leg < 400; leg++)
        {
            Walk(body, (Rng.InsideUnitCircle.Normalized * 9).AtHeight(), 0.6f, () =>
            {
                var feet = body.Position;
                Assert.True(body.IsSupported, $"In the air at {feet}");
                Assert.InRange(feet.Y - terrain.SurfaceAt(feet).Y, 0, 0.1f);
                // The one collider found is the walker's own capsule. The buffer has room for a
                // second, so anything entered shows up as 2.
                Assert.True(Physics.OverlapSphere(feet + Vector3.Up, 0.38f, touched) == 1, $"Inside something at {feet}");
                Assert.True(MathF.Max(MathF.Abs(feet.X), MathF.Abs(feet.Z)) < 15, $"Off the map at {feet}");
            });
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void MotionIsEvenAtAnyFrameRateAndATeleportIsNotBlended(int framesPerSecond)
    {
        var body = At(Vector3.Zero).Add(new Body { useGravity = false, Velocity = Vector3.Right * 5 });
        // Lets the first frames pass before measuring, so that the even motion is already under
        // way.
        Step(10, 1f / framesPerSecond);
        for (var frame = 0; frame < 100; frame++)
        {
            var before = body.Transform.Position.X;
            Step(1, 1f / framesPerSecond);
            Assert.Equal(5f / framesPerSecond, body.Transform.Position.X - before, 0.001f);
        }

        body.Transform.Position = Vector3.Up * 100;
        Step(1, 1f / framesPerSecond);
        // The tolerance covers one frame of travel, at most 5 / 30 ≈ 0.17. Blending from the old
        // place would leave it far below 100.
        AssertNear(Vector3.Up * 100, body.Transform.Position, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlatBodySlidesAlongTilesWithoutCatchingOnTheirSeams(bool isRound)
    {
        var tiles = At(Vector3.Zero).Add<TileMapCollider>();
        for (var x = -2; x < 20; x++)
            tiles.SetTile(x, 1);
        var walker = At(new Vector3(0, 0, 3));
        walker.Add<Collider>(isRound ? new CircleCollider() : new BoxCollider2D());
        var body = walker.Add<Body>();
        for (var step = 0; step < 150; step++)
        {
            // The upward part presses the body against the undersides of the tiles at y = 1 at
            // each step, so every seam gets a chance to catch it. Half a unit of body leaves it at
            // y = 0.5.
            body.Velocity = new Vector3(4, 4, 0);
            Step(1, Time.FixedDelta);
        }

        AssertNear(new Vector3(12, 0.5f, 3), body.Position, 0.02f);
    }

    /// <summary>
    /// Keeps the vertical velocity, so gravity goes on working while the body is driven. Each frame
    /// lasts one FixedDelta, which lets the callback see each physics step, and rounding keeps
    /// float error in the division from adding or losing one.
    /// </summary>
    private void Walk(Body body, Vector3 velocity, float seconds, Action? afterStep = null)
    {
        for (var step = 0; step < MathF.Round(seconds / Time.FixedDelta); step++)
        {
            body.Velocity = velocity with { Y = body.Velocity.Y };
            Step(1, Time.FixedDelta);
            afterStep?.Invoke();
        }
    }
}
