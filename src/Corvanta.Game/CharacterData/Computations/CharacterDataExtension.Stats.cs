/*
 * Works out a character's stats and set bonuses, and gathers them with the other totals into one
 * CharacterTotals. The base comes first: own attributes, then the stats of class and attributes,
 * from which the rates of equipment, buffs and sets are taken. GetAllStats adds the parts to the
 * result, then the set bonuses, and caps the attributes last. It works in maps kept in
 * result.Scratch, while the separate getters build their sources and maps anew and leave set
 * bonuses or capping out.
 */
using static Corvanta.GameDataHelpers;

namespace Corvanta;

// Stats, the bonuses of equipment sets, and the grand total that the cache keeps.
public static partial class CharacterDataExtension
{
    /// <summary>The stats of the class and the character's own attributes: the base that every rate is taken of.</summary>
    public static CharacterStats GetCharacterStats(this ICharacterData? data) =>
        CharacterStatsOf(data, data.GetCharacterAttributes());

    /// <summary>
    /// The caller supplies the base that rates are taken of, normally GetCharacterStats and
    /// GetCharacterAttributes; the empty map is working space for the rate terms.
    /// </summary>
    public static CharacterStats GetEquipmentStats(this ICharacterData? data,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes) =>
        EquipmentStats(TotalsSources.Of(data), baseStats, baseAttributes, []);

    public static CharacterStats GetBuffStats(this ICharacterData? data,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes) =>
        BuffStats(TotalsSources.Of(data), baseStats, baseAttributes, []);

    /// <summary>The character's stats, set bonuses aside.</summary>
    public static CharacterStats GetStats(this ICharacterData? data, bool sumWithEquipments = true, bool sumWithBuffs = true)
    {
        var baseAttributes = data.GetCharacterAttributes();
        return Stats(TotalsSources.Of(data), CharacterStatsOf(data, baseAttributes), baseAttributes,
            sumWithEquipments, sumWithBuffs, []);
    }

    /// <summary>Counts the worn pieces of each set; k pieces grant the set's first k - 1 effects together.</summary>
    /// <param name="combine">Add to what <paramref name="bonus"/> holds, rather than emptying it first.</param>
    public static void GetEquipmentSetBonus(this ICharacterData data, CharacterTotals bonus, bool combine = false)
    {
        var baseAttributes = data.GetCharacterAttributes();
        AddEquipmentSetBonus(data, TotalsSources.Of(data), bonus, CharacterStatsOf(data, baseAttributes), baseAttributes,
            combine);
    }

    /// <summary>Works out every total, set bonuses included. Read <c>GetCaches()</c> instead where it is asked often.</summary>
    /// <param name="combine">Add to what <paramref name="result"/> holds, rather than emptying it first.</param>
    public static void GetAllStats(this ICharacterData data, CharacterTotals result, bool combine = false)
    {
        if (!combine)
            result.Clear();

        // The working maps belong to the result, so one result must not be filled by two calls at
        // the same time.
        var scratch = result.Scratch;
        var sources = scratch.Sources.Refill(data);
        // Every later rate reads this map, so it has its own place in the scratch and must not be
        // handed on as a part or a total.
        var own = AddCharacterAttributes(data, Emptied(scratch.OwnAttributes));
        var baseStats = CharacterStatsOf(data, own);
        result.Stats += Stats(sources, baseStats, own, true, true, scratch.RatedAttributes);
        CombineAttributes(result.Attributes, AddAttributes(sources, own, true, true,
            Emptied(scratch.Attributes), scratch.AttributesPart, scratch.RatedAttributes));
        CombineResistances(result.Resistances,
            AddResistances(data, sources, true, true, Emptied(scratch.Elements), scratch.ElementsPart));
        // Reuses the two maps that the resistances were summed in. That works because those were
        // merged into the result by the statement before.
        CombineArmors(result.Armors, AddArmors(data, sources, true, true, Emptied(scratch.Elements), scratch.ElementsPart));
        CombineDamages(result.IncreaseDamages,
            AddDamages(sources, true, true, Emptied(scratch.Damages), scratch.DamagesPart));
        CombineSkills(result.Skills, AddSkills(data, sources, true, Emptied(scratch.Skills), scratch.SkillsPart));
        // The result already holds the sums above, and combine: false would clear them.
        AddEquipmentSetBonus(data, sources, result, baseStats, own, combine: true);
        // Assigned, not added, so the weight is the character's own even when the rest is
        // combined.
        result.TotalItemWeight = GameInstance.Singleton.GameplayRule.GetTotalWeight(data);

        // Only the amounts are capped: the stats keep what the surplus gave. Overwriting a value leaves the walk valid.
        foreach (var (attribute, amount) in result.Attributes)
        {
            // A maximum of 0 or less means no cap. With a maximum of 100, an amount of 120 becomes
            // 100 here, though the stats were worked out from the 120.
            if (attribute.maxAmount > 0 && amount > attribute.maxAmount)
                result.Attributes[attribute] = attribute.maxAmount;
        }
    }

