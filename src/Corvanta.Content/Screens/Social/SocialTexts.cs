/*
 * Holds the captions as fixed pairs of a key and an English text, which the window builders pass
 * to labels, buttons, titles and hints. Several captions serve in more than one place, so look for
 * the other uses before rewording one. Those with a {0} are not shown as they stand: GuildJoining
 * turns them into strings and formats them.
 */
namespace Corvanta.Content;

/// <summary>The captions of the chat and of the party, guild, friends and trade windows.</summary>
internal static class SocialTexts
{
    public static readonly Caption Party = new("SOCIAL_PARTY", "Party");
    public static readonly Caption Guild = new("SOCIAL_GUILD", "Guild");
    public static readonly Caption Friends = new("SOCIAL_FRIENDS", "Friends");
    /// <summary>
    /// Both the button in the player menu and the title of the request that the other player gets.
    /// </summary>
    public static readonly Caption Trade = new("SOCIAL_TRADE", "Trade");
    /// <summary>
    /// Shared by the guild message, the role and member forms and the party's sharing dialog.
    /// </summary>
    public static readonly Caption Save = new("SOCIAL_SAVE", "Save");
    public static readonly Caption Create = new("SOCIAL_CREATE", "Create");
    public static readonly Caption Leave = new("SOCIAL_LEAVE", "Leave");
    /// <summary>
    /// Reads "Remove", not "Kick", and fits friends as well as members of a party or guild.
    /// </summary>
    public static readonly Caption Kick = new("SOCIAL_KICK", "Remove");
    public static readonly Caption MakeLeader = new("SOCIAL_MAKE_LEADER", "Make leader");
    public static readonly Caption Offline = new("SOCIAL_OFFLINE", "Offline");
    public static readonly Caption NoParty = new("SOCIAL_NO_PARTY", "You travel alone. A party can share experience and loot.");
    /// <summary>
    /// The key is written into the text and not taken from a binding, so it has to be changed here
    /// by hand if the key changes.
    /// </summary>
    public static readonly Caption HowToInvite =
        new("SOCIAL_HOW_TO_INVITE", "To invite a player, stand beside them and press E.");
    public static readonly Caption FormParty = new("SOCIAL_FORM_PARTY", "Form a party");
    /// <summary>
    /// Names the button in the party window and also the title of both dialogs with the sharing
    /// toggles.
    /// </summary>
    public static readonly Caption Sharing = new("SOCIAL_SHARING", "Sharing");
    public static readonly Caption ShareExperience = new("SOCIAL_SHARE_EXPERIENCE", "Share experience");
    public static readonly Caption ShareItems = new("SOCIAL_SHARE_ITEMS", "Share loot");
    /// <summary>
    /// GuildJoining puts this text back whenever no join is pending.
    /// </summary>
    public static readonly Caption NoGuild =
        new("SOCIAL_NO_GUILD", "You belong to no guild. A guild grows with its members and learns skills for them all.");
    /// <summary>
    /// "Found" is the verb here: the caption names the button and the dialog for starting a guild.
    /// </summary>
    public static readonly Caption FoundGuild = new("SOCIAL_FOUND_GUILD", "Found a guild");
    public static readonly Caption GuildName = new("SOCIAL_GUILD_NAME", "Name of the guild");
    public static readonly Caption GuildMessage = new("SOCIAL_GUILD_MESSAGE", "A message for the members");
    public static readonly Caption Members = new("SOCIAL_MEMBERS", "Members");
    public static readonly Caption Roles = new("SOCIAL_ROLES", "Roles");
    public static readonly Caption SetRole = new("SOCIAL_SET_ROLE", "Set role");
    public static readonly Caption EditRole = new("SOCIAL_EDIT_ROLE", "Edit role");
    public static readonly Caption RoleName = new("SOCIAL_ROLE_NAME", "Name of the role");
    public static readonly Caption MayInvite = new("SOCIAL_MAY_INVITE", "May invite");
    public static readonly Caption MayKick = new("SOCIAL_MAY_KICK", "May remove members");
    /// <summary>
    /// Stands beside a number field, so the percent sign belongs to the caption and is not typed.
    /// </summary>
    public static readonly Caption GuildShare = new("SOCIAL_GUILD_SHARE", "Experience given (%)");
    public static readonly Caption Use = new("SOCIAL_USE", "Use");
    public static readonly Caption Search = new("SOCIAL_SEARCH", "Search");
    public static readonly Caption ExactName = new("SOCIAL_EXACT_NAME", "A player's exact name");
    public static readonly Caption NoFriends = new("SOCIAL_NO_FRIENDS", "Your list is empty.");
    /// <summary>
    /// Worded to suit an empty list before the first search as well as a search without a match.
    /// </summary>
    public static readonly Caption NobodyFound = new("SOCIAL_NOBODY_FOUND", "Nobody to show.");
    public static readonly Caption AddFriend = new("SOCIAL_ADD_FRIEND", "Add as a friend");
    public static readonly Caption InviteToParty = new("SOCIAL_INVITE_TO_PARTY", "Invite to the party");
    public static readonly Caption InviteToGuild = new("SOCIAL_INVITE_TO_GUILD", "Invite to the guild");
    /// <summary>
    /// This and the two captions after it start in lower case because they continue the proposer's
    /// name, shown on the line above.
    /// </summary>
    public static readonly Caption WantsToTrade = new("SOCIAL_WANTS_TO_TRADE", "would like to trade with you.");
    public static readonly Caption InvitesToParty = new("SOCIAL_INVITES_TO_PARTY", "invites you to a party.");
    /// <summary>
    /// Has no full stop, as the guild's name follows below it.
    /// </summary>
    public static readonly Caption InvitesToGuild = new("SOCIAL_INVITES_TO_GUILD", "invites you to the guild");
    public static readonly Caption YourOffer = new("SOCIAL_YOUR_OFFER", "Your offer");
    public static readonly Caption DropItemsHere = new("SOCIAL_DROP_ITEMS_HERE", "Drag items here from your bag.");
    public static readonly Caption NothingYet = new("SOCIAL_NOTHING_YET", "No items offered.");
    public static readonly Caption NoGoldInTrades = new("SOCIAL_NO_GOLD_IN_TRADES",
        "Gold is not traded: in a game with friends, every player's gold is the host's.");
    public static readonly Caption Lock = new("SOCIAL_LOCK", "Lock the offer");
    public static readonly Caption Choosing = new("SOCIAL_CHOOSING", "Choosing…");
    public static readonly Caption Locked = new("SOCIAL_LOCKED", "Locked");
    public static readonly Caption Confirmed = new("SOCIAL_CONFIRMED", "Confirmed");
    public static readonly Caption ChatHint = new("SOCIAL_CHAT_HINT", "/a all   /p party   /g guild   /w name");
    /// <summary>
    /// A translation of this or the next caption must keep {0}, which takes the guild's name with
    /// its markup escaped. Any other brace has to be doubled, or string.Format throws.
    /// </summary>
    public static readonly Caption JoiningGuild = new("SOCIAL_JOINING_GUILD", "Joining {0}…");
    public static readonly Caption JoinedGuild = new("SOCIAL_JOINED_GUILD", "You joined the guild {0}.");
}
