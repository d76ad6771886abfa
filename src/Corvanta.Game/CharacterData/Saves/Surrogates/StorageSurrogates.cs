namespace Corvanta;

public class StorageSaveDataSerializationSurrogate() : FieldSurrogate<StorageSaveData>(Members)
{
    private static readonly Member[] Members =
    [
        List<StorageCharacterItem>("storageItems", file => file.storageItems, (file, items) => file.storageItems = items),
    ];
}

/// <summary>A stored item keeps neither its instance id nor its equip slot: it is given a fresh id when read.</summary>
public class StorageCharacterItemSerializationSurrogate : ISerializationSurrogate<StorageCharacterItem>
{
    public void GetObjectData(StorageCharacterItem obj, SerializationInfo info)
    {
        info.AddValue("storageType", (byte)obj.storageType);
        info.AddValue("storageId", obj.storageOwnerId);
        CharacterItemSerializationSurrogate.AddStack(obj.characterItem, info);
        CharacterItemSerializationSurrogate.AddCondition(obj.characterItem, info);
    }

    public StorageCharacterItem SetObjectData(SerializationInfo info)
    {
        var item = new CharacterItemSerializationSurrogate().SetObjectData(info);
        // Optional in a character file, but every storage file has had it.
        item.ammo = info.Get<short>("ammo");
        return new StorageCharacterItem
        {
            storageType = (StorageType)info.Get<byte>("storageType"),
            storageOwnerId = info.GetString("storageId"),
            characterItem = item,
        };
    }
}
