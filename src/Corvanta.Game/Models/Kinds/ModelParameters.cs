/*
 * Gives each animator parameter one shared object, built from its text name. The text is what ties
 * it to the animator controller, so changing it here needs the same change there, while a field
 * can be renamed freely.
 */
namespace Corvanta;

/// <summary>The parameters through which models steer their animator, and which its controller reads.</summary>
public static class ModelParameters
{
    public static readonly AnimatorParameter ANIM_IS_DEAD = new("IsDead");
    public static readonly AnimatorParameter ANIM_IS_GROUNDED = new("IsGrounded");
    public static readonly AnimatorParameter ANIM_MOVE_SPEED = new("MoveSpeed");
    public static readonly AnimatorParameter ANIM_SIDE_MOVE_SPEED = new("SideMoveSpeed");
    public static readonly AnimatorParameter ANIM_DO_ACTION = new("DoAction");
    public static readonly AnimatorParameter ANIM_IS_CASTING_SKILL = new("IsCastingSkill");
    public static readonly AnimatorParameter ANIM_HURT = new("Hurt");
    public static readonly AnimatorParameter ANIM_JUMP = new("Jump");
    /// <summary>
    /// The texts of the two multipliers leave out the word Clip that their fields carry, so search
    /// a controller for the text.
    /// </summary>
    public static readonly AnimatorParameter ANIM_MOVE_CLIP_MULTIPLIER = new("MoveSpeedMultiplier");
    public static readonly AnimatorParameter ANIM_ACTION_CLIP_MULTIPLIER = new("ActionSpeedMultiplier");
    public static readonly AnimatorParameter ANIM_DIRECTION_X = new("DirectionX");
    public static readonly AnimatorParameter ANIM_DIRECTION_Y = new("DirectionY");
}
