/*
 * Gives combat code the hit times and total length of an attack, skill or reload without playing
 * it. The virtual look-ups name an action type and pass through GetTiming to FindTiming, which
 * each kind of model implements; the random attack look-ups are left wholly to the model.
 * Overloads that take a weapon type or skill only pass on its DataId.
 */
namespace Corvanta;

// Each look-up answers whether the model has the animation. Without one there is a single hit at 0 and a total of 0.
public abstract partial class BaseCharacterModel
{
    /// <summary>
    /// Handed out to every caller that finds no animation, so it must not be written to.
    /// </summary>
    private static readonly float[] SingleHitAtStart = [0];

    /// <summary>The server chooses an attack with this and sends its index to every peer.</summary>
    public abstract bool GetRandomRightHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration);

    /// <inheritdoc cref="GetRandomRightHandAttackAnimation(int, out int, out float[], out float)"/>
    public abstract bool GetRandomLeftHandAttackAnimation(
        int dataId, out int animationIndex, out float[] triggerDurations, out float totalDuration);

    /// <summary>
    /// Takes the index that the random look-up chose, so that a peer given the same index reads the
    /// timing of the same attack.
    /// </summary>
    public virtual bool GetRightHandAttackAnimation(
        int dataId, int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetTiming(AnimActionType.AttackRightHand, dataId, animationIndex, out triggerDurations, out totalDuration);

    public virtual bool GetLeftHandAttackAnimation(
        int dataId, int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetTiming(AnimActionType.AttackLeftHand, dataId, animationIndex, out triggerDurations, out totalDuration);

    /// <summary>
    /// Asks under the right-hand skill type with index 0, since a skill has a single activation
    /// animation rather than a list to choose from.
    /// </summary>
    public virtual bool GetSkillActivateAnimation(int dataId, out float[] triggerDurations, out float totalDuration) =>
        GetTiming(AnimActionType.SkillRightHand, dataId, 0, out triggerDurations, out totalDuration);

    /// <summary>
    /// Index 0 again: each hand has one reload animation per weapon entry.
    /// </summary>
    public virtual bool GetRightHandReloadAnimation(int dataId, out float[] triggerDurations, out float totalDuration) =>
        GetTiming(AnimActionType.ReloadRightHand, dataId, 0, out triggerDurations, out totalDuration);

    public virtual bool GetLeftHandReloadAnimation(int dataId, out float[] triggerDurations, out float totalDuration) =>
        GetTiming(AnimActionType.ReloadLeftHand, dataId, 0, out triggerDurations, out totalDuration);

    public abstract SkillActivateAnimationType UseSkillActivateAnimationType(int dataId);

    /// <summary>
    /// Not virtual: a model overrides the version that takes an id, and this one follows. The
    /// weapon type must not be null, as its DataId is read at once.
    /// </summary>
    public bool GetRandomRightHandAttackAnimation(
        WeaponType weaponType, out int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetRandomRightHandAttackAnimation(weaponType.DataId, out animationIndex, out triggerDurations, out totalDuration);

    public bool GetRandomLeftHandAttackAnimation(
        WeaponType weaponType, out int animationIndex, out float[] triggerDurations, out float totalDuration) =>
        GetRandomLeftHandAttackAnimation(weaponType.DataId, out animationIndex, out triggerDurations, out totalDuration);

    public bool GetSkillActivateAnimation(BaseSkill skill, out float[] triggerDurations, out float totalDuration) =>
        GetSkillActivateAnimation(skill.DataId, out triggerDurations, out totalDuration);

    public bool GetRightHandReloadAnimation(WeaponType weaponType, out float[] triggerDurations, out float totalDuration) =>
        GetRightHandReloadAnimation(weaponType.DataId, out triggerDurations, out totalDuration);

    public bool GetLeftHandReloadAnimation(WeaponType weaponType, out float[] triggerDurations, out float totalDuration) =>
        GetLeftHandReloadAnimation(weaponType.DataId, out triggerDurations, out totalDuration);

    public SkillActivateAnimationType UseSkillActivateAnimationType(BaseSkill skill) =>
        UseSkillActivateAnimationType(skill.DataId);

    /// <summary>None when the model has no animation for the action.</summary>
    protected abstract (float[] Triggers, float Total)? FindTiming(AnimActionType animActionType, int dataId, int index);

    /// <summary>
    /// Turns the optional result into the bool and out values of the public methods. A found timing
    /// of ([0.3, 0.6], 1.5) gives those values and true; null gives [0], 0 and false.
    /// </summary>
    private bool GetTiming(AnimActionType type, int dataId, int index, out float[] triggerDurations, out float totalDuration)
    {
        var timing = FindTiming(type, dataId, index);
        (triggerDurations, totalDuration) = timing ?? (SingleHitAtStart, 0);
        // Tests the result and not the total, because an animation that exists may last 0 seconds
        // and must still answer true.
        return timing is not null;
    }
}
