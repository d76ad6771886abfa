/*
 * Carries old armor stats and effect collections over to the lists that replaced them. Each method
 * clears the old value as it moves it, so a repeated run finds nothing and returns false. Validate
 * methods pass that result on as their sign that a definition changed.
 */
namespace Corvanta;

/// <summary>Moves values out of the fields that older definitions used. Each step is true when it moved something.</summary>
public static class GameDataMigration
{
    public static bool MigrateArmor(
        CharacterStats stats, ArmorAmount[] armors, out CharacterStats resultStats, out ArmorAmount[] resultArmors)
    {
        // The results start as the inputs, so a caller can assign them back even when nothing
        // moves.
        resultStats = stats;
        resultArmors = armors;
        if (stats.armor == 0)
            return false;

        // With an armor stat of 5 and two entries, the result is a new array of three, the last
        // with amount 5 and no damage element set.
        resultArmors = [.. armors, new ArmorAmount { amount = stats.armor }];
        resultStats.armor = 0;
        return true;
    }

    public static bool MigrateArmor(
        CharacterStatsIncremental increaseStats, ArmorIncremental[] increaseArmors,
        out CharacterStatsIncremental resultIncreaseStats, out ArmorIncremental[] resultIncreaseArmors)
    {
        resultIncreaseStats = increaseStats;
        resultIncreaseArmors = increaseArmors;
        var armor = new IncrementalFloat(increaseStats.baseStats.armor, increaseStats.statsIncreaseEachLevel.armor);
        // Both parts must be zero to skip the move, so a base of 0 with a growth of 2 per level is
        // still carried over.
        if (armor is { baseAmount: 0, amountIncreaseEachLevel: 0 })
            return false;

        resultIncreaseArmors = [.. increaseArmors, new ArmorIncremental { amount = armor }];
        resultIncreaseStats.baseStats.armor = 0;
        resultIncreaseStats.statsIncreaseEachLevel.armor = 0;
        return true;
    }

    public static bool MigrateBonusArmor(EquipmentBonus bonus) =>
        MigrateArmor(bonus.stats, bonus.armors, out bonus.stats, out bonus.armors);

    public static bool MigrateBuffArmor(Buff buff, out Buff result)
    {
        // The result has to be a copy before the call, because its two fields are then overwritten
        // while the given buff keeps its own.
        result = buff with { };
        return MigrateArmor(buff.increaseStats, buff.increaseArmors, out result.increaseStats, out result.increaseArmors);
    }

    /// <summary>Empties an old effect collection into its successor, unless that has effects of its own.</summary>
    public static bool MigrateEffects(ref GameEffectCollection? collection, ref GameEffect[] effects)
    {
        // A missing collection and an empty one both count as nothing to move, and an empty one is
        // left in place.
        if (collection is not { effects: { Length: > 0 } oldEffects })
            return false;

        // When the new list already has entries, the old effects are dropped and not merged, and
        // the result is still true.
        if (effects.Length == 0)
            effects = oldEffects;
        collection = null;
        return true;
    }
}
