namespace Corvanta;

/// <summary>What a party, guild or friends window must be able to say about its group.</summary>
public abstract class UISocialGroup : UIBase
{
    protected static BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter.OrNull();

    protected static BaseGameNetworkManager? Network => BaseGameNetworkManager.Singleton.OrNull();

    /// <summary>The local player's group; 0 or less for none.</summary>
    public abstract int GetSocialId();

    /// <summary>Below 1 for no limit.</summary>
    public abstract int GetMaxMemberAmount();

    public abstract bool IsLeader(string characterId);

    public abstract bool CanKick(string characterId);

    public virtual bool OwningCharacterIsLeader() => OwningCharacter is { } player && IsLeader(player.Id);

    public virtual bool OwningCharacterCanKick() => OwningCharacter is { } player && CanKick(player.Id);

    protected static void Confirm(UITextKeys title, UITextKeys question, Action onYes, string name = "") =>
        UISceneGlobal.Singleton.Confirm(
            LanguageManager.GetText(title), string.Format(LanguageManager.GetText(question), Markup.Escape(name)), onYes);
}

/// <summary>A list of members with a detail dialog, a head count, and controls that depend on the player's standing.</summary>
public abstract class UISocialGroup<T> : UISocialGroup where T : UISocialCharacter
{
    public UILocaleKeySetting formatKeyMemberAmount = new(UIFormatKeys.UI_FORMAT_SOCIAL_MEMBER_AMOUNT);
    public UILocaleKeySetting formatKeyMemberAmountNoLimit = new(UIFormatKeys.UI_FORMAT_SOCIAL_MEMBER_AMOUNT_NO_LIMIT);
    public T? uiMemberDialog;
    public T? uiMemberPrefab;
    public Transform? uiMemberContainer;
    public TextWrapper? textMemberAmount;
    public SceneObject[] owningCharacterIsInGroupObjects = [];
    public SceneObject[] owningCharacterIsNotInGroupObjects = [];
    public SceneObject[] owningCharacterIsLeaderObjects = [];
    public SceneObject[] owningCharacterIsNotLeaderObjects = [];
    public SceneObject[] owningCharacterCanKickObjects = [];
    public SceneObject[] owningCharacterCannotKickObjects = [];

    protected int currentSocialId;

    public int memberAmount { get; protected set; }

    public UIList MemberList => Members.List;

    public UISocialCharacterSelectionManager MemberSelectionManager
    {
        get
        {
            field ??= GetOrAdd<UISocialCharacterSelectionManager>();
            field.selectionMode = UISelectionMode.SelectSingle;
            return field;
        }
    }

    /// <summary>The member rows, which the concrete window refreshes when its group changes.</summary>
    protected DetailList<UISocialCharacterData, UISocialCharacter> Members =>
        field ??= new(MemberSelectionManager, uiMemberPrefab, uiMemberContainer, uiMemberDialog);

    public override void Show()
    {
        base.Show();
        UpdateUIs();
    }

    public override void Hide()
    {
        Members.Deselect();
        base.Hide();
    }

    protected override void OnUpdate()
    {
        if (currentSocialId == GetSocialId())
            return;

        currentSocialId = GetSocialId();
        UpdateUIs();
        if (currentSocialId <= 0)
            MemberList.HideAll();
    }

    protected virtual void UpdateUIs()
    {
        var limit = GetMaxMemberAmount();
        textMemberAmount?.text = limit < 1
            ? formatKeyMemberAmountNoLimit.Format(Numbers.Format(memberAmount))
            : formatKeyMemberAmount.Format(Numbers.Format(memberAmount), Numbers.Format(limit));

        Switch(currentSocialId > 0, owningCharacterIsInGroupObjects, owningCharacterIsNotInGroupObjects);
        Switch(OwningCharacterIsLeader(), owningCharacterIsLeaderObjects, owningCharacterIsNotLeaderObjects);
        Switch(OwningCharacterCanKick(), owningCharacterCanKickObjects, owningCharacterCannotKickObjects);
    }

    /// <summary>Lists the members anew; the selection keeps its position.</summary>
    /// <param name="setup">Binds a row to the member at an index, if that takes more than giving it the member.</param>
    protected void ShowMembers(SocialCharacterData[] members, Action<T, UISocialCharacterData, int>? setup = null)
    {
        memberAmount = members.Length;
        UpdateUIs();
        uiMemberDialog?.uiSocialGroup = this;
        setup ??= (row, member, _) => row.Data = member;
        Members.Refresh(members, (row, member, index) =>
        {
            row.uiSocialGroup = this;
            setup((T)row, new UISocialCharacterData(member), index);
        });
    }

    /// <summary>Asks about the selected member, if any. Yes acts on that member's id, whoever is selected by then.</summary>
    protected void ConfirmForSelected(UITextKeys title, UITextKeys question, Action<string> onYes)
    {
        if (MemberSelectionManager.SelectedUI?.Data.socialCharacter is { } member)
            Confirm(title, question, () => onYes(member.id), HeroNames.Shown(member.characterName));
    }

    private static void Switch(bool condition, SceneObject?[] whenTrue, SceneObject?[] whenFalse)
    {
        whenTrue.SetAllActive(condition);
        whenFalse.SetAllActive(!condition);
    }
}
