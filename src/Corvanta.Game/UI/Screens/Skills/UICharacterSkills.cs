/*
 * Lists a character's skills and assigns hotkeys to the owning player's active ones. UpdateData
 * fills the rows through IsListed and makes each one draggable. It then calls showSkillHotkey, as
 * does Hide. The hotkeys come from the owning character's cached skills, not from the character on
 * show, and the list's filters do not affect them.
 */
namespace Corvanta;

/// <summary>The skills window. Whenever it is refreshed or closed it lays the active skills on the first hotkeys.</summary>
public class UICharacterSkills : UIBase
{
    private const string RecoveryId = "Recovery";
    private const string RecoveryHotkey = "4";

    public UICharacterSkill? uiSkillDialog;
    public UICharacterSkill? uiCharacterSkillPrefab;
    public Transform? uiCharacterSkillContainer;

    /// <summary>Empty lets all pass. A skill without a category always does.</summary>
    public List<string> filterCategories = [];

    /// <summary>Empty lets all pass.</summary>
    public List<SkillType> filterSkillTypes = [];

    public ICharacterData? character { get; private set; }

    private DetailList<UICharacterSkillData, UICharacterSkill> Skills => field ??=
        new(GetOrAdd<UICharacterSkillSelectionManager>(), uiCharacterSkillPrefab, uiCharacterSkillContainer, uiSkillDialog);

    public override void Hide()
    {
        Skills.Deselect();
        base.Hide();
        showSkillHotkey();
    }

    public void UpdateData(ICharacterData? character)
    {
        this.character = character;
        // The callback runs only for skills read from the character, so character! holds there.
        Skills.Refresh(character?.GetCaches().Skills.ToArray(), (entry, known, _) =>
        {
            entry.Setup(known.Key, known.Value, character!);
            // Inactive children are searched too, as a drag handler that is never given its entry
            // refuses to be dragged.
            entry.GetInChildren<UICharacterSkillDragHandler>(includeInactive: true)?.SetupForSkills(entry);
        }, keyOf: entry => entry.Skill, filter: known => IsListed(known.Key));

        if (character is not null)
            showSkillHotkey();
    }

    public void showSkillHotkey()
    {
        Log.Debug("### showSkillHotkey ###");
        if (BasePlayerCharacterController.OwningCharacter is not { } player)
            return;

        BaseSkill[] actives = [.. player.GetCaches().Skills.Keys.Where(skill => skill.GetSkillType() == SkillType.Active)];
        // Keys count from 1 in the order of the cached skills: the first active skill goes to "1",
        // the second to "2".
        foreach (var (index, skill) in actives.Index())
        {
            Log.Debug($"######### skill{skill.Id}");
            Log.Debug($"######### skill{skill}");
            player.RequestAssignHotkey(Numbers.Format(index + 1), HotkeyType.Skill, skill.Id);
        }
        // Sent after the loop so that it has the last word on this key: with four active skills,
        // the fourth is first requested for "4" and then replaced there.
        player.RequestAssignHotkey(RecoveryHotkey, HotkeyType.Skill, RecoveryId);
    }

    /// <summary>
    /// A skill must pass all three tests. The recovery skill is left out whatever the filters say,
    /// having its own fixed hotkey.
    /// </summary>
    private bool IsListed(BaseSkill skill) => skill.Id != RecoveryId
        && (string.IsNullOrEmpty(skill.category) || filterCategories.Count == 0 || filterCategories.Contains(skill.category))
        && (filterSkillTypes.Count == 0 || filterSkillTypes.Contains(skill.GetSkillType()));
}
