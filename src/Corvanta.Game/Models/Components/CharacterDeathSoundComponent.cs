namespace Corvanta;

public record struct DeathSoundData(AudioClip[]? randomAudioClips)
{
    public readonly AudioClip? GetRandomedAudioClip() => randomAudioClips.RandomOrNone();
}

/// <summary>Cries out when its character dies.</summary>
public sealed class CharacterDeathSoundComponent : BaseCharacterComponent
{
    public AudioSource? audioSource;
    public DeathSoundData soundData;

    /// <summary>Not scaled by any channel's level.</summary>
    public float volume = 1;

    private bool dirtyIsDead;

    protected override void OnUpdate()
    {
        // A preview on the home screen has no hit points either, but runs on no client.
        if (!IsClient || IsDead() == dirtyIsDead)
            return;

        dirtyIsDead = !dirtyIsDead;
        if (!dirtyIsDead || audioSource is null || !AudioManager.IsSfxOn)
            return;

        (audioSource.Clip, audioSource.Volume) = (soundData.GetRandomedAudioClip(), volume);
        audioSource.Play();
    }
}
