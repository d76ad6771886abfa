/*
 * Plays a 3D model's clips on a ClipPlayer instead of a state machine. The base class asks
 * CreateDriver for a driver once, keeps it and sends its play calls there.
 */
namespace Corvanta;

/// <summary>The 3D kind that cross-fades its clips itself. Fade lengths are seconds.</summary>
public sealed class AnimationCharacterModel : BaseRemakeCharacterModel
{
    public float actionClipFadeLength = 0.1f;
    public float idleClipFadeLength = 0.1f;
    public float moveClipFadeLength = 0.1f;
    public float jumpClipFadeLength = 0.1f;
    public float fallClipFadeLength = 0.1f;
    public float hurtClipFadeLength = 0.1f;
    public float deadClipFadeLength = 0.1f;

    /// <summary>When unset, the first on or below this object.</summary>
    public ClipPlayer? legacyAnimation;

    /// <summary>
    /// The cast holds because Driver in the base class returns just what CreateDriver made.
    /// </summary>
    public void CrossFadeLegacyAnimation(string clipName, float fadeLength, WrapMode wrapMode) =>
        ((ClipPlayerDriver)Driver).CrossFade(clipName, fadeLength, wrapMode);

    /// <summary>
    /// The fade lengths are copied here, so a value changed after the driver is made does not reach
    /// it.
    /// </summary>
    protected override IModelDriver CreateDriver() =>
        new ClipPlayerDriver(this, legacyAnimation ??= GetInChildren<ClipPlayer>(), SlotNames, new LegacyAnimationData
        {
            actionClipFadeLength = actionClipFadeLength,
            idleClipFadeLength = idleClipFadeLength,
            moveClipFadeLength = moveClipFadeLength,
            jumpClipFadeLength = jumpClipFadeLength,
            fallClipFadeLength = fallClipFadeLength,
            hurtClipFadeLength = hurtClipFadeLength,
            deadClipFadeLength = deadClipFadeLength,
        });
}
