/*
 * Sums attributes, skills, resistances, armors and extra damage in two layers. The lower methods
 * add one part, from the character, the equipment or the buffs, into a map they are handed;
 * AddAttributes, AddSkills, AddElements and AddDamages fill a part map with each in turn and merge
 * it into the total. The public getters call either layer with new maps and fresh TotalsSources,
 * and GetAllStats calls the upper one with scratch maps. Since a part map is reused, it must be
 * merged before the next part is put into it.
 */
using static Corvanta.GameDataHelpers;

namespace Corvanta;

// Attributes, skills, resistances, armors and extra damage, each summed from class, equipment and buffs.
// Rates are always taken of the character's own values, so no bonus multiplies another. The getters hand out new maps;
// the cache goes through the same sums with maps of its own, cleared and refilled, so that rebuilding it allocates nothing.
public static partial class CharacterDataExtension
{
    /// <summary>
    /// The character's share alone, the class's attributes at this level plus the character's own
    /// entries, and the base to pass to the getters that take baseAttributes. Null data gives an
    /// empty map.
    /// </summary>
    public static Dictionary<Attribute, float> GetCharacterAttributes(this ICharacterData? data) =>
        AddCharacterAttributes(data, []);

    /// <summary>
    /// Of the two new maps the first becomes the result and the second is working space for the
    /// rate terms. They must be separate, because the second is cleared for each term.
    /// </summary>
    public static Dictionary<Attribute, float> GetEquipmentAttributes(this ICharacterData? data,
        Dictionary<Attribute, float> baseAttributes) =>
        AddEquipmentAttributes(TotalsSources.Of(data), baseAttributes, [], []);

    public static Dictionary<Attribute, float> GetBuffAttributes(this ICharacterData? data,
        Dictionary<Attribute, float> baseAttributes) =>
        AddBuffAttributes(TotalsSources.Of(data), baseAttributes, [], []);

