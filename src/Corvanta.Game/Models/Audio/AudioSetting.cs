namespace Corvanta;

/// <summary>A volume channel. Its switch and level live only in the preferences, so any two with one id agree.</summary>
public sealed class AudioSetting
{
    public const string KeyVolumeOnPrefix = "SETTING_VOLUME_ON_";
    public const string KeyVolumeLevelPrefix = "SETTING_VOLUME_LEVEL_";

    private string onKey = KeyVolumeOnPrefix;
    private string levelKey = KeyVolumeLevelPrefix;

    /// <summary>The keys are joined here because sources read their channel every frame.</summary>
    public string id
    {
        get;
        set => (field, onKey, levelKey) = (value, KeyVolumeOnPrefix + value, KeyVolumeLevelPrefix + value);
    } = "";

    public bool IsOn
    {
        get => Prefs.GetInt(onKey, 1) != 0;
        set
        {
            Log.Debug($"### IsOn 状态切换并保存 ### {onKey} = {value}");
            Prefs.SetInt(onKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>From 0 to 1. It reads 0 while the channel is off; writing it does not switch the channel on.</summary>
    public float Level
    {
        get => IsOn ? Prefs.GetFloat(levelKey, 1) : 0;
        set
        {
            Prefs.SetFloat(levelKey, value);
            Prefs.Save();
        }
    }
}
