/*
 * Plays a 3D model's movement, action and cast clips by placing them in named slots of a clip
 * player and fading between the slots. Every fade goes through CrossFade, which enforces the rules
 * for dead models and leaves a clip that is already playing alone. UpdateMovement picks the
 * locomotion slot from the movement flags, but gives way while the action or cast slot plays.
 * Actions and casts run as step objects that start a clip, tell the caller how long to wait, and
 * then fade back to idle.
 */
namespace Corvanta;

/// <summary>Drives a 3D model by cross-fading its clips directly. Without a player, the sounds and the waits remain.</summary>
internal sealed class ClipPlayerDriver(
    BaseCharacterModel model, ClipPlayer? player, ClipSlotNames slots, LegacyAnimationData fades)
    : IModelDriver
{
    /// <summary>
    /// The first match wins, so diagonals must precede single directions: Forward with Right also
    /// contains Forward, and would otherwise end as a plain Move.
    /// </summary>
    private static readonly (MovementState Flags, MovementSlot Slot)[] Directions =
    [
        (MovementState.Forward | MovementState.Right, MovementSlot.MoveForwardRight),
        (MovementState.Forward | MovementState.Left, MovementSlot.MoveForwardLeft),
        (MovementState.Backward | MovementState.Right, MovementSlot.MoveBackwardRight),
        (MovementState.Backward | MovementState.Left, MovementSlot.MoveBackwardLeft),
        (MovementState.Forward, MovementSlot.Move),
        (MovementState.Backward, MovementSlot.MoveBackward),
        (MovementState.Right, MovementSlot.MoveRight),
        (MovementState.Left, MovementSlot.MoveLeft),
    ];

    /// <summary>
    /// Remembers the last fade that was really started, which lets CrossFade tell that the death
    /// clip has had its turn.
    /// </summary>
    private string lastFadedLegacyClipName = "";
    /// <summary>
    /// Set by an action's steps and read by a cast's, so that the end of a cast does not cut off an
    /// action.
    /// </summary>
    private bool isPlayingActionAnimation;

    public void SetMovementClips(MovementClips? weapon, MovementClips defaults) =>
        SetMovementClips(weapon, defaults, fadeToIdle: 0);

    public void SetMovementClips(MovementClips? weapon, MovementClips defaults, float fadeToIdle)
    {
        foreach (var (name, clip) in slots.Fill(weapon, defaults))
            player?.SetClip(name, clip);
        CrossFade(slots[MovementSlot.Idle], fadeToIdle, WrapMode.Loop);
    }

    /// <summary>While the model is dead only the death clip may start, and only once.</summary>
    public void CrossFade(string clipName, float fadeLength, WrapMode wrapMode)
    {
        // The finished death clip no longer counts as playing, so its name is compared instead;
        // else each update would start it again. After a revival the next fade overwrites the
        // name, and the model can die anew.
        var isRefused = clipName == slots[MovementSlot.Dead] ? lastFadedLegacyClipName == clipName : model.isDead;
        if (isRefused || player is null || player.IsPlaying(clipName))
            return;

        lastFadedLegacyClipName = clipName;
        player.CrossFade(clipName, fadeLength, wrapMode);
    }

    public void UpdateMovement()
    {
        if (model.isDead)
            CrossFade(slots[MovementSlot.Dead], fades.deadClipFadeLength, WrapMode.Once);
        else if (player is not null && !player.IsPlaying(slots.Action) && !player.IsPlaying(slots.CastSkill))
            FadeToLocomotion(model.movementState);
    }

    private ActionSteps? action;

    /// <summary>
    /// Steps still in use are not restarted, since that would overwrite their clip and speed; a new
    /// object takes their place in the field.
    /// </summary>
    public IEnumerator<Wait> PlayAction(ActionAnimation animation, float playSpeedMultiplier) =>
        (action is { IsFree: true } ? action : action = new ActionSteps(this, model, slots.Action)).Begin(animation, playSpeedMultiplier);

    private CastSteps? cast;

    public IEnumerator<Wait> PlayCast(AnimationClip? clip, float duration) =>
        (cast is { IsFree: true } ? cast : cast = new CastSteps(this, slots.CastSkill)).Begin(clip, duration);

    /// <summary>
    /// Fades and clears the flag at once, so that a cast that ends later may fade to idle again.
    /// </summary>
    public void StopAction()
    {
        FadeToIdle();
        isPlayingActionAnimation = false;
    }

    public void StopCast() => FadeToIdle();

    public void PlayHit() => CrossFade(slots[MovementSlot.Hurt], fades.hurtClipFadeLength, WrapMode.Once);

    public void PlayJump() => CrossFade(slots[MovementSlot.Jump], fades.jumpClipFadeLength, WrapMode.Once);

    private void Start(string slot, AnimationClip? clip, WrapMode wrapMode)
    {
        // The slot must hold the clip before the fade, which knows it only by the slot's name.
        player?.SetClip(slot, clip);
        CrossFade(slot, fades.actionClipFadeLength, wrapMode);
    }

    private void FadeToIdle() => CrossFade(slots[MovementSlot.Idle], fades.idleClipFadeLength, WrapMode.Loop);

    /// <summary>Plays an action's clip and sound, then fades back to standing.</summary>
    private sealed class ActionSteps(ClipPlayerDriver driver, BaseCharacterModel model, string slot)
        : ClipSteps<ActionAnimation>
    {
        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            switch (step)
            {
                // The sound, the flag and the wait do not depend on a clip. With a length of 1
                // second, an extra duration of 0.5 and a speed of 2, the two waits are 0.5 and
                // 0.25 seconds.
                case 0:
                    model.PlaySound(Clip.GetRandomAudioClip());
                    driver.isPlayingActionAnimation = true;
                    if (Clip.clip is not null)
                        driver.Start(slot, Clip.clip, WrapMode.Once);
                    wait = Wait.RealSeconds(Clip.GetClipLength() / Measure);
                    return true;
                case 1:
                    // Without a clip nothing was faded in, so whatever movement is showing is left
                    // as it is.
                    if (Clip.clip is not null)
                        driver.FadeToIdle();
                    wait = Wait.RealSeconds(Clip.extraDuration / Measure);
                    return true;
                default:
                    driver.isPlayingActionAnimation = false;
                    return End();
            }
        }
    }

    /// <summary>Loops the cast clip for the cast's length, then stands, unless an action has begun meanwhile.</summary>
    private sealed class CastSteps(ClipPlayerDriver driver, string slot) : ClipSteps<AnimationClip?>
    {
        protected override bool Take(int step, out Wait wait)
        {
            wait = default;
            if (step == 0)
            {
                // Looped because the cast's length is independent of the clip's: a clip of 1
                // second repeats through a cast of 3.
                driver.Start(slot, Clip, WrapMode.Loop);
                wait = Wait.RealSeconds(Measure);
                return true;
            }

            if (!driver.isPlayingActionAnimation)
                driver.FadeToIdle();
            return End();
        }
    }

    private void FadeToLocomotion(MovementState state)
    {
        // Being in the air outranks any direction, so a model moving forward off the ground shows
        // the fall clip.
        if ((state & MovementState.IsGrounded) == 0)
        {
            CrossFade(slots[MovementSlot.Fall], fades.fallClipFadeLength, WrapMode.Loop);
            return;
        }

        foreach (var (flags, slot) in Directions)
        {
            if ((state & flags) == flags)
            {
                CrossFade(slots[slot], fades.moveClipFadeLength, WrapMode.Loop);
                return;
            }
        }

        FadeToIdle();
    }
}
