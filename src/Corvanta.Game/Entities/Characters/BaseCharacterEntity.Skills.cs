/*
 * Carries a skill from the player's request to its hits. RequestUseSkill checks locally and asks
 * the server; NetFuncUseSkill checks again, and StartSkill picks the hand and animation and sends
 * them to all peers. Each peer then runs a SkillSteps routine: Start prepares the use and the
 * cast, AfterCast plays the action, and Strike applies the skill at each hit. The casting
 * properties are shared between the routine and the interruption methods, so the order in which
 * they are set matters.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    /// <summary>The least time between two refusal messages for one skill.</summary>
    public const float COMBATANT_MESSAGE_DELAY = 1;

    /// <summary>Raised at each hit of a skill, before the skill is applied.</summary>
    public UseSkillRoutineDelegate? onUseSkillRoutine;

    /// <summary>The steps of this character's skill uses, running or ready to run again.</summary>
    private readonly List<SkillSteps> skillSteps = [];

    /// <summary>
    /// Keyed by the skill's data id, in unscaled seconds, so the delay runs on while game time is
    /// slowed or paused.
    /// </summary>
    private readonly Dictionary<int, float> requestUseSkillErrorTime = [];

    public bool IsCastingSkillCanBeInterrupted { get; protected set; }
    /// <summary>
    /// Set by an interruption and read when the cast is over. The next cast clears it.
    /// </summary>
    public bool IsCastingSkillInterrupted { get; protected set; }
    /// <summary>
    /// Keeps the full length of the cast, while the countdown starts from the same value.
    /// </summary>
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
        // The last argument says that the skill doesn't come from an item.
        return TryGetSkill(dataId, out var skill, out var skillLevel) && ValidateSkillUse(skill, skillLevel, isLeftHand, false);
    }

    /// <summary>Whether the skill can be used now; tells the local player why not, at most once a second.</summary>
    protected bool ValidateSkillUse(BaseSkill skill, short skillLevel, bool isLeftHand, bool isItem)
    {
        var dataId = skill.DataId;
        var now = Time.Unscaled;
        // Leaves an existing time alone and stamps a skill not seen before, so the lookup below
        // always finds an entry. After a message at 10.0 seconds, a refusal at 10.6 is silent and
        // one at 11.0 is shown.
        requestUseSkillErrorTime.TryAdd(dataId, now);
        if (skill.CanUse(this, skillLevel, isLeftHand, out var refusal, isItem))
            return true;
        // Only the owner's client shows the message. Elsewhere a refusal just returns false and
        // leaves the time as it was.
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
        // The level isn't sent: the server looks it up itself and repeats the checks.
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
        // Does nothing for a cast that can't be interrupted or already was. The flag is set before
        // the call goes out, so a second interruption sends nothing.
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
        // May switch the hand, so it has to run before the left or right animation is chosen
        // below.
        weapon = this.GetAvailableWeapon(ref isLeftHand);
        if (skill is null)
            return;
        // The skill's own animation comes first, and an attack skill without one borrows that of
        // the weapon. Any other skill keeps None and 0.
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

    /// <summary>
    /// False as well when there is no character model, since null equals no animation type.
    /// </summary>
    protected bool HasOwnAnimation(BaseSkill skill) =>
        CharacterModel?.UseSkillActivateAnimationType(skill) == SkillActivateAnimationType.UseActivateAnimation;

    protected virtual void NetFuncUseSkill(int dataId, bool isLeftHand, Vector3 aimPosition)
    {
        // The conditions run from left to right: the skill and its level must be found before
        // CanUse can test them. A refused call ends here without an answer.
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
        // The hand may change here, and it is the changed one that is sent to the peers.
        GetUsingSkillData(skill, ref isLeftHand, out var actionType, out var animationDataId, out _);
        // The random animation is drawn once, before sending, so that all peers play the same one.
        // Its index travels as a byte and must stay within 0 to 255.
        GetRandomAnimationData(actionType, animationDataId, out var animationIndex, out _, out _);
        IsAttackingOrUsingSkill = true;
        RequestPlaySkillAnimation(isLeftHand, (byte)animationIndex, skill.DataId, skillLevel, aimPosition);
    }

    protected void NetFuncPlayUseSkill(bool isLeftHand, byte animationIndex, int skillDataId, short skillLevel,
        Vector3 aimPosition)
    {
        // A level of zero or an unknown skill id starts nothing and only ends the action.
        if (skillLevel > 0 && GameInstance.Skills.TryGetValue(skillDataId, out var skill))
        {
            // Takes a free steps object from the list or makes one. The lambda is static and gets
            // the character as its argument, so it captures nothing.
            var use = ActionSteps.FreeIn(skillSteps, this, static character => new SkillSteps(character))
                .Begin(isLeftHand, animationIndex, skill, skillLevel, aimPosition, out var ended);
            use.RunBy(StartAction(use, ended));
        }
        else
        {
            EndAction();
        }
    }

    protected virtual void NetFuncSkillCastingInterrupted()
    {
        // The flag stays set for AfterCast, which skips the hits because of it. The countdown is
        // cleared here as well, so no remaining cast time is reported.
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
        // The skill must exist in the game and also be among the character's own cached skills. If
        // either lookup fails, the result is false and the level is 0.
        return GameInstance.Skills.TryGetValue(dataId, out skill) && this.GetCaches().Skills.TryGetValue(skill, out skillLevel);
    }

    /// <summary>The routine of one use of a skill, which every peer runs; see <see cref="ActionSteps"/>.</summary>
    private sealed class SkillSteps(BaseCharacterEntity character) : ActionSteps(character)
    {
        private bool isLeftHand;
        private byte animationIndex;
        private BaseSkill skill = null!;
        private short skillLevel;
        private Vector3 aimPosition;
        /// <summary>
        /// Null from Begin until Start looks it up, so a reused object doesn't carry over the
        /// weapon of its last use.
        /// </summary>
        private CharacterItem? weapon;
        private int animationDataId;
        private float[] triggerDurations = [];
        private float totalDuration;
        private float speed;

        /// <inheritdoc cref="AttackSteps.Begin"/>
        public SkillSteps Begin(bool isLeftHand, byte animationIndex, BaseSkill skill, short skillLevel, Vector3 aimPosition,
            out Routine? ended)
        {
            (this.isLeftHand, this.animationIndex, this.skill, this.skillLevel, this.aimPosition, weapon) =
                (isLeftHand, animationIndex, skill, skillLevel, aimPosition, null);
            ended = Restart();
            return this;
        }

        protected override Wait? Start()
        {
            // Only the server records the use in skillUsages, a synchronized list. The steps below
            // run on clients too.
            if (character.IsServer)
            {
                var usage = CharacterSkillUsage.Create(SkillUsageType.Skill, skill.DataId);
                usage.Use(character, skillLevel);
                character.skillUsages.Add(usage);
            }
            // Worked out again on each peer, since the call brings only the hand, the animation
            // index, the skill, its level and the aim.
            character.GetUsingSkillData(skill, ref isLeftHand, out character.animActionType, out animationDataId, out weapon);
            character.GetAnimationData(character.animActionType, animationDataId, animationIndex, out triggerDurations,
                out totalDuration);
            skill.GetAttackDamages(character, skillLevel, isLeftHand, RentDamage());
            speed = character.BeginAction(skill);

            character.BeginCast(skill, skillLevel);
            // A cast of 1.5 seconds returns a wait of that length. A skill without a cast goes on
            // to AfterCast within this call and returns null.
            if (character.CastingSkillDuration > 0)
                return Wait.Seconds(character.CastingSkillDuration);
            AfterCast();
            return null;
        }

        protected override void AfterCast()
        {
            // Must be read before the next line clears one of the two flags. Once cleared,
            // InterruptCastingSkill no longer has any effect on this use.
            var wasInterrupted = character.IsCastingSkillInterrupted && character.IsCastingSkillCanBeInterrupted;
            character.IsCastingSkillCanBeInterrupted = false;
            if (wasInterrupted)
            {
                SkipHits();
                return;
            }
            character.PlayActionAnimation(animationDataId, animationIndex, speed);
            WaitThroughHits(triggerDurations, totalDuration, speed);
        }

        protected override void Strike(int hitIndex, SharedDamage damageAmounts)
        {
            // Runs before the skill is applied, so listeners see each hit ahead of its effects.
            character.onUseSkillRoutine?.Invoke(skill, skillLevel, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
            skill.ApplySkill(character, skillLevel, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
        }
    }

    private void BeginCast(BaseSkill skill, short skillLevel)
    {
        IsCastingSkillCanBeInterrupted = skill.canBeInterruptedWhileCasting;
        IsCastingSkillInterrupted = false;
        // Also set when the cast time is 0, which overwrites the values of an earlier cast. The
        // test below then keeps the cast effects from starting.
        CastingSkillCountDown = CastingSkillDuration = skill.GetCastDuration(skillLevel);
        if (CastingSkillDuration <= 0 || !IsClient)
            return;
        // The skill and duration are passed along as a tuple, which lets the lambda stay static
        // and capture nothing.
        OnModels((Skill: skill, Duration: CastingSkillDuration), static (model, cast) =>
        {
            // Nothing holds a cast's effects: they end by themselves, so copies kept from earlier casts serve.
            model.PlayEffects(cast.Skill.GetSkillCastEffect());
            model.PlaySkillCastClip(cast.Skill.DataId, cast.Duration);
        });
    }
}
