/*
 * Holds the settings of a skill whose behaviour is picked by three fields: skillType decides
 * whether a use acts, crafts or does nothing, skillAttackType where the attack's reach and damage
 * come from, and skillBuffType who is buffed. The overrides translate these choices into the
 * answers BaseSkill asks for, and its GetAttackDamages combines the damage parts given here.
 * ApplySkill reads the same fields, so a new enum value needs a case in each switch over it, or it
 * falls to the default.
 */
namespace Corvanta;

/// <summary>The general skill: any mix of an attack, a buff, a summon and a mount, or a passive bonus, or a recipe.</summary>
public partial class Skill : BaseSkill
{
    public SkillType skillType;
    public SkillAttackType skillAttackType;
    public DamageInfo damageInfo;
    public DamageIncremental damageAmount;
    public DamageEffectivenessAttribute[] effectivenessAttributes = [];
    public DamageInflictionIncremental[] weaponDamageInflictions = [];
    public DamageIncremental[] additionalDamageAmounts = [];
    public bool increaseDamageAmountsWithBuffs;
    public bool isDebuff;
    public Buff debuff = new();
    public SkillBuffType skillBuffType;

    /// <summary>The radius of a buff to those nearby, and the reach of a skill that is not an attack.</summary>
    public IncrementalFloat buffDistance;

    public Buff buff = new();
    public SkillSummon summon = new();
    public SkillMount mount;
    public ItemCraft itemCraft = new();

    public enum SkillAttackType
    {
        None,
        Normal,
        BasedOnWeapon,
    }

    public enum SkillBuffType
    {
        None,
        BuffToUser,
        BuffToNearbyAllies,
        BuffToNearbyCharacters,
        BuffToTarget,
        Toggle,
    }

    /// <summary>
    /// Built once, on the first read, and used only by attacks of the Normal type. Later edits of
    /// the array have no effect.
    /// </summary>
    public Dictionary<Attribute, float> CacheEffectivenessAttributes =>
        field ??= GameDataHelpers.CombineDamageEffectivenessAttributes(effectivenessAttributes, null);

    public override SkillType GetSkillType() => skillType;
    public override bool IsAttack() => skillAttackType != SkillAttackType.None;
    /// <summary>
    /// A passive skill counts as a buff even when skillBuffType is None, since its bonus is kept in
    /// the buff field and GetBuff would otherwise answer the empty one.
    /// </summary>
    public override bool IsBuff() => skillType == SkillType.Passive || skillBuffType != SkillBuffType.None;
    /// <summary>
    /// The isDebuff flag means nothing without an attack, so a skill whose attack type is None
    /// reports no debuff even if the flag is set.
    /// </summary>
    public override bool IsDebuff() => IsAttack() && isDebuff;
    /// <summary>
    /// Only the buff asks for a target; an attack alone does not.
    /// </summary>
    public override bool RequiredTarget() => skillBuffType == SkillBuffType.BuffToTarget;
    public override Buff GetBuff() => IsBuff() ? buff : Buff.Empty;
    public override Buff GetDebuff() => IsDebuff() ? debuff : Buff.Empty;
    public override SkillSummon GetSummon() => summon;
    public override SkillMount GetMount() => mount;
    public override ItemCraft GetItemCraft() => itemCraft;

    /// <summary>
    /// The attack wins over the buff. A skill that strikes with the weapon and also buffs nearby
    /// allies is cast at the weapon's distance, while buffDistance still sets how far the allies
    /// may stand.
    /// </summary>
    public override float GetCastDistance(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) =>
        skillAttackType switch
        {
            SkillAttackType.Normal => damageInfo.GetDistance(),
            SkillAttackType.BasedOnWeapon => skillUser.GetAttackDistance(isLeftHand),
            _ => buffDistance.GetAmount(skillLevel),
        };

    public override float GetCastFov(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) => skillAttackType switch
    {
        SkillAttackType.Normal => damageInfo.GetFov(),
        SkillAttackType.BasedOnWeapon => skillUser.GetAttackFov(isLeftHand),
        _ => AllAround,
    };

    /// <summary>
    /// The ref can change only this method's own copy of isLeftHand, so the caller's choice of hand
    /// stays as it was.
    /// </summary>
    public DamageInfo GetDamageInfo(ICharacterData skillUser, bool isLeftHand) => skillAttackType switch
    {
        SkillAttackType.Normal => damageInfo,
        SkillAttackType.BasedOnWeapon => skillUser.GetWeaponDamageInfo(ref isLeftHand),
        _ => default,
    };

    /// <summary>
    /// Weapon attacks take the weapon's damage as it is and ignore damageAmount and the
    /// effectiveness attributes, which count for Normal alone. With no attack the result has a null
    /// element and zero damage.
    /// </summary>
    public override KeyValuePair<DamageElement?, MinMaxFloat> GetBaseAttackDamageAmount(
        ICharacterData skillUser, short skillLevel, bool isLeftHand) => skillAttackType switch
        {
            SkillAttackType.Normal => GameDataHelpers.MakeDamage(
                damageAmount, skillLevel, 1, GameDataHelpers.GetEffectivenessDamage(CacheEffectivenessAttributes, skillUser)),
            SkillAttackType.BasedOnWeapon => skillUser.GetWeaponDamage(ref isLeftHand),
            _ => default,
        };

    /// <summary>
    /// Holds because the next two overrides depend on the skill's own fields and the level, not on
    /// the user, so the base can reuse their maps for each user.
    /// </summary>
    protected override bool AttackPartsFollowLevel => true;

    /// <summary>
    /// GetAttackDamages already stops at a skill without an attack; the check here gives direct
    /// callers an empty map too.
    /// </summary>
    public override Dictionary<DamageElement, float> GetAttackWeaponDamageInflictions(
        ICharacterData skillUser, short skillLevel) =>
        IsAttack() ? GameDataHelpers.CombineDamageInflictions(weaponDamageInflictions, null, skillLevel) : [];

    public override Dictionary<DamageElement, MinMaxFloat> GetAttackAdditionalDamageAmounts(
        ICharacterData skillUser, short skillLevel) =>
        IsAttack() ? GameDataHelpers.CombineDamages(additionalDamageAmounts, null, skillLevel, 1) : [];

    public override bool IsIncreaseAttackDamageAmountsWithBuffs(ICharacterData skillUser, short skillLevel) =>
        increaseDamageAmountsWithBuffs;

    /// <summary>
    /// Joined with | so that all three run whatever the earlier ones return; || would stop at the
    /// first true.
    /// </summary>
    public override bool Validate() =>
        base.Validate()
        | GameDataMigration.MigrateBuffArmor(buff, out buff)
        | GameDataMigration.MigrateBuffArmor(debuff, out debuff);

    /// <summary>
    /// Passes on the things this skill can bring into play, after the base has passed on its weapon
    /// types. The monster and the mount may be null when the skill has none, and they are handed
    /// over without a check.
    /// </summary>
    public override void PrepareRelatesData()
    {
        base.PrepareRelatesData();
        GameInstance.AddCharacterEntities([summon.monsterEntity]);
        GameInstance.AddMountEntities([mount.mountEntity]);
        GameInstance.AddItems([itemCraft.CraftingItem]);
    }
}
