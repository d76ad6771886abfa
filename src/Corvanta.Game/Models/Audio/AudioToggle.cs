namespace Corvanta;

/// <summary>Lets the toggle on its object switch a channel.</summary>
public sealed class AudioToggle : AudioComponent
{
    private Toggle? toggle;

    public void OnValueChanged(bool isOn) => Manager.SetVolumeIsOn(SettingId, isOn);

    protected override void OnCreate()
    {
        if (TryGet(out toggle))
            toggle.ValueChanged += OnValueChanged;
    }

    protected override void OnEnable() => toggle?.IsOn = Manager.GetVolumeIsOn(SettingId);
}
