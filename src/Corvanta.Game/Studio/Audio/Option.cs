namespace Corvanta;

/// <summary>
/// The switches for music and sound. Of each pair of buttons, only the one that changes something can be pressed.
/// </summary>
public class Option : Component
{
    private const float SwitchedOnLevel = 0.5f;

    public Button btnMusicOn = null!;
    public Button btnMusicOff = null!;
    public Button btnSoundOn = null!;
    public Button btnSoundOff = null!;
    public AudioSetting bgmVolumeSetting = new() { id = "BGM" };
    public AudioSetting sfxVolumeSetting = new() { id = "SFX" };

    public void MusicOnOff()
    {
        Log.Debug($"### Option MusicOnOff ### bgmVolumeSetting.IsOn :{bgmVolumeSetting.IsOn}");
        Flip(bgmVolumeSetting);
        GlobalAudio.instance.MusicChange(bgmVolumeSetting.IsOn);
        GlobalAudio.instance.volumeChange(bgmVolumeSetting.Level);
    }

    public void SoundOnOff()
    {
        Flip(sfxVolumeSetting);
        GlobalAudio.instance.SoundChange(sfxVolumeSetting.IsOn);

        // A source that started while the channel was off stands at volume 0.
        if (sfxVolumeSetting.IsOn)
            GlobalAudio.instance.audioSound.Volume = sfxVolumeSetting.Level;
    }

    protected override void OnStart()
    {
        Log.Debug($"### Option Start ### bgmVolumeSetting.IsOn :{bgmVolumeSetting.IsOn}");
        ShowSwitches();
    }

    private void Flip(AudioSetting channel)
    {
        channel.IsOn = !channel.IsOn;
        channel.Level = channel.IsOn ? SwitchedOnLevel : 0;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        (btnMusicOn.Interactable, btnMusicOff.Interactable) = (!bgmVolumeSetting.IsOn, bgmVolumeSetting.IsOn);
        (btnSoundOn.Interactable, btnSoundOff.Interactable) = (!sfxVolumeSetting.IsOn, sfxVolumeSetting.IsOn);
    }
}
