/*
 * Checks walking, stopping, warping, blocked ways, key steps and jumps by giving an order,
 * stepping the simulation and reading the position. The theories run one scenario per movement
 * component: Kinds supplies a name, MovementOf turns it into a component, and SpawnWalker puts
 * that on a monster which does not think, so that only the test's orders move it. The facts steer
 * the hero himself, who is there only after Play.
 */
namespace Corvanta.Tests;

public class MovementTests : PlayTest
{
    public static TheoryData<string> Kinds =>
        [nameof(RigidBodyEntityMovement), nameof(NavMeshEntityMovement), nameof(RigidBodyEntityMovement2D)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ARootedWalkerStandsUntilHeIsFree(string kind)
    {
        Defs.Potion.buff = new Buff { duration = new(1), disallowMove = true };
        var walker = SpawnWalker(kind);
        walker.PointClickMovement(new(20, 0, 0));
        StepUntil(() => walker.Transform.Position.X > 6);

        walker.ApplyBuff(Defs.Potion.DataId, BuffType.PotionBuff, 1, null);
        // Both waits together take 0.8 of the buff's 1 second, so both positions are read while it
        // still holds. The first 0.3 lets the walker come to rest.
        StepSeconds(0.3f);
        var held = walker.Transform.Position;
        StepSeconds(0.5f);

        Assert.Equal(held, walker.Transform.Position);
        // No new order is given, so passing 19.5 proves that the walk to 20 outlived the buff.
        StepUntil(() => walker.Transform.Position.X > 19.5f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AStoppedWalkerTakesTheSameOrderAgainAndAWarpEndsIt(string kind)
    {
        var walker = SpawnWalker(kind);
        walker.PointClickMovement(Vector3.Zero);
        StepUntil(() => walker.Transform.Position.X < 4.5f);
        walker.StopMove();
        StepSeconds(0.5f);
        // The stop comes just under 4.5, which leaves the walker at most half a unit to slide.
        Assert.InRange(walker.Transform.Position.X, 4, 4.5f);

        // The destination is the same as before the stop, so a movement that ignored a repeated
        // destination would stand still here.
        walker.PointClickMovement(Vector3.Zero);
        StepUntil(() => walker.Transform.Position.X < 3);
        walker.Teleport(new(30, 0, 0));
        StepSeconds(1);

        Assert.Equal(30, walker.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void AWalkerWhoseWayHasBeenShutStopsRunning()
    {
        Play();
        Hero.PointClickMovement(new(10, 0, 0));
        Step();
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new(3, 0, 0);
        // The wall is 1 thick around X = 3, so its near face is at 2.5 and the hero must end
        // before it.
        wall.Add<BoxCollider>(box => box.size = new(1, 9, 30));

        StepSeconds(2);

        Assert.InRange(Hero.Transform.Position.X, 1.5f, 2.5f);
        Assert.False(Hero.MovementState.HasFlag(MovementState.Forward));
    }

    [Fact]
    public void AShortKeyDirectionDoesNotOutliveALongOne()
    {
        Play();
        ((RigidBodyEntityMovement)Hero.Movement!).useNavMeshForKeyMovement = true;
        Hero.KeyMovement(Vector3.Left * 0.3f, MovementState.Forward);

        // Ending at 1, and not at -0.3 or 0.7, shows that this direction replaced the first one
        // instead of adding to it.
        Hero.KeyMovement(Vector3.Right, MovementState.Forward);
        StepSeconds(1);

        Assert.Equal(1, Hero.Transform.Position.X, 0.15f);
    }

    [Fact]
    public void AJumpReachesItsHeightAndCannotBeRepeatedInTheAir()
    {
        Play();
        StepUntil(() => Hero.IsGrounded);
        var peak = 0f;

        // The jump is asked for in each of the 70 frames; a second jump in the air would lift the
        // peak above 2.
        for (var frame = 0; frame < 70; frame++)
        {
            Hero.KeyMovement(Vector3.Zero, MovementState.IsJump);
            Step();
            peak = MathF.Max(peak, Hero.Transform.Position.Y);
        }

        Assert.Equal(2, peak, 0.1f);
    }

    private MonsterCharacterEntity SpawnWalker(string kind)
    {
        Play();
        // Walkers move along X, so the hero is put 30 units away along Z, out of their path.
        Hero.Teleport(Ahead(-30));
        return Spawn(SampleEntities.Monster(Defs.Wolf, thinks: false, wolf => wolf.SceneObject.Add(MovementOf(kind))),
            new(5, 0, 0));
    }

    /// <summary>
    /// Any name but the first two gives the 2D movement. NetworkMovementTests builds its heroes'
    /// movement here too.
    /// </summary>
    internal static SyncedEntityMovement MovementOf(string kind) => kind switch
    {
        nameof(RigidBodyEntityMovement) => new RigidBodyEntityMovement(),
        nameof(NavMeshEntityMovement) => new NavMeshEntityMovement(),
        _ => new RigidBodyEntityMovement2D(),
    };
}
