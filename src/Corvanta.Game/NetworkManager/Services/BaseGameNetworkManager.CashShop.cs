/*
 * Runs three request and answer exchanges, for two catalogues and a purchase. On the client a
 * request goes through SendRequest with a callback; on the server the matching HandleRequest
 * method calls Respond, which reads the request and sends the answer back under the same message
 * type; on the client again, CompleteRequest reads it and triggers the ack. The ack id, copied
 * from request to answer, ties the two ends together. A subclass with a shop can override the
 * HandleRequest methods and reuse both Respond overloads.
 */
namespace Corvanta;

// The cash shop's requests and their answers. This class serves no shop: it answers that none is available.
public abstract partial class BaseGameNetworkManager
{
    public virtual uint RequestCashShopInfo(AckMessageCallback callback) =>
        SendRequest(MsgTypes.CashShopInfo, new BaseAckMessage(), callback);

    public virtual uint RequestCashPackageInfo(AckMessageCallback callback) =>
        SendRequest(MsgTypes.CashPackageInfo, new BaseAckMessage(), callback);

    public virtual uint RequestCashShopBuy(int dataId, AckMessageCallback callback) =>
        SendRequest(MsgTypes.CashShopBuy, new RequestCashShopBuyMessage { dataId = dataId }, callback);

    protected virtual void HandleResponseCashShopInfo(BrimlockMessageHandler messageHandler) =>
        CompleteRequest<ResponseCashShopInfoMessage>(messageHandler);

    protected virtual void HandleResponseCashShopBuy(BrimlockMessageHandler messageHandler) =>
        CompleteRequest<ResponseCashShopBuyMessage>(messageHandler);

    protected virtual void HandleResponseCashPackageInfo(BrimlockMessageHandler messageHandler) =>
        CompleteRequest<ResponseCashPackageInfoMessage>(messageHandler);

    protected virtual void HandleRequestCashShopInfo(BrimlockMessageHandler messageHandler) =>
        Respond(messageHandler, new ResponseCashShopInfoMessage { error = ResponseCatalogueMessage.Error.NotAvailable });

    protected virtual void HandleRequestCashPackageInfo(BrimlockMessageHandler messageHandler) =>
        Respond(messageHandler, new ResponseCashPackageInfoMessage { error = ResponseCatalogueMessage.Error.NotAvailable });

    protected virtual void HandleRequestCashShopBuy(BrimlockMessageHandler messageHandler) =>
        Respond(messageHandler, _ => new ResponseCashShopBuyMessage { error = ResponseCashShopBuyMessage.Error.NotAvailable });

    /// <summary>Answers a request for one of the catalogues.</summary>
    protected void Respond(BrimlockMessageHandler messageHandler, ResponseCatalogueMessage response)
    {
        // Both catalogue requests are sent as a plain BaseAckMessage, so that is the type to read;
        // the request matters only for its ack id.
        var request = messageHandler.ReadMessage<BaseAckMessage>();
        SendResponse(messageHandler, request, response, response.error == ResponseCatalogueMessage.Error.None);
    }

    /// <summary>Answers a request to buy with whatever <paramref name="buy"/> makes of the data id asked for.</summary>
    protected void Respond(BrimlockMessageHandler messageHandler, Func<int, ResponseCashShopBuyMessage> buy)
    {
        var request = messageHandler.ReadMessage<RequestCashShopBuyMessage>();
        // The purchase runs to its end here, before anything is sent, and its error alone decides
        // between Success and Error.
        var response = buy(request.dataId);
        SendResponse(messageHandler, request, response, response.error == ResponseCashShopBuyMessage.Error.None);
    }

    /// <summary>
    /// TResponse must match the type that the server sent, since it decides how the bytes are read.
    /// </summary>
    private static void CompleteRequest<TResponse>(BrimlockMessageHandler messageHandler)
        where TResponse : BaseAckMessage, new()
    {
        var response = messageHandler.ReadMessage<TResponse>();
        messageHandler.transportHandler.TriggerAck(response.ackId, response.responseCode, response);
    }

    /// <summary>
    /// Returns 0 without sending when there is no client, and the callback is then not handed on.
    /// </summary>
    private uint SendRequest(ushort msgType, BaseAckMessage request, AckMessageCallback callback) =>
        Client?.ClientSendAckPacket(DeliveryMethod.ReliableOrdered, msgType, request, callback) ?? 0;

    private void SendResponse(
        BrimlockMessageHandler messageHandler, BaseAckMessage request, BaseAckMessage response, bool succeeded)
    {
        // Without the request's ack id the client could not tell which request this answer belongs
        // to.
        response.ackId = request.ackId;
        response.responseCode = succeeded ? AckResponseCode.Success : AckResponseCode.Error;
        Server?.Send(messageHandler.connectionId, messageHandler.msgType, response);
    }
}
