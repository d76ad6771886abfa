namespace Corvanta.Platform;

/// <summary>
/// Plays the clip of one slot, or of whichever slot lies nearest to two parameters. Without a slot it plays nothing.
/// </summary>
public sealed class AnimatorState(string name)
{
    private readonly (string Slot, Vector2 At)[] choices = [];
    private readonly AnimatorParameter x;
    private readonly AnimatorParameter y;

    public AnimatorState(string name, string slot)
        : this(name) => choices = [(slot, Vector2.Zero)];

    public AnimatorState(string name, AnimatorParameter x, AnimatorParameter y, params (string Slot, Vector2 At)[] choices)
        : this(name) => (this.x, this.y, this.choices) = (x, y, choices);

    public string Name => name;

    public bool Loops { get; init; }

    /// <summary>A parameter that multiplies the clip's speed.</summary>
    public AnimatorParameter? Speed { get; init; }

    /// <summary>The seconds over which one clip gives way to another within this state.</summary>
    public float SwapFade { get; init; } = 0.15f;

    /// <summary>Where the animator's parameters place it among the slots.</summary>
    internal Vector2 PointOf(Animator animator) => new(animator.GetFloat(x), animator.GetFloat(y));

    internal AnimationClip? ChooseClip(Vector2 point, AnimatorController controller)
    {
        AnimationClip? nearest = null;
        var least = float.MaxValue;
        foreach (var (slot, at) in choices)
        {
            if (Vector2.DistanceSquared(point, at) is var distance && distance < least && controller[slot] is { } clip)
                (nearest, least) = (clip, distance);
        }

        return nearest;
    }
}
