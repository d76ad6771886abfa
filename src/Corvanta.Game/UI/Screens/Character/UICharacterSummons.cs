namespace Corvanta;

/// <summary>A character's creatures, pets first, with a dialog for the selected one.</summary>
public class UICharacterSummons : UIBase
{
    public UICharacterSummon? uiSummonDialog;
    public UICharacterSummon? uiCharacterSummonPrefab;
    public Transform? uiCharacterSummonContainer;

    public ICharacterData? character { get; private set; }

    private DetailList<CharacterSummon, UICharacterSummon> Summons => field ??=
        new(GetOrAdd<UICharacterSummonSelectionManager>(), uiCharacterSummonPrefab, uiCharacterSummonContainer, uiSummonDialog);

    public override void Hide()
    {
        Summons.Deselect();
        base.Hide();
    }

    public void UpdateData(ICharacterData character)
    {
        this.character = character;
        var stacks = character.Summons.Index()
            .OrderByDescending(summon => summon.Item.type == SummonType.Pet)
            .GroupBy(summon => summon.Item.type == SummonType.Skill ? (summon.Item.dataId, -1) : (0, summon.Index));
        Summons.Refresh(stacks, (entry, stack, _) =>
        {
            entry.Setup(stack.First().Item, character, stack.First().Index);
            foreach (var (_, other) in stack.Skip(1))
                entry.AddStackingEntry(other);
        }, keyOf: entry => entry.Data?.objectId);
    }
}
