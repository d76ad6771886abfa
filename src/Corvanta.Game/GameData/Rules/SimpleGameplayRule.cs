/*
 * Holds the tuning values of the standard rule and the formulas for combat, movement and carrying.
 * Most formulas read the character's cached stats and keep the result within fixed limits, so
 * extreme equipment cannot make a hit certain or an attack speed zero. The hit, critical and block
 * methods give chances or adjusted damage and change nothing themselves; rolling the dice and
 * applying the damage is up to the caller.
 */
namespace Corvanta;

/// <summary>The game's standard rule, tuned by its settings.</summary>
public partial class SimpleGameplayRule : BaseGameplayRule
{
    private const float MinHitChance = 0.7f;
    private const float MaxHitChance = 0.99f;
    private const float MinRate = 0.05f;
    private const float MaxRate = 0.95f;
    private const float MinAttackSpeed = 0.1f;
    /// <summary>
    /// Damage is multiplied by 100 / (armour + 100), so 100 armour leaves half and 300 leaves a
    /// quarter.
    /// </summary>
    private const float ArmorThatHalvesDamage = 100;

    // Lowered armour adds damage, at most twice as much: nearer -100 the formula grows without bound, and below it heals.
    private const float LowestArmor = -ArmorThatHalvesDamage / 2;

    public short increaseStatPointEachLevel = 5;
    public short increaseSkillPointEachLevel = 1;
    public float expLostPercentageWhenDeath = 2;
    public float staminaRecoveryPerSeconds = 5;
    public float staminaDecreasePerSeconds = 5;
    public float moveSpeedRateWhileSprint = 1.5f;
    public int hungryWhenFoodLowerThan = 40;
    public int thirstyWhenWaterLowerThan = 40;
    public float foodDecreasePerSeconds = 4;
    public float waterDecreasePerSeconds = 2;
    public float hpRecoveryRatePerSeconds = 0.05f;
    public float mpRecoveryRatePerSeconds = 0.05f;
    public float hpDecreaseRatePerSecondsWhenHungry = 0.05f;
    public float mpDecreaseRatePerSecondsWhenHungry = 0.05f;
    public float hpDecreaseRatePerSecondsWhenThirsty = 0.05f;
    public float mpDecreaseRatePerSecondsWhenThirsty = 0.05f;

    /// <summary>
    /// Accuracy 30 against evasion 10 gives 0.75; equal levels halve that to 0.375, which is raised
    /// to the minimum of 0.7.
    /// </summary>
    public override float GetHitChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver)
    {
        var accuracy = attacker.GetCaches().Stats.accuracy;
        var evasion = damageReceiver.GetCaches().Stats.evasion;
        // A zero on either side counts as a full chance, which also avoids dividing zero by zero.
        var chance = accuracy == 0 || evasion == 0 ? 1 : accuracy / (accuracy + evasion);
        // The level share is skipped if either level is 0. The cast keeps the division from being
        // done in whole numbers, which would give 0.
        if (attacker.Level != 0 && damageReceiver.Level != 0)
            chance *= (float)attacker.Level / (attacker.Level + damageReceiver.Level);
        return Math.Clamp(chance, MinHitChance, MaxHitChance);
    }

    public override float GetCriticalChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver) =>
        Math.Clamp(attacker.GetCaches().Stats.criRate, MinRate, MaxRate);

    public override float GetCriticalDamage(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver, float damage) =>
        attacker.GetCaches().Stats.criDmgRate * damage;

    public override float GetBlockChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver) =>
        Math.Clamp(damageReceiver.GetCaches().Stats.blockRate, MinRate, MaxRate);

    /// <summary>
    /// A block takes off at least 5% and at most 95%: a rate of 0.3 turns 100 damage into 70, and a
    /// rate of 0 into 95.
    /// </summary>
    public override float GetBlockDamage(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver, float damage) =>
        damage - Math.Clamp(damageReceiver.GetCaches().Stats.blockDmgRate, MinRate, MaxRate) * damage;

    public override float GetDamageReducedByResistance(
        BaseCharacterEntity damageReceiver, float damageAmount, DamageElement? damageElement)
    {
        // The lookups below need an element as their key, so damage without one counts as the
        // default element.
        damageElement ??= GameInstance.Singleton.DefaultDamageElement;
        var caches = damageReceiver.GetCaches();
        var resistance = Math.Min(caches.Resistances.GetValueOrDefault(damageElement), damageElement.maxResistanceAmount);
        var armor = MathF.Max(caches.Armors.GetValueOrDefault(damageElement), LowestArmor);
        // Resistance comes off first, then armour scales the rest: 200 damage with 0.25 resistance
        // is 150, and 50 armour makes that 100.
        return (damageAmount - resistance * damageAmount) * ArmorThatHalvesDamage / (armor + ArmorThatHalvesDamage);
    }

    public override float GetMoveSpeed(BaseCharacterEntity character)
    {
        const MovementState sprintingForward = MovementState.Forward | MovementState.IsSprinting;
        var speed = character is BaseMonsterCharacterEntity { isWandering: true } monster
            ? monster.MonsterDatabase.wanderMoveSpeed
            : character.GetCaches().Stats.moveSpeed;
        // Both flags must be set, so sprinting in another direction gives no extra speed, nor does
        // sprinting without stamina. The attack rate below multiplies on top: 4 at 1.5 and then
        // 0.5 gives 3.
        if ((character.MovementState & sprintingForward) == sprintingForward && character.CurrentStamina > 0)
            speed *= moveSpeedRateWhileSprint;
        if (character.IsAttackingOrUsingSkill)
            speed *= character.MoveSpeedRateWhileAttackOrUseSkill;
        return speed;
    }

    /// <summary>
    /// The floor keeps the speed above zero, so that it can be divided by.
    /// </summary>
    public override float GetAttackSpeed(BaseCharacterEntity character) =>
        Math.Max(character.GetCaches().Stats.atkSpeed, MinAttackSpeed);

    public override float GetTotalWeight(ICharacterData character)
    {
        // Items in the hands are not part of EquipItems, so their weight is added separately.
        return character.EquipItems.GetTotalItemWeight() + character.NonEquipItems.GetTotalItemWeight()
            + WeightOf(character.EquipWeapons.rightHand) + WeightOf(character.EquipWeapons.leftHand);

        static float WeightOf(CharacterItem hand) => hand.NotEmptySlot() ? hand.GetItem()!.weight : 0;
    }

    public override short GetTotalSlot(ICharacterData character) =>
        (short)(character.GetCaches().Stats.slotLimit + GameInstance.Singleton.baseSlotLimit);

    /// <summary>
    /// Equipment gives its full stats whatever its durability.
    /// </summary>
    public override float GetEquipmentStatsRate(CharacterItem characterItem) => 1;

    /// <summary>
    /// Pets and other summoned monsters count as monsters too.
    /// </summary>
    private static bool IsMonster(BaseCharacterEntity character) => character is BaseMonsterCharacterEntity;
}
