/*
 * Plays a 3D model through either a state machine or a ClipPlayer, as animatorType says. Driver
 * and DefaultMovement look at that setting on each read, and each back end has its own driver,
 * made when first needed and then kept. Actions and casts fall back on the same default fields in
 * both modes, while movement clips come from defaultAnimatorData or legacyAnimationData.
 */
namespace Corvanta;

/// <summary>The classic 3D kind: either back end in one class, and the same default actions for both hands.</summary>
public sealed class CharacterModel : BaseCharacterModel3D
{
    public const string LEGACY_CLIP_IDLE = "_Idle";
    public const string LEGACY_CLIP_MOVE = "_Move";
    public const string LEGACY_CLIP_MOVE_BACKWARD = "_MoveBackward";
    public const string LEGACY_CLIP_MOVE_LEFT = "_MoveLeft";
    public const string LEGACY_CLIP_MOVE_RIGHT = "_MoveRight";
    public const string LEGACY_CLIP_MOVE_FORWARD_LEFT = "_MoveForwardLeft";
    public const string LEGACY_CLIP_MOVE_FORWARD_RIGHT = "_MoveForwardRight";
    public const string LEGACY_CLIP_MOVE_BACKWARD_LEFT = "_MoveBackwardLeft";
    public const string LEGACY_CLIP_MOVE_BACKWARD_RIGHT = "_MoveBackwardRight";
    public const string LEGACY_CLIP_JUMP = "_Jump";
    public const string LEGACY_CLIP_FALL = "_Fall";
    public const string LEGACY_CLIP_HURT = "_Hurt";
    public const string LEGACY_CLIP_DEAD = "_Dead";
    public const string LEGACY_CLIP_ACTION = "_Action";
    public const string LEGACY_CLIP_CAST_SKILL = "_CastSkill";

    /// <summary>
    /// Listed in the order AnimatorNames uses, as position ties each name to its movement clip.
    /// </summary>
    private static readonly ClipSlotNames LegacyNames = new(
        [
            LEGACY_CLIP_IDLE, LEGACY_CLIP_MOVE, LEGACY_CLIP_MOVE_BACKWARD, LEGACY_CLIP_MOVE_LEFT, LEGACY_CLIP_MOVE_RIGHT,
            LEGACY_CLIP_MOVE_FORWARD_LEFT, LEGACY_CLIP_MOVE_FORWARD_RIGHT,
            LEGACY_CLIP_MOVE_BACKWARD_LEFT, LEGACY_CLIP_MOVE_BACKWARD_RIGHT,
            LEGACY_CLIP_JUMP, LEGACY_CLIP_FALL, LEGACY_CLIP_HURT, LEGACY_CLIP_DEAD,
        ],
        LEGACY_CLIP_ACTION,
        LEGACY_CLIP_CAST_SKILL);

    public AnimatorType animatorType;

    /// <summary>Not searched for when unset.</summary>
    public Animator? animator;

    public AnimatorController? animatorController;
    public DefaultAnimatorData defaultAnimatorData = new();
    public int actionStateLayer;
    public int castSkillStateLayer;

    /// <summary>When unset, the first on or below this object.</summary>
    public ClipPlayer? legacyAnimation;

    public LegacyAnimationData legacyAnimationData = new();

    public ActionAnimation[] defaultAttackAnimations = [];
    public AnimationClip? defaultSkillCastClip;
    public ActionAnimation defaultSkillActivateAnimation;
    public ActionAnimation defaultReloadAnimation;

