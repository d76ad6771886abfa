namespace Corvanta.Content;

/// <summary>
/// How a humanoid stands, told by where its hands and feet are; a <see cref="Physique"/> works out the joints between.
/// Places are those on a hero (shoulders 1.02 high, arms 0.48 long), and angles are pitch, yaw and roll about the figure's axes.
/// </summary>
public readonly record struct Posture
{
    /// <summary>Moves the hips and everything above them; the feet stay.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about the ground beneath it.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Moves the whole figure.</summary>
    public Vector3 Lift { get; init; }

    public Vector3 ChestAngles { get; init; }
    public Vector3 HeadAngles { get; init; }
    public Placement RightHand { get; init; }
    public Placement LeftHand { get; init; }

    /// <summary>From where the foot stands at rest.</summary>
    public Placement RightFoot { get; init; }

    /// <inheritdoc cref="RightFoot"/>
    public Placement LeftFoot { get; init; }

    /// <summary>Where the left hand holds the right hand's weapon, in that weapon's space.</summary>
    public Vector3 Hold { get; init; }

    /// <summary>From 0, the left hand is free, to 1, it is at <see cref="Hold"/>.</summary>
    public float Holding { get; init; }

    /// <summary>How far a bow's string is pulled back.</summary>
    public float Draw { get; init; }

    /// <summary>Degrees by which a cape streams out behind.</summary>
    public float Billow { get; init; }

    /// <summary>From 0, eyes open, to 1, shut.</summary>
    public float Squint { get; init; }

    public static Posture Lerp(in Posture a, in Posture b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Spin = Vector3.Lerp(a.Spin, b.Spin, t),
        Lift = Vector3.Lerp(a.Lift, b.Lift, t),
        ChestAngles = Vector3.Lerp(a.ChestAngles, b.ChestAngles, t),
        HeadAngles = Vector3.Lerp(a.HeadAngles, b.HeadAngles, t),
        RightHand = Placement.Swing(a.RightHand, b.RightHand, t),
        LeftHand = Placement.Swing(a.LeftHand, b.LeftHand, t),
        RightFoot = Placement.Lerp(a.RightFoot, b.RightFoot, t),
        LeftFoot = Placement.Lerp(a.LeftFoot, b.LeftFoot, t),
        Hold = Vector3.Lerp(a.Hold, b.Hold, t),
        Holding = float.Lerp(a.Holding, b.Holding, t),
        Draw = float.Lerp(a.Draw, b.Draw, t),
        Billow = float.Lerp(a.Billow, b.Billow, t),
        Squint = float.Lerp(a.Squint, b.Squint, t),
    };

    public Posture Hips(float x, float y, float z) => this with { Shift = new(x, y, z) };

    public Posture Chest(float pitch, float yaw = 0, float roll = 0) => this with { ChestAngles = new(pitch, yaw, roll) };

    public Posture Head(float pitch, float yaw = 0, float roll = 0) => this with { HeadAngles = new(pitch, yaw, roll) };

    /// <summary>Unturned, a fist holds a blade upright with its edge forwards, and a gun level.</summary>
    public Posture Right(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { RightHand = new(new(x, y, z), new(pitch, yaw, roll)) };

    /// <inheritdoc cref="Right"/>
    public Posture Left(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { LeftHand = new(new(x, y, z), new(pitch, yaw, roll)), Holding = 0 };

    /// <summary>The right hand as given, and the left opposite it.</summary>
    public Posture Hands(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        Right(x, y, z, pitch, yaw, roll).Left(-x, y, z, pitch, -yaw, -roll);

    public Posture TwoHanded(float x, float y, float z) => this with { Hold = new(x, y, z), Holding = 1 };

    /// <summary>Plants the feet: how far each is forwards, and how far both are out to the side.</summary>
    public Posture Feet(float right, float left, float apart = 0.04f) =>
        this with { RightFoot = new(new(apart, 0, right), new(0, 12, 0)), LeftFoot = new(new(-apart, 0, left), new(0, -12, 0)) };

    public Posture Turned(float pitch, float yaw = 0) => this with { Spin = new(pitch, yaw, 0) };

    public Posture Raised(float height, float forwards = 0) => this with { Lift = new(0, height, forwards) };

    public Posture Mirrored() => this with
    {
        Shift = Shift with { X = -Shift.X },
        Spin = Spin * Placement.AngleMirror,
        ChestAngles = ChestAngles * Placement.AngleMirror,
        HeadAngles = HeadAngles * Placement.AngleMirror,
        RightHand = LeftHand.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftFoot = RightFoot.Mirrored,
    };
}
