namespace Corvanta.Content;

/// <summary>Where a hand or a foot is, and how it is turned.</summary>
public readonly record struct Placement(Vector3 Position, Vector3 Angles)
{
    internal static readonly Vector3 AngleMirror = new(1, -1, -1);

    private static readonly Vector3 Breastbone = new(0, 0.95f, 0);

    public Quaternion Rotation => Quaternion.Euler(Angles);

    public Placement Mirrored => new(Position with { X = -Position.X }, Angles * AngleMirror);

    public static Placement Lerp(Placement a, Placement b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Angles, b.Angles, t));

    /// <summary>Goes round the chest, where a straight line would cut through it.</summary>
    public static Placement Swing(Placement a, Placement b, float t)
    {
        var straight = Lerp(a, b, t);
        var reach = float.Lerp(Vector3.Distance(a.Position, Breastbone), Vector3.Distance(b.Position, Breastbone), t);
        return straight with { Position = Breastbone + (straight.Position - Breastbone).Normalized * reach };
    }

    public Placement Nudged(float x, float y, float z, float pitch = 0) =>
        new(Position + new Vector3(x, y, z), Angles + new Vector3(pitch, 0, 0));
}
