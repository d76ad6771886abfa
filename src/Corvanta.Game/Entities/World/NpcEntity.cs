namespace Corvanta;

/// <summary>Someone to talk to. It tells the clients which quests it offers, so that they can mark it.</summary>
public class NpcEntity : BaseGameEntity
{
    /// <summary>The first dialog when there is no graph.</summary>
    public NpcDialog? startDialog;

    public NpcDialogGraph? graph;
    public Transform? uiElementTransform;
    public Transform? miniMapElementContainer;
    public Transform? questIndicatorContainer;

    protected readonly SyncListInt questIds = [];

    private UINpcEntity? uiNpcEntity;
    private NpcQuestIndicator? questIndicator;

    public NpcDialog? StartDialog
    {
        get => graph is { nodes: [var first, ..] } ? first as NpcDialog : startDialog;
        set => startDialog = value;
    }

    /// <summary>The server's title is also a text key, so that each player reads it in their own language.</summary>
    public override string Title => LanguageManager.GetText(base.Title, base.Title);

    /// <summary>The title as the text key that each player reads in their own language.</summary>
    public string TitleKey => base.Title;

    public NpcDialogGraph? Graph { get => graph; set => graph = value; }
    public Transform UIElementTransform => uiElementTransform ?? Transform;
    public Transform MiniMapElementContainer => miniMapElementContainer ?? Transform;
    public Transform QuestIndicatorContainer => questIndicatorContainer ?? Transform;

    public override void OnSetup()
    {
        base.OnSetup();
        SetupQuestIds();
        InstantiateUnder(MiniMapElementContainer, gameInstance.npcMiniMapObjects);
        InstantiateUI(gameInstance.npcUI);
        InstantiateQuestIndicator(gameInstance.npcQuestIndicator);
    }

    public void InstantiateUI(UINpcEntity? template)
    {
        if (template is null)
            return;
        uiNpcEntity = ReplaceAttachment(uiNpcEntity, template, UIElementTransform);
        uiNpcEntity.Data = this;
    }

    public void InstantiateQuestIndicator(NpcQuestIndicator? template)
    {
        if (template is null)
            return;
        questIndicator = ReplaceAttachment(questIndicator, template, QuestIndicatorContainer);
        questIndicator.npcEntity = this;
    }

    /// <summary>True while the hero has not completed one of the offered quests, whether or not it is under way.</summary>
    public bool HaveNewQuests(BasePlayerCharacterEntity playerCharacterEntity) => OffersQuest(playerCharacterEntity,
        static taken => taken is not { isComplete: true });

    public bool HaveInProgressQuests(BasePlayerCharacterEntity playerCharacterEntity) => OffersQuest(playerCharacterEntity,
        static taken => taken is { isComplete: false });

    public void SetupQuestIds()
    {
        if (!IsServer)
            return;
        questIds.Clear();
        FindQuestFromDialog(StartDialog, []);
    }

    /// <summary>Lists the quests that can be reached from a dialog; <paramref name="foundDialogs"/> cuts the cycles.</summary>
    public void FindQuestFromDialog(NpcDialog? dialog, List<NpcDialog> foundDialogs)
    {
        if (dialog is null || foundDialogs.Contains(dialog))
            return;
        foundDialogs.Add(dialog);
        if (dialog is { type: NpcDialogType.Quest, quest: { } quest } && !questIds.Contains(quest.DataId))
            questIds.Add(quest.DataId);
        foreach (var next in FollowUpsOf(dialog))
            FindQuestFromDialog(next, foundDialogs);
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Tag = gameInstance.npcTag;
        SceneObject.Layer = gameInstance.characterLayer;
    }

    protected override void EntityStart()
    {
        base.EntityStart();
        GameInstance.AddNpcDialogs(graph?.GetDialogs() ?? [startDialog]);
        SetupQuestIds();
    }

    private static IEnumerable<NpcDialog?> FollowUpsOf(NpcDialog dialog) => dialog.type switch
    {
        NpcDialogType.Normal => dialog.menus.Where(menu => !menu.isCloseMenu).Select(menu => menu.dialog),
        NpcDialogType.Quest =>
            [dialog.questAcceptedDialog, dialog.questDeclinedDialog, dialog.questAbandonedDialog, dialog.questCompletedDialog],
        NpcDialogType.CraftItem => [dialog.craftNotMeetRequirementsDialog, dialog.craftDoneDialog, dialog.craftCancelDialog],
        NpcDialogType.SaveRespawnPoint => [dialog.saveRespawnConfirmDialog, dialog.saveRespawnCancelDialog],
        NpcDialogType.Warp => [dialog.warpCancelDialog],
        _ => [],
    };

    /// <summary>Whether the hero's record of any offered quest (none when it was never taken) passes the test.</summary>
    private bool OffersQuest(BasePlayerCharacterEntity hero, Func<CharacterQuest?, bool> test)
    {
        for (var i = 0; i < questIds.Count; i++)
        {
            var index = hero.IndexOfQuest(questIds[i]);
            if (test(index < 0 ? null : hero.Quests[index]))
                return true;
        }
        return false;
    }
}
