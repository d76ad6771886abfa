/*
 * Turns attribute points into stats by multiplying what one point adds by an amount. The overloads
 * for a fixed amount and for a level-scaled amount both end in the first one, so its null check
 * covers them too.
 */
namespace Corvanta;

/// <summary>The stats that points of an attribute give.</summary>
public static class AttributeExtension
{
    public static CharacterStats GetStats(this Attribute? attribute, float level) =>
        attribute is null ? CharacterStats.Empty : attribute.statsIncreaseEachLevel * level;

    public static CharacterStats GetStats(this AttributeAmount attributeAmount) =>
        attributeAmount.attribute.GetStats(attributeAmount.amount);

    public static CharacterStats GetStats(this AttributeIncremental attributeIncremental, short level) =>
        attributeIncremental.attribute.GetStats(attributeIncremental.amount.GetAmount(level));

    /// <summary>Whether every required attribute is held in at least the required amount.</summary>
    internal static bool Covers(this IReadOnlyDictionary<Attribute, float> held, Dictionary<Attribute, float> required)
    {
        foreach (var (attribute, requiredAmount) in required)
        {
            // An attribute missing from held fails even if the required amount is zero, while an
            // empty requirement passes.
            if (!held.TryGetValue(attribute, out var amount) || amount < requiredAmount)
                return false;
        }
        return true;
    }
}
