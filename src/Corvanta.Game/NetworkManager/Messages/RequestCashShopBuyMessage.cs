namespace Corvanta;

/// <summary>Asks to buy one entry of the cash shop.</summary>
public class RequestCashShopBuyMessage : BaseAckMessage
{
    public int dataId;

    public override void SerializeData(NetDataWriter writer) => writer.Put(dataId);

    public override void DeserializeData(NetDataReader reader) => dataId = reader.GetInt();
}
