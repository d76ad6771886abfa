/*
 * Holds the wording of the map signs as shared captions, each pairing a text key with its English
 * text. The camp code in RunMap hands BuildingPlot and ToArena to its Sign calls, so the wording
 * lives here and the position there. Levels differs from the rest in being a pattern that needs
 * two numbers before it can be read: with 3 and 5 it gives "Levels 3-5".
 */
namespace Corvanta.Content;

/// <summary>What the signposts say.</summary>
internal static class MapTexts
{
    /// <summary>
    /// RunMap.StakeOutPlot puts this up beside the staked square.
    /// </summary>
    public static readonly Caption BuildingPlot = new("SIGN_BUILDING_PLOT", "Building plot");
    /// <summary>
    /// The line break splits the sign in two: the destination above, the rule for travelling below.
    /// </summary>
    public static readonly Caption ToArena = new("SIGN_TO_ARENA", "To the Arena\nThe host leads, everyone follows");
    public static readonly Caption ArenaRules =
        new("SIGN_ARENA_RULES",
            "Heroes of different parties may fight here. A death costs a revive. The host leads the way back.");

    /// <summary>The levels of a zone's monsters at the difficulty in play, under its name.</summary>
    public static readonly Caption Levels = new("SIGN_LEVELS", "Levels {0}-{1}");

    public static readonly Caption Meadow = new("SIGN_MEADOW", "Millers' Meadow");
    public static readonly Caption Wood = new("SIGN_WOOD", "Howling Wood");
    public static readonly Caption Ruins = new("SIGN_RUINS", "The Old Ruins");
    public static readonly Caption GoblinDen = new("SIGN_GOBLIN_DEN", "Goblin Den");
    public static readonly Caption GolemCourt = new("SIGN_GOLEM_COURT", "Court of the Golem");

    public static readonly Caption Field = new("SIGN_FIELD", "Paupers' Field");
    public static readonly Caption Graveyard = new("SIGN_GRAVEYARD", "Soldiers' Rest");
    public static readonly Caption Barrows = new("SIGN_BARROWS", "The Barrows");
    public static readonly Caption BonePit = new("SIGN_BONE_PIT", "The Bone Pit");
    public static readonly Caption LichTomb = new("SIGN_LICH_TOMB", "Tomb of the Lich");

    public static readonly Caption Lake = new("SIGN_LAKE", "Mirror Lake");
    public static readonly Caption Pass = new("SIGN_PASS", "Raiders' Pass");
    public static readonly Caption Glacier = new("SIGN_GLACIER", "The Glacier");
    public static readonly Caption YetiCave = new("SIGN_YETI_CAVE", "Yeti's Cave");
    public static readonly Caption Spire = new("SIGN_SPIRE", "The Wyrm's Spire");
}
