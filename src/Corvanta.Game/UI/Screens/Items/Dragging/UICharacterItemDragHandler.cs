/*
 * Remembers which item entry or hotkey a draggable object stands for, and turns a release that
 * nobody claimed into an action. A Setup method fixes the source, which CanDrag, the drop targets
 * and OnEndDrag then read. A target that takes the drag sets isDropped; only when it stayed false
 * does OnEndDrag act, through the entry's button methods or, for a hotkey, through the owning
 * character.
 */
namespace Corvanta;

/// <summary>Lets an item entry or a hotkey be dragged, and decides what a release means when no target takes it.</summary>
public class UICharacterItemDragHandler : UIDragHandler
{
    public enum SourceLocation
    {
        NonEquipItems,
        EquipItems,
        StorageItems,
        Hotkey,
    }

    /// <summary>
    /// Starts as NonEquipItems with no entry, so CanDrag stays false until a Setup method has run.
    /// </summary>
    public SourceLocation sourceLocation { get; private set; }
    public UICharacterItem? uiCharacterItem { get; private set; }
    public UICharacterHotkey? uiCharacterHotkey { get; private set; }

    public UICharacterItem? CacheUI => field ??= Get<UICharacterItem>();

    public override bool CanDrag =>
        sourceLocation == SourceLocation.Hotkey ? uiCharacterHotkey is not null : uiCharacterItem?.Item is not null;

    /// <summary>The dragged entry, if it comes from the bag.</summary>
    public UICharacterItem? CarriedItem => sourceLocation == SourceLocation.NonEquipItems ? uiCharacterItem : null;

    public void SetupForNonEquipItems(UICharacterItem uiCharacterItem) => Setup(SourceLocation.NonEquipItems, uiCharacterItem);

    public void SetupForEquipItems(UICharacterItem uiCharacterItem) => Setup(SourceLocation.EquipItems, uiCharacterItem);

    public void SetupForStorageItems(UICharacterItem uiCharacterItem) => Setup(SourceLocation.StorageItems, uiCharacterItem);

    public void SetupForHotkey(UICharacterHotkey uiCharacterHotkey) =>
        (sourceLocation, this.uiCharacterHotkey) = (SourceLocation.Hotkey, uiCharacterHotkey);

    public override void OnEndDrag(PointerEvent eventData)
    {
        // Taken before the base call, so the test below sees the drag as it was and not as that
        // call leaves it.
        var wasLifted = IsLifted;
        base.OnEndDrag(eventData);
        if (!wasLifted || isDropped || !CanDrag)
            return;

        // A carried item is dropped only away from widgets and a worn one is taken off only over a
        // widget; the opposite releases do nothing. CanDrag has already ruled out a null entry or
        // hotkey.
        switch (sourceLocation)
        {
            case SourceLocation.NonEquipItems when !Pointer.IsOverWidget:
                uiCharacterItem!.OnClickDrop();
                break;
            case SourceLocation.EquipItems when Pointer.IsOverWidget:
                uiCharacterItem!.OnClickUnEquip();
                break;
            case SourceLocation.StorageItems:
                uiCharacterItem!.OnClickMoveFromStorage();
                break;
            case SourceLocation.Hotkey:
                BasePlayerCharacterController.OwningCharacter?.RequestAssignHotkey(
                    uiCharacterHotkey!.hotkeyId, HotkeyType.None, "");
                break;
        }
    }

    /// <summary>
    /// An object without an item entry keeps the root it already had.
    /// </summary>
    protected override void OnStart() => rootTransform = CacheUI?.CacheRoot.Transform ?? rootTransform;

    private void Setup(SourceLocation location, UICharacterItem entry) => (sourceLocation, uiCharacterItem) = (location, entry);
}
