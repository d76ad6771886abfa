/*
 * Holds the captions for NPC conversations, the quest views and the action prompts, each pairing a
 * text key with its English words. Most users hand a caption straight to a label, while NpcWindow
 * turns some into plain strings when it is built.
 */
namespace Corvanta.Content;

/// <summary>The captions of conversations, quests and the prompts to act on what is near.</summary>
internal static class NpcTexts
{
    public static readonly Caption Abandon = new("NPCS_ABANDON", "Abandon");
    public static readonly Caption Complete = new("NPCS_COMPLETE", "Complete");
    public static readonly Caption Travel = new("NPCS_TRAVEL", "Travel");
    public static readonly Caption OpenStorage = new("NPCS_OPEN_STORAGE", "Open storage");
    public static readonly Caption SellHint = new("NPCS_SELL_HINT", "Drag an item here to sell it.");
    public static readonly Caption Quests = new("NPCS_QUESTS", "Quests");
    public static readonly Caption Tasks = new("NPCS_TASKS", "Tasks");
    public static readonly Caption Rewards = new("NPCS_REWARDS", "Rewards");
    public static readonly Caption HideCompleted = new("NPCS_HIDE_COMPLETED", "Hide completed");
    /// <summary>
    /// Used in two places, the empty list of the quest log and the tracker's note, so a new wording
    /// has to fit both widths.
    /// </summary>
    public static readonly Caption NoQuests = new("NPCS_NO_QUESTS", "No quests yet. The Warden in camp has work for you.");
    /// <summary>
    /// Takes the place of the task list in the tracker once a quest's tasks are done.
    /// </summary>
    public static readonly Caption HandIn = new("NPCS_HAND_IN", "Done: return to the Warden");
    public static readonly Caption Talk = new("NPCS_TALK", "Talk to");
    /// <summary>
    /// The fallback verb, for a target that is neither a player, an NPC nor a dropped item.
    /// </summary>
    public static readonly Caption Use = new("NPCS_USE", "Use");
    public static readonly Caption Meet = new("NPCS_MEET", "Interact with");
    public static readonly Caption PickUp = new("NPCS_PICK_UP", "Pick up");
}
