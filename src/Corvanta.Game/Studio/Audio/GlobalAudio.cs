/*
 * Drives two audio sources, one for music and one for short sounds, each with a switch and a
 * volume. OnStart copies both from the audio settings; later, Option changes its settings and
 * passes the results on through the static instance. The methods here change the sources and the
 * slider but do not write to the settings.
 */
namespace Corvanta;

/// <summary>Plays the home scene's music and its interface sounds.</summary>
public class GlobalAudio : Component
{
    /// <summary>
    /// Set in OnCreate; Option uses it without a null check, so this component must exist first.
    /// </summary>
    public static GlobalAudio instance = null!;

    public AudioSource audioMusic = null!;
    public AudioSource audioSound = null!;

    /// <summary>The music's volume.</summary>
    public Slider volume = null!;

    public AudioClip? WhooshPages;
    public AudioClip? clickSound;
    public AudioClip? OpenWindow;
    public AudioClip? CloseWindow;
    public AudioClip? soundPurchase;
    public AudioClip? soundOpenChest;
    public AudioSetting bgmVolumeSetting = new() { id = "BGM" };
    public AudioSetting sfxVolumeSetting = new() { id = "SFX" };

    /// <summary>
    /// Leaves the volume alone, so Option sets that separately.
    /// </summary>
    public void MusicChange(bool stat)
    {
        audioMusic.Enabled = stat;
        Log.Debug($"### MusicChange ### stat/audioMusic.enabled :{stat}");
    }

    public void SoundChange(bool stat)
    {
        audioSound.Enabled = stat;
        Log.Debug($"### SoundChange ### stat/audioSound.enabled :{stat}");
    }

    public void volumeChange() => audioMusic.Volume = volume.Value;

    /// <summary>
    /// Moves the slider as well, so a later volumeChange() reads the same level.
    /// </summary>
    public void volumeChange(float v) => audioMusic.Volume = volume.Value = v;

    public void resetAudioMusic() => volumeChange();

    public void PlayWhooshPages() => audioSound.PlayOneShot(WhooshPages);

    public void PlaySoundClick() => audioSound.PlayOneShot(clickSound);

    public void PlayOpenWindow() => audioSound.PlayOneShot(OpenWindow);

    public void PlayCloseWindow() => audioSound.PlayOneShot(CloseWindow);

    public void OpenChestSound() => audioSound.PlayOneShot(soundOpenChest);

    public void PlayPurchase() => audioSound.PlayOneShot(soundPurchase);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        volumeChange(bgmVolumeSetting.Level);
        // PlayOneShot sounds go through this source, so its volume applies to all of them.
        audioSound.Volume = sfxVolumeSetting.Level;
        MusicChange(bgmVolumeSetting.IsOn);
        SoundChange(sfxVolumeSetting.IsOn);
    }
}
