namespace Corvanta.Platform;

/// <summary>The ears of the world. Of several, the one enabled last hears; with none, the main camera does.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Silences everything and holds each sound where it is.</summary>
    public static bool Paused
    {
        get => Soundscape.Current.Paused;
        set => Soundscape.Current.Paused = value;
    }

    protected override void OnEnable() => Soundscape.Current.Listeners.Add(this);

    protected override void OnDisable() => Soundscape.Current.Listeners.Remove(this);
}
