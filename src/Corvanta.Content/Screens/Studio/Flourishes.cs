namespace Corvanta.Content;

/// <summary>The small animations of widgets that want attention or answer a click.</summary>
internal static class Flourishes
{
    private const string Bone = "Flourish";

    private static readonly AnimationClip Throb = new(nameof(Throb), 1.2f, at => Sized(1 + 0.04f * MathF.Sin(at * MathF.Tau)));
    private static readonly AnimationClip Nudge =
        new(nameof(Nudge), 0.8f, at => Pose.Rest.Move(Bone, 0, 7 * MathF.Sin(at * MathF.PI), 0));
    private static readonly AnimationClip Pop = new(nameof(Pop), 0.45f, (0, Sized(0.3f)), (1, Sized(1), Ease.Overshoot));
    private static readonly AnimationClip Squash =
        new(nameof(Squash), 0.4f, (0, Sized(1)), (0.25f, Sized(0.85f)), (1, Sized(1), Ease.Overshoot));

    private static readonly AnimatorController Hinting = Machine(Throb, BaseButtonHint.ShowTrigger, Pop);
    private static readonly AnimatorController Clicking = Machine(null, ButtonAnimation.ClickTrigger, Squash);
    private static readonly AnimatorController Pointing = Machine(Nudge, ButtonAnimation.ClickTrigger, Squash);

    /// <summary>Throbs, and pops up when a hint is shown. Give the result a size.</summary>
    public static Node Hint(Node look, out Animator? animator) => Animated(look, Hinting, out animator);

    /// <summary>Squashes when its <see cref="ButtonAnimation"/> is clicked. Give the result a size.</summary>
    public static Node Squashing(Node look, ButtonAnimation click) => Animated(look, Clicking, out click._ani).With(click);

    /// <summary>Bobs up and down. Give the result a size.</summary>
    public static Node Bobbing(Node look) => Animated(look, Pointing, out _);

    private static Pose Sized(float scale) => Pose.Rest.Scale(Bone, scale, scale, 1);

    // The animator writes the bone's position, so the bone sits in a frame of its own where layout always puts it at zero.
    private static Node Animated(Node look, AnimatorController controller, out Animator? animator)
    {
        var node = Ui.Box(Ui.Box(Ui.Box(look.Fill()).Named(Bone).Fill()).Fill()).As(out animator);
        animator.Controller = controller;
        return node;
    }

    private static AnimatorController Machine(AnimationClip? resting, AnimatorParameter trigger, AnimationClip answer)
    {
        var (rest, react) = (new AnimatorState("Rest", "Rest") { Loops = true }, new AnimatorState("React", "React"));
        return new AnimatorController(new AnimatorLayer(rest,
            new AnimatorTransition(react, animator => animator.GetBool(trigger), Fade: 0),
            new AnimatorTransition(rest) { From = react, AfterEnd = true }))
        { ["Rest"] = resting, ["React"] = answer };
    }
}
