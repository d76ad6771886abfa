/*
 * Animates a 2D character by swapping the sprite on a renderer. The play methods pick the clip for
 * the current facing and hand it to Play, which records it and sets when its first frame is due;
 * OnUpdate then shows one frame at a time. The action and cast routines hold playingAction while
 * they run, so that movement leaves their clip alone. Once isDead is set they start no more clips,
 * and PlayMoveAnimation turns to the death clip.
 */
namespace Corvanta;

/// <summary>The 2D kind that steps through its sprites itself, in real time.</summary>
public sealed class CharacterModel2D : BaseCharacterModel2D<AnimationClip2D>
{
    private const float FirstFrameDelay = 0.025f;

    public SpriteRenderer? spriteRenderer;

    // What ShowSample previews.
    public SampleAnimation sampleAnimation;
    public DirectionType2D sampleDirection = DirectionType2D.Down;
    public bool sampleAlwaysLoop = true;

    private AnimationClip2D? playingAnim;
    /// <summary>
    /// Stands at -1 after Play, because ShowNextFrame counts up before it reads a frame.
    /// </summary>
    private int currentFrame;
    private bool playing;
    private bool playingAction;
    private float nextFrameTime;

    public enum SampleAnimation
    {
        Idle,
        Move,
        Dead,
        DefaultAttack,
        DefaultSkillCast,
    }

    public void Play(DirectionalAnimation<AnimationClip2D>? animation, DirectionType2D directionType) =>
        Play(animation?.GetClipByDirection(directionType));

    /// <summary>Asking again for the clip that is playing changes nothing, even after its end.</summary>
    public void Play(AnimationClip2D? anim)
    {
        // A missing or unplayable clip is ignored, so the current one runs on.
        if (anim is not { IsPlayable: true } || anim == playingAnim)
            return;

        (playingAnim, currentFrame, playing) = (anim, -1, true);
        nextFrameTime = Time.Unscaled + FirstFrameDelay;
        if (spriteRenderer is not null)
            (spriteRenderer.FlipX, spriteRenderer.FlipY) = (anim.flipX, anim.flipY);
    }

    public void Stop() => playing = false;

    public void Resume() => playing = true;

    /// <summary>For authors: plays the sample on a model that no entity drives.</summary>
    public void ShowSample() => Play(
        sampleAnimation switch
        {
            SampleAnimation.Move => moveAnimation2D,
            SampleAnimation.Dead => deadAnimation2D,
            SampleAnimation.DefaultAttack => defaultAttackAnimation2D,
            SampleAnimation.DefaultSkillCast => defaultSkillCastAnimation2D,
            _ => idleAnimation2D,
        },
        sampleDirection);

    public override void PlayMoveAnimation()
    {
        // Death is checked before playingAction, so a model that dies in mid-action shows its
        // death clip without waiting for the action to end.
        if (isDead)
            Play(deadAnimation2D, CurrentDirectionType);
        else if (!playingAction)
            PlayWhileAlive(IsMoving ? moveAnimation2D : idleAnimation2D);
    }

    /// <summary>
    /// Clears only the flag; the action's sprites stay until another clip is played.
    /// </summary>
    public override void StopActionAnimation() => playingAction = false;

    public override void StopSkillCastAnimation() => playingAction = false;

    protected override void OnUpdate()
    {
        if (spriteRenderer is null)
            return;

        if (!playing)
            nextFrameTime += Time.Delta;
        else if (playingAnim is not null && Time.Unscaled >= nextFrameTime)
            ShowNextFrame(playingAnim, spriteRenderer);
    }

    /// <summary>
    /// Null means there is nothing to play for this facing, on which PlayAction and PlayCast end
    /// before they set playingAction.
    /// </summary>
    protected override float? FacingClipLength(DirectionalAnimation<AnimationClip2D>? animation) =>
        animation?.GetClipByDirection(CurrentDirectionType) is { IsPlayable: true } clip ? clip.length : null;

    protected override IEnumerator<Wait> PlayAction(DirectionalAction<AnimationClip2D>? action, float playSpeedMultiplier)
    {
        if (action is null || FacingClipLength(action) is not { } length)
            yield break;

        playingAction = true;
        PlaySound(action.GetRandomAudioClip());
        PlayWhileAlive(action);
        // A clip of 0.6 seconds at speed 2 is waited on for 0.3 seconds.
        yield return Wait.RealSeconds(length / playSpeedMultiplier);

        // Standing is shown during the extra time, but playingAction stays set until that is over,
        // which keeps the move clip back.
        PlayWhileAlive(idleAnimation2D);
        yield return Wait.RealSeconds(action.extraDuration / playSpeedMultiplier);
        playingAction = false;
    }

    protected override IEnumerator<Wait> PlayCast(DirectionalAnimation<AnimationClip2D>? cast, float duration)
    {
        if (FacingClipLength(cast) is null)
            yield break;

        playingAction = true;
        PlayWhileAlive(cast);
        yield return Wait.RealSeconds(duration);

        PlayWhileAlive(idleAnimation2D);
        playingAction = false;
    }

    private void PlayWhileAlive(DirectionalAnimation<AnimationClip2D>? animation)
    {
        if (!isDead)
            Play(animation, CurrentDirectionType);
    }

    private void ShowNextFrame(AnimationClip2D clip, SpriteRenderer renderer)
    {
        // With 4 frames the index runs from 0 to 3; at 4 a looping clip goes back to 0 in the same
        // call, and any other stops with its last sprite on view.
        if (++currentFrame >= clip.frames.Length)
        {
            playing = clip.loop;
            if (!playing)
                return;

            currentFrame = 0;
        }

        renderer.Sprite = clip.frames[currentFrame];
        // Counted from now, not from the missed due time, so a slow update delays the clip instead
        // of skipping frames.
        nextFrameTime = Time.Unscaled + 1 / clip.framesPerSec;
    }
}
