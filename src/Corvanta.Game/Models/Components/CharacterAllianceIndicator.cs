namespace Corvanta;

/// <summary>Marks a character as the local player's own, an ally, an enemy or neutral.</summary>
public sealed class CharacterAllianceIndicator : Component
{
    public SceneObject? owningIndicator;
    public SceneObject? allyIndicator;
    public SceneObject? enemyIndicator;
    public SceneObject? neutralIndicator;
    public float updateWithinRange = 30;

    /// <summary>The least unscaled seconds between two evaluations.</summary>
    public float updateRepeatRate = 0.5f;

    /// <summary>When unset, the one among this object's parents.</summary>
    public BaseCharacterEntity? characterEntity;

    private float lastUpdateTime;

    private enum Relation
    {
        OutOfRange,
        Own,
        Ally,
        Enemy,
        Neutral,
    }

    protected override void OnCreate() => characterEntity ??= GetInParent<BaseCharacterEntity>();

    protected override void OnUpdate()
    {
        var player = BasePlayerCharacterController.OwningCharacter;
        if (!characterEntity.Exists() || !player.Exists()
            || Vector3.Distance(characterEntity.Transform.Position, player.Transform.Position) > updateWithinRange)
        {
            Show(Relation.OutOfRange);
            return;
        }

        if (Time.Unscaled - lastUpdateTime < updateRepeatRate)
            return;

        lastUpdateTime = Time.Unscaled;
        Show(characterEntity == player ? Relation.Own
            : characterEntity.IsAlly(player) ? Relation.Ally
            : characterEntity.IsEnemy(player) ? Relation.Enemy
            : Relation.Neutral);
    }

    private void Show(Relation relation)
    {
        owningIndicator?.SetActive(relation == Relation.Own);
        allyIndicator?.SetActive(relation == Relation.Ally);
        enemyIndicator?.SetActive(relation == Relation.Enemy);
        neutralIndicator?.SetActive(relation == Relation.Neutral);
    }
}
