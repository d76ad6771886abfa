/*
 * Runs the server's side of an NPC conversation, one choice at a time. GetNextDialog checks the
 * current node, hands the choice to the handler for the node's type, and checks the node that
 * comes back before returning it. Handlers change the character as they go, and a null from any of
 * them ends the conversation.
 */
namespace Corvanta;

public partial class NpcDialog
{
    /// <summary>Whether the node has what its kind acts on; warns when it does not.</summary>
    public bool ValidateDialog(BasePlayerCharacterEntity characterEntity)
    {
        // The handlers below use the quest and the maps without null checks, so a kind that needs
        // a reference must have its arm here. Kinds that are not listed pass.
        var fault = type switch
        {
            NpcDialogType.Quest when quest is null => "Quest dialog's quest is empty",
            NpcDialogType.CraftItem when itemCraft.CraftingItem is null => "Item craft dialog's crafting item is empty",
            NpcDialogType.SaveRespawnPoint when saveRespawnMap is null => "Save respawn point dialog's save respawn map is empty",
            NpcDialogType.Warp when warpMap is null => "Warp dialog's warp map is empty",
            _ => null,
        };
        if (fault is not null)
            Log.Warning($"[NpcDialog] {fault}");
        return fault is null;
    }

    /// <summary>Acts on a player's choice, on the server, and returns the next node; none ends the conversation.</summary>
    public NpcDialog? GetNextDialog(BasePlayerCharacterEntity characterEntity, byte menuIndex)
    {
        if (!ValidateDialog(characterEntity))
            return null;

        // The order of the arms matters, because the indexes overlap: 0 is the first menu entry,
        // accepting a quest or confirming, depending on the type. Normal and Quest must be matched
        // before the shared confirm and cancel arms. For the other kinds, an index of 2 or more
        // ends the conversation.
        var next = (type, menuIndex) switch
        {
            (NpcDialogType.Normal, _) => ChooseMenu(characterEntity, menuIndex),
            (NpcDialogType.Quest, _) => AnswerQuest(characterEntity, menuIndex),
            (_, CONFIRM_MENU_INDEX) => Confirm(characterEntity),
            (_, CANCEL_MENU_INDEX) => CancelDialog,
            _ => null,
        };
        // By now the choice has taken effect, so a faulty next node ends the conversation but does
        // not undo, say, an accepted quest.
        return next is not null && next.ValidateDialog(characterEntity) ? next : null;
    }

    /// <summary>
    /// Kinds without a cancel node, such as a shop, give null and so end the conversation.
    /// </summary>
    private NpcDialog? CancelDialog => type switch
    {
        NpcDialogType.CraftItem => craftCancelDialog,
        NpcDialogType.SaveRespawnPoint => saveRespawnCancelDialog,
        NpcDialogType.Warp => warpCancelDialog,
        NpcDialogType.RefineItem => refineItemCancelDialog,
        NpcDialogType.PlayerStorage or NpcDialogType.GuildStorage => storageCancelDialog,
        _ => null,
    };

    private NpcDialog? ChooseMenu(BasePlayerCharacterEntity character, byte menuIndex)
    {
        // An index past the last entry keeps the player on this node: with three entries, index 3
        // shows the same dialog again.
        if (menuIndex >= menus.Length)
            return this;

        var menu = menus[menuIndex];
        // A close entry, an entry whose conditions fail and an entry that leads nowhere all end
        // the conversation.
        return !menu.isCloseMenu && menu.IsPassConditions(character) ? menu.dialog : null;
    }

    private NpcDialog? AnswerQuest(BasePlayerCharacterEntity character, byte menuIndex)
    {
        // The quest cannot be null here, since GetNextDialog validates the node first.
        var questId = quest!.DataId;
        switch (menuIndex)
        {
            case QUEST_ACCEPT_MENU_INDEX:
                character.AcceptQuest(questId);
                return questAcceptedDialog;
            case QUEST_DECLINE_MENU_INDEX:
                return questDeclinedDialog;
            case QUEST_ABANDON_MENU_INDEX:
                character.AbandonQuest(questId);
                return questAbandonedDialog;
            case QUEST_COMPLETE_MENU_INDEX:
                // The follow-up is shown only if the character reports the quest as completed;
                // otherwise the conversation ends.
                return character.CompleteQuest(questId) ? questCompletedDialog : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Only crafting and saving a respawn point lead on to another node. The other kinds start
    /// something outside the conversation and fall through to null, which ends it.
    /// </summary>
    private NpcDialog? Confirm(BasePlayerCharacterEntity character)
    {
        switch (type)
        {
            case NpcDialogType.CraftItem:
                return Craft(character);
            case NpcDialogType.SaveRespawnPoint:
                character.RespawnMapName = saveRespawnMap!.Id;
                character.RespawnPosition = saveRespawnPosition;
                return saveRespawnConfirmDialog;
            case NpcDialogType.Warp:
                // Without a running network manager the warp is skipped, and the conversation
                // still ends.
                BaseGameNetworkManager.Singleton?.WarpCharacter(warpPortalType, character, warpMap!.Id, warpPosition);
                break;
            case NpcDialogType.RefineItem:
                character.RequestShowNpcRefine();
                break;
            case NpcDialogType.PlayerStorage:
                character.OpenStorage(StorageType.Player, character.UserId);
                // This runs on the server, whose screen belongs to the host and not to a guest who chose.
                if (character.IsOwnerClient && UISceneGameplay.Singleton.Exists())
                    UISceneGameplay.Singleton.ShowUIItemDialog();
                break;
            case NpcDialogType.GuildStorage:
                // Guild storage is keyed by the guild's id, so members of one guild name the same
                // storage, while player storage is keyed by the user id.
                character.OpenStorage(StorageType.Guild, character.GuildId.ToString());
                break;
        }
        return null;
    }

    private NpcDialog? Craft(BasePlayerCharacterEntity character)
    {
        if (!itemCraft.CanCraft(character, out var refusal))
        {
            // A full bag has a node of its own, and every other refusal shares one. Nothing is
            // crafted in either case.
            var isBagFull = refusal == GameMessage.Type.CannotCarryAnymore;
            return isBagFull ? craftItemWillOverwhelmingDialog : craftNotMeetRequirementsDialog;
        }

        itemCraft.CraftItem(character);
        return craftDoneDialog;
    }
}
