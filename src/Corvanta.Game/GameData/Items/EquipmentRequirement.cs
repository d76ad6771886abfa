namespace Corvanta;

/// <summary>What a character needs in order to equip an item.</summary>
public sealed class EquipmentRequirement
{
    /// <summary>The classes allowed. Null admits every class; an empty list admits none.</summary>
    public PlayerCharacter[]? character;

    public short level;
    public AttributeAmount[] attributeAmounts = [];
}
