/*
 * Pairs an attribute's id with the points spent on it. Only those two numbers travel over the
 * network; GetAttribute finds the definition by id in the GameInstance.Attributes of whichever
 * side asks.
 */
namespace Corvanta;

/// <summary>The points a character has put into one attribute.</summary>
public class CharacterAttribute : INetSerializableWithElement
{
    public static readonly CharacterAttribute Empty = new();

    public int dataId;
    public short amount;

    private DefinitionCache<Attribute> definition;

    public BrimlockElement? Element { get; set; }

    public static CharacterAttribute Create(Attribute attribute, short amount = 0) =>
        new() { dataId = attribute.DataId, amount = amount };

    public Attribute? GetAttribute() => definition.Resolve(dataId, GameInstance.Attributes);

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(dataId);
        writer.Put(amount);
    }

    /// <summary>
    /// Reads in the order Serialize writes.
    /// </summary>
    public void Deserialize(NetDataReader reader)
    {
        dataId = reader.GetInt();
        amount = reader.GetShort();
    }
}
