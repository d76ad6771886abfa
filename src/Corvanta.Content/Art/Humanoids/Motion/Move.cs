namespace Corvanta.Content;

/// <summary>
/// A humanoid's motion, for any physique: a posture for each moment from 0 to 1, and the moments at which it hits.
/// </summary>
public sealed class Move(string name, float seconds, Func<float, Posture> postureAt)
{
    public Move(string name, float seconds, params Beat[] beats)
        : this(name, seconds, at => Between(beats, at)) =>
        Hits = [.. beats.Where(beat => beat.Hits).Select(beat => beat.At)];

    public string Name => name;
    public float Seconds => seconds;
    public Func<float, Posture> PostureAt => postureAt;
    public float[] Hits { get; init; } = [];

    /// <summary>Wind-up, a strike that hits, follow-through, and back to the stance.</summary>
    public static Beat[] Blow(Posture stance, Posture windUp, Posture strike, Posture followThrough, float hitAt = 0.42f) =>
    [
        (0, stance), (hitAt - 0.125f, windUp, Ease.Out), Beat.Hit(hitAt, strike), (hitAt + 0.125f, followThrough, Ease.Out),
        (hitAt + 0.22f, followThrough), (1, stance),
    ];

    public Move Mirrored() => new(name + "Left", seconds, at => postureAt(at).Mirrored()) { Hits = Hits };

    private static Posture Between(Beat[] beats, float at)
    {
        var next = Array.FindIndex(beats, beat => beat.At >= at);
        if (next <= 0)
            return beats[next < 0 ? ^1 : 0].Posture;

        var (from, to) = (beats[next - 1], beats[next]);
        return Posture.Lerp(from.Posture, to.Posture, to.Ease.Apply(Maths.InverseLerp(from.At, to.At, at)));
    }
}

/// <summary>A posture at a moment of a move, and how the motion arrives there. It can be written as a tuple.</summary>
public readonly record struct Beat(float At, Posture Posture, Ease Ease = Ease.InOut, bool Hits = false)
{
    public static implicit operator Beat((float At, Posture Posture) beat) => new(beat.At, beat.Posture);

    public static implicit operator Beat((float At, Posture Posture, Ease Ease) beat) => new(beat.At, beat.Posture, beat.Ease);

    public static Beat Hit(float at, Posture posture, Ease ease = Ease.In) => new(at, posture, ease, Hits: true);
}
