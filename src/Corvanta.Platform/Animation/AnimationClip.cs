namespace Corvanta.Platform;

/// <summary>Bone poses or sprite frames over a known length. Clips are immutable and shared.</summary>
public sealed class AnimationClip
{
    private const int SamplesOfAFunction = 24;

    private readonly Lazy<Tracks> tracks;

    /// <summary>Keys in rising order. A bone that no key names is left to the layer below, or at rest.</summary>
    public AnimationClip(string name, float length, params Keyframe[] keys)
        : this(name, length, () => keys)
    {
    }

    /// <summary>From a function of the clip's progress, 0 to 1: the easy way to write a cycle.</summary>
    public AnimationClip(string name, float length, Func<float, Pose> poseAt)
        : this(name, length, () => Sample(poseAt))
    {
    }

    private AnimationClip(string name, float length, Func<Keyframe[]> keys) =>
        (Name, Length, tracks) = (name, length, new Lazy<Tracks>(() => new Tracks(keys())));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Shown in turn, evenly spaced, by the sprite renderer on or below the animated object.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public bool FlipX { get; init; }

    internal string[] Bones => tracks.Value.Bones;

    public override string ToString() => Name;

    /// <summary>Writes one key for each of <see cref="Bones"/>.</summary>
    internal void Evaluate(float progress, Span<JointKey> joints)
    {
        var keys = tracks.Value.Keys;
        if (keys.Length == 0)
            return;

        // The first key at or after the progress, or the last: a clip sampled from a function has many keys.
        var (next, last) = (0, keys.Length - 1);
        while (next < last)
        {
            var middle = (next + last) / 2;
            if (keys[middle].At < progress)
                next = middle + 1;
            else
                last = middle;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var t = to.Ease.Apply(Maths.InverseLerp(from.At, to.At, progress));
        for (var i = 0; i < to.Joints.Length; i++)
            joints[i] = JointKey.Lerp(from.Joints[i], to.Joints[i], t);
    }

    private static Keyframe[] Sample(Func<float, Pose> poseAt) =>
    [
        .. Enumerable.Range(0, SamplesOfAFunction + 1)
            .Select(step => step / (float)SamplesOfAFunction)
            .Select(at => new Keyframe(at, poseAt(at), Ease.Linear)),
    ];

    private sealed class Tracks
    {
        public Tracks(Keyframe[] keys)
        {
            Bones = [.. keys.SelectMany(key => key.Pose.Bones).Distinct()];
            Keys = Array.ConvertAll(keys, key => (key.At, key.Ease, Array.ConvertAll(Bones, bone => key.Pose[bone])));
        }

        public string[] Bones { get; }

        public (float At, Ease Ease, JointKey[] Joints)[] Keys { get; }
    }
}
