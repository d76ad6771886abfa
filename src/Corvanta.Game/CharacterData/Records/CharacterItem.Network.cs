/*
 * Writes and reads an item in a full form for its owner and a shorter one for others. The leading
 * flag tells the reader which form follows, and the item's kind, found from dataId, decides which
 * further fields are present. Both methods must therefore keep the same order and conditions, and
 * both sides need matching definitions.
 */
namespace Corvanta;

// The owner is told everything; other peers only what they need to draw the item and fight its bearer.
public partial class CharacterItem : INetSerializableWithElement
{
    public BrimlockElement? Element { get; set; }

    /// <summary>
    /// With no element to name a receiver, the full form is written.
    /// </summary>
    public void Serialize(NetDataWriter writer) =>
        Serialize(writer, isOwnerClient: Element is null || Element.SendingConnectionId == Element.ConnectionId);

    public void Serialize(NetDataWriter writer, bool isOwnerClient)
    {
        writer.Put(isOwnerClient);
        if (isOwnerClient)
            writer.Put(id);
        writer.Put(dataId);
        writer.Put(level);
        writer.Put(amount);
        writer.Put(equipSlotIndex);
        if (isOwnerClient)
            writer.Put(lockRemainsDuration);

        if (GetEquipmentItem() is not null)
        {
            if (isOwnerClient)
            {
                writer.Put(durability);
                writer.Put(exp);
            }
            if (GetWeaponItem() is not null)
                writer.Put(ammo);
            writer.PutCounted(sockets, static (to, enhancer) => to.Put(enhancer));
        }

        if (isOwnerClient && GetPetItem() is not null)
            writer.Put(exp);
    }

    public void Deserialize(NetDataReader reader)
    {
        var isOwnerClient = reader.GetBool();
        // In the short form, id, lock time, durability and exp keep whatever the record already
        // held.
        if (isOwnerClient)
            id = reader.GetString();
        dataId = reader.GetInt();
        level = reader.GetShort();
        amount = reader.GetShort();
        equipSlotIndex = reader.GetByte();
        if (isOwnerClient)
            lockRemainsDuration = reader.GetFloat();

        if (GetEquipmentItem() is not null)
        {
            if (isOwnerClient)
            {
                durability = reader.GetFloat();
                exp = reader.GetInt();
            }
            if (GetWeaponItem() is not null)
                ammo = reader.GetShort();
            // Old enhancers go first, or reading into a record that has some would pile the new
            // ones on top.
            sockets.Clear();
            for (int left = reader.GetByte(); left > 0; left--)
                sockets.Add(reader.GetInt());
        }

        if (isOwnerClient && GetPetItem() is not null)
            exp = reader.GetInt();
    }
}
