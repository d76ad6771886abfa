namespace Corvanta;

/// <summary>A character's creatures, the newest pet first, with a dialog for the selected one.</summary>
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
            .GroupBy(summon => summon.Item.type == SummonType.Skill ? (summon.Item.dataId, -1) : (0, summon.Index));
        // The selection takes the entries in the list's order, while each pet goes to the front of the window as it comes.
        Summons.Refresh(stacks, (entry, stack, _) =>
        {
            var (index, first) = stack.First();
            entry.Setup(first, character, index);
            foreach (var (_, other) in stack.Skip(1))
                entry.AddStackingEntry(other);
            if (first.type == SummonType.Pet)
                entry.Transform.SiblingIndex = 0;
            else
                entry.Transform.SetAsLastSibling();
        }, keyOf: entry => entry.Data?.objectId);
    }
}
