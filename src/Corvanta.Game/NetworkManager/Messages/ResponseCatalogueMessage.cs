namespace Corvanta;

/// <summary>The shape shared by the two catalogue answers: an error, or the player's cash and a list of data ids.</summary>
public abstract class ResponseCatalogueMessage : BaseAckMessage
{
    public enum Error : byte
    {
        None,
        NotAvailable,
        UserNotFound,
    }

    public Error error;
    public int cash;

    protected abstract ref int[] DataIds { get; }

    public override void SerializeData(NetDataWriter writer)
    {
        writer.Put((byte)error);
        if (error != Error.None)
            return;
        writer.Put(cash);
        writer.PutDataIds(DataIds);
    }

    public override void DeserializeData(NetDataReader reader)
    {
        error = (Error)reader.GetByte();
        if (error != Error.None)
            return;
        cash = reader.GetInt();
        DataIds = reader.GetDataIds();
    }
}
