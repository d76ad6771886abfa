namespace Corvanta.Platform;

/// <summary>The sounds that a world is playing.</summary>
public sealed class Soundscape : IWorldSystem
{
    public static Soundscape Current => World.Current.Service<Soundscape>();

    /// <summary>Raised for every sound that begins.</summary>
    public event Action<Voice>? Started;

    public bool Paused { get; set; }

    public Transform? Ears => Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform;

    internal List<Voice> Voices { get; } = [];
    internal List<AudioListener> Listeners { get; } = [];

    void IWorldSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;
        foreach (var voice in Voices)
            voice.Advance(Paused ? 0 : Time.UnscaledDelta);
        Voices.RemoveAll(static voice => voice.IsOver);
    }

    internal Voice Start(Voice voice)
    {
        // A one-off sound made during a pause would be stale by its end, and a long pause would pile them up.
        if (Paused && !voice.Loops)
        {
            voice.Stop();
            return voice;
        }
        Voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }
}
