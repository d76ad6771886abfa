/*
 * Carries out a use of the general skill. A recipe is crafted on the server and ends there, and a
 * passive skill does nothing here. An active skill runs its buff, summon and mount steps, each of
 * which returns early when it has nothing to do, and then launches its attack if it has one. Those
 * three steps change the game on the server alone, while the launch happens on each peer that runs
 * ApplySkill.
 */
namespace Corvanta;

public partial class Skill
{
    public override void ApplySkill(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        if (skillType == SkillType.CraftItem && skillUser is BasePlayerCharacterEntity { IsServer: true } crafter)
            Craft(crafter);
        if (skillType != SkillType.Active)
            return;

        ApplySkillBuff(skillUser, skillLevel);
        ApplySkillSummon(skillUser, skillLevel);
        ApplySkillMount(skillUser, skillLevel);
        if (!IsAttack())
            return;

        // Ammunition is spent on the server only, so the damage it adds is in the server's launch
        // and not in that of other peers.
        if (skillUser.IsServer)
        {
            skillUser.ReduceAmmo(weapon, isLeftHand, out var ammoDamages);
            damageAmounts = GameDataHelpers.CombineDamages(damageAmounts, ammoDamages);
        }
        var delivery = GetDamageInfo(skillUser, isLeftHand);
        skillUser.LaunchDamageEntity(isLeftHand, weapon, delivery, damageAmounts, this, skillLevel, aimPosition, Vector3.Zero);
    }

    protected void ApplySkillBuff(BaseCharacterEntity skillUser, short skillLevel)
    {
        if (!TakesEffect(skillUser, skillLevel))
            return;

        // Using a toggle while its buff is active takes the buff off and stops. Otherwise the code
        // goes on and the user receives it like any other buff.
        if (skillBuffType == SkillBuffType.Toggle && skillUser.IndexOfBuff(DataId, BuffType.SkillBuff) is >= 0 and var active)
        {
            skillUser.Buffs.RemoveAt(active);
            return;
        }
        foreach (var receiver in FindBuffReceivers(skillUser, skillLevel))
            receiver.ApplyBuff(DataId, BuffType.SkillBuff, skillLevel, skillUser);
    }

    protected void ApplySkillSummon(BaseCharacterEntity skillUser, short skillLevel)
    {
        if (!TakesEffect(skillUser, skillLevel) || !summon.monsterEntity.Exists())
            return;

        var summons = skillUser.Summons;
        for (var i = 0; i < summon.amountEachTime.GetAmount(skillLevel); i++)
        {
            var newcomer = CharacterSummon.Create(SummonType.Skill, DataId);
            newcomer.Summon(skillUser, summon.level.GetAmount(skillLevel), summon.duration.GetAmount(skillLevel));
            summons.Add(newcomer);
        }

        // Newcomers are added first and the excess is removed afterwards. With a maxStack of 3,
        // three already out and two added, the count is 5 and the surplus 2, so two are
        // unsummoned. A surplus of zero or less skips the loop, and a failed index search ends it.
        var surplus = summons.Count(record => record.dataId == DataId) - summon.maxStack.GetAmount(skillLevel);
        while (surplus-- > 0 && skillUser.IndexOfSummon(DataId, SummonType.Skill) is >= 0 and var index)
        {
            var oldest = summons[index];
            summons.RemoveAt(index);
            oldest.UnSummon(skillUser);
        }
    }

    protected void ApplySkillMount(BaseCharacterEntity skillUser, short skillLevel)
    {
        if (TakesEffect(skillUser, skillLevel) && mount.mountEntity.Exists())
            skillUser.Mount(mount.mountEntity);
    }

    /// <summary>
    /// The shared gate of the buff, summon and mount steps; a level of zero or less, as for a skill
    /// not learned, has no effect.
    /// </summary>
    private static bool TakesEffect(BaseCharacterEntity skillUser, short skillLevel) =>
        skillUser.IsServer && !skillUser.IsDead() && skillLevel > 0;

    /// <summary>
    /// The nearby cases add the user explicitly, so the user gets the buff even when nobody else is
    /// in range. A missing or dead target gives an empty list, and then nobody is buffed.
    /// </summary>
    private List<BaseCharacterEntity> FindBuffReceivers(BaseCharacterEntity skillUser, short skillLevel)
    {
        return skillBuffType switch
        {
            SkillBuffType.BuffToUser or SkillBuffType.Toggle => [skillUser],
            SkillBuffType.BuffToNearbyAllies => [.. FindNearby(withNeutrals: false), skillUser],
            SkillBuffType.BuffToNearbyCharacters => [.. FindNearby(withNeutrals: true), skillUser],
            SkillBuffType.BuffToTarget when skillUser.TryGetTargetEntity(out BaseCharacterEntity? target) && !target.IsDead() =>
                [target],
            _ => [],
        };

        List<BaseCharacterEntity> FindNearby(bool withNeutrals) => skillUser.FindAliveCharacters<BaseCharacterEntity>(
            buffDistance.GetAmount(skillLevel), findForAlly: true, findForEnemy: false, findForNeutral: withNeutrals);
    }

    /// <summary>
    /// A refusal is reported to the crafter's own connection; without a network manager the message
    /// is dropped.
    /// </summary>
    private void Craft(BasePlayerCharacterEntity crafter)
    {
        if (itemCraft.CanCraft(crafter, out var refusal))
            itemCraft.CraftItem(crafter);
        else
            BaseGameNetworkManager.Singleton?.SendServerGameMessage(crafter.ConnectionId, refusal);
    }
}
