/*
 * Puts an NPC's dialog on screen: title, description and answers, then the quest, wares or recipe
 * that its type calls for. UpdateData does this in one pass and raises the callback for the type
 * before it fills the answers and panels. Each panel is either filled or hidden on every pass, so
 * nothing of the dialog before stays visible. OfferedQuest and OffersRecipe decide both the
 * answers and the panels, which keeps the two in step.
 */
namespace Corvanta;

/// <summary>What an NPC says, with the answers, the quest, the wares or the recipe that it offers.</summary>
public partial class UINpcDialog : UISelectionEntry<NpcDialog>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public UICharacterQuest? uiCharacterQuest;
    public UICraftItem? uiCraftItem;

    public UINpcDialogMenu? uiMenuPrefab;
    public SceneObject? uiMenuRoot;
    public Transform? uiMenuContainer;

    public UINpcSellItem? uiSellItemPrefab;
    public SceneObject? uiSellItemRoot;
    public Transform? uiSellItemContainer;

    /// <summary>
    /// SwitchEvent picks one of these by the dialog's type; one that is not set is skipped.
    /// </summary>
    public Action? onSwitchToNormalDialog;
    public Action? onSwitchToQuestDialog;
    public Action? onSwitchToSellItemDialog;
    public Action? onSwitchToCraftItemDialog;
    public Action? onSwitchToSaveRespawnPointDialog;
    public Action? onSwitchToWarpDialog;
    public Action? onSwitchToRefineItemDialog;
    public Action? onSwitchToPlayerStorageDialog;
    public Action? onSwitchToGuildStorageDialog;

    /// <summary>
    /// Both lists are created at first use, so their prefab and container must be assigned before
    /// the first UpdateData.
    /// </summary>
    private UIList MenuList => field ??= UIList.On(this, uiMenuPrefab, uiMenuContainer);
    private UIList SellItemList => field ??= UIList.On(this, uiSellItemPrefab, uiSellItemContainer);

    private Action? SwitchEvent => Data?.type switch
    {
        NpcDialogType.Normal => onSwitchToNormalDialog,
        NpcDialogType.Quest => onSwitchToQuestDialog,
        NpcDialogType.Shop => onSwitchToSellItemDialog,
        NpcDialogType.CraftItem => onSwitchToCraftItemDialog,
        NpcDialogType.SaveRespawnPoint => onSwitchToSaveRespawnPointDialog,
        NpcDialogType.Warp => onSwitchToWarpDialog,
        NpcDialogType.RefineItem => onSwitchToRefineItemDialog,
        NpcDialogType.PlayerStorage => onSwitchToPlayerStorageDialog,
        NpcDialogType.GuildStorage => onSwitchToGuildStorageDialog,
        _ => null,
    };

    /// <summary>
    /// Also null when there is no panel to show the quest in, so the player is not asked to accept
    /// a quest he cannot read. ShowQuest relies on this when it uses the panel without a null
    /// check.
    /// </summary>
    private Quest? OfferedQuest => Data?.type == NpcDialogType.Quest && uiCharacterQuest is not null ? Data.quest : null;

    /// <summary>
    /// Needs a recipe with a product and a panel to show it in; UpdateData relies on both when it
    /// sets the panel up.
    /// </summary>
    private bool OffersRecipe =>
        Data is { type: NpcDialogType.CraftItem, itemCraft.CraftingItem: not null } && uiCraftItem is not null;

    protected override void UpdateData()
    {
        var owner = BasePlayerCharacterController.OwningCharacter;
        uiTextTitle?.text = formatKeyTitle.Format(Data?.Title ?? LanguageManager.GetUnknowTitle());
        uiTextDescription?.text = formatKeyDescription.Format(Data?.Description ?? LanguageManager.GetUnknowDescription());
        SwitchEvent?.Invoke();

        // Menu conditions and quest progress are tested against a character, so without one there
        // are no answers and the menu root is hidden.
        var answers = owner is null ? [] : Answers(owner);
        uiMenuRoot?.SetActive(answers.Length > 0);
        MenuList.Fill<UINpcDialogMenuAction, UINpcDialogMenu>(answers,
            (menu, answer, _) => (menu.Data, menu.uiNpcDialog) = (answer, this));

        ShowQuest(owner);
        ShowWares();
        if (OffersRecipe)
            uiCraftItem!.SetupForNpc(Data!.itemCraft);
        // Runs for every type, which hides the recipe of an earlier dialog.
        uiCraftItem?.SetVisible(OffersRecipe);
    }

    private void ShowQuest(BasePlayerCharacterEntity? owner)
    {
        if (OfferedQuest is { } quest)
        {
            // The index is -1 when the player does not hold the quest or there is no character.
            // The panel then shows a newly created record; otherwise it shows the player's own,
            // with its progress. An index of 0 or more can only come from an owner, so owner!
            // holds there.
            var index = owner?.IndexOfQuest(quest.DataId) ?? -1;
            uiCharacterQuest!.Setup(index < 0 ? CharacterQuest.Create(quest) : owner!.Quests[index], owner, index);
        }
        uiCharacterQuest?.SetVisible(OfferedQuest is not null);
    }

    private void ShowWares()
    {
        var isShop = Data?.type == NpcDialogType.Shop;
        // A shop also brings up the scene's item dialog, if there is a gameplay scene.
        if (isShop)
            UISceneGameplay.Singleton.OrNull()?.ShowUIItemDialog();

        // Other types pass an empty array, so the list is refilled with nothing and its root is
        // hidden.
        var wares = isShop ? Data!.sellItems : [];
        uiSellItemRoot?.SetActive(wares.Length > 0);
        SellItemList.Fill<NpcSellItem, UINpcSellItem>(wares, (entry, ware, index) => entry.Setup(ware, index));
    }
}
