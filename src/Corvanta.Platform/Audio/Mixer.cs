namespace Corvanta.Platform;

/// <summary>
/// Turns a world's voices into stereo samples. The game's thread calls <see cref="Follow"/> each frame; the sound device's
/// thread calls <see cref="Mix"/>, so a slow frame never interrupts the music.
/// </summary>
public sealed class Mixer
{
    /// <summary>The share of a change in loudness made per sample: quick, yet without a click.</summary>
    private const float GainSmoothing = 0.004f;

    private const float Silence = 1e-4f;

    /// <summary>More copies of one sound at once, as from a blast that hits a crowd, would only make it louder.</summary>
    private const int MaxNewCopies = 2;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly List<Voice> started = [];
    private readonly Stack<Channel> spareChannels = new();
    private readonly Soundscape soundscape;
    private bool paused;

    public Mixer(Soundscape soundscape)
    {
        this.soundscape = soundscape;
        soundscape.Started += voice =>
        {
            if (!voice.Loops && CopiesStarted(voice.Clip) >= MaxNewCopies)
                return;
            voice.Holds++;
            started.Add(voice);
        };
    }

    /// <summary>Takes over the voices' present loudness, pitch and state.</summary>
    public void Follow()
    {
        var ears = soundscape.Ears;
        lock (gate)
        {
            paused = soundscape.Paused;
            foreach (var voice in started)
            {
                var channel = spareChannels.TryPop(out var spare) ? spare.Play(voice) : new Channel().Play(voice);
                channel.Gains = voice.WasStopped ? Vector2.Zero : voice.GainsAt(ears);
                channels.Add(channel);
            }
            started.Clear();

            foreach (var channel in channels)
            {
                var voice = channel.Voice;
                (channel.Pitch, channel.Loops) = (voice.Pitch, voice.Loops);
                if (voice.WasStopped || !voice.IsOver)
                    channel.TargetGains = voice.WasStopped ? Vector2.Zero : voice.GainsAt(ears);
                if (channel.Samples is { Exception: { } failure })
                    Log.Error($"The sound \"{voice.Clip.Name}\" could not be made: {failure.InnerException}");
                channel.IsDone |= channel.Samples.IsFaulted || (voice.WasStopped && channel.Gains.Length() < Silence);
            }
            var kept = 0;
            for (var i = 0; i < channels.Count; i++)
            {
                var channel = channels[i];
                if (!channel.IsDone)
                {
                    channels[kept++] = channel;
                    continue;
                }
                soundscape.Release(channel.Voice);
                spareChannels.Push(channel.Forget());
            }
            channels.RemoveRange(kept, channels.Count - kept);
        }
    }

    /// <summary>Fills a buffer with frames of left (x) and right (y) samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (!paused && channel.Samples.IsCompletedSuccessfully)
                    channel.AddTo(frames);
            }
        }

        // Rounds off the peaks of a loud battle in place of clipping them.
        foreach (ref var frame in frames)
            frame = new Vector2(MathF.Tanh(frame.X), MathF.Tanh(frame.Y));
    }

    private int CopiesStarted(AudioClip clip)
    {
        var copies = 0;
        foreach (var other in started)
        {
            if (other.Clip == clip && IsAudible(other))
                copies++;
        }
        return copies;
    }

    private bool IsAudible(Voice voice) => !voice.WasStopped && voice.GainsAt(soundscape.Ears).Length() > Silence;

    /// <summary>A playing of a voice's samples; kept for the next voice once it is done.</summary>
    private sealed class Channel
    {
        private double cursor;

        public Voice Voice { get; private set; } = null!;
        public Task<float[]> Samples { get; private set; } = null!;
        public Vector2 Gains { get; set; }
        public Vector2 TargetGains { get; set; }
        public float Pitch { get; set; }
        public bool Loops { get; set; }
        public bool IsDone { get; set; }

        public Channel Play(Voice voice)
        {
            (Voice, Samples, cursor, IsDone) = (voice, voice.Clip.Samples, 0, false);
            (Gains, TargetGains, Pitch, Loops) = (Vector2.Zero, Vector2.Zero, 0, false);
            return this;
        }

        /// <summary>Lets go of the voice and its samples, which may belong to a map that is gone.</summary>
        public Channel Forget()
        {
            (Voice, Samples) = (null!, null!);
            return this;
        }

        public void AddTo(Span<Vector2> frames)
        {
            var samples = Samples.Result;
            for (var i = 0; i < frames.Length && !IsDone; i++)
            {
                var index = (int)cursor;
                Gains = Vector2.Distance(Gains, TargetGains) < Silence
                    ? TargetGains
                    : Vector2.Lerp(Gains, TargetGains, GainSmoothing);
                frames[i] += Gains * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));

                cursor += Pitch;
                if (cursor >= samples.Length)
                    (cursor, IsDone) = (cursor % samples.Length, !Loops);
            }
        }
    }
}
