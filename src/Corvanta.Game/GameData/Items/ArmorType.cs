namespace Corvanta;

/// <summary>A place on the body where armor is worn.</summary>
public class ArmorType : BaseGameData
{
    /// <summary>How many items of this type can be worn at once.</summary>
    public byte equippableSlots = 1;
}
