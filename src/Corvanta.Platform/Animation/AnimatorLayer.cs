namespace Corvanta.Platform;

/// <summary>States of which one plays at a time. In each frame the first transition that applies is taken.</summary>
public sealed class AnimatorLayer(AnimatorState entry, params AnimatorTransition[] transitions)
{
    public AnimatorState Entry => entry;

    /// <summary>Adds to the layers below, as a flinch does, instead of replacing the bones that its clips name.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The only bones that the layer moves; when unset, all that its clips name.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    /// <summary>States that no transition leads to, for <see cref="Animator.Play(string)"/>.</summary>
    public AnimatorState[] LooseStates { get; init; } = [];

    internal IEnumerable<AnimatorState> States => [entry, .. transitions.Select(transition => transition.To), .. LooseStates];

    internal AnimatorTransition[] Transitions => transitions;
}

/// <summary>A way into <paramref name="To"/> from any other state, or only from <see cref="From"/>.</summary>
public sealed record AnimatorTransition(AnimatorState To, Func<Animator, bool>? When = null, float Fade = 0.1f)
{
    public AnimatorState? From { get; init; }

    /// <summary>Waits until the current clip, one that does not loop, has finished.</summary>
    public bool AfterEnd { get; init; }
}
