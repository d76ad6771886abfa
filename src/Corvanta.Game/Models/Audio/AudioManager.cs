/*
 * Gathers the built-in and extra channels into one dictionary by id when the first manager is
 * created, and keeps that manager across scenes. Sliders, toggles and sources go through the
 * id-based methods, while sound effects read their channel through the static members.
 */
namespace Corvanta;

/// <summary>The long-lived registry of volume channels.</summary>
public sealed class AudioManager : Component
{
    public AudioSetting masterVolumeSetting = new() { id = "MASTER" };
    public AudioSetting bgmVolumeSetting = new() { id = "BGM" };
    public AudioSetting sfxVolumeSetting = new() { id = "SFX" };
    public AudioSetting ambientVolumeSetting = new() { id = "AMBIENT" };
    public AudioSetting[] otherVolumeSettings = [];

    /// <summary>
    /// A destroyed manager reads as null here, which lets a later one take its place.
    /// </summary>
    public static AudioManager? Singleton { get => field.OrNull(); private set; }

    /// <summary>The volume of the sounds that the game plays itself.</summary>
    public static float SfxLevel => Singleton?.sfxVolumeSetting.Level ?? 1;

    /// <summary>
    /// With no manager, effects count as on, and SfxLevel is the full 1.
    /// </summary>
    public static bool IsSfxOn => Singleton?.sfxVolumeSetting.IsOn ?? true;

    public Dictionary<string, AudioSetting> VolumeSettings { get; } = [];

    /// <summary>Plays the clip, if there is one, once at the level of the effects channel.</summary>
    public static void PlaySfx(AudioClip? clip, Vector3 position) => AudioSource.PlayAtPoint(clip, position, SfxLevel);

    /// <summary>
    /// An id that is not registered is ignored here and in SetVolumeLevel; the getters answer false
    /// and 0 for it.
    /// </summary>
    public void SetVolumeIsOn(string id, bool isOn) => VolumeSettings.GetValueOrDefault(id)?.IsOn = isOn;

    public void SetVolumeLevel(string id, float level) => VolumeSettings.GetValueOrDefault(id)?.Level = level;

    public bool GetVolumeIsOn(string id) => VolumeSettings.GetValueOrDefault(id)?.IsOn ?? false;

    public float GetVolumeLevel(string id) => App.HasGraphics ? VolumeSettings.GetValueOrDefault(id)?.Level ?? 0 : 0;

    protected override void OnCreate()
    {
        // A second manager removes its whole object and returns before it registers any channel.
        if (Singleton is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Singleton = this;
        SceneObject.KeepAcrossScenes();
        if (!App.HasGraphics)
            AudioListener.Paused = true;

        AudioSetting[] builtIn = [masterVolumeSetting, bgmVolumeSetting, sfxVolumeSetting, ambientVolumeSetting];
        // On a duplicate id the later setting replaces the earlier one, so an extra channel can
        // take a built-in one's entry.
        foreach (var setting in builtIn.Concat(otherVolumeSettings))
            VolumeSettings[setting.id] = setting;
    }
}
