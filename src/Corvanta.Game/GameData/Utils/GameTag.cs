namespace Corvanta;

/// <summary>A setting that names one tag.</summary>
public sealed class GameTag(string tag = "")
{
    public string tag = tag;

    public string Tag => tag;

    public static implicit operator string(GameTag gameTag) => gameTag.tag;

    public void Set(string newTag) => tag = newTag;
}
