namespace Corvanta;

/// <summary>
/// The game's streams of chance, one for each kind of outcome. Each draws only for its own kind, so a new monster's
/// footsteps or its loot never move where another monster stands or whether a blow lands; and a scenario can give one
/// kind odds of its own.
/// </summary>
public static class GameRandom
{
    /// <summary>Hits, misses, criticals, blocks, damage within its range, the attack clip, a monster's target and skills.</summary>
    public static RandomStream Combat => Rng.Stream("combat");

    /// <summary>What a kill or a harvest yields, and where it lands.</summary>
    public static RandomStream Drops => Rng.Stream("drops");

    /// <summary>Where monsters, summons and harvestables appear, and which way they face.</summary>
    public static RandomStream Spawning => Rng.Stream("spawning");

    /// <summary>When and where an idle monster wanders.</summary>
    public static RandomStream Wandering => Rng.Stream("wandering");

    /// <summary>Whether a refine succeeds.</summary>
    public static RandomStream Workshop => Rng.Stream("workshop");
}
