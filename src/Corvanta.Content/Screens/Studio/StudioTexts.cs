/*
 * Holds fixed captions as shared static objects, each pairing an identifier with its English
 * wording. There is no logic here: screens refer to the fields, so a wording can change in one
 * place. The identifiers are distinct and begin with STUDIO_, a rule that new entries should keep.
 */
namespace Corvanta.Content;

/// <summary>The captions of the shop, the options, the adverts and the death panel.</summary>
internal static class StudioTexts
{
    public static readonly Caption Chests = new("STUDIO_CHESTS", "Treasure chests");
    /// <summary>
    /// The text promises one item for each chest and names the chosen hero's bag, so it must change
    /// along with the rule for opening chests.
    /// </summary>
    public static readonly Caption ChestsNote =
        new("STUDIO_CHESTS_NOTE", "Each holds one item, which goes into your chosen hero's bag.");
    public static readonly Caption GoldChest = new("STUDIO_GOLD_CHEST", "Gold chest");
    public static readonly Caption ObsidianChest = new("STUDIO_OBSIDIAN_CHEST", "Obsidian chest");
    public static readonly Caption Free = new("STUDIO_FREE", "Free for an advert");
    public static readonly Caption Tomorrow = new("STUDIO_TOMORROW", "Come back tomorrow for a free one");
    public static readonly Caption TouchChest = new("STUDIO_TOUCH_CHEST", "Click the chest to open it");
    public static readonly Caption ItemTaken = new("STUDIO_ITEM_TAKEN", "It is in your hero's bag");
    public static readonly Caption Exchange = new("STUDIO_EXCHANGE", "Gold for diamonds");
    /// <summary>
    /// The 300 is written out in the sentence, while the tutorial's reward window prints
    /// CloseVideo.Reward. A change to that constant does not reach this text.
    /// </summary>
    public static readonly Caption ExchangeNote =
        new("STUDIO_EXCHANGE_NOTE", "Every viewing of the tutorial earns 300 diamonds.");

    public static readonly Caption Audio = new("STUDIO_AUDIO", "Audio");
    public static readonly Caption Music = new("STUDIO_MUSIC", "Music");
    public static readonly Caption MusicVolume = new("STUDIO_MUSIC_VOLUME", "Music volume");
    public static readonly Caption Sound = new("STUDIO_SOUND", "Sound");
    public static readonly Caption On = new("STUDIO_ON", "On");
    public static readonly Caption Off = new("STUDIO_OFF", "Off");
    public static readonly Caption Forum = new("STUDIO_FORUM", "Players' forum");

    public static readonly Caption Advert = new("STUDIO_ADVERT", "Advert");
    public static readonly Caption AdvertNote =
        new("STUDIO_ADVERT_NOTE", "A placeholder: on a phone an advert would play here. Wait for its end to earn the reward.");
    /// <summary>
    /// The wording tells the player that leaving early forfeits the reward, as AdvertNote asks them
    /// to wait for the end.
    /// </summary>
    public static readonly Caption Skip = new("STUDIO_SKIP", "Skip, with no reward");

    public static readonly Caption YouFell = new("STUDIO_YOU_FELL", "You have fallen");
    /// <summary>
    /// It has no place for a number, so the count has to be shown beside it.
    /// </summary>
    public static readonly Caption RevivesLeft = new("STUDIO_REVIVES_LEFT", "Revives left in this run");
    public static readonly Caption Revive = new("STUDIO_REVIVE", "Revive");
    public static readonly Caption Restart = new("STUDIO_RESTART", "Restart the run");
    public static readonly Caption RestartNote = new("STUDIO_RESTART_NOTE", "You begin again at level 1, and keep your items.");
    public static readonly Caption LevelUp = new("STUDIO_LEVEL_UP", "Level up! Spend your points");
    public static readonly Caption QuestDone = new("STUDIO_QUEST_DONE", "A quest is ready to hand in");

    /// <summary>
    /// The identifiers of these two end in _CHEST although the field names do not, so search by
    /// identifier as well as by name.
    /// </summary>
    public static readonly Caption Wooden = new("STUDIO_WOODEN_CHEST", "Wooden chest");
    public static readonly Caption Silver = new("STUDIO_SILVER_CHEST", "Silver chest");
}
