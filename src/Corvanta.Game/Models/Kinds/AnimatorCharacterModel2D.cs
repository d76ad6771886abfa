/*
 * Steers an animator for a 2D model by placing eight clips for each state in its overrides and
 * passing the facing as two parameters. The steering is made on first use, by SetupComponent or by
 * whichever member needs it first, and gets the idle, move and dead clips then. Actions and casts
 * place their clips as they start, wait a frame and then hold their state.
 */
using static Corvanta.ModelParameters;

namespace Corvanta;

/// <summary>The 2D kind that runs on a state machine, with one slot for each facing of each state.</summary>
public sealed partial class AnimatorCharacterModel2D : BaseCharacterModel2D<AnimationClip>
{
    /// <summary>A note for authors; nothing reads it.</summary>
    public AnimatorControllerType controllerType;

    /// <summary>When unset, the first on or below this object.</summary>
    public Animator? animator;

    public AnimatorController? animatorController;

    public enum AnimatorControllerType
    {
        FourDirections,
        EightDirections,
        Custom,
    }

    public AnimatorOverrides CacheAnimatorController => Steering.Overrides;

    private AnimatorSteering Steering
    {
        get
        {
            if (field is null)
            {
                // Stored before the calls below, because Fill reads Steering again; with the field
                // still null that would recurse without end.
                field = new AnimatorSteering(this, animator ??= GetInChildren<Animator>(), animatorController);
                Fill(IdleSlots, idleAnimation2D);
                Fill(MoveSlots, moveAnimation2D);
                Fill(DeadSlots, deadAnimation2D);
            }

            return field;
        }
    }

    public void SetupComponent() => _ = Steering;

    public override void PlayMoveAnimation()
    {
        if (Steering.BeginMoveUpdate() is not { } active)
            return;

        // No direction counts as down, giving X 0 and Y -1. A facing with both the Down and Left
        // bits gives -1 on both axes.
        var facing = CurrentDirectionType == 0 ? DirectionType2D.Down : CurrentDirectionType;
        active.SetFloat(ANIM_MOVE_SPEED, IsMoving && !isDead ? 1 : 0);
        active.SetFloat(ANIM_DIRECTION_X, Along(DirectionType2D.Right) - Along(DirectionType2D.Left));
        active.SetFloat(ANIM_DIRECTION_Y, Along(DirectionType2D.Up) - Along(DirectionType2D.Down));

        int Along(DirectionType2D direction) => (facing & direction) != 0 ? 1 : 0;
    }

    public override void StopActionAnimation() => Steering.StopAction();

    public override void StopSkillCastAnimation() => Steering.StopCast();

    protected override float? FacingClipLength(DirectionalAnimation<AnimationClip>? animation) =>
        animation?.GetClipByDirection(CurrentDirectionType)?.Length;

    protected override IEnumerator<Wait> PlayAction(DirectionalAction<AnimationClip>? action, float playSpeedMultiplier)
    {
        if (action is null)
            yield break;

        Fill(ActionSlots, action);
        yield return Wait.Frame;
        // Measured after the frame, so the facing at that moment decides the length. Without a
        // clip for it the action ends here, with no sound and no state raised.
        if (FacingClipLength(action) is not { } length)
            yield break;

        PlaySound(action.GetRandomAudioClip());
        // With a 1 second clip, 0.5 extra and a multiplier of 2, the state is held for 0.5 seconds
        // and the routine lasts 0.25 more.
        yield return Wait.For(Steering.HoldAction(length, playSpeedMultiplier));
        yield return Wait.RealSeconds(action.extraDuration / playSpeedMultiplier);
    }

    protected override IEnumerator<Wait> PlayCast(DirectionalAnimation<AnimationClip>? cast, float duration)
    {
        if (cast is null)
            yield break;

        Fill(CastSkillSlots, cast);
        yield return Wait.Frame;
        yield return Wait.For(Steering.HoldCast(duration));
    }

    private void Fill(string[] slots, DirectionalAnimation<AnimationClip>? from)
    {
        // Same order as the slot arrays. A missing set or facing writes null over the clip of an
        // earlier action.
        ReadOnlySpan<AnimationClip?> clips =
            [from?.down, from?.up, from?.left, from?.right, from?.downLeft, from?.downRight, from?.upLeft, from?.upRight];
        for (var i = 0; i < slots.Length; i++)
            Steering.Overrides[slots[i]] = clips[i];
    }
}
