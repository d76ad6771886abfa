/*
 * Ties message types to their handlers on the client and the server, and brings short game
 * messages to the player. A refusal sent by SendServerGameMessage is read by
 * HandleGameMessageAtClient and ends in the same event that local refusals raise directly. Both
 * registration methods run the add-on hooks first, then the base class, then the game's own
 * handlers.
 */
namespace Corvanta;

// Which handler takes which message, and the one-byte answers to refused requests.
public abstract partial class BaseGameNetworkManager
{
    /// <summary>
    /// Does nothing when there is no Server, as the call is conditional.
    /// </summary>
    public virtual void SendServerGameMessage(long connectionId, GameMessage.Type type) =>
        Server?.Send(connectionId, MsgTypes.GameMessage, new GameMessage { type = type });

    /// <summary>Shows a message on this client; also used for a refusal that never went to the server.</summary>
    public void ClientReceiveGameMessage(GameMessage message) => onClientReceiveGameMessage?.Invoke(message);

    public void ClientReceiveGameMessage(GameMessage.Type type) => ClientReceiveGameMessage(new GameMessage { type = type });

    /// <summary>Shows a text where the game messages show.</summary>
    public void ClientReceiveNotice(string text) => onClientReceiveNotice?.Invoke(text);

    protected override void RegisterClientMessages()
    {
        // The hook is looked up by this method's name, so renaming the method also renames what
        // add-ons must provide.
        this.InvokeInstanceDevExtMethods(nameof(RegisterClientMessages));
        base.RegisterClientMessages();
        RegisterClientMessage(MsgTypes.GameMessage, HandleGameMessageAtClient);
        RegisterClientMessage(MsgTypes.Chat, HandleChatAtClient);
        RegisterClientMessage(MsgTypes.CashShopInfo, HandleResponseCashShopInfo);
        RegisterClientMessage(MsgTypes.CashShopBuy, HandleResponseCashShopBuy);
        RegisterClientMessage(MsgTypes.CashPackageInfo, HandleResponseCashPackageInfo);
        RegisterClientMessage(MsgTypes.UpdatePartyMember, HandleUpdatePartyMemberAtClient);
        RegisterClientMessage(MsgTypes.UpdateParty, HandleUpdatePartyAtClient);
        RegisterClientMessage(MsgTypes.UpdateGuildMember, HandleUpdateGuildMemberAtClient);
        RegisterClientMessage(MsgTypes.UpdateGuild, HandleUpdateGuildAtClient);
        // On a host this handler returns before reading, because the server side has already set
        // the map there.
        RegisterClientMessage(MsgTypes.UpdateMapInfo, HandleUpdateMapInfoAtClient);
        RegisterClientMessage(MsgTypes.UpdateFoundCharacters, HandleUpdateFoundCharactersAtClient);
        RegisterClientMessage(MsgTypes.UpdateFriends, HandleUpdateFriendsAtClient);
        RegisterClientMessage(MsgTypes.NotifyOnlineCharacter, HandleNotifyOnlineCharacterAtClient);
    }

    protected override void RegisterServerMessages()
    {
        this.InvokeInstanceDevExtMethods(nameof(RegisterServerMessages));
        base.RegisterServerMessages();
        // The types registered here are also registered on the client: one type carries the
        // request one way and the answer or relay the other, with a separate handler at each end.
        RegisterServerMessage(MsgTypes.Chat, HandleChatAtServer);
        RegisterServerMessage(MsgTypes.CashShopInfo, HandleRequestCashShopInfo);
        RegisterServerMessage(MsgTypes.CashShopBuy, HandleRequestCashShopBuy);
        RegisterServerMessage(MsgTypes.CashPackageInfo, HandleRequestCashPackageInfo);
        RegisterServerMessage(MsgTypes.NotifyOnlineCharacter, HandleRequestOnlineCharacter);
    }

    /// <summary>
    /// Only unpacks the message; showing it is left to the subscribers of the event, and without
    /// any it is dropped.
    /// </summary>
    protected virtual void HandleGameMessageAtClient(BrimlockMessageHandler messageHandler) =>
        ClientReceiveGameMessage(messageHandler.ReadMessage<GameMessage>());
}
