namespace Corvanta;

/// <summary>The mark over an NPC that has a quest for the local player, or is waiting for one to be done.</summary>
public class NpcQuestIndicator : NearHeroIndicator
{
    public SceneObject? haveInProgressQuestIndicator;
    public SceneObject? haveNewQuestIndicator;

    /// <summary>The nearest NPC above this object when not set.</summary>
    public NpcEntity? npcEntity;

    private protected override BaseGameEntity? Marked => npcEntity;

    protected override void OnCreate() => npcEntity ??= GetInParent<NpcEntity>();

    private protected override void Hide() => Show(inProgress: false, isNew: false);

    private protected override void Evaluate(BasePlayerCharacterEntity hero)
    {
        var inProgress = npcEntity!.HaveInProgressQuests(hero);
        Show(inProgress, isNew: !inProgress && npcEntity.HaveNewQuests(hero));
    }

    private void Show(bool inProgress, bool isNew)
    {
        haveInProgressQuestIndicator?.SetActive(inProgress);
        haveNewQuestIndicator?.SetActive(isNew);
    }
}
