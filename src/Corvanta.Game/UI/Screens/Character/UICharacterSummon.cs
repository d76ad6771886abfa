/*
 * Shows one summon entry: title, icon, remaining time, stack count and a character panel. Setup
 * takes the data and empties the stack, after which the owning list adds the skill's other
 * creatures with AddStackingEntry. UpdateData redraws what depends on the data, while OnUpdate
 * keeps the countdown text current.
 */
namespace Corvanta;

/// <summary>A pet, or all the creatures that one skill has summoned.</summary>
public class UICharacterSummon : UIDataForCharacter<CharacterSummon>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeySummonRemainsDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeySummonStack = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public Image? imageIcon;
    public TextWrapper? uiTextRemainsDuration;
    public TextWrapper? uiTextStack;
    public UICharacter? uiCharacter;
    public Action? onTypeIsSkill;
    public Action? onTypeIsPet;
    public Action? onStackEntriesEmpty;
    public Action? onStackEntriesNotEmpty;

    /// <summary>
    /// Holds the creatures besides Data, keyed by objectId, so adding the same one twice replaces
    /// it and leaves the count alone.
    /// </summary>
    private readonly Dictionary<uint, CharacterSummon> stackingEntries = [];
    private readonly LocalCountdown countdown = new();

    public CharacterSummon? CharacterSummon => Data;
    public float summonRemainsDuration => countdown.Remaining;

    /// <summary>
    /// Must come before AddStackingEntry, because whatever was stacked earlier is dropped here.
    /// Clearing also redraws the count, which starts again at 1.
    /// </summary>
    public override void Setup(CharacterSummon? data, ICharacterData? character, int indexOfData)
    {
        base.Setup(data, character, indexOfData);
        ClearStackingEntries();
    }

    public void AddStackingEntry(CharacterSummon summon)
    {
        stackingEntries[summon.objectId] = summon;
        ShowStack();
    }

    public void RemoveStackingEntry(uint objectId)
    {
        stackingEntries.Remove(objectId);
        ShowStack();
    }

    public void ClearStackingEntries()
    {
        stackingEntries.Clear();
        ShowStack();
    }

    /// <summary>
    /// Only a pet can be sent away by a click; for a skill's creatures, or without data, nothing is
    /// requested.
    /// </summary>
    public void OnClickUnSummon()
    {
        if (Data is { type: SummonType.Pet })
            OwningCharacter?.RequestUnSummon(Data.objectId);
    }

    protected override void OnDisable() => countdown.Reset();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        countdown.Tick(Data?.summonRemainsDuration ?? 0, uiTextRemainsDuration, formatKeySummonRemainsDuration);
    }

    protected override void UpdateData()
    {
        countdown.Reset();
        // With no data or another type both parts are null, so no callback runs, the icon gets
        // null and the title comes from TitleOrUnknown.
        var (source, announce) = Data?.type switch
        {
            SummonType.Pet => (Data.GetPetItem(), onTypeIsPet),
            SummonType.Skill => (Data.GetSkill(), onTypeIsSkill),
            _ => default((BaseGameData?, Action?)),
        };
        announce?.Invoke();
        uiTextTitle?.text = formatKeyTitle.Format(source.TitleOrUnknown());
        imageIcon.ShowSprite(source?.icon);
        uiCharacter.ShowData(source is null ? null : Data?.CacheEntity.OrNull());
    }

    /// <summary>
    /// Data itself counts as one: a skill with three creatures has two stacked entries and shows 3,
    /// while a lone creature shows 1 and raises onStackEntriesEmpty.
    /// </summary>
    private void ShowStack()
    {
        uiTextStack?.text = formatKeySummonStack.Format(stackingEntries.Count + 1);
        (stackingEntries.Count == 0 ? onStackEntriesEmpty : onStackEntriesNotEmpty)?.Invoke();
    }
}

public class UICharacterSummonSelectionManager : UISelectionManager<CharacterSummon, UICharacterSummon>;
