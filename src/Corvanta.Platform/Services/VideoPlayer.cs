namespace Corvanta.Platform;

public enum VideoState
{
    Ready,
    Playing,
    Paused,
    Ended,
}

/// <summary>The clock and controls of a film that the game draws itself, from <see cref="Position"/>.</summary>
public sealed class VideoPlayer : Component
{
    public event Action? Ended;

    public float Length { get; set; }

    /// <summary>In seconds.</summary>
    public float Position { get; private set; }

    public VideoState State { get; private set; }

    /// <summary>Goes on after a pause, and starts again after the end.</summary>
    public void Play()
    {
        if (State == VideoState.Ended)
            Rewind();
        State = VideoState.Playing;
    }

    public void Pause()
    {
        if (State == VideoState.Playing)
            State = VideoState.Paused;
    }

    public void Rewind() => Position = 0;

    protected override void OnStart() => Play();

    protected override void OnUpdate()
    {
        if (State != VideoState.Playing)
            return;

        Position = Math.Min(Position + Time.Delta, Length);
        if (Position < Length)
            return;

        State = VideoState.Ended;
        Ended?.Invoke();
    }
}
