namespace Corvanta;

/// <summary>A plain component that sits beside an entity and reaches the game and the network through it.</summary>
public abstract class BaseGameEntityComponent<T> : Component where T : BaseGameEntity
{
    private T? cacheEntity;

    public T CacheEntity => cacheEntity ??= Get<T>()
        ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(T).Name} on \"{SceneObject.Name}\".");

    public GameInstance gameInstance => CacheEntity.gameInstance;
    public BaseGameplayRule gameplayRule => CacheEntity.gameplayRule;
    public BaseGameNetworkManager gameManager => CacheEntity.gameManager;
    public Transform CacheTransform => CacheEntity.CacheTransform;
    public bool IsOwnerClient => CacheEntity.IsOwnerClient;
    public bool IsServer => CacheEntity.IsServer;
    public bool IsClient => CacheEntity.IsClient;
}
