namespace Corvanta;

/// <summary>Lets the slider on its object set a channel's level.</summary>
public sealed class AudioSlider : AudioComponent
{
    private Slider? slider;

    public void OnValueChanged(float level)
    {
        if (level > 0)
            Manager.SetVolumeIsOn(SettingId, true);
        Manager.SetVolumeLevel(SettingId, level);
    }

    protected override void OnCreate()
    {
        if (TryGet(out slider))
        {
            (slider.Min, slider.Max) = (0, 1);
            slider.ValueChanged += OnValueChanged;
        }

        if (!Manager.GetVolumeIsOn(SettingId))
            Manager.SetVolumeLevel(SettingId, 0);
    }

    // Silently: without a graphics device the level reads 0, which must not be saved over the player's own.
    protected override void OnEnable() => slider?.SetValueSilently(Manager.GetVolumeLevel(SettingId));
}
