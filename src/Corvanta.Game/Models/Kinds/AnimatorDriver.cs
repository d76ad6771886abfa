/*
 * Turns a 3D model's state into animator parameters and plays its actions and casts as numbered
 * steps. SetMovementClips puts the movement clips into named override slots, and UpdateMovement
 * writes the speeds and the grounded flag. PlayAction and PlayCast hand out step objects that
 * place a clip, wait a frame, raise the state and lower it again, using the flag handling
 * inherited from AnimatorSteering.
 */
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

    /// <summary>
    /// A free ActionSteps is used again; otherwise a new one is made, so the one in use keeps its
    /// own clip and speed. Without a clip there is nothing to place, so the steps start at 1 and
    /// skip the frame's wait.
    /// </summary>
    public IEnumerator<Wait> PlayAction(ActionAnimation animation, float playSpeedMultiplier) =>
        (action is { IsFree: true } ? action : action = new ActionSteps(this, slots.Action))
        .Begin(animation, playSpeedMultiplier, firstStep: animation.clip is null ? 1 : 0);

    private CastSteps? cast;

    public IEnumerator<Wait> PlayCast(AnimationClip? clip, float duration) =>
        (cast is { IsFree: true } ? cast : cast = new CastSteps(this, slots.CastSkill)).Begin(clip, duration);

    public void PlayHit() => Animator?.SetTrigger(ANIM_HURT);

    public void PlayJump() => Animator?.SetTrigger(ANIM_JUMP);

    /// <summary>
    /// Places the action's clip, gives the animator a frame to take it, then holds the action state for the clip's length.
    /// </summary>
    private sealed class ActionSteps(AnimatorDriver driver, string slot) : ClipSteps<ActionAnimation>
    {
        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            switch (step)
            {
                case 0:
                    driver.Overrides[slot] = Clip.clip;
                    wait = Wait.Frame;
                    return true;
                case 1:
                    driver.Model.PlaySound(Clip.GetRandomAudioClip());
                    if (Clip.clip is not null)
                        driver.BeginHoldingAction(Measure);
                    // Measure is the play speed here: a length of 1.2 and an extra of 0.3 at speed
                    // 1.5 wait 0.8 and then 0.2 seconds.
                    wait = Wait.RealSeconds(Clip.GetClipLength() / Measure);
                    return true;
                case 2:
                    // Lowered before the extra time, which passes outside the action state.
                    // Without a clip step 1 raised nothing, so there is nothing to lower.
                    if (Clip.clip is not null)
                        driver.StopAction();
                    wait = Wait.RealSeconds(Clip.extraDuration / Measure);
                    return true;
                default:
                    return End();
            }
        }
    }

    /// <summary>Places the cast clip, gives the animator a frame to take it, then holds the casting state.</summary>
    private sealed class CastSteps(AnimatorDriver driver, string slot) : ClipSteps<AnimationClip?>
    {
        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            switch (step)
            {
                case 0:
                    driver.Overrides[slot] = Clip;
                    wait = Wait.Frame;
                    return true;
                case 1:
                    // Measure is the cast's duration in seconds here. RaiseCast does nothing for a
                    // dead model, yet the wait still runs.
                    driver.RaiseCast();
                    wait = Wait.RealSeconds(Measure);
                    return true;
                default:
                    driver.StopCast();
                    return End();
            }
        }
    }

    private bool Has(MovementState flag) => (Model.movementState & flag) != 0;

    /// <summary>
    /// Forward and right win when opposite flags are both set: Forward with Backward gives 1, not
    /// 0. A dead model gets 0 whatever its flags.
    /// </summary>
    private float Speed(MovementState positive, MovementState negative) =>
        Model.isDead ? 0 : Has(positive) ? 1 : Has(negative) ? -1 : 0;
}
