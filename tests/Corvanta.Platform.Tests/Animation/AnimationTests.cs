namespace Corvanta.Platform.Tests;

public class AnimationTests : WorldTest
{
    private static readonly AnimatorParameter IsRunning = new(nameof(IsRunning));

    private readonly SceneObject figure;
    private readonly Transform arm, leg;

    public AnimationTests()
    {
        figure = new SceneObject("Figure");
        (arm, leg) = (figure.AddChild("Arm").Transform, figure.AddChild("Leg").Transform);
    }

    [Fact]
    public void A_clip_that_fades_out_still_plays_and_a_finished_one_holds_its_pose()
    {
        var player = figure.Add<ClipPlayer>();
        player.SetClip("idle", Holding("Arm", 2));
        player.SetClip(
            "fall", new AnimationClip("fall", 2, (0f, Raised("Arm", 4)), (0.5f, Raised("Arm", 4)), (1f, Raised("Arm", 9))));
        player.CrossFade("idle", 0, WrapMode.Loop);
        Step();
        player.CrossFade("fall", 1, WrapMode.Once);
        StepSeconds(0.5f);
        Assert.True(player.IsPlaying("idle") && player.IsPlaying("fall"));
        Assert.Equal(3, arm.LocalPosition.Y, tolerance: 0.1f);

        StepSeconds(3);
        Assert.False(player.IsPlaying("idle") || player.IsPlaying("fall"));
        Assert.Equal(9, arm.LocalPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_skinned_figure_that_no_camera_sees_skips_its_pose_and_catches_up_to_the_same_one()
    {
        Camera.AddMain(new SceneObject("Eye"), new Vector3(0, 2, -10), Vector3.Zero, 60);
        var mesh = MeshBuilder.Model(model => model.Box(Color.White, 1, 1, 1));
        var (seen, unseen) = (Walker(Vector3.Zero), Walker(new Vector3(0, 0, -200)));
        StepSeconds(0.25f);

        Assert.Equal(Vector3.Zero, unseen.Arm.LocalPosition);
        Assert.NotEqual(Vector3.Zero, seen.Arm.LocalPosition);
        unseen.Player.CatchUp();
        Assert.Equal(seen.Arm.LocalPosition, unseen.Arm.LocalPosition);

        // Brought into view, it is posed before the picture is drawn.
        StepSeconds(0.25f);
        unseen.Player.Transform.Position = new Vector3(2, 0, 0);
        Animated.CatchUpSeen();
        Assert.Equal(seen.Arm.LocalPosition, unseen.Arm.LocalPosition);

        (ClipPlayer Player, Transform Arm) Walker(Vector3 at)
        {
            var walker = new SceneObject("Walker");
            walker.Transform.Position = at;
            var swinging = walker.AddChild("Arm").Transform;
            walker.Add<SkinnedMeshRenderer>(skin => (skin.Mesh, skin.Bones) = (mesh, [swinging]));
            var player = walker.Add<ClipPlayer>();
            player.SetClip("swing", new AnimationClip("swing", 1, (0f, Raised("Arm", 0)), (1f, Raised("Arm", 4))));
            player.CrossFade("swing", 0, WrapMode.Loop);
            return (player, swinging);
        }
    }

    [Fact]
    public void Parameters_choose_states_overrides_choose_clips_and_a_layer_moves_only_its_bones()
    {
        AnimatorState idle = new("Idle", "idle") { Loops = true }, run = new("Run", "run") { Loops = true };
        var shared = new AnimatorController(
            new AnimatorLayer(idle, new AnimatorTransition(run, animator => animator.GetBool(IsRunning))),
            new AnimatorLayer(new AnimatorState("Wave", "wave") { Loops = true }))
        {
            ["idle"] = Holding("Leg", 1),
            ["run"] = Holding("Leg", 2),
            ["wave"] = Holding("Arm", 5),
        };
        var own = new AnimatorOverrides(shared);
        var animator = figure.Add<Animator>(added => added.Controller = own);
        AssertPose(1, 5);

        animator.SetBool(IsRunning, true);
        AssertPose(2, 5);

        own["run"] = Holding("Leg", 3);
        animator.BonePass += () => arm.LocalPosition += Vector3.Up;
        AssertPose(3, 6);

        shared["wave"] = Holding("Arm", 7);
        AssertPose(3, 8);

        void AssertPose(float legHeight, float armHeight)
        {
            StepSeconds(0.5f);
            Assert.Equal(legHeight, leg.LocalPosition.Y, tolerance: 0.01f);
            Assert.Equal(armHeight, arm.LocalPosition.Y, tolerance: 0.01f);
        }
    }

    private static Pose Raised(string bone, float height) => Pose.Rest.Move(bone, 0, height, 0);

    private static AnimationClip Holding(string bone, float height) => new(bone, 1, (0f, Raised(bone, height)));
}
