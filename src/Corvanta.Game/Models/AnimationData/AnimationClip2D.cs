namespace Corvanta;

/// <summary>Sprites shown in turn at a fixed rate.</summary>
public sealed class AnimationClip2D
{
    public Sprite[] frames = [];
    public float framesPerSec = 5;
    public bool loop = true;
    public bool flipX;
    public bool flipY;

    /// <summary>In seconds; setting it changes the rate.</summary>
    public float length
    {
        get => frames.Length / framesPerSec;
        set => framesPerSec = frames.Length / value;
    }

    /// <summary>A clip without frames has nothing to show, and one without a rate would never end.</summary>
    public bool IsPlayable => frames.Length > 0 && framesPerSec > 0;
}
