/*
 * Turns an item into named values and back. The two shared helpers also serve the surrogate for
 * stored items, which writes the same names but leaves out the id and the equip slot. Reading is
 * one method for both kinds of file, so whatever either kind may lack has to have a fallback
 * there.
 */
namespace Corvanta;

/// <summary>Older files lack an item's id, equip slot, ammunition and sockets.</summary>
public class CharacterItemSerializationSurrogate : ISerializationSurrogate<CharacterItem>
{
    public void GetObjectData(CharacterItem obj, SerializationInfo info)
    {
        info.AddValue("id", obj.id);
        AddStack(obj, info);
        info.AddValue("equipSlotIndex", obj.equipSlotIndex);
        AddCondition(obj, info);
    }

    /// <summary>
    /// An id that is absent or empty is replaced by a fresh one, so an item that was written
    /// without an id gets a different one at each load.
    /// </summary>
    public CharacterItem SetObjectData(SerializationInfo info) => new()
    {
        dataId = info.Get<int>("dataId"),
        level = info.Get<short>("level"),
        amount = info.Get<short>("amount"),
        durability = info.Get<float>("durability"),
        exp = info.Get<int>("exp"),
        lockRemainsDuration = info.Get<float>("lockRemainsDuration"),
        id = info.GetOr("id", "") is { Length: > 0 } id ? id : GenericUtils.GetUniqueId(),
        ammo = info.GetOr<short>("ammo", 0),
        sockets = [.. info.GetOr<int[]>("sockets", [])],
        equipSlotIndex = info.GetOr<byte>("equipSlotIndex", 0),
    };

    internal static void AddStack(CharacterItem item, SerializationInfo info)
    {
        info.AddValue("dataId", item.dataId);
        info.AddValue("level", item.level);
        info.AddValue("amount", item.amount);
    }

    internal static void AddCondition(CharacterItem item, SerializationInfo info)
    {
        info.AddValue("durability", item.durability);
        info.AddValue("exp", item.exp);
        // The lock's time left passes through the same conversion for saved seconds that
        // FieldSurrogate offers, instead of being written raw like the durability.
        info.AddValue("lockRemainsDuration", FieldSurrogate<CharacterItem>.SavedSeconds(item.lockRemainsDuration));
        info.AddValue("ammo", item.ammo);
        info.AddValue("sockets", item.sockets.ToArray());
    }
}
