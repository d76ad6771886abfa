/*
 * Switches four optional marker objects to show how a character relates to the local player's
 * hero. The inherited update sets the pace: it calls Evaluate at intervals while the hero is in
 * range and Hide when not, and both end in Show.
 */
namespace Corvanta;

/// <summary>Marks a character as the local player's own, an ally, an enemy or neutral.</summary>
public sealed class CharacterAllianceIndicator : NearHeroIndicator
{
    public SceneObject? owningIndicator;
    public SceneObject? allyIndicator;
    public SceneObject? enemyIndicator;
    public SceneObject? neutralIndicator;

    /// <summary>When unset, the one among this object's parents.</summary>
    public BaseCharacterEntity? characterEntity;

    private enum Relation
    {
        /// <summary>
        /// Matches none of the markers, so passing it to Show turns them all off.
        /// </summary>
        OutOfRange,
        Own,
        Ally,
        Enemy,
        Neutral,
    }

    private protected override BaseGameEntity? Marked => characterEntity;

    protected override void OnCreate() => characterEntity ??= GetInParent<BaseCharacterEntity>();

    private protected override void Hide() => Show(Relation.OutOfRange);

    /// <summary>
    /// The first match wins, so the hero is recognised before any alliance test. The base calls
    /// this only once Marked exists, hence the non-null assertion.
    /// </summary>
    private protected override void Evaluate(BasePlayerCharacterEntity hero) =>
        Show(characterEntity == hero ? Relation.Own
            : characterEntity!.IsAlly(hero) ? Relation.Ally
            : characterEntity.IsEnemy(hero) ? Relation.Enemy
            : Relation.Neutral);

    private void Show(Relation relation)
    {
        owningIndicator?.SetActive(relation == Relation.Own);
        allyIndicator?.SetActive(relation == Relation.Ally);
        enemyIndicator?.SetActive(relation == Relation.Enemy);
        neutralIndicator?.SetActive(relation == Relation.Neutral);
    }
}
