/*
 * Holds the palette that keeps an element's look the same in hits, casts, auras and missiles.
 * Fx.Layer gives a particle Hot as its start colour and Cool as its end colour, though Halo and
 * Circle start from Cool instead.
 */
namespace Corvanta.Content;

/// <summary>The two colours of a kind of magic: the one a spark is born with, and the one it cools to.</summary>
public readonly record struct Glow(Color Hot, Color Cool)
{
    public static readonly Glow Steel = new(Color.Hex(0xFFFBE8), Color.Hex(0xFFB347));
    public static readonly Glow Fire = new(Color.Hex(0xFFD84A), Color.Hex(0xF0400F));
    public static readonly Glow Frost = new(Color.Hex(0xD8F8FF), Color.Hex(0x3C9CFF));
    public static readonly Glow Poison = new(Color.Hex(0xD4F556), Color.Hex(0x3E9E2C));
    public static readonly Glow Shadow = new(Color.Hex(0xD59BFF), Color.Hex(0x5A22B8));
    public static readonly Glow Arcane = new(Color.Hex(0xBFE0FF), Color.Hex(0x7A5CFF));
    public static readonly Glow Holy = new(Color.Hex(0xFFF6C0), Color.Hex(0xFFBE2E));
    public static readonly Glow Life = new(Color.Hex(0xD8FFC8), Color.Hex(0x38D86A));
    public static readonly Glow Rage = new(Color.Hex(0xFF9A50), Color.Hex(0xE01E28));
    public static readonly Glow Wind = new(Color.Hex(0xF0FFFA), Color.Hex(0x6CE0C4));
    /// <summary>
    /// Dust and Smoke are the two with alpha below 1, and it drops further as they cool, so clouds
    /// thin out. Smoke also turns lighter, from dark to pale grey.
    /// </summary>
    public static readonly Glow Dust = new(Color.Hex(0xD8C8A8, 0.85f), Color.Hex(0x9A8C78, 0.6f));
    public static readonly Glow Smoke = new(Color.Hex(0x5A5250, 0.75f), Color.Hex(0x9A9694, 0.4f));
}
