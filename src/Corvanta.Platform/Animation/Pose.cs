namespace Corvanta.Platform;

/// <summary>
/// How far some bones, by name, are from rest. Every method answers a new pose, so poses can be built on one another.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, JointKey> joints;

    private Pose(Dictionary<string, JointKey> joints) => this.joints = joints;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<string> Bones => joints.Keys;

    internal JointKey this[string bone] => joints.GetValueOrDefault(bone, JointKey.Rest);

    /// <summary>Adds turns and moves, and multiplies scales.</summary>
    public static Pose operator +(Pose a, Pose b) =>
        new(a.Bones.Union(b.Bones).ToDictionary(bone => bone, bone => a[bone].Plus(b[bone])));

    /// <summary>Exaggerates or softens the whole pose.</summary>
    public static Pose operator *(Pose pose, float amount) =>
        new(pose.joints.ToDictionary(joint => joint.Key, joint => JointKey.Lerp(JointKey.Rest, joint.Value, amount)));

    /// <summary>Sets the bone's Euler angles. Keys blend angle by angle, so a key of 360 makes a full spin.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        With(bone, this[bone] with { Angles = new Vector3(pitch, yaw, roll) });

    /// <summary>
    /// Sets a rotation that blends by the shortest way, for poses that are computed. The angles turn on top of it.
    /// </summary>
    public Pose Orient(string bone, Quaternion rotation) => With(bone, this[bone] with { Orientation = rotation });

    public Pose Move(string bone, float x, float y, float z) => With(bone, this[bone] with { Offset = new Vector3(x, y, z) });

    public Pose Scale(string bone, float x, float y, float z) => With(bone, this[bone] with { Scale = new Vector3(x, y, z) });

    /// <summary>The pose in a mirror: bones whose names end in R and L trade places.</summary>
    public Pose Mirrored() => new(joints.ToDictionary(
        joint => joint.Key switch
        {
            [.. var stem, 'R'] => stem + 'L',
            [.. var stem, 'L'] => stem + 'R',
            var single => single,
        },
        joint => joint.Value.Mirrored));

    private Pose With(string bone, JointKey key) => new(new Dictionary<string, JointKey>(joints) { [bone] = key });
}

/// <summary>One bone of a pose, as authored.</summary>
internal readonly record struct JointKey(Quaternion Orientation, Vector3 Angles, Vector3 Offset, Vector3 Scale)
{
    public static JointKey Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.Zero, Vector3.One);

    public Quaternion Rotation => Orientation * Quaternion.Euler(Angles);

    public JointKey Mirrored => new(
        Orientation with { Y = -Orientation.Y, Z = -Orientation.Z }, Angles * new Vector3(1, -1, -1),
        Offset * new Vector3(-1, 1, 1), Scale);

    public static JointKey Lerp(in JointKey a, in JointKey b, float t) => new(Quaternion.Lerp(a.Orientation, b.Orientation, t),
        Vector3.Lerp(a.Angles, b.Angles, t), Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Scale, b.Scale, t));

    public JointKey Plus(JointKey other) =>
        new(Orientation * other.Orientation, Angles + other.Angles, Offset + other.Offset, Scale * other.Scale);
}
