namespace Corvanta;

/// <summary>The keys behind the named buttons on a desktop. The first one made lives for the whole game.</summary>
public class InputSettingManager : Component
{
    public InputSetting[] settings = [];

    public static InputSettingManager? Singleton { get; private set; }

    /// <summary>The game's own keys for every button that the controllers read.</summary>
    public static InputSetting[] StandardSettings =>
    [
        new("Jump", Key.Space),
        new("Sprint", Key.LeftShift),
        new("Attack", Key.V),
        new("FindEnemy", Key.Tab),
        new("CameraRotate", Key.MouseRight),
        new("Activate", Key.E),
        new("PickUpItem", Key.F),
        new("Reload", Key.R),
        new("SwitchEquipWeaponSet", Key.Q),
        new("ExitVehicle", Key.X),
        new("Fire1", Key.MouseLeft),
        new("Fire2", Key.MouseRight),
    ];

    public Dictionary<string, HashSet<Key>> Settings { get; } = [];

    protected override void OnCreate()
    {
        if (!this.BecomeOnlyInstance(Singleton))
            return;

        Singleton = this;
        foreach (var setting in settings.GroupBy(setting => setting.keyName, setting => setting.keyCode))
            Settings[setting.Key] = [.. setting];
    }

    /// <summary>One key for a named button; a name may be listed with several.</summary>
    public record struct InputSetting(string keyName, Key keyCode);
}
