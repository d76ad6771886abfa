/*
 * Finds the animation a 3D model needs and passes it to an IModelDriver, which does the playing.
 * Lookups try the entry for the weapon or skill first and then DefaultActions; derived classes
 * supply the defaults and the driver. FindAction gathers these lookups for both playing and
 * timing, so the two agree for the same type, id and index. OnCreate sets up the driver first, and
 * equipping weapons later changes its movement clips.
 */
namespace Corvanta;

/// <summary>What the three 3D kinds share: finding an animation with its fall-backs, and handing it to their driver.</summary>
public abstract class BaseCharacterModel3D : BaseCharacterModelWithCacheAnims<WeaponAnimations, SkillAnimations>
{
    /// <summary>The body, whose bones skinned equipment takes over.</summary>
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    public WeaponAnimations[] weaponAnimations = [];
    public SkillAnimations[] skillAnimations = [];

    /// <summary>Made on first use, which is the model's set-up.</summary>
    protected abstract IModelDriver Driver { get; }

    protected abstract MovementClips DefaultMovement { get; }

    /// <summary>Only its actions and its cast clip are read.</summary>
    protected abstract DefaultAnimations DefaultActions { get; }

    /// <summary>
    /// Reading the property is the whole work, since its getter makes the driver. The derived kinds
    /// keep what they make, so a second call finds it there.
    /// </summary>
    public void SetupComponent() => _ = Driver;

    public override void SetEquipWeapons(EquipWeapons? equipWeapons)
    {
        base.SetEquipWeapons(equipWeapons);
        SetClipBasedOnWeapon(equipWeapons);
    }

    /// <summary>The right hand alone decides how the character stands and moves.</summary>
    public void SetClipBasedOnWeapon(EquipWeapons? equipWeapons)
    {
        // A missing right hand, an empty slot and a slot without a weapon item all give null, and
        // the default weapon item then decides. GameInstance.Singleton is read only in that case.
        var held = equipWeapons?.rightHand is { } right && right.NotEmptySlot() ? right.GetWeaponItem() : null;
        var weaponType = (held ?? GameInstance.Singleton.DefaultWeaponItem).WeaponType;
        // WeaponEntry may find nothing for this type; the driver then gets null and works from
        // DefaultMovement.
        Driver.SetMovementClips(WeaponEntry(weaponType.DataId), DefaultMovement);
    }

    /// <summary>The skeleton of the socket's default model wins over the body's.</summary>
    public override void AddingNewModel(SceneObject newModel, EquipmentContainer equipmentContainer)
    {
        // The body is the donor when the socket has no default model or that model has no skinned
        // mesh. With no donor, or no skinned mesh in the new model, nothing is changed.
        var donor = equipmentContainer.defaultModel?.GetInChildren<SkinnedMeshRenderer>() ?? skinnedMeshRenderer;
        if (donor is not null && newModel.GetInChildren<SkinnedMeshRenderer>() is { } skin)
            (skin.Bones, skin.RootBone) = (donor.Bones, donor.RootBone);
    }

    public override void PlayMoveAnimation() => Driver.UpdateMovement();

    public override void PlayHitAnimation() => Driver.PlayHit();

    public override void PlayJumpAnimation() => Driver.PlayJump();

    /// <summary>The last action's and cast's routines, which the next ones run in once they are over.</summary>
    private Routine? action, cast;

    /// <summary>The routine answered is the model's own, which a later action may run again once this one is over.</summary>
    public override Routine PlayActionAnimation(
        AnimActionType animActionType, int dataId, int index, float playSpeedMultiplier) =>
        action = StartRoutine(Driver.PlayAction(GetActionAnimation(animActionType, dataId, index), playSpeedMultiplier), action);

    /// <summary>
    /// Kept apart from the action's routine, so a cast does not take over that one. The routine
    /// answered here may likewise run a later cast once this one is over.
    /// </summary>
    public override Routine PlaySkillCastClip(int dataId, float duration) =>
        cast = StartRoutine(Driver.PlayCast(GetSkillCastClip(dataId), duration), cast);

    public override void StopActionAnimation() => Driver.StopAction();

    public override void StopSkillCastAnimation() => Driver.StopCast();

