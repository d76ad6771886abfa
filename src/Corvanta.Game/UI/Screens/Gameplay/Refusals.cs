namespace Corvanta;

/// <summary>
/// The refusals that the player's own machine decides before asking the server, told where the game messages show, so that
/// no key or button that does nothing leaves the player guessing why.
/// </summary>
public static class Refusals
{
    public static readonly Caption NoneLeft = new("HUD_NOTICE_NONE_LEFT", "Nothing is left of what this slot held");
    public static readonly Caption ItemLocked = new("HUD_NOTICE_ITEM_LOCKED", "{0} can be used again in {1} s");
    public static readonly Caption CannotUseItems = new("HUD_NOTICE_CANNOT_USE_ITEMS", "Items cannot be used now");
    public static readonly Caption NoGround = new("HUD_NOTICE_NO_GROUND", "{0} cannot stand here: it goes on {1}");
    public static readonly Caption InTheWay = new("HUD_NOTICE_IN_THE_WAY", "{0} is in the way");
    public static readonly Caption SafePlace = new("HUD_NOTICE_SAFE_PLACE", "Nobody can be hurt in a safe place");
    public static readonly Caption OnlyHostLeadsBack =
        new("HUD_NOTICE_ONLY_HOST_LEADS_BACK", "Only the host can lead everyone back to camp");
    public static readonly Caption SkillNotLearned = new("HUD_NOTICE_SKILL_NOT_LEARNED", "{0} is not learned yet: learn it with K");
    public static readonly Caption EmptySlot =
        new("HUD_NOTICE_EMPTY_SLOT", "Slot {0} holds nothing yet: click it to put a skill or an item there");

    public static void Tell(Caption text, params ReadOnlySpan<object?> values) =>
        BaseGameNetworkManager.Singleton.OrNull()?.ClientReceiveNotice(string.Format(text.ToString(), values));
}
