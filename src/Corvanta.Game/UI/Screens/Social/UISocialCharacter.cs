namespace Corvanta;

/// <summary>A member as a row shows it, with its live entity if there is one to read from.</summary>
public readonly record struct UISocialCharacterData(
    SocialCharacterData socialCharacter, BasePlayerCharacterEntity? characterEntity = null);

/// <summary>One member of a party, a guild or a list of friends.</summary>
public class UISocialCharacter : UISelectionEntry<UISocialCharacterData>
{
    public UILocaleKeySetting formatKeyName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);

    /// <summary>The window that lists it, which knows who leads.</summary>
    public UISocialGroup? uiSocialGroup;
    public TextWrapper? uiTextName;
    public TextWrapper? uiTextLevel;
    public UIGageValue? uiGageHp;
    public UIGageValue? uiGageMp;
    public UICharacterBuffs? uiCharacterBuffs;
    public SceneObject[] memberIsOnlineObjects = [];
    public SceneObject[] memberIsNotOnlineObjects = [];
    public SceneObject[] memberIsLeaderObjects = [];
    public SceneObject[] memberIsNotLeaderObjects = [];
    public UICharacterClass? uiCharacterClass;

    /// <summary>A name that another player typed, made safe to show.</summary>
    internal static string ShownName(string? name) =>
        string.IsNullOrEmpty(name) ? LanguageManager.GetUnknowTitle() : Markup.Escape(HeroNames.Shown(name));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Data.socialCharacter.id is not { Length: > 0 } id)
            return;

        var isOnline = BaseGameNetworkManager.IsCharacterOnline(id);
        memberIsOnlineObjects.SetAllActive(isOnline);
        memberIsNotOnlineObjects.SetAllActive(!isOnline);
        BaseGameNetworkManager.RequestOnlineCharacter(id);
    }

    protected override void UpdateData()
    {
        var member = Data.socialCharacter;
        uiTextName?.text = formatKeyName.Format(ShownName(member.characterName));
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(member.level));
        var (hp, maxHp, mp, maxMp, isKnown) = VitalsOf(member);
        ShowVital(uiGageHp, hp, maxHp, isKnown);
        ShowVital(uiGageMp, mp, maxMp, isKnown);
        uiCharacterBuffs?.UpdateData(Data.characterEntity);
        uiCharacterClass?.Data = GameInstance.PlayerCharacters.GetValueOrDefault(member.dataId);

        var isLeader = !string.IsNullOrEmpty(member.id) && uiSocialGroup?.IsLeader(member.id) == true;
        memberIsLeaderObjects.SetAllActive(isLeader);
        memberIsNotLeaderObjects.SetAllActive(!isLeader);
    }

    /// <summary>
    /// The vitals that the server last told. A member who has just joined comes without them, until the next round of
    /// updates: then his entity tells them if he is in sight, and otherwise the gauges stand full, without figures, for a
    /// member at nothing would look dead.
    /// </summary>
    private (int Hp, int MaxHp, int Mp, int MaxMp, bool IsKnown) VitalsOf(SocialCharacterData member)
    {
        if (member.maxHp > 0)
            return (member.currentHp, member.maxHp, member.currentMp, member.maxMp, true);
        var entity = Data.characterEntity.OrNull()
            ?? Scenes.FindAll<BasePlayerCharacterEntity>().Find(player => player.Id == member.id);
        return entity is { MaxHp: > 0 }
            ? (entity.CurrentHp, entity.MaxHp, entity.CurrentMp, entity.MaxMp, true)
            : (1, 1, 1, 1, false);
    }

    private static void ShowVital(UIGageValue? gauge, int current, int max, bool isKnown)
    {
        gauge?.Update(current, Math.Max(max, 1));
        gauge?.textValue?.SceneObject.SetActive(isKnown && max > 0);
    }
}

public class UISocialCharacterSelectionManager : UISelectionManager<UISocialCharacterData, UISocialCharacter>;

/// <summary>A member of a guild, with its role.</summary>
public class UIGuildCharacter : UISocialCharacter
{
    public UILocaleKeySetting formatKeyGuildRole = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiGuildRole;

    public byte GuildRole { get; set; }

    public void Setup(UISocialCharacterData data, byte guildRole, GuildRoleData guildRoleData)
    {
        (Data, GuildRole) = (data, guildRole);
        uiGuildRole?.text = formatKeyGuildRole.Format(UIGuildRole.ShownNameOf(guildRoleData.roleName));
    }
}
