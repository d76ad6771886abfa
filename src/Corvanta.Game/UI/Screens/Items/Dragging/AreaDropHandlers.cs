/*
 * Maps a release over a sell, storage or refine area to the method that the entry's own button
 * calls, so that method's checks still decide whether, for example, a worn item is accepted.
 */
using static Corvanta.UICharacterItemDragHandler;

namespace Corvanta;

/// <summary>An area that swallows every drop, and presses one of a carried or worn item's buttons.</summary>
public abstract class BaseItemAreaDropHandler(Action<UICharacterItem> press) : UIDropHandler
{
    protected override void OnDropped(UIDragHandler dragged)
    {
        // Marked even for a stored item or a hotkey, which keeps OnEndDrag from moving the item or
        // clearing the hotkey.
        dragged.isDropped = true;
        if (dragged is UICharacterItemDragHandler
            {
                sourceLocation: SourceLocation.NonEquipItems or SourceLocation.EquipItems, uiCharacterItem: { } entry,
            })
            press(entry);
    }
}

public class UISellItemDropHandler() : BaseItemAreaDropHandler(entry => entry.OnClickSell());

public class UIStorageDropHandler() : BaseItemAreaDropHandler(entry => entry.OnClickMoveToStorage());

public class UIRefineItemDropHandler() : BaseItemAreaDropHandler(entry => entry.OnClickSetRefineItem());
