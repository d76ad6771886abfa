/*
 * Keeps one driver for a model, made by the derived class on first use and given the default
 * movement clips straight away. The same defaultAnimations object answers for movement and for
 * actions. The slot names are fixed and shared by all models of these kinds.
 */
namespace Corvanta;

/// <summary>The base of the two newer 3D kinds: one default set of animations, and fixed names for the clip slots.</summary>
public abstract class BaseRemakeCharacterModel : BaseCharacterModel3D
{
    public const string CLIP_IDLE = "__Idle";
    public const string CLIP_MOVE = "__MoveForward";
    public const string CLIP_MOVE_BACKWARD = "__MoveBackward";
    public const string CLIP_MOVE_LEFT = "__MoveLeft";
    public const string CLIP_MOVE_RIGHT = "__MoveRight";
    public const string CLIP_MOVE_FORWARD_LEFT = "__MoveForwardLeft";
    public const string CLIP_MOVE_FORWARD_RIGHT = "__MoveForwardRight";
    public const string CLIP_MOVE_BACKWARD_LEFT = "__MoveBackwardLeft";
    public const string CLIP_MOVE_BACKWARD_RIGHT = "__MoveBackwardRight";
    public const string CLIP_JUMP = "__Jump";
    public const string CLIP_FALL = "__Fall";
    public const string CLIP_HURT = "__Hurt";
    public const string CLIP_DEAD = "__Dead";
    public const string CLIP_ACTION = "__Action";
    public const string CLIP_CAST_SKILL = "__CastSkill";

    /// <summary>
    /// Order matters, because names are paired with movement clips by position: idle, the eight
    /// ways of moving, jump, fall, hurt, dead. CharacterModel lists its own names in the same
    /// order.
    /// </summary>
    public static readonly ClipSlotNames SlotNames = new(
        [
            CLIP_IDLE, CLIP_MOVE, CLIP_MOVE_BACKWARD, CLIP_MOVE_LEFT, CLIP_MOVE_RIGHT,
            CLIP_MOVE_FORWARD_LEFT, CLIP_MOVE_FORWARD_RIGHT, CLIP_MOVE_BACKWARD_LEFT, CLIP_MOVE_BACKWARD_RIGHT,
            CLIP_JUMP, CLIP_FALL, CLIP_HURT, CLIP_DEAD,
        ],
        CLIP_ACTION,
        CLIP_CAST_SKILL);

    public DefaultAnimations defaultAnimations = new();

    private IModelDriver? driver;

    protected sealed override IModelDriver Driver
    {
        get
        {
            if (driver is null)
            {
                // CreateDriver must not read Driver, since the field is still null and the getter
                // would call it again without end.
                driver = CreateDriver();
                // The null weapon fills the slots from the defaults, so there are clips before a
                // weapon is equipped.
                driver.SetMovementClips(null, defaultAnimations);
            }

            return driver;
        }
    }

    protected override MovementClips DefaultMovement => defaultAnimations;

    protected override DefaultAnimations DefaultActions => defaultAnimations;

    /// <summary>Without a body these kinds leave skinned equipment alone, whatever the socket's default model has.</summary>
    public override void AddingNewModel(SceneObject newModel, EquipmentContainer equipmentContainer)
    {
        if (skinnedMeshRenderer is not null)
            base.AddingNewModel(newModel, equipmentContainer);
    }

    protected abstract IModelDriver CreateDriver();
}
