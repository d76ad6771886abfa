namespace Corvanta;

/// <summary>
/// A short-lived product of an attack or skill. It is not networked: every peer makes its own copy, and only the server's
/// changes the game.
/// </summary>
public abstract class LocalEntity : Component
{
    public GameInstance gameInstance => GameInstance.Singleton;
    public BaseGameplayRule gameplayRule => gameInstance.GameplayRule;
    public BaseGameNetworkManager gameManager => BaseGameNetworkManager.Singleton;
    public Transform CacheTransform => Transform;
    public bool IsServer => gameManager.IsServer;
    public bool IsClient => gameManager.IsClient;

    protected override void OnCreate() => SceneObject.Layer = LayerMask.IgnoreRaysLayer;
}
