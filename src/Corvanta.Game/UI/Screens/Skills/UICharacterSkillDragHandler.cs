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

    /// <summary>The entry that this handler is part of.</summary>
    public UICharacterSkill? CacheUI => field ??= GetInParent<UICharacterSkill>();

    public override bool CanDrag =>
        sourceLocation == SourceLocation.Hotkey ? uiCharacterHotkey is not null : uiCharacterSkill is not null;

    public void SetupForSkills(UICharacterSkill entry) => (sourceLocation, uiCharacterSkill) = (SourceLocation.Skills, entry);

    public void SetupForHotkey(UICharacterHotkey slot) => (sourceLocation, uiCharacterHotkey) = (SourceLocation.Hotkey, slot);

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        if (!isDropped && sourceLocation == SourceLocation.Hotkey)
            uiCharacterHotkey?.Assign(HotkeyType.None, "");
    }

    protected override void OnStart() => rootTransform ??= Get<UICharacterSkill>()?.CacheRoot.Transform;
}
