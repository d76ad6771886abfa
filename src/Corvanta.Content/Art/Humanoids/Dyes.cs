/*
 * Holds one read-only palette that the modelling code imports with a static using, so a change to
 * a colour here reaches each model that names it.
 */
namespace Corvanta.Content;

/// <summary>The colours that people and their gear share.</summary>
internal static class Dyes
{
    public static readonly Color Fair = Color.Hex(0xFFD2AC), Tan = Color.Hex(0xEDB486), Brown = Color.Hex(0xB97C54);
    public static readonly Color Ink = Color.Hex(0x2A2030), Ivory = Color.Hex(0xF6EFDC), Rose = Color.Hex(0xF0706A);
    public static readonly Color Leather = Color.Hex(0x7A4E30), DarkLeather = Color.Hex(0x4C3428), Wood = Color.Hex(0x9C6A3C);
    /// <summary>
    /// Darker or lighter tones are derived where they are used, as with Steel.Shaded(0.75f) for the
    /// Knight's helmet trim.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xC6D0DE), Iron = Color.Hex(0x6C7484), Gold = Color.Hex(0xF6C244);
    public static readonly Color Crimson = Color.Hex(0xD23C3C), Royal = Color.Hex(0x3868C8), Forest = Color.Hex(0x2F8050);
    public static readonly Color Violet = Color.Hex(0x6A48BE), Teal = Color.Hex(0x22808C), Linen = Color.Hex(0xD8C49A);
}
