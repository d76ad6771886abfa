/*
 * Holds one node of a conversation, where the type decides which of the fields matter. Connecting
 * ports in the graph ends in SetDialogByPort, which writes the target into the menu entry or field
 * that the port is named after. PrepareRelatesData then registers the nodes, items and quest that
 * this node refers to, and GetNextDialog follows the same references when a player answers. Names
 * must be set before ids are read, because an id is a hash of the name.
 */
namespace Corvanta;

/// <summary>One step of a conversation: what the NPC says, what it offers and where each answer leads.</summary>
public partial class NpcDialog : GraphNode
{
    /// <summary>
    /// Choices arrive as a byte, so these indexes must stay between 0 and 255.
    /// </summary>
    public const int QUEST_ACCEPT_MENU_INDEX = 0;
    public const int QUEST_DECLINE_MENU_INDEX = 1;
    public const int QUEST_ABANDON_MENU_INDEX = 2;
    public const int QUEST_COMPLETE_MENU_INDEX = 3;
    /// <summary>
    /// These reuse the numbers of accept and decline, so an index means nothing without the node's
    /// type.
    /// </summary>
    public const int CONFIRM_MENU_INDEX = 0;
    public const int CANCEL_MENU_INDEX = 1;

    /// <summary>
    /// A menu port is named after the field, a space and the entry's index, such as "menus 2".
    /// </summary>
    private const string MenuPortPrefix = nameof(menus) + " ";

    /// <summary>The port at which other nodes connect to this one.</summary>
    public NpcDialog? input;

    public string title = "";
    public LanguageData[] titles = [];
    public string description = "";
    public LanguageData[] descriptions = [];
    public Sprite? icon;
    public NpcDialogType type;
    public NpcDialogMenu[] menus = [];
    public Quest? quest;
    public NpcDialog? questAcceptedDialog;
    public NpcDialog? questDeclinedDialog;
    public NpcDialog? questAbandonedDialog;
    public NpcDialog? questCompletedDialog;
    public NpcSellItem[] sellItems = [];
    public ItemCraft itemCraft = new();
    public NpcDialog? craftDoneDialog;
    public NpcDialog? craftItemWillOverwhelmingDialog;
    public NpcDialog? craftNotMeetRequirementsDialog;
    public NpcDialog? craftCancelDialog;
    public MapInfo? saveRespawnMap;
    public Vector3 saveRespawnPosition;
    public NpcDialog? saveRespawnConfirmDialog;
    public NpcDialog? saveRespawnCancelDialog;
    public WarpPortalType warpPortalType;
    public MapInfo? warpMap;
    public Vector3 warpPosition;
    public NpcDialog? warpCancelDialog;
    public NpcDialog? refineItemCancelDialog;
    public NpcDialog? storageCancelDialog;

    public string Id => name;
    /// <summary>
    /// Computed from the name on each read. NpcDialogGraph names a node after its place, so moving
    /// a node within the graph changes its id.
    /// </summary>
    public int DataId => MakeDataId(Id);
    public string Title => Language.GetText(titles, title);
    public string Description => Language.GetText(descriptions, description);

    /// <summary>
    /// A new follow-up field has to be added to this list as well, or its node is not registered
    /// from here.
    /// </summary>
    private NpcDialog?[] FollowUps =>
    [
        questAcceptedDialog, questDeclinedDialog, questAbandonedDialog, questCompletedDialog,
        craftDoneDialog, craftItemWillOverwhelmingDialog, craftNotMeetRequirementsDialog, craftCancelDialog,
        saveRespawnConfirmDialog, saveRespawnCancelDialog, warpCancelDialog, refineItemCancelDialog, storageCancelDialog,
    ];

    public static int MakeDataId(string id) => GenericUtils.GenerateHashId(id);

    /// <summary>Dialogs have no older form to migrate, so this never changes anything.</summary>
    public bool Validate() => false;

    public void PrepareRelatesData()
    {
        // Clients are sent only a data id, so every node that can come next has to be registered.
        GameInstance.AddNpcDialogs([.. menus.Select(menu => menu.dialog), .. FollowUps]);
        // Entries are collected whatever the node's type, so an unset quest goes in as null.
        GameInstance.AddItems([.. sellItems.Select(entry => entry.item), itemCraft.CraftingItem]);
        GameInstance.AddQuests([quest]);
    }

    /// <summary>
    /// The value of a port is the node that owns it, so a connection carries a whole dialog.
    /// </summary>
    public override object GetValue(NodePort port) => port.Node;

    public override void OnCreateConnection(NodePort from, NodePort to) => SetDialogByPort(from, to);

    /// <summary>
    /// A null target clears the link.
    /// </summary>
    public override void OnRemoveConnection(NodePort port) => SetDialogByPort(port, null);

    /// <summary>Points the menu entry or follow-up field that <paramref name="from"/> stands for at another node.</summary>
    public void SetDialogByPort(NodePort from, NodePort? to)
    {
        // A target that is not an NpcDialog becomes null, which clears the link as a disconnection
        // does.
        var target = to?.Node as NpcDialog;
        if (from.FieldName.StartsWith(MenuPortPrefix, StringComparison.Ordinal))
        {
            // For "menus 2" the text after the prefix is "2", so entry 2 is rewired. An index that
            // is not a number or is out of range is ignored.
            if (int.TryParse(from.FieldName.AsSpan(MenuPortPrefix.Length), out var index) && index >= 0 && index < menus.Length)
                menus[index].dialog = target;
        }
        else if (from.FieldName != nameof(input)
            && typeof(NpcDialog).GetField(from.FieldName) is { } followUp && followUp.FieldType == typeof(NpcDialog))
        {
            // The field is found by its exact name and only among public fields, so renaming a
            // follow-up or making it private stops its port from working without an error. The
            // input port is left out because it is the receiving end, and its link is held by the
            // other node.
            followUp.SetValue(this, target);
        }
    }
}

/// <summary>
/// Normal is zero, so a node whose type is not set acts as a plain menu.
/// </summary>
public enum NpcDialogType : byte
{
    Normal,
    Quest,
    Shop,
    CraftItem,
    SaveRespawnPoint,
    Warp,
    RefineItem,
    PlayerStorage,
    GuildStorage,
}
