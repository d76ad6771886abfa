/*
 * Turns the channel chosen on a component into the id under which AudioManager looks it up, which
 * subclasses pass to the manager's getters and setters.
 */
namespace Corvanta;

public enum AudioComponentSettingType
{
    Master,
    Bgm,
    Sfx,
    Ambient,
    Other,
}

/// <summary>Binds something on its object to one volume channel.</summary>
public abstract class AudioComponent : Component
{
    public AudioComponentSettingType type;
    public string otherSettingId = "";

    public string SettingId => type switch
    {
        AudioComponentSettingType.Master => Manager.masterVolumeSetting.id,
        AudioComponentSettingType.Bgm => Manager.bgmVolumeSetting.id,
        AudioComponentSettingType.Sfx => Manager.sfxVolumeSetting.id,
        AudioComponentSettingType.Ambient => Manager.ambientVolumeSetting.id,
        _ => otherSettingId,
    };

    /// <summary>
    /// Throws instead of giving null, so a subclass can use it only after a manager's OnCreate has
    /// run.
    /// </summary>
    protected static AudioManager Manager =>
        AudioManager.Singleton ?? throw new InvalidOperationException("The first scene has created no AudioManager.");
}
