using static Corvanta.ModelParameters;

namespace Corvanta;

/// <summary>What the 3D and 2D models share in steering an animator. Without one, the sounds and the waits remain.</summary>
internal class AnimatorSteering
{
    private readonly bool reattaches;

    /// <param name="reattaches">Whether each move update takes the animator back from another controller.</param>
    public AnimatorSteering(BaseCharacterModel model, Animator? animator, AnimatorController? shared, bool reattaches = true)
    {
        (Model, Animator, Overrides, this.reattaches) = (model, animator, new AnimatorOverrides(shared), reattaches);
        animator?.Controller = Overrides;
    }

    public AnimatorOverrides Overrides { get; }

    public int ActionLayer { get; init; }

    public int CastLayer { get; init; }

    protected BaseCharacterModel Model { get; }

    protected Animator? Animator { get; }

    /// <summary>Writes the parameters that every kind has, and answers the animator for the rest, unless inactive.</summary>
    public Animator? BeginMoveUpdate()
    {
        if (Animator is not { SceneObject.ActiveInHierarchy: true })
            return null;

        if (reattaches)
            Animator.Controller = Overrides;
        if (Model.isDead)
        {
            StopAction();
            StopCast();
        }

        Animator.SetFloat(ANIM_MOVE_CLIP_MULTIPLIER, Model.moveAnimationSpeedMultiplier);
        Animator.SetBool(ANIM_IS_DEAD, Model.isDead);
        return Animator;
    }

    /// <summary>Holds the action state, whose clips are in place already, for the clip's length.</summary>
    public IEnumerator<Wait> HoldAction(float clipLength, float playSpeedMultiplier)
    {
        Animator?.SetFloat(ANIM_ACTION_CLIP_MULTIPLIER, playSpeedMultiplier);
        return Hold(ANIM_DO_ACTION, ActionLayer, clipLength / playSpeedMultiplier);
    }

    public IEnumerator<Wait> HoldCast(float duration) => Hold(ANIM_IS_CASTING_SKILL, CastLayer, duration);

    /// <summary>The start of <see cref="HoldCast"/>, for a caller that waits itself and then calls <see cref="StopCast"/>.</summary>
    protected void RaiseCast() => Raise(ANIM_IS_CASTING_SKILL, CastLayer);

    public void StopAction() => Animator?.SetBool(ANIM_DO_ACTION, false);

    public void StopCast() => Animator?.SetBool(ANIM_IS_CASTING_SKILL, false);

    /// <summary>The start of <see cref="HoldAction"/>, for a caller that waits itself and then calls <see cref="StopAction"/>.</summary>
    protected void BeginHoldingAction(float playSpeedMultiplier)
    {
        Animator?.SetFloat(ANIM_ACTION_CLIP_MULTIPLIER, playSpeedMultiplier);
        Raise(ANIM_DO_ACTION, ActionLayer);
    }

    private IEnumerator<Wait> Hold(AnimatorParameter flag, int layer, float seconds)
    {
        Raise(flag, layer);
        yield return Wait.RealSeconds(seconds);
        Animator?.SetBool(flag, false);
    }

    private void Raise(AnimatorParameter flag, int layer)
    {
        // Restarting a dead figure's state would make it fall a second time.
        if (Model.isDead)
            return;
        Animator?.SetBool(flag, true);
        Animator?.RestartState(layer);
    }
}
