namespace Corvanta;

/// <summary>What a party, guild or friends window must be able to say about its group.</summary>
public abstract class UISocialGroup : UIBase
{
    /// <summary>The local player's group; 0 or less for none.</summary>
    public abstract int GetSocialId();

    /// <summary>Below 1 for no limit.</summary>
    public abstract int GetMaxMemberAmount();

    public abstract bool IsLeader(string characterId);

    public abstract bool CanKick(string characterId);

    public abstract bool OwningCharacterIsLeader();

    public abstract bool OwningCharacterCanKick();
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

    private static void Switch(bool condition, SceneObject?[] whenTrue, SceneObject?[] whenFalse)
    {
        foreach (var sceneObject in whenTrue)
            sceneObject?.SetActive(condition);
        foreach (var sceneObject in whenFalse)
            sceneObject?.SetActive(!condition);
    }
}