    public override bool GetRandomRightHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration)
    {
        // The index is drawn from the same array that FindAction reads, so a caller must pass it
        // on to PlayActionAnimation to play the attack that was timed. With an empty array, At
        // finds nothing at any index.
        animationIndex = GameRandom.Combat.Range(0, GetRightHandAttackAnimations(dataId).Length);
        return GetRightHandAttackAnimation(dataId, animationIndex, out triggerDurations, out totalDuration);
    }

    public override bool GetRandomLeftHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration)
    {
        animationIndex = GameRandom.Combat.Range(0, GetLeftHandAttackAnimations(dataId).Length);
        return GetLeftHandAttackAnimation(dataId, animationIndex, out triggerDurations, out totalDuration);
    }

    /// <summary>
    /// Only a null array falls through to the defaults. A weapon entry with an empty array keeps
    /// it, and so has no attack animation.
    /// </summary>
    public ActionAnimation[] GetRightHandAttackAnimations(int dataId) =>
        WeaponEntry(dataId)?.rightHandAttackAnimations ?? DefaultActions.rightHandAttackAnimations ?? [];

    public ActionAnimation[] GetLeftHandAttackAnimations(int dataId) =>
        WeaponEntry(dataId)?.leftHandAttackAnimations ?? DefaultActions.leftHandAttackAnimations ?? [];

    public ActionAnimation[] GetRightHandAttackAnimations(WeaponType weaponType) =>
        GetRightHandAttackAnimations(weaponType.DataId);

    public ActionAnimation[] GetLeftHandAttackAnimations(WeaponType weaponType) => GetLeftHandAttackAnimations(weaponType.DataId);

    /// <summary>
    /// Unlike attacks, an entry that exists but has no clip also falls back, even if it has sounds
    /// or extra time. The default is returned as it is, with or without a clip.
    /// </summary>
    public ActionAnimation GetRightHandReloadAnimation(int dataId) =>
        WithClip(WeaponEntry(dataId)?.rightHandReloadAnimation) ?? DefaultActions.rightHandReloadAnimation;

    public ActionAnimation GetLeftHandReloadAnimation(int dataId) =>
        WithClip(WeaponEntry(dataId)?.leftHandReloadAnimation) ?? DefaultActions.leftHandReloadAnimation;

    public ActionAnimation GetSkillActivateAnimation(int dataId) =>
        WithClip(SkillEntry(dataId)?.activateAnimation) ?? DefaultActions.skillActivateAnimation;

    public AnimationClip? GetSkillCastClip(int dataId) => SkillEntry(dataId)?.castClip ?? DefaultActions.skillCastClip;

    /// <summary>An empty animation when there is none for the action.</summary>
    public ActionAnimation GetActionAnimation(AnimActionType animActionType, int dataId, int index) =>
        FindAction(animActionType, dataId, index) ?? default;

    protected override void OnCreate()
    {
        SetupComponent();
        base.OnCreate();
    }

    protected override WeaponAnimations[] GetWeaponAnims() => weaponAnimations;

    protected override SkillAnimations[] GetSkillAnims() => skillAnimations;

    /// <summary>
    /// Null comes only from an attack index out of range or an action type without an arm in
    /// FindAction; reloads and skills yield at least the default.
    /// </summary>
    protected override (float[] Triggers, float Total)? FindTiming(AnimActionType animActionType, int dataId, int index) =>
        FindAction(animActionType, dataId, index) is { } action
            ? (action.GetTriggerDurations(), action.GetTotalDuration())
            : null;

    private static ActionAnimation? WithClip(ActionAnimation? animation) => animation?.clip is not null ? animation : null;

    /// <summary>
    /// The cast folds both bounds into one test: -1 becomes 4294967295, which is not below any
    /// length.
    /// </summary>
    private static ActionAnimation? At(ActionAnimation[] attacks, int index) =>
        (uint)index < attacks.Length ? attacks[index] : null;

    private ActionAnimation? FindAction(AnimActionType animActionType, int dataId, int index) => animActionType switch
    {
        AnimActionType.AttackRightHand => At(GetRightHandAttackAnimations(dataId), index),
        AnimActionType.AttackLeftHand => At(GetLeftHandAttackAnimations(dataId), index),
        AnimActionType.SkillRightHand or AnimActionType.SkillLeftHand => GetSkillActivateAnimation(dataId),
        AnimActionType.ReloadRightHand => GetRightHandReloadAnimation(dataId),
        AnimActionType.ReloadLeftHand => GetLeftHandReloadAnimation(dataId),
        _ => null,
    };
}
