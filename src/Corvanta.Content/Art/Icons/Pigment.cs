/*
 * Holds colours as 0xRRGGBB without alpha; opacity is given separately to the Easel methods that
 * paint them. They are constants, which lets Motifs use them as default arguments, and a change to
 * one recolours the icons that name it.
 */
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