    /// <summary>The totals before any attribute's maximum is applied; the cache holds the capped ones.</summary>
    public static Dictionary<Attribute, float> GetAttributes(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        AddAttributes(TotalsSources.Of(data), data.GetCharacterAttributes(), sumWithEquipments, sumWithBuffs, [], [], []);

    public static Dictionary<BaseSkill, short> GetCharacterSkills(this ICharacterData? data) => AddCharacterSkills(data, []);

    public static Dictionary<BaseSkill, short> GetEquipmentSkills(this ICharacterData? data) =>
        AddEquipmentSkills(TotalsSources.Of(data), []);

    /// <summary>
    /// There is no switch for buffs because the sum has no buff part: skills come from the
    /// character and the equipment.
    /// </summary>
    public static Dictionary<BaseSkill, short> GetSkills(this ICharacterData? data, bool sumWithEquipments = true) =>
        AddSkills(data, TotalsSources.Of(data), sumWithEquipments, [], []);

    public static Dictionary<DamageElement, float> GetCharacterResistances(this ICharacterData? data) =>
        AddCharacterResistances(data, []);

    public static Dictionary<DamageElement, float> GetEquipmentResistances(this ICharacterData? data) =>
        AddEquipmentResistances(TotalsSources.Of(data), []);

    public static Dictionary<DamageElement, float> GetBuffResistances(this ICharacterData? data) =>
        AddBuffResistances(TotalsSources.Of(data), []);

    /// <summary>
    /// With both flags off this equals GetCharacterResistances, since the character's part is added
    /// regardless.
    /// </summary>
    public static Dictionary<DamageElement, float> GetResistances(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        AddResistances(data, TotalsSources.Of(data), sumWithEquipments, sumWithBuffs, [], []);

    public static Dictionary<DamageElement, float> GetCharacterArmors(this ICharacterData? data) =>
        AddCharacterArmors(data, []);

    public static Dictionary<DamageElement, float> GetEquipmentArmors(this ICharacterData? data) =>
        AddEquipmentArmors(TotalsSources.Of(data), []);

    public static Dictionary<DamageElement, float> GetBuffArmors(this ICharacterData? data) =>
        AddBuffArmors(TotalsSources.Of(data), []);

    public static Dictionary<DamageElement, float> GetArmors(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        AddArmors(data, TotalsSources.Of(data), sumWithEquipments, sumWithBuffs, [], []);

    public static Dictionary<DamageElement, MinMaxFloat> GetEquipmentIncreaseDamages(this ICharacterData? data) =>
        AddEquipmentDamages(TotalsSources.Of(data), []);

    public static Dictionary<DamageElement, MinMaxFloat> GetBuffIncreaseDamages(this ICharacterData? data) =>
        AddBuffDamages(TotalsSources.Of(data), []);

    /// <summary>
    /// The sum has no class part, so with both flags off the map comes back empty.
    /// </summary>
    public static Dictionary<DamageElement, MinMaxFloat> GetIncreaseDamages(this ICharacterData? data,
        bool sumWithEquipments = true, bool sumWithBuffs = true) =>
        AddDamages(TotalsSources.Of(data), sumWithEquipments, sumWithBuffs, [], []);

    // Each sum below adds its parts one whole part at a time, into a map that starts empty, so that the floats come out
    // the same however the maps were reached. A part is filled into the map that is handed in for it, emptied first.

    private static Dictionary<Attribute, float> AddCharacterAttributes(ICharacterData? data, Dictionary<Attribute, float> total)
    {
        if (data is null)
            return total;

        // The class's part depends on the level and is skipped when there is no class; the
        // character's own entries below are still added.
        if (data.GetDatabase() is { } database)
            CombineAttributes(database.Attributes, total, data.Level, 1);
        var entries = data.Attributes;
        for (var i = 0; i < entries.Count; i++)
        {
            // An entry whose attribute cannot be resolved is skipped, as there is no key to add it
            // under.
            if (entries[i].GetAttribute() is { } attribute)
                CombineAttributes(total, new KeyValuePair<Attribute?, float>(attribute, entries[i].amount));
        }
        return total;
    }

    private static Dictionary<Attribute, float> AddEquipmentAttributes(TotalsSources sources,
        Dictionary<Attribute, float> baseAttributes, Dictionary<Attribute, float> total, Dictionary<Attribute, float> rated)
    {
        // Flat bonuses and rate terms go into the same total, but the rates read baseAttributes,
        // so a flat bonus is not multiplied. With a base of 10, a flat 5 and a rate of 0.1 add 5 +
        // 1 = 6, not 5 + 1.5.
        foreach (var item in sources.Items)
        {
            CombineAttributes(total, item.GetIncreaseAttributes());
            CombineAttributes(total, item.GetSocketsIncreaseAttributes());
            // Both terms are built in the rated map, and the second call clears it, so the first
            // has to be merged before that. Fetching both terms first would leave two names for
            // one map.
            CombineAttributes(total, RateTerm(baseAttributes, item.GetIncreaseAttributesRate(), rated));
            CombineAttributes(total, RateTerm(baseAttributes, item.GetSocketsIncreaseAttributesRate(), rated));
        }
        return total;
    }

    private static Dictionary<Attribute, float> AddBuffAttributes(TotalsSources sources,
        Dictionary<Attribute, float> baseAttributes, Dictionary<Attribute, float> total, Dictionary<Attribute, float> rated)
    {
        foreach (var buff in sources.Buffs)
        {
            // Works as for equipment, but a buff has one flat map and one rate map, with no
            // sockets.
            CombineAttributes(total, buff.Attributes);
            CombineAttributes(total, RateTerm(baseAttributes, buff.AttributesRate, rated));
        }
        return total;
    }

    private static Dictionary<Attribute, float> AddAttributes(TotalsSources sources, Dictionary<Attribute, float> own,
        bool sumWithEquipments, bool sumWithBuffs, Dictionary<Attribute, float> total, Dictionary<Attribute, float> part,
        Dictionary<Attribute, float> rated)
    {
        // own is only read here and later serves as the base for both rate sums, so it must be a
        // different map from total, part and rated, of which the last two are cleared on the way.
        CombineAttributes(total, own);
        if (sumWithEquipments)
            CombineAttributes(total, AddEquipmentAttributes(sources, own, Emptied(part), rated));
        // Emptied wipes the equipment's sum from the part map, which is why that sum is merged
        // into total first. With own 10, equipment 5 and buffs 2, total goes 10, 15, 17.
        if (sumWithBuffs)
            CombineAttributes(total, AddBuffAttributes(sources, own, Emptied(part), rated));
        return total;
    }

    private static Dictionary<BaseSkill, short> AddCharacterSkills(ICharacterData? data, Dictionary<BaseSkill, short> total)
    {
        // Unlike the attributes, skills need a class: without one, the character's own skill
        // entries are left out too.
        if (data?.GetDatabase() is not { } database)
            return total;

        // The class's skill levels and the character's entries are added together, so a skill at 1
        // in the class and 2 in the entries comes to 3.
        CombineSkills(total, database.CacheSkillLevels);
        var entries = data.Skills;
        for (var i = 0; i < entries.Count; i++)
        {
            // An entry whose skill cannot be resolved adds nothing.
            if (entries[i].GetSkill() is { } skill)
                CombineSkills(total, new KeyValuePair<BaseSkill?, short>(skill, entries[i].level));
        }
        return total;
    }

    private static Dictionary<BaseSkill, short> AddEquipmentSkills(TotalsSources sources, Dictionary<BaseSkill, short> total)
    {
        foreach (var item in sources.Items)
        {
            CombineSkills(total, item.GetIncreaseSkills());
            CombineSkills(total, item.GetSocketsIncreaseSkills());
        }
        return total;
    }

    private static Dictionary<BaseSkill, short> AddSkills(ICharacterData? data, TotalsSources sources, bool sumWithEquipments,
        Dictionary<BaseSkill, short> total, Dictionary<BaseSkill, short> part)
    {
        // The character's skills pass through the part map, although they could be added straight
        // to total, to keep to the order of whole parts that the other sums follow.
        CombineSkills(total, AddCharacterSkills(data, Emptied(part)));
        if (sumWithEquipments)
            CombineSkills(total, AddEquipmentSkills(sources, Emptied(part)));
        return total;
    }

    /// <summary>
    /// The class's values are scaled by the character's level. Without data or a class the map is
    /// returned as it was handed in, which is empty when called from AddElements.
    /// </summary>
    private static Dictionary<DamageElement, float> AddCharacterResistances(ICharacterData? data,
        Dictionary<DamageElement, float> total) =>
        data?.GetDatabase() is { } database ? CombineResistances(database.Resistances, total, data.Level, 1) : total;

    private static Dictionary<DamageElement, float> AddEquipmentResistances(TotalsSources sources,
        Dictionary<DamageElement, float> total)
    {
        foreach (var item in sources.Items)
        {
            CombineResistances(total, item.GetIncreaseResistances());
            CombineResistances(total, item.GetSocketsIncreaseResistances());
        }
        return total;
    }

    private static Dictionary<DamageElement, float> AddBuffResistances(TotalsSources sources,
        Dictionary<DamageElement, float> total)
    {
        foreach (var buff in sources.Buffs)
            CombineResistances(total, buff.Resistances);
        return total;
    }

    /// <summary>
    /// Supplies the three resistance parts to AddElements, which calls them in that order. The
    /// parts are methods without captured state, so each must get what it needs from its arguments.
    /// </summary>
    private static Dictionary<DamageElement, float> AddResistances(ICharacterData? data, TotalsSources sources,
        bool sumWithEquipments, bool sumWithBuffs, Dictionary<DamageElement, float> total, Dictionary<DamageElement, float> part) =>
        AddElements(data, sources, sumWithEquipments, sumWithBuffs, total, part,
            AddCharacterResistances, AddEquipmentResistances, AddBuffResistances);

    /// <summary>
    /// Same shape as the resistances, reading the class's armors; the two must keep matching
    /// signatures to fit the delegates of AddElements.
    /// </summary>
    private static Dictionary<DamageElement, float> AddCharacterArmors(ICharacterData? data,
        Dictionary<DamageElement, float> total) =>
        data?.GetDatabase() is { } database ? CombineArmors(database.Armors, total, data.Level, 1) : total;

    /// <summary>Worn pieces count only when they defend; held ones add their bonuses either way.</summary>
    private static Dictionary<DamageElement, float> AddEquipmentArmors(TotalsSources sources, Dictionary<DamageElement, float> total)
    {
        // Goes by index because the position tells worn from held: those below WornCount are worn.
        // With a WornCount of 3, a non-defending item at index 2 is skipped whole, while one at
        // index 3 still adds its bonus and socket armors, though no armor amount.
        for (var i = 0; i < sources.Items.Count; i++)
        {
            var item = sources.Items[i];
            var defends = item.GetDefendItem() is not null;
            if (!defends && i < sources.WornCount)
                continue;
            // The armor amount belongs to defending items, so a held shield adds it and a held
            // weapon without a defend item does not.
            if (defends)
                CombineArmors(total, item.GetArmorAmount());
            CombineArmors(total, item.GetIncreaseArmors());
            CombineArmors(total, item.GetSocketsIncreaseArmors());
        }
        return total;
    }

    private static Dictionary<DamageElement, float> AddBuffArmors(TotalsSources sources, Dictionary<DamageElement, float> total)
    {
        foreach (var buff in sources.Buffs)
            CombineArmors(total, buff.Armors);
        return total;
    }

    /// <summary>
    /// The armor counterpart of AddResistances; a change to how parts are ordered or switched off
    /// belongs in AddElements, where it reaches both.
    /// </summary>
    private static Dictionary<DamageElement, float> AddArmors(ICharacterData? data, TotalsSources sources,
        bool sumWithEquipments, bool sumWithBuffs, Dictionary<DamageElement, float> total, Dictionary<DamageElement, float> part) =>
        AddElements(data, sources, sumWithEquipments, sumWithBuffs, total, part,
            AddCharacterArmors, AddEquipmentArmors, AddBuffArmors);

    /// <summary>
    /// Resistances and armors sum alike, the class's, then the equipment's, then the buffs', and their combiners are one
    /// sum, so the resistances' serves both.
    /// </summary>
    private static Dictionary<DamageElement, float> AddElements(ICharacterData? data, TotalsSources sources,
        bool sumWithEquipments, bool sumWithBuffs, Dictionary<DamageElement, float> total, Dictionary<DamageElement, float> part,
        Func<ICharacterData?, Dictionary<DamageElement, float>, Dictionary<DamageElement, float>> addOwn,
        Func<TotalsSources, Dictionary<DamageElement, float>, Dictionary<DamageElement, float>> addFromEquipment,
        Func<TotalsSources, Dictionary<DamageElement, float>, Dictionary<DamageElement, float>> addFromBuffs)
    {
        // part is emptied before each use and total is not, so they must be two maps: passing one
        // for both would wipe what was summed so far. The character's part has no flag and goes
        // first.
        CombineResistances(total, addOwn(data, Emptied(part)));
        if (sumWithEquipments)
            CombineResistances(total, addFromEquipment(sources, Emptied(part)));
        if (sumWithBuffs)
            CombineResistances(total, addFromBuffs(sources, Emptied(part)));
        return total;
    }

    private static Dictionary<DamageElement, MinMaxFloat> AddEquipmentDamages(TotalsSources sources,
        Dictionary<DamageElement, MinMaxFloat> total)
    {
        // Takes damage bonuses from worn and held items alike, with no test of what kind of item
        // it is.
        foreach (var item in sources.Items)
        {
            CombineDamages(total, item.GetIncreaseDamages());
            CombineDamages(total, item.GetSocketsIncreaseDamages());
        }
        return total;
    }

    private static Dictionary<DamageElement, MinMaxFloat> AddBuffDamages(TotalsSources sources,
        Dictionary<DamageElement, MinMaxFloat> total)
    {
        foreach (var buff in sources.Buffs)
            CombineDamages(total, buff.Damages);
        return total;
    }

    private static Dictionary<DamageElement, MinMaxFloat> AddDamages(TotalsSources sources, bool sumWithEquipments,
        bool sumWithBuffs, Dictionary<DamageElement, MinMaxFloat> total, Dictionary<DamageElement, MinMaxFloat> part)
    {
        // The two parts share one map, so the equipment's damages are merged before the buffs' are
        // put in. total is not emptied here; the caller hands it in empty.
        if (sumWithEquipments)
            CombineDamages(total, AddEquipmentDamages(sources, Emptied(part)));
        if (sumWithBuffs)
            CombineDamages(total, AddBuffDamages(sources, Emptied(part)));
        return total;
    }

    /// <summary>The character's own attributes, each times its rate; those without a rate are left out.</summary>
    private static Dictionary<Attribute, float> RateTerm(Dictionary<Attribute, float> own, Dictionary<Attribute, float>? rates,
        Dictionary<Attribute, float> rated)
    {
        // Cleared before the early return, so that an item without rates gives an empty term and
        // not the one left by the item before. own must therefore not be the same map as rated.
        rated.Clear();
        if (rates is not { Count: > 0 })
            return rated;

        // Walks the character's attributes and not the rates, so a rate for an attribute the
        // character lacks yields nothing. With own values A 10 and B 4 and rates A 0.5 and C 0.2,
        // the term is A 5 alone.
        foreach (var (attribute, amount) in own)
        {
            if (rates.TryGetValue(attribute, out var rate))
                rated[attribute] = amount * rate;
        }
        return rated;
    }

    /// <summary>
    /// Returns the same map, so that a call can empty it and pass it on in one expression; anything
    /// still referring to it sees it emptied too. Clearing keeps the dictionary's capacity, which
    /// lets a refill of the same size go without allocating.
    /// </summary>
    private static Dictionary<TKey, TValue> Emptied<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull
    {
        map.Clear();
        return map;
    }
}
