namespace Corvanta;

/// <summary>A rider's seat as it travels over the network. An object id of 0 means on foot.</summary>
public struct PassengingVehicle : INetSerializable
{
    public uint objectId;
    public byte seatIndex;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.PutPackedUInt(objectId);
        writer.Put(seatIndex);
    }

    public void Deserialize(NetDataReader reader)
    {
        objectId = reader.GetPackedUInt();
        seatIndex = reader.GetByte();
    }
}

/// <summary>Sends every assignment, even of an equal seat.</summary>
public class SyncFieldPassengingVehicle : BrimlockSyncField<PassengingVehicle>
{
    protected override bool IsValueChanged(PassengingVehicle newValue) => true;
}
