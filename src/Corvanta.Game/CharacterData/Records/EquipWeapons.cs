namespace Corvanta;

/// <summary>One selectable weapon set: what each hand holds.</summary>
public class EquipWeapons : INetSerializableWithElement
{
    public static readonly EquipWeapons Empty = new();

    public CharacterItem rightHand = new();
    public CharacterItem leftHand = new();

    public BrimlockElement? Element { get; set; }

    /// <summary>Fills a missing hand, and tells both hands who carries them so that they know their owner.</summary>
    public void Validate()
    {
        (rightHand ??= new()).Element = Element;
        (leftHand ??= new()).Element = Element;
    }

    public void Serialize(NetDataWriter writer)
    {
        Validate();
        rightHand.Serialize(writer);
        leftHand.Serialize(writer);
    }

    public void Serialize(NetDataWriter writer, bool isOwnerClient)
    {
        Validate();
        rightHand.Serialize(writer, isOwnerClient);
        leftHand.Serialize(writer, isOwnerClient);
    }

    public void Deserialize(NetDataReader reader)
    {
        Validate();
        rightHand.Deserialize(reader);
        leftHand.Deserialize(reader);
    }
}
