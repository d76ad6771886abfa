/*
 * Revives a dead player character that the user has targeted. CanUse refuses the skill without
 * such a target, and ApplySkill looks for it again on the server, then restores the vitals, stops
 * movement, requests the respawn and applies the buff, in that order.
 */
namespace Corvanta;

/// <summary>Brings the targeted dead hero back with a share of its vitals and a buff.</summary>
public class SimpleResurrectionSkill : BaseSkill
{
    public float resurrectHpRate = 0.1f;
    public float resurrectMpRate = 0.1f;
    public float resurrectStaminaRate = 0.1f;
    public float resurrectFoodRate = 0.1f;
    public float resurrectWaterRate = 0.1f;
    public IncrementalFloat buffDistance;
    public Buff buff = new();

    public override SkillType GetSkillType() => SkillType.Active;
    public override bool IsAttack() => false;
    public override bool IsBuff() => true;
    public override bool IsDebuff() => false;
    public override bool RequiredTarget() => true;
    public override Buff GetBuff() => buff;
    public override float GetCastFov(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) => AllAround;

    public override float GetCastDistance(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) =>
        buffDistance.GetAmount(skillLevel);

    public override bool Validate() => base.Validate() | GameDataMigration.MigrateBuffArmor(buff, out buff);

    /// <summary>
    /// The base check comes first because it accepts a null character, while FindFallenTarget needs
    /// a real one.
    /// </summary>
    public override bool CanUse(
        BaseCharacterEntity? character, short level, bool isLeftHand, out GameMessage.Type gameMessageType,
        bool isItem = false) =>
        base.CanUse(character, level, isLeftHand, out gameMessageType, isItem) && FindFallenTarget(character!) is not null;

    public override void ApplySkill(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        // The target is looked up anew because it can change or be revived between the check and
        // this moment. Peers other than the server do nothing.
        if (!skillUser.IsServer || FindFallenTarget(skillUser) is not { } target)
            return;

        // The shares are worked out before the buff is applied, so a buff that raises a maximum
        // does not enlarge them.
        var caches = target.GetCaches();
        target.CurrentHp = Share(resurrectHpRate, caches.MaxHp);
        target.CurrentMp = Share(resurrectMpRate, caches.MaxMp);
        target.CurrentStamina = Share(resurrectStaminaRate, caches.MaxStamina);
        target.CurrentFood = Share(resurrectFoodRate, caches.MaxFood);
        target.CurrentWater = Share(resurrectWaterRate, caches.MaxWater);
        target.StopMove();
        target.RequestOnRespawn();
        target.ApplyBuff(DataId, BuffType.SkillBuff, skillLevel, skillUser);
    }

    private static BasePlayerCharacterEntity? FindFallenTarget(BaseCharacterEntity skillUser) =>
        skillUser.TryGetTargetEntity(out BasePlayerCharacterEntity? target) && target.IsDead() ? target : null;

    /// <summary>
    /// Rounds up, so a positive rate of a positive maximum gives at least 1: a rate of 0.1 gives 6
    /// of 55 and 1 of 3. A hero with small maxima is therefore not brought back with zero health.
    /// </summary>
    private static int Share(float rate, int maximum) => (int)MathF.Ceiling(rate * maximum);
}