    // The slots of the animator's controller. A movement slot without a name keeps the controller's own clip.
    public string defaultIdleClipName = "";
    public string defaultMoveClipName = "";
    public string defaultMoveBackwardClipName = "";
    public string defaultMoveLeftClipName = "";
    public string defaultMoveRightClipName = "";
    public string defaultMoveForwardLeftClipName = "";
    public string defaultMoveForwardRightClipName = "";
    public string defaultMoveBackwardLeftClipName = "";
    public string defaultMoveBackwardRightClipName = "";
    public string defaultJumpClipName = "";
    public string defaultFallClipName = "";
    public string defaultHurtClipName = "";
    public string defaultDeadClipName = "";
    /// <summary>
    /// Actions share this one slot and casts the next, so a new clip replaces the last.
    /// </summary>
    public string defaultActionClipName = "";
    public string defaultCastSkillClipName = "";

    public enum AnimatorType
    {
        Animator,
        LegacyAnimtion,
    }

    /// <summary>
    /// Goes to AnimatorMode directly, so reading it in legacy mode makes the animator driver too,
    /// which hands its overrides to the animator if one is set.
    /// </summary>
    public AnimatorOverrides CacheAnimatorController => AnimatorMode.Overrides;

    protected override IModelDriver Driver => IsLegacy ? LegacyMode : AnimatorMode;

    protected override MovementClips DefaultMovement => IsLegacy ? legacyAnimationData : defaultAnimatorData;

    /// <summary>
    /// Built on the first read and kept, so assigning another array or reload animation afterwards
    /// has no effect. Both hands share one array, so an element changed in it shows for both.
    /// Movement clips are left out, because DefaultMovement supplies them.
    /// </summary>
    protected override DefaultAnimations DefaultActions => field ??= new DefaultAnimations
    {
        rightHandAttackAnimations = defaultAttackAnimations,
        leftHandAttackAnimations = defaultAttackAnimations,
        rightHandReloadAnimation = defaultReloadAnimation,
        leftHandReloadAnimation = defaultReloadAnimation,
        skillCastClip = defaultSkillCastClip,
        skillActivateAnimation = defaultSkillActivateAnimation,
    };

    private bool IsLegacy => animatorType == AnimatorType.LegacyAnimtion;

    /// <summary>
    /// The layers and slot names are read once, here. Unlike LegacyMode this places no default
    /// clips, so that waits for SetClipBasedOnWeapon. With reattaches false, a move update does not
    /// take the animator back from another controller.
    /// </summary>
    private AnimatorDriver AnimatorMode => field ??= new(this, animator, animatorController, AnimatorNames, reattaches: false)
    {
        ActionLayer = actionStateLayer,
        CastLayer = castSkillStateLayer,
    };

    private ClipPlayerDriver LegacyMode
    {
        get
        {
            if (field is null)
            {
                field = new(this, legacyAnimation ??= GetInChildren<ClipPlayer>(), LegacyNames, legacyAnimationData);
                // The null weapon places the defaults, so there are clips before a weapon is
                // equipped; the idle fade length goes with them.
                field.SetMovementClips(null, legacyAnimationData, legacyAnimationData.idleClipFadeLength);
            }

            return field;
        }
    }

    /// <summary>
    /// Makes a new object on each read, but only AnimatorMode reads it, while making its driver. A
    /// name edited later is therefore not picked up.
    /// </summary>
    private ClipSlotNames AnimatorNames => new(
        [
            defaultIdleClipName, defaultMoveClipName, defaultMoveBackwardClipName, defaultMoveLeftClipName,
            defaultMoveRightClipName, defaultMoveForwardLeftClipName, defaultMoveForwardRightClipName,
            defaultMoveBackwardLeftClipName, defaultMoveBackwardRightClipName,
            defaultJumpClipName, defaultFallClipName, defaultHurtClipName, defaultDeadClipName,
        ],
        defaultActionClipName,
        defaultCastSkillClipName);

    /// <summary>
    /// Goes to LegacyMode whatever animatorType says, so a call in animator mode makes a
    /// ClipPlayerDriver beside the other driver.
    /// </summary>
    public void CrossFadeLegacyAnimation(string clipName, float fadeLength, WrapMode wrapMode) =>
        LegacyMode.CrossFade(clipName, fadeLength, wrapMode);
}
