namespace Corvanta.Platform;

/// <summary>The cuts of type that text can be set in.</summary>
public enum FontFace
{
    Regular,
    Bold,

    /// <summary>A serif for titles.</summary>
    Display,
}
