namespace Corvanta;

/// <summary>A window of item slots, in which a click on a filled slot opens the item dialog.</summary>
public abstract class BaseUIItemWindow : UIBase
{
    public UICharacterItem? uiItemDialog;

    /// <summary>The template and the parent of the slots, for a window that does not place them itself.</summary>
    public UICharacterItem? uiCharacterItemPrefab;
    public Transform? uiCharacterItemContainer;

    public UISelectionManager<UICharacterItemData, UICharacterItem> CacheItemSelectionManager => Slots.Manager;

    protected DetailList<UICharacterItemData, UICharacterItem> Slots => field ??=
        new(GetOrAdd<UICharacterItemSelectionManager>(), uiCharacterItemPrefab, uiCharacterItemContainer, uiItemDialog)
        {
            CanSelect = slot => slot.CharacterItem.NotEmptySlot(),
        };

    public override void Hide()
    {
        Slots.Deselect();
        base.Hide();
    }

    protected static UICharacterItemDragHandler? DragHandlerOf(UICharacterItem slot) =>
        slot.uiDragging ?? slot.GetInChildren<UICharacterItemDragHandler>(includeInactive: true);
}
