namespace Corvanta.Platform;

/// <summary>The sounds that a world is playing.</summary>
public sealed class Soundscape : IWorldSystem
{
    /// <summary>Voices of one-off sounds that are over, for the next ones: a battle starts several every frame.</summary>
    private readonly Stack<Voice> spares = new();

    public static Soundscape Current => World.Current.Service<Soundscape>();

    /// <summary>
    /// Raised for every sound that begins. A one-off sound's voice is played again for a later sound once it is over, so a
    /// listener that keeps it must not ask about it after that.
    /// </summary>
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

        var kept = 0;
        for (var i = 0; i < Voices.Count; i++)
        {
            var voice = Voices[i];
            if (voice.IsOver)
                Retire(voice);
            else
                Voices[kept++] = voice;
        }
        Voices.RemoveRange(kept, Voices.Count - kept);
    }

    /// <summary>Plays a clip once, from a source or at a place, in a voice that nobody else holds.</summary>
    internal void StartOnce(AudioClip clip, float volume, AudioSource? source, Vector3 position) =>
        Start(spares.TryPop(out var spare)
            ? spare.Replay(clip, volume, source, position)
            : new Voice(clip, volume, source, position, mayLoop: false, isSpare: true));

    internal Voice Start(Voice voice)
    {
        // A one-off sound made during a pause would be stale by its end, and a long pause would pile them up.
        if (Paused && !voice.Loops)
        {
            voice.Stop();
            Retire(voice);
            return voice;
        }
        Voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    /// <summary>Takes back a voice that the mixer has finished with.</summary>
    internal void Release(Voice voice)
    {
        voice.Holds--;
        Reuse(voice);
    }

    private void Retire(Voice voice)
    {
        voice.IsRetired = true;
        Reuse(voice);
    }

    private void Reuse(Voice voice)
    {
        if (voice is { IsSpare: true, IsRetired: true, Holds: 0 })
            spares.Push(voice);
    }
}
