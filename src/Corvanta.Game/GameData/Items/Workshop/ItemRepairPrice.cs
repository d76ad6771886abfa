/*
 * Pairs a durability threshold with a price in gold; Item.CanRepair chooses the tier and then asks
 * it whether the character can pay.
 */
namespace Corvanta;

/// <summary>What a repair costs while an item's share of durability is below <see cref="durabilityRate"/>.</summary>
public struct ItemRepairPrice
{
    public float durabilityRate;
    public int requireGold;

    public readonly float DurabilityRate => durabilityRate;
    public readonly int RequireGold => requireGold;

    public readonly bool CanRepair(IPlayerCharacterData character) => CanRepair(character, out _);

    /// <summary>
    /// Checks the gold only and does not compare durabilityRate, so the caller must already have
    /// chosen the right tier.
    /// </summary>
    public readonly bool CanRepair(IPlayerCharacterData character, out GameMessage.Type gameMessageType)
    {
        var isAffordable = GameInstance.Singleton.GameplayRule.CurrenciesEnoughToRepairItem(character, this);
        gameMessageType = isAffordable ? GameMessage.Type.None : GameMessage.Type.NotEnoughGold;
        return isAffordable;
    }
}
