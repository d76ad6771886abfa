/*
 * Places a damaging area at the aimed spot and hands it everything it needs to hurt what stands in
 * it. BaseSkill.GetAttackDamages gathers the damage by calling back into the overrides here: the
 * base amount, the weapon's share, the additional damage and, if switched on, the user's damage
 * bonuses. ApplySkill then passes that map, the debuff's owner and the level's timings to the new
 * area.
 */
namespace Corvanta;

/// <summary>Leaves an area that hurts what stands in it for a while.</summary>
public class SimpleAreaAttackSkill : BaseAreaSkill
{
    private const float HeightAboveGround = 0.5f;

    public SkillAttackType skillAttackType;
    public AreaDamageEntity? areaDamageEntity;
    public DamageIncremental damageAmount;
    public DamageEffectivenessAttribute[] effectivenessAttributes = [];
    public DamageInflictionIncremental[] weaponDamageInflictions = [];
    public DamageIncremental[] additionalDamageAmounts = [];
    public bool increaseDamageAmountsWithBuffs;
    public bool isDebuff;
    public Buff debuff = new();

    public enum SkillAttackType
    {
        Normal,
        BasedOnWeapon,
    }

    /// <summary>
    /// Built on the first read and kept, so later changes to effectivenessAttributes are not seen.
    /// </summary>
    public Dictionary<Attribute, float> CacheEffectivenessAttributes =>
        field ??= GameDataHelpers.CombineDamageEffectivenessAttributes(effectivenessAttributes, null);

    public override bool IsAttack() => true;
    public override bool IsBuff() => false;
    public override bool IsDebuff() => isDebuff;
    public override Buff GetDebuff() => isDebuff ? debuff : Buff.Empty;

    /// <summary>
    /// The single | runs both sides. With || a true from the base would skip the debuff's
    /// migration.
    /// </summary>
    public override bool Validate() => base.Validate() | GameDataMigration.MigrateBuffArmor(debuff, out debuff);

    public override KeyValuePair<DamageElement?, MinMaxFloat> GetBaseAttackDamageAmount(
        ICharacterData skillUser, short skillLevel, bool isLeftHand) =>
        skillAttackType == SkillAttackType.BasedOnWeapon
            ? skillUser.GetWeaponDamage(ref isLeftHand)
            : GameDataHelpers.MakeDamage(
                damageAmount, skillLevel, 1, GameDataHelpers.GetEffectivenessDamage(CacheEffectivenessAttributes, skillUser));

    /// <summary>
    /// True because the two overrides below use only their arrays and the level. A subclass that
    /// reads skillUser in them must answer false, or one user's values would be served to the next.
    /// </summary>
    protected override bool AttackPartsFollowLevel => true;

    public override Dictionary<DamageElement, float> GetAttackWeaponDamageInflictions(
        ICharacterData skillUser, short skillLevel) =>
        GameDataHelpers.CombineDamageInflictions(weaponDamageInflictions, null, skillLevel);

    public override Dictionary<DamageElement, MinMaxFloat> GetAttackAdditionalDamageAmounts(
        ICharacterData skillUser, short skillLevel) =>
        GameDataHelpers.CombineDamages(additionalDamageAmounts, null, skillLevel, 1);

    public override bool IsIncreaseAttackDamageAmountsWithBuffs(ICharacterData skillUser, short skillLevel) =>
        increaseDamageAmountsWithBuffs;

    public override void ApplySkill(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        if (!areaDamageEntity.Exists())
            return;

        // Lifts the area half a unit above the spot that was found.
        var position = FindAreaPosition(skillUser, skillLevel, aimPosition) + Vector3.Up * HeightAboveGround;
        areaDamageEntity.Instantiate(position, skillUser.GetSummonRotation()).Setup(
            skillUser, weapon, GetAttackDamages(skillUser, skillLevel, isLeftHand), this, skillLevel,
            areaDuration.GetAmount(skillLevel), applyDuration.GetAmount(skillLevel));
    }
}
