namespace Corvanta;

/// <summary>How a purchase in the cash shop ended: an error, or the entry bought and the cash left.</summary>
public class ResponseCashShopBuyMessage : BaseAckMessage
{
    public enum Error : byte
    {
        None,
        NotAvailable,
        UserNotFound,
        ItemNotFound,
        NotEnoughCash,
        CannotCarryAllRewards,
    }

    public Error error;
    public int dataId;
    public int cash;

    public override void SerializeData(NetDataWriter writer)
    {
        writer.Put((byte)error);
        if (error != Error.None)
            return;
        writer.Put(dataId);
        writer.Put(cash);
    }

    public override void DeserializeData(NetDataReader reader)
    {
        error = (Error)reader.GetByte();
        if (error != Error.None)
            return;
        dataId = reader.GetInt();
        cash = reader.GetInt();
    }
}
