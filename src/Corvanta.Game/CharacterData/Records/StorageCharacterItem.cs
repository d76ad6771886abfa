/*
 * Pairs an item with the type and owner of its storage, and writes and reads the three in the same
 * order.
 */
namespace Corvanta;

/// <summary>An item together with the storage it lies in.</summary>
public class StorageCharacterItem : INetSerializable
{
    public static readonly StorageCharacterItem Empty = new();

    public StorageType storageType;
    public string storageOwnerId = "";
    public CharacterItem characterItem = new();

    public void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)storageType);
        writer.Put(storageOwnerId);
        characterItem.Serialize(writer, isOwnerClient: true);
    }

    public void Deserialize(NetDataReader reader)
    {
        storageType = (StorageType)reader.GetByte();
        storageOwnerId = reader.GetString();
        // A new item is made for each read, so whoever holds the previous one does not see it
        // change.
        characterItem = new CharacterItem();
        characterItem.Deserialize(reader);
    }
}
