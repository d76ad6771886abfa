namespace Corvanta;

/// <summary>Lets a skill be dragged onto a hotkey, or off one.</summary>
public class UICharacterSkillDragHandler : UIDragHandler
{
    public enum SourceLocation
    {
        Skills,
        Hotkey,
    }

    public SourceLocation sourceLocation { get; private set; }
    public UICharacterSkill? uiCharacterSkill { get; private set; }
    public UICharacterHotkey? uiCharacterHotkey { get; private set; }

    /// <summary>The entry on this object. Without one, only this object is dragged: a row's icon, say.</summary>
    public UICharacterSkill? CacheUI => field ??= Get<UICharacterSkill>();

    public UICharacterSkill? DraggedEntry => uiCharacterSkill ?? CacheUI;

    public override bool CanDrag =>
        sourceLocation == SourceLocation.Hotkey ? uiCharacterHotkey is not null : uiCharacterSkill is not null;

    public void SetupForSkills(UICharacterSkill entry) => (sourceLocation, uiCharacterSkill) = (SourceLocation.Skills, entry);

    public void SetupForHotkey(UICharacterHotkey slot) => (sourceLocation, uiCharacterHotkey) = (SourceLocation.Hotkey, slot);

    public override void OnEndDrag(PointerEvent eventData)
    {
        var wasLifted = IsLifted;
        base.OnEndDrag(eventData);
        if (wasLifted && !isDropped && sourceLocation == SourceLocation.Hotkey)
            uiCharacterHotkey?.Assign(HotkeyType.None, "");
    }

    protected override void OnStart() => rootTransform ??= CacheUI?.CacheRoot.Transform;
}
