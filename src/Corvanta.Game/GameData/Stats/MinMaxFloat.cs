/*
 * Adds, subtracts and scales both ends alike and returns a new pair, which is how level growth is
 * summed onto a base range. Nothing keeps min at or below max: a negative multiplier swaps their
 * order, and subtracting a wider range can too, as (5, 10) - (1, 8) gives (4, 2).
 */
namespace Corvanta;

/// <summary>A range of amounts, such as the damage of a weapon.</summary>
public record struct MinMaxFloat : IAdditionOperators<MinMaxFloat, MinMaxFloat, MinMaxFloat>
{
    public float min;
    public float max;

    public MinMaxFloat(float min, float max) => (this.min, this.max) = (min, max);

    public static MinMaxFloat operator +(MinMaxFloat a, MinMaxFloat b) => new(a.min + b.min, a.max + b.max);
    public static MinMaxFloat operator -(MinMaxFloat a, MinMaxFloat b) => new(a.min - b.min, a.max - b.max);
    public static MinMaxFloat operator +(MinMaxFloat a, float amount) => new(a.min + amount, a.max + amount);
    public static MinMaxFloat operator -(MinMaxFloat a, float amount) => new(a.min - amount, a.max - amount);
    public static MinMaxFloat operator *(MinMaxFloat a, float multiplier) => new(a.min * multiplier, a.max * multiplier);
    public static MinMaxFloat operator /(MinMaxFloat a, float divisor) => new(a.min / divisor, a.max / divisor);

    /// <summary>A uniform draw that includes both ends.</summary>
    public readonly float Random(RandomStream from) => from.Range(min, max);
}
