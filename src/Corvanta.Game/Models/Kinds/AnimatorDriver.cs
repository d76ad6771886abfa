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

    private ActionSteps? action;

    public IEnumerator<Wait> PlayAction(ActionAnimation animation, float playSpeedMultiplier) =>
        (action is { IsFree: true } ? action : action = new ActionSteps(this, slots.Action)).Begin(animation, playSpeedMultiplier);

    private CastSteps? cast;

    public IEnumerator<Wait> PlayCast(AnimationClip? clip, float duration) =>
        (cast is { IsFree: true } ? cast : cast = new CastSteps(this, slots.CastSkill)).Begin(clip, duration);

    public void PlayHit() => Animator?.SetTrigger(ANIM_HURT);

    public void PlayJump() => Animator?.SetTrigger(ANIM_JUMP);

    /// <summary>
    /// Places the action's clip, gives the animator a frame to take it, then holds the action state for the clip's length.
    /// </summary>
    private sealed class ActionSteps(AnimatorDriver driver, string slot) : Steps
    {
        private ActionAnimation animation;
        private float speed;

        public ActionSteps Begin(ActionAnimation animation, float speed)
        {
            (this.animation, this.speed) = (animation, speed);
            Restart(first: animation.clip is null ? 1 : 0);
            return this;
        }

        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            switch (step)
            {
                case 0:
                    driver.Overrides[slot] = animation.clip;
                    wait = Wait.Frame;
                    return true;
                case 1:
                    driver.Model.PlaySound(animation.GetRandomAudioClip());
                    if (animation.clip is not null)
                        driver.BeginHoldingAction(speed);
                    wait = Wait.RealSeconds(animation.GetClipLength() / speed);
                    return true;
                case 2:
                    if (animation.clip is not null)
                        driver.StopAction();
                    wait = Wait.RealSeconds(animation.extraDuration / speed);
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>Places the cast clip, gives the animator a frame to take it, then holds the casting state.</summary>
    private sealed class CastSteps(AnimatorDriver driver, string slot) : Steps
    {
        private AnimationClip? clip;
        private float duration;

        public CastSteps Begin(AnimationClip? clip, float duration)
        {
            (this.clip, this.duration) = (clip, duration);
            Restart();
            return this;
        }

        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            switch (step)
            {
                case 0:
                    driver.Overrides[slot] = clip;
                    wait = Wait.Frame;
                    return true;
                case 1:
                    driver.RaiseCast();
                    wait = Wait.RealSeconds(duration);
                    return true;
                default:
                    driver.StopCast();
                    clip = null;
                    return false;
            }
        }
    }

    private bool Has(MovementState flag) => (Model.movementState & flag) != 0;

    private float Speed(MovementState positive, MovementState negative) =>
        Model.isDead ? 0 : Has(positive) ? 1 : Has(negative) ? -1 : 0;
}
