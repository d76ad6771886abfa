/*
 * Pairs an object id with an element id, so that a message can name the element it is for.
 */
namespace Brimlock;

/// <summary>The address of an element on the wire: two packed integers.</summary>
public readonly struct BrimlockElementInfo(uint objectId, int elementId)
{
    public readonly uint objectId = objectId;
    public readonly int elementId = elementId;

    public static void SerializeInfo(BrimlockElementInfo info, NetDataWriter writer)
    {
        writer.PutPackedUInt(info.objectId);
        writer.PutPackedUInt((uint)info.elementId);
    }

    /// <summary>
    /// The arguments are evaluated left to right, so the object id is read first, as it was
    /// written.
    /// </summary>
    public static BrimlockElementInfo DeserializeInfo(NetDataReader reader) =>
        new(reader.GetPackedUInt(), (int)reader.GetPackedUInt());
}
