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
