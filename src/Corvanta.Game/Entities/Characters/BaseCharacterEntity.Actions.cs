namespace Corvanta;

// What attacks, skills and reloads have in common: when they are allowed, and how they follow their animation.
public abstract partial class BaseCharacterEntity
{
    private static readonly float[] NoTriggers = [0];

    protected AnimActionType animActionType;

    /// <summary>True from the moment the server accepts an attack, skill or reload until its routine ends.</summary>
    public bool IsAttackingOrUsingSkill { get; protected set; }

    public float MoveSpeedRateWhileAttackOrUseSkill { get; protected set; }

    public virtual bool IsPlayingActionAnimation() =>
        animActionType is >= AnimActionType.AttackRightHand and <= AnimActionType.ReloadLeftHand;

    public virtual bool CanDoActions() => !IsDead() && !IsPlayingActionAnimation() && !IsAttackingOrUsingSkill;

    public bool CanAttack() =>
        CanDoActions() && !this.GetCaches().DisallowAttack
        && (PassengingVehicleEntity is not { } vehicle || vehicle.IsAttackable(PassengingVehicle.seatIndex));

    public bool CanUseSkill() =>
        CanDoActions()
        && !this.GetCaches().DisallowUseSkill
        && (PassengingVehicleEntity is null || PassengingVehicleSeat.canUseSkill);

    public bool CanUseItem() => !IsDead() && !this.GetCaches().DisallowUseItem;

    public override bool CanMove() => !IsDead() && !this.GetCaches().DisallowMove;

    public override float GetMoveSpeed() => gameplayRule.GetMoveSpeed(this);

    /// <summary>Picks one of the animations that the model has for the action.</summary>
    public void GetRandomAnimationData(AnimActionType animActionType, int skillOrWeaponTypeDataId, out int animationIndex,
        out float[] triggerDurations, out float totalDuration)
    {
        var dataId = skillOrWeaponTypeDataId;
        animationIndex = 0;
        switch (animActionType, CharacterModel)
        {
            case (AnimActionType.AttackRightHand, { } model):
                model.GetRandomRightHandAttackAnimation(dataId, out animationIndex, out triggerDurations, out totalDuration);
                break;
            case (AnimActionType.AttackLeftHand, { } model):
                model.GetRandomLeftHandAttackAnimation(dataId, out animationIndex, out triggerDurations, out totalDuration);
                break;
            default:
                GetAnimationData(animActionType, dataId, animationIndex, out triggerDurations, out totalDuration);
                break;
        }
    }

    /// <summary>The seconds before each hit of an action, and its whole length.</summary>
    public void GetAnimationData(AnimActionType animActionType, int skillOrWeaponTypeDataId, int animationIndex,
        out float[] triggerDurations, out float totalDuration)
    {
        var dataId = skillOrWeaponTypeDataId;
        triggerDurations = NoTriggers;
        totalDuration = 0;
        switch (animActionType)
        {
            case AnimActionType.AttackRightHand:
                CharacterModel?.GetRightHandAttackAnimation(dataId, animationIndex, out triggerDurations, out totalDuration);
                break;
            case AnimActionType.AttackLeftHand:
                CharacterModel?.GetLeftHandAttackAnimation(dataId, animationIndex, out triggerDurations, out totalDuration);
                break;
            case AnimActionType.SkillRightHand or AnimActionType.SkillLeftHand:
                CharacterModel?.GetSkillActivateAnimation(dataId, out triggerDurations, out totalDuration);
                break;
        }
    }

    public float GetAnimSpeedRate(AnimActionType animActionType) =>
        animActionType is AnimActionType.AttackRightHand or AnimActionType.AttackLeftHand ? gameplayRule.GetAttackSpeed(this) : 1;

    public float GetMoveSpeedRateWhileAttackOrUseSkill(AnimActionType animActionType, BaseSkill? skill) => animActionType switch
    {
        AnimActionType.SkillRightHand or AnimActionType.SkillLeftHand => skill?.moveSpeedRateWhileUsingSkill ?? 1,
        AnimActionType.AttackRightHand or AnimActionType.AttackLeftHand =>
            (HeldItem(animActionType == AnimActionType.AttackLeftHand).GetWeaponItem() ?? gameInstance.DefaultWeaponItem)
            .moveSpeedRateWhileAttacking,
        _ => 1,
    };

    /// <summary>Marks the action in <see cref="animActionType"/> as running and answers its play speed.</summary>
    private float BeginAction(BaseSkill? skill)
    {
        IsAttackingOrUsingSkill = true;
        MoveSpeedRateWhileAttackOrUseSkill = GetMoveSpeedRateWhileAttackOrUseSkill(animActionType, skill);
        // An action that stood still would keep the character busy for good.
        return GetAnimSpeedRate(animActionType) is > 0 and var speed ? speed : 1;
    }

    /// <param name="ended">A routine that the caller alone holds and that may run the new steps if it has ended.</param>
    private Routine? StartAction(IEnumerator<Wait> routine, Routine? ended = null) =>
        // A host hears of its own order a frame later, by when the character may have died.
        !IsServer || !IsDead() ? StartRoutine(routine, ended) : null;

    private void EndAction()
    {
        animActionType = AnimActionType.None;
        IsAttackingOrUsingSkill = false;
    }

    private void PlayActionAnimation(int dataId, int index, float speed)
    {
        if (IsClient)
        {
            OnModels((Type: animActionType, dataId, index, speed),
                static (model, action) => model.PlayActionAnimation(action.Type, action.dataId, action.index, action.speed));
        }
    }

    /// <summary>Waits out an action's animation, calling <paramref name="hit"/> with the index of each hit on the way.</summary>
    private IEnumerable<Wait> WaitThroughHits(float[] triggerDurations, float totalDuration, float speed, Action<int> hit)
    {
        var remainsDuration = totalDuration;
        for (var hitIndex = 0; hitIndex < triggerDurations.Length && remainsDuration > 0; hitIndex++)
        {
            remainsDuration -= triggerDurations[hitIndex];
            yield return Wait.RealSeconds(triggerDurations[hitIndex] / speed);
            if (IsClient)
                OnModels(animActionType, static (model, type) => model.PlayWeaponLaunchEffect(type));
            hit(hitIndex);
        }
        if (remainsDuration > 0)
            yield return Wait.RealSeconds(remainsDuration / speed);
    }
}
