namespace Corvanta;

/// <summary>The mark over an NPC that has a quest for the local player, or is waiting for one to be done.</summary>
public class NpcQuestIndicator : Component
{
    public SceneObject? haveInProgressQuestIndicator;
    public SceneObject? haveNewQuestIndicator;
    public float updateWithinRange = 30;
    public float updateRepeatRate = 0.5f;

    /// <summary>The nearest NPC above this object when not set.</summary>
    public NpcEntity? npcEntity;

    private float lastUpdateTime;

    protected override void OnCreate() => npcEntity ??= GetInParent<NpcEntity>();

    protected override void OnUpdate()
    {
        var hero = BasePlayerCharacterController.OwningCharacter;
        if (!npcEntity.Exists() || !hero.Exists()
            || Vector3.Distance(hero.Transform.Position, npcEntity.Transform.Position) > updateWithinRange)
        {
            Show(inProgress: false, isNew: false);
        }
        else if (Time.Unscaled - lastUpdateTime >= updateRepeatRate)
        {
            lastUpdateTime = Time.Unscaled;
            var inProgress = npcEntity.HaveInProgressQuests(hero);
            Show(inProgress, isNew: !inProgress && npcEntity.HaveNewQuests(hero));
        }
    }

    private void Show(bool inProgress, bool isNew)
    {
        haveInProgressQuestIndicator?.SetActive(inProgress);
        haveNewQuestIndicator?.SetActive(isNew);
    }
}
