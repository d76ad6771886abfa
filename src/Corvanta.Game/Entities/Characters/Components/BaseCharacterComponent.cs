namespace Corvanta;

/// <summary>A component that sits beside a character entity.</summary>
public abstract class BaseCharacterComponent : BaseGameEntityComponent<BaseCharacterEntity>
{
    public bool IsDead() => CacheEntity.IsDead();

    /// <summary>Timed state moves on only on the server, while the character lives and its derived values are current.</summary>
    protected bool IsTimeRunning => IsServer && !CacheEntity.IsRecaching && !IsDead();
}
