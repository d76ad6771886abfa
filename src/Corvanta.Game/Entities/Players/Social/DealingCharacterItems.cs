namespace Corvanta;

/// <summary>One offer in a trade: a copy of an inventory item, with the amount that is offered.</summary>
public class DealingCharacterItem : INetSerializable
{
    public int nonEquipIndex;
    public CharacterItem characterItem = new();

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(nonEquipIndex);
        characterItem.Serialize(writer, isOwnerClient: true);
    }

    public void Deserialize(NetDataReader reader)
    {
        nonEquipIndex = reader.GetInt();
        characterItem = reader.GetValue<CharacterItem>();
    }
}

/// <summary>The items that one side of a trade offers.</summary>
public class DealingCharacterItems : List<DealingCharacterItem>, INetSerializable
{
    public void Serialize(NetDataWriter writer)
    {
        writer.Put(Count);
        ForEach(offer => offer.Serialize(writer));
    }

    public void Deserialize(NetDataReader reader) =>
        this.Refill(reader.GetElements(reader.GetInt(), from => from.GetValue<DealingCharacterItem>()));
}
