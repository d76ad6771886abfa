/*
 * Decides whom a monster fights and how its blows are described. A summon judges friend and foe
 * through its summoner, a wild monster by ally id and by whether the other is a player character.
 * Targets come from being hurt or from an ally's alert, and mostly pass through SetAttackTarget,
 * which keeps a living target; only ReceiveDamage may replace one.
 */
namespace Corvanta;

public abstract partial class BaseMonsterCharacterEntity
{
    private readonly List<BaseCharacterEntity> alliesInSight = [];

    /// <summary>
    /// Null for a wild monster and for a summon of another monster, so neither earns a player
    /// anything.
    /// </summary>
    internal override BasePlayerCharacterEntity? HeroBehind => Summoner as BasePlayerCharacterEntity;

    /// <summary>Takes a target, unless the monster is busy with a living one.</summary>
    public virtual void SetAttackTarget(BaseCharacterEntity? target)
    {
        if (target.Exists() && !target.IsDead() && !HasLivingTarget())
            SetTargetEntity(target);
    }

    public bool HasLivingTarget() => TryGetTargetEntity(out BaseCharacterEntity? target) && !target.IsDead();

    /// <summary>
    /// A summoned monster is judged by its summoner in turn, so a wild monster does not side with a
    /// player's summon even when their ally ids match.
    /// </summary>
    public override bool IsAlly(BaseCharacterEntity? character)
    {
        if (!character.Exists())
            return false;
        if (IsSummoned)
            return character == Summoner || character.IsAlly(Summoner);
        return character is BaseMonsterCharacterEntity monster
            && (monster.IsSummoned ? IsAlly(monster.Summoner) : monster.MonsterDatabase.allyId == MonsterDatabase.allyId);
    }

    /// <summary>
    /// A summon asks the other character whether it is an enemy of the summoner. A wild monster
    /// counts every player character as an enemy and no monster, not even a player's summon.
    /// </summary>
    public override bool IsEnemy(BaseCharacterEntity? character) =>
        character.Exists()
        && (IsSummoned ? character != Summoner && character.IsEnemy(Summoner) : character is BasePlayerCharacterEntity);

    /// <summary>
    /// Only a monster of the Assist kind calls for help. Each ally found decides in its own
    /// NotifyEnemySpotted whether to join.
    /// </summary>
    public override void NotifyEnemySpottedToAllies(BaseCharacterEntity? enemy)
    {
        if (MonsterDatabase.characteristic != MonsterCharacteristic.Assist)
            return;
        FindCharacters(alliesInSight, MonsterDatabase.visualRange, findForAliveOnly: true, findForAlly: true,
            findForEnemy: false, findForNeutral: false);
        foreach (var ally in alliesInSight)
            ally.NotifyEnemySpotted(this, enemy);
    }

    /// <summary>
    /// A summon follows its summoner's alert whatever its characteristic; other alerts move only
    /// the Assist kind. A monster with a living target stays on it.
    /// </summary>
    public override void NotifyEnemySpotted(BaseCharacterEntity ally, BaseCharacterEntity? attacker)
    {
        if (ally == Summoner || MonsterDatabase.characteristic == MonsterCharacteristic.Assist)
            SetAttackTarget(attacker);
    }

    public override void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        if (!IsServer || IsDead() || !CanReceiveDamageFrom(attacker))
            return;
        base.ReceiveDamage(attacker, weapon, damageAmounts, skill, skillLevel);
        // The base call may have killed the monster, and a dead one must not take a target.
        if (IsDead() || attacker.AsCharacter() is not { } character)
            return;

        // With no target the attacker is taken at once. With another target, the switch happens
        // only on a draw above 0.5, and it calls SetTargetEntity directly because SetAttackTarget
        // would refuse while the present target lives.
        if (!TryGetTargetEntity(out BaseCharacterEntity? target))
            SetAttackTarget(character);
        else if (target != character && GameRandom.Combat.Value > 0.5f && !character.IsDead())
            SetTargetEntity(character);
    }

    public override float GetAttackDistance(bool isLeftHand) => MonsterDatabase.damageInfo.GetDistance();

    public override float GetAttackFov(bool isLeftHand) => MonsterDatabase.damageInfo.GetFov();

    /// <summary>
    /// Monsters attack with the right hand and no weapon item, so a request for the left hand is
    /// overruled through the ref parameter.
    /// </summary>
    public override void GetAttackingData(ref bool isLeftHand, out AnimActionType animActionType, out int animationDataId,
        out CharacterItem? weapon) =>
        (isLeftHand, animActionType, animationDataId, weapon) = (false, AnimActionType.AttackRightHand, 0, null);

    public override void GetUsingSkillData(BaseSkill? skill, ref bool isLeftHand, out AnimActionType animActionType,
        out int animationDataId, out CharacterItem? weapon)
    {
        // Starts from the plain attack's answer, so a skill without its own animation plays the
        // attack animation.
        GetAttackingData(ref isLeftHand, out animActionType, out animationDataId, out weapon);
        if (skill is not null && HasOwnAnimation(skill))
            (animActionType, animationDataId) = (AnimActionType.SkillRightHand, skill.DataId);
    }
}
