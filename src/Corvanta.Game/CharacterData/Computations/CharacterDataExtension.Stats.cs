using static Corvanta.GameDataHelpers;

namespace Corvanta;

// Stats, the bonuses of equipment sets, and the grand total that the cache keeps.
public static partial class CharacterDataExtension
{
    /// <summary>The stats of the class and the character's own attributes: the base that every rate is taken of.</summary>
    public static CharacterStats GetCharacterStats(this ICharacterData? data) =>
        (data?.GetDatabase()?.GetCharacterStats(data.Level) ?? CharacterStats.Empty)
        + GetStatsFromAttributes(data.GetCharacterAttributes());

    public static CharacterStats GetEquipmentStats(this ICharacterData? data,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes) =>
        EquipmentSources(data).Aggregate(CharacterStats.Empty, (total, item) => total
            + item.GetIncreaseStats()
            + item.GetSocketsIncreaseStats()
            + GetStatsFromAttributes(item.GetIncreaseAttributes())
            + GetStatsFromAttributes(item.GetSocketsIncreaseAttributes())
            + baseStats * item.GetIncreaseStatsRate()
            + baseStats * item.GetSocketsIncreaseStatsRate()
            + GetStatsFromAttributes(RateTerm(baseAttributes, item.GetIncreaseAttributesRate()))
            + GetStatsFromAttributes(RateTerm(baseAttributes, item.GetSocketsIncreaseAttributesRate())));

    public static CharacterStats GetBuffStats(this ICharacterData? data,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes) =>
        BuffSources(data).Aggregate(CharacterStats.Empty, (total, buff) => total
            + buff.Stats
            + GetStatsFromAttributes(buff.Attributes)
            + baseStats * buff.StatsRate
            + GetStatsFromAttributes(RateTerm(baseAttributes, buff.AttributesRate)));

    /// <summary>The character's stats, set bonuses aside.</summary>
    public static CharacterStats GetStats(this ICharacterData? data, bool sumWithEquipments = true, bool sumWithBuffs = true)
    {
        var baseStats = data.GetCharacterStats();
        var baseAttributes = data.GetCharacterAttributes();
        var total = baseStats;
        if (sumWithEquipments)
            total += data.GetEquipmentStats(baseStats, baseAttributes);
        if (sumWithBuffs)
            total += data.GetBuffStats(baseStats, baseAttributes);
        return total;
    }

    /// <summary>Counts the worn pieces of each set; k pieces grant the set's first k - 1 effects together.</summary>
    /// <param name="combine">Add to what <paramref name="bonus"/> holds, rather than emptying it first.</param>
    public static void GetEquipmentSetBonus(this ICharacterData data, CharacterTotals bonus, bool combine = false)
    {
        if (!combine)
            bonus.Clear();

        foreach (var item in data.EquipItems.Concat(Held(data)))
        {
            if (item.GetEquipmentItem()?.equipmentSet is { } set)
                bonus.EquipmentSets[set] = bonus.EquipmentSets.GetValueOrDefault(set, -1) + 1;
        }

        var baseStats = data.GetCharacterStats();
        var baseAttributes = data.GetCharacterAttributes();
        foreach (var effect in bonus.EquipmentSets.SelectMany(worn => worn.Key.effects.Take(worn.Value)))
        {
            var attributes = CombineAttributes(effect.attributes, null, 1f);
            var fromRates = RateTerm(baseAttributes, CombineAttributes(effect.attributesRate, null, 1f));
            CombineAttributes(bonus.Attributes, attributes);
            CombineAttributes(bonus.Attributes, fromRates);
            CombineResistances(effect.resistances, bonus.Resistances, 1f);
            CombineArmors(effect.armors, bonus.Armors, 1f);
            CombineDamages(effect.damages, bonus.IncreaseDamages, 1f);
            CombineSkills(effect.skills, bonus.Skills);
            bonus.Stats += effect.stats
                + GetStatsFromAttributes(attributes)
                + baseStats * effect.statsRate
                + GetStatsFromAttributes(fromRates);
        }
    }

    /// <summary>Works out every total, set bonuses included. Read <c>GetCaches()</c> instead where it is asked often.</summary>
    /// <param name="combine">Add to what <paramref name="result"/> holds, rather than emptying it first.</param>
    public static void GetAllStats(this ICharacterData data, CharacterTotals result, bool combine = false)
    {
        if (!combine)
            result.Clear();

        result.Stats += data.GetStats();
        CombineAttributes(result.Attributes, data.GetAttributes());
        CombineResistances(result.Resistances, data.GetResistances());
        CombineArmors(result.Armors, data.GetArmors());
        CombineDamages(result.IncreaseDamages, data.GetIncreaseDamages());
        CombineSkills(result.Skills, data.GetSkills());
        data.GetEquipmentSetBonus(result, combine: true);
        result.TotalItemWeight = GameInstance.Singleton.GameplayRule.GetTotalWeight(data);

        // Only the amounts are capped: the stats keep what the surplus gave.
        foreach (var (attribute, amount) in result.Attributes.ToArray())
        {
            if (attribute.maxAmount > 0 && amount > attribute.maxAmount)
                result.Attributes[attribute] = attribute.maxAmount;
        }
    }
}
