namespace Corvanta;

/// <summary>The default clips of a <see cref="CharacterModel"/> in animator mode.</summary>
public sealed record DefaultAnimatorData : MovementClips
{
    public AnimationClip? actionClip;
    public AnimationClip? castSkillClip;
}

/// <summary>The default clips and the fades, in seconds, of a <see cref="CharacterModel"/> in legacy mode.</summary>
public sealed record LegacyAnimationData : MovementClips
{
    public float actionClipFadeLength = 0.1f;
    public float idleClipFadeLength = 0.1f;
    public float moveClipFadeLength = 0.1f;
    public float jumpClipFadeLength = 0.1f;
    public float fallClipFadeLength = 0.1f;
    public float hurtClipFadeLength = 0.1f;
    public float deadClipFadeLength = 0.1f;
}
