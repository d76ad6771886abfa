/*
 * Places a buffing area at the aimed spot; the area gets the skill itself, the level, how long it
 * lasts and how often it applies. It deals no damage, so the weapon and damage arguments of
 * ApplySkill go unread.
 */
namespace Corvanta;

/// <summary>Leaves an area that buffs those who stand in it for a while.</summary>
public class SimpleAreaBuffSkill : BaseAreaSkill
{
    public AreaBuffEntity? areaBuffEntity;
    public Buff buff = new();

    public override bool IsAttack() => false;
    public override bool IsBuff() => true;
    public override bool IsDebuff() => false;
    public override Buff GetBuff() => buff;

    /// <summary>
    /// Both sides must run, hence | and not ||, which would leave the buff unmigrated after a true
    /// from the base.
    /// </summary>
    public override bool Validate() => base.Validate() | GameDataMigration.MigrateBuffArmor(buff, out buff);

    public override void ApplySkill(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        if (!areaBuffEntity.Exists())
            return;

        areaBuffEntity.Instantiate(FindAreaPosition(skillUser, skillLevel, aimPosition), skillUser.GetSummonRotation()).Setup(
            skillUser, this, skillLevel, areaDuration.GetAmount(skillLevel), applyDuration.GetAmount(skillLevel));
    }
}
