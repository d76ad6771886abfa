namespace Corvanta.Content;

/// <summary>One showing of a film that is acted live: its objects, and what happens to them when.</summary>
internal sealed class Film(SceneObject root)
{
    private readonly List<(float From, float To, Action<float> Show)> shots = [];
    private float shown = -1;

    public SceneObject Root => root;

    public void At(float seconds, Action cue) => During(seconds, seconds, _ => cue());

    /// <summary>Shows something in every frame of a span, by its progress; the last time with exactly 1.</summary>
    public void During(float from, float to, Action<float> show) => shots.Add((from, to, show));

    /// <summary>Keeps an object active for a span, and only then.</summary>
    public void Show(float from, float to, SceneObject thing)
    {
        thing.SetActive(false);
        During(from, to, progress => thing.SetActive(progress < 1));
    }

    /// <summary>False for a position that has been passed: acting cannot be wound back.</summary>
    public bool TryAdvanceTo(float position)
    {
        if (position < shown)
            return false;

        foreach (var (from, to, show) in shots.Where(shot => shot.From <= position && shot.To > shown))
            show(position >= to ? 1 : Maths.InverseLerp(from, to, position));
        shown = position;
        return true;
    }
}

/// <summary>Keeps a film at its player's position, stopping the world for a pause and starting afresh for a replay.</summary>
internal sealed class Projector(VideoPlayer player, Func<Film> stage) : Component
{
    private Film? film;

    protected override void OnUpdate()
    {
        Time.Scale = player.State == VideoState.Paused ? 0 : 1;
        if (film?.TryAdvanceTo(player.Position) == true)
            return;

        film?.Root.Destroy();
        film = stage();
        film.TryAdvanceTo(player.Position);
    }

    protected override void OnDestroy() => Time.Scale = 1;
}
