namespace Corvanta.Content;

/// <summary>The colours that the icons share.</summary>
internal static class Pigment
{
    public const uint White = 0xFFFFFF;
    public const uint Soot = 0x231C2B;
    public const uint Steel = 0xC3CEDA;
    public const uint Iron = 0x7D8796;
    public const uint Gold = 0xF2BE45;
    public const uint Copper = 0xCB7B48;
    public const uint Wood = 0xA06C3C;
    public const uint Leather = 0x714629;
    public const uint Straw = 0xD3B57A;
    public const uint Ivory = 0xF0E4C6;
    public const uint Red = 0xE0403F;
    public const uint Orange = 0xF5862C;
    public const uint Yellow = 0xFFE066;
    public const uint Green = 0x5DBB4B;
    public const uint Teal = 0x4FD1BC;
    public const uint Ice = 0xA6E4FA;
    public const uint Blue = 0x3F86E8;
    public const uint Violet = 0xA566EA;
    public const uint Pink = 0xF09AA6;
}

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
