/*
 * Adds up the time its entity spends walking and, each time a step's delay has passed, plays a
 * random clip with random pitch and volume. Off a client, or without an audio source, it disables
 * itself at its first update.
 */
namespace Corvanta;

public record struct FootstepSoundData(AudioClip[]? randomAudioClips)
{
    public readonly AudioClip? GetRandomedAudioClip() => randomAudioClips.RandomOrNone();
}

/// <summary>Sounds steps while its entity walks on the ground.</summary>
public sealed class CharacterFootstepSoundComponent : BaseGameEntityComponent<BaseGameEntity>
{
    private const MovementState Walking =
        MovementState.Forward | MovementState.Backward | MovementState.Left | MovementState.Right;

    public AudioSource? audioSource;
    public FootstepSoundData soundData;

    /// <summary>The seconds between two steps at normal speed.</summary>
    public float stepDelay = 0.35f;

    public float randomVolumeMin = 0.75f;
    public float randomVolumeMax = 1;
    public float randomPitchMin = 0.75f;
    public float randomPitchMax = 1;

    /// <summary>
    /// Seconds walked since the last step. Standing still clears it, so the first step comes a full
    /// delay after setting off.
    /// </summary>
    private float delayCounter;

    protected override void OnUpdate()
    {
        if (!IsClient || audioSource is null)
        {
            Enabled = false;
            return;
        }

        // Set before the walking test, so that muting also silences a step still sounding after
        // the entity stops.
        audioSource.Mute = !AudioManager.IsSfxOn
            || CacheEntity is BaseCharacterEntity character && character.GetCaches().MuteFootstepSound;

        var state = CacheEntity.MovementState;
        if ((state & Walking) == 0)
        {
            delayCounter = 0;
            return;
        }

        delayCounter += Time.Delta;
        // Faster movement shortens the wait: a delay of 0.35 at multiplier 2 gives 0.175 seconds.
        if (delayCounter < stepDelay / CacheEntity.MoveAnimationSpeedMultiplier)
            return;

        // Cleared in the air too, so a step due there is dropped, not saved for the landing.
        delayCounter = 0;
        if ((state & MovementState.IsGrounded) != 0)
            PlayStep(audioSource);
    }

    private void PlayStep(AudioSource source)
    {
        source.Clip = soundData.GetRandomedAudioClip();
        source.Pitch = Rng.Range(randomPitchMin, randomPitchMax);
        source.Volume = Rng.Range(randomVolumeMin, randomVolumeMax) * AudioManager.SfxLevel;
        source.Play();
    }
}
