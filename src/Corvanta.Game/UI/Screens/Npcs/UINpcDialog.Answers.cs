/*
 * Builds the answers that the player can give to the current dialog. Answers chooses them by the
 * dialog's type and, for a quest, by how far the player has come with it. Each answer pairs a
 * title with an index; fixed answers take their title from the Message properties, and those of a
 * normal dialog from its menus. UpdateData asks for the array at each refresh and hides the menu
 * when it is empty.
 */
using static Corvanta.NpcDialog;

namespace Corvanta;

// The answers on offer, each with the index by which the server knows it.
public partial class UINpcDialog
{
    /// <summary>
    /// Each answer has a plain text and a list of titles by language; the property of the same name
    /// below passes both to the language lookup.
    /// </summary>
    public string messageQuestAccept = "Accept";
    public LanguageData[] messageQuestAcceptTitles = [];
    /// <summary>
    /// Offered beside accept, while the player has no record of the quest.
    /// </summary>
    public string messageQuestDecline = "Decline";
    public LanguageData[] messageQuestDeclineTitles = [];
    /// <summary>
    /// The only answer while the quest is held and some task is not done.
    /// </summary>
    public string messageQuestAbandon = "Abandon";
    public LanguageData[] messageQuestAbandonTitles = [];
    /// <summary>
    /// The only answer once all tasks of a held quest are done; it then replaces abandon.
    /// </summary>
    public string messageQuestComplete = "Complete";
    public LanguageData[] messageQuestCompleteTitles = [];
    /// <summary>
    /// Craft and cancel appear only when OffersRecipe holds, so a recipe without a product offers
    /// neither.
    /// </summary>
    public string messageCraftItemConfirm = "Craft";
    public LanguageData[] messageCraftItemConfirmTitles = [];
    public string messageCraftItemCancel = "Cancel";
    public LanguageData[] messageCraftItemCancelTitles = [];
    public string messageSaveRespawnPointConfirm = "Confirm";
    public LanguageData[] messageSaveRespawnPointConfirmTitles = [];
    public string messageSaveRespawnPointCancel = "Cancel";
    public LanguageData[] messageSaveRespawnPointCancelTitles = [];
    public string messageWarpConfirm = "Confirm";
    public LanguageData[] messageWarpConfirmTitles = [];
    public string messageWarpCancel = "Cancel";
    public LanguageData[] messageWarpCancelTitles = [];
    public string messageRefineItemConfirm = "Refine Item";
    public LanguageData[] messageRefineItemConfirmTitles = [];
    public string messageRefineItemCancel = "Cancel";
    public LanguageData[] messageRefineItemCancelTitles = [];
    /// <summary>
    /// Titles the confirm answer inside the storage dialog. The answer that leads to that dialog is
    /// a menu entry, titled by TitleOf.
    /// </summary>
    public string messagePlayerStorageConfirm = "Open Storage";
    public LanguageData[] messagePlayerStorageConfirmTitles = [];
    public string messagePlayerStorageCancel = "Cancel";
    public LanguageData[] messagePlayerStorageCancelTitles = [];
    public string messageGuildStorageConfirm = "Open Storage";
    public LanguageData[] messageGuildStorageConfirmTitles = [];
    public string messageGuildStorageCancel = "Cancel";
    public LanguageData[] messageGuildStorageCancelTitles = [];

