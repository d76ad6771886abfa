/*
 * Presents the buffs on a character as a selectable list with a detail dialog. UICharacterBuffs
 * passes the character's buffs to a DetailList, which sets up an entry for each one that passes
 * the filter. Each entry writes its fixed details once in UpdateData and then advances its
 * countdown in OnUpdate, handing the static effects to a UIBuff.
 */
namespace Corvanta;

/// <summary>A buff that a character is under, with the time it has left.</summary>
public class UICharacterBuff : UIDataForCharacter<CharacterBuff>
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyBuffDuration = new(UIFormatKeys.UI_FORMAT_BUFF_DURATION);
    public UILocaleKeySetting formatKeyBuffRemainsDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public Image? imageIcon;
    public TextWrapper? uiTextDuration;
    public TextWrapper? uiTextRemainsDuration;
    public Image? imageDurationGage;
    public UIBuff? uiBuff;

    private readonly LocalCountdown countdown = new();

    public CharacterBuff? CharacterBuff => Data;
    public float buffRemainsDuration => countdown.Remaining;

    /// <summary>
    /// The buff's type tells which kind of definition to look up. Any other type, or no datum,
    /// gives null, which leads to the unknown title and no icon.
    /// </summary>
    private BaseGameData? Source => Data?.type switch
    {
        BuffType.SkillBuff or BuffType.SkillDebuff => Data.GetSkill(),
        BuffType.PotionBuff => Data.GetItem(),
        BuffType.GuildSkillBuff => Data.GetGuildSkill(),
        _ => null,
    };

    protected override void OnDisable() => countdown.Reset();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Ticks with the buff's own remaining time, and passes the full duration as well for the
        // gauge.
        if (Data is { } buff)
        {
            countdown.Tick(
                buff.buffRemainsDuration, uiTextRemainsDuration, formatKeyBuffRemainsDuration,
                imageDurationGage, buff.GetDuration());
        }
    }

    protected override void UpdateData()
    {
        // Reset first, so that the time counted for the previous buff does not carry over to the
        // new one.
        countdown.Reset();
        uiTextTitle?.text = formatKeyTitle.Format(Source.TitleOrUnknown());
        uiTextDuration?.text = formatKeyBuffDuration.Format(Numbers.Format(Data?.GetDuration() ?? 0, "N0"));
        imageIcon.ShowSprite(Source?.icon);
        // The flag tells ShowData whether a source was found; without a datum the level falls back
        // to 0.
        uiBuff.ShowData(new UIBuffData(Data?.GetBuff(), Data?.level ?? 0), Source is not null);
    }
}

public class UICharacterBuffSelectionManager : UISelectionManager<CharacterBuff, UICharacterBuff>;

/// <summary>A character's buffs, with a dialog for the selected one.</summary>
public class UICharacterBuffs : UIBase
{
    public UICharacterBuff? uiBuffDialog;
    public UICharacterBuff? uiCharacterBuffPrefab;
    public Transform? uiCharacterBuffContainer;

    public ICharacterData? character { get; private set; }

    private DetailList<CharacterBuff, UICharacterBuff> Buffs =>
        field ??= new(GetOrAdd<UICharacterBuffSelectionManager>(), uiCharacterBuffPrefab, uiCharacterBuffContainer, uiBuffDialog);

    /// <summary>
    /// The selection is dropped before hiding, so that it does not outlast the list.
    /// </summary>
    public override void Hide()
    {
        Buffs.Deselect();
        base.Hide();
    }

    public void UpdateData(ICharacterData? character)
    {
        this.character = character;
        // Buffs with no time left are filtered out even if the character still lists them. The key
        // is read from the datum an entry already holds, and is null for an entry without one.
        Buffs.Refresh(character?.Buffs, (entry, buff, index) => entry.Setup(buff, character, index),
            keyOf: entry => entry.Data?.GetKey(), filter: buff => buff.buffRemainsDuration > 0);
    }
}
