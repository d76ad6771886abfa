namespace Corvanta.Content;

/// <summary>What gear of a quality, from 1 to 5, is made of.</summary>
internal sealed record IconFinish(int Quality, uint Metal, uint Trim, uint Grip, uint Cloth, uint Jewel)
{
    public static readonly IconFinish Humble = new(1, 0xB9AC9A, 0x8E7B6A, 0xB47C46, 0xBFA474, Pigment.Straw);
    public static readonly IconFinish Fine = new(2, Pigment.Steel, Pigment.Iron, 0x8A5630, 0x54904A, Pigment.Green);
    public static readonly IconFinish Rare = new(3, 0xCDE4F5, 0xD9AE58, 0x3B62A8, 0x3B6FC4, 0x58C8FF);
    public static readonly IconFinish Epic = new(4, 0x8C84B4, 0xCFC6E8, 0x664699, 0x6A41A6, 0xE070FF);
    public static readonly IconFinish Legendary = new(5, 0xFFF0C2, Pigment.Gold, 0xB8352F, 0xC93A32, 0xFF7A2E);
    public static readonly IconFinish[] All = [Humble, Fine, Rare, Epic, Legendary];

    /// <summary>The one of five alternatives that belongs to this quality.</summary>
    public T Pick<T>(params ReadOnlySpan<T> byQuality) => byQuality[Quality - 1];
}