    /// <summary>
    /// These properties are evaluated at each read, so a changed text or title shows the next time
    /// the answers are built.
    /// </summary>
    public string MessageQuestAccept => Language.GetText(messageQuestAcceptTitles, messageQuestAccept);
    public string MessageQuestDecline => Language.GetText(messageQuestDeclineTitles, messageQuestDecline);
    public string MessageQuestAbandon => Language.GetText(messageQuestAbandonTitles, messageQuestAbandon);
    public string MessageQuestComplete => Language.GetText(messageQuestCompleteTitles, messageQuestComplete);
    public string MessageCraftItemConfirm => Language.GetText(messageCraftItemConfirmTitles, messageCraftItemConfirm);
    public string MessageCraftItemCancel => Language.GetText(messageCraftItemCancelTitles, messageCraftItemCancel);
    public string MessageSaveRespawnPointConfirm =>
        Language.GetText(messageSaveRespawnPointConfirmTitles, messageSaveRespawnPointConfirm);
    public string MessageSaveRespawnPointCancel =>
        Language.GetText(messageSaveRespawnPointCancelTitles, messageSaveRespawnPointCancel);
    public string MessageWarpConfirm => Language.GetText(messageWarpConfirmTitles, messageWarpConfirm);
    public string MessageWarpCancel => Language.GetText(messageWarpCancelTitles, messageWarpCancel);
    public string MessageRefineItemConfirm => Language.GetText(messageRefineItemConfirmTitles, messageRefineItemConfirm);
    public string MessageRefineItemCancel => Language.GetText(messageRefineItemCancelTitles, messageRefineItemCancel);
    public string MessagePlayerStorageConfirm => Language.GetText(messagePlayerStorageConfirmTitles, messagePlayerStorageConfirm);
    public string MessagePlayerStorageCancel => Language.GetText(messagePlayerStorageCancelTitles, messagePlayerStorageCancel);
    public string MessageGuildStorageConfirm => Language.GetText(messageGuildStorageConfirmTitles, messageGuildStorageConfirm);
    public string MessageGuildStorageCancel => Language.GetText(messageGuildStorageCancelTitles, messageGuildStorageCancel);

    /// <summary>
    /// What an answer that opens the player's storage says instead of its own title, when this gives anything: a guest's is the
    /// host's storage, not his own.
    /// </summary>
    public Func<string?>? playerStorageMenuTitle;

    /// <summary>
    /// The replacement needs three things: the menu leads to a player storage dialog, the function
    /// is set, and it returns something other than null. Otherwise the menu keeps its own title, as
    /// it does when it leads to no dialog.
    /// </summary>
    private string TitleOf(NpcDialogMenu menu) =>
        menu.dialog?.type == NpcDialogType.PlayerStorage && playerStorageMenuTitle?.Invoke() is { } title ? title : menu.Title;

    /// <summary>
    /// The shared pair for dialogs that only ask for consent. The server's index comes from the
    /// constants, not from the place in this array.
    /// </summary>
    private static UINpcDialogMenuAction[] ConfirmOrCancel(string confirm, string cancel) =>
        [new(confirm, CONFIRM_MENU_INDEX), new(cancel, CANCEL_MENU_INDEX)];

    /// <summary>
    /// Menus are numbered before they are filtered, so each keeps its own index: if the second of
    /// three fails its conditions, the answers carry 0 and 2. For a quest, no record gives accept
    /// and decline, a record with all tasks done gives complete, and any other record gives
    /// abandon. A quest or recipe whose guard fails falls through to the last arm and gets no
    /// answers, as do a shop and a missing dialog.
    /// </summary>
    private UINpcDialogMenuAction[] Answers(BasePlayerCharacterEntity owner) => Data?.type switch
    {
        NpcDialogType.Normal =>
        [
            .. Data.menus.Index().Where(menu => menu.Item.IsPassConditions(owner))
                .Select(menu => new UINpcDialogMenuAction(TitleOf(menu.Item), menu.Index)),
        ],
        NpcDialogType.Quest when OfferedQuest is { } quest => NpcDialogCondition.FindRecord(owner, quest) switch
        {
            null => [new(MessageQuestAccept, QUEST_ACCEPT_MENU_INDEX), new(MessageQuestDecline, QUEST_DECLINE_MENU_INDEX)],
            var held when held.IsAllTasksDone(owner) => [new(MessageQuestComplete, QUEST_COMPLETE_MENU_INDEX)],
            _ => [new(MessageQuestAbandon, QUEST_ABANDON_MENU_INDEX)],
        },
        NpcDialogType.CraftItem when OffersRecipe => ConfirmOrCancel(MessageCraftItemConfirm, MessageCraftItemCancel),
        NpcDialogType.SaveRespawnPoint => ConfirmOrCancel(MessageSaveRespawnPointConfirm, MessageSaveRespawnPointCancel),
        NpcDialogType.Warp => ConfirmOrCancel(MessageWarpConfirm, MessageWarpCancel),
        NpcDialogType.RefineItem => ConfirmOrCancel(MessageRefineItemConfirm, MessageRefineItemCancel),
        NpcDialogType.PlayerStorage => ConfirmOrCancel(MessagePlayerStorageConfirm, MessagePlayerStorageCancel),
        NpcDialogType.GuildStorage => ConfirmOrCancel(MessageGuildStorageConfirm, MessageGuildStorageCancel),
        _ => [],
    };
}
