/*
 * Chooses which directional animation a 2D model uses for an action or a skill cast, and leaves
 * the playing to PlayAction and PlayCast in the derived class. GetActionAnimation serves both
 * playing and timing, so the two make the same choice. The facing is shared state: it is set
 * through CurrentDirectionType and read when a clip's length is needed, so a timing answer holds
 * for the facing at that moment.
 */
namespace Corvanta;

/// <summary>What the two 2D kinds share: one animation for each hand and action, with a clip for each facing.</summary>
public abstract class BaseCharacterModel2D<TClip>
    : BaseCharacterModelWithCacheAnims<DirectionalWeaponAnimations<TClip>, DirectionalSkillAnimations<TClip>>, ICharacterModel2D
    where TClip : class
{
    /// <summary>
    /// Only these four bits count as moving; another flag, such as IsGrounded, leaves IsMoving
    /// false.
    /// </summary>
    private const MovementState AnyDirection =
        MovementState.Forward | MovementState.Backward | MovementState.Left | MovementState.Right;

    public DirectionalAnimation<TClip>? idleAnimation2D;
    public DirectionalAnimation<TClip>? moveAnimation2D;
    public DirectionalAnimation<TClip>? deadAnimation2D;
    public DirectionalAction<TClip>? defaultAttackAnimation2D;
    public DirectionalAnimation<TClip>? defaultSkillCastAnimation2D;
    public DirectionalAction<TClip>? defaultSkillActivateAnimation2D;
    public DirectionalAction<TClip>? defaultReloadAnimation2D;
    public DirectionalWeaponAnimations<TClip>[] weaponAnimations2D = [];
    public DirectionalSkillAnimations<TClip>[] skillAnimations2D = [];

    /// <summary>A note for authors; nothing reads it.</summary>
    public float magnitudeToPlayMoveClip = 0.1f;

    public DirectionType2D CurrentDirectionType { get; set; }

    protected bool IsMoving => (movementState & AnyDirection) != 0;

    /// <summary>
    /// The arms are tried in order, so a weapon entry wins over the defaults. It wins even when its
    /// own animation is null: an entry without a reload animation gives null, not
    /// defaultReloadAnimation2D. Skill entries follow the same rule, and for skill types the result
    /// of the weapon lookup is ignored.
    /// </summary>
    public DirectionalAction<TClip>? GetActionAnimation(AnimActionType animActionType, int dataId) =>
        (animActionType, WeaponEntry(dataId)) switch
        {
            (AnimActionType.AttackRightHand, { } weapon) => weapon.rightHandAttackAnimation,
            (AnimActionType.AttackLeftHand, { } weapon) => weapon.leftHandAttackAnimation,
            (AnimActionType.ReloadRightHand, { } weapon) => weapon.rightHandReloadAnimation,
            (AnimActionType.ReloadLeftHand, { } weapon) => weapon.leftHandReloadAnimation,
            (AnimActionType.AttackRightHand or AnimActionType.AttackLeftHand, _) => defaultAttackAnimation2D,
            (AnimActionType.ReloadRightHand or AnimActionType.ReloadLeftHand, _) => defaultReloadAnimation2D,
            (AnimActionType.SkillRightHand or AnimActionType.SkillLeftHand, _) =>
                SkillEntry(dataId) is { } skill ? skill.activateAnimation : defaultSkillActivateAnimation2D,
            _ => null,
        };

    /// <summary>
    /// The index is not used, as there is a single animation for each hand and action. The lookup
    /// may give null, which PlayAction must accept.
    /// </summary>
    public override Routine PlayActionAnimation(
        AnimActionType animActionType, int dataId, int index, float playSpeedMultiplier) =>
        StartRoutine(PlayAction(GetActionAnimation(animActionType, dataId), playSpeedMultiplier));

    public override Routine PlaySkillCastClip(int dataId, float duration) =>
        StartRoutine(PlayCast(SkillEntry(dataId) is { } skill ? skill.castAnimation : defaultSkillCastAnimation2D, duration));

    /// <summary>
    /// With one animation for each hand there is nothing to draw, so the index is set to 0 within
    /// the call itself.
    /// </summary>
    public override bool GetRandomRightHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetRightHandAttackAnimation(dataId, animationIndex = 0, out triggerDurations, out totalDuration);

    public override bool GetRandomLeftHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetLeftHandAttackAnimation(dataId, animationIndex = 0, out triggerDurations, out totalDuration);

    protected abstract IEnumerator<Wait> PlayAction(DirectionalAction<TClip>? action, float playSpeedMultiplier);

    protected abstract IEnumerator<Wait> PlayCast(DirectionalAnimation<TClip>? cast, float duration);

    /// <summary>The length of the clip for the current facing; none when there is nothing to play.</summary>
    protected abstract float? FacingClipLength(DirectionalAnimation<TClip>? animation);

    protected override DirectionalWeaponAnimations<TClip>[] GetWeaponAnims() => weaponAnimations2D;

    protected override DirectionalSkillAnimations<TClip>[] GetSkillAnims() => skillAnimations2D;

    /// <summary>
    /// No animation, or no clip for the current facing, gives null rather than a zero length. The
    /// triggers and the total are both worked out from that one facing's length.
    /// </summary>
    protected override (float[] Triggers, float Total)? FindTiming(AnimActionType animActionType, int dataId, int index) =>
        GetActionAnimation(animActionType, dataId) is { } action && FacingClipLength(action) is { } length
            ? (action.GetTriggerDurations(length), action.GetTotalDuration(length))
            : null;
}
