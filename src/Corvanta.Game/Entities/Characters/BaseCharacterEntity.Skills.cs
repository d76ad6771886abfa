using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    /// <summary>The least time between two refusal messages for one skill.</summary>
    public const float COMBATANT_MESSAGE_DELAY = 1;

    /// <summary>Raised at each hit of a skill, before the skill is applied.</summary>
    public UseSkillRoutineDelegate? onUseSkillRoutine;

    private readonly Dictionary<int, float> requestUseSkillErrorTime = [];

    public bool IsCastingSkillCanBeInterrupted { get; protected set; }
    public bool IsCastingSkillInterrupted { get; protected set; }
    public float CastingSkillDuration { get; protected set; }
    public float CastingSkillCountDown { get; protected set; }

    /// <summary>Checks a skill before asking the server, and tells the local player why it is refused.</summary>
    public bool ValidateRequestUseSKill(int dataId, bool isLeftHand)
    {
        if (!CanUseSkill())
        {
            Log.Debug("### ValidateRequestUseSKill ### 不能用技能被拦截");
            return false;
        }
        return TryGetSkill(dataId, out var skill, out var skillLevel) && ValidateSkillUse(skill, skillLevel, isLeftHand, false);
    }

    /// <summary>Whether the skill can be used now; tells the local player why not, at most once a second.</summary>
    protected bool ValidateSkillUse(BaseSkill skill, short skillLevel, bool isLeftHand, bool isItem)
    {
        var dataId = skill.DataId;
        var now = Time.Unscaled;
        requestUseSkillErrorTime.TryAdd(dataId, now);
        if (skill.CanUse(this, skillLevel, isLeftHand, out var refusal, isItem))
            return true;
        if (IsOwnerClient && now - requestUseSkillErrorTime[dataId] >= COMBATANT_MESSAGE_DELAY)
        {
            requestUseSkillErrorTime[dataId] = now;
            gameManager.ClientReceiveGameMessage(refusal);
        }
        return false;
    }

    public bool RequestUseSkill(int dataId, bool isLeftHand, Vector3 aimPosition)
    {
        if (!ValidateRequestUseSKill(dataId, isLeftHand))
            return false;
        Log.Debug("### RequestUseSkill ###");
        CallNetFunction(NetFuncUseSkill, FunctionReceivers.Server, dataId, isLeftHand, aimPosition);
        return true;
    }

    public bool RequestPlaySkillAnimation(bool isLeftHand, byte animationIndex, int skillDataId, short skillLevel,
        Vector3 aimPosition)
    {
        if (IsDead())
            return false;
        CallNetFunction(NetFuncPlayUseSkill, FunctionReceivers.All, isLeftHand, animationIndex, skillDataId, skillLevel,
            aimPosition);
        return true;
    }

    public bool RequestSkillCastingInterrupted()
    {
        if (IsDead())
            return false;
        CallNetFunction(NetFuncSkillCastingInterrupted, FunctionReceivers.All);
        return true;
    }

    public void InterruptCastingSkill()
    {
        if (!IsCastingSkillCanBeInterrupted || IsCastingSkillInterrupted)
            return;
        IsCastingSkillInterrupted = true;
        RequestSkillCastingInterrupted();
    }

    /// <summary>The weapon and animation of a skill. The hand changes when only the other one holds a weapon.</summary>
    public virtual void GetUsingSkillData(BaseSkill? skill, ref bool isLeftHand, out AnimActionType animActionType,
        out int animationDataId, out CharacterItem? weapon)
    {
        (animActionType, animationDataId) = (AnimActionType.None, 0);
        weapon = this.GetAvailableWeapon(ref isLeftHand);
        if (skill is null)
            return;
        if (HasOwnAnimation(skill))
        {
            animActionType = isLeftHand ? AnimActionType.SkillLeftHand : AnimActionType.SkillRightHand;
            animationDataId = skill.DataId;
        }
        else if (skill.IsAttack())
        {
            animActionType = isLeftHand ? AnimActionType.AttackLeftHand : AnimActionType.AttackRightHand;
            animationDataId = WeaponTypeDataId(weapon);
        }
    }

    protected bool HasOwnAnimation(BaseSkill skill) =>
        CharacterModel?.UseSkillActivateAnimationType(skill) == SkillActivateAnimationType.UseActivateAnimation;

    protected virtual void NetFuncUseSkill(int dataId, bool isLeftHand, Vector3 aimPosition)
    {
        if (CanUseSkill()
            && TryGetSkill(dataId, out var skill, out var skillLevel)
            && skill.CanUse(this, skillLevel, isLeftHand, out _, false))
        {
            StartSkill(skill, skillLevel, isLeftHand, aimPosition);
        }
    }

    /// <summary>Has every peer play a skill that the server has accepted.</summary>
    protected void StartSkill(BaseSkill skill, short skillLevel, bool isLeftHand, Vector3 aimPosition)
    {
        GetUsingSkillData(skill, ref isLeftHand, out var actionType, out var animationDataId, out _);
        GetRandomAnimationData(actionType, animationDataId, out var animationIndex, out _, out _);
        IsAttackingOrUsingSkill = true;
        RequestPlaySkillAnimation(isLeftHand, (byte)animationIndex, skill.DataId, skillLevel, aimPosition);
    }

    protected void NetFuncPlayUseSkill(bool isLeftHand, byte animationIndex, int skillDataId, short skillLevel,
        Vector3 aimPosition)
    {
        if (skillLevel > 0 && GameInstance.Skills.TryGetValue(skillDataId, out var skill))
            StartAction(UseSkillRoutine(isLeftHand, animationIndex, skill, skillLevel, aimPosition));
        else
            EndAction();
    }

    protected virtual void NetFuncSkillCastingInterrupted()
    {
        IsCastingSkillInterrupted = true;
        IsAttackingOrUsingSkill = false;
        CastingSkillDuration = 0;
        CastingSkillCountDown = 0;
        OnModels(this, static (model, _) =>
        {
            model.StopActionAnimation();
            model.StopSkillCastAnimation();
        });
    }

    private bool TryGetSkill(int dataId, [NotNullWhen(true)] out BaseSkill? skill, out short skillLevel)
    {
        skillLevel = 0;
        return GameInstance.Skills.TryGetValue(dataId, out skill) && this.GetCaches().Skills.TryGetValue(skill, out skillLevel);
    }

    private IEnumerator<Wait> UseSkillRoutine(bool isLeftHand, byte animationIndex, BaseSkill skill, short skillLevel,
        Vector3 aimPosition)
    {
        if (IsServer)
        {
            var usage = CharacterSkillUsage.Create(SkillUsageType.Skill, skill.DataId);
            usage.Use(this, skillLevel);
            skillUsages.Add(usage);
        }
        GetUsingSkillData(skill, ref isLeftHand, out animActionType, out var animationDataId, out var weapon);
        GetAnimationData(animActionType, animationDataId, animationIndex, out var triggerDurations, out var totalDuration);
        var damageAmounts = skill.GetAttackDamages(this, skillLevel, isLeftHand);
        var speed = BeginAction(skill);

        BeginCast(skill, skillLevel);
        if (CastingSkillDuration > 0)
            yield return Wait.Seconds(CastingSkillDuration);
        var wasInterrupted = IsCastingSkillInterrupted && IsCastingSkillCanBeInterrupted;
        IsCastingSkillCanBeInterrupted = false;

        if (!wasInterrupted)
        {
            PlayActionAnimation(animationDataId, animationIndex, speed);
            foreach (var wait in WaitThroughHits(triggerDurations, totalDuration, speed, Hit))
                yield return wait;
        }
        EndAction();

        void Hit(int hitIndex)
        {
            onUseSkillRoutine?.Invoke(skill, skillLevel, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
            skill.ApplySkill(this, skillLevel, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
        }
    }

    private void BeginCast(BaseSkill skill, short skillLevel)
    {
        IsCastingSkillCanBeInterrupted = skill.canBeInterruptedWhileCasting;
        IsCastingSkillInterrupted = false;
        CastingSkillCountDown = CastingSkillDuration = skill.GetCastDuration(skillLevel);
        if (CastingSkillDuration <= 0 || !IsClient)
            return;
        OnModels((Skill: skill, Duration: CastingSkillDuration), static (model, cast) =>
        {
            // Nothing holds a cast's effects: they end by themselves, so copies kept from earlier casts serve.
            model.PlayEffects(cast.Skill.GetSkillCastEffect());
            model.PlaySkillCastClip(cast.Skill.DataId, cast.Duration);
        });
    }
}
