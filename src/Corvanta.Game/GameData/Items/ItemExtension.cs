/*
 * Reads an item's bonuses, armor and damage through extension methods that can be called on a null
 * Item. The bonus getters pass the item through AsEquipment, and the armor and damage getters test
 * for their own kind, so values left in fields that do not matter to the item's kind are ignored.
 * GameDataHelpers then turns the level-dependent data into totals.
 */
namespace Corvanta;

/// <summary>The bonuses of an item at a level. An absent item, or one of the wrong kind, gives nothing.</summary>
public static class ItemExtension
{
    /// <summary>
    /// A null from AsEquipment skips the whole chain, so a potion with increaseStats filled in
    /// still yields default.
    /// </summary>
    public static CharacterStats GetIncreaseStats(this Item? equipmentItem, short level) =>
        AsEquipment(equipmentItem)?.increaseStats.GetCharacterStats(level) ?? default;

    public static CharacterStats GetIncreaseStatsRate(this Item? equipmentItem, short level) =>
        AsEquipment(equipmentItem)?.increaseStatsRate.GetCharacterStats(level) ?? default;

    public static Dictionary<Attribute, float> GetIncreaseAttributes(this Item? equipmentItem, short level) =>
        GameDataHelpers.CombineAttributes(AsEquipment(equipmentItem)?.increaseAttributes, null, level, 1);

    public static Dictionary<Attribute, float> GetIncreaseAttributesRate(this Item? equipmentItem, short level) =>
        GameDataHelpers.CombineAttributes(AsEquipment(equipmentItem)?.increaseAttributesRate, null, level, 1);

    public static Dictionary<DamageElement, float> GetIncreaseResistances(this Item? equipmentItem, short level) =>
        GameDataHelpers.CombineResistances(AsEquipment(equipmentItem)?.increaseResistances, null, level, 1);

    public static Dictionary<DamageElement, float> GetIncreaseArmors(this Item? equipmentItem, short level) =>
        GameDataHelpers.CombineArmors(AsEquipment(equipmentItem)?.increaseArmors, null, level, 1);

    /// <summary>Also answers for ammunition, whose bonus is added to the shot that uses it up.</summary>
    public static Dictionary<DamageElement, MinMaxFloat> GetIncreaseDamages(this Item? equipmentItem, short level)
    {
        // Ammunition is not equipment, so AsEquipment would turn it into null; it has to be let
        // through before that filter.
        var source = equipmentItem?.IsAmmo() == true ? equipmentItem : AsEquipment(equipmentItem);
        return GameDataHelpers.CombineDamages(source?.increaseDamages, null, level, 1);
    }

    /// <summary>
    /// Takes no level, because the granted skill levels do not depend on the item's level.
    /// </summary>
    public static Dictionary<BaseSkill, short> GetIncreaseSkills(this Item? equipmentItem) =>
        GameDataHelpers.CombineSkills(AsEquipment(equipmentItem)?.increaseSkillLevels, null);

    /// <summary>
    /// When the item is neither armor nor a shield, the pair is default and its Key is null, so
    /// check the Key before using it as an element.
    /// </summary>
    public static KeyValuePair<DamageElement?, float> GetArmorAmount(this Item? defendItem, short level, float rate) =>
        defendItem?.IsDefendEquipment() == true ? GameDataHelpers.MakeArmor(defendItem.armorAmount, level, rate) : default;

    public static KeyValuePair<DamageElement?, MinMaxFloat> GetDamageAmount(
        this Item? weaponItem, short itemLevel, float statsRate, ICharacterData? character) =>
        weaponItem?.IsWeapon() == true
            ? GameDataHelpers.MakeDamage(
                weaponItem.damageAmount, itemLevel, statsRate, weaponItem.GetEffectivenessDamage(character))
            : default;

    /// <summary>
    /// Gives 0 for anything but a weapon. GetDamageAmount passes the result on to MakeDamage along
    /// with the level and the rate.
    /// </summary>
    public static float GetEffectivenessDamage(this Item? weaponItem, ICharacterData? character) =>
        weaponItem?.IsWeapon() == true
            ? GameDataHelpers.GetEffectivenessDamage(weaponItem.WeaponType.CacheEffectivenessAttributes, character)
            : 0;

    public static bool TryGetWeaponItemEquipType(this Item? weaponItem, out WeaponItemEquipType equipType)
    {
        // Comparing with true also covers a null item, for which the conditional call yields null.
        var isWeapon = weaponItem?.IsWeapon() == true;
        // OneHand is only a filler when the result is false; it is also a real answer, so the
        // result must be checked first.
        equipType = isWeapon ? weaponItem!.EquipType : WeaponItemEquipType.OneHand;
        return isWeapon;
    }

    private static Item? AsEquipment(Item? item) => item?.IsEquipment() == true ? item : null;
}
