namespace Corvanta.Platform;

/// <summary>The shared plan of a state machine: its layers, lowest first, and the clips that its states name.</summary>
public class AnimatorController(params AnimatorLayer[] layers)
{
    private readonly Dictionary<string, AnimationClip?> clips = [];
    private int changes;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The clip in a named slot, if any.</summary>
    public virtual AnimationClip? this[string slot]
    {
        get => clips.GetValueOrDefault(slot);
        set
        {
            clips[slot] = value;
            changes++;
        }
    }

    /// <summary>Rises whenever a slot is set, so that a clip chosen before can be kept until then.</summary>
    internal virtual int Version => changes;
}

/// <summary>One figure's own clips over a shared controller; an empty slot shows the shared clip.</summary>
public sealed class AnimatorOverrides(AnimatorController? shared) : AnimatorController([.. shared?.Layers ?? []])
{
    public override AnimationClip? this[string slot] => base[slot] ?? shared?[slot];

    internal override int Version => base.Version + (shared?.Version ?? 0);
}
