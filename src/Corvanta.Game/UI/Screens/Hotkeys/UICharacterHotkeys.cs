/*
 * Matches a character's hotkey records to the slots laid out in uiCharacterHotkeys, and holds the
 * filters and prefabs that those slots read back from it. The first UpdateData builds the lookup
 * of slots by hotkeyId and gives each slot a blank record; every call then sets the character's
 * records on the slots that share their id. A slot that no record matches is left as it was.
 */
namespace Corvanta;

public record struct UICharacterHotkeyPair(string hotkeyId, UICharacterHotkey? ui);

/// <summary>The bar of quick slots. Several slots may share one hotkey.</summary>
public partial class UICharacterHotkeys : UIBase
{
    public List<ItemType> filterItemTypes =
    [
        ItemType.Armor, ItemType.Shield, ItemType.Weapon, ItemType.Potion, ItemType.Building, ItemType.Pet, ItemType.Mount,
        ItemType.AttributeIncrease, ItemType.AttributeReset, ItemType.Skill, ItemType.SkillLearn, ItemType.SkillReset,
    ];
    public List<SkillType> filterSkillTypes = [SkillType.Active, SkillType.CraftItem];

    /// <summary>What a slot opens unless it has an assigner of its own.</summary>
    public UICharacterHotkeyAssigner? uiCharacterHotkeyAssigner;
    public UICharacterHotkeyPair[] uiCharacterHotkeys = [];

    /// <summary>The pictures that a slot makes inside itself, unless it has its own.</summary>
    public UICharacterSkill? uiCharacterSkillPrefab;
    public UICharacterItem? uiCharacterItemPrefab;

    public IPlayerCharacterData? character { get; private set; }

    private UICharacterHotkeySelectionManager SelectionManager => field ??= GetOrAdd<UICharacterHotkeySelectionManager>();

    /// <summary>
    /// Built once, on first use, so later changes to uiCharacterHotkeys are not picked up.
    /// </summary>
    private ILookup<string, UICharacterHotkey> Slots => field ??= SetUpSlots();

    public override void Hide()
    {
        SelectionManager.DeselectSelectedUI();
        base.Hide();
    }

    public void UpdateData(IPlayerCharacterData character)
    {
        this.character = character;
        var slots = Slots;
        foreach (var (index, hotkey) in character.Hotkeys.Index())
        {
            // An id that no slot has gives an empty group, so its record is passed over. The index
            // counts all records, including those, because the slot uses it to name its record to
            // the controller.
            foreach (var slot in slots[hotkey.hotkeyId])
            {
                slot.Setup(this, uiCharacterHotkeyAssigner, hotkey, index);
                slot.Show();
            }
        }
    }

    private ILookup<string, UICharacterHotkey> SetUpSlots()
    {
        var pairs = Array.FindAll(uiCharacterHotkeys, pair => pair is { hotkeyId.Length: > 0, ui: not null });
        foreach (var (hotkeyId, slot) in pairs)
        {
            // The blank record gives the slot its hotkeyId, which Assign needs even before the
            // character has a record for it; -1 marks that there is none.
            slot!.Setup(this, uiCharacterHotkeyAssigner, new CharacterHotkey { hotkeyId = hotkeyId }, -1);
            SelectionManager.Add(slot);
        }
        SelectionManager.Select(0);
        return pairs.ToLookup(pair => pair.hotkeyId, pair => pair.ui!);
    }
}
