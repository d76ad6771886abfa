namespace Corvanta;

/// <summary>Something like strength, on which stat points are spent.</summary>
public class Attribute : BaseGameData
{
    /// <summary>What one point adds.</summary>
    public CharacterStats statsIncreaseEachLevel;

    /// <summary>Zero or less means no maximum.</summary>
    public short maxAmount;

    public bool CanIncreaseAmount(
        IPlayerCharacterData? character, short amount, out GameMessage.Type gameMessageType, bool checkStatPoint = true)
    {
        gameMessageType = GameMessage.Type.None;
        if (character is null)
            return false;

        if (maxAmount > 0 && amount >= maxAmount)
            gameMessageType = GameMessage.Type.AttributeReachedMaxAmount;
        else if (checkStatPoint && character.StatPoint <= 0)
            gameMessageType = GameMessage.Type.NotEnoughStatPoint;
        return gameMessageType == GameMessage.Type.None;
    }
}
