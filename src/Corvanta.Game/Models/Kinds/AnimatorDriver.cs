using static Corvanta.ModelParameters;

namespace Corvanta;

/// <summary>Drives a 3D model through a state machine: it places the clips and sets the parameters.</summary>
internal sealed class AnimatorDriver(
    BaseCharacterModel model, Animator? animator, AnimatorController? shared, ClipSlotNames slots, bool reattaches = true)
    : AnimatorSteering(model, animator, shared, reattaches), IModelDriver
{
    public void SetMovementClips(MovementClips? weapon, MovementClips defaults)
    {
        foreach (var (name, clip) in slots.Fill(weapon, defaults))
            Overrides[name] = clip;
    }

    public void UpdateMovement()
    {
        if (BeginMoveUpdate() is not { } active)
            return;

        active.SetFloat(ANIM_MOVE_SPEED, Speed(MovementState.Forward, MovementState.Backward));
        active.SetFloat(ANIM_SIDE_MOVE_SPEED, Speed(MovementState.Right, MovementState.Left));
        active.SetBool(ANIM_IS_GROUNDED, Has(MovementState.IsGrounded));
    }

    public IEnumerator<Wait> PlayAction(ActionAnimation animation, float playSpeedMultiplier)
    {
        if (animation.clip is not null)
        {
            Overrides[slots.Action] = animation.clip;
            yield return Wait.Frame;
        }

        Model.PlaySound(animation.GetRandomAudioClip());
        // Held here rather than by a nested routine, since every attack plays an action.
        if (animation.clip is not null)
            BeginHoldingAction(playSpeedMultiplier);
        yield return Wait.RealSeconds(animation.GetClipLength() / playSpeedMultiplier);
        if (animation.clip is not null)
            StopAction();
        yield return Wait.RealSeconds(animation.extraDuration / playSpeedMultiplier);
    }

    public IEnumerator<Wait> PlayCast(AnimationClip? clip, float duration)
    {
        Overrides[slots.CastSkill] = clip;
        yield return Wait.Frame;
        yield return Wait.For(HoldCast(duration));
    }

    public void PlayHit() => Animator?.SetTrigger(ANIM_HURT);

    public void PlayJump() => Animator?.SetTrigger(ANIM_JUMP);

    private bool Has(MovementState flag) => (Model.movementState & flag) != 0;

    private float Speed(MovementState positive, MovementState negative) =>
        Model.isDead ? 0 : Has(positive) ? 1 : Has(negative) ? -1 : 0;
}
