namespace Corvanta;

/// <summary>Shows each of the server's game messages, such as a refusal, for a short while.</summary>
public class UIGameMessageHandler : Component
{
    public TextWrapper? messagePrefab;

    /// <summary>Used for Chinese, if set.</summary>
    public TextWrapper? messagePrefabCN;
    public Transform? messageContainer;
    public float visibleDuration;

    public void OnReceiveGameMessage(GameMessage gameMessage)
    {
        if (messagePrefab is null || gameMessage.type == GameMessage.Type.None)
            return;

        var template = LanguageManager.CurrentLanguageKey == LanguageManager.Chinese ? messagePrefabCN : null;
        var message = (template ?? messagePrefab).Instantiate(messageContainer);
        message.text = LanguageManager.GetText(gameMessage.type);
        message.SceneObject.Destroy(visibleDuration);
    }

    protected override void OnEnable() =>
        BaseGameNetworkManager.Singleton.OrNull()?.onClientReceiveGameMessage += OnReceiveGameMessage;

    protected override void OnDisable() =>
        BaseGameNetworkManager.Singleton.OrNull()?.onClientReceiveGameMessage -= OnReceiveGameMessage;
}
