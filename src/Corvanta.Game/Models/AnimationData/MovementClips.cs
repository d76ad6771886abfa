/*
 * Holds one set of movement clips and lets code reach each by field name or by slot. The enum, the
 * fields and the indexer's switch run in parallel, so a new slot needs an addition in all three.
 * Records that extend the set inherit the indexer and add their own clips or fades.
 */
namespace Corvanta;

/// <summary>The thirteen clips of standing, moving, flinching and dying, in the order of the models' slot names.</summary>
public enum MovementSlot
{
    /// <summary>
    /// Values run without gaps from 0 for Idle to 12 for Dead, so inserting a member shifts the
    /// number of those after it.
    /// </summary>
    Idle,
    Move,
    MoveBackward,
    MoveLeft,
    MoveRight,
    MoveForwardLeft,
    MoveForwardRight,
    MoveBackwardLeft,
    MoveBackwardRight,
    Jump,
    Fall,
    Hurt,
    Dead,
}

/// <summary>One clip for each <see cref="MovementSlot"/>; any may be unset.</summary>
public abstract record MovementClips
{
    public AnimationClip? idleClip;
    public AnimationClip? moveClip;
    public AnimationClip? moveBackwardClip;
    public AnimationClip? moveLeftClip;
    public AnimationClip? moveRightClip;
    public AnimationClip? moveForwardLeftClip;
    public AnimationClip? moveForwardRightClip;
    public AnimationClip? moveBackwardLeftClip;
    public AnimationClip? moveBackwardRightClip;
    public AnimationClip? jumpClip;
    public AnimationClip? fallClip;
    public AnimationClip? hurtClip;
    public AnimationClip? deadClip;

    /// <summary>
    /// Hands back the field itself by reference, so assigning to clips[MovementSlot.Jump] writes
    /// jumpClip, and an unset slot reads as null.
    /// </summary>
    public ref AnimationClip? this[MovementSlot slot]
    {
        get
        {
            switch (slot)
            {
                case MovementSlot.Idle: return ref idleClip;
                case MovementSlot.Move: return ref moveClip;
                case MovementSlot.MoveBackward: return ref moveBackwardClip;
                case MovementSlot.MoveLeft: return ref moveLeftClip;
                case MovementSlot.MoveRight: return ref moveRightClip;
                case MovementSlot.MoveForwardLeft: return ref moveForwardLeftClip;
                case MovementSlot.MoveForwardRight: return ref moveForwardRightClip;
                case MovementSlot.MoveBackwardLeft: return ref moveBackwardLeftClip;
                case MovementSlot.MoveBackwardRight: return ref moveBackwardRightClip;
                case MovementSlot.Jump: return ref jumpClip;
                case MovementSlot.Fall: return ref fallClip;
                case MovementSlot.Hurt: return ref hurtClip;
                case MovementSlot.Dead: return ref deadClip;
                // Reached by a number cast to the enum from outside 0 to 12, for which there is no
                // field to refer to.
                default: throw new ArgumentOutOfRangeException(nameof(slot));
            }
        }
    }
}
