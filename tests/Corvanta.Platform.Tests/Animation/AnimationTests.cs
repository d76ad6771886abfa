/*
 * Checks the two ways of animating a figure by reading how high its arm and leg stand after some
 * time. ClipPlayer plays named clips directly and fades between them, while Animator runs the
 * states of a controller, layer by layer. Clips from Holding keep one bone at a fixed height, so a
 * height tells which clip is in effect and how far a fade has come.
 */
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
        // The height stays at 4 between the first two keys, so halfway through the one-second fade
        // from idle the arm is at (2 + 4) / 2 = 3.
        player.SetClip(
            "fall", new AnimationClip("fall", 2, (0f, Raised("Arm", 4)), (0.5f, Raised("Arm", 4)), (1f, Raised("Arm", 9))));
        player.CrossFade("idle", 0, WrapMode.Loop);
        Step();
        player.CrossFade("fall", 1, WrapMode.Once);
        StepSeconds(0.5f);
        Assert.True(player.IsPlaying("idle") && player.IsPlaying("fall"));
        Assert.Equal(3, arm.LocalPosition.Y, tolerance: 0.1f);

        // By now 3.5 seconds have passed since the fade began, so idle has faded out and the
        // two-second clip has run out. Neither counts as playing, yet the arm keeps the last key's
        // height of 9.
        StepSeconds(3);
        Assert.False(player.IsPlaying("idle") || player.IsPlaying("fall"));
        Assert.Equal(9, arm.LocalPosition.Y, tolerance: 0.01f);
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

        // The run state is already playing, so the new clip has to take effect without a change of
        // state.
        own["run"] = Holding("Leg", 3);
        // The pass adds 1 to the arm after it has been posed. It stays at 5 + 1 = 6 over many
        // frames because each frame's pose replaces the raised height before the pass runs again.
        animator.BonePass += () => arm.LocalPosition += Vector3.Up;
        AssertPose(3, 6);

        // The overrides have no "wave" of their own, so a change in the shared controller shows
        // through them: 7 + 1 = 8.
        shared["wave"] = Holding("Arm", 7);
        AssertPose(3, 8);

        void AssertPose(float legHeight, float armHeight)
        {
            // Half a second leaves time for a change of state to blend in before the heights are
            // compared.
            StepSeconds(0.5f);
            Assert.Equal(legHeight, leg.LocalPosition.Y, tolerance: 0.01f);
            Assert.Equal(armHeight, arm.LocalPosition.Y, tolerance: 0.01f);
        }
    }

    private static Pose Raised(string bone, float height) => Pose.Rest.Move(bone, 0, height, 0);

    private static AnimationClip Holding(string bone, float height) => new(bone, 1, (0f, Raised(bone, height)));
}
