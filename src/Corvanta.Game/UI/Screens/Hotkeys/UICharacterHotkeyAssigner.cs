/*
 * Lets the player choose what goes on the slot last given to Setup, which has to come before Show.
 * Show fills one list with the character's skills and one with its unequipped items, keeping only
 * what the slot's own CanAssign methods accept. Picking an entry, or unassigning, leads to Choose,
 * which sends the request through the slot and closes the window.
 */
namespace Corvanta;

/// <summary>Lists the skills and the carried items that a slot may hold, and puts the chosen one on it.</summary>
public class UICharacterHotkeyAssigner : UIBase
{
    public UICharacterSkill? uiCharacterSkillPrefab;
    public UICharacterItem? uiCharacterItemPrefab;
    public Transform? uiCharacterSkillContainer;
    public Transform? uiCharacterItemContainer;

    public UICharacterHotkey? uiCharacterHotkey { get; private set; }

    private DetailList<UICharacterSkillData, UICharacterSkill> Skills => field ??= MakeList(
        GetOrAdd<UICharacterSkillSelectionManager>(), uiCharacterSkillPrefab, uiCharacterSkillContainer, OnSelectCharacterSkill);

    private DetailList<UICharacterItemData, UICharacterItem> Items => field ??= MakeList(
        GetOrAdd<UICharacterItemSelectionManager>(), uiCharacterItemPrefab, uiCharacterItemContainer, OnSelectCharacterItem);

    public void Setup(UICharacterHotkey slot) => uiCharacterHotkey = slot;

    public override void Show()
    {
        // Without a character or a slot there is nothing to offer: both lists are emptied and the
        // base Show is not reached.
        if (BasePlayerCharacterController.OwningCharacter is not { } player || uiCharacterHotkey is not { } slot)
        {
            Skills.List.HideAll();
            Items.List.HideAll();
            return;
        }

        // The cache maps each skill to its level, so a CharacterSkill is built from the pair just
        // for the slot's check.
        Skills.Refresh(player.GetCaches().Skills.ToArray(), (entry, known, _) => entry.Setup(known.Key, known.Value, player),
            filter: known => slot.CanAssignCharacterSkill(CharacterSkill.Create(known.Key, known.Value)));
        Items.Refresh(player.NonEquipItems,
            (entry, item, index) =>
                entry.Setup(new UICharacterItemData(item, item.level, InventoryType.NonEquipItems), player, index),
            filter: slot.CanAssignCharacterItem);
        base.Show();
    }

    public override void Hide()
    {
        // Drops the choice, so that no entry is still selected when the window opens for another
        // slot.
        Skills.Deselect();
        Items.Deselect();
        base.Hide();
    }

    public void OnSelectCharacterSkill(UICharacterSkill entry) => Choose(HotkeyType.Skill, entry.Skill!.Id);

    public void OnSelectCharacterItem(UICharacterItem entry) => Choose(HotkeyType.Item, entry.Data.characterItem.id);

    public void OnClickUnAssign() => Choose(HotkeyType.None, "");

    private static DetailList<TData, TUI> MakeList<TData, TUI>(
        UISelectionManager<TData, TUI> manager, TUI? prefab, Transform? container, Action<TUI> onSelected)
        where TUI : UISelectionEntry<TData>
    {
        // The properties above cache their list, so this runs once for each and a pick calls its
        // handler once.
        manager.eventOnSelected += onSelected;
        return new(manager, prefab, container) { List = { doNotRemoveContainerChildren = true } };
    }

    private void Choose(HotkeyType type, string relateId)
    {
        // The slot only sends a request here; its picture changes when the bar next sets it up
        // with new data.
        uiCharacterHotkey?.Assign(type, relateId);
        Hide();
    }
}
