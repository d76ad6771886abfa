namespace Corvanta;

/// <summary>Puts a dropped item or skill on a slot. One that came from another slot changes places with this slot's.</summary>
public class UICharacterHotkeyDropHandler : UIDropHandler
{
    /// <summary>By default the slot on this object.</summary>
    public UICharacterHotkey? uiCharacterHotkey;

    protected override void OnDropped(UIDragHandler dragged)
    {
        if (uiCharacterHotkey is not { } slot)
        {
            Log.Warning("[UICharacterHotkeyDropHandler] `uiCharacterHotkey` is empty");
            return;
        }

        dragged.isDropped = true;
        switch (dragged)
        {
            case UICharacterItemDragHandler { CacheUI.Data.characterItem: var item } from when slot.CanAssignCharacterItem(item):
                Accept(slot, HotkeyType.Item, item.id,
                    from.sourceLocation == UICharacterItemDragHandler.SourceLocation.Hotkey ? from.uiCharacterHotkey : null);
                break;
            case UICharacterSkillDragHandler { DraggedEntry: { } entry } from
                when slot.CanAssignCharacterSkill(entry.CharacterSkill):
                Accept(slot, HotkeyType.Skill, entry.Skill!.Id,
                    from.sourceLocation == UICharacterSkillDragHandler.SourceLocation.Hotkey ? from.uiCharacterHotkey : null);
                break;
        }
    }

    protected override void OnStart() => uiCharacterHotkey ??= Get<UICharacterHotkey>();

    private static void Accept(UICharacterHotkey slot, HotkeyType type, string relateId, UICharacterHotkey? source)
    {
        var (oldType, oldId) = (slot.Data?.type ?? HotkeyType.None, slot.Data?.relateId ?? "");
        slot.Assign(type, relateId);
        source?.Assign(oldType, oldId);
    }
}

/// <summary>Starts aiming the slot on its object as soon as the pointer enters it.</summary>
public class UICharacterHotkeyJoystickEventHandler : Component, IHoverHandler
{
    private UICharacterHotkey? Slot => field ??= Get<UICharacterHotkey>();

    public void OnPointerEnter(PointerEvent eventData) => Slot?.uiCharacterHotkeys?.SetUsingHotkey(Slot);
}
