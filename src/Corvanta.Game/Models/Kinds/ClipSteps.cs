namespace Corvanta;

/// <summary>A driver's steps for one action or cast, kept to play the next one once they are over.</summary>
/// <typeparam name="TClip">What is played: an action with its sound, or a cast's clip.</typeparam>
internal abstract class ClipSteps<TClip> : Steps
{
    /// <summary>What is played now.</summary>
    protected TClip Clip { get; private set; } = default!;

    /// <summary>The play speed of an action, or the length of a cast.</summary>
    protected float Measure { get; private set; }

    public ClipSteps<TClip> Begin(TClip clip, float measure, int firstStep = 0)
    {
        (Clip, Measure) = (clip, measure);
        Restart(firstStep);
        return this;
    }

    /// <summary>Lets go of what was played, which may belong to a map that is gone, once the steps end.</summary>
    protected bool End()
    {
        Clip = default!;
        return false;
    }
}