    /// <summary>
    /// Without data or a class the first part is empty, and what remains is what the attributes
    /// give.
    /// </summary>
    private static CharacterStats CharacterStatsOf(ICharacterData? data, Dictionary<Attribute, float> ownAttributes) =>
        (data?.GetDatabase()?.GetCharacterStats(data.Level) ?? CharacterStats.Empty) + GetStatsFromAttributes(ownAttributes);

    private static CharacterStats EquipmentStats(TotalsSources sources,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes, Dictionary<Attribute, float> rated)
    {
        var total = CharacterStats.Empty;
        foreach (var item in sources.Items)
        {
            // Rates multiply baseStats, not the running total, so the order of the items compounds
            // nothing. The two rate terms share the rated map: operands are evaluated from left to
            // right, and the first term is turned into stats before the second call clears the
            // map.
            total = total
                + item.GetIncreaseStats()
                + item.GetSocketsIncreaseStats()
                + GetStatsFromAttributes(item.GetIncreaseAttributes())
                + GetStatsFromAttributes(item.GetSocketsIncreaseAttributes())
                + baseStats * item.GetIncreaseStatsRate()
                + baseStats * item.GetSocketsIncreaseStatsRate()
                + GetStatsFromAttributes(RateTerm(baseAttributes, item.GetIncreaseAttributesRate(), rated))
                + GetStatsFromAttributes(RateTerm(baseAttributes, item.GetSocketsIncreaseAttributesRate(), rated));
        }
        return total;
    }

    private static CharacterStats BuffStats(TotalsSources sources,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes, Dictionary<Attribute, float> rated)
    {
        var total = CharacterStats.Empty;
        foreach (var buff in sources.Buffs)
        {
            total = total
                + buff.Stats
                + GetStatsFromAttributes(buff.Attributes)
                + baseStats * buff.StatsRate
                + GetStatsFromAttributes(RateTerm(baseAttributes, buff.AttributesRate, rated));
        }
        return total;
    }

    private static CharacterStats Stats(TotalsSources sources, CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes,
        bool sumWithEquipments, bool sumWithBuffs, Dictionary<Attribute, float> rated)
    {
        // Starting from the base means that both flags off returns just the class and own
        // attributes.
        var total = baseStats;
        if (sumWithEquipments)
            total += EquipmentStats(sources, baseStats, baseAttributes, rated);
        if (sumWithBuffs)
            total += BuffStats(sources, baseStats, baseAttributes, rated);
        return total;
    }

    /// <summary>Every worn entry counts towards its set, and of the hands those the sources hold.</summary>
    private static void AddEquipmentSetBonus(ICharacterData data, TotalsSources sources, CharacterTotals bonus,
        CharacterStats baseStats, Dictionary<Attribute, float> baseAttributes, bool combine)
    {
        if (!combine)
            bonus.Clear();

        // Worn pieces are read from the character, hands from the sources, whose first WornCount
        // items are the worn ones. Starting the second loop at WornCount keeps a worn piece from
        // counting twice.
        var worn = data.EquipItems;
        for (var i = 0; i < worn.Count; i++)
            CountSetPiece(bonus, worn[i]);
        for (var i = sources.WornCount; i < sources.Items.Count; i++)
            CountSetPiece(bonus, sources.Items[i]);

        foreach (var (set, extraPieces) in bonus.EquipmentSets)
        {
            // The stored count is already one less than the pieces: 3 pieces are stored as 2 and
            // grant effects 0 and 1. The length check covers sets with more pieces than effects.
            for (var i = 0; i < extraPieces && i < set.effects.Length; i++)
            {
                var effect = set.effects[i];
                var attributes = CombineAttributes(effect.attributes, null, 1f);
                // This term is used twice, for the attributes and for the stats they give, so it
                // gets a map of its own instead of a shared one.
                var fromRates = RateTerm(baseAttributes, CombineAttributes(effect.attributesRate, null, 1f), []);
                CombineAttributes(bonus.Attributes, attributes);
                CombineAttributes(bonus.Attributes, fromRates);
                // These overloads take the source first and the map to add to second, the reverse
                // of the two calls above.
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
    }

    private static void CountSetPiece(CharacterTotals bonus, CharacterItem item)
    {
        // The default of -1 makes the first piece store 0, the second 1 and the third 2. Entries
        // without equipment or without a set are passed over.
        if (item.GetEquipmentItem()?.equipmentSet is { } set)
            bonus.EquipmentSets[set] = bonus.EquipmentSets.GetValueOrDefault(set, -1) + 1;
    }
}
