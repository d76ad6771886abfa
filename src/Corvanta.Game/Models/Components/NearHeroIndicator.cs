namespace Corvanta;

/// <summary>
/// A mark over an entity that tells the local player something about it. It is looked at again every so often, and only while
/// the player's hero is near; farther away it is hidden.
/// </summary>
public abstract class NearHeroIndicator : Component
{
    public float updateWithinRange = 30;

    /// <summary>The least unscaled seconds between two evaluations.</summary>
    public float updateRepeatRate = 0.5f;

    private float lastUpdateTime;

    /// <summary>The entity that the mark is over.</summary>
    private protected abstract BaseGameEntity? Marked { get; }

    private protected abstract void Hide();

    private protected abstract void Evaluate(BasePlayerCharacterEntity hero);

    protected override void OnUpdate()
    {
        var hero = BasePlayerCharacterController.OwningCharacter;
        if (!Marked.Exists() || !hero.Exists()
            || Vector3.Distance(Marked.Transform.Position, hero.Transform.Position) > updateWithinRange)
        {
            Hide();
            return;
        }

        if (Time.Unscaled - lastUpdateTime < updateRepeatRate)
            return;

        lastUpdateTime = Time.Unscaled;
        Evaluate(hero);
    }
}
