/*
 * Turns game messages and ready-made notices into short-lived text widgets. While enabled it
 * listens to two events of the network manager, and a typed message is first translated and then
 * takes the same path as a notice. Each text gets its own copy of a template and its own timer, so
 * several can be visible together.
 */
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
        if (gameMessage.type != GameMessage.Type.None)
            OnReceiveNotice(LanguageManager.GetText(gameMessage.type));
    }

    public void OnReceiveNotice(string text)
    {
        if (messagePrefab is null)
            return;

        // A missing Chinese template falls back to messagePrefab, which is why that one is
        // required in every language.
        var template = LanguageManager.CurrentLanguageKey == LanguageManager.Chinese ? messagePrefabCN : null;
        var message = (template ?? messagePrefab).Instantiate(messageContainer);
        message.text = text;
        message.SceneObject.Destroy(visibleDuration);
    }

    /// <summary>
    /// Without a manager at this moment nothing is subscribed, and the next attempt comes only when
    /// the component is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        if (BaseGameNetworkManager.Singleton.OrNull() is not { } manager)
            return;
        manager.onClientReceiveGameMessage += OnReceiveGameMessage;
        manager.onClientReceiveNotice += OnReceiveNotice;
    }

    /// <summary>
    /// Mirrors OnEnable, so that repeated enabling does not show each message twice.
    /// </summary>
    protected override void OnDisable()
    {
        if (BaseGameNetworkManager.Singleton.OrNull() is not { } manager)
            return;
        manager.onClientReceiveGameMessage -= OnReceiveGameMessage;
        manager.onClientReceiveNotice -= OnReceiveNotice;
    }
}
