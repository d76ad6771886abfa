using static Corvanta.BaseRemakeCharacterModel;
using static Corvanta.ModelParameters;

namespace Corvanta.Content;

/// <summary>The layers of a character's state machine, over the clip slots that the 3D models fill.</summary>
public static class StandardAnimator
{
    /// <summary>The place of <see cref="Actions"/> in a controller: just above <see cref="Locomotion"/>.</summary>
    public const int ActionLayer = 1;

    /// <summary>Sideways and forwards; zero for a slot that is not a run.</summary>
    public static Vector2 DirectionOf(MovementSlot slot) => slot switch
    {
        MovementSlot.Move => new(0, 1),
        MovementSlot.MoveBackward => new(0, -1),
        MovementSlot.MoveLeft => new(-1, 0),
        MovementSlot.MoveRight => new(1, 0),
        MovementSlot.MoveForwardLeft => new(-1, 1),
        MovementSlot.MoveForwardRight => new(1, 1),
        MovementSlot.MoveBackwardLeft => new(-1, -1),
        MovementSlot.MoveBackwardRight => new(1, -1),
        _ => Vector2.Zero,
    };

    public static bool IsMoving(Animator animator) =>
        animator.GetFloat(ANIM_MOVE_SPEED) != 0 || animator.GetFloat(ANIM_SIDE_MOVE_SPEED) != 0;

    /// <summary>Standing, running, jumping, falling and dying.</summary>
    /// <param name="applies">When given, the layer shows only while this holds.</param>
    public static AnimatorLayer Locomotion(Func<Animator, bool>? applies = null, string[]? mask = null)
    {
        AnimatorState off = new("Off"), dead = new("Dead", CLIP_DEAD), jump = new("Jump", CLIP_JUMP);
        AnimatorState idle = new("Idle", CLIP_IDLE) { Loops = true }, fall = new("Fall", CLIP_FALL) { Loops = true };
        var runs = Enum.GetValues<MovementSlot>().Select(slot => (SlotNames[slot], At: DirectionOf(slot)))
            .Where(choice => choice.At != Vector2.Zero);
        AnimatorState run = new("Run", ANIM_SIDE_MOVE_SPEED, ANIM_MOVE_SPEED, [.. runs])
        {
            Loops = true,
            Speed = ANIM_MOVE_CLIP_MULTIPLIER,
        };

        return new AnimatorLayer(applies is null ? idle : off,
        [
            new(dead, IsDead),
            new(off, animator => !IsDead(animator) && applies?.Invoke(animator) == false, Fade: 0.15f),
            new(jump, animator => IsFree(animator) && animator.GetBool(ANIM_JUMP), Fade: 0.05f),
            .. Into(fall, animator => !IsGrounded(animator), fade: 0.25f),
            .. Into(run, animator => IsGrounded(animator) && IsMoving(animator), fade: 0.1f),
            .. Into(idle, animator => IsGrounded(animator) && !IsMoving(animator), fade: 0.15f),
        ])
        {
            Mask = mask?.ToHashSet(),
        };

        // A jump plays to its end, because the character still counts as grounded when it begins.
        IEnumerable<AnimatorTransition> Into(AnimatorState to, Func<Animator, bool> when, float fade) =>
            new[] { off, dead, jump, idle, fall, run }.Where(from => from != to).Select(from =>
                new AnimatorTransition(to, animator =>
                    IsFree(animator) && when(animator), fade)
                { From = from, AfterEnd = from == jump });

        bool IsFree(Animator animator) => !IsDead(animator) && applies?.Invoke(animator) != false;
    }

    /// <summary>Attacks, skills, reloads and casting.</summary>
    public static AnimatorLayer Actions()
    {
        var none = new AnimatorState("None");
        return new AnimatorLayer(none,
            new(new("Action", CLIP_ACTION) { Speed = ANIM_ACTION_CLIP_MULTIPLIER }, IsActing, Fade: 0.06f),
            new(new("Cast", CLIP_CAST_SKILL) { Loops = true }, animator =>
                IsCasting(animator) && !IsActing(animator), Fade: 0.15f),
            new(none, animator => !IsActing(animator) && !IsCasting(animator), Fade: 0.15f));

        static bool IsActing(Animator animator) => animator.GetBool(ANIM_DO_ACTION);

        static bool IsCasting(Animator animator) => animator.GetBool(ANIM_IS_CASTING_SKILL);
    }

    /// <summary>Adds a slot's clip to whatever a living figure does: once, or for as long as the condition is held.</summary>
    public static AnimatorLayer Overlay(string slot, Func<Animator, bool> when, bool isHeld)
    {
        AnimatorState off = new("Off"), on = new(slot, slot);
        return new AnimatorLayer(off,
            new(on, animator => when(animator) && !IsDead(animator), Fade: isHeld ? 0.2f : 0),
            new(off, animator => !isHeld || !when(animator), Fade: 0.2f) { AfterEnd = !isHeld })
        {
            IsAdditive = true,
        };
    }

    private static bool IsDead(Animator animator) => animator.GetBool(ANIM_IS_DEAD);

    private static bool IsGrounded(Animator animator) => animator.GetBool(ANIM_IS_GROUNDED);
}
